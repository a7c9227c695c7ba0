namespace Corvane.PlanetVorn;

/// <summary>A thin band around the vertical axis, as wide as the grid.</summary>
public sealed class VoxelTypeRingworld : VoxelType
{
    private const float HalfHeight = 2;

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        var height = MathF.Abs(pos.Y);
        var radius = HalfWidth(planet) - 1.5f;
        var density = height > HalfHeight ? height - HalfHeight : MathF.Abs(Length(pos.X, pos.Z) - radius) - 1;
        return new Vector2(density, CoreHeat(planet, pos + Vector3.One, pos + HalfVoxel));
    }
}
