namespace Brickvolley.Desktop;

/// <summary>What the services ask of the player's desktop.</summary>
public interface IDesktop
{
    string Clipboard { get; set; }

    /// <summary>An area of the current frame, as a PNG file.</summary>
    byte[] Photograph(Rect area);

    /// <summary>Hands a web address to the system's opener. False if there is none.</summary>
    bool OpenInBrowser(Uri address);

    /// <summary>Shows a message through the desktop's notifier, if there is one.</summary>
    void Notify(string title, string body);
}
