/*
 * Owns the window, sound, saves and runtime, and drives them in one loop. The constructor builds
 * the parts and hands them to the runtime; Run then repeats a pass of clock, frame, sound,
 * services and waiting until something asks it to stop. Play does a full frame and Idle stands in
 * for it while the window is minimised, and the two share the pause held in between. Dispose must
 * follow Run, since it finishes the writing and closes the store.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brickvolley.Desktop;

/// <summary>Runs the game in a window, with sound, the desktop's services, and its saves in a folder.</summary>
sealed class Host : IDisposable
{
    static readonly TimeSpan IdleFrame = TimeSpan.FromMilliseconds(100);

    readonly FilePreferenceStore store;
    readonly Window window;
    readonly Painter painter;
    readonly Speaker speaker;
    readonly DesktopServices services;
    readonly Inspector? inspector;
    readonly FrameClock clock = new(TimeProvider.System);
    readonly Pacer pacer = new(TimeProvider.System);
    readonly WindowInput input = new();
    readonly DrawList picture = new();
    readonly Runtime runtime;
    /// <summary>
    /// The pause held while the window is minimised, or null. Idle takes it and Play releases it.
    /// </summary>
    IDisposable? minimised;
    /// <summary>
    /// Volatile because signal handlers run on another thread than the loop that reads it.
    /// </summary>
    volatile bool signalled;

    /// <exception cref="FolderInUseException">Another copy runs on the folder.</exception>
    public Host(string dataFolder, bool isInspected)
    {
        store = new FilePreferenceStore(dataFolder);
        NativeHeap.ReturnLargeBlocks();
        Window.TakeOverLibraryLog();

        // Each of these takes a good part of the start-up, so they go on while the window opens.
        var resources = Resources.BesideProgram();
        var preparingAtlas = Task.Run(() => new TextureImage(resources.Atlas.Texture));
        speaker = new Speaker();

        var settings = SettingsFile.Read(dataFolder, Console.Error.WriteLine);
        var application = GameApplication.Create(settings);
        window = new Window(application.Name, Path.Combine(resources.Folder, "icon.png"));
        // Comes after the window, which brings the OpenGL context that drawing needs.
        painter = new Painter(Path.Combine(resources.Folder, "shaders"));
        services = new DesktopServices(dataFolder, settings, new SystemDesktop(painter));
        inspector = isInspected ? new Inspector() : null;
        runtime = new Runtime(application, new RuntimeOptions
        {
            Time = clock,
            Seed = Random.Shared.Next(),
            Log = ConsoleLog.Write,
            Resources = resources,
            PreferenceStore = store,
            Speaker = speaker.Play,
            VideoDecoder = new FfmpegDecoder(),
            Services = services.Set,
            HttpHandler = new SocketsHttpHandler(),
        });

        // Waits for the decoding. GetResult throws the task's own exception, not an
        // AggregateException, so a missing atlas still reaches the caller as a
        // FileNotFoundException.
        using var atlas = preparingAtlas.GetAwaiter().GetResult();
        painter.Preload(atlas);
    }

    Letterbox Letterbox => Letterbox.Fit(runtime.Screen.Size, window.Size);

    /// <summary>Returns when the window is closed, the application quits or the process is asked to end.</summary>
    public void Run(string firstScene)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInGoodOrder);

        runtime.Scenes.Load(firstScene);
        while (!window.CloseRequested && !runtime.QuitRequested && !signalled)
        {
            // Called in every pass, even a minimised one. Otherwise the clock would take a long
            // time out of sight for a sleeping computer.
            var seconds = clock.BeginFrame(runtime);
            var wait = window.IsMinimised ? Idle() : Play(seconds);
            speaker.Update(runtime.IsPaused);
            services.Update();
            inspector?.Answer(runtime, Letterbox);
            window.Wait(wait);
        }

        runtime.Quit();
    }

    /// <summary>
    /// The runtime goes first, while the speaker, services and store that it was given still work.
    /// The store goes last, after the services have finished writing.
    /// </summary>
    public void Dispose()
    {
        runtime.Dispose();
        speaker.Dispose();
        window.Dispose();
        services.FinishWriting();
        store.Dispose();
    }

    /// <returns>How long to wait for the next frame.</returns>
    TimeSpan Play(double seconds)
    {
        var start = Stopwatch.GetTimestamp();
        // The first frame after being minimised lets go of the pause and lasts 0 seconds, so the
        // game does not advance by the idle wait before it.
        if (minimised != null)
        {
            minimised.Dispose();
            (minimised, seconds) = (null, 0);
        }

        var events = input.Read(Letterbox);
        services.TakeInput(events);
        runtime.Step(seconds, events);
        runtime.Draw(picture);
        painter.Paint(picture, window.PixelSize);
        window.Present();

        // Taken before the wait for the next frame, so it holds only the work, while the seconds
        // passed beside it give the whole length of the frame.
        var work = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        inspector?.Count(new Snapshot.Cost(work, seconds * 1000, painter.Batches, picture.Quads.Length));
        return pacer.NextWait(runtime.Screen.FrameRate);
    }

    TimeSpan Idle()
    {
        // Runs about ten times a second while minimised, but only the first pass takes a pause.
        // Another would overwrite the first, which could then not be released.
        minimised ??= runtime.HoldPause();
        return IdleFrame;
    }

    void QuitInGoodOrder(PosixSignalContext signal)
    {
        // A second signal ends the process at once.
        signal.Cancel = !signalled;
        // Set only after it has been read above. The other way round, even the first signal would
        // end the process without the loop finishing.
        signalled = true;
    }
}
