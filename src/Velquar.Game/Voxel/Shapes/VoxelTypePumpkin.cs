/*
 * Treats the shell as a bent ball: density rises outwards across the skin and inwards below it,
 * leaving a cavity.
 */
namespace Corvane.PlanetVorn;

/// <summary>A squashed hollow ball, dimpled at the poles and warm inside.</summary>
public sealed class VoxelTypePumpkin : VoxelType
{
    private const float Radius = 14.5f;
    private const float DimpleDepth = 5;

    public override Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset)
    {
        // Adds 5 to the height on the axis and 0 at Radius, so the poles end near height 10.5.
        var dimple = DimpleDepth * (1 - Length(pos.X, pos.Z) / Radius);
        var outside = Length(pos.X, pos.Z, MathF.Abs(pos.Y - pos.Y / 20) + dimple) - Radius;
        if (outside >= -1) return new Vector2(outside, 0);

        var fromCentre = Length(pos.X - 0.5f, pos.Z - 0.5f, MathF.Abs(pos.Y - 0.5f - pos.Y / 20) + dimple);
        return new Vector2(Radius - (fromCentre + 1.5f), 1);
    }
}
