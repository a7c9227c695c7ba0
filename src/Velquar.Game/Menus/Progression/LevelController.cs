/*
 * Keeps a static reference to the controller created last, and serves the level from the
 * preferences. AnnounceLevel raises the level event, and does nothing when no one has subscribed.
 */
namespace Corvane.Levels;

/// <summary>The player's experience level.</summary>
public sealed class LevelController : Behaviour
{
    public delegate void LevelAchievedHandler();

    public static event LevelAchievedHandler? onLevelAchievedHandlerE;

    public static LevelController? controller { get; private set; }

    /// <summary>Assigning adds to what is stored.</summary>
    public int AdditionalExp { get; set => field += value; }

    protected override void OnCreate() => controller = this;

    public static int GetCurrentLevel() => Preferences.GetInt("CURRENT-LEVEL");

    public static void AnnounceLevel() => onLevelAchievedHandlerE?.Invoke();
}
