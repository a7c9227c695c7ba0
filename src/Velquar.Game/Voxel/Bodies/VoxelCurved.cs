namespace Corvane.PlanetVorn;

/// <summary>The body of a world that bends upwards at its rim. Its definition must have <see cref="PlanetObject.curved"/> set.</summary>
public sealed class VoxelCurved : Voxel
{
    protected override IMeshBase CreateBuilder(bool useJobs) => useJobs ? new CurvedMeshJobs() : new CurvedMesh();
}
