using static Corvane.PlanetVorn.Weapons.WeaponSpawner;
using Option = Corvane.UI.UIWeaponCustomisationOption.UIWeaponCustomisationOptionType;

namespace Velquar.Content;

/// <summary>The held guns' entries in the weapon menu.</summary>
internal sealed class GunCatalogue : IContent
{
    /// <summary>Far enough ahead of the spawn point for the gun to show at the foot of the picture.</summary>
    private static readonly Vector3 Muzzle = new(-0.1f, 1.75f, 1.5f);

    public void Register()
    {
        WeaponCatalogue.Add(Gun("Gauss Gun", WeaponCategory.Energy, order: 4), new WeaponData(), GaussGunTemplate.Build);
        WeaponCatalogue.Add(
            Gun("Railgun", WeaponCategory.Projectiles, order: 7, Option.Colours),
            new WeaponData { WeaponColour = new Color(1, 0.72f, 0.3f) },
            RailgunTemplate.Build);
    }

    private static WeaponSpawner Gun(string name, WeaponCategory category, int order, params Option[] options)
    {
        var gun = WeaponCatalogue.Entry(name, category, order, options);
        (gun.isPermanentSceneWeapon, gun.offset) = (true, Muzzle);
        return gun;
    }
}
