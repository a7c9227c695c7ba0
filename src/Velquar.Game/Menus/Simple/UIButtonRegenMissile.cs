/*
 * Passes its spawner to the weapon controller with the master override on, then shows its own
 * image as the chosen variant if a weapon menu exists.
 */
namespace Corvane.UI;

/// <summary>Selects the regeneration missile, which is always available.</summary>
public sealed class UIButtonRegenMissile : UIButton
{
    internal WeaponSpawner spawner = null!;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        WeaponController.instance!.SetSpawnedWeapon(spawner, masterOverride: true, selected: true);
        UIWeaponMenu.instance.OrNull()?.SelectedWeaponVariantIcon(Node.Require<Image>(), spawner, masterOverride: false, isUnlocked: true);
    }
}
