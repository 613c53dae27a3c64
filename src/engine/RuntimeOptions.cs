namespace Brickvolley.Engine;

/// <summary>What a runtime takes from outside. The defaults are repeatable and leave the machine alone.</summary>
public sealed record RuntimeOptions
{
    public TimeProvider Time { get; init; } = new ManualTime();

    public int Seed { get; init; }

    public ServiceSet Services { get; init; } = new();

    /// <summary>Receives every log entry, on the thread that wrote it.</summary>
    public Action<LogEntry>? Log { get; init; }

    /// <summary>Receives every sound as it starts.</summary>
    public Action<Voice>? Speaker { get; init; }

    /// <summary>Without one, every video fails.</summary>
    public IVideoDecoder? VideoDecoder { get; init; }

    public Resources Resources { get; init; } = Resources.BesideProgram();

    public IPreferenceStore PreferenceStore { get; init; } = new MemoryPreferenceStore();

    /// <summary>Carries the HTTP requests. Without one, each fails and nothing touches the network.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }
}
