using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brickvolley.Desktop;

/// <summary>The process's one window. If none can be opened, it says why and ends the process.</summary>
public sealed unsafe class Window : IDisposable
{
    const int AspectWidth = 9;
    const int AspectHeight = 16;

    static volatile bool isOpening;

    public Window(string title, string iconFile)
    {
        // Elsewhere a window is measured in real pixels already, and the flag would only scale the pointer.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow
            | ConfigFlags.HiddenWindow | density);

        isOpening = true;
        Raylib.InitWindow(60 * AspectWidth, 60 * AspectHeight, title);
        isOpening = false;

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(20 * AspectWidth, 20 * AspectHeight);
        FitMonitor();
        var icon = Raylib.LoadImage(iconFile);
        Raylib.ImageFormat(ref icon, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>In the units of the pointer.</summary>
    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>More than <see cref="Size"/> on a high-density screen.</summary>
    public Vector2 PixelSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Keeps the library's chatter off the console. Call it before anything else of the library.</summary>
    public static void TakeOverLibraryLog()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryLog);
    }

    /// <summary>Shows what was painted.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>Lets time pass, and then collects the events that came meanwhile.</summary>
    public void Wait(TimeSpan time)
    {
        if (time > TimeSpan.Zero)
            Thread.Sleep(time);
        Raylib.PollInputEvents();
    }

    public void Dispose() => Raylib.CloseWindow();

    static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.X <= 0 || room.Y <= 0)
            return;

        // A ninth is left for the title bar and the desktop's panels.
        var unit = (int)Math.Min(room.X / AspectWidth, room.Y * 8 / 9 / AspectHeight);
        var size = new Vector2(AspectWidth, AspectHeight) * unit;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // The library goes on after it has failed to get a display or a context, and crashes; so this is the last chance.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLibraryLog(int level, sbyte* format, sbyte* arguments)
    {
        if (!isOpening || !new string(format).StartsWith("GLFW: Error"))
            return;

        var advice = OperatingSystem.IsLinux()
            ? "Start it from a desktop session, with libx11-6, libglx0, libglx-mesa0 and libgl1-mesa-dri installed."
            : "Start it from a desktop session, with an up-to-date graphics driver.";
        var detail = Logging.GetLogMessage((IntPtr)format, (IntPtr)arguments).Split("Description: ")[^1];
        Console.Error.WriteLine($"Brickvolley needs a display with OpenGL 3.3. {advice} ({detail})");
        Environment.Exit(1);
    }
}
