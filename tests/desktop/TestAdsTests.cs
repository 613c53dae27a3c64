/*
 * Follows the test ads from loading to closing on a ServiceStage. Shown subscribes to an ad, loads
 * it and shows it, so the list of events holds its whole life in order. The stage's Witness tells
 * which pauses and keys reached the game meanwhile.
 */
using Brickvolley.Engine.Services;
using static Brickvolley.Engine.Services.AdEventKind;

namespace Brickvolley.Tests.Desktop;

public sealed class TestAdsTests : IDisposable
{
    readonly ServiceStage stage = new("unused");
    readonly List<AdEventKind> events = [];

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Tap lets another half second pass before it presses. The first case therefore closes the ad
    /// at about 4.8 seconds, just short of the reward, and the second at about 5.5, just after it.
    /// </summary>
    [Theory]
    [InlineData(4.3, "Close", new[] { Loaded, Opened, Started, Closed })]
    [InlineData(5, "Close", new[] { Loaded, Opened, Started, Rewarded, Closed })]
    [InlineData(9, "Collect", new[] { Loaded, Opened, Started, Rewarded, Closed })]
    public void A_rewarded_ad_pays_once_after_five_seconds(double seconds, string button, AdEventKind[] expected)
    {
        var ad = Shown(stage.Services.Ads.CreateRewarded(""));

        stage.Run(seconds);
        stage.Tap(button);
        // Longer than the wait for the reward, so a late or second payment would appear in the
        // events.
        stage.Run(6);

        Assert.Equal(expected, events);
        Assert.False(ad.IsLoaded);
    }

    [Fact]
    public void A_full_screen_ad_pauses_the_game_and_keeps_every_key_from_it()
    {
        Shown(stage.Services.Ads.CreateInterstitial(""));
        stage.Run(1);
        // Somebody else's hold on the pause begins and ends during the ad. The ad's own hold must
        // outlast it, so the game sees a single pause.
        stage.Runtime.HoldPause().Dispose();
        stage.Type(Key.R);

        Assert.Contains("Test ad", stage.Texts);
        Assert.True(stage.Runtime.Ui.IsPointerOverControl);
        Assert.Equal(0, stage.Clock.Time);
        Assert.Equal([true], stage.Game.Pauses);

        stage.Type(Key.Escape);
        Assert.Equal([Loaded, Opened, Closed], events);
        Assert.Equal([true, false], stage.Game.Pauses);
        Assert.Equal(1, stage.Clock.Scale);
        // The release of another key may reach the game, but no press may, and neither edge of the
        // Escape that closed the ad.
        Assert.DoesNotContain(stage.Game.Keys, edge => edge.IsDown || edge.Key == Key.Escape);

        stage.Type(Key.Escape);
        Assert.Contains(new KeyEvent(Key.Escape, true), stage.Game.Keys);
    }

    [Fact]
    public void The_banner_shows_from_its_loading_until_it_is_hidden()
    {
        var banner = stage.Services.Ads.CreateBanner("", BannerPosition.Bottom);
        Assert.Empty(stage.Texts);

        banner.Load([]);
        Assert.Equal(["Test ad"], stage.Texts);

        banner.Hide();
        Assert.Empty(stage.Texts);
    }

    IFullScreenAd Shown(IFullScreenAd ad)
    {
        // The handler comes before Load so that the Loaded event cannot be missed.
        ad.Reported += news => events.Add(news.Kind);
        ad.Load([]);
        ad.Show();
        return ad;
    }
}
