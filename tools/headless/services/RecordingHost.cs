/*
 * Serves six of the game's services at once and replies to each call on the spot, without a
 * script. Requests are appended to public lists or dropped, and questions get fixed or settable
 * values. The service methods are explicit implementations, so the game reaches them through the
 * interfaces, while the code that drives a run reads the lists.
 */
namespace Brickvolley.Headless;

/// <summary>The services that give no answer worth scripting. It notes what the game asks of them.</summary>
public sealed class RecordingHost : INotifications, ISharing, ILinks, IHaptics, IAnalytics, IDevice
{
    /// <summary>
    /// Holds what is scheduled and not cancelled. The passing of time takes nothing out, as no
    /// delivery happens here.
    /// </summary>
    public List<Notification> PendingNotifications { get; } = [];
    public List<(string Path, string Message, string Subject)> Shared { get; } = [];
    public List<string> OpenedLinks { get; } = [];
    public List<HapticKind> Pulses { get; } = [];
    public List<(string Name, IReadOnlyDictionary<string, object> Values)> AnalyticsEvents { get; } = [];

    public string Platform { get; set; } = "Headless";
    public string Clipboard { get; set; } = "";

    bool INotifications.IsStarted => true;
    int INotifications.Badge => 0;
    int IDevice.MaxTextureSize => 4096;

    void INotifications.Start() { }

    void INotifications.Schedule(Notification notification) => PendingNotifications.Add(notification);

    void INotifications.CancelPending() => PendingNotifications.Clear();

    void INotifications.ClearDelivered() { }

    /// <summary>
    /// Takes no picture and writes no file. The promise is already resolved, "shot" gives
    /// "shot.png", and the area has no effect.
    /// </summary>
    Promise<string> ISharing.SaveScreenshot(string name, Rect? area) => Promise.Resolved(name + ".png");

    void ISharing.ShareImage(string path, string message, string subject) => Shared.Add((path, message, subject));

    void ILinks.Open(string address) => OpenedLinks.Add(address);

    void IHaptics.Play(HapticKind kind) => Pulses.Add(kind);

    void IHaptics.Vibrate() { }

    Promise<AnalyticsStatus> IAnalytics.Check() => Promise.Resolved(AnalyticsStatus.Available);

    void IAnalytics.Record(string eventName, IReadOnlyDictionary<string, object> values) =>
        AnalyticsEvents.Add((eventName, values));

    string IDevice.ReadIdentifier() => "headless";

    string IDevice.ReadNetworkAddress() => "00:00:00:00:00:00";
}
