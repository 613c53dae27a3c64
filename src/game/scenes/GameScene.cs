namespace Brickvolley.Scenes;

/// <summary>The whole game: the managers, the board, and every screen over it.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        var board = BoardScene.Build(scene);
        var game = board.Game;
        var manager = new GameManager
        {
            game = game,
            palette = board.Palette,
            audioMixer = new Mixer(new MixerGroup("Music", "MusicVolume"), new MixerGroup("Sfx", "SfxVolume")),
            // A level takes about a minute: at the default half minute, an ad would follow nearly every one.
            admob = new AdmobManager { adTriggerValue = 240 },
            okAudioClip = Ui.Sound("ok"),
            buyAudioClip = Ui.Sound("buy"),
        };
        game.levelMapController = new LevelMapController { loginManager = new LoginManager() };

        // The timed items announce themselves as they are created, so the manager and the board must be listening.
        scene.CreateFirst(manager, game);
        scene.Add(new SceneObject("GameManager").With(
            manager, new CoinsSystem(), new BoosterSystem { defaultBoosterNum = 2 }, new TimeItemSystem(),
            game.levelMapController, new BackKeyHandler()));
        scene.Add(new SceneObject("Services").With(
            new InAppManager(), game.levelMapController.loginManager, manager.admob, new FirebaseInitializer()));
        scene.Add(Sound(manager.audioMixer));
        scene.Add(Screens(manager, board));
    }

    /// <summary>Back to front: whatever one screen opens comes after it.</summary>
    static SceneObject Screens(GameManager manager, BoardScene board)
    {
        var pause = PauseDialog.Build();
        board.PauseButton.Clicked.Add(() => pause.Active = true);

        var canvas = Ui.Canvas("Canvas", order: 10);
        return canvas.With(
            TutorialHint.Build(manager.game),
            ReadyScreen.Build(manager),
            TitleScreen.Build(manager),
            LevelMapPage.Build(manager.game.levelMapController),
            pause,
            LevelClearDialog.Build(manager.game),
            ContinueOffer.Build(manager),
            GameOverDialog.Build(manager),
            OptionsDialog.Build(manager),
            BuyBoosterDialog.Build(manager),
            ShopPage.Build(manager),
            NoticeDialog.Build(manager),
            FirstPurchaseOffer.Build(manager),
            GiftPopup.Build(manager),
            CrossPromotion.Build(canvas.Require<Canvas>()),
            QuitDialog.Build(manager));
    }

    static SceneObject Sound(Mixer mixer)
    {
        var click = new ButtonSound { audioClip = Ui.Sound("click") };
        var music = new SoundSource { Loop = Ui.Sound("music"), Group = mixer.Group("Music") };
        return new SceneObject("Sound")
            .With(new SoundSource { Group = mixer.Group("Sfx") }, new SoundManager(), click)
            .With(new SceneObject("Music").With(music))
            .WhenShown(() => Runtime.Current.Ui.ControlUsed += Click)
            .WhenHidden(() => Runtime.Current.Ui.ControlUsed -= Click);

        void Click(Control _) => click.PlayClipForUI();
    }
}
