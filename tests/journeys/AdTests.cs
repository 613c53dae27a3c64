/*
 * Checks when interstitials appear and where the banner sits, against fake ads that count their
 * calls and can hold back loading. The counts build up within a playthrough, so each expectation
 * includes the ads shown before it.
 */
namespace Brickvolley.Tests.Journeys;

public class AdTests
{
    [Fact]
    public void Next_shows_an_interstitial_at_most_every_four_minutes_and_leaving_a_level_always_does()
    {
        using var play = new Playthrough(Journey.Player());
        var interstitials = play.Installation.Ads.Interstitials;
        play.StartLevel();
        // Waits add up: 200 seconds are too few, 40 more pass the 240, and the next clear comes
        // too soon again.
        foreach (var (wait, shown) in ((int, int)[])[(200, 0), (40, 1), (0, 1)])
        {
            play.Win();
            play.Run(wait);
            play.Tap("LevelClear/Next");
            play.Run(1);
            Assert.Equal(shown, interstitials.Calls);
        }

        // Retry and Home each show one regardless of the time, which brings the count from 1 to 3.
        play.Tap("Pause");
        play.Tap("PauseDialog/Retry");
        play.Run(1);
        play.Win();
        play.Tap("LevelClear/Home");
        Assert.Equal((3, State.Title), (interstitials.Calls, play.State));
    }

    [Fact]
    public void A_counted_trigger_tries_again_until_an_interstitial_is_loaded()
    {
        var machine = Journey.Player();
        machine.Ads.Loading.Outcome = Outcome.Stall;
        using var play = new Playthrough(machine);
        var admob = play.Manager.admob;
        (admob.adTriggerType, admob.adTriggerValue) = (AdmobManager.AdTriggerType.Count, 3);

        // The third trigger is due but nothing is loaded, so the count is kept and the fourth
        // shows the ad. Counting then starts over, and the seventh shows the next. The query is
        // lazy: the triggers run in ToList below, in order.
        var shown = Enumerable.Range(1, 7).Select(trigger =>
        {
            admob.TriggerInterstitialAd();
            if (trigger == 3)
                machine.Ads.Loading.Resume();
            play.Step(3);
            return machine.Ads.Interstitials.Calls;
        });
        Assert.Equal([0, 0, 0, 1, 1, 1, 2], shown.ToList());
    }

    [Fact]
    public void On_a_phone_the_banner_sits_on_the_edge_of_the_picture()
    {
        using var play = new Playthrough(new Installation { Host = { Platform = "Android" } });
        Assert.Equal(new Int2(0, 518), play.Installation.Ads.BannerCorner);

        var letterboxed =
            AdmobManager.BannerCorner(BannerPosition.Bottom, new Vector2(1080, 169), new Int2(1080, 1920), 1800);
        Assert.Equal(500, (int)letterboxed.Y);
    }
}
