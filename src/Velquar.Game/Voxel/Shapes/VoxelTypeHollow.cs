namespace Corvane.PlanetVorn;

/// <summary>A ball with a crust some three voxels thick and nothing inside.</summary>
public sealed class VoxelTypeHollow : VoxelType
{
    private const float OuterRadius = 14.5f;
    private const float CavityRadius = 13.3f;

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        var distance = pos.Length();
        var density = distance < OuterRadius - 1 ? -1 : distance - OuterRadius;
        if (distance < CavityRadius) density += CavityRadius - distance;
        return new Vector2(density, 0);
    }
}
