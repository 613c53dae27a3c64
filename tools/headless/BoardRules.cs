/*
 * Compares what is live in the scene with what the game's own lists say, and throws at the first
 * mismatch. CheckBoardRules gathers the live pooled objects, picks out balls and pieces, and
 * during play hands them to CheckBalls and CheckPieces; outside play none may be left. It then
 * checks that the clock runs at normal speed when nothing accounts for another. It only reads the
 * game, and expects to be called between frames.
 */
namespace Brickvolley.Headless;

/// <summary>What is true of the board between any two frames, whatever the player does and when.</summary>
public static class BoardRules
{
    /// <summary>
    /// In world units, to allow for rounding in the positions of bricks at rest.
    /// </summary>
    const float Tolerance = 1e-3f;

    /// <exception cref="PlaythroughException">One of them is broken.</exception>
    public static void CheckBoardRules(this Playthrough play)
    {
        List<SceneObject> live = [];
        CollectLivePooled(play.Runtime.Scenes.Active.Roots, live);
        var balls = live.Select(each => each.Get<Ball>()).OfType<Ball>().ToList();
        var pieces = live.Select(each => each.Get<Brick>()).OfType<Brick>().ToList();

        if (play.State != GameManager.State.Play)
            Require(live.Count == 0, $"{string.Join(", ", live)} outlived the level");
        else
        {
            CheckBalls(play.Game, balls);
            CheckPieces(play.Game, pieces);
        }

        // A time scale other than 1 is accepted while balls are fired or playing, while the left
        // button is held, or at exactly 0 during a pause or a freezing dialog. A scale of 0 with
        // none of these breaks the rule.
        var isVolleyUnderWay = play.Game.playingBalls.Count + play.Game.firedBalls.Count > 0;
        var isFrozen = play.Runtime.Clock.Scale == 0
            && (play.Runtime.IsPaused || play.Runtime.Scenes.Active.Roots.Any(HoldsFreezingDialog));
        if (!isVolleyUnderWay && !isFrozen && !play.Runtime.Input.IsHeld(PointerButton.Left))
            Require(
                play.Runtime.Clock.Scale == 1, $"the time scale is {play.Runtime.Clock.Scale} with nothing going on");
    }

    /// <summary>
    /// Does not look below a pooled object once it is found, nor below an object that is not live.
    /// </summary>
    static void CollectLivePooled(IReadOnlyList<SceneObject> objects, List<SceneObject> found)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i] is { IsLive: true, Pool: not null })
                found.Add(objects[i]);
            else if (objects[i].IsLive)
                CollectLivePooled(objects[i].Children, found);
        }
    }

    static bool HoldsFreezingDialog(SceneObject each) =>
        each.IsLive && (each.Get<FreezingDialog>() != null || each.Children.Any(HoldsFreezingDialog));

    static void CheckBalls(Game game, List<Ball> balls)
    {
        // Equal counts together with equal sets mean that each ball is listed once. For balls a, b
        // and c, the list a, b, b has the right count but the wrong set, and a, b, c, c the right
        // set but the wrong count.
        List<Ball> listed = [.. game.readyBalls, .. game.firedBalls, .. game.playingBalls];
        Require(
            listed.Count == balls.Count && listed.ToHashSet().SetEquals(balls), $"a ball is not in exactly one list");
        Require(
            balls.Count == game.maxBall + game.LentBallCount,
            $"there are {balls.Count} balls instead of {game.maxBall + game.LentBallCount}");

        foreach (var ball in balls)
        {
            var cell = game.CellAt(ball.Transform.Position);
            Require(IsOnBoard(cell), $"a ball has left the board, at {ball.Transform.Position}");
        }
    }

    static void CheckPieces(Game game, List<Brick> pieces)
    {
        // A brick that is due for removal counts only if one of the other lists holds it.
        var standing = game.Bricks.Where(brick => !game.BricksToRemove.Contains(brick)).ToList();
        List<Brick> listed = [.. standing, .. game.DeployedHardBricks, .. game.itemBricks, .. game.LeavingBricks];
        Require(listed.Count == pieces.Count && listed.ToHashSet().SetEquals(pieces),
            $"a piece is not in exactly one list");
        // Bricks may be between cells until the board settles, so places are checked only after
        // that, and only for the standing ones.
        if (!game.IsSettled)
            return;

        var cells = new HashSet<Int2>();
        foreach (var brick in standing)
        {
            var cell = game.CellAt(brick.Transform.Position);
            var offset = Vector3.Distance(brick.Transform.Position, game.CellCenter(cell.X, cell.Y));
            Require(offset < Tolerance, $"{brick} rests {offset} from the centre of {cell}");
            // Add returns false for a cell that an earlier brick has taken.
            Require(cells.Add(cell), $"two pieces share {cell}");
        }
    }

    static bool IsOnBoard(Int2 cell) =>
        cell is { X: >= 0 and < Game.ScreenGridWidth, Y: >= 0 and < Game.ScreenGridHeight };

    /// <summary>
    /// The message is put together only on failure, but the values inside it are evaluated on each
    /// call, so they must be valid when the rule holds too.
    /// </summary>
    static void Require(bool holds, FormattableString otherwise)
    {
        if (!holds)
            throw new PlaythroughException($"A rule of the board is broken: {otherwise}.");
    }
}
