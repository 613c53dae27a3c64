namespace Brickvolley.Shell;

/// <summary>Buys the ad removal, and cannot be pressed once that is done.</summary>
public sealed class RemoveAdsButtonController : ButtonController
{
    public override void OnButtonClick() => InAppManager.Instance.PurchaseRemoveAds();

    protected override void OnEnable()
    {
        ShowState();
        InAppManager.event_PurchaseCompleteRemoveAds += ShowState;
    }

    protected override void OnDisable() => InAppManager.event_PurchaseCompleteRemoveAds -= ShowState;

    void ShowState() => button.Usable = !InAppManager.AdsRemoved;
}
