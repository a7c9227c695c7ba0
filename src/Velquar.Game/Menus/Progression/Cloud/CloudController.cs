/*
 * Holds an in-memory copy of the service's achievements and sends local unlocks to it. Sign-in
 * begins on the first frame, and each later step starts from the callback of the one before: local
 * unlocks go up, progress is loaded, descriptions are loaded, and then the service's completions
 * are stored locally. Calls that ask the service to do something run inside Attempt, which logs an
 * exception instead of passing it on.
 */
namespace Corvane.Cloud;

/// <summary>Mirrors the achievements to the game service, for a player who has opted in. The game carries on whatever the service does.</summary>
public sealed class CloudController : Singleton<CloudController>
{
    private const string EnabledKey = "CloudEnabled";
    private const double Complete = 100;

    internal Func<IGameService> _activate = null!;

    private readonly List<CloudAchievement> cloudAchievementData = [];

    public static IGameService platform { get; private set; } = null!;

    /// <summary>Asks to sign in first, if the player is not. Always false while they have opted out.</summary>
    public static bool IsSocialAuthenticated
    {
        get
        {
            if (instance.OrNull() is not { CloudEnabled: true }) return false;
            if (!platform.IsSignedIn) instance!.AuthenticateUser();
            // Read again because a service may finish signing in within the call, as
            // LocalGameService does. If it answers later, this is false for now and the callback
            // carries on from there.
            return platform.IsSignedIn;
        }
    }

    public bool CloudEnabled { get => Preferences.GetInt(EnabledKey) == 1; set => Preferences.SetInt(EnabledKey, value ? 1 : 0); }

    /// <summary>
    /// Hands out the list itself, not a copy, so a later reload changes what the caller holds.
    /// </summary>
    public List<CloudAchievement> RetrieveAchievements() => cloudAchievementData;

    public void AuthenticateUser()
    {
        if (!CloudEnabled) return;

        Log.Info("Cloud Enabled: Authenticating");
        // The callback has its own Attempt because it may run after the outer one has returned.
        Attempt(() => platform.SignIn(success => Attempt(() => AuthenticatedCallback(success))));
    }

    /// <summary>A report that cannot be sent is not repeated; the first sign-in of a run makes up for it.</summary>
    public void UnlockAchievement(string achievement)
    {
        if (!IsSocialAuthenticated) return;

        Attempt(() => platform.ReportProgress(achievement, Complete, success =>
        {
            // Marked only once the service confirms. Until then the entry stays incomplete, and
            // UIAchievement reports it again when it next fills its list.
            if (success) UpdateAchievement(achievement);
        }));
    }

    public void UpdateAchievement(string achievement)
    {
        foreach (var entry in EntriesOf(achievement)) entry.completed = true;
    }

    public void LoadAchievements()
    {
        if (!CloudEnabled) return;

        // Emptied before loading because the callback skips ids it already holds, so old entries
        // would block newer states.
        cloudAchievementData.Clear();
        if (platform.IsSignedIn) Attempt(() => platform.LoadAchievements(IterateAchievementCallback));
    }

    public void LoadAchievementDescription()
    {
        if (platform.IsSignedIn) Attempt(() => platform.LoadDescriptions(IterateAchievementDescriptionCallback));
    }

    public void ShowNativeAchievements()
    {
        if (IsSocialAuthenticated) Attempt(platform.ShowAchievements);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // While active is false, platform keeps the service it had.
        if (active) platform = _activate();
    }

    protected override void OnFirstFrame() => AuthenticateUser();

    private static void Attempt(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Log.Warning("The game service failed: " + exception);
        }
    }

    private IEnumerable<CloudAchievement> EntriesOf(string id) => cloudAchievementData.Where(entry => entry.id == id);

    private void AuthenticatedCallback(bool success)
    {
        if (!success) return;

        // Sent before loading, so that the progress that comes back can already include these
        // unlocks.
        AchievementsController.OfflineToOnlineDataMigration();
        LoadAchievements();
    }

    private void IterateAchievementCallback(IGameService.Progress[] achievements)
    {
        // An empty answer ends the chain here: no descriptions are requested, and nothing is
        // stored locally.
        if (achievements.Length == 0) return;

        foreach (var (id, completed, hidden) in achievements)
        {
            // Keeps one entry per id, the first to arrive, even if two loads overlap.
            if (!EntriesOf(id).Any()) cloudAchievementData.Add(new CloudAchievement { id = id, completed = completed, hidden = hidden });
        }

        LoadAchievementDescription();
    }

    private void IterateAchievementDescriptionCallback(IGameService.Description[] descriptions)
    {
        if (descriptions.Length == 0) return;

        // A description that cannot be taken in costs only its own entry.
        foreach (var description in descriptions) Attempt(() => Describe(description));

        // Comes last because it reads the completed flags from cloudAchievementData, which the
        // progress callback has filled by now.
        AchievementsController.OnlineToOfflineDataMigration();
    }

    private void Describe(IGameService.Description description)
    {
        // Null when there is no controller or no achievement with this id; the fallbacks below
        // allow for that.
        var local = AchievementsController.controller?.achievements.FindLast(each => each.serviceId == description.Id);
        foreach (var entry in EntriesOf(description.Id))
        {
            (entry.title, entry.achievedDescription, entry.unachievedDescription) = (description.Title, description.Achieved, description.Unachieved);
            entry.icon = description.Image ?? local?.icon;
            // Zero points count as not given: 0 from the service and 50 locally shows 50, and with
            // no local match it stays 0.
            entry.points = description.Points != 0 ? description.Points : local?.rewardedXp ?? 0;
        }
    }
}
