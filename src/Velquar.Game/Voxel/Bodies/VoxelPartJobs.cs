namespace Corvane.PlanetVorn;

/// <summary>The body of a world that is blocks while jobs are on, and smooth rock when they are off.</summary>
public sealed class VoxelPartJobs : Voxel
{
    protected override IMeshBase CreateBuilder(bool useJobs) => useJobs ? new BlockWorldMesh() : new PlanetMesh();
}
