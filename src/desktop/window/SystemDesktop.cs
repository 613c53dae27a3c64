using System.ComponentModel;
using System.Diagnostics;

namespace Brickvolley.Desktop;

/// <summary>The real desktop. Other programs are given a list of arguments, never a command line.</summary>
sealed class SystemDesktop(Painter painter) : IDesktop
{
    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public byte[] Photograph(Rect area)
    {
        var picture = new DrawList();
        Runtime.Current.Draw(picture);
        return painter.Photograph(picture, area);
    }

    public bool OpenInBrowser(Uri address) => Start(OperatingSystem.IsWindows()
        // On Windows this flag asks the system to open a document; no command interpreter sees the address.
        ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
        : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]));

    public void Notify(string title, string body)
    {
        const string AppleScript =
            "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";
        var sender = Runtime.Current.Application.Name;
        if (OperatingSystem.IsMacOS())
            Start(new ProcessStartInfo("osascript", ["-e", AppleScript, "--", title, body]));
        else if (OperatingSystem.IsLinux())
            Start(new ProcessStartInfo("notify-send", ["--app-name", sender, "--", title, body]));
    }

    static bool Start(ProcessStartInfo program)
    {
        try
        {
            Process.Start(program)?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
