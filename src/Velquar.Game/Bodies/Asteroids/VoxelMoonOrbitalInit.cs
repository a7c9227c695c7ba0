namespace Corvane.PlanetVorn;

/// <summary>Sets moons on their orbits around its own position, each at a random point of the way round.</summary>
public sealed class VoxelMoonOrbitalInit : Behaviour
{
    internal VoxelMoonOrbital[] _voxelMoonOrbital = [];

    protected override void OnFirstFrame()
    {
        foreach (var moon in _voxelMoonOrbital)
        {
            moon.Node.RotateAround(Node.Position, Vector3.Up, Rng.Range(-180, 180));
            moon.OnSpawn(Node.Position, weaponSettings: null, incrementWeaponsFired: true);
        }
    }
}
