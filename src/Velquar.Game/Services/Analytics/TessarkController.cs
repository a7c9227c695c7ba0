/*
 * Starts the analytics client once a LevelController exists, and turns game data into events. The
 * first frame sets the logging switches and runs StartClient, which hands BusinessLayer a delegate
 * that queues the init, client_init and session events. Match data comes in from
 * AnalyticsController through SubmitMatchCustomEvent, and user properties are passed on to
 * RemoteConfigController by ApplyUserProperties.
 */
using Jelvora.Tessark;
using Jelvora.TessarkEvents;

namespace Corvane.Services;

/// <summary>Starts the analytics client, and connects it to matches, levels and the remote configuration.</summary>
public sealed class TessarkController : PersistentController<TessarkController>
{
    internal Environment environment;
    internal bool showLogs;

    public enum Environment
    {
        /// <summary>
        /// The member's name is passed as text to GetEnvironmentProperties, which matches it in
        /// lower case; renaming or recasing a member makes the keys null.
        /// </summary>
        staging,
        production,
    }

    public static string GenerateMatchID() => FormattableString.Invariant($"{Device.Identifier}{Calendar.Now.Ticks}");

    public void SubmitMatchCustomEvent(long duration, string endReason, string gameMode, string planetSelected, List<object> weaponsUsed)
    {
        Log.Info("Submitting Match Event");
        new Match
        {
            MatchId = GenerateMatchID(),
            Duration = duration,
            EndReason = endReason,
            GameMode = gameMode,
            PlanetsSelected = planetSelected,
            WeaponsUsed = weaponsUsed,
        }.Queue();
    }

    protected override void OnFirstFrame()
    {
        var logger = Tessark.Instance.Logger;
        logger.LogInfo = logger.LogWarnings = logger.LogErrors = showLogs;
        Run(StartClient());
    }

    private static void ApplyUserProperties(object type, object[] arguments)
    {
        // Arguments of other types are skipped, and without a RemoteConfigController the property
        // is dropped.
        foreach (var property in arguments.OfType<UserProperty>()) RemoteConfigController.controller?.SetConfig(property, property.Active);
    }

    private IEnumerator<Wait> StartClient()
    {
        yield return Wait.Until(() => LevelController.controller.Exists());

        // Subscribing before Setup gives a user property that arrives during start-up a receiver.
        GlobalEventDispatcher.AddSubscriber(GlobalEventDispatcher.UserPropertyEvent, ApplyUserProperties);
        var keys = EnvironmentsDefinition.GetEnvironmentProperties($"{environment}");
        BusinessLayer.Setup(keys, new TessarkBusinessLayerDelegate(), Device.Identifier);
    }
}

internal sealed class TessarkBusinessLayerDelegate : IBusinessLayerDelegate
{
    public void ReportInitEvent() => new Init { Level = LevelController.GetCurrentLevel() }.Queue();

    public void ReportClientInitEvent() => new ClientInit().Queue();

    public void ReportSessionEvent(long durationInSeconds) =>
        new Session { SessionLength = durationInSeconds, Level = LevelController.GetCurrentLevel() }.Queue();
}
