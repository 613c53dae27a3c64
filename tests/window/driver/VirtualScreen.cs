/*
 * Runs an Xvfb server, through which tests drive the window and read its pixels. The constructor
 * starts the server, learns the display name from its output and only then opens an Xlib
 * connection. Pointer and keyboard input go through separate xdotool processes, while
 * window-manager messages and pixel reads use the connection. That connection is also a client, so
 * it keeps the server, started with -terminate, from ending between two xdotool runs.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brickvolley.Tests.Window;

/// <summary>An Xvfb display of its own. It has no window manager, so this class stands in for one.</summary>
public sealed class VirtualScreen : IDisposable
{
    const string X11 = "libX11.so.6";

    readonly Process server;
    readonly nint connection;

    public VirtualScreen(int width = 1920, int height = 1080)
    {
        server = Process.Start(new ProcessStartInfo(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-terminate"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Drains the error stream in the background, since a full pipe would block the server.
        server.BeginErrorReadLine();
        // With -displayfd 1 the server picks a free display and prints its number once it is
        // ready, so this read also waits for the start: "7" becomes ":7". Null means that the
        // output ended without a number.
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));
        connection = XOpenDisplay(Name);
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public string Xdotool(params object[] arguments) => Tool.Run(
        new ProcessStartInfo("xdotool", arguments.Select(each => $"{each}")) { Environment = { ["DISPLAY"] = Name } });

    /// <summary>What the close button of a title bar does.</summary>
    public void AskToClose(nint window)
    {
        const int ClientMessage = 33;
        // Laid out as an XEvent of 24 longs on a 64-bit system: type in slot 0, window in 4,
        // message type in 5, format in 6 and data from 7.
        var message = new nint[24];
        (message[0], message[4], message[5]) = (ClientMessage, window, Atom("WM_PROTOCOLS"));
        (message[6], message[7]) = (32, Atom("WM_DELETE_WINDOW"));
        XSendEvent(connection, window, false, 0, message);
        // Xlib buffers requests; this sends them and waits until the server has handled them.
        XSync(connection, false);
    }

    public void SetMinimised(nint window, bool minimised)
    {
        const int Normal = 1, Iconic = 3;
        var state = Atom("WM_STATE");
        // Mode 0 replaces the old value. Xlib takes format 32 items as C longs, hence nint; the
        // second item, 0, says there is no icon window.
        XChangeProperty(connection, window, state, state, 32, 0, [minimised ? Iconic : Normal, 0], 2);
        XSync(connection, false);
    }

    /// <summary>As 0xRRGGBB.</summary>
    public int ColourAt(nint window, int x, int y)
    {
        const int ZPixmap = 2;
        var image = XGetImage(connection, window, x, y, 1, 1, -1, ZPixmap);
        var colour = (int)XGetPixel(image, 0, 0) & 0xffffff;
        XDestroyImage(image);
        return colour;
    }

    /// <summary>The server ends with its last client.</summary>
    public void Dispose()
    {
        XCloseDisplay(connection);
        server.Dispose();
    }

    nint Atom(string name) => XInternAtom(connection, name, false);

    [DllImport(X11)]
    static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(X11)]
    static extern int XChangeProperty(
        nint display, nint window, nint property, nint type, int format, int mode, nint[] data, int count);

    [DllImport(X11)]
    static extern int XSync(nint display, bool discard);

    [DllImport(X11)]
    static extern nint XGetImage(
        nint display, nint window, int x, int y, int width, int height, nint planes, int format);

    [DllImport(X11)]
    static extern nint XGetPixel(nint image, int x, int y);

    [DllImport(X11)]
    static extern int XDestroyImage(nint image);
}
