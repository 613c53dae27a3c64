namespace Brickvolley.Engine.Ui;

public sealed partial class UiSystem
{
    readonly List<IPointerHandler> pressHandlers = [];
    Vector2 pressPoint;
    Vector2 lastPoint;

    // What a press met before its handlers ran: they may well hide it.
    bool pressLandedOnElement;

    /// <summary>How many pixels the pointer may slip before a press in a scroll view turns into scrolling.</summary>
    public float Slip { get; set; } = 20;

    /// <summary>The element that takes the pointer, as of the last picture drawn.</summary>
    public SceneObject? Hovered { get; private set; }

    /// <summary>The element on which the left button is being held.</summary>
    public SceneObject? Pressed { get; private set; }

    /// <summary>The pointer is over a control or a blocking graphic, or anywhere while a modal element is up.</summary>
    public bool IsPointerOverControl => pressLandedOnElement || ElementAt(runtime.Input.Pointer) != null;

    /// <summary>The topmost element that stops the pointer at a screen point.</summary>
    public SceneObject? ElementAt(Vector2 screenPoint) => Survey().At(screenPoint);

    /// <summary>A screen point at which a press reaches the element now, or null if there is none.</summary>
    public Vector2? PointOn(SceneObject element) => Survey().PointOn(element);

    /// <summary>The usable controls that the pointer can reach now, back to front.</summary>
    public List<Control> ReachableControls() =>
        [.. Survey().Controls.Where(control => reach.PointOn(control.Owner) != null)];

    void HandlePointer(InputState input)
    {
        var point = input.Pointer;
        pressLandedOnElement = false;
        if (input.Wheel != 0)
            ElementAt(point)?.GetAbove<ScrollView>()?.Roll(input.Wheel);

        if (input.WasPressed(PointerButton.Left))
            Press(point);
        else if (Pressed != null && point != lastPoint)
            Drag(point);

        if (Pressed != null && input.WasReleased(PointerButton.Left))
        {
            var pressed = Pressed;
            Release(point, isClick: Survey().ReceiverAt(point) == pressed);
        }

        lastPoint = point;
    }

    void Press(Vector2 point)
    {
        Release(point, isClick: false);
        pressLandedOnElement = ElementAt(point) != null;
        var receiver = reach.ReceiverAt(point);

        // A press that stops a gliding list is not meant for whatever happens to be passing by.
        if (receiver?.GetAbove<ScrollView>() is { IsGliding: true } gliding)
            receiver = gliding.Owner;

        SetFocus(receiver?.Get<Control>() is { IsReady: true } control ? control : null, shown: false);
        if (receiver != null)
            Begin(receiver, point);
    }

    void Begin(SceneObject receiver, Vector2 point)
    {
        Pressed = receiver;
        pressPoint = point;
        pressHandlers.AddRange(receiver.Components.Where(component => component.IsRunning).OfType<IPointerHandler>());
        Tell(static (handler, at) => handler.OnPress(at), point);
    }

    void Drag(Vector2 point)
    {
        if (Math.Abs(point.Y - pressPoint.Y) > Slip && Pressed!.Get<Slider>() == null
            && Pressed.GetAbove<ScrollView>() is { IsRunning: true, Range: > 0 } view && view.Owner != Pressed)
        {
            Release(point, isClick: false);
            Begin(view.Owner, pressPoint);
        }

        if (Pressed is { IsLive: true })
            Tell(static (handler, at) => handler.OnDrag(at), point);
    }

    void Release(Vector2 point, bool isClick)
    {
        Pressed = null;
        Tell(static (handler, at) => handler.OnRelease(at), point);
        if (isClick)
            Tell(static (handler, at) => handler.OnClick(at), point);
        pressHandlers.Clear();
    }

    void Tell(Action<IPointerHandler, Vector2> news, Vector2 point)
    {
        foreach (var handler in pressHandlers)
        {
            if (handler is Component { IsDestroyed: false })
                Log.Guard(static call => call.news(call.handler, call.point), (news, handler, point));
        }
    }
}
