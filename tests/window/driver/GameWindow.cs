using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using Brickvolley.Desktop;

namespace Brickvolley.Tests.Window;

/// <summary>
/// The real program on a virtual screen, worked with a real pointer and keyboard. Things are named by the end of
/// their path, as "Close" or "Shop/Close"; the levels in between may be left out.
/// </summary>
public sealed class GameWindow : IDisposable
{
    readonly nint window;

    public GameWindow(
        string dataFolder, string scene = "BootScene", Dictionary<string, string?>? environment = null,
        string? program = null, VirtualScreen? screen = null)
    {
        Screen = screen ?? new VirtualScreen();
        SendServersNowhere(dataFolder);
        Process = new GameProcess(
            ["--inspect", "--data-dir", dataFolder, "--scene", scene],
            new(environment ?? []) { ["DISPLAY"] = Screen.Name },
            program);
        var start = Stopwatch.GetTimestamp();
        Process.Look();
        TimeToFirstFrame = Stopwatch.GetElapsedTime(start);
        window = nint.Parse(Screen.Xdotool("search", "--name", "^Brickvolley$"));
        Screen.Xdotool("windowmove", window, 0, 0, "windowfocus", "--sync", window);
    }

    public VirtualScreen Screen { get; }
    public GameProcess Process { get; }
    public TimeSpan TimeToFirstFrame { get; }

    public Snapshot Look() => Process.Look();

    /// <summary>Looks at frame after frame until one meets the condition.</summary>
    public Snapshot WaitUntil(
        Func<Snapshot, bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var start = Stopwatch.GetTimestamp(); ;)
        {
            var view = Look();
            if (condition(view))
                return view;
            if (Stopwatch.GetElapsedTime(start) > GameProcess.Patience)
            {
                var controls = string.Join('\n', view.Controls.Select(control => control.Path));
                throw new TimeoutException($"Waited in vain for {what}. Within reach:\n{controls}\n{Process.Tail}");
            }
        }
    }

    /// <summary>Waits until a control is within reach and has stopped moving.</summary>
    public Snapshot.Control WaitFor(string name)
    {
        var (last, stillFor) = (default(Snapshot.Control), 0);
        WaitUntil(view =>
        {
            var now = view.Find(name);
            (last, stillFor) = (now, now != null && now == last ? stillFor + 1 : 0);
            return stillFor == 3;
        }, $"\"{name}\"");
        return last!;
    }

    /// <summary>A click so quick that its press and its release fall between the same two frames.</summary>
    public void Click(string name)
    {
        var control = WaitFor(name);
        Work("mousemove", "--window", window, control.X, control.Y, "click", "--delay", 0, 1);
    }

    /// <summary>Presses at one point and lets go at another, both as shares of the window from its top left.</summary>
    public void Drag(Vector2 from, Vector2 to, Action? beforeRelease = null)
    {
        var view = Look();
        var size = new Vector2(view.Width, view.Height);
        Work("mousemove", "--window", window, (int)(from * size).X, (int)(from * size).Y, "mousedown", 1);
        Work("mousemove", "--window", window, (int)(to * size).X, (int)(to * size).Y);
        beforeRelease?.Invoke();
        Work("mouseup", 1);
    }

    /// <summary>From the title screen into the next level, until it waits for the first shot.</summary>
    public void StartPlaying()
    {
        Click("Title/Play");
        WaitFor("Ready/Levels");
        Press(0.5f, 0.4f);
        WaitFor("Quake");
    }

    /// <summary>A drag that goes nowhere: it starts a level, or shoots towards the point.</summary>
    public void Press(float x, float y) => Drag(new Vector2(x, y), new Vector2(x, y));

    /// <summary>As quick as <see cref="Click"/>.</summary>
    public void Tap(string key) => Work("key", "--delay", 0, key);

    public void Resize(int width, int height)
    {
        Work("windowsize", window, width, height);
        WaitUntil(view => view.Width == width && view.Height == height);
    }

    public void SetMinimised(bool minimised) => Screen.SetMinimised(window, minimised);

    public int ColourAt(int x, int y) => Screen.ColourAt(window, x, y);

    public void SavePicture(string path) => Tool.Run(
        "ffmpeg", "-y", "-f", "x11grab", "-draw_mouse", "0", "-window_id", $"{window}",
        "-i", Screen.Name, "-frames:v", "1", path);

    /// <summary>Closes the window as a player would, and returns the program's exit code.</summary>
    public int Close()
    {
        Screen.AskToClose(window);
        return Process.WaitForExit();
    }

    public void Dispose()
    {
        Process.Dispose();
        Screen.Dispose();
    }

    /// <summary>
    /// The default addresses of the servers are on this machine, where some other program may well answer. Unless the
    /// test has settings of its own, the game finds nobody there.
    /// </summary>
    static void SendServersNowhere(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "settings.json");
        if (File.Exists(path) || !Directory.Exists(dataFolder))
            return;

        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var nowhere = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
        listener.Stop();
        File.WriteAllText(path, $$"""{ "purchaseLogServer": "{{nowhere}}", "crossPromotionServer": "{{nowhere}}" }""");
    }

    // One frame to collect the events, and one each for a press and a release.
    void Work(params object[] xdotoolCommand)
    {
        Screen.Xdotool(xdotoolCommand);
        for (var i = 0; i < 4; i++)
            Process.TryLook();
    }
}
