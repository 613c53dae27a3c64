namespace Brickvolley.Engine.Physics;

/// <summary>Where a cast met a collider.</summary>
/// <param name="Center">The tip of the ray, or the centre of the circle, at that moment.</param>
/// <param name="Normal">Points out of the collider.</param>
public readonly record struct Hit(Collider Collider, float Distance, Vector2 Center, Vector2 Normal);
