namespace Brickvolley.Engine.Ui;

/// <summary>A control that picks a number along a track, from left to right or from top to bottom.</summary>
public class Slider : Control
{
    const int KeySteps = 50;

    public Slider() => Give = 0;

    /// <summary>Raised for every change, by the player or by code.</summary>
    public EngineEvent<float> Changed { get; } = new();

    public Axis Axis { get; set; }
    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Its anchors travel across its parent, which is the track.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, Min, Max);
            if (field == value || float.IsNaN(value))
                return;

            field = value;
            PlaceHandle();
            Changed.Raise(value);
        }
    }

    public override void OnPress(Vector2 point) => OnDrag(point);

    public override void OnDrag(Vector2 point)
    {
        if (!IsReady)
            return;

        var track = Handle?.Owner.Parent?.Rect ?? Rect;
        var share = (track.FromScreen(point) - track.Area.Min) / track.Area.Size;
        Value = float.Lerp(Min, Max, Axis == Axis.Horizontal ? share.X : 1 - share.Y);
    }

    public override void OnClick(Vector2 point) { }

    internal override bool OnKey(Key key)
    {
        var (less, more) = Axis == Axis.Horizontal ? (Key.Left, Key.Right) : (Key.Up, Key.Down);
        if (key != less && key != more)
            return false;

        Value += (key == more ? 1 : -1) * (Max - Min) / KeySteps;
        return true;
    }

    protected override void OnEnable() => PlaceHandle();

    void PlaceHandle()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Handle?.AnchorMin = Handle.AnchorMax =
            Axis == Axis.Horizontal ? new Vector2(share, 0.5f) : new Vector2(0.5f, 1 - share);
    }
}
