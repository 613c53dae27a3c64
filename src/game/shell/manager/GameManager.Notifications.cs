/*
 * Announces the free gift to a player who is away. Pausing and quitting both lead to
 * ScheduleGiftNotification, and isSchduledLocalNoti keeps them from planning the same one twice;
 * resuming and start-up clear what was delivered or planned, and the flag with it.
 */
namespace Brickvolley.Shell;

public sealed partial class GameManager
{
    bool isSchduledLocalNoti;
    bool isApplicationPaused;

    static INotifications Notifications => Services.Notifications;

    protected override void OnPause(bool paused)
    {
        if (paused == isApplicationPaused)
            return;

        isApplicationPaused = paused;
        if (paused)
            ScheduleGiftNotification();
        else
            ClearNotifications();
    }

    void SetUpNotifications()
    {
        if (!Notifications.IsStarted)
            Notifications.Start();
        ClearNotifications();
    }

    void ClearNotifications()
    {
        Notifications.ClearDelivered();
        Notifications.CancelPending();
        isSchduledLocalNoti = false;
    }

    void ScheduleGiftNotification()
    {
        // With 90 minutes left the notification is due 90 minutes from now; a countdown at zero or
        // below plans none.
        var remaining = timeItemSystem.GetRemainTimeSpan(TimeItemType.GiftTime);
        if (!Notifications.IsStarted || isSchduledLocalNoti || remaining <= TimeSpan.Zero)
            return;

        isSchduledLocalNoti = true;
        Notifications.Schedule(new Notification(
            Clock.UtcNow + remaining, "Free Gift", "", "You can get a free gift. Start the game now.",
            "notification.category.gifttime", Notifications.Badge + 1));
    }
}
