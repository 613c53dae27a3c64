namespace Brickvolley.Board;

/// <summary>Moves its object endlessly along one axis, jumping back by whole tiles of a background.</summary>
public abstract class EndlessScroll : Component
{
    public Direction direction;

    /// <summary>World units a second.</summary>
    public float speed;

    public enum Direction { Horizontal, Vertical }

    protected bool isPaused { get; private set; }

    /// <summary>Of one tile.</summary>
    protected Vector3 size { get; set; }

    protected Vector3 Axis => direction switch
    {
        Direction.Horizontal => Vector3.UnitX,
        Direction.Vertical => Vector3.UnitY,
        _ => Vector3.Zero,
    };

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;
}

/// <summary>Moves forward each frame, and one tile back when it has gone a tile far.</summary>
public sealed class BackgroundCameraScroll2D : EndlessScroll
{
    public SpriteRenderer backgroundSprite = null!;

    protected override void OnCreate() => size = backgroundSprite.Bounds.Size;

    protected override void OnFrame()
    {
        if (isPaused)
            return;

        Transform.Position += Axis * speed * Clock.Delta;
        if (Vector3.Dot(Transform.Position - size, Axis) >= 0)
            Transform.Position -= Axis * size;
    }
}

/// <summary>
/// One of two tiles that take turns: it moves backward each physics step, and then leaps over the other.
/// </summary>
public sealed class BackgroundScroller : EndlessScroll
{
    protected override void OnCreate() => size = Require<SpriteRenderer>().Bounds.Size;

    protected override void OnPhysicsStep()
    {
        if (isPaused)
            return;

        Transform.Position -= Axis * speed * (float)Clock.PhysicsStep;
        if (Vector3.Dot(Transform.Position + size, Axis) <= 0)
            Transform.Position = (Transform.Position + 2 * Axis * size) with { Z = 0 };
    }
}
