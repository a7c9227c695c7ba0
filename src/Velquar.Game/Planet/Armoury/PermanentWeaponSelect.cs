namespace Corvane.PlanetVorn.Weapons;

/// <summary>Lets a control select a lasting scene weapon, which it places the first time it is asked for.</summary>
public sealed class PermanentWeaponSelect : Behaviour
{
    internal Node spawnPos = null!;
    internal string category = "";
    internal string weaponName = "";
    internal Vector3 offset;

    private WeaponBase? weapon;

    public WeaponBase GetWeapon()
    {
        if (weapon.Exists()) return weapon;

        var template = WeaponSpawner.LoadTemplate($"{WeaponSpawner.TemplateFolder}{category}/{weaponName}");
        return weapon = WeaponController.Mount(template, spawnPos, offset);
    }
}
