namespace Corvane.PlanetVorn;

/// <summary>A ball with a rough surface, the same every time it is made.</summary>
public sealed class VoxelTypeUneven : VoxelType
{
    private const float Roughness = 0.3f;

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset) =>
        new(BallDensity(pos, planet) + Roughness * Scatter(index), CoreHeat(planet, pos + Vector3.One, pos + Vector3.One));

    /// <summary>A value in 0..1 that depends on the index alone, and so leaves the game's shared random numbers undisturbed.</summary>
    private static float Scatter(int index)
    {
        var bits = (uint)index * 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return (bits ^ (bits >> 16)) / (float)uint.MaxValue;
    }
}
