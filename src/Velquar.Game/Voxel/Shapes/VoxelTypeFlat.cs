/*
 * Builds the disc from two density rules, one for the top layer and the far rim and one for the
 * noisy underside, and sets core heat against rim frost.
 */
namespace Corvane.PlanetVorn;

/// <summary>A disc with a level top, a craggy underside and a frozen rim.</summary>
public sealed class VoxelTypeFlat : VoxelType
{
    private const float SolidRadius = 22;
    private const float CragRadius = 25;
    private const float CragDepth = 16;
    private const float FrostRadius = 19;

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset) =>
        new(Density(pos), Heat(pos, planet));

    private static float Density(Vector3 pos)
    {
        if (pos.Y > 0.5f) return 1;

        var distance = pos.Length();
        // Distances of CragRadius or more leave here, which keeps inwards above 0 for the division
        // below.
        if (pos.Y >= -0.5f || distance >= CragRadius) return distance < SolidRadius ? -1 : Length(pos.X, pos.Y - 5, pos.Z) - 23;

        var inwards = 1 - distance / CragRadius;
        // At (0, -8, 0) inwards is 0.68, so this gives 0.74 - 0.68 = 0.06 before noise, which is
        // solid.
        return Clamp(pos.Y / (inwards * -CragDepth), 0, 1) + 1.1f * Noise.Perlin(pos.X / 3, pos.Z / 3) - inwards;
    }

    private static float Heat(Vector3 pos, PlanetObject planet)
    {
        var core = pos.Y <= -1 ? CoreHeat(planet, pos + new Vector3(1, 6, 1), pos + new Vector3(1, -10, 1)) : 0;
        return core - 0.125f * Clamp(Length(pos.X + 1, pos.Y - 5, pos.Z + 1) - FrostRadius, 0, 10);
    }
}
