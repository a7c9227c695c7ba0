/*
 * Models the hand-held weapons and the railgun's slug. Each property builds its mesh on the first
 * read and returns the same one afterwards; the Build methods stop at a Solid, which the property
 * turns into a named mesh. The guns point along +z with the muzzle at z = 0, so their parts lie at
 * negative z, and both end in the same Breech. In the profiles, Lathe takes (z, radius), Extrude
 * (x, z) and Fin (y, z).
 */
namespace Velquar.Content;

// The weapons that the player holds.
internal static partial class Models
{
    /// <summary>A laser sword without its blade, which starts at the origin. The grip reaches back to z = -3.</summary>
    public static Mesh SwordHilt => field ??= BuildSwordHilt().ToMesh("Sword Hilt");

    /// <summary>Two units long, with its muzzle at the origin.</summary>
    public static Mesh GaussGun => field ??= BuildGaussGun().ToMesh("Gauss Gun");

    /// <summary>Two units long, with its muzzle at the origin.</summary>
    public static Mesh Railgun => field ??= BuildRailgun().ToMesh("Railgun");

    /// <summary>One unit long about the origin.</summary>
    public static Mesh RailgunSlug => field ??= (
        Solid.Lathe([(-0.5f, 0.1f), (-0.4f, 0.13f), (0.1f, 0.13f), (0.5f, 0)], sides: 8).Painted(Finish.Lit(0xFFFFFF, 2))
        + Solid.Extrude([(0.1f, -0.1f), (0.28f, -0.5f), (0.1f, -0.45f)], 0.03f).Painted(Finish.Steel).Around(Axis.Z, 3)).ToMesh("Slug");

    private static Solid BuildSwordHilt()
    {
        var gem = Finish.Lit(0xFFF0D0, 4);
        // Row counts the first ring, so the five stand at z = -2.3, -1.95, -1.6, -1.25 and -0.9.
        var grip = Solid.Lathe([(-2.6f, 0.15f), (-1.6f, 0.2f), (-0.6f, 0.16f)], steps: 3).Painted(Finish.Matte(0x3A2A30))
            + Solid.Torus(0.19f, 0.03f, sides: 12, tubeSides: 5).Painted(Finish.Brass).At(0, 0, -2.3f).Row(5, new Vector3(0, 0, 0.35f));
        var pommel = Solid.Lathe([(-3.2f, 0), (-2.9f, 0.32f), (-2.75f, 0.32f), (-2.55f, 0.15f)], sides: 6).Smoothed(0)
            .Painted(Finish.Brass).Banded(Axis.Z, -2.88f, -2.78f, gem);
        // This is one half. Its ends at x = 0 lie on the mirror plane, so Mirrored closes the
        // halves without a gap, and one brass band serves both tips.
        var quillon = Solid.Extrude(
                [(0, -0.75f), (0.7f, -0.62f), (1.3f, -0.25f), (1.6f, 0.6f), (1.1f, 0.02f), (0.55f, -0.12f), (0.42f, 0.5f), (0, 0.1f)],
                0.34f, bevel: 0.07f)
            .Painted(Finish.White)
            .Banded(Axis.X, 1.05f, 1.7f, Finish.Brass);
        var boss = Solid.Drum(0.34f, 0.46f, 0.06f).Painted(Finish.Brass) + Solid.Ball(0.2f).Scaled(1, 1, 1.6f).Painted(gem);
        return grip + pommel + quillon.Mirrored() + boss.Upright().At(0, 0, -0.35f);
    }

    private static Solid BuildGaussGun()
    {
        var charge = Finish.Lit(0x50C8FF, 4);
        var barrel = Solid.Lathe([(-1.5f, 0.09f), (-0.16f, 0.07f), (-0.1f, 0.12f), (0, 0.1f), (0, 0.05f)]).Painted(Finish.Gunmetal);
        var coil = Solid.Drum(0.17f, 0.1f, 0.025f).Painted(Finish.Metallic(0xD9804A))
            + Solid.Drum(0.125f, 0.05f).At(0, 0, -0.085f).Painted(charge);
        var rib = Solid.Fin([(0.17f, -1.4f), (0.25f, -1.3f), (0.21f, -0.3f), (0.13f, -0.08f), (0.17f, -0.35f)], 0.04f, 0.01f)
            .Painted(Finish.White);
        // The last argument turns the three ribs to 60, 180 and 300 degrees, which leaves the top
        // free.
        return barrel + coil.At(0, 0, -1.1f).Row(5, new Vector3(0, 0, 0.19f)) + rib.Around(Axis.Z, 3, 60) + Breech(charge, Finish.White);
    }

    private static Solid BuildRailgun()
    {
        var charge = Finish.Lit(0xFFB03A, 4);
        // The inner edge at x = 0.05 leaves a slot 0.1 wide once mirrored, and the glowing strip
        // lies along it.
        var rail = Solid.Extrude([(0.05f, -1.4f), (0.05f, 0), (0.1f, -0.05f), (0.19f, -0.5f), (0.21f, -1.4f)], 0.13f, bevel: 0.025f)
            .Painted(Finish.Steel)
            .Banded(Axis.Z, -0.42f, -0.3f, Finish.Amber)
            .Seamed(Axis.Z, 0.015f, -0.7f, -1)
            + Solid.Box(0.02f, 0.06f, 1.25f).At(0.045f, 0.02f, -0.72f).Painted(charge);
        var clamp = Solid.Box(0.47f, 0.19f, 0.07f, 0.02f).Painted(Finish.Gunmetal).At(0, 0, -1.15f).Row(3, new Vector3(0, 0, 0.27f));
        // The band is measured about the drum's own centre, so it has to come before At.
        var drum = Solid.Drum(0.2f, 0.3f, 0.04f).Painted(Finish.Gunmetal).Banded(Axis.Z, -0.03f, 0.03f, charge).At(0.3f, -0.05f, -1.65f);
        // Clamps and breech straddle the axis and stay out of Mirrored, which would double them.
        return (rail + drum).Mirrored() + clamp + Breech(charge, Finish.Hull.Shaded(0.5f));
    }

    /// <summary>
    /// Overlaps the rear of both guns, from z = -2.6 to -1.25. The lamps reach y = 0.25, just above
    /// half the loft's greatest height, 0.24, and so stand proud of it.
    /// </summary>
    private static Solid Breech(Finish lamps, Finish paint) =>
        Solid.Loft(
            [new(-2.6f, 0.4f, 0.4f, Squareness: 4), new(-1.6f, 0.52f, 0.48f, Squareness: 4), new(-1.25f, 0.32f, 0.28f, Squareness: 3)])
            .Painted(paint)
            .Seamed(Axis.Z, 0.015f, -1.55f, -1.95f)
        + Solid.Box(0.2f, 0.03f, 0.035f).At(0, 0.235f, -1.88f).Row(4, new Vector3(0, 0, 0.075f)).Painted(lamps);
}
