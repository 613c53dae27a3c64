/*
 * Keeps the shop's changing cards in step with preferences, running time items and the coin
 * balance. UpdateIapItemUI recomputes all of those cards from stored state, so purchase and
 * activation events simply call it again, while time updates touch only their own label. The
 * subscriptions last from OnStart to OnDestroy, not just while the panel is enabled, and OnEnable
 * refreshes everything whenever it opens. The click handlers grant items through the manager and
 * record what has been used in preferences.
 */
namespace Brickvolley.Shell;

/// <summary>The shop's balance and those of its cards that change: ad removal, the passes and the free coins.</summary>
public sealed class ShopPanelController : ShellComponent
{
    const int FreeCoins = 10;

    public ScrollView scrollRect = null!;
    public Text numCoinsText = null!;
    public Button noAdsOn = null!;
    public SceneObject noAdsOff = null!;

    /// <summary>Its parent and that of <see cref="smartAimPlus24hOn"/> share a slot, and take turns in it.</summary>
    public Button smartAimPlusTrialOn = null!;

    public SceneObject smartAimPlusTrialOff = null!;
    public Text smartAimPlusTrialTimeText = null!;
    public SceneObject smartAimPlusTrialActivated = null!;
    public Button smartAimPlus24hOn = null!;
    public SceneObject smartAimPlus24hOff = null!;
    public Text smartAimPlus24hTimeText = null!;
    public SceneObject smartAimPlus24hActivated = null!;
    public Button smartAimPlus1WeekOn = null!;
    public SceneObject smartAimPlus1WeekOff = null!;
    public Text smartAimPlus1WeekTimeText = null!;
    public SceneObject smartAimPlus1WeekActivated = null!;
    public Button freeCoinButtonOn = null!;
    public SceneObject freeCoinButtonOff = null!;
    public Text freeCoinButtonTimeText = null!;
    public Text freeCoinButtonRemainCountText = null!;

    readonly RewardedAdFlow freeCoinAd = new();

    static TimeItemSystem TimeItems => Manager.timeItemSystem;

    /// <summary>
    /// A player who has never claimed has no stored count and starts with the full default.
    /// </summary>
    static int ClaimsLeft => Preferences.GetInt(PreferenceKeys.FreeCoinRemainCount, Const.DefaultFreeCoinsRemainCount);

    /// <summary>
    /// Built on first use, since the label fields are still null during construction. The keys also
    /// tell OnEnable which times to refresh, so a new timed card needs an entry here.
    /// </summary>
    Dictionary<TimeItemType, Text> TimeLabels => field ??= new()
    {
        [TimeItemType.FreeCoins10] = freeCoinButtonTimeText,
        [TimeItemType.SmartAimPlusTrial] = smartAimPlusTrialTimeText,
        [TimeItemType.SmartAimPlus24Hours] = smartAimPlus24hTimeText,
        [TimeItemType.SmartAimPlus1Week] = smartAimPlus1WeekTimeText,
    };

    public void UpdateIapItemUI()
    {
        ShowCard(noAdsOn, noAdsOff, available: !InAppManager.AdsRemoved);

        ShowPass(TimeItemType.SmartAimPlusTrial, smartAimPlusTrialOn, smartAimPlusTrialOff, smartAimPlusTrialActivated);
        ShowPass(TimeItemType.SmartAimPlus24Hours, smartAimPlus24hOn, smartAimPlus24hOff, smartAimPlus24hActivated);
        ShowPass(TimeItemType.SmartAimPlus1Week, smartAimPlus1WeekOn, smartAimPlus1WeekOff, smartAimPlus1WeekActivated);

        // A running trial keeps its card even though it is already marked as used. When it ends,
        // the 24-hour card takes the slot for good.
        var showsTrial = TimeItems.IsActivated(TimeItemType.SmartAimPlusTrial)
            || !Preferences.GetFlag(PreferenceKeys.SmartAimPlusTrialUsed);
        // The parents are switched here, while ShowPass switches the buttons and their
        // counterparts inside them, so the choice of card and its availability stay independent.
        smartAimPlusTrialOn.Owner.Parent!.Active = showsTrial;
        smartAimPlus24hOn.Owner.Parent!.Active = !showsTrial;

        freeCoinButtonRemainCountText.Content = $"{ClaimsLeft}";
        // Both conditions are needed: with no claims left the card is blocked only while the
        // countdown runs, and with claims left the countdown does not block it.
        var usedUp = ClaimsLeft == 0 && TimeItems.IsActivated(TimeItemType.FreeCoins10);
        ShowCard(freeCoinButtonOn, freeCoinButtonOff, available: !usedUp);
    }

    public void OnTimeItemUpdateTime(TimeItemType type, TimeSpan remaining)
    {
        // Time items without a label in this panel, such as the first purchase offer, are ignored.
        if (TimeLabels.TryGetValue(type, out var label))
            label.Content = TimeItemSystem.GetTimeSpanString(remaining);
    }

    public void OnCoinsChanged(int numCoins) => numCoinsText.Content = $"{numCoins:n0}";

    public void OnClickSmartAimPlusTrial()
    {
        Manager.ShowAndGiveItem(ItemInfo.Timed(TimeItemType.SmartAimPlusTrial));
        // No refresh is needed after this: while the trial runs, its card is shown whatever the
        // flag says.
        Preferences.SetFlag(PreferenceKeys.SmartAimPlusTrialUsed, true);
    }

    /// <summary>
    /// The refresh afterwards is what updates the remaining count, since only the first claim of a
    /// full allowance starts a countdown.
    /// </summary>
    public void OnClickFreeCoinButton() => freeCoinAd.Watch(ClaimFreeCoins, afterwards: UpdateIapItemUI);

    /// <summary>Shows the notice once, to a player who has cleared a level.</summary>
    public void CheckNoticePanel()
    {
        // A player who has cleared nothing is not marked as having seen the notice, so the check
        // is made again at the next opening.
        if (Manager.game.levelMapController.GetHighestLevel() == 0
            || Preferences.GetFlag(PreferenceKeys.ShowedNoticePanel))
            return;

        Manager.ShowNoticePanel();
        Preferences.SetFlag(PreferenceKeys.ShowedNoticePanel, true);
    }

    protected override void OnStart()
    {
        // Each subscription here needs its counterpart in OnDestroy, or the longer-lived sources
        // would go on calling a destroyed panel.
        Manager.coinsSystem.Subscribe(OnCoinsChanged);
        InAppManager.event_PurchaseCompleteRemoveAds += UpdateIapItemUI;
        InAppManager.event_PurchaseCompleteIapItem += OnPurchaseCompleteIapItem;
        TimeItems.OnTimeItemChangedActivated += OnTimeItemChangedActivated;
        TimeItems.OnTimeItemUpdateTime += OnTimeItemUpdateTime;
        smartAimPlusTrialOn.Clicked.Add(OnClickSmartAimPlusTrial);
        freeCoinButtonOn.Clicked.Add(OnClickFreeCoinButton);
    }

    protected override void OnDestroy()
    {
        Manager.coinsSystem.Unsubscribe(OnCoinsChanged);
        InAppManager.event_PurchaseCompleteRemoveAds -= UpdateIapItemUI;
        InAppManager.event_PurchaseCompleteIapItem -= OnPurchaseCompleteIapItem;
        TimeItems.OnTimeItemChangedActivated -= OnTimeItemChangedActivated;
        TimeItems.OnTimeItemUpdateTime -= OnTimeItemUpdateTime;
    }

    protected override void OnEnable()
    {
        // Reads the balance directly, so that opening the shop does not depend on a change being
        // reported.
        OnCoinsChanged(Manager.coinsSystem.GetNumCoins());
        scrollRect.JumpTo(0);
        this.DODelayCallIgnoreTimescale(0, () =>
        {
            UpdateIapItemUI();
            foreach (var type in TimeLabels.Keys)
                OnTimeItemUpdateTime(type, TimeItems.GetRemainTimeSpan(type));
        });
        CheckNoticePanel();
    }

    /// <summary>
    /// A named method that drops the argument, so that OnDestroy can remove the same handler that
    /// OnStart added.
    /// </summary>
    void OnPurchaseCompleteIapItem(string productName) => UpdateIapItemUI();

    void OnTimeItemChangedActivated(TimeItemType type, bool running) => UpdateIapItemUI();

    static void ClaimFreeCoins()
    {
        var left = vn.clamp(ClaimsLeft - 1, 0, int.MaxValue);
        Preferences.SetInt(PreferenceKeys.FreeCoinRemainCount, left);
        // True only for the first claim of a full allowance. If the default were 3, going from 3
        // to 2 would start the countdown (2 + 1 = 3), but going from 2 to 1 would not, so later
        // claims do not restart it.
        if (left + 1 == Const.DefaultFreeCoinsRemainCount)
            TimeItems.SetActivatedTimeItem(TimeItemType.FreeCoins10, true);
        Manager.ShowAndGiveItem(ItemInfo.Coins(FreeCoins));
    }

    /// <summary>While any pass runs none is for sale, and the other cards wear a badge that says so.</summary>
    static void ShowPass(TimeItemType pass, Button on, SceneObject off, SceneObject badge)
    {
        var anyRuns = TimeItems.IsActivatedSmartAimPlus();
        // With the 24-hour pass running, the trial and one-week cards get the badge and the
        // 24-hour card does not; with none running, no card has it.
        badge.Active = anyRuns && !TimeItems.IsActivated(pass);
        ShowCard(on, off, available: !anyRuns);
    }

    static void ShowCard(Button on, SceneObject off, bool available)
    {
        // Exactly one of the two is active after this, so a card never shows both faces or
        // neither.
        on.Owner.Active = available;
        off.Active = !available;
    }
}
