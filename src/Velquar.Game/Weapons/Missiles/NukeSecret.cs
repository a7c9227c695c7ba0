namespace Corvane.PlanetVorn.Weapons;

/// <summary>The nuke that a city fires at a saucer.</summary>
public sealed class NukeSecret : WeaponBase
{
    public void OnSpawn(Vector3 position, Node target)
    {
    }
}
