namespace Brickvolley.Scenes;

static class FirstPurchaseOffer
{
    public static SceneObject Build(GameManager manager)
    {
        var offer = manager.firstPurchasePanel = new FirstPurchasePanel();
        var buy = BuyButtons.For(Catalogue.SpecialPricePack, 440, Theme.ButtonHeight).Named("Buy")
            .As(out IapItemButton product);

        return Ui.Dialog("FirstPurchase",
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
                Ui.CloseButton())
            .With(offer);
    }

    static SceneObject Part(string sprite, string amount, string what) =>
        Ui.Well(228, 236,
            Ui.Picture(sprite, 96).At(0, 52),
            Ui.Label(amount, Theme.Strong.Sized(38), width: 200).At(0, -36),
            Ui.Label(what, Theme.Small.Sized(30), Theme.Muted, 200).At(0, -80));
}
