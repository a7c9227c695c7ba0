namespace Corvane.Achievements;

/// <summary>Receives every report of progress from play, unlocks what it completes, and announces that one at a time.</summary>
[ExecutionOrder(StartOrder.Services)]
public sealed class AchievementsController : PersistentController<AchievementsController>
{
    public const string Folder = "Achievements/";

    private const int SaucersForTheSun = 10;

    public readonly List<Achievement> achievements = [];
    public readonly List<Achievement> completedAchievements = [];

    internal Func<UIDynamicMenuInstance> notificationInstance = null!;

    private readonly Queue<Achievement> pendingAchievements = [];
    private bool achievementsInProcess;
    private int marsAchievementCounter;

    /// <summary>Raised for every report, whether or not it advances anything.</summary>
    public static event Action<AchievementType, int>? Reported;

    public bool OfflineToOnlineMigrated { get; private set; }

    public bool OnlineToOfflineMigrated { get; private set; }

    /// <summary>Reports a feat, or the new total of something that is counted. Safe to call in a scene without achievements.</summary>
    public static void Report(AchievementType achievementType, int value = 1)
    {
        Reported?.Invoke(achievementType, value);
        controller?.FindAndUnlockAchievement(value, achievementType);
    }

    /// <summary>Counts a saucer that was launched at the sun. Only launches from Mars count, and any other starts the count again.</summary>
    public static void MarsUfoCollator()
    {
        if (controller is not { } self) return;

        self.marsAchievementCounter = PlanetController.currentPlanetStatic?.Name == "Mars" ? self.marsAchievementCounter + 1 : 0;
        if (self.marsAchievementCounter == SaucersForTheSun) Report(AchievementType.SunPlanet);
    }

    /// <summary>Tells the game service of everything that is unlocked here, once in a run.</summary>
    public static void OfflineToOnlineDataMigration()
    {
        if (controller is not { OfflineToOnlineMigrated: false } self) return;

        self.InitialiseAchievements();
        foreach (var unlocked in self.achievements.Where(each => each.IsUnlocked)) CloudController.instance!.UnlockAchievement(unlocked.serviceId);
        self.OfflineToOnlineMigrated = true;
    }

    /// <summary>Stores what the game service shows as completed, once in a run. It counts from the next report on.</summary>
    public static void OnlineToOfflineDataMigration()
    {
        if (controller is not { OnlineToOfflineMigrated: false } self) return;

        self.InitialiseAchievements();
        var completed = CloudController.instance!.RetrieveAchievements().Where(entry => entry.completed).Select(entry => entry.id).ToHashSet();
        foreach (var achievement in self.achievements.Where(each => completed.Contains(each.serviceId))) achievement.Unlocked = true;
        self.OnlineToOfflineMigrated = true;
    }

    /// <summary>Never throws, so that a fault here cannot spoil the shot that reported.</summary>
    public void FindAndUnlockAchievement(int value, AchievementType achievementType)
    {
        try
        {
            InitialiseAchievements();
            foreach (var achievement in achievements)
            {
                if (achievement.achievementType == achievementType && !achievement.IsUnlocked) achievement.ValidateAchievement(value);
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    /// <summary>One achievement that cannot be read is logged, and the others are read all the same.</summary>
    public void InitialiseAchievements()
    {
        foreach (var achievement in achievements)
        {
            try
            {
                achievement.InitialiseAchievement();
            }
            catch (Exception exception)
            {
                Log.Error($"The achievement '{achievement.uid}' cannot be read: {exception}");
            }
        }
    }

    /// <summary>Queues the achievement's notification.</summary>
    public void ProcessAchievements(Achievement achievement)
    {
        pendingAchievements.Enqueue(achievement);
        if (!achievementsInProcess) Run(_ProcessAchievements());
    }

    internal void ListAsCompleted(Achievement achievement)
    {
        if (!completedAchievements.Contains(achievement)) completedAchievements.Add(achievement);
    }

    protected override void OnRegistered()
    {
        achievements.AddRange(Resources.LoadAll<Achievement>(Folder));
        InitialiseAchievements();
    }

    private IEnumerator<Wait> _ProcessAchievements()
    {
        achievementsInProcess = true;
        while (pendingAchievements.TryPeek(out var next))
        {
            while (!UIAchievementNotification.instance.Exists())
            {
                this.OpenMenuInScene(notificationInstance());
                yield return Wait.NextFrame;
            }

            var panel = UIAchievementNotification.instance!;
            panel.SetValues(next);
            yield return Wait.Until(() => panel.HasShown || !panel.Exists());

            // A panel that went with its scene has not had its say: the next scene shows the same again.
            if (panel.HasShown) pendingAchievements.Dequeue();
        }

        achievementsInProcess = false;
    }
}
