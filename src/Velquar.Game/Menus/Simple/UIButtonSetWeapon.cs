/*
 * Selects its spawner's weapon, by one of two routes that depend on whether it is a permanent
 * scene weapon.
 */
namespace Corvane.UI;

/// <summary>A button for one weapon definition. A second press deselects it.</summary>
public sealed class UIButtonSetWeapon : UIButton
{
    internal WeaponSpawner spawner = null!;

    private readonly SceneField<WeaponBase> sceneWeapon = new();

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        if (spawner.variants.Count > 0) Get<ScaleTween>()?.TriggerTransition(close: false);

        var weapons = WeaponController.instance!;
        if (!spawner.isPermanentSceneWeapon)
        {
            weapons.SetSpawnedWeapon(spawner, masterOverride: false, selected: true);
            return;
        }

        WeaponController.selectedWeaponSpawner = spawner;
        // The weapon is spawned once and then reused. This call receives only the weapon, so the
        // spawner is recorded separately just before.
        weapons.SetSelectedWeapon(sceneWeapon.Value ??= weapons.SpawnWeapon(spawner), masterOverride: false);
    }
}
