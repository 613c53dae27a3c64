namespace Brickvolley.Core;

/// <summary>Shapes made of <see cref="DebugLines"/>.</summary>
public static class VnDebugDraw
{
    const int DegreesPerLine = 4;

    static DebugLines Lines => Runtime.Current.DebugLines;

    /// <summary>A circle in the plane of its centre's z. Transparent black stands for white.</summary>
    public static void DrawCircle(
        Vector3 position, float radius, Color color, float duration = 0, bool depthTest = true)
    {
        if (new Vector4(color.R, color.G, color.B, color.A).LengthSquared() < 1e-10f)
            color = Color.White;

        var previous = PointAt(0);
        for (var degrees = 0; degrees <= 360; degrees += DegreesPerLine)
            Lines.Add(previous, previous = PointAt(degrees), color, duration, depthTest);

        Vector3 PointAt(int degrees) => position + Geometry.Direction(degrees).ToVector3() * radius;
    }

    /// <summary>A rectangle at z = 0, turned counter-clockwise about its centre by some degrees.</summary>
    public static void DrawRectangle(
        Vector3 position, Vector2 size, float angle, Color color, float duration = 0, bool depthTest = true)
    {
        ReadOnlySpan<Vector3> corners = [Corner(-1, 1), Corner(1, 1), Corner(1, -1), Corner(-1, -1)];
        for (var i = 0; i < corners.Length; i++)
            Lines.Add(corners[i], corners[(i + 1) % corners.Length], color, duration, depthTest);

        Vector3 Corner(int x, int y) =>
            VnVectorUtil.RotateAroundPivot(position.xy() + size.xyMul(x, y) / 2, angle * vn.DEG_TO_RAD, position.xy())
                .ToVector3();
    }
}
