/*
 * Builds the defenders' craft, in two ways. Those without moving parts are plain meshes, built on
 * the first read and kept. ShieldShip and Gate have a turning part, so their bones are kept
 * instead, and each call makes a node from them and gives the named child its Spin. Ships point
 * along +z, with their drives at negative z. The Drive and Slate finishes are shared with the
 * warships through the same class.
 */
namespace Velquar.Content;

// What the planet's own people build: white, gold foil and cyan light.
internal static partial class Models
{
    /// <summary>
    /// The cyan of the projector, the gate's inner ring and the satellite's gun.
    /// </summary>
    private static readonly Finish Field = Finish.Lit(0x4FD8FF, 4);

    /// <summary>Three petals around a projector, three units across.</summary>
    public static Node ShieldShip()
    {
        var model = ShieldShipBones.ToNode();
        // The name must match the bone in BuildShieldShip. The ! quiets the compiler but checks
        // nothing.
        model.Find("Rotor")!.With(new Spin(new Vector3(0, 0, 70)));
        return model;
    }

    /// <summary>A gun between two solar wings, three units across. Its muzzle is at z = 1.2.</summary>
    public static Mesh DefensiveSatellite => field ??= BuildSatellite().ToMesh("Defensive Satellite");

    /// <summary>A container ship, two and a half units long.</summary>
    public static Mesh Freighter => field ??= BuildFreighter().ToMesh("Freighter");

    /// <summary>A ring about the z axis whose opening has a radius of 1.</summary>
    public static Node Gate()
    {
        var model = GateBones.ToNode();
        // Found by the name given in BuildGate. The negative rate turns the coils the opposite way
        // to the shield ship's rotor.
        model.Find("Coils")!.With(new Spin(new Vector3(0, 0, -14)));
        return model;
    }

    private static Bone ShieldShipBones => field ??= BuildShieldShip();

    private static Bone GateBones => field ??= BuildGate();

    private static Bone BuildShieldShip()
    {
        var blue = Finish.Paint(0x2A66C8);
        // The projector's glow follows the x of each corner's normal, from 2.5 - 1.8 = 0.7 on one
        // side to 4.3 on the other, so its facets differ in brightness.
        var body = Solid.Lathe([(-1, 0.2f), (-0.8f, 0.34f), (-0.2f, 0.4f), (0.05f, 0.55f), (0.2f, 0.55f), (0.12f, 0.3f)], sides: 12)
            .Painted(Finish.White).Banded(Axis.Z, -0.6f, -0.42f, blue).Banded(Axis.Z, 0.11f, 0.19f, Finish.Gunmetal)
            .WithWindows(0, -0.36f, -0.1f, count: 4, size: 0.04f)
            + Solid.Nozzle(0.2f, 0.25f, Drive).At(0, 0, -1)
            + Solid.Lathe([(0.1f, 0.16f), (0.3f, 0.24f), (0.75f, 0)], sides: 6).Smoothed(0)
                .Painted(corner => Field with { Glow = 2.5f + 1.8f * corner.Normal.X });

        // The plate is drawn flat along z, banded there, and then tipped up. The turn takes its
        // end at z = 1.6 to about y = 1.44, z = 0.5, where the ball sits at the tip; a new angle
        // or length must move the ball too.
        var petal = Solid.Fin([(0.42f, -0.55f), (0.42f, 0), (1, 0.12f), (1.45f, 0.5f), (1.2f, -0.05f)], 0.12f, 0.03f)
            .Painted(Finish.Gunmetal)
            + Solid.Extrude([(-0.2f, 0.62f), (-0.5f, 1.05f), (-0.16f, 1.6f), (0.16f, 1.6f), (0.5f, 1.05f), (0.2f, 0.62f)], 0.08f, 0.03f)
                .Painted(Finish.White).Banded(Axis.Z, 1.2f, 1.38f, blue).Banded(Axis.X, -0.03f, 0.03f, Field).Seamed(Axis.Z, 0.02f, 0.9f)
                .Turned(-64, 0, 0).At(0, 0, -0.2f)
            + Solid.Ball(0.08f, 8).At(0, 1.46f, 0.55f).Painted(Field);
        var rotor = Solid.Torus(0.42f, 0.03f, tubeSides: 5).Painted(Finish.Brass)
            + Solid.Box(0.12f, 0.08f, 0.14f, 0.02f).At(0.42f, 0, 0).Painted(Field).Around(Axis.Z, 3);
        // The rotor is centred on the z axis, so spinning about z keeps it in place around the
        // projector.
        return new Bone("Hull", body + petal.Around(Axis.Z, 3), Vector3.Zero, new Bone("Rotor", rotor.At(0, 0, 0.36f)));
    }

    private static Solid BuildSatellite()
    {
        // The drum ends at z = 0.4 and -0.4; the outer bands run to 0.41 so that they take in its
        // edges.
        var bus = Solid.Drum(0.38f, 0.8f, 0.08f, sides: 6).Smoothed(0).Painted(Finish.Paint(0xE0A83C) with { Metal = 0.45f })
            .Plated(0.15f, 0.35f).Banded(Axis.Z, 0.26f, 0.41f, Finish.White).Banded(Axis.Z, -0.41f, -0.3f, Finish.Gunmetal);
        var gun = Solid.Lathe([(0.38f, 0.2f), (0.55f, 0.17f), (0.6f, 0.08f), (1.1f, 0.07f), (1.12f, 0.11f), (1.2f, 0.1f)], sides: 10)
            .Painted(Finish.Gunmetal).Banded(Axis.Z, 1.18f, 1.21f, Field)
            + Solid.Many(3, i => Solid.Torus(0.17f - 0.025f * i, 0.022f, 12, 5).At(0, 0, 0.68f + 0.15f * i)).Painted(Field);

        var cell = Solid.Box(0.33f, 0.29f, 0.04f).Painted(Finish.Paint(0x2450B8) with { Roughness = 0.25f, Glow = 0.35f });
        // Two calls of Row multiply: three columns by two rows make six cells, 0.03 apart. At 0.04
        // thick against the panel's 0.025, they stand out on both faces.
        var wing = Solid.Box(1.14f, 0.68f, 0.025f).Painted(Finish.Hull).At(1.15f, 0, 0)
            + cell.At(0.79f, -0.16f, 0).Row(3, new Vector3(0.36f, 0, 0)).Row(2, new Vector3(0, 0.32f, 0))
            + Solid.Strut(new(0.3f, 0, 0), new(0.62f, 0, 0), 0.04f).Painted(Finish.Steel)
            + Solid.Ball(0.035f, 6).At(1.75f, 0, 0).Painted(Finish.Lit(0xFF4030, 6));
        var dish = Solid.Lathe([(0, 0.02f), (0.03f, 0.14f), (0.12f, 0.26f), (0.06f, 0.13f), (0.04f, 0)], sides: 12).Painted(Finish.White)
            + Solid.Strut(new(0, 0, -0.25f), new(0, 0, 0.28f), 0.015f).Painted(Finish.Steel);
        // The tilt is about x, which Mirrored leaves alone, so both wings lean the same way.
        return bus + gun + wing.Turned(18, 0, 0).Mirrored() + dish.Turned(-50, 0, 0).At(0, 0.52f, 0.05f)
            + Solid.Strut(new(0.1f, -0.3f, 0), new(0.2f, -0.95f, -0.15f), 0.012f).Painted(Finish.Steel).Mirrored()
            + Solid.Nozzle(0.16f, 0.2f, Drive).At(0, 0, -0.4f);
    }

    private static Solid BuildFreighter()
    {
        int[] liveries = [0xD8552F, 0x2F86C8, 0xE8B93A, 0x3FA572, 0xE4E6E8];
        var cab = Solid.Loft(
            [new(0.62f, 0.44f, 0.42f, Squareness: 4), new(1, 0.5f, 0.44f, Squareness: 4), new(1.3f, 0.28f, 0.18f, -0.08f, 3)])
            .Painted(Finish.White).Banded(Axis.Z, 0.72f, 0.8f, Finish.Amber).Banded(Axis.Y, 0.08f, 0.12f, Finish.Window);
        // The index is read as x from i % 2, y from i / 2 % 2 and z from i / 4: box 13 lands at
        // (0.145, -0.135, 0.42). The livery index is a fixed scramble, beginning 0, 2, 3, 0, 1,
        // and its last % 5 must equal the number of liveries.
        var cargo = Solid.Many(16, i => Solid.Box(0.26f, 0.24f, 0.33f, 0.015f).Painted(Finish.Paint(liveries[i * 7 % 11 % 5]))
            .At(i % 2 * 0.29f - 0.145f, i / 2 % 2 * 0.27f - 0.135f, i / 4 * 0.36f - 0.66f));
        var tug = Solid.Box(0.5f, 0.4f, 0.32f, 0.07f).Painted(Finish.Hull).At(0, 0, -1.03f)
            + (Solid.Drum(0.14f, 0.45f, 0.04f, 10).Painted(Finish.White) + Solid.Nozzle(0.12f, 0.14f, Drive, 10).At(0, 0, -0.22f))
                .At(0.35f, 0, -1).Mirrored();
        // The spine runs from z = -0.95 to 0.75, and so reaches into both the tug and the cab.
        return cab + cargo + tug + Solid.Box(0.12f, 0.12f, 1.7f).Painted(Finish.Gunmetal).At(0, 0, -0.1f);
    }

    private static Bone BuildGate()
    {
        // The profile ends on the point where it began, which makes a closed hoop with a hole
        // instead of a solid disc.
        var ring = Solid.Lathe(
            [(-0.08f, 1), (-0.13f, 1.08f), (-0.09f, 1.2f), (0.09f, 1.2f), (0.13f, 1.08f), (0.08f, 1), (-0.08f, 1)], sides: 36)
            .Painted(Finish.Hull).Plated(0.25f) + Solid.Torus(1, 0.025f, 36, 5).Painted(Field);
        var pylon = Solid.Fin(
            [(0.97f, -0.2f), (0.97f, 0.2f), (1.15f, 0.55f), (1.34f, 0.16f), (1.75f, 0), (1.34f, -0.16f), (1.15f, -0.55f)],
            thickness: 0.2f, bevel: 0.04f)
            .Painted(Finish.White).Banded(Axis.Y, 1.22f, 1.3f, Finish.Amber).Banded(Axis.Y, 1.4f, 1.43f, Finish.Window)
            + Solid.Ball(0.035f, 6).At(0, 1.74f, 0).Painted(Finish.Lit(0xFFB03A, 8));
        var coil = Solid.Box(0.3f, 0.09f, 0.14f, 0.02f).Painted(Finish.Gunmetal).Banded(Axis.X, -0.04f, 0.04f, Field).At(0, 1.24f, 0);
        // Twelve coils stand 30 degrees apart, in a bone of their own so that they turn while ring
        // and pylons stay still.
        return new Bone("Ring", ring + pylon.Around(Axis.Z, 3), Vector3.Zero, new Bone("Coils", coil.Around(Axis.Z, 12)));
    }
}
