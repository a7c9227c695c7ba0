namespace Corvane.PlanetVorn.Weapons;

/// <summary>A small world thrown at the planet, which grinds itself and the planet away until it detonates.</summary>
public sealed class VoxelAsteroid : MovingVoxelBody
{
    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        if (incrementWeaponsFired) IncrementWeaponsFired(1);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
    }

    public override void Damage(Vector3 hitPos, float damage) =>
        RemoveTerrain(hitPos, VoxelAsteroidImplementation.KnockBrush, damage, Layers.Default);
}
