namespace Brickvolley.Shell;

public sealed partial class AdmobManager
{
    IFullScreenAd? rewardBasedVideo;
    AdReward? reward;

    /// <summary>The outcome of the current video. <see cref="ShowRewardAd"/> replaces all its listeners.</summary>
    public event Action<RewardVideoResult, AdReward?>? onRewarded;

    public bool IsRewardAdLoaded() => rewardBasedVideo is { IsLoaded: true };

    /// <summary>The callback runs when the video closes or, if none is loaded, at once.</summary>
    public void ShowRewardAd(Action<RewardVideoResult, AdReward?> callback)
    {
        onRewarded = callback;
        if (IsRewardAdLoaded())
        {
            reward = null;
            rewardBasedVideo!.Show();
        }
        else
            callback(RewardVideoResult.Fail, null);
    }

    /// <summary>For the application's end: a video that has paid but is still open counts as a success.</summary>
    internal void ReportEarnedReward()
    {
        if (reward != null)
            ReportOutcome();
        onRewarded = null;
    }

    void ReportOutcome()
    {
        var earned = reward;
        reward = null;
        onRewarded?.Invoke(earned != null ? RewardVideoResult.Success : RewardVideoResult.Cancel, earned);
    }

    void CreateRewardBasedVideo()
    {
        rewardBasedVideo = Services.Ads.CreateRewarded(UnitId(data.androidReward, data.iosReward));
        rewardBasedVideo.Reported += OnRewardBasedVideoEvent;
        RequestRewardBasedVideo();
    }

    void RequestRewardBasedVideo() => rewardBasedVideo?.Load(TestDevices);

    void OnRewardBasedVideoEvent(AdEvent news)
    {
        Log.Info(news.Kind switch
        {
            AdEventKind.Loaded => "RewardBasedVideoLoaded",
            AdEventKind.FailedToLoad => "RewardBasedVideoFailedToLoad " + news.Message,
            AdEventKind.Rewarded => $"HandleRewardBasedVideoRewarded {news.Reward?.Amount} {news.Reward?.Type}",
            AdEventKind.Closed => "HandleRewardBasedVideoClosed",
            _ => $"HandleRewardBasedVideo{news.Kind} event received",
        });

        if (news.Kind == AdEventKind.Rewarded)
            reward = news.Reward;
        else if (news.Kind == AdEventKind.Closed)
        {
            ReportOutcome();
            RequestRewardBasedVideo();
        }
    }
}
