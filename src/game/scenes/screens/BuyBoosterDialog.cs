/*
 * Builds the inactive dialog that offers a booster for coins, creating its controller first so
 * that the widgets can be stored in its fields as they are made.
 */
namespace Brickvolley.Scenes;

static class BuyBoosterDialog
{
    public static SceneObject Build(GameManager manager)
    {
        var buy = manager.buyBoosterPanel = new BuyBoosterPanelController { boosterIconTextures = Ui.BoosterIcons() };
        // The wallet joins the dialog's full-size layer, not its content, so it docks in the
        // layer's corner instead of becoming a row of the column.
        return Ui.Dialog("BuyBooster",
                Ui.Heading("").As(out buy.boosterName),
                Ui.Showcase(Theme.Accent, 320, Ui.Picture("boosters/quake", 220).As(out buy.boosterIcon)),
                Ui.Paragraph("").As(out buy.boosterDesc),
                Ui.Gap(0),
                Ui.Button("Buy", Theme.Go, Theme.DialogInner, Theme.ButtonHeight,
                        Ui.Row(16, Ui.Picture("shop/coin", 80),
                            Ui.Label("", Theme.Heading, width: 140).As(out buy.priceText)))
                    .As(out buy.buyButton),
                Ui.CloseButton())
            .With(Counters.Wallet(manager)).With(buy);
    }
}
