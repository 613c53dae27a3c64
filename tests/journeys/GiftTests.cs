/*
 * Plays through the title screen's free gift and its three-hour countdown in a simulated game
 * whose date, ad videos and notifications the tests control. A test prepares an Installation,
 * which holds the saves, the date and the ads, and runs a Playthrough on it; where a restart
 * matters, a second Playthrough on the same installation shows what was kept. The gift is random,
 * so the tests accept 10, 30 or 50 coins or one booster on top of a new player's 300 coins and 14
 * boosters.
 */
namespace Brickvolley.Tests.Journeys;

public class GiftTests
{
    [Fact]
    public void The_gift_comes_once_in_three_hours_whether_the_game_runs_is_away_or_is_closed()
    {
        var machine = Journey.Player();
        using (var play = new Playthrough(machine))
        {
            Assert.Contains("Gift for you!", play.Collect("Title/Gift"));
            Assert.True((play.Coins, play.Boosters.Sum()) is (310 or 330 or 350, 14) or (300, 15));
            Assert.False(play.CanTap("Title/Gift"));

            play.LeaveFor(TimeSpan.FromHours(1));
            // Opening the gift took a few seconds of play, so three hours less the hour away
            // leaves slightly under two.
            Assert.StartsWith("01:59:5", play.TextsOf("GiftOff").Single());
            Assert.Empty(machine.Host.PendingNotifications);

            // The due time is read while the game still runs, to be compared with the notification
            // that quitting leaves behind.
            var due = play.Runtime.Clock.UtcNow + play.TimeLeft(TimeItemType.GiftTime);
            play.Quit();
            var notification = Assert.Single(machine.Host.PendingNotifications);
            Assert.Equal((due, "Free Gift"), (notification.DueUtc, notification.Title));
        }

        // Between 1:59:50 and 2:00:00 were left, so after 119 minutes 50 to 60 seconds remain:
        // running 50 is too short, and 10 more are enough.
        machine.Date.Now += TimeSpan.FromMinutes(119);
        using var again = new Playthrough(machine);
        again.Run(50);
        Assert.False(again.CanTap("Title/Gift"));
        again.Run(10);
        Assert.True(again.CanTap("Title/Gift"));
        Assert.False(again.Preferences.Has("GiftTime_Time"));
    }

    [Theory]
    [InlineData(2, "00:59:5")]
    [InlineData(4, "00:00:00")]
    public void Countdowns_count_the_hours_that_the_computer_slept(int hours, string left)
    {
        using var play = new Playthrough();
        play.Collect("Title/Gift");
        // The date jumps while the game is running, and one second of play has to notice it. Three
        // hours less two leaves just under one; three less four stops at zero and does not go
        // negative.
        play.Installation.Date.Now += TimeSpan.FromHours(hours);
        play.Run(1);

        Assert.StartsWith(left, play.Manager.giftButtonOffTimeText.Content);
        Assert.Equal(hours > 3, play.CanTap("Title/Gift"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("tomorrow")]
    [InlineData("-1")]
    [InlineData("9223372036854775807")]
    [InlineData("99999999999999999999")]
    public void A_countdown_that_cannot_be_read_has_ended(string stored)
    {
        // The last two numbers are the largest long and one that overflows it, so neither the
        // parsing nor the conversion to a date may stop the game from starting.
        using var play = new Playthrough(new Installation().With(saves =>
        {
            saves.SetString("GiftTime_Time", stored);
            saves.SetString("FreeCoins10_Time", stored);
            saves.SetInt("FreeCoinRemainCount", 0);
        }));

        Assert.True(play.CanTap("Title/Gift"));
        // The end of the FreeCoins10 countdown refills the count, here from 0 to 10.
        Assert.Equal(10, play.Preferences.GetInt("FreeCoinRemainCount"));
    }

    [Fact]
    public void A_countdown_is_stored_as_the_packed_date_of_its_end()
    {
        using var play = new Playthrough();
        var end = play.Runtime.Clock.UtcNow.AddHours(3);
        play.Manager.timeItemSystem.SetActivatedTimeItem(TimeItemType.GiftTime, true);
        // Bit 62 marks the date as UTC in the form that DateTime.ToBinary gives, with the ticks
        // below it. No frame runs between reading the clock and starting the countdown, so the end
        // matches to the tick.
        Assert.Equal($"{end.Ticks | 1L << 62}", play.Preferences.GetString("GiftTime_Time"));
    }

    /// <summary>
    /// Hours are shown up to 48:59:59. From 49 hours on, the text is the whole days plus one, so
    /// exactly 7 days gives 8.
    /// </summary>
    [Theory]
    [InlineData("2.00:59:59", "48:59:59")]
    [InlineData("2.01:00:00", "3 days")]
    [InlineData("6.23:59:59", "7 days")]
    [InlineData("7.00:00:00", "8 days")]
    public void Long_times_are_shown_as_days_begun(string span, string text) =>
        Assert.Equal(text, TimeItemSystem.GetTimeSpanString(TimeSpan.Parse(span)));

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.4)]
    public void The_gift_is_granted_even_if_a_level_is_loaded_on_the_way(double after)
    {
        using var play = new Playthrough(Journey.Player());
        play.Tap("Title/Gift");
        play.Run(after);
        play.Manager.ChangeState(State.Play);
        play.Run(1);

        Assert.NotEqual((300, 14), (play.Coins, play.Boosters.Sum()));
        Assert.NotEqual(TimeSpan.Zero, play.TimeLeft(TimeItemType.GiftTime));
    }

    [Theory]
    [InlineData(true, 1.0)]
    [InlineData(false, 0.1)]
    [InlineData(false, 0.6)]
    [InlineData(false, 1.0)]
    public void An_earned_gift_is_granted_once_whenever_the_window_is_closed(bool videoIsStillOpen, double after)
    {
        var machine = Journey.Player();
        machine.Ads.StaysOpen = videoIsStillOpen;
        using (var play = new Playthrough(machine))
        {
            play.Tap("Title/Gift");
            play.Run(after);
            play.Quit();
        }

        // The pending notification shows that the countdown had already begun when the window
        // closed, even with the video still open.
        Assert.Single(machine.Host.PendingNotifications);
        using var again = new Playthrough(machine);
        // Two gifts would fail here: two lots of coins give 320, 340, 360, 380 or 400, and none of
        // these is accepted.
        Assert.True((again.Coins, again.Boosters.Sum()) is (310 or 330 or 350, 14) or (300, 15));
        Assert.InRange(machine.Host.AnalyticsEvents.Count, 0, 1);
        Assert.False(again.CanTap("Title/Gift"));
    }

    [Fact]
    public void Closing_the_window_during_a_video_earns_nothing_even_after_one_that_paid()
    {
        var machine = Journey.Player();
        using (var play = new Playthrough(machine))
        {
            play.OpenShop();
            play.Collect("FreeCoins");
            machine.Ads.Videos.Outcome = Outcome.Stall;
            play.Tap("FreeCoins");
            play.Quit();
        }

        using var again = new Playthrough(machine);
        Assert.Equal(310, again.Coins);
    }

    [Fact]
    public void A_video_closed_early_gives_nothing_and_the_button_rests_for_a_moment()
    {
        using var play = new Playthrough();
        var videos = play.Installation.Ads.Videos;
        videos.Outcome = Outcome.Cancel;
        play.Tap("Title/Gift");
        // Three frames after the cancelled video a tap is still ignored, so one call is counted;
        // after a further second the button works again.
        play.Step(3);
        play.Tap("Title/Gift");
        play.Run(1);
        Assert.Equal((1, 300, false), (videos.Calls, play.Coins, play.IsShown("GiftPopup")));

        play.Tap("Title/Gift");
        Assert.Equal(2, videos.Calls);
    }

    [Fact]
    public void Gifts_are_drawn_by_their_weights()
    {
        using var play = new Playthrough();
        var draws = Enumerable.Range(0, 20_000).Select(_ => GameManager.DrawReward(Const.giftItemInfos))
            .CountBy(item => item).ToDictionary();
        // The standard deviation of a share over 20,000 draws is at most 0.0035. Weights are
        // compared as fractions of one, and an item that was never drawn fails at the dictionary
        // lookup.
        Assert.All(Const.giftItemInfos, row => Assert.Equal(row.weight, draws[row.item] / 20_000.0, tolerance: 0.01));
    }
}
