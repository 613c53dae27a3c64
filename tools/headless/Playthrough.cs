using System.Runtime.CompilerServices;
using Brickvolley.Scenes;

namespace Brickvolley.Headless;

/// <summary>
/// One run of the real game without a window. A process can have one at a time. Disposing it kills the game, and
/// throws if a callback failed on the way.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    readonly List<LogEntry> log = [];

    /// <param name="boot">Begins with the boot scene, instead of standing on the title screen at once.</param>
    public Playthrough(Installation? installation = null, bool boot = false)
    {
        Installation = installation ?? new Installation();
        Runtime = new Runtime(GameApplication.Create(Installation.Settings), Installation.Options(Record));
        Runtime.Scenes.Load(boot ? GameApplication.BootSceneName : SceneLoader.GameSceneName);

        // Enough for the services to answer, and for what their answers set off.
        Step(boot ? 1 : 6);
    }

    public Installation Installation { get; }
    public Runtime Runtime { get; }
    public InputFrame Input { get; } = new();

    /// <summary>The real seconds that a frame lasts.</summary>
    public double FrameTime { get; set; } = 1.0 / 60;

    public GameManager Manager => GameManager.Instance;
    public Game Game => Manager.game;
    public GameManager.State State => Manager.GetCurrentState();
    public Preferences Preferences => Runtime.Preferences;

    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    public bool HasLogged(string text) => Logged.Any(entry => entry.Text.Contains(text));

    /// <summary>While the application is paused, only the date and the services move on.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Installation.Date.Now += TimeSpan.FromSeconds(FrameTime);
            using (Runtime.OnMainThread())
                Installation.Answers.Deliver();
            if (Runtime.IsPaused && !Installation.StepsWhilePaused)
                continue;

            if (Installation.WaitsForNetwork)
                Runtime.Network.WaitForTransfers();
            Runtime.Step(FrameTime, Input);
        }
    }

    /// <summary>Runs as many frames as fit into that much real time.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameTime));

    /// <exception cref="PlaythroughException">It did not happen within that many real seconds of play.</exception>
    public void RunUntil(
        Func<bool> condition, double limit = 120, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = limit / FrameTime; !condition(); frames--)
        {
            if (frames <= 0)
                throw Failure($"After {limit} s, still waiting for {what}.");
            Step();
        }
    }

    /// <summary>Sends the game to the background for a while, and brings it back.</summary>
    public void LeaveFor(TimeSpan time)
    {
        using (Runtime.HoldPause())
            Installation.Date.Now += time;
        Step();
    }

    /// <summary>Ends the game as closing its window does.</summary>
    public void Quit()
    {
        Runtime.Quit();
        Dispose();
    }

    /// <summary>Empties the log, and returns the exceptions that were in it.</summary>
    public List<Exception> TakeExceptions()
    {
        lock (log)
        {
            var exceptions = log.Select(entry => entry.Exception).OfType<Exception>().ToList();
            log.Clear();
            return exceptions;
        }
    }

    public void Dispose()
    {
        if (Runtime.IsRunning && Runtime.Current == Runtime)
            Installation.Answers.Clear();
        Runtime.Dispose();
        if (TakeExceptions() is [_, ..] unexpected)
            throw new AggregateException("A callback failed.", unexpected);
    }

    PlaythroughException Failure(string message) =>
        new(message, Logged.FirstOrDefault(entry => entry.Exception != null)?.Exception);

    void Record(LogEntry entry)
    {
        lock (log)
            log.Add(entry);
    }
}

/// <summary>The game did not let the script go on. The inner exception is the first that was logged.</summary>
public sealed class PlaythroughException(string message, Exception? logged = null) : Exception(message, logged);
