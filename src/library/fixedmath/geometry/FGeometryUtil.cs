using static Brickvolley.FixedMath.RawMath;

namespace Brickvolley.FixedMath;

/// <summary>Intersection tests in fixed point.</summary>
public static class FGeometryUtil
{
    /// <summary>How often a segment crosses a circle. Grazing is no crossing.</summary>
    /// <remarks>
    /// The test works with fourth powers of lengths, which saturate beyond a few dozen units.
    /// <see cref="LineCircleIntersection2Raw"/> has more room.
    /// </remarks>
    public static int LineCircleIntersection2(
        FVector2 lineStartPos, FVector2 lineEndPos, FVector2 circlePos, FFloat radius)
    {
        var (start, end, center) = (lineStartPos, lineEndPos, circlePos);
        var along = end - start;
        var a = along.SqrMagnitude();
        var b = FFloat.F2 * FVector2.Dot(along, start - center);
        var c = start.SqrMagnitude() + center.SqrMagnitude() - FFloat.F2 * FVector2.Dot(center, start)
            - radius * radius;
        var det = b * b - FFloat.F4 * a * c;
        if (det < FFloat.ZeroF)
            return 0;

        var root = FFloat.Sqrt(det);
        var exit = start + (-b + root) / (FFloat.F2 * a) * along;
        var entry = start + (-b - root) / (FFloat.F2 * a) * along;
        if (AreApart(exit.x.RawValue, entry.x.RawValue, start.x.RawValue, end.x.RawValue)
            || AreApart(exit.y.RawValue, entry.y.RawValue, start.y.RawValue, end.y.RawValue))
            return 0;

        var (startDistance, endDistance) = (FVector2.Distance(center, start), FVector2.Distance(center, end));
        return Crossings(det.RawValue, startDistance.RawValue, endDistance.RawValue, radius.RawValue);
    }

    /// <summary>The same count from raw values, in 64-bit arithmetic. A segment without length gives 0.</summary>
    public static int LineCircleIntersection2Raw(
        long lineStartPosXRaw,
        long lineStartPosYRaw,
        long lineEndPosXRaw,
        long lineEndPosYRaw,
        long circlePosXRaw,
        long circlePosYRaw,
        long radiusRaw)
    {
        var (sx, sy) = (lineStartPosXRaw, lineStartPosYRaw);
        var (ex, ey) = (lineEndPosXRaw, lineEndPosYRaw);
        var (cx, cy) = (circlePosXRaw, circlePosYRaw);
        var (dx, dy) = (ex - sx, ey - sy);
        var radiusSquared = Product(radiusRaw, radiusRaw);

        var a = SquaredLength(dx, dy);
        var b = 2 * (Product(dx, sx - cx) + Product(dy, sy - cy));
        var c = SquaredLength(sx, sy) + SquaredLength(cx, cy) - 2 * (Product(cx, sx) + Product(cy, sy)) - radiusSquared;
        var det = Product(b, b) - Product(4 * a, c);
        if (a == 0 || det < 0)
            return 0;

        var root = Sqrt(det);
        var (exit, entry) = (Quotient(-b + root, 2 * a), Quotient(-b - root, 2 * a));
        if (AreApart(sx + Product(exit, dx), sx + Product(entry, dx), sx, ex)
            || AreApart(sy + Product(exit, dy), sy + Product(entry, dy), sy, ey))
            return 0;

        return Crossings(det, SquaredLength(cx - sx, cy - sy), SquaredLength(cx - ex, cy - ey), radiusSquared);
    }

    /// <summary>Whether, on one axis, the chord lies wholly to one side of the segment.</summary>
    static bool AreApart(long exit, long entry, long start, long end) =>
        Math.Min(exit, entry) > Math.Max(start, end) || Math.Max(exit, entry) < Math.Min(start, end);

    /// <summary>Counts by how far the two ends are from the centre; squares serve as well as distances.</summary>
    static int Crossings(long det, long start, long end, long radius)
    {
        if (start < radius && end < radius)
            return det == 0 ? 1 : 0;
        if (start >= radius && end >= radius && det > 0)
            return 2;
        return start > radius && end > radius ? 0 : 1;
    }
}
