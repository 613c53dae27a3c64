namespace Brickvolley.Board;

// The cells, and the lists that say which pieces stand in them.
public sealed partial class Game
{
    public const int ScreenGridWidth = 11;
    public const int ScreenGridHeight = 13;

    /// <summary>Where a level's further rows enter.</summary>
    public const int TopRow = ScreenGridHeight - 1;

    readonly List<Brick> bricks = [];
    readonly List<Brick> bricksToRemove = [];
    readonly List<Brick> leavingBricks = [];
    readonly List<Tween> pendingChanges = [];

    /// <summary>The pieces in the cells. Within a column, lower ones come first.</summary>
    public IReadOnlyList<Brick> Bricks => bricks;

    /// <summary>Pieces that leave <see cref="Bricks"/> in the next frame.</summary>
    public IReadOnlyList<Brick> BricksToRemove => bricksToRemove;

    /// <summary>Pieces that play no more part, but are still shrinking or flying away.</summary>
    public IReadOnlyList<Brick> LeavingBricks => leavingBricks;

    /// <summary>The items picked up in this volley.</summary>
    public List<Brick> itemBricks { get; } = [];

    /// <summary>No piece is about to enter, move or go, and no verdict on the level is due.</summary>
    public bool IsSettled => !pendingChanges.Exists(static change => change.IsPlaying);

    public Vector3 GetLeftBottomPos() => CellCenter(0, 0);

    public Vector3 GetRightBottomPos() => CellCenter(ScreenGridWidth - 1, 0);

    public Vector3 CellCenter(int column, int row) =>
        new((column - ScreenGridWidth / 2) * CellSize.X, platform.Position.Y + (row + 0.5f) * CellSize.Y, 0);

    /// <summary>The column and row of the cell that holds a point.</summary>
    public Int2 CellAt(Vector3 point) => new(
        (int)MathF.Round(point.X / CellSize.X) + ScreenGridWidth / 2,
        (int)MathF.Floor((point.Y - platform.Position.Y) / CellSize.Y));

    /// <summary>Takes a piece out of <see cref="Bricks"/> in the next frame, when nobody is walking the list.</summary>
    public void RemoveFromBrickList(Brick brick) => bricksToRemove.Add(brick);

    /// <summary>Registers a tween or delayed call that changes the board, for <see cref="Settle"/>.</summary>
    internal T Track<T>(T change) where T : Tween
    {
        pendingChanges.Add(change);
        return change;
    }

    /// <summary>Keeps account of a piece until its last tween has played, and then returns it to its pool.</summary>
    internal Tween SeeOff(Brick piece, Tween exit)
    {
        leavingBricks.Add(piece);
        return Track(exit).WhenCompleted(() =>
        {
            leavingBricks.Remove(piece);
            piece.Owner.Active = false;
        });
    }

    /// <summary>
    /// Finishes at once whatever the last move left under way: rows that enter, bricks that move, bonus balls that
    /// fly home, the verdict. Every move starts with this, so a hasty player meets the same board as a patient one.
    /// </summary>
    void Settle()
    {
        // Completing one change may schedule the next.
        for (var i = 0; i < pendingChanges.Count; i++)
            pendingChanges[i].Complete();
        pendingChanges.Clear();
        FlushRemovedBricks();
    }

    /// <summary>Settles the board if it is the player's move, and says whether it then still is.</summary>
    bool BeginMove()
    {
        if (!IsGaming() || !IsReadyToShot())
            return false;

        Settle();
        return IsGaming();
    }

    Tween Schedule(float seconds, Action change) => Track(this.DODelayCall(seconds, change));

    Tween ScheduleInRealTime(float seconds, Action change) => Track(this.DODelayCallIgnoreTimescale(seconds, change));

    void FlushRemovedBricks()
    {
        foreach (var brick in bricksToRemove)
            bricks.Remove(brick);
        bricksToRemove.Clear();
    }

    Brick TakeBrick(int tileId, Vector3 position, Quaternion? rotation = null) =>
        brickPools[tileId].Take(position, rotation).Require<Brick>();

    void SortBricks(Func<Brick, Vector3> placeOf) => bricks.Sort((a, b) =>
    {
        var (first, second) = (CellAt(placeOf(a)), CellAt(placeOf(b)));
        return (first.Y, first.X).CompareTo((second.Y, second.X));
    });
}
