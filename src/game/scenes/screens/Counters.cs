namespace Brickvolley.Scenes;

/// <summary>The player's totals, as several screens show them.</summary>
static class Counters
{
    /// <summary>An icon and a figure on a pill, in the top right corner of a screen.</summary>
    public static SceneObject Pill(string name, string sprite, out Text figure, float width = 280) =>
        Ui.Shape("ui/pill", Theme.SkyBottom, width, 96).Named(name).Docked(Anchor.TopRight, -Theme.Margin, -44).With(
            Ui.Picture(sprite, 68).Named("Icon").At(Anchor.Left, 52, 0),
            Ui.Label("0", Theme.Strong.Sized(44), width: 164).Docked(Anchor.Left, 94).As(out figure));

    /// <summary>The coin balance, which leads to the shop.</summary>
    public static SceneObject Wallet(GameManager manager)
    {
        var wallet = Pill("Wallet", "shop/coin", out var coins, width: 350)
            .With(Ui.Shape("ui/circle", Theme.Go, 68, 68).At(Anchor.Right, -48, 0).With(Ui.Icon("plus", 44)));

        return wallet.Clickable().OnClick(manager.ShowShopPanel)
            .WhenShown(() =>
            {
                Show(manager.coinsSystem.GetNumCoins());
                manager.coinsSystem.Subscribe(Show);
            })
            .WhenHidden(() => manager.coinsSystem.Unsubscribe(Show));

        void Show(int balance) => coins.Content = balance.ToString("n0");
    }

    /// <summary>The levels cleared and the stars earned, side by side.</summary>
    public static SceneObject Records() =>
        Ui.Box("Records", 520, 120,
                Record("levels", Theme.Accent, "LEVELS", out var levels).At(-150, 0),
                Ui.Shape("ui/white", Theme.Line, 3, 104),
                Record("rate", Theme.Gold, "STARS", out var stars).At(150, 0))
            .With(new BestScorePanel { levelText = levels, starsText = stars });

    static SceneObject Record(string icon, Color color, string caption, out Text figure) =>
        Ui.Box(caption, 240, 120,
            Ui.Label("0", Theme.Heading.Sized(64), width: 220).At(0, 24).As(out figure),
            Ui.Row(8, Ui.Icon(icon, 36, color), Ui.Label(caption, Theme.Caption, Theme.Muted, caption.Length * 21))
                .At(0, -42));
}
