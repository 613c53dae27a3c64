/*
 * Runs the chain of rewarded videos on the game-over screen. adShowCount is both the number of
 * rewards taken and the index of the step now open, so each reward unlocks the next button.
 * OnEnable puts the chain back to its first step and decides whether the group is shown at all;
 * the buttons lead to Watch, which gives the reward and has RefreshUI redraw the steps.
 */
namespace Brickvolley.Shell;

/// <summary>The game-over screen. Every third time it offers three videos in a row, for growing rewards.</summary>
public sealed class GameOverPanelController : ShellComponent
{
    const int OfferInterval = 3;

    public SceneObject watchAdGroup = null!;
    public Button watchAd1Btn = null!;
    public SceneObject watchAd1On = null!;
    public SceneObject watchAd1Off = null!;
    public Button watchAd2Btn = null!;
    public SceneObject watchAd2On = null!;
    public SceneObject watchAd2Off = null!;
    public Button watchAd3Btn = null!;
    public SceneObject watchAd3On = null!;
    public SceneObject watchAd3Off = null!;

    /// <summary>Shown while a step is left.</summary>
    public SceneObject giftIcon = null!;

    readonly RewardedAdFlow[] videos = [new(), new(), new()];
    int panelShowCount;

    /// <summary>The rewards taken since the panel was last shown.</summary>
    public int adShowCount { get; private set; }

    public void Show(bool visible) => Owner.Active = visible;

    public void OnClickWatchAd1() => Watch(videos[0], () => ItemInfo.Coins(10));

    public void OnClickWatchAd2() => Watch(videos[1], () => ItemInfo.Coins(30));

    /// <summary>
    /// The reward is passed as a function, so the draw is made when the reward falls due and not at
    /// the press.
    /// </summary>
    public void OnClickWatchAd3() => Watch(videos[2], () => GameManager.DrawReward(Const.gameOverItemInfos));

    public void RefreshUI()
    {
        // With one reward taken only the second button is usable; with three, none is, and the
        // gift icon goes too.
        ShowStep(watchAd1Btn, watchAd1On, watchAd1Off, available: adShowCount == 0);
        ShowStep(watchAd2Btn, watchAd2On, watchAd2Off, available: adShowCount == 1);
        ShowStep(watchAd3Btn, watchAd3On, watchAd3Off, available: adShowCount == 2);
        giftIcon.Active = adShowCount < videos.Length;
    }

    public static void CheckFirstPurchasePanel() => FirstPurchasePanel.ShowIfDue();

    protected override void OnCreate()
    {
        watchAd1Btn.Clicked.Add(OnClickWatchAd1);
        watchAd2Btn.Clicked.Add(OnClickWatchAd2);
        watchAd3Btn.Clicked.Add(OnClickWatchAd3);
    }

    protected override void OnEnable()
    {
        adShowCount = 0;
        RefreshUI();
        // The count is tested before it rises, so the offer comes at the first showing, then at
        // the fourth and the seventh.
        watchAdGroup.Active = panelShowCount++ % OfferInterval == 0;
        CheckFirstPurchasePanel();
    }

    void Watch(RewardedAdFlow video, Func<ItemInfo> reward) => video.Watch(afterwards: RefreshUI, reward: () =>
    {
        Manager.ShowAndGiveItem(reward());
        // Rises only with a reward, so a video that earns none leaves the same step open.
        adShowCount++;
    });

    static void ShowStep(Button button, SceneObject on, SceneObject off, bool available) =>
        (button.Usable, on.Active, off.Active) = (available, available, !available);
}
