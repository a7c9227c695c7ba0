/*
 * Joins BallDensity, which scales with the grid, to CoreHeat, measured from two slightly shifted
 * points.
 */
namespace Corvane.PlanetVorn;

/// <summary>A ball.</summary>
public sealed class VoxelTypeStandard : VoxelType
{
    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset) =>
        new(BallDensity(pos, planet), CoreHeat(planet, pos + Vector3.One, pos + HalfVoxel));
}
