/*
 * Builds the battleship and the two parts of the wave device, the generator and its rotor. Here
 * the Build methods return finished meshes, and each property keeps the one from its first read.
 * Parts are drawn along z; the generator and the rotor are stood up along y by Upright as the last
 * step, so bands and copies before it still refer to z. Off-centre parts are drawn at positive x
 * and doubled by Mirrored.
 */
namespace Velquar.Content;

// What the tools of the system mode place.
internal static partial class Models
{
    /// <summary>
    /// The battleship's nozzles share this light with the wave device, so a change shows on both.
    /// </summary>
    private static readonly Finish WaveLight = Finish.Lit(0x50D0FF, 3);

    /// <summary>Where the flames of <see cref="Battleship"/> start.</summary>
    public static Vector3[] BattleshipEngines => [new(0, 0, -2.3f), new(0.72f, -0.03f, -2.15f), new(-0.72f, -0.03f, -2.15f)];

    /// <summary>A warship built around one gun, which runs between its two prongs. It is 4.6 long.</summary>
    public static Mesh Battleship => field ??= BuildBattleship();

    /// <summary>A spindle with a gap at its waist for the core.</summary>
    public static Mesh WaveGenerator => field ??= BuildWaveGenerator();

    /// <summary>A wheel of three emitters, which turns about the y axis.</summary>
    public static Mesh WaveRotor => field ??= BuildWaveRotor();

    /// <summary>
    /// BattleshipEngines repeats the nozzles' places by hand: the middle one starts at z = -2.05,
    /// the outer ones at -1.3 - 0.7 = -2, with the nacelle's x and y. Move them together.
    /// </summary>
    private static Mesh BuildBattleship()
    {
        var hull = Solid.Loft(
                [new(-2.05f, 0.7f, 0.42f, Squareness: 4), new(-1.5f, 1.05f, 0.56f, Squareness: 4), new(-0.2f, 0.85f, 0.48f, Squareness: 4),
                    new(1, 0.5f, 0.32f, Squareness: 3), new(1.35f, 0.26f, 0.2f)], steps: 3)
            .Plated(0.2f)
            .Banded(Axis.Z, 0.35f, 0.5f, Finish.Warning)
            .WithWindows(y: 0.04f, fromZ: -1.1f, toZ: 0.8f, count: 18, size: 0.035f)
            .WithGreebles(26, 0.08f, Finish.Steel, spot => spot.Normal.Y > 0.8f);
        var bridge = Solid.Loft([new(-0.45f, 0.3f, 0.2f, Squareness: 4), new(-0.2f, 0.42f, 0.34f, Squareness: 5),
            new(0.35f, 0.26f, 0.16f, -0.06f, 4)])
            .Painted(Finish.White)
            .Banded(Axis.Y, 0.05f, 0.1f, Finish.Window)
            .At(0, 0.38f, -1.15f);
        var prong = Solid.Extrude([(0.17f, 0.3f), (0.14f, 2.35f), (0.26f, 2.1f), (0.5f, 0.9f), (0.46f, -0.1f)], 0.17f, bevel: 0.05f)
            .Plated(0.18f)
            .Banded(Axis.Z, 1.85f, 2.02f, Finish.Warning);
        // The rings reach 0.09 + 0.022 = 0.112 from the axis, and the prongs come in to x = 0.14,
        // so the gun clears them.
        var gun = Solid.Drum(0.075f, 1.1f).Painted(Finish.Gunmetal).At(0, 0, 1.7f)
            + Solid.Torus(0.09f, 0.022f, sides: 10, tubeSides: 5).Painted(Finish.Lit(0xFF7030, 3)).At(0, 0, 1.5f).Row(4, new(0, 0, 0.2f));
        var wing = Solid.Extrude([(0.35f, -0.1f), (1.25f, -1.15f), (1.3f, -1.75f), (0.35f, -1.6f)], 0.08f, bevel: 0.03f)
            .Painted(Finish.Gunmetal)
            .Banded(Axis.X, 1.08f, 1.2f, Finish.Warning);
        var nacelle = (Solid.Lathe([(-0.7f, 0.17f), (-0.5f, 0.21f), (0.3f, 0.2f), (0.65f, 0.06f)], steps: 2).Plated(0.16f)
            + Solid.Nozzle(0.16f, 0.2f, WaveLight).At(0, 0, -0.7f)).At(0.72f, -0.03f, -1.3f);
        // The barrel is mirrored about the turret's own middle before At lifts the turret. The
        // second copy sits 0.04 lower, following the hull as it thins forward.
        var turret = (Solid.Box(0.2f, 0.1f, 0.24f, bevel: 0.03f).Painted(Finish.Steel)
            + Solid.Strut(new(0.045f, 0.01f, 0), new(0.045f, 0.03f, 0.36f), 0.018f).Painted(Finish.Soot).Mirrored()).At(0, 0.29f, -0.4f);
        return (hull + bridge + gun + turret.Row(2, new(0, -0.04f, 0.52f)) + Solid.Nozzle(0.22f, 0.25f, WaveLight).At(0, 0, -2.05f)
            + (prong + wing + nacelle).Mirrored()).ToMesh("Battleship");
    }

    private static Mesh BuildWaveGenerator()
    {
        // The profile starts at z = 0.42, which leaves a gap of 0.84 between the two poles.
        var pole = Solid.Lathe([(0.42f, 0.08f), (0.55f, 0.5f), (0.75f, 0.58f), (1.1f, 0.52f), (1.35f, 0.26f), (2.3f, 0.03f)], steps: 2)
            .Plated(0.25f)
            .Banded(Axis.Z, 1.14f, 1.24f, WaveLight)
            .Banded(Axis.Z, 0.4f, 0.56f, Finish.Brass);
        // The ends, at radius 0.5 and z = 0.62, are buried in the poles, while the middle bows out
        // to 0.82 around the gap.
        var rib = Solid.Sweep([(0.5f, 0, -0.62f, 0.07f), (0.82f, 0, 0, 0.05f), (0.5f, 0, 0.62f, 0.07f)]).Painted(Finish.Gunmetal);
        // Mirrored swaps left and right, so the second pole is made by a half turn about x, which
        // sends +z to -z.
        return (pole + pole.Turned(180, 0, 0) + rib.Around(Axis.Z, 4)).Upright().ToMesh("Wave Generator");
    }

    private static Mesh BuildWaveRotor()
    {
        // The housing spans x = 1.67 to 2.03 and covers the strut's end; the ball's centre at 2.02
        // lets it bulge out of the outer face.
        var spoke = Solid.Strut(new(0.5f, 0, 0), new(1.8f, 0, 0), 0.06f).Painted(Finish.Steel)
            + Solid.Box(0.36f, 0.75f, 0.42f, bevel: 0.08f).Plated(0.2f).Banded(Axis.Y, -0.3f, -0.2f, Finish.Amber).At(1.85f, 0, 0)
            + Solid.Ball(0.16f).Painted(WaveLight).At(2.02f, 0, 0);
        var rim = Solid.Torus(1.8f, 0.09f, sides: 40).Painted(Finish.Gunmetal)
            + Solid.Torus(1.62f, 0.025f, sides: 40, tubeSides: 5).Painted(WaveLight);
        return (rim + spoke.Around(Axis.Z, 3)).Upright().ToMesh("Wave Rotor");
    }
}
