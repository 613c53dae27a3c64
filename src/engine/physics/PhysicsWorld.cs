namespace Brickvolley.Engine.Physics;

/// <summary>
/// Moves the bodies, and answers queries about the colliders as they are at that moment. Bodies pass through each
/// other and queries do not see them. Casts use the sweep that moves the bodies, so they predict every bounce.
/// </summary>
public sealed class PhysicsWorld
{
    // In launch order, so that a volley plays out the same whichever objects it happens to be made of.
    readonly List<Body?> bodies = [];

    internal PhysicsWorld() { }

    /// <summary>For predictions only: bodies fly straight.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <inheritdoc cref="Gravity"/>
    public Vector3 SpatialGravity { get; set; } = new(0, -9.81f, 0);

    internal ColliderGrid Grid { get; } = new();

    /// <summary>The first collider along a ray. A ray that starts inside one hits it at once.</summary>
    public Hit? CastRay(Vector2 origin, Vector2 direction, float distance, Layers layers) =>
        CastCircle(origin, 0, direction, distance, layers);

    /// <summary>The first collider in a moving circle's way. One that it touches but moves away from is not.</summary>
    public Hit? CastCircle(Vector2 origin, float radius, Vector2 direction, float distance, Layers layers)
    {
        direction = direction.Unit();
        Hit? first = null;
        foreach (var collider in Grid.Near(origin, origin + direction * distance, radius))
        {
            if (Cast(collider, origin, radius, direction, first?.Distance ?? distance, layers) is { } hit)
                first = hit;
        }

        return first;
    }

    /// <summary>Every collider along a ray, nearest first.</summary>
    public List<Hit> CastRayThrough(Vector2 origin, Vector2 direction, float distance, Layers layers)
    {
        direction = direction.Unit();
        var hits = new List<Hit>();
        foreach (var collider in Grid.Near(origin, origin + direction * distance, 0))
        {
            if (Cast(collider, origin, 0, direction, distance, layers) is { } hit)
                hits.Add(hit);
        }

        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>The colliders that a circle overlaps, by their position: bottom to top, then left to right.</summary>
    public List<Collider> Overlapping(Vector2 center, float radius, Layers layers)
    {
        var overlapping = new List<Collider>();
        foreach (var collider in Grid.Near(center, center, radius))
        {
            if (layers.Includes(collider.Owner.Layer) && collider.Shape.Distance(center) < radius)
                overlapping.Add(collider);
        }

        return [.. overlapping.OrderBy(each => (MathF.Round(each.Transform.Position.Y, 3), each.Transform.Position.X))];
    }

    public bool IsOverlapping(Vector2 center, float radius, Layers layers)
    {
        foreach (var collider in Grid.Near(center, center, radius))
        {
            if (layers.Includes(collider.Owner.Layer) && collider.Shape.Distance(center) < radius)
                return true;
        }

        return false;
    }

    /// <summary>Whether a sphere touches a collider, each taken as a flat plate at its object's depth.</summary>
    public bool IsOverlapping(Vector3 center, float radius, Layers layers) =>
        Overlapping(center.ToVector2(), radius, layers).Exists(collider => radius > float.Hypot(
            MathF.Max(collider.Shape.Distance(center.ToVector2()), 0), center.Z - collider.Transform.Position.Z));

    internal void Launch(Body body)
    {
        if (body.Slot >= 0)
            bodies[body.Slot] = null;
        body.Slot = bodies.Count;
        bodies.Add(body);
    }

    internal void Step(float seconds)
    {
        Grid.Refresh();
        for (int i = 0, count = bodies.Count; i < count; i++)
            bodies[i]?.Step(Grid, seconds);

        var kept = 0;
        for (var i = 0; i < bodies.Count; i++)
        {
            if (bodies[i] is not { } body)
                continue;

            body.Slot = body.NeedsSteps ? kept++ : -1;
            if (body.Slot >= 0)
                bodies[body.Slot] = body;
        }

        bodies.RemoveRange(kept, bodies.Count - kept);
    }

    /// <summary>Draws each body a fraction of the way along its last step.</summary>
    internal void Smooth(float fraction)
    {
        foreach (var body in bodies)
            body?.Smooth(fraction);
    }

    static Hit? Cast(Collider collider, Vector2 origin, float radius, Vector2 direction, float distance, Layers layers)
    {
        if (!layers.Includes(collider.Owner.Layer))
            return null;

        var normal = -direction;
        if (collider.Shape.Distance(origin) < 0)
            return new Hit(collider, 0, origin, normal);

        return collider.Shape.Sweep(origin, direction, radius, ref distance, ref normal)
            ? new Hit(collider, distance, origin + direction * distance, normal)
            : null;
    }
}
