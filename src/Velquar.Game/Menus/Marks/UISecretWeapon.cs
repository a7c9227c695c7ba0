/*
 * Keeps a weapon's button locked, pending or unlocked. It doesn't test the achievement itself:
 * UISecretWeapons does, and calls AllowUnlock or UnlockWeapon. A press then turns pending into
 * unlocked.
 */
namespace Corvane.UI;

/// <summary>The achievement gate of a <see cref="UIButtonSelectWeapon"/> on the same node.</summary>
public sealed class UISecretWeapon : UIButton
{
    internal Achievement achievement = null!;
    internal Sprite? weaponSprite;
    internal Image weaponIcon = null!;
    internal Glow? highlightMaterial;

    public bool weaponUnlocked { get; private set; }

    public bool pendingUnlock { get; private set; }

    internal string Mark => UISecretWeapons.prefix + achievement.uid;

    private Image buttonImage => Node.Require<Image>();

    private UIButtonSelectWeapon selectWeapon => Node.Require<UIButtonSelectWeapon>();

    public override void OnButtonPressed()
    {
        // Pressing a weapon that is still locked, or already unlocked, does nothing here, as
        // pendingUnlock is false in both states.
        if (pendingUnlock) UnlockWeapon();
    }

    public void AllowUnlock()
    {
        pendingUnlock = selectWeapon.pendingUnlock = true;
        (weaponIcon.Sprite, buttonImage.Glow) = (weaponSprite, highlightMaterial);
    }

    public void UnlockWeapon()
    {
        // The stored mark is what lets UISecretWeapons skip the pending state the next time the
        // menu is built.
        Preferences.SetInt(Mark, 1);
        (weaponUnlocked, pendingUnlock, selectWeapon.isActive) = (true, false, true);
        (weaponIcon.Sprite, buttonImage.Glow) = (weaponSprite, null);
    }
}
