namespace Brickvolley.Scenes;

/// <summary>The video for another of the maker's games.</summary>
static class CrossPromotion
{
    const float TopLine = Theme.Height / 2 - 92;

    // The root has no area, so nothing is in the player's way until the video plays. The controls lie under the
    // video's element, to appear with it and cover it, but are placed from its middle since its size varies.
    public static SceneObject Build(Canvas canvas)
    {
        var ad = new SelfAd { canvas = canvas };
        return Ui.Box("SelfAd", 0, 0,
                Ui.Ground("Background").Sized(Theme.Width, Theme.Height).With(new Modal())
                    .Inactive().Keep(out ad.background),
                Element.Create("Video").With(ad.viewRawImage = new Image { BlocksPointer = true }).Inactive().With(
                    Ui.Tag("AD", Theme.Gold, Theme.Panel, 96).At(-456, TopLine),
                    Ui.Label("", Theme.Heading with { Outline = 0.06f }).At(0, TopLine).As(out ad.title),
                    Ui.IconButton("Close", "close", 112).At(448, TopLine).As(out ad.closeButton),
                    Ui.Button("PlayNow", "PLAY NOW", Theme.Go, 560).At(0, -660).As(out ad.playButton)))
            .With(new VideoPlayer(), ad).Inactive();
    }
}
