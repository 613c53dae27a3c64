namespace Brickvolley.Engine.Ui;

/// <summary>
/// A component that hears of the left button on its element, or on a blocking graphic under it. Points are screen
/// pixels. Every press is followed by a release, even if the element has been hidden meanwhile.
/// </summary>
public interface IPointerHandler
{
    void OnPress(Vector2 point) { }

    /// <summary>The pointer moved, anywhere, during the press.</summary>
    void OnDrag(Vector2 point) { }

    void OnRelease(Vector2 point) { }

    /// <summary>After the release, if that was on the element and the press did not turn into scrolling.</summary>
    void OnClick(Vector2 point) { }
}

/// <summary>Turns what the pointer does on its element into events, for a scene to bind.</summary>
public sealed class PointerEvents : Element, IPointerHandler
{
    public Action? Pressed { get; set; }
    public Action? Dragged { get; set; }
    public Action? Released { get; set; }
    public Action? Clicked { get; set; }

    void IPointerHandler.OnPress(Vector2 point) => Pressed?.Invoke();

    void IPointerHandler.OnDrag(Vector2 point) => Dragged?.Invoke();

    void IPointerHandler.OnRelease(Vector2 point) => Released?.Invoke();

    void IPointerHandler.OnClick(Vector2 point) => Clicked?.Invoke();
}
