using Raylib_cs;

namespace Brickvolley.Desktop;

/// <summary>Turns the window's state into the engine's input, losing no click or key tap, however quick.</summary>
sealed class WindowInput
{
    const uint TouchUp = 14;
    const uint TouchDown = 15;

    static readonly Vector2 Nowhere = new(-1, -1);

    static readonly (MouseButton Native, PointerButton Button)[] Buttons =
    [
        (MouseButton.Left, PointerButton.Left),
        (MouseButton.Right, PointerButton.Right),
        (MouseButton.Middle, PointerButton.Middle),
    ];

    readonly InputFrame frame = new();
    readonly bool[] heldButtons = new bool[Buttons.Length];
    readonly List<KeyboardKey> heldKeys = [];
    bool isMarked;

    public InputFrame Read(Letterbox letterbox)
    {
        frame.Pointer = letterbox.ToScreen(Raylib.GetMousePosition());
        frame.Wheel = Raylib.GetMouseWheelMove();
        ReadButtons();
        if (!Raylib.IsCursorOnScreen() && !heldButtons.Contains(true))
            frame.Pointer = Nowhere;

        ReadKeys();
        while (Raylib.GetCharPressed() is var character and > 0)
            frame.Text += char.ConvertFromUtf32(character);
        return frame;
    }

    // Raylib 5.5 keeps only a button's latest state, but keeps it twice: as a mouse button and as a touch. We set the
    // touch to the opposite, so that the button reads as both up and down until a real event makes the two agree.
    // Agreeing on the state that it had before, it has been through both edges.
    void ReadButtons()
    {
        foreach (var (native, button) in Buttons)
        {
            ref var held = ref heldButtons[(int)button];
            bool isDown = Raylib.IsMouseButtonDown(native), isUp = Raylib.IsMouseButtonUp(native);
            if (isDown != isUp && (isMarked || isDown != held))
            {
                if (isDown == held)
                    frame.Buttons.Add(new PointerEvent(button, !held, frame.Pointer));
                frame.Buttons.Add(new PointerEvent(button, held = isDown, frame.Pointer));
            }

            SetTouch(native, !held);
        }

        isMarked = true;
    }

    static unsafe void SetTouch(MouseButton button, bool isDown)
    {
        var touch = new AutomationEvent { Type = isDown ? TouchDown : TouchUp };
        touch.Params[0] = (int)button;
        Raylib.PlayAutomationEvent(touch);
    }

    void ReadKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var native and not KeyboardKey.Null)
        {
            if (Translate(native) is not (var key and not Key.None))
                continue;

            if (heldKeys.Remove(native))
                frame.Release(key);
            frame.Press(key);
            heldKeys.Add(native);
        }

        for (var i = heldKeys.Count - 1; i >= 0; i--)
        {
            var native = heldKeys[i];
            if (!Raylib.IsKeyDown(native))
            {
                frame.Release(Translate(native));
                heldKeys.RemoveAt(i);
            }
            else if (Raylib.IsKeyPressedRepeat(native))
                frame.Press(Translate(native));
        }
    }

    static Key Translate(KeyboardKey key) => key switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
        >= KeyboardKey.Space and <= KeyboardKey.Grave => (Key)key,
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => Key.Digit0 + (key - KeyboardKey.Kp0),
        KeyboardKey.KpEnter => Key.Enter,
        _ => Enum.TryParse<Key>(Enum.GetName(key), out var sameName) ? sameName : Key.None,
    };
}
