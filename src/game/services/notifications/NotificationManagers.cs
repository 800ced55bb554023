/*
 * Schedules local reminders through the notification centre, on one channel that the constructor
 * registers before a reminder can name it. ReinitNotification chooses its step by what the centre
 * says of the id, so calling it again moves a reminder instead of adding another.
 */
namespace Marrowkit.Notifications;

public sealed class NotificationManagerAndroid
{
    public const string AndroidNotificationChanelId = "default_id";

    const int DefaultImportance = 3;

    public NotificationManagerAndroid() =>
        Centre.RegisterChannel(new(AndroidNotificationChanelId, "Default Channel", "Generic notifications", DefaultImportance));

    static INotificationCentre Centre => Services.Get<INotificationCentre>();

    public void ReinitNotification(int notificationId, string title, string text, int fireSeconds)
    {
        // Unavailable matches no case, so then nothing is sent. A delivered reminder is cancelled
        // before a new one goes out under its id.
        switch (Centre.StatusOf(notificationId))
        {
            case NotificationStatus.NoRecord:
                SendNotification(notificationId, title, text, fireSeconds);
                break;
            case NotificationStatus.Scheduled:
                Centre.UpdateScheduled(
                    notificationId, CreateAndroidNotification(title, text, fireSeconds), AndroidNotificationChanelId);
                break;
            case NotificationStatus.Delivered:
                Centre.Cancel(notificationId);
                SendNotification(notificationId, title, text, fireSeconds);
                break;
        }
    }

    /// <summary>
    /// The time counts from this call: 60 gives one minute from now, and a repeated call pushes it
    /// back.
    /// </summary>
    public LocalNotification CreateAndroidNotification(string title, string text, int fireSeconds) =>
        new(title, text, Clock.LocalNow.AddSeconds(fireSeconds));

    public void SendNotification(int notificationId, string title, string text, int fireSeconds) =>
        Centre.Send(notificationId, CreateAndroidNotification(title, text, fireSeconds), AndroidNotificationChanelId);
}

/// <summary>Has nothing to do on the desktop.</summary>
public sealed class NotificationManagerIos
{
    public NotificationManagerIos(Component owner, NotificationSettings settings) { }
}
