/*
 * Uses each booster on a small board and checks what it changes at once, what is left after the
 * turn and whether it can be used again. A turn is usually a tap, a shot and FinishTurn, after
 * which the board is compared as a picture or by hit points. Rows move down after a turn that was
 * played, so the same brick is then looked up one row lower.
 */
namespace Brickvolley.Tests.Board;

public class BoosterTests
{
    [Fact]
    public void The_aim_line_booster_lasts_one_turn()
    {
        using var play = Play(balls: 1, hp: 50, lowestRow: 3, "###########");

        play.Tap("SmartAim");
        play.Aim(15);

        Assert.Equal(5, play.Game.predictionLine.Positions.Count);
        Assert.True(play.IsShown("aim-marker"));
        play.Release();
        play.FinishTurn();
        Assert.Equal(0, play.Game.smartAimBounce);
        Assert.False(play.IsShown("aim-marker"));
        Assert.True(play.CanTap("SmartAim"));
    }

    [Fact]
    public void A_return_from_the_background_cuts_short_neither_a_pass_nor_the_booster()
    {
        using var play = Play(balls: 1, hp: 50, lowestRow: 9, "###########");
        play.Tap("SmartAim");
        play.LeaveFor(TimeSpan.FromMinutes(1));
        // A minute away leaves the booster its three bounces.
        Assert.Equal(3, play.Game.smartAimBounce);

        play.Manager.timeItemSystem.SetActivatedTimeItem(TimeItemType.SmartAimPlusTrial, true);
        // Uses up the one-turn booster, so that the bounces seen from here on come from the pass.
        play.PassTurn();
        play.LeaveFor(TimeSpan.FromHours(5));
        Assert.Equal(3, play.Game.smartAimBounce);
        Assert.True(play.IsShown("aim-marker-plus") && play.IsShown("SmartAimPlusTime"));

        // Seven hours in all since the pass began: it outlasts five and has ended by now.
        play.LeaveFor(TimeSpan.FromHours(2));
        Assert.Equal(0, play.Game.smartAimBounce);
        Assert.False(play.IsShown("aim-marker-plus"));
        Assert.True(play.CanTap("SmartAim"));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(4)]
    public void Undo_puts_every_piece_and_ball_back_and_keeps_the_score(int framesPerSecond)
    {
        using var play = Play(balls: 30, hp: 90, lowestRow: 6,
            "....#H#....",
            "....7@D.... 3",
            "#....-....o",
            ".....+.....",
            ".....!.....");
        // Taken before the shot, as the state that Undo must bring back.
        var (picture, state) = (play.BoardPicture(), play.BoardState());

        play.ShootUntilHome(90);
        var score = play.Score;
        // Only the undo runs at the changed rate; the shot is the same in both cases. At 4 frames
        // a second each step is a quarter of a second long.
        play.FrameTime = 1.0 / framesPerSecond;
        play.Tap("Undo");
        play.FinishTurn();

        Assert.True(score > 0 && play.Score >= score);
        Assert.Equal(picture, play.BoardPicture());
        Assert.Equal(state, play.BoardState());
        Assert.Equal((30, play.Game.ballStartPosition.Position), (play.BallCount, play.Game.LaunchPoint));
        // Pieces brought back must also have their full size again.
        Assert.All(play.Game.Bricks, brick => Assert.Equal(Vector3.One, brick.Transform.LocalScale));

        play.Shoot(90);
        // The restored items must work too: within a second one of them is used up and a ball has
        // its power.
        play.RunUntil(
            () => play.Game.itemBricks.Count == 1 && play.Game.playingBalls.Any(ball => ball.powerUp), limit: 1);
    }

    [Fact]
    public void Undo_keeps_the_rows_that_were_still_entering_at_the_shot()
    {
        using var play = Play(balls: 5, hp: 90, lowestRow: 10, "###########", "###########", "###########");
        // Loads the level anew and shoots at once, while its rows are still coming in.
        play.Game.LoadCurrentLevel();

        play.Shoot(90);
        play.Tap("Undo");
        play.FinishTurn();

        // Three full rows of 11.
        Assert.Equal(33, play.Game.Bricks.Count);
        play.CheckBoardRules();
    }

    [Fact]
    public void The_quake_takes_a_third_of_every_unshielded_brick()
    {
        using var play = Play(balls: 1, hp: 90, lowestRow: 6, "#.......... -10", "#D=........");
        // Hit points are drawn at random, so they are read before the quake and not taken from the
        // level.
        var (open, shielded) = (play.HpAt(0, 6), play.HpAt(1, 6));

        play.Tap("Quake");

        // The third is rounded down: 91 loses 30 and keeps 61. A brick with 1 loses nothing, as
        // the one in row 7 shows.
        Assert.Equal((int)open - (int)(open / 3), play.HpAt(0, 6));
        Assert.Equal((shielded, 1), (play.HpAt(1, 6), play.HpAt(0, 7)));
        Assert.Equal([HapticKind.Failure], play.Installation.Host.Pulses);
    }

    [Fact]
    public void Double_balls_are_lent_for_one_turn()
    {
        using var play = Play(balls: 7, hp: 90, lowestRow: 9, ".....#.....", ".....+.....");
        var hp = (int)play.HpAt(5, 10);

        play.Tap("DoubleBalls");
        Assert.Equal(["x14"], play.TextsOf("BallCount"));
        Assert.False(play.CanTap("DoubleBalls"));
        play.PlayTurn(90);

        // Each of the 14 balls hits the brick once, and the row has moved from 10 to 9.
        Assert.Equal(hp - 14, play.HpAt(5, 9));
        // The lent balls are gone; the one picked up on the way stays.
        Assert.Equal(7 + 1, play.BallCount);
    }

    [Fact]
    public void The_eraser_takes_the_lowest_solid_row_and_scores_a_bombs_victim_once()
    {
        using var play = Play(balls: 1, hp: 50, lowestRow: 3, ".........##", "@#+=......D", "-..........");

        play.Tap("Eraser");
        play.FinishTurn();

        // The lowest row holds nothing solid, so the one above it is taken, except for its item.
        // No row moves down, as no turn was played.
        play.AssertBoard(3, ".........##", "..+........", "-..........");
        // Four pieces, each worth ten more than the last. The brick beside the bomb is both
        // blasted and erased; counted twice, it would add a fifth sum.
        Assert.Equal(10 + 20 + 30 + 40, play.Score);
    }

    [Fact]
    public void Lasers_go_to_free_cells_and_a_full_board_refuses_them()
    {
        using var play =
            Play(balls: 1, hp: 50, lowestRow: 1, [.. Enumerable.Repeat("XXXXXXXXXXX", 9), Empty, Empty, Empty]);

        play.Tap("Laser");
        // The slice holds the three empty rows above row 0, which is left out.
        Assert.Equal(4, string.Concat(play.BoardPicture()[^4..^1]).Count(cell => cell is '-' or '|'));

        // Row 0 is still empty here, so it does not count as free.
        play.Installation.WithLevel(
            0, Level(balls: 1, hp: 50, lowestRow: 1, [.. Enumerable.Repeat("XXXXXXXXXXX", 12)]));
        play.StartLevel(0);
        // Asks the game directly as well, since a button that cannot be tapped proves nothing
        // about the booster behind it.
        Assert.False(play.CanTap("Laser") || play.Game.UseBooster(BoosterType.DeployLaserBrick));
    }

    [Fact]
    public void Iron_blocks_throw_balls_back_for_one_turn_and_score_nothing()
    {
        using var play = Play(balls: 1, hp: 50, lowestRow: 12, Keeper);

        play.Tap("IronBlocks");
        Assert.Equal("......IIIII", play.BoardPicture()[^1]);
        // Leans to the right, so that the ball comes down on the half where the iron is.
        play.Shoot(80);
        var ball = play.Game.firedBalls[0];
        play.RunUntil(() => ball.rb.Velocity.Y < 0);
        // Rising again within a second means that the iron threw it back before it could land.
        play.RunUntil(() => ball.rb.Velocity.Y > 0, limit: 1);
        play.Tap("Recall");
        play.FinishTurn();

        play.AssertBoard(12, "X..........");
        Assert.Equal(0, play.Score);
        play.CheckBoardRules();
    }

    [Fact]
    public void Only_the_first_debug_key_of_a_frame_acts_and_it_costs_no_booster()
    {
        using var play = Play(balls: 7, hp: 50, lowestRow: 12, Keeper);
        var held = play.Manager.boosterSystem.GetNumBooster(BoosterType.InstantBallX2);

        play.Input.Press(Key.Digit5);
        play.Input.Press(Key.X);
        // Type also runs the frame, so the three keys arrive together.
        play.Type(Key.Digit2);

        // The balls were doubled and no iron was set out, so just one key acted.
        Assert.Equal((14, 0), (play.Game.readyBalls.Count, play.Game.DeployedHardBricks.Count));
        Assert.Equal(held, play.Manager.boosterSystem.GetNumBooster(BoosterType.InstantBallX2));
    }
}
