/*
 * Builds the missiles, charges, balls and drill parts as single meshes from painted primitives.
 * Each property runs its recipe when first read and keeps the result, so later reads share one
 * mesh and a change made to it shows wherever it is used. The usual path is to shape a part along
 * z, paint and band it, repeat it with Around, add it to the rest and call ToMesh. Bands are
 * measured along the axes the part has at that moment, so they come before any turn that would
 * move it off them. ToMesh comes last, on the whole sum, so that neighbouring parts darken each
 * other's nooks. Fins and Flute serve several of these recipes with shapes that would be tedious
 * to write out by hand.
 */
namespace Velquar.Content;

// Missiles, charges, balls and the drill.
internal static partial class Models
{
    /// <summary>
    /// Shares its whole shape with Missile, so an edit to MissileBody changes both. Only the accent
    /// differs: it colours the nose from z = 0.24 up to the sooty tip at 0.455, and the outer strip
    /// of each fin.
    /// </summary>
    public static Mesh Interceptor => field ??= MissileBody(Finish.Paint(0x2F7BE0)).ToMesh("Interceptor");

    /// <summary>A missile of very few faces, to be drawn by the hundred as a particle.</summary>
    public static Mesh Dart => field ??= (
        Solid.Lathe([(-0.5f, 0), (-0.45f, 0.07f), (0.25f, 0.07f), (0.5f, 0)], sides: 6).Painted(Finish.White)
            .Banded(Axis.Z, 0.25f, 0.5f, Finish.Amber).Banded(Axis.Z, -0.5f, -0.42f, Finish.Lit(0xFFC060, 12))
        + Solid.Extrude([(0.05f, -0.15f), (0.2f, -0.45f), (0.05f, -0.4f)], 0.02f).Painted(Finish.Gunmetal).Around(Axis.Z, 3))
        .ToMesh("Dart");

    /// <summary>A black hull, open in the middle, where rings hold a violet bead.</summary>
    public static Mesh AntimatterMissile => field ??= (
        Solid.Lathe([(0.3f, 0.16f), (0.36f, 0.23f), (0.6f, 0.19f), (1.1f, 0)], steps: 2).Painted(Finish.Gunmetal)
            .Banded(Axis.Z, 0.44f, 0.5f, Finish.Lit(0xA040FF))
        + Solid.Lathe([(-0.85f, 0.15f), (-0.7f, 0.21f), (-0.36f, 0.23f), (-0.3f, 0.16f)]).Painted(Finish.Gunmetal)
        + Solid.Ball(0.17f).Painted(Finish.Lit(0xC070FF, 9))
        + Solid.Torus(0.27f, 0.03f, tubeSides: 5).Painted(Finish.Steel).At(0, 0, -0.14f).Row(2, new(0, 0, 0.28f))
        + Solid.Strut(new(0.24f, 0, -0.4f), new(0.24f, 0, 0.4f), 0.025f).Painted(Finish.Steel).Around(Axis.Z, 3, 60)
        + Fins([(0.18f, -0.4f), (0.55f, -0.8f), (0.55f, -1.1f), (0.16f, -0.8f)], Finish.Soot, Finish.Lit(0xA040FF, 3), count: 3)
        + Solid.Nozzle(0.14f, 0.15f, Finish.Lit(0xB060FF, 8)).At(0, 0, -0.85f)).ToMesh("Antimatter Missile");

    /// <summary>A bud with leaves for fins.</summary>
    public static Mesh SeedMissile => field ??= (
        Solid.Lathe([(-0.8f, 0.1f), (-0.4f, 0.13f), (0.1f, 0.24f), (0.5f, 0.24f), (0.95f, 0)], steps: 3).Painted(Finish.White)
            .Banded(Axis.Z, 0.2f, 0.42f, Finish.Lit(0x38F070, 3)).Banded(Axis.Z, 0.7f, 1, Finish.Paint(0x2FA858))
        + Fins([(0.1f, -0.15f), (0.36f, -0.3f), (0.5f, -0.6f), (0.5f, -0.95f), (0.25f, -0.8f), (0.08f, -0.6f)],
            Finish.Paint(0x2FA858), Finish.Lit(0x80FF90, 2), count: 4)
        + Solid.Nozzle(0.1f, 0.12f, Finish.Lit(0x60FF90, 8)).At(0, 0, -0.78f)).ToMesh("Seed Missile");

    /// <summary>Its engine is at the origin, hidden by the booster.</summary>
    public static Mesh RocketUpperStage => field ??= (
        Solid.Lathe([(0, 0.24f), (0.55f, 0.24f), (0.68f, 0.31f), (1, 0.31f), (1.25f, 0.2f), (1.45f, 0)]).Painted(Finish.White)
            .Banded(Axis.Z, 0, 0.1f, Finish.Gunmetal).Banded(Axis.Z, 0.55f, 0.68f, Finish.Soot).Banded(Axis.Z, 1.12f, 1.5f, Finish.Warning)
        + Fins([(0.22f, 0.45f), (0.45f, 0.15f), (0.45f, 0.03f), (0.22f, 0.08f)], Finish.Steel, Finish.Warning, count: 4)
        + Solid.Nozzle(0.17f, 0.22f, Finish.Lit(0x80C8FF, 8))).ToMesh("Upper Stage");

    /// <summary>Two units long about the origin.</summary>
    public static Mesh RocketBooster => field ??= (
        Solid.Lathe([(-0.8f, 0.26f), (-0.7f, 0.31f), (0.7f, 0.31f), (1, 0.24f)]).Painted(Finish.Paint(0xE07A28))
            .Banded(Axis.Z, 0.7f, 1, Finish.Gunmetal).Banded(Axis.Z, 0.1f, 0.22f, Finish.White).Banded(Axis.Z, -0.8f, -0.6f, Finish.Soot)
        + (Solid.Lathe([(-0.8f, 0.11f), (0.1f, 0.11f), (0.38f, 0)], sides: 10).Painted(Finish.White)
            + Solid.Nozzle(0.09f, 0.12f, Finish.Lit(0xFF9A3C, 8), sides: 8).At(0, 0, -0.8f)).At(0.41f, 0, 0).Around(Axis.Z, 4, 45)
        + Fins([(0.28f, -0.2f), (0.7f, -0.7f), (0.7f, -0.95f), (0.28f, -0.75f)], Finish.Steel, Finish.Warning, count: 4)
        + Solid.Nozzle(0.22f, 0.22f, Finish.Lit(0xFF9A3C, 8)).At(0, 0, -0.8f)).ToMesh("Booster");

    /// <summary>A squat drum that lands on its claws, and shows its lamp to the sky.</summary>
    public static Mesh RemoteCharge => field ??= (
        Solid.Drum(0.45f, 0.36f, bevel: 0.07f).Painted(Finish.Amber).Banded(Axis.Z, -0.05f, 0.05f, Finish.Soot)
        + Solid.Drum(0.24f, 0.16f, bevel: 0.04f).Painted(Finish.Gunmetal).At(0, 0, -0.24f)
        + Solid.Ball(0.12f, sides: 10).Painted(Finish.Lit(0xFF2820, 5)).At(0, 0, -0.34f)
        + Solid.Box(0.2f, 0.14f, 0.4f).Painted(Finish.Soot).At(0.35f, 0, 0).Around(Axis.Z, 4, 45)
        + Solid.Sweep([(0.4f, 0, 0, 0.07f), (0.72f, 0, -0.05f, 0.06f), (0.8f, 0, 0.5f, 0.01f)], sides: 6, steps: 2)
            .Painted(Finish.Steel).Around(Axis.Z, 4)).ToMesh("Remote Charge");

    /// <summary>A horned iron ball, one unit across, with light in its seams.</summary>
    public static Mesh Mine => field ??= (
        Solid.Ball(0.42f, sides: 12).Painted(Finish.Gunmetal)
            .Banded(Axis.Z, -0.045f, 0.045f, Finish.Lit(0x202020)).Banded(Axis.X, -0.045f, 0.045f, Finish.Lit(0x202020))
        + Solid.Lathe([(0.36f, 0.1f), (0.52f, 0.05f), (0.62f, 0)], sides: 5).Painted(Finish.Steel)
            .Banded(Axis.Z, 0.52f, 0.62f, Finish.Lit(0x202020)).Turned(0, 55, 0).Around(Axis.Z, 4, 45).Around(Axis.Y, 2)).ToMesh("Mine");

    /// <summary>A light in a white cage.</summary>
    public static Mesh SeedBall => field ??= (
        Solid.Ball(0.36f, sides: 12).Painted(Finish.Lit(0x103018, 1.1f))
        + Solid.Torus(0.44f, 0.06f, sides: 16, tubeSides: 4).Painted(Finish.White).Around(Axis.Y, 3)
        + Solid.Drum(0.16f, 0.08f, sides: 8).Painted(Finish.Steel).At(0, 0, 0.48f).Upright().Around(Axis.Z, 2)).ToMesh("Seed Ball");

    /// <summary>A scaled shell, darker towards its crown, where a ring of stubby horns stands.</summary>
    public static Mesh Egg => field ??= (
        Solid.Lathe([(-0.52f, 0), (-0.42f, 0.27f), (-0.12f, 0.45f), (0.25f, 0.38f), (0.54f, 0.18f), (0.63f, 0)], sides: 18, steps: 3)
            .Painted(corner => Finish.Lerp(Finish.Paint(0x8A2A34), Finish.Paint(0x3A1018), Maths.Edge(0, 0.6f, corner.Position.Z)) with { Roughness = 0.6f })
            .Plated(0.16f, 0.55f)
        + Anatomy.Horn(new(0, 0.3f, 0.28f), new(0, 0.44f, 0.42f), 0.05f, bend: new(0, 0.03f, -0.02f)).Painted(Finish.Paint(0x2A0C10))
            .Around(Axis.Z, 5, 18))
        .Upright().ToMesh("Egg");

    /// <summary>Its ribbon is metal, which is how the material knows it from the paper.</summary>
    public static Mesh Present => field ??= (
        Solid.Box(0.74f, 0.62f, 0.74f, bevel: 0.015f).Painted(Finish.White)
        + Solid.Box(0.8f, 0.16f, 0.8f, bevel: 0.015f).Painted(Finish.White).At(0, 0.27f, 0)
        + (Solid.Box(0.16f, 0.64f, 0.76f) + Solid.Box(0.16f, 0.18f, 0.82f).At(0, 0.27f, 0)).Painted(Finish.Brass).Around(Axis.Y, 4)
        + Solid.Torus(0.14f, 0.035f, sides: 12, tubeSides: 5).Scaled(1.2f, 0.7f, 2).Turned(0, 0, 25).At(0.17f, 0.48f, 0)
            .Painted(Finish.Brass).Around(Axis.Y, 4, 45)).ToMesh("Present");

    /// <summary>A fluted cone from the origin to its tip, 1.9 units ahead.</summary>
    public static Mesh DrillBit => field ??= (
        Solid.Lathe([(0, 0.6f), (0.1f, 0.74f), (0.25f, 0.72f), (1.9f, 0)]).Painted(Finish.Gunmetal)
        + Solid.Sweep([.. Enumerable.Range(0, 13).Select(step => Flute(step / 12f))], sides: 5, steps: 3)
            .Painted(Finish.Steel).Around(Axis.Z, 3)).ToMesh("Drill Bit");

    /// <summary>
    /// The hull ends at z = 0, where DrillBit begins, so the two fit together when drawn at the
    /// same origin. Six bars step by 0.17 from z = -1.42 to -0.57, which centres them on the block
    /// at z = -1; the row is made before Around, so all four blocks carry a full set. The bars
    /// reach x = 0.83, or about 0.85 at their corners, which stays within the 0.87 that the bit's
    /// flutes sweep at their base (0.76 + 0.11). The nozzle starts 0.05 inside the tail, so no gap
    /// shows.
    /// </summary>
    public static Mesh DrillBody => field ??= (
        Solid.Lathe([(-1.9f, 0.4f), (-1.6f, 0.6f), (-0.3f, 0.66f), (-0.2f, 0.5f), (0, 0.5f)]).Painted(Finish.Amber)
            .Banded(Axis.Z, -0.3f, 0, Finish.Gunmetal).Banded(Axis.Z, -0.55f, -0.47f, Finish.Window)
            .Banded(Axis.Z, -1.9f, -1.55f, Finish.Soot)
        + (Solid.Box(0.2f, 0.36f, 1.1f, bevel: 0.06f).Painted(Finish.Soot).At(0.66f, 0, -1)
            + Solid.Box(0.1f, 0.4f, 0.07f).Painted(Finish.Steel).At(0.78f, 0, -1.42f).Row(6, new(0, 0, 0.17f))).Around(Axis.Z, 4, 45)
        + Solid.Nozzle(0.32f, 0.3f, Finish.Lit(0xFFB040, 6)).At(0, 0, -1.85f)).ToMesh("Drill");

    /// <summary>
    /// Makes a set of equal fins around the z axis, the first along +x. Each outline point is a
    /// distance from the axis and a place along z, and the inner points should lie inside the hull
    /// so that the root is hidden. An outline without points throws in Max, a count of 0 gives an
    /// empty solid, and a negative count throws in Enumerable.Range.
    /// </summary>
    private static Solid Fins((float X, float Z)[] outline, Finish finish, Finish tip, int count)
    {
        var span = outline.Max(point => point.X);
        // The tip band is the outer 0.07 of the span: a fin that reaches 0.55 is banded from 0.48.
        // It must be painted before Around, since the turned copies no longer lie along x.
        return Solid.Extrude(outline, 0.035f, bevel: 0.012f).Painted(finish).Banded(Axis.X, span - 0.07f, span, tip).Around(Axis.Z, count);
    }

    /// <summary>
    /// Gives one point on the centre line of a spiral ridge, with the tube's radius there, for
    /// Sweep to run through. DrillBit asks for 13 points from 0 to 1, both ends included, and sets
    /// three of these ridges 120 degrees apart. Values above 1 would carry the ridge through the
    /// axis and past the tip.
    /// </summary>
    private static (float X, float Y, float Z, float Radius) Flute(float along)
    {
        // The ridge winds 1.3 turns, or 468 degrees, over its length, so the 12 gaps between
        // points turn by 39 degrees each.
        var (sin, cos) = MathF.SinCos(along * 1.3f * MathF.Tau);
        // Shrinks in step with the cone so that the ridge stays half sunk in it: halfway, at z =
        // 1.05, this gives 0.38 where the cone's own radius is about 0.37.
        var radius = 0.76f * (1 - along);
        // Runs from z = 0.2 to the cone's tip at 1.9, while the tube thins from 0.11 to 0.03.
        // Halfway, the point is about (-0.22, -0.31, 1.05) with a radius of 0.07.
        return (cos * radius, sin * radius, 0.2f + 1.7f * along, 0.11f - 0.08f * along);
    }
}
