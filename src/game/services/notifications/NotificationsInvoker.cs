namespace Fenwobble;

/// <summary>Pushes every reminder back at each start, so that only a player who stays away is reminded.</summary>
public sealed class NotificationsInvoker : BaseSingleton<NotificationsInvoker>
{
    protected override void OnBegin()
    {
        var settings = ScriptableManager.GetScriptableObject<NotificationSettings>();
        var manager = new NotificationManagerAndroid();
        foreach (var entry in settings.notifications)
        {
            var info = entry.randomInfo.GetRandomElement();
            manager.ReinitNotification(entry.notificationId, info.title, info.text, entry.fireSeconds);
        }
    }
}
