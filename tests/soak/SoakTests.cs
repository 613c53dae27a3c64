/*
 * Plays the game by seeded random input and by repeated kills, and checks that the runs get far
 * enough to mean something and can be repeated.
 */
namespace Brickvolley.Tests.Soak;

/// <summary>A little of what the soak tool does at length.</summary>
public sealed class SoakTests
{
    [Fact]
    public void Random_play_wins_loses_and_shops_without_breaking_a_rule()
    {
        var reached = new Reached();
        // All five seeds add to one tally, so a level won, a game lost and a pack bought may each
        // come from a different seed.
        foreach (var seed in (int[])[0, 1, 333, 666, 999])
            RandomRun.Play(seed, frames: 20_000, reached);

        Assert.NotEqual(0, reached.Count(Sight.Screens, "LevelClear"));
        Assert.NotEqual(0, reached.Count(Sight.Endings, Reached.GameOver));
        Assert.NotEqual(0, reached.Count(Sight.Purchases, Reached.BoosterPack));
    }

    [Fact]
    public void A_seed_always_plays_alike()
    {
        Assert.Equal(Report(), Report());

        static string Report()
        {
            // A fresh tally for each run keeps the first run's counts out of the second's report.
            var reached = new Reached();
            RandomRun.Play(seed: 2, frames: 10_000, reached);
            return reached.ToString();
        }
    }

    [Fact]
    public void A_game_that_is_killed_while_it_shops_keeps_whole_saves() =>
        Assert.StartsWith("4 kills", KillRun.Run(seed: 0, count: 4));
}
