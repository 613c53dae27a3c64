namespace Brickvolley.Board;

/// <summary>An item that adds one ball for the rest of the level.</summary>
public sealed class BonusBall : Component, IItemBrick
{
    public void JoinToBall()
    {
        var game = GameManager.Instance.game;
        game.maxBall++;
        game.AddReadyBalls(1, Transform.Position);
        FloatingTextManager.Instance.ShowFloatingText(Transform.Position, FloatingTextManager.BonusBallText, "+1");
    }
}
