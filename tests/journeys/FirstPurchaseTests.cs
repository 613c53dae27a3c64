/*
 * Follows the first-purchase offer after cleared and lost levels: when it appears, when it can be
 * tapped, and what keeps it away. The panel is active before the offer itself is visible, and
 * AwaitOffer bridges the further delay until its buttons respond. Hiding it for a day is stored on
 * the machine and outlasts a restart.
 */
namespace Brickvolley.Tests.Journeys;

public class FirstPurchaseTests
{
    [Fact]
    public void The_offer_opens_with_every_clear_but_lets_the_stars_land_and_takes_no_hasty_click()
    {
        using var play = Playthrough.Of(Journey.EasyLevel, Journey.NewPlayer());
        for (var level = 0; level < 2; level++)
        {
            play.Shoot(90);
            play.RunUntil(() => play.IsLevelCleared);
            Assert.True(play.Manager.firstPurchasePanel.Owner.Active);

            // Keeps clicking where Next lies while the stars are landing. No control may be
            // reachable then, and the offer must show within sixty clicks.
            for (var clicks = 0; !play.IsShown("Offer"); clicks++)
            {
                Assert.InRange(clicks, 0, 60);
                Assert.Empty(play.Runtime.Ui.ReachableControls());
                play.TapAt(play.Game.gameClearPanel.nextButton.Rect.ScreenArea.Center);
            }

            Assert.Equal((true, false), (play.Game.gameClearPanel.stars[2].Active, play.IsShown("Flying star")));
            Assert.False(play.CanTap("FirstPurchase/Buy"));
            play.AwaitOffer();
            play.Tap("FirstPurchase/Close");
            play.Tap("LevelClear/Next");
            play.RunUntil(() => play.IsPlayersMove);
        }

        Assert.Equal(0, play.Installation.Store.Buying.Calls);
    }

    [Fact]
    public void After_a_loss_the_offer_comes_at_once_and_its_ticked_box_counts_though_the_window_is_closed()
    {
        var machine = Journey.NewPlayer(Journey.HopelessLevel);
        using (var play = new Playthrough(machine))
        {
            play.StartLevel();
            play.LoseForGood();
            Assert.True(play.IsShown("Offer"));
            play.AwaitOffer();
            // The box is ticked but the window never closed, so the choice must be stored at the
            // tick for the second run to respect it.
            play.Tap("HideFor24h");
            play.Quit();
        }

        using var again = new Playthrough(machine);
        again.StartLevel();
        again.LoseForGood();
        Assert.False(again.IsShown("FirstPurchase"));
    }

    [Fact]
    public void The_offer_can_be_hidden_for_a_day_and_ends_after_a_week()
    {
        using var play = new Playthrough(Journey.NewPlayer());
        play.StartLevel();
        play.Win();
        play.AwaitOffer();
        Assert.All(["7 days", "USD 0.99", "USD 10"], text => Assert.Contains(text, play.TextsOf("FirstPurchase")));
        play.Tap("HideFor24h");
        play.Tap("FirstPurchase/Close");

        // The hours add up: 23 is still hidden, 24 offers again, and 168 is the end of the week.
        // The box isn't ticked the second time, so only the expiry can explain the last refusal.
        foreach (var (hours, offered) in ((int, bool)[])[(23, false), (1, true), (6 * 24, false)])
        {
            play.LeaveFor(TimeSpan.FromHours(hours));
            play.Tap("LevelClear/Next");
            play.Run(1);
            play.Win();
            Assert.Equal(offered, play.IsShown("FirstPurchase"));
            if (!offered)
                continue;

            play.AwaitOffer();
            play.Tap("FirstPurchase/Close");
        }
    }
}
