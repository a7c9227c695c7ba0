namespace Corvane.PlanetVorn;

/// <summary>A stepped cone on a trunk, standing on a round base.</summary>
public sealed class VoxelTypeChistmasTree : VoxelType
{
    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        var row = pos.Y + offset.Y;
        var radius = Length(pos.X, pos.Z);
        var density = row switch
        {
            < 1 => 1,
            < 2 => radius - 13.5f,
            < 6 => radius - 12.5f,
            < 10 => radius - 2,
            _ when row > planet.voxelGridDimensions.Y - 5 => 1,
            _ => row / 2.25f + 2 * Tier(row) + radius - (HalfWidth(planet) - 2.5f),
        };
        return new Vector2(density, 0);
    }

    /// <summary>How far up its tier of branches a row is, 0..1. A tier is four rows high.</summary>
    private static float Tier(float row) => (row + 1.5f) * 0.25f % 1;
}
