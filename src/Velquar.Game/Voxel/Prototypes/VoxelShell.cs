/*
 * Dresses its own node in the spawner's planet: the planet's stored mesh, and a surface material
 * loaded by planet name from PlanetMaterials/Surface.
 */
namespace Corvane.PlanetVorn;

/// <summary>Shows the skin of a <see cref="VoxelSpawner"/>'s planet.</summary>
public sealed class VoxelShell : Behaviour
{
    public void SpawnObject(VoxelSpawner spawner)
    {
        var renderer = Node.Require<MeshRenderer>();
        renderer.Mesh = spawner.planetObject.planetMesh;
        renderer.SharedMaterial = Resources.TryLoad<Material>("PlanetMaterials/Surface/" + spawner.planetObject.planetName);
    }
}
