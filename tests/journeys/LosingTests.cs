/*
 * Plays a level that is lost at the second shot and checks what follows: the offer to continue for
 * a video, the game-over screen and its three video rewards. The test framework creates the class
 * anew for each test, so the field and the constructor give each one its own game with the level
 * already started. Tests then script the outcome of videos or of their loading through Ads, and
 * reach the offer with Lose or the game-over screen with LoseForGood.
 */
namespace Brickvolley.Tests.Journeys;

public sealed class LosingTests : IDisposable
{
    readonly Playthrough play = new(Journey.Player(Journey.HopelessLevel));

    public LosingTests() => play.StartLevel();

    ScriptedAds Ads => play.Installation.Ads;

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_lost_game_can_be_continued_once()
    {
        play.Lose();
        Assert.False(play.CanTap("Pause"));
        play.Tap("WatchAdButton");
        // Six seconds are longer than the offer lasts, so a countdown left running behind the
        // video would have ended the game by now.
        play.Run(6);
        Assert.True(play.Game.IsGaming());
        Assert.Equal(10, play.Game.GetScore());

        // Lose stops at the offer or at the game-over screen, whichever comes; the state and the
        // single video call show that no second offer was made.
        play.Lose();
        Assert.Equal((State.GameOver, 1), (play.State, Ads.Videos.Calls));

        play.Tap("GameOver/Retry");
        play.Run(1);
        play.Lose();
        Assert.True(play.IsShown("ContinueOffer"));
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void A_continue_is_offered_from_the_minimum_score_on(int minimum, bool offered)
    {
        // The first shot scores 10, so a minimum of 10 is just met and 11 is just missed.
        play.Manager.minContinueScore = minimum;
        play.Lose();
        Assert.Equal(offered, play.IsShown("ContinueOffer"));
    }

    [Theory]
    [InlineData(null, 5.6)]
    [InlineData("NoThanksButton", 0.6)]
    [InlineData("WatchAdButton", 0.6)]
    public void The_game_is_over_when_the_offer_runs_out_is_refused_or_its_video_is_cut_short(string? tap, double wait)
    {
        // This matters to the WatchAdButton row, where the video is cut short; the other rows play
        // none.
        Ads.Videos.Outcome = Outcome.Cancel;
        play.Lose();
        Assert.False(play.CanTap("NoThanksButton"));
        if (tap != null)
        {
            // The refusal button appears with a delay, so the tap has to wait for it.
            play.RunUntil(() => play.CanTap("NoThanksButton"), limit: 1.1);
            play.Tap(tap);
        }

        play.Run(wait);
        Assert.Equal(State.GameOver, play.State);
        Assert.False(play.IsShown("ContinueOffer"));
    }

    [Fact]
    public void The_three_rewards_are_taken_in_order_and_offered_at_every_third_game_over()
    {
        play.LoseForGood();
        Assert.Equal([true, false, false], Steps());
        Assert.Contains("x 10", play.Collect("WatchAd1"));

        Ads.Videos.Outcome = Outcome.Cancel;
        play.Tap("WatchAd2");
        play.Run(1);
        // A cancelled video leaves the same step open, so the second reward can be tried again.
        Assert.Equal([false, true, false], Steps());

        Ads.Videos.Resume();
        play.Collect("WatchAd2");
        Assert.Equal(340, play.Coins);
        play.Collect("WatchAd3");
        // The steps add 10, then 30, then a drawn gift: 340 becomes 370 or 390, or a booster
        // raises 14 to 15.
        Assert.True((play.Coins, play.Boosters.Sum()) is (370 or 390, 14) or (340, 15));
        Assert.Equal([false, false, false], Steps());

        // The game over above was the first of the cycle, so the next two offer nothing and the
        // third does.
        foreach (var offered in (bool[])[false, false, true])
        {
            play.Tap("GameOver/Retry");
            play.Run(1);
            play.LoseForGood();
            Assert.Equal(offered, play.CanTap("WatchAd1"));
        }

        bool[] Steps() => [play.CanTap("WatchAd1"), play.CanTap("WatchAd2"), play.CanTap("WatchAd3")];
    }

    [Fact]
    public void A_reward_arrives_even_if_a_level_is_loaded_before_it_does()
    {
        play.LoseForGood();
        play.Tap("WatchAd1");
        play.Tap("GameOver/Retry");
        play.Run(0.5);

        Assert.Equal((State.Play, 310), (play.State, play.Coins));
    }

    [Fact]
    public void Without_a_loaded_video_no_continue_is_offered_until_one_loads_again()
    {
        // The video loaded before this line still pays for WatchAd1; the failure shows from
        // WatchAd2 on.
        Ads.Loading.Outcome = Outcome.Fail;
        play.LoseForGood();
        play.Collect("WatchAd1");
        Assert.Contains("Ad Request Fail", play.Collect("WatchAd2"));
        Assert.Equal(310, play.Coins);

        play.Tap("GameOver/Retry");
        play.Run(1);
        play.Lose();
        Assert.Equal(State.GameOver, play.State);

        Ads.Loading.Resume();
        play.Run(60);
        Assert.True(play.Manager.admob.IsRewardAdLoaded());
    }

    [Fact]
    public void Pausing_at_the_moment_of_a_loss_cannot_carry_the_offer_into_another_game()
    {
        // The shots are made by hand because ShootUpUntil runs on for a second after the loss, and
        // the pause has to fall on the very moment.
        play.TapAt(play.BoardMiddle);
        play.Run(5);
        play.TapAt(play.BoardMiddle);
        play.RunUntil(() => !play.Game.IsGaming());
        play.Tap("Pause");
        play.RunUntil(() => play.IsShown("GameOver"), limit: 7);

        Assert.False(play.IsShown("PauseDialog"));
        // A scale of 1 means that the pause has not left the game's time stopped.
        Assert.Equal(1, play.Runtime.Clock.Scale);
    }
}
