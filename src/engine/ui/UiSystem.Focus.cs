namespace Brickvolley.Engine.Ui;

public sealed partial class UiSystem
{
    /// <summary>The control that hears the keyboard.</summary>
    public Control? Focused { get; private set; }

    /// <summary>The focus came by the keyboard, so it is marked and Enter presses; a click moves it silently.</summary>
    public bool IsFocusShown { get; private set; }

    /// <summary>The controls that can take the focus now, back to front.</summary>
    public List<Control> FocusableControls() => [.. Survey().Controls];

    internal void SetFocus(Control? control, bool shown)
    {
        var previous = Focused;
        (Focused, IsFocusShown) = (control, shown && control != null);
        if (previous == control)
            return;

        if (previous != null)
            Log.Guard(static lost => lost.OnFocusChanged(false), previous);
        if (control != null)
            Log.Guard(static gained => gained.OnFocusChanged(true), control);
        if (IsFocusShown)
            control!.Owner.GetAbove<ScrollView>()?.Reveal(control.Rect);
    }

    void HandleKeys(InputState input)
    {
        if (input.KeyEvents.Count == 0 && input.Text == "")
            return;

        DropUnreachableFocus();
        if (Focused is InputField field && input.Text != "")
            Log.Guard(field.Type, input.Text);

        foreach (var (key, isDown) in input.KeyEvents)
        {
            if (isDown)
                Log.Guard(HandleKey, key);
        }
    }

    void HandleKey(Key key)
    {
        DropUnreachableFocus();
        if (Focused?.OnKey(key) == true)
            return;

        if (key is Key.Enter or Key.Space && IsFocusShown && runtime.Input.WasPressed(key))
            Use(Focused!);
        else if (DirectionOf(key) is { } direction)
            (IsFocusShown ? Focused!.Neighbour(direction) : Focused ?? LargestControl())?.Focus();
    }

    /// <summary>Where the keyboard starts: a screen's main button is its largest.</summary>
    Control? LargestControl() =>
        ReachableControls().MaxBy(control => (control is Button, control.Rect.Area.Width * control.Rect.Area.Height));

    void DropUnreachableFocus()
    {
        if (Focused != null && !Survey().Controls.Contains(Focused))
            SetFocus(null, shown: false);
    }

    static Vector2? DirectionOf(Key key) => key switch
    {
        Key.Up => Vector2.UnitY,
        Key.Down => -Vector2.UnitY,
        Key.Right => Vector2.UnitX,
        Key.Left => -Vector2.UnitX,
        _ => null,
    };
}
