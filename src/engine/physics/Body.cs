namespace Brickvolley.Engine.Physics;

/// <summary>
/// Flies its object in a straight line and reflects it off solids, without loss. Its outline is the
/// <see cref="CircleCollider"/> on the same object or below it. Listeners may change anything in mid-step.
/// </summary>
public sealed partial class Body : Component
{
    /// <summary>Overlaps thinner than this are rounding, and count as touching.</summary>
    const float Skin = 1e-3f;

    /// <summary>A longer move is swept in parts, so that each search of the grid stays small.</summary>
    const float LongestLeg = 2;

    /// <summary>Bounds the work of one step for a body that is wedged in.</summary>
    const int MostLegs = 256;

    Vector2 center;
    float radius;
    Vector2 lastMove;

    public Vector2 Velocity { get; set; }

    /// <summary>
    /// A kinematic body is moved by others. It meets nothing new, but still reports leaving the triggers that it is in.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            BeginAnew();
        }
    }

    internal CircleCollider? Circle { get; set; }

    /// <summary>Its place among the bodies that are stepped, or -1.</summary>
    internal int Slot { get; set; } = -1;

    internal bool NeedsSteps => IsRunning && (!IsKinematic || entered.Count > 0);

    bool IsFlying => IsRunning && !IsKinematic;

    internal void Step(ColliderGrid grid, float seconds)
    {
        if (!IsRunning || Circle == null)
            return;

        ReadPlace();
        var start = center;
        if (entered.Count > 0)
            LeaveDistantTriggers(grid);
        if (IsFlying)
            Fly(grid, seconds);
        lastMove = IsFlying ? center - start : default;
    }

    internal void Smooth(float fraction) => Transform.DrawOffset = lastMove * (fraction - 1);

    protected override void OnEnable()
    {
        entered.Clear();
        BeginAnew();
    }

    void BeginAnew()
    {
        if (!IsRunning)
            return;

        lastMove = Transform.DrawOffset = default;
        fit = float.PositiveInfinity;
        if (!IsKinematic)
            Runtime.Physics.Launch(this);
    }

    void Fly(ColliderGrid grid, float seconds)
    {
        Collider? justBounced = null;
        for (var leg = 0; leg < MostLegs && seconds > 0 && IsFlying; leg++)
        {
            var speed = Velocity.Length();
            var direction = speed > 0 ? Velocity / speed : default;
            FitIn(grid);

            var remaining = speed * seconds;
            var distance = MathF.Min(remaining, sunkIn == default ? LongestLeg : radius);
            var met = FirstMeeting(grid, direction, ref distance, out var normal);
            Move(direction * distance);
            seconds = distance < remaining ? seconds - distance / speed : 0;
            if (met == null)
                continue;

            if (met.IsTrigger)
            {
                CrossTrigger(met);
                continue;
            }

            // A listener that bends a grazing bounce may aim the body back into the same solid: that is no second hit.
            Velocity = Vector2.Reflect(Velocity, normal);
            if (met != justBounced || distance > Skin)
                Bounce(met);
            justBounced = met;
        }
    }

    /// <summary>The nearest solid, or edge of a trigger, within the distance, which is cut short to it.</summary>
    Collider? FirstMeeting(ColliderGrid grid, Vector2 direction, ref float distance, out Vector2 normal)
    {
        Collider? first = null;
        normal = default;
        foreach (var collider in grid.Near(center, center + direction * distance, radius + 2 * Skin))
        {
            var isMet = collider.IsTrigger
                ? MeetsTriggerEdge(collider, direction, ref distance)
                : !sunkIn.Includes(collider.Owner.Layer)
                    && collider.Shape.Sweep(center, direction, fit, ref distance, ref normal);
            if (isMet)
                first = collider;
        }

        return first;
    }

    void Bounce(Collider solid)
    {
        Tell<ICollisionListener>(solid, static (listener, other) => listener.CollisionEntered(other));
        Tell<ICollisionListener>(solid, static (listener, other) => listener.CollisionExited(other));
        ReadPlace();
    }

    void Tell<T>(Collider standing, Action<T, Collider> news) where T : class
    {
        Tell(Owner, standing, news);
        Tell(standing.Owner, Circle!, news);
    }

    static void Tell<T>(SceneObject receiver, Collider other, Action<T, Collider> news) where T : class
    {
        var components = receiver.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T listener and Component { IsRunning: true })
                Log.Guard(static call => call.news(call.listener, call.other), (news, listener, other));
        }
    }

    void ReadPlace()
    {
        var toWorld = Circle!.Transform.Flat;
        if (Vector2.DistanceSquared(center, toWorld.Translation) > Skin * Skin)
            fitAt = -1;

        center = toWorld.Translation;
        radius = Circle.RadiusUnder(toWorld);
    }

    void Move(Vector2 offset)
    {
        center += offset;
        Transform.Position += offset.ToVector3();
    }
}
