namespace Brickvolley.Tests;

/// <summary>A runtime for one test. A logged exception that the test did not take fails the test.</summary>
public class Stage : IDisposable
{
    public const double FrameTime = 1.0 / 60;

    readonly List<LogEntry> log = [];

    public Stage(Application? application = null, RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        options = options with { Log = Record, Speaker = Heard.Add };
        Runtime = new Runtime(application ?? new Application("com.example.test", "Test"), options);
    }

    public Runtime Runtime { get; }
    public Clock Clock => Runtime.Clock;
    public InputFrame Input { get; } = new();

    /// <summary>Every sound that was started, in order.</summary>
    public List<Voice> Heard { get; } = [];

    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    public IEnumerable<string> Lines(LogChannel channel = LogChannel.Normal) =>
        Logged.Where(entry => entry.Channel == channel).Select(entry => entry.Text);

    /// <summary>Puts an object tree into the active scene.</summary>
    public SceneObject Add(SceneObject root) => Runtime.Scenes.Active.Add(root);

    /// <summary>Puts a component into the active scene, on an object of its own.</summary>
    public T Add<T>(T component) where T : Component => SceneObject.Spawn(typeof(T).Name).Add(component);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(FrameTime, Input);
    }

    /// <summary>Runs as many frames as fit into that much real time.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameTime));

    /// <summary>The exceptions logged so far, which the test expected.</summary>
    public List<Exception> TakeExceptions()
    {
        lock (log)
        {
            var exceptions = log.Select(entry => entry.Exception).OfType<Exception>().ToList();
            log.RemoveAll(entry => entry.Exception != null);
            return exceptions;
        }
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        if (TakeExceptions() is [_, ..] unexpected)
            throw new AggregateException("A callback failed.", unexpected);
    }

    void Record(LogEntry entry)
    {
        lock (log)
            log.Add(entry);
    }
}
