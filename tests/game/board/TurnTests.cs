/*
 * Follows a turn from the first launch to the moment the pieces have moved down: the timing of the
 * balls, where they gather, rising scores, the speed of the clock, and which pieces move, wait,
 * vanish or enter. PlayTurn shoots and sees the turn through, while PassTurn only lets it go by.
 * The board's top row is 12, so drawn rows above that wait to enter. The last test demands that
 * equal aims give equal results at any frame rate.
 */
namespace Brickvolley.Tests.Board;

public class TurnTests
{
    [Fact]
    public void Balls_leave_evenly_and_gather_where_the_first_one_lands()
    {
        using var play = Play(balls: 12, hp: 9, lowestRow: 12, Keeper);

        play.Shoot(70);
        var launches = new SortedSet<double>();
        // The set keeps distinct launch times, and the check on playing balls keeps a time from
        // before this volley out of it. The condition holds once the twelfth time is added.
        play.RunUntil(
            () => play.Game.playingBalls.Count > 0 && launches.Add(play.Game.lastShotTime) && launches.Count == 12);
        Assert.All(launches.Zip(launches.Skip(1)), pair => Assert.Equal(0.05, pair.Second - pair.First, 1e-6));

        play.RunUntil(() => play.Game.readyBalls.Count > 0);
        // The first ball home sets the launch point, so it must be read before the others arrive
        // to show that they gather there.
        var landing = play.Game.LaunchPoint;
        play.FinishTurn();

        Assert.NotEqual(0, landing.X, 0.5);
        Assert.All(play.Game.readyBalls, ball => Assert.Equal(landing, ball.Transform.Position));
        Assert.Equal(["x12"], play.TextsOf("BallCount"));
    }

    [Fact]
    public void Each_brick_of_a_shot_scores_more_than_the_one_before()
    {
        using var play =
            Play(balls: 4, Frail, lowestRow: 6, Keeper, ".....#.....", ".....#.....", ".....#.....", ".....#.....");

        play.PlayTurn(90);

        Assert.Equal(10 + 20 + 30 + 40, play.Score);
        Assert.Contains("100", play.TextsOf("TopUi"));
    }

    [Fact]
    public void Pieces_move_down_at_their_own_pace_unless_held_up_and_the_next_row_enters_where_there_is_room()
    {
        // Row 13 waits above the board. X stays put, # and o move one row, and V jumps two or not
        // at all: the V in column 4 stays because the # below it takes its landing cell. Only
        // columns 2 and 3 have room for an o.
        using var play = Play(balls: 1, hp: 50, lowestRow: 10,
            "oooo.......",
            "X#V........",
            ".#..VV#....",
            ".X..#.V....");

        play.PassTurn();

        play.AssertBoard(8,
            "X#oo.......",
            ".#..V......",
            ".XV...#....",
            "....#V.....",
            "......V....");
    }

    [Fact]
    public void Pieces_without_hit_points_vanish_at_the_platform()
    {
        // Steel, a bonus ball and a laser leave row 1 without ending the game, and the steel from
        // row 2 takes their place.
        using var play = Play(balls: 1, hp: 50, lowestRow: 1, Keeper, Empty, "..........=", "=+-........");

        play.PassTurn();

        play.AssertBoard(1, "X..........", Empty, Empty, "..........=");
        Assert.True(play.Game.IsGaming());
    }

    [Fact]
    public void A_volley_that_drags_on_speeds_up_and_the_button_overrides_that_while_held()
    {
        using var play = Play(balls: 2, hp: 9, lowestRow: 12, Keeper);
        var clock = play.Runtime.Clock;

        // A shallow angle keeps the balls bouncing long enough to pass the speed-up, which comes
        // between 0.9 and 1.2 seconds.
        play.Shoot(8);
        play.Run(0.9);
        Assert.Equal(1, clock.Scale);
        play.Run(0.3);
        Assert.Equal(2, clock.Scale);
        play.Hold("SpeedUp");
        play.Step(3);
        Assert.Equal(8, clock.Scale);
        play.Release();
        Assert.Equal(2, clock.Scale);

        play.Hold("SpeedUp");
        // The turn ends with the button still down, so letting go must return to normal speed and
        // not to the volley's 2.
        play.FinishTurn();
        play.Release();
        Assert.Equal(1, clock.Scale);
    }

    [Fact]
    public void The_same_aims_give_the_same_board_whatever_was_played_before_and_however_fast()
    {
        var level = Level(balls: 30, hp: 25, lowestRow: 8,
            "#o#*#H#*#o#", "D#@#.+.#B#D", "J#L.#M#.J#L", "#.%.#V#.-.#", "7#F.|.Y.7#F", ".+.#.!.#.+.", "#=#.#.#.#l#");
        using var play = Playthrough.Of(level);
        var first = PlayThrough();

        // Leaves a half-played volley and a used booster behind, then lowers the frame rate to 7
        // per second. None of this may leak into the second run.
        play.StartLevel(0);
        play.Tap("Laser");
        play.Shoot(100);
        play.Run(1.5);
        play.FrameTime = 1 / 7.0;

        Assert.Equal(first, PlayThrough());

        List<string> PlayThrough()
        {
            play.StartLevel(0);
            return
            [
                .. new[] { 77f, 141, 33, 95 }.Select(degrees =>
                {
                    play.PlayTurn(degrees);
                    return $"{play.Score} {play.BallCount} {play.Game.LaunchPoint}\n{play.BoardState()}";
                }),
            ];
        }
    }
}
