using System.Diagnostics.CodeAnalysis;
using Brickvolley.Engine.Net;

namespace Brickvolley.Engine;

/// <summary>One running application. Time passes only in <see cref="Step"/>.</summary>
public sealed class Runtime : IDisposable
{
    readonly MainThreadContext mainThread = new();
    readonly HashSet<PauseHold> pauseHolds = [];
    bool hasQuit;

    /// <summary>Becomes <see cref="Current"/>, and runs the application's initialisers.</summary>
    public Runtime(Application application, RuntimeOptions options)
    {
        if (IsRunning)
            throw new InvalidOperationException("Dispose the current runtime before starting another.");

        Application = application;
        Options = options;
        Clock = new Clock(options.Time);
        Random = new SeededRandom(options.Seed);
        EffectsRandom = new SeededRandom(~options.Seed);
        Routines = new Routines(Clock);
        DebugLines = new DebugLines(Clock);
        Scenes = new SceneSet(application);
        Ui = new UiSystem(this);
        Network = new Network(options.HttpHandler);

        Existing = this;
        Preferences = new Preferences(options.PreferenceStore);
        using var scope = OnMainThread();
        foreach (var initialiser in application.Initialisers)
            Log.Guard(initialiser);
    }

    /// <summary>The process's one runtime, for static code.</summary>
    public static Runtime Current => Existing ?? throw new InvalidOperationException("No runtime is running.");

    [MemberNotNullWhen(true, nameof(Existing))]
    public static bool IsRunning => Existing != null;

    internal static Runtime? Existing { get; private set; }

    public Application Application { get; }
    public RuntimeOptions Options { get; }
    public ServiceSet Services => Options.Services;
    public Clock Clock { get; }

    /// <summary>The shared generator, for everything that decides the game.</summary>
    public SeededRandom Random { get; }

    /// <summary>For particles and shakes, so that effects never shift the shared sequence.</summary>
    public SeededRandom EffectsRandom { get; }

    public Routines Routines { get; }
    public TweenSet Tweens { get; } = new();
    public SceneSet Scenes { get; }
    public PhysicsWorld Physics { get; } = new();
    public InputState Input { get; } = new();
    public UiSystem Ui { get; }
    public Screen Screen { get; } = new();
    public DebugLines DebugLines { get; }
    public Resources Resources => Options.Resources;
    public Preferences Preferences { get; }
    public Network Network { get; }

    public bool IsPaused { get; private set; }

    /// <summary>The application wants to end; its host should call <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; private set; }

    internal ComponentCalls Calls { get; } = new();
    internal WorldView World { get; } = new();

    /// <summary>Raised at an orderly end, after the components have been told.</summary>
    public event Action? Quitting;

    /// <summary>Raised last of all, for statics that must not carry over into the process's next runtime.</summary>
    public event Action? Disposed;

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> of real time.</summary>
    public void Step(double seconds, InputFrame? input = null)
    {
        using var scope = OnMainThread();
        Clock.BeginFrame(seconds);
        DebugLines.DropExpired();
        Scenes.FinishLoading();

        Input.Apply(input);
        Ui.HandleInput();
        Calls.RunStarts();

        while (Clock.BeginPhysicsStep())
        {
            Calls.Run(ComponentSteps.Physics);
            Physics.Step((float)Clock.PhysicsStep);
            Routines.Resume(FramePhase.Physics);
        }

        Calls.Run(ComponentSteps.Frame);
        Routines.Resume(FramePhase.Frame);
        mainThread.Drain();

        Tweens.Step();
        Calls.Run(ComponentSteps.Animate);
        Scenes.FinishDestroying();

        // Whatever was switched on during this frame starts before it is first drawn.
        Calls.RunStarts();
        Ui.LayOut();
        Routines.Resume(FramePhase.EndOfFrame);
        Preferences.Flush();
    }

    /// <summary>Fills the list with the picture of the last frame. A headless host never needs to.</summary>
    public void Draw(DrawList list)
    {
        Physics.Smooth(Clock.StepFraction);
        var camera = Camera.Main;
        list.Reset(Screen.Size, camera?.Background ?? Color.Black);
        Ui.Draw(list, behindWorld: true);
        if (camera != null)
            World.Draw(list, camera);
        DebugLines.Draw(list, camera, covered: true);
        Ui.Draw(list, behindWorld: false);
        DebugLines.Draw(list, camera, covered: false);
    }

    /// <summary>From any thread: runs the action on the main thread in the next frame.</summary>
    public void Post(Action action) => mainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>Until the scope is disposed, awaits that begin on this thread continue inside the frame loop.</summary>
    public MainThreadScope OnMainThread() => new(mainThread);

    /// <summary>Pauses the application until this hold, and every other, has been disposed.</summary>
    public IDisposable HoldPause()
    {
        var hold = new PauseHold(this);
        pauseHolds.Add(hold);
        SetPaused(true);
        return hold;
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Ends the application in good order: a pause, then the quit.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;

        hasQuit = true;
        SetPaused(true);
        Tell(component => component.NotifyQuit());
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(listener);
        Preferences.SaveNow();
    }

    /// <summary>Destroys every object. With no <see cref="Quit"/> first, it is as if the process were killed.</summary>
    public void Dispose()
    {
        if (Existing != this)
            return;

        Scenes.DestroyAll();
        Network.Dispose();
        Disposed?.Invoke();
        Existing = null;
    }

    /// <summary>Tells the components that the application went to the background, or came back.</summary>
    void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Tell(component => component.NotifyPause(paused));
        Preferences.Flush();
    }

    void Tell(Action<Component> news)
    {
        using var scope = OnMainThread();
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsRunning)
                Log.Guard(news, component);
        }
    }

    sealed class PauseHold(Runtime runtime) : IDisposable
    {
        public void Dispose()
        {
            if (runtime.pauseHolds.Remove(this) && runtime.pauseHolds.Count == 0 && !runtime.hasQuit)
                runtime.SetPaused(false);
        }
    }
}
