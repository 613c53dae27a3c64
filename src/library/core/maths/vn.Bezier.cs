namespace Brickvolley.Core;

public static partial class vn
{
    /// <summary>
    /// Samples a smooth path through two or more points. Each stretch between two points gets the same share of the
    /// samples, whatever its length. The first point is not among them; the last one is.
    /// </summary>
    public static List<Vector3> makeQuadBezierPath(
        List<Vector3> points, int count = 10, VnEasingType type = VnEasingType.LINEAR)
    {
        var segments = BezierSegmentsThrough(points);
        var path = new List<Vector3>();
        for (var i = 0; i < count; i++)
            path.Add(BezierPathPoint(segments, VnEasingFuntion.Ease(type, (i + 1) / (float)count)));
        return path;
    }

    static List<VnBezierSegment> BezierSegmentsThrough(List<Vector3> points)
    {
        var control = points.Count < 3 ? lerp(points[0], points[1], 0.5f) : points[1] - (points[2] - points[0]) / 4;
        var segments = new List<VnBezierSegment>();
        for (var i = 1; i < points.Count; i++)
        {
            segments.Add(new VnBezierSegment(points[i - 1], control, points[i]));

            // Mirroring the control point through the joint keeps the tangent.
            control = points[i] + (points[i] - control);
        }

        return segments;
    }

    static Vector3 BezierPathPoint(List<VnBezierSegment> segments, float percent)
    {
        if (percent == 1)
            return segments[^1].end;

        var count = segments.Count;
        var index = clamp((int)floor(count * percent), 0, count - 1);
        return segments[index].PointAt((percent - 1f / count * index) * count);
    }
}
