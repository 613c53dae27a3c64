namespace Brickvolley.Core;

/// <summary>Intersection tests in the plane. Unless one says otherwise, shapes meet where their outlines do.</summary>
public static partial class VnGeometryUtil
{
    public static float Dist(float fromX, float fromY, float toX, float toY) => vn.hypot(fromX - toX, fromY - toY);

    /// <summary>The outline does not count as inside.</summary>
    public static bool CircleContainPoint(Vector2 circleCenter, float radius, Vector2 point) =>
        Vector2.Distance(circleCenter, point) < radius;

    /// <summary>
    /// How often a segment crosses a circle. With two crossings, <paramref name="p1"/> is where it leaves and
    /// <paramref name="p2"/> where it enters; a single one is in <paramref name="p1"/>. Grazing is no crossing.
    /// </summary>
    public static int LineCircleIntersection(
        Vector2 lineStartPos, Vector2 lineEndPos, Vector2 circlePos, float radius, out Vector2 p1, out Vector2 p2)
    {
        p1 = p2 = Vector2.Zero;
        var along = lineEndPos - lineStartPos;
        var fromCenter = lineStartPos - circlePos;
        var a = along.LengthSquared();
        var b = 2 * Vector2.Dot(along, fromCenter);
        var discriminant = b * b - 4 * a * (fromCenter.LengthSquared() - radius * radius);
        if (a == 0 || discriminant < 0)
            return 0;

        var root = MathF.Sqrt(discriminant);
        var exit = lineStartPos + (-b + root) / (2 * a) * along;
        var entry = lineStartPos + (-b - root) / (2 * a) * along;
        if (Vector2.GreaterThanAny(Vector2.Min(exit, entry), Vector2.Max(lineStartPos, lineEndPos))
            || Vector2.LessThanAny(Vector2.Max(exit, entry), Vector2.Min(lineStartPos, lineEndPos)))
            return 0;

        var (startDistance, endDistance) = (fromCenter.Length(), Vector2.Distance(circlePos, lineEndPos));
        if (discriminant > 0 && startDistance >= radius && endDistance >= radius)
        {
            (p1, p2) = (exit, entry);
            return 2;
        }

        if (startDistance >= radius && endDistance <= radius)
            p1 = entry;
        else if (startDistance <= radius && endDistance >= radius)
            p1 = exit;
        else
            return 0;
        return 1;
    }

    /// <summary>How often a segment crosses a circle.</summary>
    public static int LineCircleIntersection2(
        Vector2 lineStartPos, Vector2 lineEndPos, Vector2 circlePos, float radius) =>
        LineCircleIntersection(lineStartPos, lineEndPos, circlePos, radius, out _, out _);

    /// <summary>Segments that touch at an end meet; parallel ones never do, even when they overlap.</summary>
    public static bool LineSegmentIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4)
    {
        var (a, b, c) = (p2 - p1, p3 - p4, p1 - p3);
        return AreBothFractionsOf(a.Y * b.X - a.X * b.Y, b.Y * c.X - b.X * c.Y, a.X * c.Y - a.Y * c.X);
    }

    public static bool LineRectIntersection(Vector2 p1, Vector2 p2, in Rect rect) =>
        Edges(rect).Any(edge => LineSegmentIntersection(p1, p2, edge.From, edge.To));

    public static bool CircleRectIntersection(Vector2 cp, float radius, in Rect rect) =>
        Edges(rect).Any(edge => LineCircleIntersection2(edge.From, edge.To, cp, radius) > 0);

    /// <summary>Tests a segment against an upright ellipse, given by its centre and its full axes.</summary>
    public static bool LineEllipseIntersection(
        float x1, float y1, float x2, float y2, float ex, float ey, float width, float height)
    {
        var (start, end) = (new Vector2(x1 - ex, y1 - ey), new Vector2(x2 - ex, y2 - ey));
        var (a2, b2) = (width * width * 0.25f, height * height * 0.25f);
        if (start == end)
            return start.X * start.X / a2 + start.Y * start.Y / b2 == 1;

        // A vertical segment has no slope, so look at it with the axes exchanged.
        if (start.X == end.X)
            (start, end, a2, b2) = (new Vector2(start.Y, start.X), new Vector2(end.Y, end.X), b2, a2);

        var slope = (end.Y - start.Y) / (end.X - start.X);
        var intercept = start.Y - start.X * slope;
        var a = 1 / a2 + slope * slope / b2;
        var b = 2 * slope * intercept / b2;
        var root = MathF.Sqrt(b * b - 4 * a * (intercept * intercept / b2 - 1));

        // When the line misses, the root is NaN and lies on no segment.
        return IsOnSegment((root - b) / (2 * a)) || IsOnSegment((-b - root) / (2 * a));

        bool IsOnSegment(float x) => (start.X - x) * (end.X - x) <= 0;
    }

    public static bool EllipseRectIntersection(
        float rx, float ry, float rw, float rh, float ex, float ey, float ew, float eh) =>
        Edges(new Rect(rx, ry, rw, rh))
            .Any(edge => LineEllipseIntersection(edge.From.X, edge.From.Y, edge.To.X, edge.To.Y, ex, ey, ew, eh));

    public static bool EllipseRectIntersection(Vector2 cp, float ew, float eh, in Rect rect) =>
        EllipseRectIntersection(rect.X, rect.Y, rect.Width, rect.Height, cp.X, cp.Y, ew, eh);

    /// <summary>
    /// Whether a circle overlaps a rectangle that is turned counter-clockwise about its centre. Here one shape inside
    /// the other counts, and touching does not.
    /// </summary>
    public static bool CircleRectRotatedIntersection(Vector2 cp, float radius, in Rect rect, float rectAngleRadians)
    {
        var center = VnVectorUtil.RotateAroundPivot(cp, -rectAngleRadians, rect.Center);
        return rect.Contains(center)
            || Vector2.DistanceSquared(center, vn.clamp(center, rect.Min, rect.Max)) < radius * radius;
    }

    /// <summary>Whether both quotients lie from 0 to 1, decided without dividing.</summary>
    static bool AreBothFractionsOf<T>(T denominator, T first, T second) where T : INumber<T>
    {
        var (low, high) = (T.Min(denominator, T.Zero), T.Max(denominator, T.Zero));
        return denominator != T.Zero && first >= low && first <= high && second >= low && second <= high;
    }

    static (Vector2 From, Vector2 To)[] Edges(Rect rect)
    {
        var (lowerRight, upperLeft) = (new Vector2(rect.Max.X, rect.Y), new Vector2(rect.X, rect.Max.Y));
        return [(rect.Min, lowerRight), (lowerRight, rect.Max), (rect.Max, upperLeft), (upperLeft, rect.Min)];
    }
}
