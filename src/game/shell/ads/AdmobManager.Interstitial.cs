/*
 * Shows a full-screen ad when enough triggers or seconds of game time have passed since the last
 * one. CreateInterstitial makes the ad and requests its content; TriggerInterstitialAd tests the
 * threshold and passes a due ad to ShowInterstitialAd. Showing one restarts both measures, the
 * count and the time. When the ad reports that it was closed, OnInterstitialEvent disposes of it
 * and creates its successor through CreateInterstitial.
 */
namespace Brickvolley.Shell;

public sealed partial class AdmobManager
{
    public AdTriggerType adTriggerType = AdTriggerType.Time;

    /// <summary>How many triggers, or seconds of game time, lie between two interstitials.</summary>
    public int adTriggerValue = 30;

    IFullScreenAd? interstitial;
    int currentAdTriggerCount;
    double lastAdTriggerTime;

    public enum AdTriggerType { Count, Time }

    public bool IsInterstitialAdLoaded() => interstitial is { IsLoaded: true };

    /// <summary>A moment at which an interstitial is shown, if one is due.</summary>
    public void TriggerInterstitialAd()
    {
        // Counts in both modes, though Time compares the clock instead. With Count and a value of
        // 3, the third trigger is due; if nothing is loaded then, the count stays and the fourth
        // tries again.
        currentAdTriggerCount++;
        var sinceLast = adTriggerType == AdTriggerType.Time ? Clock.Time - lastAdTriggerTime : currentAdTriggerCount;
        if (sinceLast >= adTriggerValue)
            ShowInterstitialAd();
    }

    /// <summary>Shows one now, if one is loaded and ads are not removed.</summary>
    public void ShowInterstitialAd()
    {
        if (removeAds || !IsInterstitialAdLoaded())
            return;

        interstitial!.Show();
        ResetTrigger();
    }

    void ResetTrigger() => (currentAdTriggerCount, lastAdTriggerTime) = (0, Clock.Time);

    void CreateInterstitial()
    {
        interstitial?.Dispose();
        interstitial = Services.Ads.CreateInterstitial(UnitId(data.androidInterstitial, data.iosInterstitial));
        interstitial.Reported += OnInterstitialEvent;
        RequestInterstitial();
    }

    void RequestInterstitial()
    {
        if (!removeAds)
            interstitial?.Load(TestDevices);
    }

    void OnInterstitialEvent(AdEvent news)
    {
        Log.Info(news.Kind switch
        {
            AdEventKind.FailedToLoad =>
                "HandleFailedToReceiveInterstitialAd event received with message: " + news.Message,
            AdEventKind.LeftApplication => "HandleInterstitialLeavingApplication event received",
            _ => $"HandleInterstitial{news.Kind} event received",
        });
        if (news.Kind == AdEventKind.Closed)
            CreateInterstitial();
    }
}
