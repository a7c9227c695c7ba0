namespace Corvane.Utilities;

/// <summary>Stores and loads the player's records.</summary>
public static class SaveGameData
{
    public static bool HasCustomizableWeaponInitialised() => false;

    public static WeaponData[]? LoadCustomizableWeaponData() => null;

    public static void SaveCustomizableWeaponData(WeaponData[] weaponData)
    {
    }
}
