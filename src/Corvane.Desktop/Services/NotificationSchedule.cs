using System.Text.Json.Serialization;

namespace Corvane.Desktop;

/// <summary>Keeps the reminders that are due in the data folder. Nothing on a desktop shows them while the game is closed.</summary>
public sealed partial class NotificationSchedule : INotificationCentre
{
    public const string FileName = "notifications.json";

    private readonly HashSet<string> _channels = [];

    public static List<Notification> Pending => DataFolder.ReadJson(FileName, Json.Default.ListNotification) ?? [];

    public void CancelAll() => DataFolder.Delete(FileName);

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public void Send(Notification notification)
    {
        if (!_channels.Contains(notification.ChannelId)) throw new InvalidOperationException($"There is no channel '{notification.ChannelId}'.");

        // Under the folder's lock, so that a second copy of the game does not drop this one's reminder.
        DataFolder.Exclusively(() =>
        {
            List<Notification> pending = [.. Pending.Where(old => old?.Id != notification.Id), notification];
            DataFolder.WriteJson(FileName, pending, Json.Default.ListNotification);
        });
    }

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(List<Notification>))]
    private sealed partial class Json : JsonSerializerContext;
}
