namespace Brickvolley.Soak;

/// <summary>An installation for random play, with a web server and either scripted ads or the desktop's own.</summary>
sealed class Machine
{
    readonly SeededRandom dice;
    readonly int levelsCleared;
    DesktopServices? desktop;
    Playthrough play = null!;

    public Machine(SeededRandom dice, int levelsCleared)
    {
        (this.dice, this.levelsCleared) = (dice, levelsCleared);
        Installation = new Installation
        {
            Network = Server,
            WaitsForNetwork = false,
            VideoDecoder = new BlankVideo(),
            StepsWhilePaused = dice.OneIn(2),
            Adapt = Adapt,
        };
        Installation.With(saves => saves.SetIntArray(PreferenceKeys.StarCounts, RandomStars(levelsCleared)));
    }

    /// <summary>A video has been watched to its end.</summary>
    public event Action? RewardEarned;

    public Installation Installation { get; }
    public ScriptedServer Server { get; } = new();

    /// <summary>A scripted ad is up, and the game gets neither frames nor input.</summary>
    public bool IsBehindAd => play.Runtime.IsPaused && !Installation.StepsWhilePaused;

    public int[] RandomStars(int count) => [.. Enumerable.Range(0, count).Select(_ => dice.NextInt(1, 4))];

    /// <summary>Replaces the next few levels with random ones, and now and then with a broken file.</summary>
    public Machine WithOddLevels()
    {
        foreach (var level in Enumerable.Range(levelsCleared, 4))
        {
            if (dice.OneIn(12))
                Installation.Resources.ReplaceText(LevelFile.PathOf(level), dice.Pick(null, "{}", "[1,"));
            else
                Installation.WithLevel(level, RandomLevel.Draw(dice));
        }

        return this;
    }

    public Playthrough Start() => play = new Playthrough(Installation, boot: true);

    public void Step()
    {
        Server.Answer(play.Runtime);
        desktop?.TakeInput(play.Input);
        play.Step();
    }

    RuntimeOptions Adapt(RuntimeOptions options)
    {
        var services = options.Services;
        if (Installation.StepsWhilePaused)
        {
            // Neither of the two that are taken touches the folder.
            desktop = new DesktopServices(Path.GetTempPath(), Installation.Settings, new NoDesktop());
            services = services with { Ads = desktop.Set.Ads, Links = desktop.Set.Links };
        }

        return options with { Services = services with { Ads = new WatchedAds(services.Ads, this) } };
    }

    sealed class WatchedAds(IAds ads, Machine machine) : IAds
    {
        public void Start(string appId) => ads.Start(appId);

        public IBannerAd CreateBanner(string unitId, BannerPosition position) => ads.CreateBanner(unitId, position);

        public IFullScreenAd CreateInterstitial(string unitId) => ads.CreateInterstitial(unitId);

        public IFullScreenAd CreateRewarded(string unitId)
        {
            var video = ads.CreateRewarded(unitId);
            video.Reported += news =>
            {
                if (news.Kind == AdEventKind.Rewarded)
                    machine.RewardEarned?.Invoke();
            };
            return video;
        }
    }

    sealed class BlankVideo : IVideoDecoder, IVideoStream
    {
        public string Error => "";

        public IVideoStream Open(string url, int width, int height, double startSeconds) => this;

        public VideoRead Read(Span<byte> pixels) => VideoRead.Frame;

        public void Dispose() { }
    }
}
