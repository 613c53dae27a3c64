/*
 * Holds the scene's panels, systems and options, and drives the top-level flow with a state
 * machine. OnCreate publishes Instance, fetches the systems and wires up the gift button, the
 * continue offer and the notifications. OnStart loads the options, registers the states and starts
 * in Title, after which every frame updates the machine. Screens change through ChangeState, and
 * the states in turn call the panels and the game held here.
 */
namespace Brickvolley.Shell;

/// <summary>
/// The game scene's controller, through which everything else finds everything else. It must be created first.
/// </summary>
public sealed partial class GameManager : ShellComponent
{
    /// <summary>Levels loaded since the application started.</summary>
    public static int playCount;

    public Game game = null!;
    public Palette palette = null!;
    public Mixer audioMixer = null!;

    /// <summary>The lowest score for which a continue is offered.</summary>
    public int minContinueScore = 5;

    public AdmobManager admob = null!;
    public AnimationPanelController titlePanel = null!;
    public AnimationPanelController readyPanel = null!;
    public AnimationPanelController gameOverPanel = null!;
    public OptionPanelController optionPanel = null!;
    public QuitGamePanelController quitGamePanel = null!;
    public WatchAdController watchAdPanel = null!;
    public ShopPanelController shopPanel = null!;
    public BuyBoosterPanelController buyBoosterPanel = null!;
    public GiftPopupPanel giftPopupPanel = null!;
    public SceneObject noticePanel = null!;
    public FirstPurchasePanel firstPurchasePanel = null!;
    public Button giftButton = null!;
    public SceneObject giftButtonOff = null!;
    public Text giftButtonOffTimeText = null!;
    public SingleGameConfig singleGameConfig = new();
    public bool useSingleGameConfig;
    public SoundClip? okAudioClip;
    public SoundClip? buyAudioClip;

    readonly FiniteStateMachine<GameManager, State, TransCondition> fsm = new(new GameStateComparer());
    /// <summary>
    /// Each option is off until OnStart loads the stored values.
    /// </summary>
    GameOption option;

    public enum State { Title, Ready, Play, Continue, GameOver, Max }

    /// <summary>There are none: every move is a direct change of state.</summary>
    public enum TransCondition;

    public static GameManager Instance { get; private set; } = null!;

    public CoinsSystem coinsSystem { get; private set; } = null!;
    public BoosterSystem boosterSystem { get; private set; } = null!;
    public TimeItemSystem timeItemSystem { get; private set; } = null!;

    /// <summary>
    /// Before the machine has a current state the answer is Title, the state it will start in.
    /// </summary>
    public State GetCurrentState() => fsm.GetCurState()?.state ?? State.Title;

    public void ChangeState(State state) => fsm.ChangeState(state);

    /// <summary>A text that is not exactly a state's name changes nothing.</summary>
    public void ChangeState(string stateName)
    {
        // The names are checked first because Enum.Parse throws on an unknown name and accepts
        // numbers: "2" would pass for Play.
        if (Enum.GetNames<State>().Contains(stateName))
            ChangeState(Enum.Parse<State>(stateName));
    }

    public void InitGame()
    {
        // Ticks is a long, of which the cast keeps the low 32 bits. They change with the clock, so
        // the random draws differ from game to game.
        Runtime.Random.Seed((int)Clock.LocalNow.Ticks);
        isRevivedGame = false;
        game.Initialize();
    }

    /// <summary>
    /// Returned by reference because GameOption is a struct: on a copy, Store would write the
    /// preferences but leave the manager's own values stale. A caller that assigns the result to a
    /// plain variable gets such a copy, good for reading only.
    /// </summary>
    public ref GameOption GetOptions() => ref option;

    public void Haptic(HapticKind kind)
    {
        if (option.vibration)
            Services.Haptics.Play(kind);
    }

    public void ShowShopPanel() => shopPanel.Owner.Active = true;

    public void ShowFirstPurchasePanel() => firstPurchasePanel.Owner.Active = true;

    public void ShowNoticePanel() => noticePanel.Active = true;

    public void ShowBuyBoosterPanel(BoosterType type)
    {
        buyBoosterPanel.Owner.Active = true;
        buyBoosterPanel.SetBoosterType(type);
    }

    protected override void OnCreate()
    {
        // Must be set before the options are loaded, since their sound setters reach the mixer
        // through Instance.
        Instance = this;
        coinsSystem = Require<CoinsSystem>();
        boosterSystem = Require<BoosterSystem>();
        timeItemSystem = Require<TimeItemSystem>();

        // A missing panel is reported in the log, and start-up carries on.
        Component?[] panels = [optionPanel, quitGamePanel, titlePanel, readyPanel, gameOverPanel, watchAdPanel];
        if (panels.Contains(null))
            Log.Error("GameManager에 연결되지 않은 패널이 있음", Owner);

        Runtime.Screen.FrameRate = 60;
        Runtime.Screen.KeepAwake = true;

        // Letting the continue offer run out counts as declining it.
        watchAdPanel?.OnTimeOverEvent.Add(GameOver);
        ConnectGiftButton();
        this.DONextFrame(() =>
        {
            FirstPurchasePanel.BeginOfferOnFirstRun();
            // Fills in the countdown text once, without waiting for the first
            // OnTimeItemUpdateTime.
            ShowGiftTime(TimeItemType.GiftTime, timeItemSystem.GetRemainTimeSpan(TimeItemType.GiftTime));
        });
        SetUpNotifications();

        // The pattern matches only a SelfAd that exists and is inactive; with none, or one already
        // active, nothing happens.
        if (vn.FindComponentOfType<SelfAd>() is { Owner.Active: false } selfAd)
        {
            vn.trace("--SelfAd 활성화 in GameManager");
            selfAd.Owner.Active = true;
        }
    }

    protected override void OnStart()
    {
        // Loading also sets the mixer's volumes, so the stored sound options apply before the
        // title state is set up.
        option.Load();
        fsm.AddState(State.Title, new TitleState());
        fsm.AddState(State.Ready, new ReadyState());
        fsm.AddState(State.Play, new PlayState());
        fsm.AddState(State.GameOver, new GameOverState());
        // The states are registered before the machine is told to start in one of them.
        fsm.Initialize(this, State.Title);
    }

    protected override void OnFrame() => fsm.Update();

    // The rewards come first: the free gift starts the countdown that the notification is about.
    protected override void OnQuit()
    {
        admob.ReportEarnedReward();
        rewardDelay.CutShort();
        ScheduleGiftNotification();
    }

    public readonly struct GameStateComparer : IEqualityComparer<State>
    {
        public bool Equals(State a, State b) => a == b;

        /// <summary>
        /// The enum's number serves as the hash, 2 for Play for example, so different states never
        /// collide.
        /// </summary>
        public int GetHashCode(State state) => (int)state;
    }
}
