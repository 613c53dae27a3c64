/*
 * Turns contacts into damage, pickups and lost lives. A collision with a ball goes to TakeDamage,
 * while a trigger contact goes to the handlers that OnCreate looked up. Lives that go per hit are
 * spent here; for the others isTriggered only notes the contact, and MoveDown spends the life when
 * the turn ends.
 */
namespace Brickvolley.Board;

// What a ball does to a piece.
public sealed partial class Brick : ICollisionListener, ITriggerListener
{
    ITriggerEnterHandler? triggerEnterHandler;
    ITriggerExitHandler? triggerExitHandler;
    bool isTriggered;
    int currentTriggerLife;

    bool IsMovingBack => restoreItemMoveTween is { IsPlaying: true };

    /// <summary>With its last life, the piece shrinks away.</summary>
    public void DecreaseTriggerLife()
    {
        // With two lives, the first call leaves 1 and returns, and the second takes the piece off
        // the board.
        if (--currentTriggerLife > 0)
            return;

        // The rest of the volley must not go on using it while it shrinks.
        if (triggerLifeType == TriggerLifeType.PerHit)
            coll.Enabled = false;

        game.RemoveFromBrickList(this);
        game.SeeOff(this, ShrinkAway());
    }

    void ICollisionListener.CollisionEntered(Collider other)
    {
        if (Ball.Of(other) is not { } ball)
            return;

        if (ball.powerUp)
            game.ShowPowerUpDamage(Transform.Position);

        TakeDamage(ball.powerUp ? game.powerUpDamage : 1, forceDestroy: false, longSparkle: false);
    }

    void ITriggerListener.TriggerEntered(Collider other)
    {
        // A piece that an undo is sliding back ignores contacts, as it may sweep across balls on
        // its way.
        if (IsMovingBack || Ball.Of(other) is { rb.IsKinematic: true })
            return;

        isTriggered = true;
        if (isItem && Ball.Of(other) != null)
            PickUp();
        if (triggerEnterHandler == null)
            return;

        var wasUsed = triggerEnterHandler.HandleTriggerEnter(other);
        StartSparkleTween();
        if (wasUsed && triggerLifeType == TriggerLifeType.PerHit)
            DecreaseTriggerLife();
    }

    void ITriggerListener.TriggerExited(Collider other)
    {
        if (IsMovingBack || triggerExitHandler == null)
            return;

        triggerExitHandler.HandleTriggerExit(other);
        // The handler's result is not used here. The collider is already off if the last life went
        // on entering, so leaving costs no second one.
        if (triggerLifeType == TriggerLifeType.PerHit && coll.Enabled && Ball.Of(other) is not { rb.IsKinematic: true })
            DecreaseTriggerLife();
    }

    void PickUp()
    {
        Move(Transform.MoveYTo(game.platform.Position.Y + rend.Bounds.Size.Y / 2, moveDur));
        game.RemoveFromBrickList(this);
        game.itemBricks.Add(this);
        coll.Enabled = false;
    }
}
