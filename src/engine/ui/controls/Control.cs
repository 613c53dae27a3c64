namespace Brickvolley.Engine.Ui;

/// <summary>
/// An element that the player works with the pointer or the keyboard. Its whole rectangle takes the pointer.
/// </summary>
public abstract class Control : Element, IPointerHandler
{
    /// <summary>The share of the way to a new look that is left after a second is e to the minus this.</summary>
    const float LookSpeed = 24;

    float hover;
    float press;
    double dressedAt;

    /// <summary>An unusable control is dimmed and does nothing, but still stops the pointer.</summary>
    public bool Usable { get; set; } = true;

    /// <summary>How much it shrinks under a press, as a share of its size. Only its picture does.</summary>
    public float Give { get; set; } = 0.05f;

    /// <summary>The image that stands for the control, for code that changes its picture.</summary>
    public Image? Face { get; set; }

    internal bool IsReady => IsRunning && Usable;
    internal bool ShowsFocus => Runtime.Ui.Focused == this && Runtime.Ui.IsFocusShown;

    /// <summary>Gives it the keyboard focus.</summary>
    public void Focus() => Runtime.Ui.SetFocus(this, shown: true);

    /// <summary>The nearest control that can take the focus in a direction (y up), or null.</summary>
    public Control? Neighbour(Vector2 direction)
    {
        var from = Rect.ScreenArea.Center;
        var (best, bestScore) = (default(Control), 0f);
        foreach (var other in Runtime.Ui.FocusableControls())
        {
            // Closeness, weighted by how squarely it lies in the direction.
            var offset = other.Rect.ScreenArea.Center - from;
            var ahead = Vector2.Dot(offset, direction);
            if (ahead > 1 && ahead / offset.LengthSquared() > bestScore)
                (best, bestScore) = (other, ahead / offset.LengthSquared());
        }

        return best;
    }

    public virtual void OnPress(Vector2 point) { }

    public virtual void OnDrag(Vector2 point) { }

    public virtual void OnClick(Vector2 point)
    {
        if (IsReady)
            Runtime.Ui.Use(this);
    }

    /// <summary>What a click or Enter does.</summary>
    internal virtual void Use() { }

    /// <summary>Returns whether the control had a use for a key that went down while it has the focus.</summary>
    internal virtual bool OnKey(Key key) => false;

    internal virtual void OnFocusChanged(bool hasFocus) { }

    protected override void OnDisable()
    {
        hover = press = 0;
        if (Runtime.Ui.Focused == this)
            Runtime.Ui.SetFocus(null, shown: false);
    }

    /// <summary>
    /// Adds the hovered, pressed or unusable look. It moves on real time, and only while it is drawn.
    /// </summary>
    internal Look Dress(Look look)
    {
        var ui = Runtime.Ui;
        var isHovered = Usable && ui.Hovered == Owner && (ui.Pressed == null || ui.Pressed == Owner);
        var step = 1 - MathF.Exp(-LookSpeed * (float)(Clock.RealTime - dressedAt));
        dressedAt = Clock.RealTime;
        hover = Approach(hover, isHovered, step);
        press = Approach(press, isHovered && ui.Pressed == Owner, step);
        if (!Usable)
            return look with { Light = -0.42f, Gray = 0.2f };
        if (hover == 0 && press == 0)
            return look;

        var centre = Vector2.Transform(Rect.Area.Center, Rect.Flat);
        var scale = 1 + Give * float.Lerp(0.4f * hover, -1, press);
        return look with
        {
            View = Matrix3x2.CreateScale(scale, centre) * look.View,
            Light = float.Lerp(0.14f * hover, -0.12f, press),
        };
    }

    static float Approach(float value, bool on, float step) =>
        !on && value < 0.01f ? 0 : float.Lerp(value, on ? 1 : 0, step);
}
