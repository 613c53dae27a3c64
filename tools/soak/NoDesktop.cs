namespace Brickvolley.Soak;

/// <summary>Lets the desktop's services run without a window, a browser or a notifier.</summary>
sealed class NoDesktop : IDesktop
{
    public string Clipboard { get; set; } = "";

    public byte[] Photograph(Rect area) => [];

    public bool OpenInBrowser(Uri address) => false;

    public void Notify(string title, string body) { }
}
