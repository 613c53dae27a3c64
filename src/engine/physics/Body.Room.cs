namespace Brickvolley.Engine.Physics;

// A body can find itself overlapping a solid: it grew, or the solid moved onto it. Pushing it out could push it
// through a wall. So it bounces as a smaller circle until it has room again and, if even its centre is covered,
// passes through the solids of that one layer until it is clear of them.
public sealed partial class Body
{
    const float SunkShare = 0.1f;
    const float SmallestShare = 0.3f;

    /// <summary>A cramped body takes only this much of its room, so that it can still move in a narrow gap.</summary>
    const float RoomShare = 0.9f;

    /// <summary>The radius with which it meets solids.</summary>
    float fit;

    /// <summary>The grid's arrivals when the fit was measured.</summary>
    int fitAt;

    Layers sunkIn;

    void FitIn(ColliderGrid grid)
    {
        grid.Refresh();
        if (fit == radius && sunkIn == default && fitAt == grid.Arrivals)
            return;

        fitAt = grid.Arrivals;
        fit = MathF.Min(fit, radius);
        var near = grid.Near(center, center, radius);

        sunkIn = default;
        foreach (var collider in near)
        {
            if (!collider.IsTrigger && collider.Shape.Distance(center) < radius * SunkShare)
                sunkIn |= collider.Owner.Layer;
        }

        var room = radius;
        foreach (var collider in near)
        {
            if (!collider.IsTrigger && !sunkIn.Includes(collider.Owner.Layer))
                room = MathF.Min(room, collider.Shape.Distance(center));
        }

        if (room >= radius - Skin)
            fit = radius;
        else if (room < fit - Skin || room * RoomShare > fit)
            fit = MathF.Max(room * RoomShare, radius * SmallestShare);
    }
}
