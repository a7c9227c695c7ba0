namespace Corvane.PlanetVorn;

/// <summary>The body of a world of blocks, whatever the job switch says.</summary>
public sealed class VoxelBlockWorld : Voxel
{
    protected override IMeshBase CreateBuilder(bool useJobs) => new BlockWorldMesh();
}
