/*
 * Copies the brick list and each brick's state when Shot runs, and refills the board from that
 * copy when the undo is used. UseReturnUndo calls the balls back to shotPos and schedules
 * RestoreSnapShot, which resets bricks that are still active and builds destroyed ones anew. A
 * null bricksSnapShot means that there is nothing to go back to.
 */
namespace Brickvolley.Board;

// The snapshot that every shot takes, and the way back to it.
public sealed partial class Game
{
    const float RestoreDelay = 0.25f;

    Brick[]? bricksSnapShot;
    BrickInfo[] brickInfosSnapShot = [];
    Vector3 shotPos;
    bool useReturnUndo;
    Tween? restoreCall;

    void SnapShotBricks()
    {
        // The two arrays run in parallel: record i describes brick i, and RestoreSnapShot zips
        // them on that basis.
        bricksSnapShot = [.. bricks];
        brickInfosSnapShot = [.. bricks.Select(brick => brick.GetBrickInfo())];
        // Needs a ball in firedBalls, so Shot fills that list first.
        shotPos = firedBalls[0].Transform.Position;
    }

    void DropSnapShot() => (bricksSnapShot, brickInfosSnapShot) = (null, []);

    bool UseReturnUndo()
    {
        if (!IsGaming() || bricksSnapShot == null || useReturnUndo)
            return false;

        useReturnUndo = true;
        Recall(true);
        restoreCall = Schedule(RestoreDelay, RestoreSnapShot);
        returnUndoButton.Usable = false;
        return true;
    }

    void RestoreSnapShot()
    {
        if (bricksSnapShot == null)
            return;

        Clock.Scale = 1;
        bricks.Clear();
        bricksToRemove.Clear();
        itemBricks.Clear();
        leavingBricks.Clear();
        vn.trace("bricksSnapShot.Length", bricksSnapShot.Length);

        // Sorted out first, because rebuilding one brick may take another destroyed one from the pool.
        var records = bricksSnapShot.Zip(brickInfosSnapShot).ToLookup(record => record.First.Owner.Active);
        foreach (var (brick, info) in records[true])
            RestoreLive(brick, info);
        foreach (var (_, info) in records[false])
            Rebuild(info);
        // Live bricks went in before rebuilt ones, so the list is put in order again, by target
        // because an item may still be sliding.
        SortBricks(brick => brick.restoreTargetPos);
    }

    void RestoreLive(Brick brick, BrickInfo info)
    {
        // Read before PutBack overwrites them: a brick at 12 that had 20 at the shot counts up
        // from 12 to 20.
        var (hp, position) = (brick.currentHp, brick.Transform.Position);
        PutBack(brick, info);
        brick.StartRestoreTextTween(hp, info.currentHp);
        if (brick.isItem)
            brick.StartRestoreItemMoveTween(position, info.position);
    }

    void Rebuild(BrickInfo info)
    {
        var brick = TakeBrick(info.tileId, info.position, info.rotation);
        brick.Init(info.currentHp, null, Brick.NoLine);
        PutBack(brick, info);
        brick.StartRestoreScaleTween();
        brick.StartRestoreTextTween(0, info.currentHp);
    }

    void PutBack(Brick brick, BrickInfo info)
    {
        brick.Revive();
        brick.SetFromBrickInfo(info);
        brick.restoreTargetPos = info.position;
        bricks.Add(brick);
    }
}
