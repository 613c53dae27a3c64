namespace Brickvolley.Board;

// From cell to cell, and off the board.
public sealed partial class Brick
{
    const float moveDur = 0.25f;

    Vector2 destination;
    Tween? moveTween;
    Tween? shrinkTween;

    int DestinationRow => game.CellAt(destination.ToVector3()).Y;

    /// <summary>The end of a turn. Call it on lower pieces first: one whose way stays blocked does not move.</summary>
    public void MoveDown()
    {
        var reach = 1.5f * game.CellSize.Y + Math.Max(0, moveSpeed - 1);
        var below = OtherPieceBelow(Transform.Position, reach);
        if (below == null || below.DestinationRow < DestinationRow - moveSpeed)
        {
            AddDestinationY(-moveSpeed * game.CellSize.Y);
            MoveToDestination().WhenCompleted(VanishAtPlatform);
        }

        if (defenseType == DefenseType.Toggle)
            SetDefenseState(defenseState == DefenseState.On ? DefenseState.Off : DefenseState.On);

        if (isTriggered && triggerLifeType == TriggerLifeType.PerTurn)
            DecreaseTriggerLife();
        isTriggered = false;
        onMoveDown?.Invoke();
    }

    /// <summary>Another piece stands in this one's cell, and is not on its way out of it.</summary>
    public bool IsOverlappingOtherBrick()
    {
        var above = Transform.Position + new Vector3(0, game.CellSize.Y / 2 + 0.1f, 0);
        return OtherPieceBelow(above, game.CellSize.Y) is { } other && other.DestinationRow >= DestinationRow;
    }

    /// <summary>The result is put on its cell's centre, so that rounding never builds up over a long level.</summary>
    public void AddDestinationY(float size) =>
        destination.Y = game.CellCenter(0, game.CellAt(new Vector3(0, destination.Y + size, 0)).Y).Y;

    internal void Lift(float height)
    {
        AddDestinationY(height);
        MoveToDestination();
    }

    internal Tween FlyTo(Vector3 position, float seconds) =>
        Move(Transform.MoveTo(position, seconds).WithEase(Ease.OutExpo));

    internal Tween ShrinkAway() => ShrinkTo(0, moveDur);

    internal Tween<Vector3> ShrinkTo(float scale, float seconds)
    {
        StopTweens();
        var shrink = Transform.ScaleTo(scale, seconds);
        shrinkTween = shrink;
        return shrink;
    }

    Tween MoveToDestination() => game.Track(Move(Transform.MoveYTo(destination.Y, moveDur).WithEase(Ease.OutExpo)));

    Tween Move(Tween move)
    {
        moveTween?.Kill();
        return moveTween = move;
    }

    void StopMoving()
    {
        moveTween?.Kill();
        shrinkTween?.Kill();
    }

    /// <summary>
    /// A piece that cannot end the game goes before its next move would take it through the platform.
    /// </summary>
    void VanishAtPlatform()
    {
        var isLeavingAlready = shrinkTween is { IsPlaying: true };
        if (IsGameOverBrick() || DestinationRow >= moveSpeed || isLeavingAlready)
            return;

        game.RemoveFromBrickList(this);
        Owner.Active = false;
    }

    Brick? OtherPieceBelow(Vector3 origin, float distance)
    {
        coll.Enabled = false;
        var other = FirstAlong(origin, -Vector2.UnitY, distance, BoardLayers.Pieces);
        coll.Enabled = true;
        return other;
    }
}
