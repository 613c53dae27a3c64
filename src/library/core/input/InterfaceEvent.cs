namespace Brickvolley.Core;

public enum InterfaceEventType { KeyDown, KeyUp, MouseDown, MouseUp, MouseMove }

/// <summary>Something that the player did with a key or with the pointer.</summary>
/// <param name="Position">In screen pixels from the bottom left.</param>
public readonly record struct InterfaceEvent(
    InterfaceEventType Type, Key KeyCode = Key.None, Vector2 Position = default, PointerButton Button = default);
