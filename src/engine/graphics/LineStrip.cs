namespace Brickvolley.Engine.Graphics;

/// <summary>Draws straight lines from point to point, in its object's space.</summary>
public sealed class LineStrip : Renderer
{
    Vector3[] points = [];

    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;

    public Span<Vector3> Points => points;

    /// <summary>Points that remain keep their places; new ones lie at the origin.</summary>
    public int PointCount
    {
        get => points.Length;
        set => Array.Resize(ref points, value);
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 view)
    {
        var (toScreen, paint) = (ToScreen(view), PaintFor(Color));
        for (var i = 1; i < points.Length; i++)
            list.AddLine(points[i - 1].ToVector2(), points[i].ToVector2(), Width, toScreen, paint);
    }
}
