namespace Corvane.Achievements;

/// <summary>Receives every report of progress from play.</summary>
public sealed class AchievementsController : Behaviour
{
    public static AchievementsController? controller;

    private static int marsAchievementCounter;

    /// <summary>Raised for every report, whether or not it advances anything.</summary>
    public static event Action<AchievementType, int>? Reported;

    /// <summary>Reports a feat, or the new total of something that is counted. Safe to call in a scene without achievements.</summary>
    public static void Report(AchievementType achievementType, int value = 1)
    {
        Reported?.Invoke(achievementType, value);
        controller.OrNull()?.FindAndUnlockAchievement(value, achievementType);
    }

    /// <summary>Counts a UFO sent to the sun. The tenth in a row from Mars is a feat.</summary>
    public static void MarsUfoCollator()
    {
        marsAchievementCounter = PlanetController.currentPlanetStatic.Name == "Mars" ? marsAchievementCounter + 1 : 0;
        if (marsAchievementCounter == 10) Report(AchievementType.SunPlanet);
    }

    public void FindAndUnlockAchievement(int value, AchievementType achievementType)
    {
    }
}
