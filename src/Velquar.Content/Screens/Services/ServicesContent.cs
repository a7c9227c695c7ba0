/*
 * Registers the service resources, adds the picture planet to the catalogue, and extends the
 * global controllers, the main menu and the planet scene. The consent dialog, the remote configs
 * and the controllers are passed on as callbacks, not built in Register itself. Controllers makes
 * one node that carries the service components, with a canvas each for review, consent and videos
 * beneath it.
 */
using static Corvane.PlanetVorn.PlanetObject;

namespace Velquar.Content;

/// <summary>Puts the online and device services into the game.</summary>
internal sealed class ServicesContent : IContent
{
    /// <summary>The planet that wears the player's own picture.</summary>
    public const string PicturePlanet = "Easel";

    /// <summary>
    /// Prefix of each config's path and also the path that Controllers loads them from, so both
    /// uses have to stay the same.
    /// </summary>
    private const string RemoteConfigs = "RemoteConfigs/";

    public void Register()
    {
        foreach (var (group, resets) in new[] { (ControlGroup.Control, 2), (ControlGroup.A, 3), (ControlGroup.B, 4) })
        {
            // Each pass of the loop has its own group and resets, so the callback keeps the right
            // pair however late it runs: RemoteConfigs/A gives 3.
            Resources.Register(RemoteConfigs + group,
                () => new RemoteConfig { propertyName = RemoteConfigController.SceneResets, controlGroup = group, value = resets });
        }

        PlanetCatalogue.Add(new PlanetSheet(PicturePlanet, SystemType.Sol, PlanetSubType.Constructed_Planet, Order: 900)
        {
            Type = PlanetType.CustomTexture,
            Surface = new("Ceres") { NightLight = 0.25f },
            Air = (0xE0E8FF, 0.3f),
        });

        Resources.Register(UIDataDialog.TemplatePath, ConsentScreen.Build);
        GlobalControllersTemplate.Extend(root => root.Child(Controllers()));
        MenuScene.Extend(LinkButtons.AddTo);
        PlanetScene.Extend(stage => stage.Root.With(new MediationFallback(), new PickerController { _planetRenderer = stage.Shell.Node.Require<MeshRenderer>() }));
    }

    private static Node Controllers()
    {
        // The player and the prompt below are each used twice, by a controller that calls on them
        // and by the canvas that carries them, so both must get the same instance. The clip is a
        // callback, read when it is asked for.
        var videos = new RewardedClipPlayer { _clip = () => VideoScreen.Clip };
        var review = new ReviewPrompt { _window = ServiceWindows.Review };
        // Logs are shown only for the exact setting "true"; an empty value or "True" leaves them
        // off. The sort orders further down put videos over consent, and consent over the review.
        return new Node("Services")
            .With(new AnalyticsController(), new RemoteConfigController { remoteConfigs = Resources.LoadAll<RemoteConfig>(RemoteConfigs) })
            .With(new TessarkController { environment = TessarkController.Environment.production, showLogs = Settings.Get("analyticsLogs") == "true" })
            .With(new MediationController { _videos = videos }, new ANRManager { _runOnAdsOnly = true })
            .With(new EmailController(), new ExternalController(), new RatingController { _flow = review }, Reminders())
            .Child(
                Ui.Canvas("Review", sortOrder: 70).With(review),
                Ui.Canvas("Consent", sortOrder: 80).With(new UIDataDialog()),
                Ui.Canvas("Videos", sortOrder: 90).With(videos));
    }

    private static MobileNotificationsController Reminders() => new()
    {
        channelId = "reminders",
        channelName = "Reminders",
        channelDescription = "Invitations to come back",
        notificationData =
        [
            Reminder(days: 3, "Earth has recovered", "Eight billion people have grown careless."),
            Reminder(days: 14, "The sky is too quiet", "Some worlds are still in one piece."),
        ],
    };

    /// <summary>
    /// Reminders differ only in their delay in days and their words; the icons are common to them.
    /// </summary>
    private static PushNotification Reminder(int days, string title, string text) => new()
    {
        notificationPeriodInDays = days,
        notificationTitle = title,
        notificationDescription = text,
        notificationSmallIcon = "planet",
        notificationLargeIcon = "logo",
    };
}
