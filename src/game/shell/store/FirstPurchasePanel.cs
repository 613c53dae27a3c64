/*
 * Runs a timed offer whose state lives in two preference flags, enabled and hidden, and in two
 * countdowns of the TimeItemSystem. BeginOfferOnFirstRun starts it, ShowIfDue opens the panel from
 * the flags alone, and a purchase ends it. The panel listens for purchases and time updates only
 * while enabled, and closing it is what applies the toggle.
 */
namespace Brickvolley.Shell;

/// <summary>The special offer of a new player's first week.</summary>
public sealed class FirstPurchasePanel : ShellComponent
{
    public Toggle hideFor24hToggle = null!;
    public Text timeRemainText = null!;

    static TimeItemSystem TimeItems => Manager.timeItemSystem;

    public static void BeginOfferOnFirstRun()
    {
        // Tests that the key exists, not its value: an ended offer leaves the key set to false,
        // and so does not start again.
        if (Preferences.Has(PreferenceKeys.EnableFirstPurchase))
            return;

        Preferences.SetFlag(PreferenceKeys.EnableFirstPurchase, true);
        Preferences.SetFlag(PreferenceKeys.HideFor24hFirstPurchasePopup, false);
        TimeItems.SetActivatedTimeItem(TimeItemType.FirstPurchase, true);
    }

    /// <summary>Opens the offer, unless it has ended or the player has hidden it.</summary>
    public static void ShowIfDue()
    {
        var enabled = Preferences.GetFlag(PreferenceKeys.EnableFirstPurchase);
        var hidden = Preferences.GetFlag(PreferenceKeys.HideFor24hFirstPurchasePopup);
        vn.trace("--CheckFirstPurchasePanel", enabled, hidden);
        if (enabled && !hidden)
            Manager.ShowFirstPurchasePanel();
    }

    public void Close() => Owner.Active = false;

    /// <summary>Any purchase made while the offer is open ends it.</summary>
    public void OnPurchaseCompleteIapItem(string productName)
    {
        // The ad removal raises a different event, so buying that leaves the offer running.
        Preferences.SetFlag(PreferenceKeys.EnableFirstPurchase, false);
        TimeItems.SetActivatedTimeItem(TimeItemType.FirstPurchase, false);
        Close();
    }

    protected override void OnEnable()
    {
        InAppManager.event_PurchaseCompleteIapItem += OnPurchaseCompleteIapItem;
        TimeItems.OnTimeItemUpdateTime += ShowTime;
        hideFor24hToggle.IsOn = false;
        // Fills the label without waiting for the next time update, and ignores the time scale so
        // that a paused game does not hold it back.
        this.DODelayCallIgnoreTimescale(0, () =>
            ShowTime(TimeItemType.FirstPurchase, TimeItems.GetRemainTimeSpan(TimeItemType.FirstPurchase)));
    }

    protected override void OnDisable()
    {
        InAppManager.event_PurchaseCompleteIapItem -= OnPurchaseCompleteIapItem;
        TimeItems.OnTimeItemUpdateTime -= ShowTime;
        // A countdown that is already running is left alone, so closing the panel again does not
        // prolong it.
        if (!hideFor24hToggle.IsOn || TimeItems.IsActivated(TimeItemType.HideFor24hFirstPurchasePopup))
            return;

        Preferences.SetFlag(PreferenceKeys.HideFor24hFirstPurchasePopup, true);
        TimeItems.SetActivatedTimeItem(TimeItemType.HideFor24hFirstPurchasePopup, true);
    }

    // A ticked box counts when the offer closes, and that must be before the last save.
    protected override void OnQuit() => Close();

    void ShowTime(TimeItemType type, TimeSpan remaining)
    {
        // The event reports other time items too, whose times must not overwrite this label.
        if (type == TimeItemType.FirstPurchase)
            timeRemainText.Content = TimeItemSystem.GetTimeSpanString(remaining);
    }
}
