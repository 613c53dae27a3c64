namespace Brickvolley.Engine.Physics;

/// <summary>
/// A component that hears of bounces: those of a <see cref="Body"/> on its object, and those off its object's
/// collider. A bounce takes no time, so the exit follows the entry at once; the velocity is already reflected.
/// </summary>
public interface ICollisionListener
{
    void CollisionEntered(Collider other) { }

    void CollisionExited(Collider other) { }
}

/// <summary>Hears of a <see cref="Body"/> passing through a trigger, on either side's object.</summary>
public interface ITriggerListener
{
    void TriggerEntered(Collider other) { }

    void TriggerExited(Collider other) { }
}
