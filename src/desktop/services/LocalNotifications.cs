/*
 * Schedule fills a list in memory that DeliverDue, called regularly by the host's loop, empties as
 * entries fall due.
 */
namespace Brickvolley.Desktop;

/// <summary>Notifications that reach the player if they fall due while the game still runs.</summary>
sealed class LocalNotifications(IDesktop desktop) : INotifications
{
    readonly List<Notification> pending = [];

    public bool IsStarted { get; private set; }
    public int Badge { get; private set; }

    public void Start() => IsStarted = true;

    public void Schedule(Notification notification) => pending.Add(notification);

    public void CancelPending() => pending.Clear();

    public void ClearDelivered() => Badge = 0;

    public void DeliverDue()
    {
        // Each pass searches afresh because the list has just shrunk. Entries go out in the order
        // they were scheduled, so the last one delivered sets the badge.
        while (pending.Find(static each => each.DueUtc <= Runtime.Current.Clock.UtcNow) is { } due)
        {
            pending.Remove(due);
            Badge = due.Badge;
            desktop.Notify(due.Title, $"{due.Subtitle}\n{due.Body}".Trim());
        }
    }
}
