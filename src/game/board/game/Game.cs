/*
 * Runs the board from creation to exit. OnCreate makes the pools and wires the buttons; StartGame
 * prepares play on a freshly loaded level or, when continuedGame is set, on the bricks already
 * there; OnFrame reads input and adjusts the time scale while IsInPlay holds. Two flags and
 * topUi's visibility decide IsGaming, which verdicts, launches and the undo go by. ClearLevel
 * empties the shared lists of bricks and balls, and ExitGame also hides the interface.
 */
namespace Brickvolley.Board;

/// <summary>The board: it owns the level being played, its bricks and balls, the score and the boosters.</summary>
public sealed partial class Game : Component
{
    /// <summary>
    /// Order counts: ReadDebugKeys stops at the first key pressed, so S and R in one frame use
    /// SmartAim only.
    /// </summary>
    static readonly (Key Key, BoosterType Booster)[] BoosterKeys =
    [
        (Key.S, BoosterType.SmartAim),
        (Key.R, BoosterType.ReturnUndo),
        (Key.Digit1, BoosterType.EarthQuake),
        (Key.Digit2, BoosterType.InstantBallX2),
        (Key.Digit3, BoosterType.EraseLine),
        (Key.Digit4, BoosterType.DeployLaserBrick),
        (Key.Digit5, BoosterType.DeployHardBrick),
    ];

    Pool[] brickPools = [];
    bool isGameOver;
    bool isLevelCleared;
    bool continuedGame;
    int _currentLevel;

    /// <summary>The level to play next; the first is 0.</summary>
    public int currentLevel
    {
        get => _currentLevel;
        // Caps at the last level: with 100 levels, winning level 99 asks for 100 and stays at 99.
        set => _currentLevel = Math.Min(value, maxLevel - 1);
    }

    public Pool ballPool { get; private set; } = null!;

    static GameManager Manager => GameManager.Instance;

    public int GetCurrentLevel() => currentLevel;

    public void SetCurrentLevel(int level) => currentLevel = level;

    /// <summary>A level is on the board, and is neither lost nor cleared.</summary>
    public bool IsGaming() => !isGameOver && !isLevelCleared && topUi.Owner.Active;

    /// <summary>Hides the controls, for the screens that come before a level.</summary>
    public void Initialize()
    {
        HideControls();
        continuedGame = false;
    }

    /// <summary>Loads the current level or, after a continue, goes on with the one on the board.</summary>
    public void StartGame()
    {
        isGameOver = isLevelCleared = false;
        topUi.Owner.Active = true;
        ShowVolleyButtons(false);
        ShowAimSlider(false);
        UpdateSmartAimUI(true);
        // A continue skips LoadLevel altogether; a failed load leaves before the turn is set up.
        if (!continuedGame && !LoadLevel(currentLevel))
            return;

        vn.trace("--StartGame");
        useRecall = false;
        // The old snapshot holds bricks from before the load or the continue's lift, so an undo
        // must not reach it.
        DropSnapShot();
        ResetBoosters();
        EndTurn();
        ApplySmartAimPlus();
    }

    public void LoadCurrentLevel()
    {
        continuedGame = false;
        StartGame();
    }

    /// <summary>Empties the board, and drops whatever the level had scheduled.</summary>
    public void ClearLevel()
    {
        // Tweens end while the lists are still full, because their callbacks work on them:
        // Recall's, for one, hands each ball to AddPlayingBallToReadyBall.
        Runtime.Tweens.CompleteAll();
        pendingChanges.Clear();

        // Takes the head each time, and so relies on ReleaseHardBrick to take the block off the
        // list; otherwise the loop would not end.
        while (deployedHardBricks is [var block, ..])
        {
            ReleaseHardBrick(block);
            block.Owner.Active = false;
        }

        PutAway(bricks);
        PutAway(bricksToRemove);
        PutAway(itemBricks);
        PutAway(leavingBricks);
        PutAway(readyBalls);
        PutAway(playingBalls);
        PutAway(firedBalls);
        ClearEffects();

        tilemap = null;
        isAiming = false;
        // Goes through the property, which also sets Clock.Scale unless the speed-up button is
        // held.
        currentTimeScale = 1;
        warningUi.Active = false;
        tutorialUi.Active = false;
        DropSnapShot();
    }

    public void ExitGame()
    {
        ClearLevel();
        topUi.Owner.Active = false;
        ballCountText.Owner.Active = false;
        HideControls();
    }

    protected override void OnCreate()
    {
        recallButton.Clicked.Add(() => Recall(false));
        boosterBackButton.Clicked.Add(() => ShowAimSlider(false));
        goSliderButton.Clicked.Add(() => ShowAimSlider(true));
        levelMapButton.Clicked.Add(levelMapController.ShowLevelMapPanel);
        clearButton.Clicked.Add(DestroyAllBricks);
        ShowVolleyButtons(false);

        ballPool = new Pool(prefBall, "BallPool");
        brickPools = [.. prefBricks.Select(template => new Pool(template, "BrickPool"))];
        brickParticlePool = new Pool(prefBrickParticle, "BrickParticlePool");
        bombParticlePool = new Pool(prefBombParticle, "BombParticlePool");
        bombHalfParticlePool = new Pool(prefBombHalfParticle, "BombHalfParticlePool");

        Manager.timeItemSystem.OnTimeItemChangedActivated += OnTimeItemChangedActivated;
        Manager.timeItemSystem.OnTimeItemUpdateTime += OnTimeItemUpdateTime;
        CreateSmartAimMarkers();
    }

    protected override void OnFrame()
    {
        FlushRemovedBricks();

        // The press that starts a level is used up: its release must not fire at a board that nobody has seen yet.
        if (Manager.GetCurrentState() == GameManager.State.Ready && WasBoardPressed())
        {
            Manager.ChangeState(GameManager.State.Play);
            return;
        }

        ReadDebugKeys();
        if (IsInPlay())
        {
            ReadAim();
            AdjustTimeScale();
        }
    }

    /// <summary>
    /// Stricter than IsGaming: in the Ready state a level may be on the board, but aiming and
    /// launching wait for the press that switches to Play.
    /// </summary>
    bool IsInPlay() => IsGaming() && Manager.GetCurrentState() == GameManager.State.Play;

    void ReadDebugKeys()
    {
        foreach (var (key, booster) in BoosterKeys)
        {
            if (Input.WasPressed(key))
            {
                UseBooster(booster);
                return;
            }
        }

        if (Input.WasPressed(Key.X))
            Recall(false);
    }

    void DestroyAllBricks()
    {
        Settle();
        // Backwards, so that taking a brick off the list does not shift the ones still to come.
        for (var i = bricks.Count - 1; i >= 0; i--)
            DestroyBrick(bricks[i], forceDestroy: true, affectScore: true);
        Recall(false);
    }

    void HideControls()
    {
        predictionLine.Owner.Active = false;
        ShowVolleyButtons(false);
        // The panel and the slider are hidden one by one, since ShowAimSlider always shows one of
        // the two.
        boosterPanel.Owner.Active = false;
        aimSlider.Owner.Active = false;
        UpdateSmartAimUI(false);
    }

    void ShowVolleyButtons(bool shown)
    {
        recallButton.Owner.Active = shown;
        returnUndoButton.Owner.Active = shown;
    }

    void ShowAimSlider(bool shown)
    {
        boosterPanel.Owner.Active = !shown;
        aimSlider.Owner.Active = shown;
    }

    static void PutAway<T>(List<T> pooled) where T : Component
    {
        foreach (var each in pooled)
            each.Owner.Active = false;
        // Cleared only after the loop, since foreach throws if the list changes under it.
        pooled.Clear();
    }
}
