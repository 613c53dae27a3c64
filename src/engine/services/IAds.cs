namespace Brickvolley.Engine.Services;

/// <summary>An ad network.</summary>
public interface IAds
{
    void Start(string appId);

    IBannerAd CreateBanner(string unitId, BannerPosition position);

    IFullScreenAd CreateInterstitial(string unitId);

    /// <summary>It reports <see cref="AdEventKind.Rewarded"/> before it closes, if it was watched to the end.</summary>
    IFullScreenAd CreateRewarded(string unitId);
}

/// <summary>A place for one ad at a time.</summary>
public interface IAd : IDisposable
{
    event Action<AdEvent>? Reported;

    /// <param name="testDevices">The ids of the devices that are to get test ads.</param>
    void Load(IReadOnlyList<string> testDevices);
}

/// <summary>A strip over the application's picture, shown from when it has loaded.</summary>
public interface IBannerAd : IAd
{
    /// <summary>The size of every banner, in points: units that do not depend on the screen's density.</summary>
    static Int2 SizeInPoints => new(320, 50);

    Vector2 SizeInPixels { get; }

    /// <summary>Places its top left corner, in points from the top left of the screen.</summary>
    void MoveTo(Int2 points);

    void Hide();
}

/// <summary>An ad that takes the screen and all input, and pauses the application, until it is closed.</summary>
public interface IFullScreenAd : IAd
{
    /// <summary>Showing uses the ad up, until the next one is loaded.</summary>
    bool IsLoaded { get; }

    void Show();
}

public enum BannerPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center }

public enum AdEventKind { Loaded, FailedToLoad, Opened, Started, Rewarded, Closed, LeftApplication }

/// <summary>News of an ad. A failed load comes with a message, a reward with its record.</summary>
public readonly record struct AdEvent(AdEventKind Kind, string Message = "", AdReward? Reward = null);

/// <summary>What the ad network says a watched video is worth.</summary>
public sealed record AdReward(string Type, double Amount);
