/*
 * Builds the missile platform as one fixed mesh, and the shield generator as a tree of bones whose
 * parts move. Both stand on the same Footing, so a change to its deck height shifts what the two
 * recipes rest on. The platform's mesh and the generator's bones are built at first use and kept,
 * while each call of PowerSource turns the kept bones into a node and hangs the motions on its
 * named children. Parts are painted and banded one by one before they are joined, because each
 * finish is meant for that part alone.
 */
namespace Velquar.Content;

internal static partial class Models
{
    /// <summary>A city's launch site, one unit across. It stands on the origin with +y up, and its footing reaches below ground.</summary>
    public static Mesh MissilePlatform => field ??= BuildMissilePlatform().ToMesh("Missile Platform");

    /// <summary>
    /// A shield generator, one unit across and about as tall, standing on the origin with +y up. Its core floats and its rings turn.
    /// </summary>
    public static Node PowerSource()
    {
        var model = PowerSourceBones.ToNode();
        // These names must match the ones given in BuildPowerSource. The ! only quiets the
        // compiler, so a renamed bone goes unnoticed until this runs.
        model.Find("Core")!.With(new Spin(new Vector3(0, 50, 0)), new Bob(new Vector3(0, 0.025f, 0), period: 3));
        model.Find("Inner Ring")!.With(new Spin(new Vector3(0, -140, 0)));
        model.Find("Outer Ring")!.With(new Spin(new Vector3(0, 90, 0)));
        return model;
    }

    private static Bone PowerSourceBones => field ??= BuildPowerSource();

    private static Solid BuildMissilePlatform()
    {
        var deck = Footing(Finish.Lit(0xFFB03A)) + Solid.Drum(0.2f, 0.1f, 0.02f).Upright().At(0, 0.15f, 0).Painted(Finish.Steel);
        var cheek = Solid.Fin([(0.18f, -0.15f), (0.18f, 0.13f), (0.42f, 0.03f), (0.42f, -0.08f)], 0.12f, 0.02f).Painted(Finish.Gunmetal);

        var warhead = Solid.Lathe([(0.2f, 0.036f), (0.27f, 0.034f), (0.32f, 0.02f), (0.35f, 0)], sides: 10).Painted(Finish.Warning);
        var pod = Solid.Box(0.2f, 0.2f, 0.46f, 0.022f)
            .Painted(Finish.White)
            .Banded(Axis.Z, 0.11f, 0.16f, Finish.Amber)
            .Banded(Axis.Z, 0.205f, 0.24f, Finish.Soot)
            .Seamed(Axis.Z, 0.01f, -0.14f, -0.02f);
        // Starting at 45 degrees puts the four warheads in the corners of the pod's square face,
        // each 0.06 from its middle, or about 0.042 across and 0.042 up. Mirroring comes last, so
        // both pods get theirs.
        var launcher = (pod + warhead.At(0.06f, 0, 0).Around(Axis.Z, 4, 45)).At(0.17f, 0, 0.03f).Mirrored()
            + Solid.Drum(0.055f, 0.58f, 0.015f, sides: 10).Turned(0, 90, 0).Painted(Finish.Gunmetal);

        var dish = Solid.Lathe([(0, 0.01f), (0.015f, 0.06f), (0.05f, 0.1f), (0.03f, 0.055f), (0.02f, 0)], sides: 12).Painted(Finish.White)
            + Solid.Strut(Vector3.Zero, new Vector3(0, 0, 0.11f), 0.007f).Painted(Finish.Gunmetal)
            + Solid.Ball(0.016f, sides: 6).At(0, 0, 0.11f).Painted(Finish.Lit(0xFF4030, 6));
        var radar = dish.Turned(-40, 200, 0).At(0, 0.27f, 0)
            + Solid.Strut(Vector3.Zero, new Vector3(0, 0.27f, 0), 0.016f).Painted(Finish.Steel);

        // The launcher is tilted while its axle still lies on the origin, and only then lifted, so
        // it pivots about the axle. Upright uses -90 to bring +z to +y, so -48 raises the muzzles
        // by 48 degrees.
        return deck + cheek + launcher.Turned(-48, 0, 0).At(0, 0.39f, -0.02f) + radar.At(0, 0, -0.33f);
    }

    private static Bone BuildPowerSource()
    {
        var energy = Finish.Lit(0x4FD8FF, 5);
        var heart = new Vector3(0, 0.62f, 0);

        var emitter = Solid.Lathe([(0.1f, 0.26f), (0.17f, 0.24f), (0.21f, 0.15f), (0.3f, 0.1f), (0.33f, 0.13f), (0.35f, 0.09f)])
            .Painted(Finish.Steel)
            .Banded(Axis.Z, 0.235f, 0.265f, energy)
            .Banded(Axis.Z, 0.345f, 0.36f, energy)
            .Upright();
        (float, float)[] hornOutline =
        [
            (0.08f, 0.24f), (0.08f, 0.46f), (0.3f, 0.44f), (0.58f, 0.5f), (0.86f, 0.39f), (1.08f, 0.14f),
            (0.8f, 0.33f), (0.58f, 0.39f), (0.3f, 0.31f),
        ];
        // The outline gives height first, then distance from the axis. The glowing strip follows
        // the inner edge: at height 0.58 the edge is at 0.39 and the strip's centre at 0.383, so
        // it shows on the inside.
        var horn = Solid.Fin(hornOutline, 0.11f, 0.018f)
            .Painted(Finish.Hull)
            .Banded(Axis.Y, 0, 0.27f, Finish.Gunmetal)
            .Banded(Axis.Y, 0.88f, 0.93f, Finish.Brass)
            .Seamed(Axis.Y, 0.012f, 0.44f, 0.72f)
            + Solid.Sweep([(0, 0.33f, 0.315f, 0.014f), (0, 0.58f, 0.383f, 0.018f), (0, 0.82f, 0.315f, 0.012f)], sides: 6, steps: 1)
                .Painted(energy);

        // Faceting comes before painting, so each face has one normal and one glow, from 1 where
        // it looks along -x to 6 along +x.
        var core = Solid.Lathe([(-0.22f, 0), (-0.06f, 0.11f), (0.06f, 0.11f), (0.22f, 0)], sides: 6).Smoothed(0).Upright()
            .Painted(corner => energy with { Glow = 3.5f + 2.5f * corner.Normal.X });

        // Each moving part is placed at the heart and its bone is given the same point, so the two
        // must change together. The core's lower tip is at 0.62 - 0.22 = 0.40, clear of the
        // emitter's top at 0.35.
        return new Bone("Generator", Footing(energy) + emitter + horn.Around(Axis.Y, 4), Vector3.Zero,
            new Bone("Core", core.At(heart), heart),
            new Bone("Inner Ring", Ring(0.2f).Turned(58, 0, 0).At(heart), heart),
            new Bone("Outer Ring", Ring(0.28f).Turned(112, 0, 0).At(heart), heart));

        // The beads reach 0.02 beyond the radius, so the outer ring sweeps to 0.30 and only just
        // clears the horns' light strips, which come in to 0.315 - 0.012 = 0.303.
        Solid Ring(float radius) => Solid.Torus(radius, 0.013f, tubeSides: 5).Painted(Finish.Brass)
            + Solid.Box(0.04f, 0.04f, 0.04f, 0.008f).At(radius, 0, 0).Around(Axis.Z, 3).Painted(energy);
    }

    /// <summary>An eight-sided plinth with buttresses and lamps. Its deck is at y = 0.11.</summary>
    private static Solid Footing(Finish lamps)
    {
        var plinth = Solid.Lathe(
            [(-0.2f, 0.5f), (0.03f, 0.5f), (0.11f, 0.43f), (0.11f, 0.39f), (0.095f, 0.38f), (0.095f, 0.3f), (0.11f, 0.29f)], sides: 8)
            .Smoothed(0)
            .Painted(Finish.Hull.Shaded(0.55f))
            .Banded(Axis.Z, -0.2f, 0.03f, Finish.Gunmetal)
            .Upright();
        var lamp = plinth.Fitted(Solid.Box(0.16f, 0.014f, 0.026f).Painted(lamps), new Vector3(0, 0.07f, 1), Vector3.Back);
        var buttress = Solid.Fin([(-0.2f, 0.4f), (-0.2f, 0.54f), (0.04f, 0.54f), (0.14f, 0.44f), (0.14f, 0.4f)], 0.06f, 0.01f)
            .Painted(Finish.Steel);
        // Half of the 45 degree spacing sets each buttress midway between two lamps.
        return plinth + lamp.Around(Axis.Y, 8) + buttress.Around(Axis.Y, 8, 22.5f);
    }
}
