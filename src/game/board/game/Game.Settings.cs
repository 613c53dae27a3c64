namespace Brickvolley.Board;

// What the scene sets.
public sealed partial class Game
{
    public int maxLevel = 1000;

    /// <summary>The level's balls, with the bonus balls won so far.</summary>
    public float maxBall = 5;

    /// <summary>The speed of every ball, in world units a second.</summary>
    public float shotForce = 1200;

    /// <summary>Seconds between two launches of a volley.</summary>
    public float shotInterval = 0.05f;

    /// <summary>The flattest shot, in degrees above the platform.</summary>
    public float aimingAngleLimit = 8;

    /// <summary>The degrees that a bounce keeps from the axes, so that no ball shuttles for ever.</summary>
    public float minOrthogonalAngle = 2;

    /// <summary>The share of the three-star score that lights the second star.</summary>
    public float twoStarScoreRatio = 0.5f;

    public int scoreFactor = 10;
    public float powerUpDamage = 50;
    public Vector2 CellSize = new(0.98f, 0.98f);

    public Template prefBall = null!;

    /// <summary>Indexed by <see cref="PieceKind"/>.</summary>
    public Template[] prefBricks = [];

    public Template prefBrickParticle = null!;
    public Template prefBombParticle = null!;
    public Template prefBombHalfParticle = null!;
    public Template prefSmartAimReady = null!;
    public Template prefSmartAimPlusReady = null!;

    /// <summary>Its y is the board's floor.</summary>
    public Transform platform = null!;

    /// <summary>Where a level's balls start. Its y is the height at which balls rest.</summary>
    public Transform ballStartPosition = null!;

    public Canvas canvas = null!;
    public Text ballCountText = null!;
    public TopUi topUi = null!;
    public SceneObject warningUi = null!;
    public SceneObject tutorialUi = null!;
    public GameClearPanel gameClearPanel = null!;
    public Button levelMapButton = null!;
    public LevelMapController levelMapController = null!;

    public DottedLine predictionLine = null!;
    public AimSlider aimSlider = null!;
    public Button goSliderButton = null!;
    public Button boosterBackButton = null!;
    public Button recallButton = null!;
    public Button clearButton = null!;

    public BoosterPanel boosterPanel = null!;
    public Button smartAimButton = null!;
    public Button returnUndoButton = null!;
    public Button boosterEarthQuakeButton = null!;
    public Button boosterInstantBallX2Button = null!;
    public Button boosterEraseLineButton = null!;
    public Button boosterDeployLaserBrickButton = null!;
    public Button boosterDeployHardBrickButton = null!;
    public SceneObject smartAimGroup = null!;
    public SceneObject smartAimPlusTime = null!;
    public Text smartAimPlusTimeText = null!;

    public SoundClip sfxStartLevel = null!;
    public SoundClip sfxLevelClear = null!;
    public SoundClip sfxGameOver = null!;
    public SoundClip sfxBrickDestruction = null!;
    public SoundClip sfxWarning = null!;
    public SoundClip sfxBomb = null!;
    public SoundClip sfxTick = null!;
    public SoundClip sfxLaser = null!;
    public SoundClip sfxAchieveStar = null!;

    /// <summary>When set, every level is built from this map instead of from its file.</summary>
    public TileMap? testTileMap;
}
