namespace Brickvolley.Engine.Ui;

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
