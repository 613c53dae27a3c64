using System.Runtime.InteropServices;

namespace Brickvolley.Desktop;

/// <summary>Runs an application in a window, with sound and with its saves in a folder.</summary>
public sealed class Host : IDisposable
{
    static readonly TimeSpan IdleFrame = TimeSpan.FromMilliseconds(100);

    readonly FilePreferenceStore store;
    readonly Window window;
    readonly Painter painter;
    readonly Speaker speaker;
    readonly FrameClock clock = new(TimeProvider.System);
    readonly Pacer pacer = new(TimeProvider.System);
    readonly WindowInput input = new();
    readonly DrawList picture = new();
    readonly Runtime runtime;
    IDisposable? minimised;
    volatile bool signalled;

    /// <exception cref="FolderInUseException">Another copy runs on the folder.</exception>
    public Host(Application application, string dataFolder)
    {
        store = new FilePreferenceStore(dataFolder);
        Window.TakeOverLibraryLog();

        // Each of these takes a good part of the start-up, so they go on while the window opens.
        var resources = Resources.BesideProgram();
        _ = Task.Run(() => resources.Atlas.Texture.Pixels);
        speaker = new Speaker();

        window = new Window(application.Name, Path.Combine(resources.Folder, "icon.png"));
        painter = new Painter(Path.Combine(resources.Folder, "shaders"));
        runtime = new Runtime(application, new RuntimeOptions
        {
            Time = clock,
            Seed = Random.Shared.Next(),
            Log = ConsoleLog.Write,
            Resources = resources,
            PreferenceStore = store,
            Speaker = speaker.Play,
        });
    }

    /// <summary>Returns when the window is closed, the application quits or the process is asked to end.</summary>
    public void Run(string firstScene)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInGoodOrder);

        runtime.Scenes.Load(firstScene);
        while (!window.CloseRequested && !runtime.QuitRequested && !signalled)
        {
            var seconds = clock.BeginFrame(runtime);
            if (window.IsMinimised)
                Idle();
            else
                Play(seconds);
            speaker.Update(runtime.IsPaused);
        }

        runtime.Quit();
    }

    public void Dispose()
    {
        runtime.Dispose();
        speaker.Dispose();
        window.Dispose();
        store.Dispose();
    }

    void Play(double seconds)
    {
        if (minimised != null)
        {
            minimised.Dispose();
            (minimised, seconds) = (null, 0);
        }

        runtime.Step(seconds, input.Read(Letterbox.Fit(runtime.Screen.Size, window.Size)));
        runtime.Draw(picture);
        painter.Paint(picture, window.PixelSize);
        window.Present();
        window.Wait(pacer.NextWait(runtime.Screen.FrameRate));
    }

    void Idle()
    {
        minimised ??= runtime.HoldPause();
        window.Wait(IdleFrame);
    }

    void QuitInGoodOrder(PosixSignalContext signal)
    {
        // A second signal ends the process at once.
        signal.Cancel = !signalled;
        signalled = true;
    }
}
