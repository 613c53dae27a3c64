using System.Diagnostics;
using Brickvolley.Board;
using Brickvolley.Headless;

namespace Brickvolley.Bench;

/// <summary>Whole frames of the real game: 500 balls among the bricks of a full board, with speed-up held.</summary>
static class FrameTarget
{
    const int Balls = 500;
    const int Frames = 600;
    const double MostMilliseconds = 2;

    public static IEnumerable<Finding> Run()
    {
        // Round bricks leave pockets between them. Each ball is put into one, and no brick ever runs out of hit points.
        var rows = Enumerable.Repeat(new string('o', Game.ScreenGridWidth), Game.ScreenGridHeight - 1);
        using var play = Playthrough.Of(LevelPicture.Read(Balls, hp: 5_000_000, [.. rows, new('.', Game.ScreenGridWidth)]));
        var game = play.Game;
        game.shotInterval = 0;
        play.Shoot(60);
        play.Hold("SpeedUp");
        for (var trapped = 0; trapped < Balls; play.Step())
        {
            for (; trapped < game.playingBalls.Count; trapped++)
                Trap(game, trapped);
        }

        play.Step(Frames);
        var hpBefore = TotalHp(game);
        var times = new double[Frames];
        var frame = 0;
        var allocated = Measure.Allocated(() =>
        {
            var start = Stopwatch.GetTimestamp();
            play.Runtime.Step(play.FrameTime, play.Input);
            times[frame++] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }, Frames);

        var median = times.Order().ElementAt(Frames / 2);
        var hits = (hpBefore - TotalHp(game)) / Frames;
        var flying = game.playingBalls.Count(ball => !ball.rb.IsKinematic);
        return
        [
            new($"a frame takes under {MostMilliseconds} ms",
                $"{median:F2} ms with {flying} balls at time scale {play.Runtime.Clock.Scale}, and {hits:F0} hits a frame",
                median < MostMilliseconds && flying == Balls),
            new("a frame allocates nothing", $"{allocated} bytes in {Frames} frames", allocated == 0),
        ];
    }

    static void Trap(Game game, int index)
    {
        var corner = game.CellCenter(index % 10, 1 + index / 10 % 11) + game.CellSize.ToVector3() / 2;
        game.playingBalls[index].Transform.Position = corner;
    }

    static double TotalHp(Game game) => game.Bricks.Sum(brick => (double)brick.currentHp);
}
