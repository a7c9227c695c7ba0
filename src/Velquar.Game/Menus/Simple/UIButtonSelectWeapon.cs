/*
 * Answers a press with a sound or a failure while inactive, and otherwise selects its weapon.
 */
namespace Corvane.UI;

/// <summary>A button for one weapon, which it places on the first press. A second press deselects it.</summary>
public sealed class UIButtonSelectWeapon : UIButton
{
    internal Node spawnPos = null!;
    internal string category = "";
    internal string weaponName = "";
    internal bool isActive;
    internal bool pendingUnlock;

    private readonly SceneField<WeaponBase> weapon = new();

    public override void OnButtonPressed()
    {
        if (!isActive)
        {
            if (pendingUnlock) AudioController.PlayItemUnlockedSound();
            else OnButtonPressedFailed();
            return;
        }

        base.OnButtonPressed();
        // The template is loaded by category and name only when no weapon is held; later presses
        // reuse the mounted one.
        weapon.Value ??= WeaponController.Mount(WeaponSpawner.LoadTemplate($"Weapons/{category}/{weaponName}"), spawnPos, default);
        WeaponController.instance!.SetSelectedWeapon(weapon.Value, masterOverride: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A button without a UISecretWeapon starts active; the others start locked.
        isActive = Get<UISecretWeapon>() is null;
    }
}
