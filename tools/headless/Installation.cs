namespace Brickvolley.Headless;

/// <summary>
/// One player's machine, with all that outlasts a run of the game: the date, the saves and the services.
/// Start a second <see cref="Playthrough"/> on the same one to play a restart.
/// </summary>
public sealed class Installation
{
    /// <param name="cloud">Give two installations the same one to play the same player on both.</param>
    public Installation(Cloud? cloud = null)
    {
        Store = new ScriptedStore(Answers, Date);
        Ads = new ScriptedAds(Answers);
        GameServices = new ScriptedGameServices(Answers, cloud ?? new Cloud());
    }

    /// <summary>It advances with the frames. Move it by hand for time that the game does not see.</summary>
    public ManualTime Date { get; } = new();

    public MemoryPreferenceStore Saves { get; } = new();
    public Resources Resources { get; } = Resources.BesideProgram();
    public GameSettings Settings { get; set; } = new();
    public ScriptedStore Store { get; }
    public ScriptedAds Ads { get; }
    public ScriptedGameServices GameServices { get; }
    public RecordingHost Host { get; } = new();

    /// <summary>Without one, every request fails.</summary>
    public HttpMessageHandler? Network { get; set; }

    /// <summary>Each frame waits for the replies under way. Switch it off for a server that never answers.</summary>
    public bool WaitsForNetwork { get; set; } = true;

    /// <summary>Without one, every video fails.</summary>
    public IVideoDecoder? VideoDecoder { get; set; }

    public Action<Voice>? Speaker { get; set; }

    /// <summary>Has the last word on what a run is given, such as real files or services.</summary>
    public Func<RuntimeOptions, RuntimeOptions> Adapt { get; set; } = options => options;

    /// <summary>For ads that are drawn in the game's window, and so need frames while they pause it.</summary>
    public bool StepsWhilePaused { get; set; }

    internal AnswerQueue Answers { get; } = new();

    /// <summary>Changes the saved preferences, for a run that has not started yet.</summary>
    public Installation With(Action<Preferences> change)
    {
        var preferences = new Preferences(Saves);
        change(preferences);
        preferences.SaveNow();
        return this;
    }

    /// <summary>Serves a level in place of its file. The first is 0.</summary>
    public Installation WithLevel(int number, LevelMap level)
    {
        Resources.ReplaceText(LevelFile.PathOf(number), JsonDoc.WriteObject(level));
        return this;
    }

    /// <summary>Past the aiming hint and the first-purchase offer, so that neither gets in the way.</summary>
    public Installation Seasoned() => With(preferences =>
    {
        preferences.SetInt(PreferenceKeys.TutorialShowCount, int.MaxValue);
        preferences.SetFlag(PreferenceKeys.EnableFirstPurchase, false);
        preferences.SetFlag(PreferenceKeys.ShowedNoticePanel, true);
    });

    internal RuntimeOptions Options(Action<LogEntry> log) => Adapt(new RuntimeOptions
    {
        Time = Date,
        Log = log,
        Speaker = Speaker,
        VideoDecoder = VideoDecoder,
        Resources = Resources,
        PreferenceStore = Saves,
        HttpHandler = Network,
        Services = new ServiceSet
        {
            Store = Store,
            Ads = Ads,
            GameServices = GameServices,
            Notifications = Host,
            Sharing = Host,
            Links = Host,
            Haptics = Host,
            Analytics = Host,
            Device = Host,
        },
    });
}
