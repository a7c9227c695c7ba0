namespace Corvane.PlanetVorn.Weapons;

/// <summary>
/// A small carvable body, such as an asteroid or a moon. Weapons look for it on whatever they hit on the MovingVoxel layer.
/// </summary>
public interface IVoxelAsteroidImplementation
{
    /// <summary>Carves the body around a world point, and nudges and heats it.</summary>
    /// <param name="pos">The world point of the hit.</param>
    /// <param name="brushSize">The radius, in cells of the body's map.</param>
    /// <param name="amplitude">The density added at the centre of the brush. Only its magnitude counts.</param>
    /// <param name="layer">The layer of what caused the hit. For Body and GasGiant the planet is damaged there too.</param>
    void RemoveTerrain(Vector3 pos, float brushSize, float amplitude, int layer);

    /// <summary>Cuts out the line of a shot from <paramref name="gaussPoint"/>, within a distance of where it meets the body.</summary>
    void RemoveTerrainGauss(Vector3 hitVoxelPosition, Vector3 gaussPoint, float maxDistance);

    /// <summary>Pushes the body away from a point.</summary>
    void ApplyForce(Vector3 forcePos);

    void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired);
}
