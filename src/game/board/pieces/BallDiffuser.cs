namespace Brickvolley.Board;

/// <summary>Sends each ball that passes off in a random upward direction.</summary>
public sealed class BallDiffuser : Component, ITriggerEnterHandler
{
    /// <summary>The width of the fan, in degrees.</summary>
    public float diffuseAngle = 120;

    public bool HandleTriggerEnter(Collider other)
    {
        if (Ball.Of(other) is { } ball && ball.rb.Velocity.LengthSquared() > 0.1f)
        {
            var angle = 90 + Runtime.Random.Between(-diffuseAngle / 2, diffuseAngle / 2);
            ball.rb.Velocity = Geometry.Direction(angle) * GameManager.Instance.game.shotForce;
        }

        return false;
    }
}
