namespace Brickvolley.Board;

/// <summary>
/// While enabled, a flickering ray of light along its object's x axis, up to the first thing in its way.
/// </summary>
public sealed class LaserBeam : Component
{
    /// <summary>A child with a sprite that is one unit long.</summary>
    public SceneObject light = null!;

    public Vector2 Heading => Vector3.Transform(Vector3.UnitX, Transform.Rotation).ToVector2();

    protected override void OnEnable() => light.Active = true;

    protected override void OnDisable() => light.Active = false;

    protected override void OnAnimate()
    {
        var obstacles = BoardLayers.Brick | BoardLayers.Wall | BoardLayers.Platform;
        var length = Runtime.Physics.CastRay(Transform.Position.ToVector2(), Heading, Laser.Reach, obstacles)?.Distance
            ?? Laser.Reach;

        // The piece swells with each ball, but its beam still ends at the obstacle.
        length /= Math.Max(Transform.WorldScale.X, 1);
        light.Transform.LocalPosition = new Vector3(length / 2, 0, 0);
        light.Transform.LocalScale = new Vector3(length, 1 + 0.25f * (float)Math.Sin(Clock.RealTime * 70), 1);
    }
}
