/*
 * Lets the game schedule notifications with the platform: each Notification names its channel by
 * ChannelId, and FireTime says when it is due.
 */
namespace Corvane.Engine;

public interface INotificationCentre
{
    void CancelAll();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Replaces any notification with the same id.</summary>
    void Send(Notification notification);
}

public sealed record NotificationChannel(string Id, string Name, string Description);

public sealed record Notification(int Id, string ChannelId, string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);
