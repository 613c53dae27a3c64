/*
 * Builds the shop page, a scrolling column of cards for ad removal, passes, free coins and six
 * coin piles. Build makes the ShopPanelController first, and the card methods store their buttons,
 * countdowns and labels in its fields. Where an offer has several states, such as buy, wait and
 * active, their objects are docked at the same spot of the card. Countdown and Done start
 * inactive, so the button is what shows until the controller switches them.
 */
namespace Brickvolley.Scenes;

static class ShopPage
{
    const float Top = 176;
    const float Spacing = 20;
    const float Full = Theme.Width - 2 * Theme.Margin;
    /// <summary>
    /// Two halves and one gap fill the row exactly, and so do three thirds and two gaps below. A
    /// change to Spacing carries through to both.
    /// </summary>
    const float Half = (Full - Spacing) / 2;
    const float Third = (Full - 2 * Spacing) / 3;
    /// <summary>
    /// Shared by the buttons, Countdown and Done of the passes and strips, so a card does not
    /// change shape when its state does.
    /// </summary>
    const float ButtonHeight = 104;

    public static SceneObject Build(GameManager manager)
    {
        var shop = manager.shopPanel = new ShopPanelController();
        var cards = Ui.Column(Spacing,
            Ui.Gap(0),
            RemoveAds(shop),
            Passes(shop),
            FreeCoins(shop),
            Ui.Row(Spacing, Coins(1, "300"), Coins(2, "550"), Coins(3, "1,150")),
            Ui.Row(Spacing, Coins(4, "3,600"), Coins(5, "6,500"), Coins(6, "15,000")));

        return Ui.Page("ShopPage", "SHOP",
                Counters.Pill("Balance", "shop/coin", out shop.numCoinsText),
                Ui.Scroller("Cards", Theme.Width, Theme.Height - Top - Theme.BannerHeight, cards)
                    .Docked(Anchor.Top, 0, -Top).As(out shop.scrollRect))
            .With(shop);
    }

    static SceneObject RemoveAds(ShopPanelController shop) =>
        Strip("shop/no-ads", "Remove Ads", "No banner, no breaks",
            BuyButtons.For(Catalogue.RemoveAds, 280, ButtonHeight).As(out shop.noAdsOn),
            Done("BOUGHT", 280).Keep(out shop.noAdsOff));

    /// <summary>
    /// The count is a separate label beside the note: the note starts at 186, the count at 362,
    /// both at height -32. Rewording "Left today:" may mean moving the count.
    /// </summary>
    static SceneObject FreeCoins(ShopPanelController shop) =>
        Strip("shop/coin", "10 free coins", "Left today:",
                Ui.Button("FreeCoins", "WATCH", Theme.Gift, 280, ButtonHeight, icon: "play")
                    .As(out shop.freeCoinButtonOn),
                Countdown(280, out shop.freeCoinButtonTimeText).Keep(out shop.freeCoinButtonOff))
            .With(Ui.Label("", Theme.Strong.Sized(32).Left(), width: 80).Docked(Anchor.Left, 362, -32)
                .As(out shop.freeCoinButtonRemainCountText));

    /// <summary>The trial and the day's pass take turns in the left slot.</summary>
    static SceneObject Passes(ShopPanelController shop)
    {
        // Leaves 72 of the card's width free around the button.
        const float width = Half - 72;
        // Both cards of the slot have the same size and place, so only one should be active at a
        // time. The 24 hour card starts hidden, which leaves the trial in view.
        return Ui.Row(Spacing,
            Ui.Box("Slot", Half, 390,
                Pass("Trial · 6 hours",
                    Ui.Button("Trial", "FREE", Theme.Accent, width, ButtonHeight).As(out shop.smartAimPlusTrialOn),
                    Countdown(width, out shop.smartAimPlusTrialTimeText).Keep(out shop.smartAimPlusTrialOff),
                    Done("ACTIVE", width).Keep(out shop.smartAimPlusTrialActivated)),
                Pass("24 Hours",
                    BuyButtons.For(Catalogue.SmartAimPlus24Hours, width, ButtonHeight).As(out shop.smartAimPlus24hOn),
                    Countdown(width, out shop.smartAimPlus24hTimeText).Keep(out shop.smartAimPlus24hOff),
                    Done("ACTIVE", width).Keep(out shop.smartAimPlus24hActivated)).Inactive()),
            Pass("1 Week",
                BuyButtons.For(Catalogue.SmartAimPlus1Week, width, ButtonHeight).As(out shop.smartAimPlus1WeekOn),
                Countdown(width, out shop.smartAimPlus1WeekTimeText).Keep(out shop.smartAimPlus1WeekOff),
                Done("ACTIVE", width).Keep(out shop.smartAimPlus1WeekActivated)));
    }

    /// <summary>
    /// The states are added after the picture and labels, and share one dock at the bottom.
    /// </summary>
    static SceneObject Pass(string duration, params SceneObject[] states) =>
        Ui.Card(duration, Half, 390,
                Ui.Picture("boosters/smart-aim", 124).At(0, 112),
                Ui.Label("Smart Aim +", Theme.Strong.Sized(44), width: Half - 40).At(0, 22),
                Ui.Label(duration, Theme.Small, Theme.Muted, Half - 40).At(0, -26))
            .With([.. states.Select(state => state.Docked(Anchor.Bottom, 0, 30))]);

    /// <summary>
    /// Like Pass, but the states share a dock at the right edge, across the full width.
    /// </summary>
    static SceneObject Strip(string sprite, string title, string note, params SceneObject[] states) =>
        Ui.Card(title + " card", Full, 180,
                Ui.Picture(sprite, 116).At(Anchor.Left, 98, 0),
                Ui.Label(title, Theme.Strong.Left(), width: 460).Docked(Anchor.Left, 186, 24),
                Ui.Label(note, Theme.Small.Left(), Theme.Muted, 460).Docked(Anchor.Left, 186, -32))
            .With([.. states.Select(state => state.Docked(Anchor.Right, -36))]);

    /// <summary>
    /// The amount is also part of the product name, comma included: "1,150" asks for "Gold x
    /// 1,150". Reformatting it for display would therefore change which product is looked up.
    /// </summary>
    static SceneObject Coins(int pile, string amount) =>
        Ui.Card($"{amount} coins", Third, 340,
            Ui.Picture($"shop/coins-{pile}", 184).At(0, 92),
            Ui.Label(amount, Theme.Strong, width: Third - 40).At(0, -10),
            BuyButtons.For($"Gold x {amount}", Third - 48, 96).Docked(Anchor.Bottom, 0, 24));

    /// <summary>
    /// Gives out the text, to be filled with the time left; the well itself is returned for the
    /// caller to keep and switch on.
    /// </summary>
    static SceneObject Countdown(float width, out Text time) =>
        Ui.Well(width, ButtonHeight,
            Ui.Row(12, Ui.Icon("clock", 48, Theme.Muted),
                Ui.Label("", Theme.Strong.Sized(38), width: 176).As(out time))).Inactive();

    static SceneObject Done(string word, float width) =>
        Ui.Well(width, ButtonHeight,
            Ui.Row(12, Ui.Icon("check", 48, Theme.Go),
                Ui.Label(word, Theme.Strong.Sized(36), Theme.Go, 160))).Inactive();
}
