namespace Brickvolley.Board;

/// <summary>Powers up a ball that passes, unless it is already.</summary>
public sealed class PowerUpBrick : Component, ITriggerEnterHandler
{
    public bool HandleTriggerEnter(Collider other)
    {
        if (Ball.Of(other) is not { powerUp: false } ball)
            return false;

        ball.PowerUp();
        return true;
    }
}
