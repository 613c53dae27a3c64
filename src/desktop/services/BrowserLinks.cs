namespace Brickvolley.Desktop;

/// <summary>Opens web addresses in the browser, and shows any other, since the system's opener might run it.</summary>
sealed class BrowserLinks(IDesktop desktop, Overlay overlay) : ILinks
{
    public void Open(string address)
    {
        if (WebAddress.Parse(address) is not { } web)
            overlay.Show(ServiceDialogs.Notice("LINK", "This address is meant for a phone:", address));
        else if (!desktop.OpenInBrowser(web))
            overlay.Show(ServiceDialogs.Notice("LINK", "No browser could be opened for:", address));
    }
}
