/*
 * Plays the game through Playthrough to check its screens. One test switches each listed screen on
 * over a started level while the clock stands still, then looks at which controls the player can
 * reach. The other opens gifts and reads how large the prize is drawn. Each test owns its
 * playthrough and disposes it at the end.
 */
using Brickvolley.Scenes;

namespace Brickvolley.Tests.Journeys;

public class ScreenTests
{
    static readonly Rect AboveBanner =
        Rect.Between(new Vector2(0, Theme.BannerHeight), new Vector2(Theme.Width, Theme.Height));

    [Theory]
    [InlineData("Title", "Play")]
    [InlineData("OptionsDialog", "Close")]
    [InlineData("QuitDialog", "No")]
    [InlineData("ShopPage", "Close")]
    [InlineData("Notice", "OK")]
    [InlineData("LevelMap", "Close")]
    [InlineData("PauseDialog", "Resume")]
    [InlineData("LevelClear", "Home")]
    [InlineData("ContinueOffer", "NoThanksButton")]
    [InlineData("GameOver", "Home")]
    [InlineData("BuyBooster", "Close")]
    [InlineData("FirstPurchase", "Close")]
    [InlineData("GiftPopup", "OK")]
    public void A_screen_appears_in_frozen_time_with_only_its_own_controls_in_reach_and_all_in_the_clear(
        string name, string wayOut)
    {
        using var play = new Playthrough(Journey.Player());
        var screen = play.Runtime.Scenes.Find("Canvas")!.Child(name)!;
        play.StartLevel();
        // At scale zero an entrance that ran on game time would stay at its first frame, and the
        // alpha check below would fail.
        play.Runtime.Clock.Scale = 0;
        screen.Active = true;
        play.Run(1.5);

        var controls = play.Runtime.Ui.ReachableControls();
        Assert.Equal(1, screen.SelfAndDescendants().Select(each => each.Get<Group>()).OfType<Group>().First().Alpha);
        Assert.True(play.CanTap($"{name}/{wayOut}"));
        Assert.All(controls, control =>
        {
            var area = control.Rect.ScreenArea;
            Assert.Contains(control.Owner, screen.SelfAndDescendants());
            // The part above the banner must be as large as the control itself, give or take 0.1
            // for rounding.
            Assert.True(Vector2.Distance(area.Size, area.Intersect(AboveBanner).Size) < 0.1f, "It is cut off.");
            Assert.DoesNotContain(controls, other => other != control && other.Rect.ScreenArea.Overlaps(area));
        });
    }

    [Fact]
    public void Every_gift_comes_out_of_its_box_and_a_result_in_between_is_shown_at_once()
    {
        using var play = new Playthrough(Journey.Player());
        var popup = play.Manager.giftPopupPanel;

        for (var round = 0; round < 2; round++)
        {
            play.Tap("Title/Gift");
            play.RunUntil(() => play.IsShown("GiftPopup"));
            Assert.Equal((0, false), (PrizeSize(), play.IsShown("GiftPopup/OK")));
            play.RunUntil(() => play.CanTap("GiftPopup/OK"), limit: 2);
            play.Tap("GiftPopup/OK");

            play.Manager.ShowItemResultPanel(ItemInfo.Coins(5));
            // This result comes without a box to open, so the prize must have its full size within
            // half a second. It also leaves the size at 1, and the second round needs it back at 0
            // when the gift appears.
            play.Run(0.5);
            Assert.Equal(1, PrizeSize());
            play.Tap("GiftPopup/OK");
            play.LeaveFor(Const.GiftTimeInterval);
        }

        float PrizeSize() => popup.coinGroup.Transform.WorldScale.X;
    }
}
