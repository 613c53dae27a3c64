namespace Brickvolley.Core;

/// <summary>Tracks which keys are held, for how long and in what order. Shift+Escape quits the application.</summary>
public sealed partial class VnKey : ComponentSingleton<VnKey>
{
    public const int DEFAULT_BUFFER_LENGTH = 512;
    public static readonly int DEFAULT_KEY_SEQ_LENGTH = 100;
    public static readonly float DEFAULT_KEY_MOMENT_TIME = 0.5f;

    /// <summary>Counts a held key again at each repeat.</summary>
    public bool RepeatMode;

    public InterfaceEvent CurrentEvent;

    // By key code: 0 while the key is up, 1 in the frame it goes down, and one more in each frame after.
    readonly int[] _keyArray = new int[DEFAULT_BUFFER_LENGTH];
    Key _PrevKeyDownCode;
    Key _keyCharCode;
    Vector2? lastPointer;

    public enum KeyEventType { KEY_DOWN, KEY_UP }

    /// <summary>The held keys, in the order in which they went down.</summary>
    public List<Key> KeyCombo { get; } = [];

    /// <summary>The keys that are held, or were released less than <see cref="KeyMomentTime"/> ago.</summary>
    public List<Key> KeyMomentSeq { get; } = [];

    /// <summary>The last keys whose moment has ended, oldest first.</summary>
    public List<Key> KeyMomentSeqResult { get; } = [];

    /// <summary>The last keys that went down, oldest first.</summary>
    public List<Key> KeySeq { get; } = [];

    public List<KeyEventData> KeyEventSeq { get; } = [];

    /// <summary>In seconds of game time.</summary>
    public float KeyMomentTime { get; set; } = DEFAULT_KEY_MOMENT_TIME;

    public int KeyPressedCount { get; private set; }
    public bool AnyKeyPressed => KeyPressedCount > 0;

    /// <summary>The held key that went down last.</summary>
    public Key KeyCode => AnyKeyPressed && KeyCombo is [.., var last] ? last : Key.None;

    public Action<InterfaceEvent>? OnMouse { get; set; }
    public Action<InterfaceEvent>? OnKeyDown { get; set; }
    public Action<InterfaceEvent>? OnKeyUp { get; set; }

    public static void StaticInit() => _ = Instance;

    public int KeyDownTicks(Key kc) => IsTracked(kc) ? _keyArray[(int)kc] : 0;

    public bool IsKeyPressed(Key kc) => KeyDownTicks(kc) > 0;

    /// <summary>True during the frame after the one in which the key went down.</summary>
    public bool IsKeyDownJust(Key kc) => KeyDownTicks(kc) == 2;

    /// <summary>The code of the last key that went down, while any key is held.</summary>
    public char KeyCharCode() => AnyKeyPressed ? (char)_keyCharCode : '\0';

    public string KeyCharStr() => AnyKeyPressed ? KeyCharCode().ToString() : "";

    public void RemoveAllListener() => OnMouse = OnKeyDown = OnKeyUp = null;

    protected override void OnFrame()
    {
        foreach (var key in KeyCombo)
        {
            if (IsKeyPressed(key))
                _keyArray[(int)key]++;
        }
    }

    // After every frame step, so that all components see a key go down in the same frame.
    protected override void OnAnimate()
    {
        for (var i = 0; i < Input.KeyEvents.Count; i++)
        {
            var (key, isDown) = Input.KeyEvents[i];
            Deliver(isDown ? CreateFakeKeyDownEvent(key) : CreateFakeKeyUpEvent(key));
        }

        if (Input.PointerEvent is { } edge)
        {
            var type = edge.IsDown ? InterfaceEventType.MouseDown : InterfaceEventType.MouseUp;
            Deliver(new(type, Position: edge.Position, Button: edge.Button));
        }
        else if (lastPointer != null && lastPointer != Input.Pointer)
            Deliver(new(InterfaceEventType.MouseMove, Position: Input.Pointer));
        lastPointer = Input.Pointer;
    }

    protected override void OnDestroy()
    {
        Array.Clear(_keyArray);
        foreach (var keys in (ReadOnlySpan<List<Key>>)[KeyCombo, KeyMomentSeq, KeyMomentSeqResult, KeySeq])
            keys.Clear();
        KeyEventSeq.Clear();
        KeyPressedCount = 0;
        base.OnDestroy();
    }

    static bool IsTracked(Key key) => key > Key.None && (int)key < DEFAULT_BUFFER_LENGTH;

    static void Remember<T>(List<T> recent, T entry)
    {
        recent.Add(entry);
        if (recent.Count > DEFAULT_KEY_SEQ_LENGTH)
            recent.RemoveAt(0);
    }

    void Deliver(InterfaceEvent happened)
    {
        CurrentEvent = happened;
        var key = happened.KeyCode;
        if (happened.Type is not (InterfaceEventType.KeyDown or InterfaceEventType.KeyUp))
            Tell(OnMouse);
        else if (IsTracked(key) && happened.Type == InterfaceEventType.KeyUp)
            Release(key);
        else if (IsTracked(key) && (RepeatMode || key != _PrevKeyDownCode))
            Press(key);
    }

    void Press(Key key)
    {
        _PrevKeyDownCode = key;
        if (!RepeatMode && IsKeyPressed(key))
            return;

        _keyArray[(int)key] = 1;
        _keyCharCode = key;
        KeyPressedCount++;
        KeyCombo.Add(key);
        KeyMomentSeq.Add(key);
        Remember(KeySeq, key);
        Remember(KeyEventSeq, new KeyEventData(KeyEventType.KEY_DOWN, key, (float)Clock.Time));
        Tell(OnKeyDown);
    }

    void Release(Key key)
    {
        _keyArray[(int)key] = 0;
        if (key == Key.Escape && (IsKeyPressed(Key.LeftShift) || IsKeyPressed(Key.RightShift)))
            Runtime.RequestQuit();

        KeyPressedCount = Math.Max(0, KeyPressedCount - 1);
        KeyCombo.Remove(key);
        this.DelayCall(KeyMomentTime, EndMoment, key);
        Remember(KeyEventSeq, new KeyEventData(KeyEventType.KEY_UP, key, (float)Clock.Time));
        Tell(OnKeyUp);
        _PrevKeyDownCode = KeyCode;
    }

    void EndMoment(Key key)
    {
        Remember(KeyMomentSeqResult, key);
        KeyMomentSeq.Remove(key);
    }

    // A failing handler must not cost the frame's later events, or a key would stay held.
    void Tell(Action<InterfaceEvent>? handler)
    {
        if (handler != null)
            Log.Guard(handler, CurrentEvent);
    }

    /// <summary>A key going down or up, at a game time.</summary>
    public readonly record struct KeyEventData(KeyEventType EventType, Key KeyCode, float Time);
}
