/*
 * Marks a cube 25 voxels across as solid, with density -1 inside and 1 outside, whatever the
 * grid's size, and takes its heat from CoreHeat.
 */
namespace Corvane.PlanetVorn;

/// <summary>A cube.</summary>
public sealed class VoxelTypeCube : VoxelType
{
    private const float HalfEdge = 12.5f;

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        var outside = MathF.Abs(pos.X) > HalfEdge || MathF.Abs(pos.Y) > HalfEdge || MathF.Abs(pos.Z) > HalfEdge;
        return new Vector2(outside ? 1 : -1, CoreHeat(planet, pos + Vector3.One, pos + Vector3.One));
    }
}
