namespace Brickvolley.Board;

// The long aim line: for one turn by its booster, or for as long as a smart-aim-plus pass runs.
public sealed partial class Game
{
    const int smartAimBounceDefault = 0;
    const int smartAimBounceMax = 3;
    const int smartAimBounceMaxForPlus = 3;
    const int smartAimTurnMax = 1;

    static readonly TimeItemType[] Passes =
        [TimeItemType.SmartAimPlusTrial, TimeItemType.SmartAimPlus24Hours, TimeItemType.SmartAimPlus1Week];

    int smartAimTurnRemain;
    bool isPassApplied;
    SceneObject smartAimReadyGroup = null!;
    SceneObject smartAimReadyEffect = null!;
    SceneObject smartAimPlusReadyEffect = null!;

    /// <summary>How many bounces the aim line follows. With none it looks through the bricks.</summary>
    public int smartAimBounce { get; private set; }

    static bool HasSmartAimPlus => Manager.timeItemSystem.IsActivatedSmartAimPlus();

    void CreateSmartAimMarkers()
    {
        smartAimReadyGroup = SceneObject.Spawn("SmartAimReady");
        smartAimReadyEffect = prefSmartAimReady.Spawn(smartAimReadyGroup).Inactive();
        smartAimPlusReadyEffect = prefSmartAimPlusReady.Spawn(smartAimReadyGroup).Inactive();
    }

    bool UseSmartAim()
    {
        if (HasSmartAimPlus || smartAimTurnRemain > 0)
            return false;

        smartAimBounce = smartAimBounceMax;
        smartAimTurnRemain = smartAimTurnMax;
        smartAimButton.Usable = false;
        ShowMarker(smartAimReadyEffect);
        return true;
    }

    // Each return from the background reports every pass, also those that never ran: what counts is whether any runs.
    void OnTimeItemChangedActivated(TimeItemType type, bool running)
    {
        if (!Passes.Contains(type) || !(HasSmartAimPlus || isPassApplied))
            return;

        ApplySmartAimPlus();
        if (smartAimGroup.Active)
            UpdateSmartAimUI(true);
    }

    void OnTimeItemUpdateTime(TimeItemType type, TimeSpan remaining)
    {
        // Of passes that run side by side, the label shows the one that lasts longest.
        var timeItems = Manager.timeItemSystem;
        if (Passes.Contains(type) && Passes.All(pass => pass == type || timeItems.GetRemainTimeSpan(pass) <= remaining))
            smartAimPlusTimeText.Content = TimeItemSystem.GetTimeSpanString(remaining);
    }

    void ApplySmartAimPlus()
    {
        isPassApplied = HasSmartAimPlus;
        smartAimBounce = isPassApplied ? smartAimBounceMaxForPlus : smartAimBounceDefault;
        smartAimReadyEffect.Active = false;
        if (isPassApplied)
            ShowMarker(smartAimPlusReadyEffect);
        else
            smartAimPlusReadyEffect.Active = false;
    }

    void UpdateSmartAimUI(bool show)
    {
        smartAimGroup.Active = smartAimReadyGroup.Active = show;
        if (!show)
            return;

        smartAimPlusTime.Active = HasSmartAimPlus;
        smartAimButton.Owner.Active = !HasSmartAimPlus;
    }

    void ShowMarker(SceneObject marker)
    {
        marker.Transform.Position = LaunchPoint;
        marker.Active = true;
    }
}
