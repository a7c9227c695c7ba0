namespace Corvane.PlanetVorn;

/// <summary>A hollow drum along the z axis, with a cap at each end.</summary>
public sealed class VoxelTypeCylinder : VoxelType
{
    private const float HalfLength = 30;

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        // The wall has no end of its own, and would be left open where the grid stops.
        if (MathF.Abs(pos.Z) >= offset.Z) return new Vector2(1, 0);

        var beyondWall = Length(pos.X, pos.Y) - (HalfWidth(planet) - 2.5f);
        var density = Clamp(MathF.Abs(beyondWall) - 1, -1, 1);
        if (density > 0.5f && beyondWall < 1.5f) density = MathF.Abs(MathF.Abs(pos.Z) - HalfLength) - 1;
        return new Vector2(density, 0);
    }
}
