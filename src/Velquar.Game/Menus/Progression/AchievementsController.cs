namespace Corvane.Achievements;

/// <summary>Receives every report of progress from play.</summary>
public sealed class AchievementsController : Behaviour
{
    public static AchievementsController? controller;

    /// <summary>Raised for every report, whether or not it advances anything.</summary>
    public static event Action<AchievementType, int>? Reported;

    /// <summary>Reports a feat, or the new total of something that is counted. Safe to call in a scene without achievements.</summary>
    public static void Report(AchievementType achievementType, int value = 1)
    {
        Reported?.Invoke(achievementType, value);
        controller.OrNull()?.FindAndUnlockAchievement(value, achievementType);
    }

    public void FindAndUnlockAchievement(int value, AchievementType achievementType)
    {
    }
}
