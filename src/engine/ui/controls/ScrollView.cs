namespace Brickvolley.Engine.Ui;

/// <summary>
/// Moves a tall child up and down behind its own rectangle: by the wheel, and by a drag that glides on after its
/// release. It runs on real time. A <see cref="Clipper"/> beside it hides the rest.
/// </summary>
public class ScrollView : Element, IPointerHandler
{
    /// <summary>
    /// A glide slows by e to the minus this in a second, so it goes as far as its speed divided by this.
    /// </summary>
    const float Friction = 4;

    const float WheelStep = 220;
    const float WheelSpeed = 18;
    const float GlidingSpeed = 300;

    float speed;
    float wheelDistance;
    float? grip;
    float lastOffset;
    bool isMovingBar;

    /// <summary>The child that moves. The view pins it to its own top edge.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>Follows the view, and moves it.</summary>
    public Slider? Bar { get; init; }

    /// <summary>How far it can scroll.</summary>
    public float Range => Math.Max(Content.Area.Height - Rect.Area.Height, 0);

    /// <summary>How much of the content lies above the view.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set
        {
            Content.AnchorMin = Content.AnchorMin with { Y = 1 };
            Content.AnchorMax = Content.AnchorMax with { Y = 1 };
            Content.Pivot = Content.Pivot with { Y = 1 };
            Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
            isMovingBar = true;
            Bar?.Value = Range > 0 ? Offset / Range : 0;
            isMovingBar = false;
            OnScrolled();
        }
    }

    internal bool IsGliding => Math.Abs(speed) > GlidingSpeed;

    /// <summary>Goes to an offset at once, and rests there.</summary>
    public void JumpTo(float offset)
    {
        speed = wheelDistance = 0;
        Offset = offset;
    }

    void IPointerHandler.OnPress(Vector2 point)
    {
        JumpTo(Offset);
        lastOffset = Offset;
        grip = Offset - Rect.FromScreen(point).Y;
    }

    void IPointerHandler.OnDrag(Vector2 point)
    {
        if (grip is { } held)
            Offset = held + Rect.FromScreen(point).Y;
    }

    void IPointerHandler.OnRelease(Vector2 point) => grip = null;

    internal void Roll(float notches) => (speed, wheelDistance) = (0, wheelDistance - notches * WheelStep);

    /// <summary>Scrolls an element into sight, with room for the next one to show.</summary>
    internal void Reveal(RectTransform element)
    {
        var (view, area) = (Rect.Area, element.ScreenArea);
        var (bottom, top) = (Rect.FromScreen(area.Min).Y, Rect.FromScreen(area.Max).Y);
        var margin = (top - bottom) / 2;
        JumpTo(Offset + Math.Max(view.Y - bottom + margin, 0) - Math.Max(top + margin - view.Max.Y, 0));
    }

    protected virtual void OnScrolled() { }

    protected override void OnCreate() => Bar?.Changed.Add(share =>
    {
        if (!isMovingBar)
            JumpTo(share * Range);
    });

    protected override void OnEnable() => JumpTo(Offset);

    protected override void OnAnimate()
    {
        var seconds = Clock.RealDelta;
        if (grip != null && seconds > 0)
        {
            speed = float.Lerp(speed, (Offset - lastOffset) / seconds, Math.Min(20 * seconds, 1));
            lastOffset = Offset;
        }
        else if (Math.Abs(speed) > 10 || Math.Abs(wheelDistance) > 0.1f)
        {
            var rolled = wheelDistance * (1 - MathF.Exp(-WheelSpeed * seconds));
            var slowed = speed * (1 - MathF.Exp(-Friction * seconds));
            var wanted = Offset + rolled + slowed / Friction;
            Offset = wanted;
            (speed, wheelDistance) = Offset == wanted ? (speed - slowed, wheelDistance - rolled) : (0, 0);
        }
    }
}
