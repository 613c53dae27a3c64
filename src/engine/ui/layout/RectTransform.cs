namespace Brickvolley.Engine.Ui;

/// <summary>
/// The transform of an interface element: a rectangle pinned to its parent's by two anchors. Anchors and the pivot are
/// shares of a rectangle, from (0, 0) at its bottom left to (1, 1) at its top right.
/// </summary>
public sealed class RectTransform : Transform
{
    public static readonly Vector2 Middle = new(0.5f);

    float depth;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point that the position refers to, and about which the element turns and scales.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>
    /// How much larger it is than the space between its anchors: its whole size, where they coincide.
    /// </summary>
    public Vector2 Size { get; set => Change(ref field, value); } = new(100);

    /// <summary>A <see cref="Stack"/> on the parent leaves this element where it is.</summary>
    public bool IsLoose { get; set; }

    /// <summary>The rectangle in the element's own space, whose origin is the pivot.</summary>
    public Rect Area
    {
        get
        {
            var size = AnchorMin == AnchorMax ? Size : Size + ParentArea.Size * (AnchorMax - AnchorMin);
            return new Rect(-Pivot * size, size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set
        {
            AnchoredPosition = value.ToVector2() - AnchorPoint;
            if (depth != value.Z)
                Invalidate();
            depth = value.Z;
        }
    }

    Rect ParentArea => (Parent as RectTransform)?.Area ?? default;

    Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentArea;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    /// <summary>Writes the four corners in the world: bottom left, top left, top right, bottom right.</summary>
    public void ReadCorners(Span<Vector3> corners)
    {
        var area = Area;
        corners[0] = ToWorld(area.Min.ToVector3());
        corners[1] = ToWorld(new Vector3(area.X, area.Max.Y, 0));
        corners[2] = ToWorld(area.Max.ToVector3());
        corners[3] = ToWorld(new Vector3(area.Max.X, area.Y, 0));
    }

    /// <summary>
    /// The point of this element's plane that lies under a screen point; (0, 0) if it is seen edge-on.
    /// </summary>
    /// <param name="camera">Without one, world units are screen pixels, as on an overlay canvas.</param>
    public Vector2 FromScreen(Vector2 screenPoint, Camera? camera) =>
        Matrix3x2.Invert(camera == null ? Flat : Flat * camera.View, out var toLocal)
            ? Vector2.Transform(screenPoint, toLocal)
            : default;

    /// <summary>The same, through the camera of the element's own canvas.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) => FromScreen(screenPoint, Owner.GetAbove<Canvas>()?.Viewer);

    /// <summary>The upright box that the element covers on the screen.</summary>
    public Rect ScreenArea => AreaThrough(Flat * (Owner.GetAbove<Canvas>()?.View ?? Matrix3x2.Identity));

    internal Rect AreaThrough(in Matrix3x2 m)
    {
        var area = Area;
        var size = Vector2.Abs(new Vector2(m.M11, m.M12) * area.Width)
            + Vector2.Abs(new Vector2(m.M21, m.M22) * area.Height);
        return Rect.Around(Vector2.Transform(area.Center, m), size);
    }

    void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;

        stored = value;
        Invalidate();
    }
}
