/*
 * Drives the game window through its screens in a fixed order and saves numbered pictures on the
 * way. The constructor fills a data folder, starts a promotion server and opens the game on that
 * folder. Run then calls the legs in sequence. A leg starts on the screen where the one before it
 * stopped, so they cannot be reordered or run alone. Visit, WaitFor and RepeatUntil hold a leg
 * back until a named control is there.
 */
using Brickvolley.Engine.Storage;
using Brickvolley.Shell;

namespace Brickvolley.Screenshots;

/// <summary>One sitting of a player, some levels into the game, who visits every screen.</summary>
sealed class Tour : IDisposable
{
    const int LevelsCleared = 26;

    static readonly Vector2 Launch = new(0.5f, 0.7f);
    static readonly Vector2 Target = new(0.8f, 0.55f);

    readonly TempFolder data = new();
    readonly string album;
    readonly TestServer promotion;
    readonly GameWindow game;
    int taken;

    public Tour(string album, int width, int height)
    {
        this.album = album;
        // The saves must be written, and their store disposed, before the window opens on the same
        // folder, since the game starts from them.
        SaveProgress();
        promotion = Promotion.Serve(data);
        // The screen is at least 1920 x 1080 and grows with a larger request: 800 x 1280 gives a
        // screen of 1920 x 1280 and a window of 800 x 1280.
        game = new GameWindow(data.Root, screen: new VirtualScreen(Math.Max(width, 1920), Math.Max(height, 1080)));
        game.Resize(width, height);
    }

    public void Run()
    {
        Take("boot", after: 0);
        Visit("cross-promotion", "SelfAd/Close");
        Title();
        Shop();
        Play();
        Win();
        Lose();
        game.Tap("Escape");
        Visit("quit", "QuitDialog/Yes");
    }

    public void Dispose()
    {
        // Goes backwards through the constructor: the game and the server were both given the
        // folder, so it goes last.
        game.Dispose();
        promotion.Dispose();
        data.Dispose();
    }

    void Title()
    {
        Visit("title", "Title/Options");
        Visit("options", "OptionsDialog/Close");
        game.Click("Title/Rate");
        Visit("rate", "OK");
        game.Click("Title/Share");
        Visit("share", "OK");
        game.Click("Title/Gift");
        Take("rewarded-ad", after: 2);
        game.Click("Collect");
        Take("gift-box", after: 0.6);
        Visit("gift", "GiftPopup/OK");
    }

    void Shop()
    {
        game.Click("Title/Shop");
        Visit("notice", "Notice/OK");
        Visit("shop", "ShopPage/Gold x 550");
        Visit("store", "Sandbox store/Buy");
        Visit("purchase", "GiftPopup/OK");
        game.Click("ShopPage/Close");
    }

    void Play()
    {
        game.Click("Title/Play");
        Visit("ready", "Ready/Levels");
        Visit("level-map", "LevelMap/Close");
        game.Drag(Launch, Launch);
        game.WaitFor("GoSlider");
        Take("tutorial", after: 1.5);
        game.Drag(Launch, Target, beforeRelease: () => Take("aiming"));
        Take("volley", after: 1.2);
        game.Click("GoSlider");
        Visit("aim-slider", "BoosterBack");
        game.Click("Quake");
        Visit("buy-booster", "BuyBooster/Close");
        game.Click("Pause");
        Visit("pause", "PauseDialog/Resume");
    }

    void Win()
    {
        // The eraser's key takes nothing from the inventory.
        RepeatUntil("FirstPurchase/Close", () => game.Tap("3"));
        game.Click("HideFor24h");
        Visit("first-purchase", "FirstPurchase/Close");
        Visit("level-clear", "LevelClear/Home");
        Visit("interstitial-ad", "Interstitial ad/Continue");
        game.Click("Title/Leaderboards");
        Visit("leaderboards", "Leaderboards/Close");
        game.Click("Title/Shop");
        game.Click("Trial");
        game.Click("GiftPopup/OK");
        Visit("shop-with-pass", "ShopPage/Close");
    }

    void Lose()
    {
        game.Click("Title/Play");
        game.WaitFor("Ready/Levels");
        game.Drag(Launch, Launch);
        game.WaitFor("GoSlider");

        // A continue is offered only to a player who has scored; after that, every volley is recalled at once.
        game.Tap("3");
        RepeatUntil("WatchAdButton", () =>
        {
            game.Drag(Launch, Target);
            game.Tap("x");
        });
        Take("continue", after: 2);
        // Nothing here answers the offer to continue. The loop waits for the game-over screen, and
        // closes an interstitial ad if one comes up in between.
        RepeatUntil("GameOver/WatchAd1", () =>
        {
            if (game.Look().Find("Interstitial ad/Continue") != null)
                game.Click("Interstitial ad/Continue");
        });
        game.Click("WatchAd1");
        game.Click("Collect");
        game.Click("GiftPopup/OK");
        Visit("game-over", "GameOver/Home");
    }

    /// <summary>Takes a screen's picture once its way out is within reach, and leaves by that.</summary>
    void Visit(string name, string wayOut)
    {
        game.WaitFor(wayOut);
        Take(name);
        game.Click(wayOut);
    }

    /// <param name="after">The seconds that its animations are given first.</param>
    void Take(string name, double after = 0.5)
    {
        Thread.Sleep(TimeSpan.FromSeconds(after));
        // The counter goes up before its use, so the first picture is 01-boot.png, and two digits
        // keep up to 99 files in the order of the tour.
        var path = Path.Combine(album, $"{++taken:00}-{name}.png");
        game.SavePicture(path);
        Console.WriteLine(path);
    }

    /// <summary>
    /// Looks for the control before it acts, so nothing more is pressed once the control is there.
    /// </summary>
    void RepeatUntil(string control, Action action) => game.WaitUntil(view =>
    {
        if (view.Find(control) != null)
            return true;

        action();
        return false;
    }, control);

    void SaveProgress()
    {
        using var store = new FilePreferenceStore(data.Root);
        var saved = new Preferences(store);
        // Integer division makes the stars repeat as 3, 3, 2, 2, 1: level 4 has 4 % 5 / 2 = 2,
        // which leaves one star.
        saved.SetIntArray(PreferenceKeys.StarCounts,
            [.. Enumerable.Range(0, LevelsCleared).Select(level => 3 - level % 5 / 2)]);
        // With no earthquake in stock, the Quake button leads to the buy-booster panel that Play
        // photographs.
        saved.SetInt(PreferenceKeys.Boosters(Board.BoosterType.EarthQuake), 0);
        saved.SaveNow();
    }
}
