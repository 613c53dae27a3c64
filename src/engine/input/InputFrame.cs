namespace Brickvolley.Engine.Input;

/// <summary>A key went down, repeated (down again) or came up.</summary>
public readonly record struct KeyEvent(Key Key, bool IsDown);

/// <summary>A pointer button went down or came up, at a screen point.</summary>
public readonly record struct PointerEvent(PointerButton Button, bool IsDown, Vector2 Position);

/// <summary>What the player did since the last frame. A host keeps one and fills it; each step empties it.</summary>
public sealed class InputFrame
{
    /// <summary>In pixels from the bottom left of the screen. It stays as it is between frames.</summary>
    public Vector2 Pointer { get; set; } = new(-1, -1);

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>The characters typed.</summary>
    public string Text { get; set; } = "";

    public List<KeyEvent> Keys { get; } = [];
    public List<PointerEvent> Buttons { get; } = [];

    public void Press(Key key) => Keys.Add(new KeyEvent(key, true));

    public void Release(Key key) => Keys.Add(new KeyEvent(key, false));

    public void Press(PointerButton button = PointerButton.Left) =>
        Buttons.Add(new PointerEvent(button, true, Pointer));

    public void Release(PointerButton button = PointerButton.Left) =>
        Buttons.Add(new PointerEvent(button, false, Pointer));

    public void Clear()
    {
        Wheel = 0;
        Text = "";
        Keys.Clear();
        Buttons.Clear();
    }
}
