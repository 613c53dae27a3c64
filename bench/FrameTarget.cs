/*
 * Sets up a volley that cannot end, lets it run for a while, and then times each frame and counts
 * the bytes it allocates. Run turns the samples into two findings, one on the median time and one
 * on allocation.
 */
using System.Diagnostics;
using Brickvolley.Board;
using Brickvolley.Headless;

namespace Brickvolley.Bench;

/// <summary>Whole frames of the real game: 500 balls on a full board, with speed-up held.</summary>
static class FrameTarget
{
    const int Balls = 500;
    const int Frames = 600;
    const double MostMilliseconds = 2;

    public static IEnumerable<Finding> Run()
    {
        // The busiest a volley gets: every ball is shut in between the bricks and the ceiling, and no brick gives way.
        var rows = Enumerable.Repeat(new string('#', Game.ScreenGridWidth), Game.TopRow);
        using var play = Playthrough.Of(LevelPicture.Read(Balls, hp: 5_000_000, [.. rows]));
        var game = play.Game;
        play.Shoot(60);
        for (var i = 0; i < Balls; i++)
            game.firedBalls[i].Transform.Position = game.CellCenter(i % Game.ScreenGridWidth, Game.TopRow);
        play.Hold("SpeedUp");

        // These frames run unmeasured, so that the start of the volley and the first calls of the
        // code stay out of the samples.
        play.Step(Frames);
        var hpBefore = TotalHp(game);
        // Made before the measuring, because an array created inside the action would count as
        // allocation by the frames.
        var times = new double[Frames];
        var frame = 0;
        var allocated = Measure.Allocated(() =>
        {
            var start = Stopwatch.GetTimestamp();
            play.Runtime.Step(play.FrameTime, play.Input);
            times[frame++] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }, Frames);

        // The upper of the two middle values: index 300 of 600 sorted times. A few slow frames
        // hardly move it.
        var median = times.Order().ElementAt(Frames / 2);
        // Hit points lost per frame, so it equals the hits only as far as a hit takes one point.
        var hits = (hpBefore - TotalHp(game)) / Frames;
        var flying = game.playingBalls.Count(ball => !ball.rb.IsKinematic);
        return
        [
            new($"a frame takes under {MostMilliseconds} ms",
                $"{median:F2} ms with {flying} balls at time scale {play.Runtime.Clock.Scale}, {hits:F0} hits each",
                median < MostMilliseconds && flying == Balls),
            new("a frame allocates nothing", $"{allocated} bytes in {Frames} frames", allocated == 0),
        ];
    }

    static double TotalHp(Game game) => game.Bricks.Sum(brick => (double)brick.currentHp);
}
