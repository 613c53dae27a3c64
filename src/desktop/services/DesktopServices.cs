namespace Brickvolley.Desktop;

/// <summary>What stands in for a phone's services. All of it is local, with its files in the data folder.</summary>
public sealed class DesktopServices
{
    readonly Overlay overlay = new();
    readonly Disk disk = new();
    readonly LocalNotifications notifications;

    public DesktopServices(string dataFolder, GameSettings settings, IDesktop desktop)
    {
        notifications = new LocalNotifications(desktop);

        // Haptics are left out: there is nothing to vibrate.
        Set = new ServiceSet
        {
            Store = new SandboxStore(Catalogue.Products, In("purchases.json"), overlay),
            Ads = new TestAds(overlay),
            GameServices = new LocalProfile(In(settings.SavedGameFolder), In("leaderboards.json"), disk, overlay),
            Notifications = notifications,
            Sharing = new FolderSharing(In("screenshots"), desktop, disk, overlay),
            Links = new BrowserLinks(desktop, overlay),
            Analytics = new FileAnalytics(In("analytics.jsonl"), disk),
            Device = new DesktopDevice(In("device-id"), desktop),
        };

        string In(string name) => Path.Combine(dataFolder, name);
    }

    public ServiceSet Set { get; }

    /// <summary>Before each step: takes out what is meant for a service's dialog.</summary>
    public void TakeInput(InputFrame input) => overlay.TakeInput(input);

    /// <summary>Each time round the host's loop, whether the application is paused or not.</summary>
    public void Update() => notifications.DeliverDue();

    /// <summary>Waits until everything is on disk.</summary>
    public void FinishWriting() => disk.Finish();
}
