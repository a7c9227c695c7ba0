/*
 * Starts each voxel of the thin middle layer at density 1 and lets every disc or slab that covers
 * it subtract, so overlapping parts merge into one solid.
 */
namespace Corvane.PlanetVorn;

/// <summary>A biscuit figure three voxels thick, pressed out of discs and two slabs.</summary>
public sealed class VoxelTypeGingerbread : VoxelType
{
    private const float HalfThickness = 1.5f;
    private const float SlabDensity = 1.5f;

    private static readonly (float X, float Y, float Radius)[] Discs =
    [
        (0, 19, 10), // head
        (-17, 3, 7), (17, 3, 7), // hands
        (-13, -23, 7), (13, -23, 7), // feet
        (-9, -17, 6), (9, -17, 6), // knees
        (-5, -12, 6), (5, -12, 6), // hips
        (0, 5, 8), // chest
    ];

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        if (MathF.Abs(pos.Z) > HalfThickness) return new Vector2(1, 0);

        var density = 1f;
        // A disc takes off its full 1 only from one voxel inside its edge: at distance 6.5 a hand
        // of radius 7 takes 0.5.
        foreach (var (x, y, radius) in Discs) density += Clamp(Length(pos.X - x, pos.Y - y) - radius, -1, 0);

        var inArms = pos is { Y: > -3 and < 9, X: > -15 and < 15 };
        var inTrunk = pos is { Y: > -15 and < 8, X: > -9 and < 9 };
        // One slab alone gives 1 - 1.5 = -0.5, already solid.
        if (inArms) density -= SlabDensity;
        if (inTrunk) density -= SlabDensity;
        return new Vector2(Clamp(density, -1, 1), 0);
    }
}
