namespace Brickvolley.Scenes;

/// <summary>The board's share of the game scene: the world, and the controls that are used while playing.</summary>
public sealed partial class BoardScene
{
    /// <summary>Canvas units to a world unit.</summary>
    const float Zoom = 98;

    /// <summary>How far above the bottom of the canvas the platform lies. In the world it lies at 0.</summary>
    const float PlatformLevel = 432;

    static readonly Color[] ThemeColors =
    [
        Theme.Accent, Color.Hex(0x16c784), Color.Hex(0xff8a2a), Color.Hex(0xff5c9d), Color.Hex(0x12bfd0),
        Color.Hex(0x6f86ff), Color.Hex(0x7cc21f),
    ];

    // The palette recolours the copies of this material.
    readonly Material themed = Material.WithEffects("Theme");

    BoardScene() { }

    public Game Game { get; } = new() { shotForce = 24 };
    public Palette Palette { get; } = new() { colors = ThemeColors };
    public Button PauseButton { get; private set; } = null!;

    /// <summary>
    /// Adds the world to the scene, and a canvas of order 0. The caller gives <see cref="Game"/> its
    /// level-clear panel, level map and tutorial, and binds <see cref="PauseButton"/>.
    /// </summary>
    public static BoardScene Build(Scene scene)
    {
        var board = new BoardScene();
        var canvas = Ui.Canvas("BoardCanvas", order: 0).As(out board.Game.canvas);
        board.SetSounds();
        board.SetTemplates();

        scene.Add(MainCamera());
        scene.Add(Backdrop());
        scene.Add(board.Field());
        scene.Add(canvas.With(board.Hud(frame: scene.Add(board.Frame()))));
        scene.Add(new SceneObject("Game").With(board.Game));

        // The palette only reaches copies that exist when it starts, and no brick does by then.
        scene.Add(
            new SceneObject("Palette").With(board.Palette, new SpriteRenderer { Material = board.themed }).Themed());
        return board;
    }

    void SetSounds()
    {
        Game.sfxStartLevel = Ui.Sound("start-level");
        Game.sfxLevelClear = Ui.Sound("level-clear");
        Game.sfxGameOver = Ui.Sound("game-over");
        Game.sfxBrickDestruction = Ui.Sound("brick-destruction");
        Game.sfxWarning = Ui.Sound("warning");
        Game.sfxBomb = Ui.Sound("bomb");
        Game.sfxTick = Ui.Sound("tick");
        Game.sfxLaser = Ui.Sound("laser");
        Game.sfxAchieveStar = Ui.Sound("achieve-star");
    }

    void SetTemplates()
    {
        var pieces = new PieceTemplates(Game.CellSize, themed);
        Game.prefBricks = [.. Enum.GetValues<PieceKind>().Select(kind => new Template(() => pieces.Build(kind)))];
        Game.prefBall = new Template(EffectTemplates.Ball);
        Game.prefBrickParticle = new Template(() => EffectTemplates.Shards(themed));
        Game.prefBombParticle = new Template(EffectTemplates.Blast);
        Game.prefBombHalfParticle = new Template(EffectTemplates.Tremor);
        Game.prefSmartAimReady = new Template(() => EffectTemplates.AimMarker("effects/aim-marker"));
        Game.prefSmartAimPlusReady = new Template(() => EffectTemplates.AimMarker("effects/aim-marker-plus"));
    }
}
