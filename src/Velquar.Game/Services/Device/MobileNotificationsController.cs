namespace Corvane.Services;

/// <summary>A reminder that is due some days after the player left.</summary>
public sealed class PushNotification : Asset
{
    public string notificationSmallIcon = "";
    public string notificationLargeIcon = "";
    public string notificationTitle = "";
    public string notificationDescription = "";
    public int notificationPeriodInDays;
}

/// <summary>Keeps each reminder due its period after the latest pause or resume.</summary>
public sealed class MobileNotificationsController : Behaviour
{
    private const int IdsPerDay = 100;

    internal string channelId = "";
    internal string channelName = "";
    internal string channelDescription = "";
    internal List<PushNotification> notificationData = [];

    protected override void OnFirstFrame()
    {
        PlatformServices.Notifications?.CancelAll();
        PlatformServices.Notifications?.RegisterChannel(new NotificationChannel(channelId, channelName, channelDescription));
        Application.PauseChanged += OnPauseChanged;

        // A phone pauses an application that is being left; a desktop only closes it.
        Application.Quitting += Schedule;
    }

    protected override void OnRemove()
    {
        Application.PauseChanged -= OnPauseChanged;
        Application.Quitting -= Schedule;
    }

    private void OnPauseChanged(bool paused) => Schedule();

    private void Schedule()
    {
        foreach (var entry in notificationData)
        {
            PlatformServices.Notifications?.Send(new Notification(
                entry.notificationPeriodInDays * IdsPerDay, channelId, entry.notificationTitle, entry.notificationDescription,
                entry.notificationSmallIcon, entry.notificationLargeIcon, Calendar.Now.AddDays(entry.notificationPeriodInDays)));
        }
    }
}
