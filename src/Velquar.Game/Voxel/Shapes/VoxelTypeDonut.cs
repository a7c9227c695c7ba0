/*
 * Shapes the ring from a sine of the distance to the vertical axis, raised by the square of the
 * height.
 */
namespace Corvane.PlanetVorn;

/// <summary>A torus with a molten ring for a core.</summary>
public sealed class VoxelTypeDonut : VoxelType
{
    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        // At height 0 the sine is negative, and the voxel solid, from radius 7 to about 22.7.
        var density = pos.Y * pos.Y / 40 + 0.5f + MathF.Sin(1.4f - Length(pos.X, pos.Z) / 5);

        var core = pos + HalfVoxel;
        var heat = (MathF.Sin(Length(core.X, 0.5f, core.Z) / 5 - 1.4f) - 0.15f) * 5 - core.Y * core.Y / 5;
        return new Vector2(density, MathF.Max(0, heat));
    }
}
