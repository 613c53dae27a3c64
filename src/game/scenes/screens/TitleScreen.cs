/*
 * Builds the title screen in layers: a row of small buttons, the wallet, the logo, the records,
 * the Play button, a menu and the row of other games. Some buttons act through the manager
 * directly, such as Play, which changes to the Ready state, and others get a controller component
 * attached to them. The screen starts inactive, and its Modal keeps input from what lies below.
 */
namespace Brickvolley.Scenes;

/// <summary>The first screen: the way into the game, and to everything around it.</summary>
static class TitleScreen
{
    const float TileSize = 148;

    /// <summary>
    /// The options panel is looked up at the click, not during Build, so its dialog may be built
    /// after this screen, but must exist by then.
    /// </summary>
    public static SceneObject Build(GameManager manager) =>
        Ui.Layer("Title",
                Ui.Sky(),
                Ui.Row(20,
                        Ui.IconButton("Options", "settings", 112)
                            .OnClick(() => manager.optionPanel.Owner.Active = true),
                        Ui.IconButton("Rate", "rate", 112).With(new RateButtonController()),
                        SocialButton())
                    .Docked(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
                Counters.Wallet(manager),
                Ui.Picture("ui/logo", 760).At(0, 430).Breathing(0.012f, seconds: 4),
                Counters.Records().At(0, 70),
                Ui.Box("Start", 600, 176,
                        Ui.Button("Play", "PLAY", Theme.Go, 600, 176)
                            .OnClick(() => manager.ChangeState(nameof(GameManager.State.Ready))))
                    .At(0, -160).Breathing(0.018f),
                Menu(manager).At(0, -400),
                OtherGamesBar.Build().At(0, -650))
            .With(new Modal()).Appearing()
            .With(manager.titlePanel = new AnimationPanelController(), new TitlePanelController()).Inactive();

    /// <summary>
    /// The gift has two faces in one box: a button with a badge, and a muted key with room for a
    /// time. The manager holds both and the second starts hidden, so whoever swaps them must switch
    /// one off as the other goes on.
    /// </summary>
    static SceneObject Menu(GameManager manager) =>
        Ui.Row(
                Ui.Box("Free gift", TileSize, TileSize,
                    Ui.Button("Gift", Theme.Gift, TileSize, TileSize, Ui.Icon("gift", 88).Wiggling())
                        .With(Ui.Badge("1", Theme.Ink, Theme.Panel)).As(out manager.giftButton),
                    Ui.Key("GiftOff", Theme.Panel, TileSize, TileSize,
                            Ui.Icon("gift", 68, Theme.Muted).At(0, 20),
                            Ui.Label("", Theme.Small.Sized(28), Theme.Muted, 128).At(0, -38)
                                .As(out manager.giftButtonOffTimeText))
                        .Inactive().Keep(out manager.giftButtonOff)),
                Ui.IconButton("Shop", "cart", TileSize).OnClick(manager.ShowShopPanel),
                Ui.IconButton("Leaderboards", "trophy", TileSize).With(new LeaderBoardButtonController()),
                Ui.IconButton("Share", "share", TileSize)
                    .With(new ShareButtonController { sfxShutter = Ui.Sound("shutter") }),
                Ui.IconButton("RemoveAds", "no-ads", TileSize).With(new RemoveAdsButtonController()))
            .Named("Menu").Appearing(fromScale: 0.6f).With(new MenuPanelController());

    static SceneObject SocialButton()
    {
        // One controller does both jobs: it sits on the picture and its OpenUrl answers the
        // button. It is made first so that both refer to the same object.
        var social = new SnsButtonController();
        return Ui.Button("Social", Theme.Card, 112, 112, Ui.Picture("sns/Facebook", 66, Theme.Ink).With(social))
            .OnClick(social.OpenUrl);
    }
}
