/*
 * Follows a level through the phases Playing, Lost, Cleared and Gone, and fails on a step between
 * them that the rules forbid. Check first closes a level that was left, then begins a newly loaded
 * one, and then compares balls, board and ending with the level file. GameManager.playCount tells
 * one load from the next, which the state alone cannot do when a level is restarted.
 */
namespace Brickvolley.Soak;

/// <summary>
/// A level stands as its file has it until the player moves, so nothing of the last level acts on it. It gains balls
/// only by bonus balls, ends once, and is continued at most once.
/// </summary>
sealed class LevelLife(Reached reached) : IFrameCheck
{
    int loadCount;
    int number;
    LevelMap level = null!;
    Phase phase = Phase.Gone;
    bool isUntouched;
    bool wasContinued;
    int mostBalls;
    double lastShotTime = double.NegativeInfinity;

    enum Phase { Playing, Cleared, Lost, Gone }

    public void Check(Frame frame)
    {
        var play = frame.Play;
        frame.Boosters.ForEach(type => reached.Note(Sight.Boosters, $"{type}"));
        // Leave must come before Begin, which overwrites the phase that Leave judges.
        if (play.State != State.Play || loadCount != GameManager.playCount)
            Leave(play.State);
        if (play.State != State.Play)
            return;

        if (loadCount != GameManager.playCount)
            Begin(play);

        // A long frame can hold a whole volley.
        var hasShot = !play.Game.IsReadyToShot() || play.Game.lastShotTime != lastShotTime;
        lastShotTime = play.Game.lastShotTime;
        // Once false, this stays false until the next Begin.
        isUntouched &= !hasShot && !frame.HasKeys && frame.Boosters.Count == 0;
        if (isUntouched)
            CheckUntouched(play);

        // Bonus balls may add to the file's count but nothing may take from it.
        Require(play.Game.maxBall >= level.ballCount && play.Game.maxBall <= mostBalls,
            $"Level {number + 1} cannot give {play.Game.maxBall} balls");
        Require(play.Game.nextGridY >= 0, $"The next row to enter is {play.Game.nextGridY}");
        CheckEnding(play, clears: frame.Log.Count(entry => entry.Text == "Level Clear"));
    }

    void Begin(Playthrough play)
    {
        (loadCount, number) = (GameManager.playCount, int.Parse(play.Game.topUi.stage.Content) - 1);
        level = LevelFile.Load(play.Runtime.Resources, number);
        (phase, isUntouched, wasContinued) = (Phase.Playing, true, false);

        // A continue lets three rows enter for a second time.
        var bonusBalls = level.tiles.Count(word => word == LevelPicture.WordOf('+'));
        // Each bonus ball may be collected twice: 50 balls and 4 bonus tiles allow up to 58.
        mostBalls = level.ballCount + 2 * bonusBalls;
        reached.NoteLevel(number, level);
    }

    void Leave(State state)
    {
        if (phase == Phase.Gone)
            return;

        Require(state != State.GameOver || phase == Phase.Lost, $"The game is over, though the level was {phase}");
        // A cleared level was noted when it was cleared. Any other is noted here, as a game over
        // or as abandoned.
        if (phase != Phase.Cleared)
            reached.Note(Sight.Endings, state == State.GameOver ? Reached.GameOver : Reached.Abandoned);
        phase = Phase.Gone;
    }

    void CheckUntouched(Playthrough play)
    {
        var game = play.Game;
        // The smart aim must be on exactly when its timed item is active, so it cannot linger from
        // the level before.
        var isFresh = game.IsGaming() && game.GetScore() == 0 && game.maxBall == level.ballCount
            && (game.smartAimBounce > 0) == play.Manager.timeItemSystem.IsActivatedSmartAimPlus();
        Require(isFresh, $"Level {number + 1} changed before the first move");
        // While pieces still move, the picture cannot match, so the comparison waits.
        if (!game.IsSettled)
            return;

        // Takes the bottom rows that fit the screen, pads them to full width and drops the empty
        // rows on top, to have the same shape as the board's picture.
        var drawn = LevelPicture.Draw(level).TakeLast(Game.ScreenGridHeight)
            .Select(row => row.PadRight(Game.ScreenGridWidth, LevelPicture.Nothing))
            .SkipWhile(row => row.All(cell => cell == LevelPicture.Nothing));
        Require(play.BoardPicture().SequenceEqual(drawn), $"Level {number + 1} does not stand as its file has it");
    }

    void CheckEnding(Playthrough play, int clears)
    {
        // A clear is read from the log and comes first, as a level that stops without one counts
        // as lost.
        if (clears > 0)
        {
            Require(clears == 1 && phase == Phase.Playing, $"Level {number + 1} was cleared after it had ended");
            var stars = play.Game.topUi.achievedStarCount;
            var record = play.Preferences.GetIntArray(PreferenceKeys.StarCounts).ElementAtOrDefault(number);
            // An earlier, better record may stand, so more stars than now achieved are fine. A
            // level without a record counts as 0.
            Require(record >= stars, $"The stars of level {number + 1} were not stored");
            Enter(Phase.Cleared, Reached.Clear(stars));
        }
        else if (phase == Phase.Playing && !play.Game.IsGaming())
            Enter(Phase.Lost, Reached.Loss);
        else if (phase != Phase.Playing && play.Game.IsGaming())
        {
            // Only a lost level may go on, and only once: a second continue finds wasContinued
            // set.
            Require(phase == Phase.Lost && !wasContinued, $"Level {number + 1} goes on after it has ended for good");
            wasContinued = true;
            Enter(Phase.Playing, Reached.Continue);
        }
    }

    void Enter(Phase next, string ending)
    {
        phase = next;
        reached.Note(Sight.Endings, ending);
    }
}
