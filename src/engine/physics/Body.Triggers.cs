namespace Brickvolley.Engine.Physics;

public sealed partial class Body
{
    // The life tells a trigger from the next use of the same pooled object.
    readonly List<(Collider Trigger, int Life)> entered = [];

    /// <summary>A little farther out than it entered, so that a body never flickers on a trigger's edge.</summary>
    float ExitRadius => radius + Skin;

    bool MeetsTriggerEdge(Collider trigger, Vector2 direction, ref float distance)
    {
        var shape = trigger.Shape;
        var normal = Vector2.Zero;
        if (!entered.Contains((trigger, trigger.Owner.Lives)))
        {
            if (shape.Distance(center) >= radius - Skin)
                return shape.Sweep(center, direction, radius, ref distance, ref normal);

            distance = 0;
            return true;
        }

        // The way out of a convex shape is the way in, seen from the far end.
        var end = center + direction * distance;
        if (shape.Distance(end) <= ExitRadius)
            return false;

        var back = distance;
        shape.Sweep(end, -direction, ExitRadius, ref back, ref normal);
        distance -= back;
        return true;
    }

    void CrossTrigger(Collider trigger)
    {
        if (entered.Remove((trigger, trigger.Owner.Lives)))
            Tell<ITriggerListener>(trigger, static (listener, other) => listener.TriggerExited(other));
        else
        {
            entered.Add((trigger, trigger.Owner.Lives));
            Tell<ITriggerListener>(trigger, static (listener, other) => listener.TriggerEntered(other));
        }

        ReadPlace();
    }

    /// <summary>Leaves the triggers that were switched off, or parted from it by anything but its flight.</summary>
    void LeaveDistantTriggers(ColliderGrid grid)
    {
        for (var i = entered.Count - 1; i >= 0; i = Math.Min(i, entered.Count) - 1)
        {
            grid.Refresh();
            var (trigger, life) = entered[i];
            if (trigger.Owner.Lives != life)
                entered.RemoveAt(i);
            else if (!trigger.IsRunning || trigger.Shape.Distance(center) > ExitRadius)
                CrossTrigger(trigger);
        }
    }
}
