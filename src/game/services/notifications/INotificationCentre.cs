namespace Marrowkit.Notifications;

public enum NotificationStatus
{
    Unavailable = -1,
    NoRecord,
    Scheduled,
    Delivered,
}

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <param name="FireTime">Local time.</param>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime);

/// <summary>The service that keeps reminders, one for each id, until their time has come.</summary>
public interface INotificationCentre
{
    void RegisterChannel(NotificationChannel channel);
    NotificationStatus StatusOf(int id);
    void Send(int id, LocalNotification notification, string channelId);
    void UpdateScheduled(int id, LocalNotification notification, string channelId);
    void Cancel(int id);
}
