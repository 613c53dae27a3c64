namespace Brickvolley.Board;

// What happens when the last ball is home.
public sealed partial class Game
{
    /// <summary>A little longer than the bricks take to move.</summary>
    const float VerdictDelay = 0.3f;

    /// <summary>Takes a ball that has come home. The last one ends the turn.</summary>
    public void AddPlayingBallToReadyBall(Ball ball)
    {
        readyBalls.Add(ball);
        playingBalls.Remove(ball);
        UpdateBallCountText();
        ball.FinishPowerUp();
        if (!IsReadyToShot())
            return;

        // In one long frame the balls can be home before an undo has put the bricks back.
        restoreCall?.Complete();
        DropSnapShot();

        EndTurnBeforeMoveDown();
        var moved = MoveDownBricks();
        currentTimeScale = 1;
        ShowVolleyButtons(false);
        useRecall = false;
        CollectItems();
        ShowAimSlider(false);
        EndTurn();

        if (moved)
        {
            Schedule(VerdictDelay, () =>
            {
                CheckBoosterButtonsInteractable();
                CheckGameOver();
            });
        }
        else
            CheckBoosterButtonsInteractable();

        UpdateSmartAimUI(true);
        aimSlider.slider.Value = 0.5f;
    }

    void EndTurnBeforeMoveDown()
    {
        useDeployedHardBricks = false;
        while (deployedHardBricks is [var block, ..])
        {
            ReleaseHardBrick(block);
            var shrinking = block.ShrinkAway();
            SeeOff(block, shrinking.WhenCompleted(() => DestroyBrick(block, forceDestroy: true, affectScore: false)));
        }
    }

    bool MoveDownBricks()
    {
        if (levelMap == null || useReturnUndo)
            return false;

        FlushRemovedBricks();
        foreach (var brick in bricks)
            brick.MoveDown();

        if (nextGridY < levelMap.gridHeight)
            AddBrickLine(nextGridY, isAdditionalLine: true);
        nextGridY++;
        return true;
    }

    void CollectItems()
    {
        foreach (var piece in itemBricks)
        {
            piece.ShrinkTo(0.4f, 0.5f).WithEase(Ease.Linear);
            var flight = piece.FlyTo(LaunchPoint, Runtime.Random.Between(0.25f, 0.5f));
            SeeOff(piece, flight.WhenCompleted(piece.item!.JoinToBall));
        }

        itemBricks.Clear();
    }

    /// <summary>Counts the turn off the boosters that last for turns.</summary>
    void EndTurn()
    {
        if (smartAimTurnRemain > 0 && --smartAimTurnRemain == 0 && !HasSmartAimPlus)
        {
            smartAimBounce = smartAimBounceDefault;
            smartAimReadyEffect.Active = false;
        }

        useReturnUndo = false;
        if (instantBallX2TurnRemain > 0 && --instantBallX2TurnRemain == 0)
        {
            for (var i = 0; i < instantBallX2AddedBallCount; i++)
                readyBalls.Pop().Owner.Active = false;
            UpdateBallCountText();
            PulseBallCount(SquashOption.H);
        }

        if (smartAimPlusReadyEffect.Active)
            smartAimPlusReadyEffect.Transform.Position = LaunchPoint;
    }
}
