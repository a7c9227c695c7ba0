/*
 * Carries one weapon's customisation between a live WeaponData and its stored form: From copies
 * the values out, and ToWeaponData builds a new WeaponData from them.
 */
namespace Corvane.Weapons;

/// <summary>One weapon's customisation as it is stored. The field names are the JSON keys.</summary>
public sealed class WeaponDataSaveData
{
    public Color weaponColour;
    public int weaponColourIndex;
    public float weaponIntensity;
    public float weaponSpeed;
    public int weaponCluster;
    public int pausedWeapons;
    public float nextSpawn;
    public string name = "";

    public static WeaponDataSaveData From(WeaponData data) => new()
    {
        weaponColour = data.WeaponColour,
        weaponIntensity = data.WeaponIntensity,
        weaponSpeed = data.WeaponSpeed,
        weaponCluster = data.WeaponCluster,
        pausedWeapons = data.PausedWeapons,
        nextSpawn = data.NextSpawn,
        name = data.Name,
    };

    /// <summary>
    /// Icon, range and special are not stored, so the result holds their defaults and cannot stand
    /// in for a full catalogue entry.
    /// </summary>
    public WeaponData ToWeaponData() => new()
    {
        Name = name,
        WeaponColour = weaponColour,
        WeaponIntensity = weaponIntensity,
        WeaponSpeed = weaponSpeed,
        WeaponCluster = weaponCluster,
        PausedWeapons = pausedWeapons,
        NextSpawn = nextSpawn,
    };
}
