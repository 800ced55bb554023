/*
 * Holds reminders by id in a dictionary that is read from a JSON file on first use and written
 * back whole when Send or Cancel changes it. StatusOf only compares times, so a reminder counts as
 * delivered once its FireTime has come. Channels live in memory alone and must be registered in
 * each run before Send.
 */
using System.Text.Json;

namespace Fenwobble;

/// <summary>
/// Keeps reminders and tells which are past their time. Nothing shows them, since nothing runs while the game is closed.
/// </summary>
/// <param name="path">Where the schedule outlives the run, if anywhere.</param>
public sealed class NotificationSchedule(string? path = null) : INotificationCentre
{
    public const string Name = "notifications.json";

    readonly HashSet<string> channels = [];

    /// <summary>
    /// An edit made directly to this dictionary reaches the file only with the next Send or Cancel
    /// that writes.
    /// </summary>
    public Dictionary<int, LocalNotification> Reminders => field ??= Read();

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public NotificationStatus StatusOf(int id) => !Reminders.TryGetValue(id, out var reminder) ? NotificationStatus.NoRecord
        : reminder.FireTime > Clock.LocalNow ? NotificationStatus.Scheduled
        : NotificationStatus.Delivered;

    public void Send(int id, LocalNotification notification, string channelId)
    {
        // Thrown before anything changes, so a refused reminder leaves both the dictionary and the
        // file as they were.
        if (!channels.Contains(channelId)) throw new InvalidOperationException($"The channel {channelId} is not registered.");
        Reminders[id] = notification;
        Write();
    }

    public void UpdateScheduled(int id, LocalNotification notification, string channelId) => Send(id, notification, channelId);

    public void Cancel(int id)
    {
        if (Reminders.Remove(id)) Write();
    }

    Dictionary<int, LocalNotification> Read()
    {
        try
        {
            // File.Exists is false for a null path, so a schedule without a file starts empty.
            return File.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<int, LocalNotification>>(File.ReadAllText(path)) ?? []
                : [];
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Name} cannot be read, and is started afresh: {fault.Message}");
            return [];
        }
    }

    void Write()
    {
        try
        {
            if (path is not null) File.WriteAllText(path, JsonSerializer.Serialize(Reminders));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The change stays in memory, and the next successful write saves it too.
            Log.Warning($"{Name} could not be written: {fault.Message}");
        }
    }
}
