namespace Corvane.PlanetVorn;

/// <summary>Leads from the exact collider that follows a drifting fragment back to the fragment.</summary>
public sealed class MovingVoxelCollider : Behaviour
{
    public VoxelObject voxelObject = null!;
}
