/*
 * Starts the ad service, creates the three kinds of ad and keeps the two full-screen ones loaded.
 * OnStart reads removeAds before it creates the interstitial, whose loading depends on that flag;
 * a later purchase sets it through SetRemoveAds. From then on KeepLoaded repeats the requests at
 * intervals, which also makes up for loads that failed.
 */
namespace Brickvolley.Shell;

/// <summary>Keeps a banner up, and an interstitial and a rewarded video ready. Ad removal spares the videos.</summary>
public sealed partial class AdmobManager : ShellComponent
{
    public AdmobData data = GameSettings.Current.Ads;
    public TestDeviceList testDeviceList = GameSettings.Current.TestDevices;

    /// <summary>Real seconds between two attempts to load what is missing.</summary>
    public float adCheckingInterval = 60;

    bool removeAds;

    string[] TestDevices => [.. testDeviceList.devices.Select(device => device.deviceId)];

    static bool IsAndroid => Services.Device.Platform == "Android";

    public void SetRemoveAds()
    {
        removeAds = true;
        bannerView?.Hide();
    }

    protected override void OnEnable() => InAppManager.event_PurchaseCompleteRemoveAds += SetRemoveAds;

    protected override void OnDisable() => InAppManager.event_PurchaseCompleteRemoveAds -= SetRemoveAds;

    protected override void OnStart()
    {
        Services.Ads.Start(data.androidAppId);
        removeAds = InAppManager.AdsRemoved;
        RequestBanner();
        CreateInterstitial();
        CreateRewardBasedVideo();
        StartRoutine(KeepLoaded());
        // Starts the measuring here, so in Time mode the first interstitial comes no sooner than
        // adTriggerValue seconds after this start.
        ResetTrigger();
    }

    protected override void OnDestroy()
    {
        bannerView?.Dispose();
        interstitial?.Dispose();
        rewardBasedVideo?.Dispose();
    }

    IEnumerator<Wait> KeepLoaded()
    {
        while (true)
        {
            // Waits before the first check, because OnStart has just requested both.
            yield return Wait.RealSeconds(adCheckingInterval);
            if (!IsInterstitialAdLoaded())
                RequestInterstitial();
            if (!IsRewardAdLoaded())
                RequestRewardBasedVideo();
        }
    }

    static string UnitId(string android, string ios) =>
        IsAndroid ? android : Services.Device.Platform == "iOS" ? ios : "unexpected_platform";
}
