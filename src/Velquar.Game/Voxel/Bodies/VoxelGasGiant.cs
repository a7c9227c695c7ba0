namespace Corvane.PlanetVorn;

/// <summary>The body of a gas giant, an ocean planet or a star. With no shell it has no shockwave.</summary>
public sealed class VoxelGasGiant : VoxelBase
{
    protected override void InitBehaviour() => _planetMesh = UseJobs ? new GasPlanetMeshJobs() : new GasPlanetMesh();
}
