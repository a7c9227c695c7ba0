/*
 * Takes density from the first ball, lowest first, whose radius plus one reaches the voxel, even
 * if a later ball is closer; beyond them all it is 1, and heat is 0 throughout.
 */
namespace Corvane.PlanetVorn;

/// <summary>Three balls stacked on the vertical axis.</summary>
public sealed class VoxelTypeSnowman : VoxelType
{
    private static readonly (float Height, float Radius)[] Balls = [(-9, 9), (3, 7), (13, 4)];

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        foreach (var (height, radius) in Balls)
        {
            var distance = Length(pos.X, pos.Y - height, pos.Z);
            if (distance < radius + 1) return new Vector2(distance - radius, 0);
        }

        return new Vector2(1, 0);
    }
}
