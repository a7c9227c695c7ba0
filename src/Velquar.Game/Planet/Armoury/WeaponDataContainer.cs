namespace Corvane.Weapons;

/// <summary>The stored customisation of every weapon, ordered by name.</summary>
public sealed class WeaponDataContainer
{
    public WeaponDataSaveData[] weapons = [];
}
