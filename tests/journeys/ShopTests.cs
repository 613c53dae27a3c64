/*
 * Checks the shop, the booster dialog and their effect on coins, timers and the clock by tapping
 * through a whole game. Each test starts a Playthrough from a prepared save, acts by control name
 * or calls the game's manager directly, and then reads texts, counts or reachable controls.
 * LeaveFor lets hours pass between visits, which is how the countdowns are brought to their end.
 */
namespace Brickvolley.Tests.Journeys;

public class ShopTests
{
    [Fact]
    public void Ten_free_claims_are_followed_by_a_wait_until_a_day_after_the_first()
    {
        using var play = new Playthrough(Journey.Player());
        play.OpenShop();
        play.Collect("FreeCoins");
        // The pause after the first claim tells the two possible starting points of the countdown
        // apart: counted from the last claim, nearly 24 hours would be left below instead of
        // nearly 19.
        play.LeaveFor(TimeSpan.FromHours(5));
        for (var claim = 1; claim < 10; claim++)
            play.Collect("FreeCoins");

        // The player starts with 300 coins and a claim brings 10, so ten claims make 400.
        Assert.Contains("400", play.TextsOf("Balance"));
        Assert.False(play.CanTap("FreeCoins"));
        Assert.StartsWith("18:59", play.Manager.shopPanel.freeCoinButtonTimeText.Content);

        play.LeaveFor(TimeSpan.FromHours(19));
        Assert.True(play.CanTap("FreeCoins"));
        Assert.Equal("10", play.Manager.shopPanel.freeCoinButtonRemainCountText.Content);
    }

    [Fact]
    public void Free_coins_arrive_and_can_be_claimed_again_though_a_level_is_loaded_or_left_meanwhile()
    {
        using var play = new Playthrough(Journey.Player());
        play.OpenShop();
        foreach (var state in (State[])[State.Play, State.Title])
        {
            play.Tap("FreeCoins");
            // Three frames are enough to start the claim but not to finish it, so the change of
            // state falls in the middle. The shop is not opened again for the second pass, so it
            // must outlast the first change.
            play.Step(3);
            play.Manager.ChangeState(state);
            play.Run(0.5);
            play.Tap("GiftPopup/OK");
        }

        Assert.Equal(320, play.Coins);
    }

    [Fact]
    public void Used_up_claims_without_a_countdown_get_a_new_one()
    {
        // A count of zero with no end time would leave the player waiting for ever, so starting
        // the game must set a full day.
        using var play = new Playthrough(Journey.Player().With(saves => saves.SetInt("FreeCoinRemainCount", 0)));
        Assert.Equal(TimeSpan.FromHours(24), play.TimeLeft(TimeItemType.FreeCoins10));
    }

    [Fact]
    public void The_trial_runs_once_and_then_gives_its_place_to_the_day_pass()
    {
        using var play = new Playthrough(Journey.Player());
        play.OpenShop();
        Assert.Equal([true, false, true], Offers());

        Assert.Contains("Smart Aim + Trial", play.Collect("Trial"));
        // A running trial blocks the passes as well. After its six hours the day pass can be
        // bought, while the trial stays out of reach.
        Assert.Equal([false, false, false], Offers());
        Assert.Contains("06:00:00", play.TextsOf("Slot"));
        Assert.DoesNotContain("ACTIVE", play.TextsOf("Slot"));
        Assert.Contains("ACTIVE", play.TextsOf("1 Week"));

        play.LeaveFor(TimeSpan.FromHours(6));
        Assert.Equal([false, true, true], Offers());

        bool[] Offers() =>
            [play.CanTap("Trial"), play.CanTap("Smart Aim + 24 Hours"), play.CanTap("Smart Aim + 1 Week")];
    }

    [Fact]
    public void The_notice_is_shown_once_to_a_player_with_a_record()
    {
        using var play = new Playthrough(Journey.NewPlayer());
        // The steps share one playthrough: no stars gives no notice, the first star brings it, and
        // a better result does not bring it back.
        foreach (var (stars, shown) in ((int, bool)[])[(0, false), (1, true), (2, false)])
        {
            if (stars > 0)
                play.Game.levelMapController.UpdateLevelData(0, stars);
            play.OpenShop();
            Assert.Equal(shown, play.IsShown("Notice"));
            if (shown)
                play.Tap("Notice/OK");
            play.Tap("ShopPage/Close");
        }
    }

    [Fact]
    public void Boosters_are_bought_for_coins_and_without_coins_the_shop_opens()
    {
        using var play = new Playthrough(Journey.Player().With(saves =>
        {
            saves.SetInt("num_boosters_2", 0);
            saves.SetInt("num_boosters_4", 0);
        }));
        play.StartLevel();
        play.Tap("Quake");
        Assert.Contains("Quake x 3", play.Collect("BuyBooster/Buy"));
        Assert.Equal(0, play.Coins);
        Assert.Equal(["3"], play.TextsOf("Quake"));
        // Single also proves that the purchase was reported once, and that nothing else had been
        // reported by then.
        var (name, values) = Assert.Single(play.Installation.Host.AnalyticsEvents);
        Assert.Equal(("spend_virtual_currency", "EarthQuake", 300L), (name, values["item_name"], values["value"]));

        play.Tap("Eraser");
        play.Tap("BuyBooster/Buy");
        play.Collect("Gold x 300");
        play.Tap("ShopPage/Close");
        // The booster dialog is still open behind the closed shop, so time must stay stopped until
        // the purchase is made.
        Assert.Equal(0, play.Runtime.Clock.Scale);
        play.Collect("BuyBooster/Buy");
        // Indexes 2 and 4 were saved as 0 and each gained a pack of three; the others keep their
        // 2.
        Assert.Equal([2, 2, 3, 2, 3, 2, 2], play.Boosters);
        Assert.Equal(1, play.Runtime.Clock.Scale);
    }

    [Fact]
    public void A_booster_that_the_board_refuses_is_kept()
    {
        using var play = new Playthrough(Journey.Player(Journey.HopelessLevel));
        play.StartLevel();
        play.TapAt(play.BoardMiddle);
        play.Run(5);
        play.TapAt(play.BoardMiddle);
        play.RunUntil(() => !play.Game.IsGaming());
        // The level is over by now, so the tap must not use up a booster.
        play.Tap("Quake");

        Assert.Equal([2, 2, 2, 2, 2, 2, 2], play.Boosters);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_runs_normally_after_overlapping_dialogs_and_a_speed_up_released_behind_them(bool popupFirst)
    {
        using var play = new Playthrough(Journey.Player(Journey.HopelessLevel));
        var (clock, popup) = (play.Runtime.Clock, play.Manager.giftPopupPanel.Owner);
        play.StartLevel();
        play.TapAt(play.BoardMiddle);
        play.Hold("SpeedUp");
        Assert.Equal(8, clock.Scale);

        play.Manager.ShowBuyBoosterPanel(BoosterType.EarthQuake);
        play.Installation.Store.Pay("Gold x 300");
        // The button is let go while the dialogs hold the clock at 0. Closing the last one must
        // therefore give 1, not the 8 that applied when the first one opened.
        play.Release();
        var dialog = play.Manager.buyBoosterPanel.Owner;
        (popupFirst ? popup : dialog).Active = false;
        Assert.Equal(0, clock.Scale);
        (popupFirst ? dialog : popup).Active = false;
        Assert.Equal(1, clock.Scale);
    }
}
