/*
 * Keeps completion in the preferences as a nonzero number under the uid, read afresh on each
 * query, and announces it through a static event.
 */
namespace Corvane.Achievements;

/// <summary>A feat that the player can complete once.</summary>
public sealed class Achievement : Asset
{
    public string uid = "";
    public Sprite? icon;

    public delegate void AchievementCompletedHandler(Achievement achievement);

    public static event AchievementCompletedHandler? onAchievementCompletedE;

    public bool Unlocked => Preferences.GetInt(uid) != 0;

    public bool IsUnlocked => Unlocked;

    public void Complete()
    {
        Preferences.SetInt(uid, 1);
        // Raised after the store, so a handler that reads IsUnlocked already gets true.
        onAchievementCompletedE?.Invoke(this);
    }
}
