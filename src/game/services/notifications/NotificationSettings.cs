namespace Marrowkit.Notifications;

public sealed class NotificationSettings : IAutoLoadableScriptable
{
    public List<Notification> notifications = [];

    /// <summary>Brings the designer's labels up to date after an edit.</summary>
    public NotificationSettings OnEdited()
    {
        foreach (var entry in notifications) entry.notificationName = $"notification_{entry.notificationId}";
        return this;
    }

    public sealed class Notification
    {
        public string notificationName = "";
        public required int notificationId;

        /// <summary>Counted from the latest start of the game.</summary>
        public required int fireSeconds;

        /// <summary>At least one.</summary>
        public required List<NotificationInfoText> randomInfo;
    }

    public sealed class NotificationInfoText(string title, string text)
    {
        public string title = title;
        public string text = text;
    }
}
