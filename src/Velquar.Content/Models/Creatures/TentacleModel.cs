/*
 * Models one tentacle as a chain of 15 tapering links and, apart from it, a lump of half-molten
 * rock. Both are made on first use and kept. Each link gets its pivot, width, suckers and glowing
 * spot from its number alone, and hangs from the link before.
 */
using static Velquar.Content.Anatomy;

namespace Velquar.Content;

/// <summary>Tentacles, straight along z with their suckers towards -y, and the lump of planet that they make off with.</summary>
internal static class TentacleModel
{
    public const int Links = 15;

    private const float LinkLength = 0.88f;

    private static readonly Finish Hide = Finish.Paint(0x6A2C9C) with { Roughness = 0.32f };
    private static readonly Finish Underside = Finish.Paint(0xF08CB4);
    private static readonly Finish Sucker = Finish.Paint(0xFFD8DC);
    private static readonly Finish Spot = Finish.Lit(0x46F0FF, 2.2f);
    private static readonly Finish Stone = Finish.Matte(0x5A463C);

    /// <summary>Crust on the side towards -z, and still molten on the other.</summary>
    public static Mesh Lump => field ??= Solid.Globe(7)
        .Deformed(p => p * (1 + 0.1f * MathF.Sin(5 * p.X + 3 * p.Z) + 0.09f * MathF.Sin(7 * p.Y + 4 * p.X)), crease: 15)
        .Scaled(2.3f, 2.3f, 1.9f)
        .Painted(corner => Finish.Lerp(Stone, Finish.Lit(0xFF5A14, 2.4f), Maths.Edge(-0.9f, 1.4f, corner.Position.Z)))
        .ToMesh("Torn Lump");

    /// <summary>Its links are named by their numbers alone.</summary>
    public static Bone Arm => field ??= Bone.Chain("", Links, ArmLink);

    /// <summary>
    /// Runs from 0.82 at joint 0 to 0.07 at joint 15. A link ends with the radius that the next one
    /// starts with, so no step shows.
    /// </summary>
    private static float Radius(int joint) => 0.07f + 0.75f * MathF.Pow(1 - joint / (float)Links, 0.85f);

    private static (Solid, Vector3) ArmLink(int i)
    {
        var (pivot, radius) = (new Vector3(0, 0, i * LinkLength), (Radius(i) + Radius(i + 1)) / 2);
        // Modelled for a radius of 1 and painted before scaling, as the 0.1 limit is in those
        // units.
        var cup = Solid.Lathe([(-0.2f, 0.26f), (0.16f, 0.34f), (0.18f, 0.24f), (0.04f, 0)], sides: 6)
            .Painted(corner => corner.Position.XY.Length() < 0.1f ? Hide : Sucker).Scaled(radius).At(0, 0, 0.95f * radius);
        // The first turn swings a cup from +z to the underside, and the second splays it by 28
        // degrees. The cups sit at a quarter and three quarters of the link, and the spot leans to
        // the other side on each next link.
        var link = Link(LinkLength, Radius(i), Radius(i + 1), sides: 10).Painted(Hide).WithBelly(Underside)
            + cup.Turned(90, 0, 0).Turned(0, 0, 28).At(0, 0, 0.22f) + cup.Turned(90, 0, 0).Turned(0, 0, -28).At(0, 0, 0.66f)
            + Egg(0.14f, 0.1f, 0.22f, Spot, sides: 6).At(0, 0.97f, 0).Scaled(radius).Turned(0, 0, i % 2 == 0 ? 24 : -24).At(0, 0, 0.44f);
        return (link.At(pivot), pivot);
    }
}
