namespace Brickvolley.Scenes;

/// <summary>A few seconds in which a lost game can be saved by watching a video.</summary>
static class ContinueOffer
{
    // The controller finds its bar and its second button by name, as direct descendants.
    public static SceneObject Build(GameManager manager)
    {
        var offer = manager.watchAdPanel = new WatchAdController();
        return Ui.Overlay("ContinueOffer", Ui.Pop,
                Ui.Panel(1000).At(0, 60).With(
                    Ui.Heading("CONTINUE?").At(0, 384),
                    Ui.Showcase(Theme.Gift, 280, Ui.Icon("retry", 168).Breathing(0.06f, seconds: 1)).At(0, 170),
                    Ui.Paragraph("Watch a short video\nand play on from here.").At(0, -50)),
                Ui.Button("WatchAdButton", "CONTINUE", Theme.Gift, icon: "video").At(0, -160)
                    .With(
                        Ui.Shape("ui/pill", Theme.Well, 660, 20).At(0, -108),
                        Ui.Bar(Theme.Gold, 660, 20).At(0, -108))
                    .OnClick(offer.OnClickButton).OnClick(manager.ShowAdAndContinue),
                Ui.TextButton("NoThanksButton", "No thanks").At(0, -360).OnClick(offer.Hide))
            .With(offer);
    }
}
