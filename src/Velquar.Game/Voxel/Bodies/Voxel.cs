/*
 * Picks the mesh builder and the shockwave by UseJobs. A subclass can replace the builder through
 * CreateBuilder, and the shockwave still follows the switch.
 */
namespace Corvane.PlanetVorn;

/// <summary>The body of a rocky planet.</summary>
public class Voxel : VoxelBase
{
    protected override void InitBehaviour()
    {
        // The builder must exist first, because the shockwave's constructor takes it.
        _planetMesh = CreateBuilder(UseJobs);
        var shell = PlanetController.planetShell;
        _shockwave = UseJobs ? new ShockwaveJobs(shell, _planetMesh) : new Shockwave(shell, _planetMesh);
    }

    protected virtual IMeshBase CreateBuilder(bool useJobs) => useJobs ? new PlanetMeshJobs() : new PlanetMesh();
}
