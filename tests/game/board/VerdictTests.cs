/*
 * Covers how a level ends: cleared, lost, or continued after an ad. A level is cleared when its
 * last row has entered and no brick is left, and lost when a brick reaches row zero; a brick in
 * row one only warns. Both verdicts are pressed from several sides at once to show that they fall
 * only once. A continue lifts the pieces and takes back the rows that no longer fit, so later rows
 * are read from the level again.
 */
namespace Brickvolley.Tests.Board;

public class VerdictTests
{
    [Fact]
    public void A_level_is_cleared_when_its_last_row_has_entered_and_no_brick_is_left()
    {
        using var play = Play(balls: 1, Frail, lowestRow: 12, "=+.........", Empty, ".....#.....");

        // The shot removes the only brick, but just the empty row enters, so the level goes on.
        // The next turn brings in steel and a bonus ball, which don't stand in the way of a clear.
        play.PlayTurn(90);
        Assert.False(play.IsLevelCleared);
        play.PassTurn();
        play.Run(1);

        Assert.True(play.IsLevelCleared);
        Assert.Equal((1, 3), (play.Game.currentLevel, play.Game.levelMapController.GetTotalStarCount()));
        Assert.Equal(
            new() { ["High Levels"] = 1, ["Star Counts"] = 3 }, play.Installation.GameServices.Cloud.BestScores);
        Assert.True(play.HasLogged("ReportStars: True, 3"));
    }

    [Fact]
    public void A_level_is_cleared_once_however_often_it_is_checked()
    {
        using var play = Play(balls: 1, Frail, lowestRow: 5, ".....#.....");

        // A booster, a shot, a key and a direct check all come close together, yet one clear may
        // be logged and the level number may rise only by one.
        play.Tap("Eraser");
        play.Shoot(90);
        play.Type(Key.X);
        play.Game.CheckGameOver();
        play.Run(5);

        Assert.Single(play.Logged, entry => entry.Text == "Level Clear");
        Assert.Equal((1, 1), (play.Game.currentLevel, play.Game.levelMapController.GetHighestLevel()));
        Assert.True(play.Game.IsReadyToShot());
    }

    [Fact]
    public void Stars_go_to_the_level_that_was_played_when_a_cloud_save_arrives_meanwhile()
    {
        using var play = Play(balls: 1, Frail, lowestRow: 5, ".....#.....");

        // The save brings one star for each of three levels while level 0 is being played. The
        // clear must raise level 0 to three stars, for 3 + 1 + 1, and leave the highest level at
        // 3.
        play.Game.levelMapController.LoadData("[1,1,1]"u8.ToArray());
        play.PlayTurn(90);

        Assert.Equal((3, 3 + 1 + 1),
            (play.Game.levelMapController.GetHighestLevel(), play.Game.levelMapController.GetTotalStarCount()));
    }

    [Fact]
    public void A_brick_in_row_one_warns_and_one_in_row_zero_ends_the_game_wherever_it_is_listed()
    {
        using var play = Play(balls: 1, hp: 50, lowestRow: 1, "..........#", "X..........");

        play.PassTurn();
        Assert.True(play.IsShown("Warning") && play.Game.IsGaming());
        // Active smart aim puts its sign on the screen, so that the game over has something to
        // hide a second later.
        play.Manager.timeItemSystem.SetActivatedTimeItem(TimeItemType.SmartAimPlus1Week, true);
        play.PassTurn();
        Assert.False(play.Game.IsGaming());
        Assert.True(play.IsShown("BoosterPanel") && play.IsShown("SmartAimReady"));

        play.Run(1);
        Assert.Equal(State.GameOver, play.State);
        Assert.False(play.IsShown("BoosterPanel") || play.IsShown("SmartAimReady"));
        Assert.Equal([HapticKind.Warning, HapticKind.Failure], play.Installation.Host.Pulses);
    }

    [Fact]
    public void A_shot_fired_before_the_check_does_not_lose_the_game_twice()
    {
        using var play = Play(balls: 1, hp: 50, lowestRow: 1, "#..........");
        play.Shoot(90);
        play.RunUntil(play.Game.IsReadyToShot);

        // Shoots as soon as it is allowed, although the turn just ended has brought the brick to
        // row zero.
        play.Shoot(90);
        play.Type(Key.X);
        play.Run(5);

        Assert.Single(play.Logged, entry => entry.Text.StartsWith("ReportLevel"));
        Assert.Equal(State.GameOver, play.State);
    }

    [Fact]
    public void A_continue_lifts_the_bricks_and_lets_the_top_rows_enter_again()
    {
        // The turn destroys the middle brick and brings the lowest to row 0. The continue lifts
        // everything by three, so the # from row 9 stands at the top in row 12 and the rows of H,
        // * and o are pushed out. H is the first to come back.
        using var play = Play(balls: 2, hp: 50, lowestRow: 1,
        [
            "o..........", "*..........", "H..........", "#..........",
            .. Enumerable.Repeat(Empty, 7), ".....#..... -10", "..........#",
        ]);
        LoseAndContinue(play);

        play.AssertBoard(3, ["#..........", .. Enumerable.Repeat(Empty, 8), "..........#"]);
        Assert.Equal((10, 2), (play.Score, play.BallCount));
        Assert.True(play.IsShown("BallCount"));
        play.PassTurn();
        Assert.Equal("H..........", play.BoardPicture()[0]);
    }

    [Fact]
    public void A_continue_in_a_level_of_one_row_goes_back_no_further_than_that_row()
    {
        using var play = Playthrough.Of(LevelPicture.Read(balls: 1, Frail, "#.......#.."));
        // Removes one of the two bricks so that its return shows the row entering again from the
        // level data. Going back stops at row 0.
        play.PieceAt(8, 0)!.TakeDamage(1, forceDestroy: false, longSparkle: false);
        LoseAndContinue(play);

        Assert.Equal(0, play.Game.nextGridY);
        play.PassTurn();
        Assert.Equal("#.......#..", play.BoardPicture()[0]);
    }

    /// <summary>
    /// The caller's board must lose within this one turn, or the ad button never comes. Returns
    /// when the player can shoot again, after the lift.
    /// </summary>
    static void LoseAndContinue(Playthrough play)
    {
        play.PlayTurn(90);
        play.RunUntil(() => play.CanTap("WatchAdButton"));
        play.Tap("WatchAdButton");
        play.RunUntil(() => play.IsPlayersMove);
    }
}
