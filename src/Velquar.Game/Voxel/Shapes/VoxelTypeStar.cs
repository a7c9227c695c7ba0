namespace Corvane.PlanetVorn;

/// <summary>A plate one voxel thick, cut to a stored outline, with a round hole in the middle.</summary>
public sealed class VoxelTypeStar : VoxelType
{
    private const float HalfThickness = 0.8f;
    private const float HoleRadius = 10.5f;

    public VoxelCache planetShape = null!;

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        var plate = MathF.Abs(pos.Y) > HalfThickness ? 1 : planetShape.cacheValues[index];
        return new Vector2(plate + Clamp((HoleRadius - Length(pos.X, pos.Z)) / 5, 0, 1), 0);
    }
}
