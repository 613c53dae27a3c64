/*
 * Plays the part of an ad network in which Load and Show only put a question to a Script. When the
 * answer queue delivers the outcome, the callback changes the ad's state and reports events to its
 * listeners. Full-screen ads each keep their own loaded flag, whereas the state of a banner lives
 * in the outer object and is shared by all banners made from it.
 */
namespace Brickvolley.Headless;

/// <summary>An ad network whose full-screen ads pause the game until their script closes them.</summary>
public sealed class ScriptedAds : IAds
{
    internal ScriptedAds(AnswerQueue answers) =>
        (Loading, Interstitials, Videos) = (new Script(answers), new Script(answers), new Script(answers));

    /// <summary>For ads of all three kinds.</summary>
    public Script Loading { get; }

    public Script Interstitials { get; }

    /// <summary>A rewarded video that does not succeed is closed early.</summary>
    public Script Videos { get; }

    /// <summary>The player leaves a full-screen ad open at its end.</summary>
    public bool StaysOpen { get; set; }

    public bool IsBannerShown { get; private set; }

    /// <summary>In points, if the game has moved the banner.</summary>
    public Int2? BannerCorner { get; private set; }

    public void Start(string appId) { }

    public IBannerAd CreateBanner(string unitId, BannerPosition position) => new Banner(this);

    public IFullScreenAd CreateInterstitial(string unitId) => new FullScreenAd(this, Interstitials, null);

    public IFullScreenAd CreateRewarded(string unitId) => new FullScreenAd(this, Videos, new AdReward("coin", 1));

    abstract class Ad(ScriptedAds network) : IAd
    {
        public event Action<AdEvent>? Reported;

        public virtual bool IsLoaded { get; protected set; }

        protected ScriptedAds Network => network;

        public void Load(IReadOnlyList<string> testDevices) => network.Loading.Answer(succeeded =>
        {
            IsLoaded = succeeded;
            Report(succeeded ? new AdEvent(AdEventKind.Loaded) : new AdEvent(AdEventKind.FailedToLoad, "No fill"));
        });

        /// <summary>
        /// With the listeners gone, an answer that is still owed reports to nobody. For a banner,
        /// clearing the flag also takes it off the screen.
        /// </summary>
        public void Dispose() => (Reported, IsLoaded) = (null, false);

        protected void Report(AdEvent news) => Reported?.Invoke(news);
    }

    sealed class Banner(ScriptedAds network) : Ad(network), IBannerAd
    {
        bool isHidden;

        public Vector2 SizeInPixels => new(1080, 169);

        public override bool IsLoaded
        {
            get => Network.IsBannerShown;
            // Loading a banner is what shows it. One that was hidden while its answer was pending
            // still reports Loaded but stays out of sight, and since isHidden is not set back, so
            // do its later loads.
            protected set => Network.IsBannerShown = value && !isHidden;
        }

        public void MoveTo(Int2 points) => Network.BannerCorner = points;

        public void Hide() => (isHidden, IsLoaded) = (true, false);
    }

    sealed class FullScreenAd(ScriptedAds network, Script watching, AdReward? reward) : Ad(network), IFullScreenAd
    {
        public void Show()
        {
            // Cleared before any event goes out, so a listener to Opened already sees the ad as
            // used up and can load the next.
            IsLoaded = false;
            // Held from here until the script answers, so a stalled script keeps the game paused.
            var pause = Runtime.Current.HoldPause();
            Report(new AdEvent(AdEventKind.Opened));
            watching.Answer(watchedToTheEnd =>
            {
                // Rewarded comes before Closed, so the game knows of the reward when the ad
                // closes. Interstitials pass no reward and skip this.
                if (watchedToTheEnd && reward != null)
                    Report(new AdEvent(AdEventKind.Rewarded, Reward: reward));
                // The answer is used up here, so the pause stays held and Closed is not reported
                // for this showing.
                if (Network.StaysOpen)
                    return;

                pause.Dispose();
                Report(new AdEvent(AdEventKind.Closed));
            });
        }
    }
}
