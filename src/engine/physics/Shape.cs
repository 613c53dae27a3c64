namespace Brickvolley.Engine.Physics;

/// <summary>A collider's outline in the world: a convex polygon or, without edges, a circle.</summary>
public sealed class Shape
{
    /// <summary>
    /// Faces are this much longer and corners this much thinner than they should be. Where two flush shapes meet,
    /// a face therefore always wins over a corner, and the seam reflects like a flat wall.
    /// </summary>
    const float Seam = 1e-4f;

    Edge[] edges = [];
    Vector2 center;
    float radius;

    public Vector2 Min { get; private set; }
    public Vector2 Max { get; private set; }

    public void SetCircle(Vector2 worldCenter, float worldRadius)
    {
        (center, radius) = (worldCenter, worldRadius);
        (Min, Max) = (center - new Vector2(radius), center + new Vector2(radius));
    }

    /// <summary>The corners may run either way round. A polygon that is scaled to no area becomes a point.</summary>
    public void SetPolygon(ReadOnlySpan<Vector2> corners, in Matrix3x2 toWorld)
    {
        var winding = 0f;
        for (var i = 0; i < corners.Length; i++)
            winding += Vector2.Cross(corners[i], corners[(i + 1) % corners.Length]);
        winding *= toWorld.GetDeterminant();

        var count = MathF.Abs(winding) < Seam * Seam ? 0 : corners.Length;
        if (edges.Length != count)
            edges = new Edge[count];

        SetCircle(Vector2.Transform(corners[0], toWorld), 0);
        for (var i = 0; i < count; i++)
        {
            var start = Vector2.Transform(corners[i], toWorld);
            var span = Vector2.Transform(corners[(i + 1) % count], toWorld) - start;
            var along = span.Unit();
            edges[i] = new Edge(start, along, span.Length(), new Vector2(along.Y, -along.X) * MathF.Sign(winding));
            (Min, Max) = (Vector2.Min(Min, start), Vector2.Max(Max, start));
        }
    }

    /// <summary>From a point to the outline; negative inside.</summary>
    public float Distance(Vector2 point)
    {
        if (edges.Length == 0)
            return Vector2.Distance(point, center) - radius;

        var widestGap = float.NegativeInfinity;
        var nearestSquared = float.PositiveInfinity;
        foreach (ref readonly var edge in edges.AsSpan())
        {
            var offset = point - edge.Start;
            var foot = edge.Along * Math.Clamp(Vector2.Dot(offset, edge.Along), 0, edge.Length);
            widestGap = MathF.Max(widestGap, Vector2.Dot(offset, edge.Normal));
            nearestSquared = MathF.Min(nearestSquared, Vector2.DistanceSquared(offset, foot));
        }

        return widestGap <= 0 ? widestGap : MathF.Sqrt(nearestSquared);
    }

    /// <summary>
    /// Moves a circle along a unit direction and, if it touches this shape before <paramref name="distance"/>,
    /// shortens the distance to that contact. A circle that touches already is stopped only if it heads inwards.
    /// </summary>
    public bool Sweep(Vector2 origin, Vector2 direction, float sweptRadius, ref float distance, ref Vector2 normal)
    {
        if (edges.Length == 0)
            return SweepToPoint(origin - center, direction, radius + sweptRadius, ref distance, ref normal);

        foreach (ref readonly var edge in edges.AsSpan())
        {
            var offset = origin - edge.Start;
            var gap = Vector2.Dot(offset, edge.Normal) - sweptRadius;
            var approach = -Vector2.Dot(direction, edge.Normal);
            if (gap > 0 && gap >= approach * distance)
                return false;
            if (approach <= 0 || gap < -sweptRadius - Seam)
                continue;

            var travel = MathF.Max(gap, 0) / approach;
            var along = Vector2.Dot(offset + direction * travel, edge.Along);
            if (along >= -Seam && along <= edge.Length + Seam && travel < distance)
            {
                (distance, normal) = (travel, edge.Normal);
                return true;
            }
        }

        var isHit = false;
        if (sweptRadius > Seam)
        {
            foreach (ref readonly var edge in edges.AsSpan())
                isHit |= SweepToPoint(origin - edge.Start, direction, sweptRadius - Seam, ref distance, ref normal);
        }

        return isHit;
    }

    static bool SweepToPoint(Vector2 offset, Vector2 direction, float reach, ref float distance, ref Vector2 normal)
    {
        var toClosest = -Vector2.Dot(offset, direction);
        var depthSquared = reach * reach - (offset + direction * toClosest).LengthSquared();
        if (toClosest <= 0 || depthSquared <= 0)
            return false;

        var travel = MathF.Max(toClosest - MathF.Sqrt(depthSquared), 0);
        if (travel >= distance)
            return false;

        (distance, normal) = (travel, Vector2.Normalize(offset + direction * travel));
        return true;
    }

    readonly record struct Edge(Vector2 Start, Vector2 Along, float Length, Vector2 Normal);
}
