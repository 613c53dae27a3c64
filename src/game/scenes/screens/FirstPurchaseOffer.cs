namespace Brickvolley.Scenes;

/// <summary>A new player's special pack, offered after a level.</summary>
static class FirstPurchaseOffer
{
    /// <summary>The last star lands after a second.</summary>
    const float StarsTime = 1.4f;

    /// <summary>It comes unasked, so a click that is already on its way must not buy anything.</summary>
    const float DeafTime = 0.35f;

    public static SceneObject Build(GameManager manager)
    {
        var offer = manager.firstPurchasePanel = new FirstPurchasePanel();
        var clear = manager.game.gameClearPanel;
        var dialog = Dialog(offer);

        // While it waits it is an unseen wall, so that the next level cannot begin under it. The buttons that it
        // shuts out are dimmed, to say so.
        return Ui.Layer("FirstPurchase", dialog)
            .With(new Modal(), new Afterimage(), offer)
            .Animated(new Motion("Wait", StarsTime, t => dialog.Active = t >= 1 || !clear.Owner.Active))
            .WhenShown(() => clear.homeButton.Usable = clear.nextButton.Usable = false)
            .WhenHidden(() => clear.homeButton.Usable = clear.nextButton.Usable = true)
            .Inactive();
    }

    static SceneObject Dialog(FirstPurchasePanel offer)
    {
        var buy = BuyButtons.For(Catalogue.SpecialPricePack, 440, Theme.ButtonHeight).Named("Buy")
            .As(out IapItemButton product);

        var dialog = Ui.Dialog("Offer",
            Ui.Heading("SPECIAL OFFER", Theme.Gold),
            Ui.Showcase(Theme.Gold, 260, Ui.Picture("shop/pack", 260)),
            Ui.Row(18,
                Part("shop/coin", "200", "Coins"),
                Part("boosters/laser", "1 of each", "Booster"),
                Part("boosters/smart-aim", "24 hours", "Smart Aim +")),
            Ui.Row(12,
                Ui.Icon("clock", 52, Theme.Muted),
                Ui.Label("Ends in", Theme.Body, Theme.Muted, 150),
                Ui.Label("", Theme.Strong.Sized(40).Left(), width: 180).As(out offer.timeRemainText)),
            Ui.Row(40,
                Ui.Label("", Theme.Strong.Sized(44), Theme.Muted, 240).Named("List price")
                    .As(out product.priceTextOri)
                    .With(Ui.Shape("ui/pill", Theme.Danger, 200, 4).Turned(5)),
                buy),
            Ui.Checkbox("HideFor24h", "Hide this for 24 hours", 420).As(out offer.hideFor24hToggle),
            Ui.CloseButton().OnClick(offer.Close));

        var reach = new Group();
        dialog.Child("Panel")!.With(reach).Animated(new Motion("Deaf", DeafTime, t => reach.TakesInput = t >= 1));
        return dialog;
    }

    static SceneObject Part(string sprite, string amount, string what) =>
        Ui.Well(228, 236,
            Ui.Picture(sprite, 96).At(0, 52),
            Ui.Label(amount, Theme.Strong.Sized(38), width: 200).At(0, -36),
            Ui.Label(what, Theme.Small.Sized(30), Theme.Muted, 200).At(0, -80));
}
