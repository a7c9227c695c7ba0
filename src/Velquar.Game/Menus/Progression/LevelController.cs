namespace Corvane.Levels;

/// <summary>The player's experience level.</summary>
public sealed class LevelController : Behaviour
{
    public delegate void LevelAchievedHandler();

    public static event LevelAchievedHandler? onLevelAchievedHandlerE;

    public static int GetCurrentLevel() => Preferences.GetInt("CURRENT-LEVEL");

    public static void AnnounceLevel() => onLevelAchievedHandlerE?.Invoke();
}
