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
