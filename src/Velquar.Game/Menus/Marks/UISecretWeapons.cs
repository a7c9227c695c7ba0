/*
 * Checks the secret weapons on the first frame, for achievements earned earlier, and again
 * whenever one is completed while this is enabled.
 */
namespace Corvane.UI;

/// <summary>Opens the gates of the secret weapon buttons as their achievements are earned.</summary>
public sealed class UISecretWeapons : Singleton<UISecretWeapons>
{
    public const string prefix = UIToggleSetWeaponVariant.prefix;

    internal UISecretWeapon[] secretWeapons = [];

    public void CheckAchievementsUnlocked(Achievement? value)
    {
        // The argument is not read, so null will do: the whole array is checked again.
        foreach (var weapon in secretWeapons)
        {
            if (!weapon.achievement.IsUnlocked || weapon.weaponUnlocked) continue;

            // A mark means that the unlocking press was already made, so the weapon opens without
            // another.
            if (Preferences.Has(weapon.Mark)) weapon.UnlockWeapon();
            else weapon.AllowUnlock();
        }
    }

    protected override void OnFirstFrame() => CheckAchievementsUnlocked(null);

    protected override void OnEnable() => Achievement.onAchievementCompletedE += CheckAchievementsUnlocked;

    protected override void OnDisable() => Achievement.onAchievementCompletedE -= CheckAchievementsUnlocked;
}
