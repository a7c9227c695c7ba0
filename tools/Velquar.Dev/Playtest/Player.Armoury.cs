namespace Velquar.Dev;

// The one short cut: pictures and benchmarks need every weapon, also those that the menu keeps locked or out of season.
public sealed partial class Player
{
    /// <summary>Selects a weapon or a variant of the catalogue without going through the menu.</summary>
    public Player Arm(string weapon)
    {
        var (spawner, controller) = (WeaponCatalogue.Find(weapon), WeaponController.instance);
        if (spawner.isPermanentSceneWeapon) controller.SetSelectedWeapon(controller.SpawnWeapon(spawner), masterOverride: true);
        else controller.SetSpawnedWeapon(spawner, masterOverride: true, selected: true);
        return Frames();
    }
}
