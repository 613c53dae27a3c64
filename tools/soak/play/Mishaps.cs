/*
 * Rolls the run's dice for trouble from outside: RandomRun.Step calls Strike before the player
 * acts, and Restart calls StrikeBetweenRuns once the old run has ended. A mishap sets the state of
 * the current machine, or ends the run. The dice are shared with the player, so one draw more or
 * less changes how a seed plays on.
 */
using System.Text;

namespace Brickvolley.Soak;

/// <summary>All that befalls the game without the player's doing, at any frame.</summary>
sealed class Mishaps(RandomRun run)
{
    const int MeanFramesBetween = 90;

    readonly SeededRandom dice = run.Dice;
    (float Shortest, float Longest) pace = (1 / 60f, 1 / 60f);

    Installation Installation => run.Machine.Installation;

    public void Strike()
    {
        if (dice.OneIn(MeanFramesBetween))
        {
            // A long sitting divides the weights of the two endings by 50, from 2.5 to 0.05 and
            // from 0.8 to 0.016, so few mishaps end it.
            var endings = run.IsLongSitting ? 0.02f : 1;
            dice.Weigh<Action>(
                (20, ChangePace), (25, UpsetService), (10, MendServices), (14, Leave), (8, JumpClock), (3, ChangeDisk),
                (3, ChangeServer), (2, PayElsewhere), (2.5f * endings, Restart), (0.8f * endings, run.ChangeMachine))();
        }

        // Nobody sits through an ad for ever.
        if (run.Machine.IsBehindAd && dice.OneIn(20))
            Installation.Ads.Videos.Outcome = Installation.Ads.Interstitials.Outcome = Outcome.Succeed;

        // Set after the mishap, because a restart replaces run.Current. One frame in 400 lasts
        // either nothing or 0.1 to 5 seconds.
        run.Current.FrameTime =
            dice.OneIn(400) ? dice.Pick(0, dice.Spread(0.1f, 5)) : dice.Between(pace.Shortest, pace.Longest);
    }

    public void StrikeBetweenRuns()
    {
        if (dice.OneIn(2))
            ChangeCloud();
    }

    void ChangePace()
    {
        pace = dice.Pick((1 / 60f, 1 / 60f), (1 / 30f, 1 / 30f), (0.004f, 0.01f), (0.005f, 0.05f), (0.02f, 0.15f));
        run.Tell($"frames last {pace.Shortest:F3} to {pace.Longest:F3} s");
    }

    (string Name, Script Script)[] Scripts()
    {
        // Read anew at each call, since ChangeMachine brings another installation.
        var (store, ads, profile) = (Installation.Store, Installation.Ads, Installation.GameServices);
        return
        [
            ("opening the store", store.Opening), ("buying", store.Buying), ("loading ads", ads.Loading),
            ("interstitials", ads.Interstitials), ("videos", ads.Videos), ("signing in", profile.SigningIn),
            ("opening the saved game", profile.Opening), ("reading it", profile.Reading),
            ("writing it", profile.Writing), ("reporting scores", profile.Reporting),
        ];
    }

    void UpsetService()
    {
        var (name, script) = dice.Pick(Scripts());
        // Stall is listed twice, so it comes up half the time.
        script.Outcome = dice.Pick(Outcome.Fail, Outcome.Cancel, Outcome.Stall, Outcome.Stall);
        run.Tell($"{name}: {script.Outcome}");
    }

    void MendServices()
    {
        // The disk, the lost confirmations and the web server have no script here, so they stay as
        // they are.
        foreach (var (_, script) in Scripts())
            script.Resume();
        run.Tell("the services work again");
    }

    void ChangeServer()
    {
        run.Machine.Server.Outcome = dice.Pick(Enum.GetValues<Outcome>());
        run.Tell($"the server: {run.Machine.Server.Outcome}");
    }

    void ChangeDisk()
    {
        (Installation.Saves.Full, Installation.Store.LosesConfirmations) = (dice.OneIn(3), dice.OneIn(4));
        run.Tell($"disk full: {Installation.Saves.Full}, confirmations lost: {Installation.Store.LosesConfirmations}");
    }

    void Leave()
    {
        var time = TimeSpan.FromSeconds(dice.Spread(0.1f, 1e6f));
        run.Tell($"in the background for {time}");
        // The date moves while the pause is held, so the game finds as much as 11.6 days gone when
        // it resumes.
        using (run.Current.Runtime.HoldPause())
            Installation.Date.Now += time;
    }

    void JumpClock()
    {
        // One jump in three goes back, and no pause is held meanwhile.
        var time = TimeSpan.FromSeconds(dice.Spread(1, 1e6f) * dice.Pick(-1, 1, 1));
        run.Tell($"the date jumps by {time}");
        Installation.Date.Now += time;
    }

    void PayElsewhere()
    {
        var product = dice.Pick(Catalogue.Products).Name;
        run.Tell($"a payment for {product} goes through");
        using var scope = run.Current.Runtime.OnMainThread();
        Installation.Store.Pay(product);
    }

    void ChangeCloud()
    {
        // Up to three levels fewer or more than are saved. With 2 saved and -3 drawn, the clamp
        // turns -1 into 0, which gives an empty list.
        var count = run.Current.Preferences.GetIntArray(PreferenceKeys.StarCounts).Length + dice.NextInt(-3, 4);
        var copy = dice.OneIn(3)
            ? dice.Pick("", "null", "[3,", "[0,9]", "{}")
            : $"[{string.Join(',', run.Machine.RandomStars(Math.Clamp(count, 0, 1000)))}]";
        run.Tell($"the cloud copy becomes {copy[..Math.Min(copy.Length, 20)]}");
        Installation.GameServices.Cloud.SavedGames[LoginManager.SavedGameName] = Encoding.UTF8.GetBytes(copy);
    }

    void Restart() => run.Restart(inGoodOrder: dice.OneIn(2));
}
