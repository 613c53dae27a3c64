namespace Brickvolley.Engine.Services;

/// <summary>The services of a host that has none.</summary>
sealed class Unavailable : IAds, INotifications, ISharing, ILinks, IHaptics, IAnalytics, IDevice
{
    public bool IsStarted => false;
    public int Badge => 0;
    public string Platform => "Unknown";
    public int MaxTextureSize => 2048;
    public string Clipboard { get => ""; set { } }

    public static Promise<T> Failure<T>() =>
        Promise.Rejected<T>(new NotSupportedException("This service is not available."));

    public void Start(string appId) { }

    public IBannerAd CreateBanner(string unitId, BannerPosition position) => new UnavailableAd();

    public IFullScreenAd CreateInterstitial(string unitId) => new UnavailableAd();

    public IFullScreenAd CreateRewarded(string unitId) => new UnavailableAd();

    /// <summary>
    /// IsStarted stays false afterwards, so a caller must not wait for it to turn true.
    /// </summary>
    public void Start() { }

    public void Schedule(Notification notification) { }

    public void CancelPending() { }

    public void ClearDelivered() { }

    public Promise<string> SaveScreenshot(string name, Rect? area) => Failure<string>();

    public void ShareImage(string path, string message, string subject) { }

    public void Open(string address) { }

    public void Play(HapticKind kind) { }

    public void Vibrate() { }

    /// <summary>
    /// This resolves instead of rejecting, because being unavailable is itself one of the answers.
    /// </summary>
    public Promise<AnalyticsStatus> Check() => Promise.Resolved(AnalyticsStatus.Unavailable);

    public void Record(string eventName, IReadOnlyDictionary<string, object> values) { }

    public string? ReadIdentifier() => null;

    public string ReadNetworkAddress() => throw new IOException("There is no network adapter.");
}

sealed class UnavailableAd : IBannerAd, IFullScreenAd
{
    public event Action<AdEvent>? Reported;

    public Vector2 SizeInPixels => new(IBannerAd.SizeInPoints.X, IBannerAd.SizeInPoints.Y);
    public bool IsLoaded => false;

    /// <summary>
    /// The failure is raised before Load returns, so a handler added after the call misses it.
    /// </summary>
    public void Load(IReadOnlyList<string> testDevices) =>
        Reported?.Invoke(new AdEvent(AdEventKind.FailedToLoad, "There is no ad network."));

    public void MoveTo(Int2 points) { }

    public void Hide() { }

    public void Show() { }

    public void Dispose() { }
}

sealed class UnavailableStore : IStore
{
    public event Action<bool>? Opened;
    /// <summary>
    /// No purchase ever goes through here, so handlers are dropped instead of kept.
    /// </summary>
    public event Action<Purchase>? Purchased { add { } remove { } }
    public event Action<string>? PurchaseFailed;
    public event Action<bool>? Restored;

    public IReadOnlyList<Product> Products => [];

    public void Open() => Opened?.Invoke(false);

    public void Buy(string productName) => PurchaseFailed?.Invoke(productName);

    public void ConfirmDelivery(Purchase purchase) { }

    public void Restore() => Restored?.Invoke(false);
}

sealed class UnavailableGameServices : IGameServices
{
    public event Action<bool>? SignInFinished;

    public bool IsSignedIn => false;

    public void SignIn() => SignInFinished?.Invoke(false);

    public Promise<ISavedGame> OpenSavedGame(string name) => Unavailable.Failure<ISavedGame>();

    /// <summary>
    /// Failure needs a type argument, but the caller sees only a plain Promise, so the bool is
    /// never read.
    /// </summary>
    public Promise ReportScore(string leaderboard, long score) => Unavailable.Failure<bool>();

    public void ShowLeaderboards() { }
}
