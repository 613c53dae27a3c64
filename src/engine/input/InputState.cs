namespace Brickvolley.Engine.Input;

/// <summary>
/// The keys and the pointer as they are in this frame. Pointer edges are let through one a frame, each at its own
/// position, so that even the quickest click is seen as a press in one frame and a release in the next.
/// </summary>
public sealed class InputState
{
    readonly Queue<PointerEvent> waiting = new();
    readonly List<KeyEvent> keyEvents = [];
    readonly HashSet<Key> heldKeys = [];
    readonly HashSet<Key> pressedKeys = [];
    readonly bool[] heldButtons = new bool[3];
    Vector2 latestPointer = new(-1, -1);

    /// <summary>In pixels from the bottom left of the screen.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    public float Wheel { get; private set; }
    public string Text { get; private set; } = "";

    /// <summary>This frame's key events in order, repeats included.</summary>
    public IReadOnlyList<KeyEvent> KeyEvents => keyEvents;

    /// <summary>This frame's press or release of a pointer button, if it has one.</summary>
    public PointerEvent? PointerEvent { get; private set; }

    /// <summary>Some key or pointer button went down in this frame.</summary>
    public bool AnyPressed => pressedKeys.Count > 0 || PointerEvent is { IsDown: true };

    public bool IsShiftHeld => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    public bool IsHeld(Key key) => heldKeys.Contains(key);

    /// <summary>A repeat does not count.</summary>
    public bool WasPressed(Key key) => pressedKeys.Contains(key);

    public bool IsHeld(PointerButton button) => heldButtons[(int)button];

    public bool WasPressed(PointerButton button) => PointerEvent is { IsDown: true } edge && edge.Button == button;

    public bool WasReleased(PointerButton button) => PointerEvent is { IsDown: false } edge && edge.Button == button;

    internal void Apply(InputFrame? frame)
    {
        keyEvents.Clear();
        pressedKeys.Clear();
        Wheel = frame?.Wheel ?? 0;
        Text = frame?.Text ?? "";
        if (frame != null)
            Take(frame);

        PointerEvent = waiting.TryDequeue(out var edge) ? edge : null;
        Pointer = PointerEvent?.Position ?? latestPointer;
        if (PointerEvent != null)
            heldButtons[(int)edge.Button] = edge.IsDown;
    }

    void Take(InputFrame frame)
    {
        latestPointer = frame.Pointer;
        foreach (var edge in frame.Buttons)
            waiting.Enqueue(edge);

        keyEvents.AddRange(frame.Keys);
        foreach (var (key, isDown) in keyEvents)
        {
            if (!isDown)
                heldKeys.Remove(key);
            else if (heldKeys.Add(key))
                pressedKeys.Add(key);
        }

        frame.Clear();
    }
}
