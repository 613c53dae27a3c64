/*
 * Judges the board by its lowest brick that counts, and carries out the result. CheckGameOver ends
 * in WinLevel, LoseLevel or Warn; the first two set flags that make IsGaming false, which stops
 * further verdicts until StartGame clears them. After a loss, InitializeForContinue makes room and
 * restarts play on the same board, while GameOverFinally reports the scores.
 */
namespace Brickvolley.Board;

// Cleared, lost, in danger, and the continue after a loss.
public sealed partial class Game
{
    const int RowsLiftedByContinue = 3;

    /// <summary>Decides whether the level is cleared or lost. Once it is either, further checks do nothing.</summary>
    public void CheckGameOver()
    {
        if (levelMap == null || !IsGaming())
            return;

        // The cast to int? makes Min give null for no bricks instead of throwing. Null with rows
        // still to enter falls through to Warn(false); row 0 loses and row 1 warns.
        var lowestRow = bricks.Where(brick => brick.IsGameOverBrick())
            .Min(brick => (int?)CellAt(brick.Transform.Position).Y);
        if (lowestRow == null && nextGridY >= levelMap.gridHeight)
            WinLevel();
        else if (lowestRow <= 0)
            LoseLevel();
        else
            Warn(lowestRow == 1);
    }

    public void GameOverFinally() => ReportHighScores();

    /// <summary>Lifts the bricks and plays on. The rows that this pushes out at the top will enter again.</summary>
    public void InitializeForContinue()
    {
        Settle();
        foreach (var brick in bricks)
        {
            // A brick three rows below TopRow lands on it and stays; one two rows below would pass
            // it and is taken off.
            if (CellAt(brick.Transform.Position).Y + RowsLiftedByContinue > TopRow)
            {
                RemoveFromBrickList(brick);
                brick.Owner.Active = false;
            }
            else
                brick.Lift(RowsLiftedByContinue * CellSize.Y);
        }

        // Steps back by the lifted rows: 10 becomes 7, and 2 becomes 0, not -1.
        nextGridY = Math.Max(0, nextGridY - RowsLiftedByContinue);
        warningUi.Active = false;
        EnableBallCount(LaunchPoint);
        // Must be set before StartGame, which would otherwise load the level afresh.
        continuedGame = true;
        StartGame();
    }

    void WinLevel()
    {
        isLevelCleared = true;
        isAiming = false;
        Log.Info("Level Clear");
        if (!Manager.useSingleGameConfig)
        {
            // Goes before ReportHighScores, which asks the same controller for its totals.
            levelMapController.UpdateLevelData(playedLevel, topUi.achievedStarCount);
            ReportHighScores();
        }

        PlaySound(sfxLevelClear);
        gameClearPanel.Show(playedLevel, topUi.achievedStarCount, score);
        currentLevel = playedLevel + 1;
    }

    void LoseLevel()
    {
        isGameOver = true;
        isAiming = false;
        continuedGame = false;
        ballCountText.Owner.Active = false;
        PlaySound(sfxGameOver);
        Manager.AskContinueOrGameOver();
        Camera.Main!.Transform.Shake(0.25f, new Vector3(0, 0.1f, 0), joltsPerSecond: 20);
        Manager.Haptic(HapticKind.Failure);
    }

    void Warn(bool isInDanger)
    {
        warningUi.Active = isInDanger;
        if (!isInDanger)
            return;

        PlaySound(sfxWarning);
        Manager.Haptic(HapticKind.Warning);
    }

    void ReportHighScores()
    {
        Report("High Levels", levelMapController.GetHighestLevel(), "ReportLevel");
        Report("Star Counts", levelMapController.GetTotalStarCount(), "ReportStars");

        static void Report(string leaderboard, long value, string label) =>
            Runtime.Services.GameServices.ReportScore(leaderboard, value)
                .Then(() => Log.Info($"{label}: {true}, {value}"))
                .Catch(_ => Log.Info($"{label}: {false}, {value}"));
    }
}
