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
            onRewarded?.Invoke(reward != null ? RewardVideoResult.Success : RewardVideoResult.Cancel, reward);
            RequestRewardBasedVideo();
        }
    }
}
