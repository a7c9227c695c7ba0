/*
 * Builds the invaders' craft and cannons. Rigid ones are meshes kept from the first read, while
 * Saucer and PlanetKiller assemble a node on each call from kept bones, because parts of them
 * move. The two cannons are one recipe, BuildCannon, with other colours and vanes. LaserBallGuns
 * and PlanetKillerBlades are used by the geometry here as well as offered to callers, so a change
 * to either reshapes the models. The saucer lies flat about the y axis; the others are built along
 * z.
 */
namespace Velquar.Content;

// What comes from elsewhere.
internal static partial class Models
{
    /// <summary>
    /// The spurs' offset in BuildPlanetKiller, 36 degrees, is half of 360 / 5 and has to follow
    /// this count.
    /// </summary>
    public const int PlanetKillerBlades = 5;

    /// <summary>A saucer two and a half units across, lying flat, whose ring of lamps turns.</summary>
    public static Node Saucer()
    {
        var model = SaucerBones.ToNode(Materials.Lit);
        model.Find("Lamps")!.With(new Spin(new Vector3(0, 120, 0)));
        return model;
    }

    /// <summary>An armoured sphere of radius 1 over a burning core, with a gun along each of <see cref="LaserBallGuns"/>.</summary>
    public static Mesh LaserBall => field ??= BuildLaserBall().ToMesh("Laser Ball");

    /// <summary>The bladed hoop in which the laser ball tumbles.</summary>
    public static Mesh LaserBallHoop => field ??= BuildLaserBallHoop().ToMesh("Laser Ball Hoop");

    /// <summary>Directions spread evenly over the ball's front, in a sunflower's spiral.</summary>
    public static Vector3[] LaserBallGuns =>
    [
        .. Enumerable.Range(0, 9).Select(i =>
            Quaternion.Euler(0, 0, i * 137.5f) * (Quaternion.Euler(19 * MathF.Sqrt(i + 0.3f), 0, 0) * Vector3.Forward)),
    ];

    /// <summary>A coil gun with four radiators, four units long. Its muzzle is at z = 2.</summary>
    public static Mesh OrbitalCannon => field ??= BuildCannon(Finish.Paint(0x6E7686), Finish.Warning, Finish.Lit(0xFF7A2A),
        [(0.45f, -0.6f), (1.75f, -1), (1.9f, -1.6f), (0.45f, -1.4f)], vanes: 4).ToMesh("Orbital Cannon");

    /// <summary>The cannon's gentle sister, with six leaves.</summary>
    public static Mesh RepairCannon => field ??= BuildCannon(Finish.White, Finish.Paint(0x2FB86A), Finish.Lit(0x50FF90),
        [(0.45f, -0.9f), (0.9f, -0.5f), (1.45f, -0.5f), (1.95f, -0.9f), (1.45f, -1.3f), (0.9f, -1.35f)], vanes: 6).ToMesh("Repair Cannon");

    /// <summary>
    /// A closed bud of blades, seven units long. The bones "Blade0" and so on hinge about their own x axes, and "Charger" spins.
    /// </summary>
    public static Node PlanetKiller()
    {
        // Two nodes per blade keep the turns apart. The outer one turns the blade to its place
        // around the ship, such as 144 degrees for i = 2, and the inner one moves out to the
        // hinge, so a turn about its own x opens any blade in the same way. The five share one
        // mesh.
        var model = PlanetKillerBones.ToNode();
        return model.Child(Enumerable.Range(0, PlanetKillerBlades).Select(i => new Node("Hinge").Turned(0, 0, 360f * i / PlanetKillerBlades)
            .Child(new Node($"Blade{i}").At(0, 1.15f, -0.7f).With(PlanetKillerBlade, Materials.Hull))));
    }

    private static Finish Obsidian => Finish.Paint(0x4A4858) with { Metal = 0.4f, Roughness = 0.35f };

    private static Finish Ember => Finish.Lit(0xFF3A22, 4);

    private static Bone SaucerBones => field ??= BuildSaucer();

    private static Bone PlanetKillerBones => field ??= BuildPlanetKiller();

    private static Mesh PlanetKillerBlade => field ??= BuildBlade().ToMesh("Blade");

    private static Bone BuildSaucer()
    {
        var green = Finish.Lit(0x7CFF50, 4);
        // The bands are placed along z, the lathe's axis, and so must precede Upright, which makes
        // that axis the height.
        var disc = Solid.Lathe(
            [(-0.3f, 0.28f), (-0.24f, 0.55f), (-0.06f, 1.14f), (0, 1.25f), (0.05f, 1.16f), (0.17f, 0.8f), (0.25f, 0.56f), (0.31f, 0.52f)],
            sides: 28)
            .Painted(Finish.Hull with { Metal = 0.55f, Roughness = 0.3f }).Banded(Axis.Z, -0.018f, 0.018f, green)
            .Banded(Axis.Z, 0.24f, 0.32f, Finish.Gunmetal).Banded(Axis.Z, 0.165f, 0.178f, Finish.Gunmetal).Upright();
        var rib = Solid.Fin([(0.04f, 1.19f), (0.1f, 1.14f), (0.3f, 0.55f), (0.2f, 0.55f)], 0.05f).Painted(Finish.Paint(0x7A4FC0));
        // The glow is 0.25 where the normal points straight up and rises to 1.35 at the sides,
        // which brightens the dome's outline.
        var dome = Solid.Ball(0.48f).At(0, 0.27f, 0).Painted(corner =>
            Finish.Lit(0x3FE0C0, 0.25f + 1.1f * (1 - MathF.Abs(corner.Normal.Y))) with { Roughness = 0.1f });
        var aerial = Solid.Strut(new(0, 0.7f, 0), new(0, 1, 0), 0.012f).Painted(Finish.Steel)
            + Solid.Ball(0.045f, 6).At(0, 1, 0).Painted(green);
        var belly = Solid.Ball(0.24f, 10).At(0, -0.27f, 0).Painted(green)
            + Solid.Ball(0.17f, 8).At(0, -0.22f, 0.66f).Painted(Finish.Gunmetal).Around(Axis.Y, 3);
        // At radius 0.99 the disc's top is about 0.11 high, so the lamps sit half sunk in it. They
        // are centred on the y axis, about which Saucer spins them.
        var lamps = Solid.Ball(0.06f, 6).At(0, 0.11f, 0.99f).Painted(Finish.Lit(0xFFE9A0, 5)).Around(Axis.Y, 10);
        return new Bone("Saucer", disc + rib.Around(Axis.Y, 6) + dome + aerial + belly, Vector3.Zero, new Bone("Lamps", lamps));
    }

    private static Solid BuildLaserBall()
    {
        var heat = Finish.Lit(0xFF2FA8, 5);
        // Inside keeps the side where the function is negative. The first two cuts leave a wedge
        // of 60 degrees, each edge drawn back by 0.06, so six copies close the sphere but for
        // grooves 0.12 wide. The third cut opens a groove around the waist and the fourth takes
        // off the ends beyond z = 0.93. The glowing ball of radius 0.95 shows through these gaps.
        var gore = Solid.Globe(detail: 7).Split(p => 0.06f - p.Y).Inside.Split(p => p.Y * 0.5f - p.X * 0.866f + 0.06f).Inside
            .Split(p => 0.07f - MathF.Abs(p.Z)).Inside.Split(p => MathF.Abs(p.Z) - 0.93f).Inside
            .Painted(Finish.Paint(0x6A6488) with { Metal = 0.5f, Roughness = 0.3f }).Banded(Axis.Z, -0.56f, -0.46f, Finish.Brass);
        var gun = Solid.Lathe([(0.85f, 0.15f), (1.06f, 0.14f), (1.1f, 0.08f), (1.3f, 0.06f)], sides: 8)
            .Painted(Finish.Brass).Banded(Axis.Z, 1.25f, 1.31f, heat);
        // It starts at 0.95, below the armour's surface at 1, so that no gap shows at its foot.
        var stud = Solid.Lathe([(0.95f, 0.13f), (1.06f, 0.1f), (1.38f, 0)], sides: 5).Smoothed(0).Painted(Finish.Steel);
        // The guns lean at most about 55 degrees from the front, and the studs stand 138 degrees
        // from it, clear of them. The offset of 30 degrees puts each stud on the middle of a plate
        // and not in a groove.
        return gore.Around(Axis.Z, 6) + Solid.Ball(0.95f).Painted(heat)
            + Solid.Join(LaserBallGuns.Select(direction => gun.Turned(Quaternion.LookRotation(direction))))
            + stud.Turned(0, 138, 0).Around(Axis.Z, 6, 30) + Solid.Torus(0.36f, 0.06f, 16, 6).At(0, 0, -0.93f).Painted(Finish.Brass);
    }

    /// <summary>
    /// The inner radius of 1.45 leaves room for the ball to tumble, as its studs reach 1.38. Change
    /// the two together.
    /// </summary>
    private static Solid BuildLaserBallHoop() =>
        Solid.Lathe([(-0.09f, 1.45f), (0, 1.62f), (0.09f, 1.45f), (-0.09f, 1.45f)], sides: 32).Painted(Finish.Hull)
        + Solid.Extrude([(-0.5f, 1.42f), (-0.1f, 1.85f), (0.75f, 1.95f), (0.3f, 1.68f), (0.3f, 1.48f)], 0.2f, 0.06f)
            .Painted(Obsidian).Banded(Axis.X, -0.08f, 0, Finish.Lit(0xFF2FA8)).Upright().Around(Axis.Z, 4);

    /// <summary>
    /// The bands on the radiators are fixed between x = 0.85 and 1.75, so a vane has to reach past
    /// these to show them all. Both callers' outlines start at 0.45, inside the reactor's widest
    /// radius of 0.6.
    /// </summary>
    private static Solid BuildCannon(Finish armour, Finish trim, Finish energy, (float X, float Z)[] vane, int vanes)
    {
        var reactor = Solid.Lathe([(-1.7f, 0.3f), (-1.5f, 0.55f), (-0.6f, 0.6f), (-0.3f, 0.42f), (0, 0.36f)], sides: 12)
            .Smoothed(20).Painted(armour).Plated(0.3f).Banded(Axis.Z, -0.8f, -0.62f, trim).Banded(Axis.Z, -1.28f, -1.22f, energy)
            + Solid.Nozzle(0.28f, 0.3f, energy).At(0, 0, -1.7f);
        var rail = Solid.Fin([(0.2f, -0.3f), (0.46f, -0.3f), (0.42f, 0.5f), (0.3f, 2.1f), (0.18f, 2.35f)], 0.13f, 0.03f)
            .Painted(armour).Banded(Axis.Z, 1.75f, 1.95f, trim);
        var coil = Solid.Torus(0.4f, 0.06f, 16, 5).Painted(Finish.Brass) + Solid.Drum(0.17f, 0.1f, 0, 10).Painted(energy);
        // The shift to z = 1 and back makes the turn pivot on the line z = -1, through the vane,
        // which pitches it in place like a propeller's blade.
        var radiator = Solid.Extrude(vane, 0.06f, 0.02f).Painted(armour.Shaded(0.8f)).Banded(Axis.X, 1.55f, 1.75f, trim)
            .Banded(Axis.X, 0.85f, 0.9f, energy).Banded(Axis.X, 1.05f, 1.1f, energy).Banded(Axis.X, 1.25f, 1.3f, energy)
            .At(0, 0, 1).Turned(40, 0, 0).At(0, 0, -1);
        // Each coil is scaled before it is moved, so the sizes 1.1, 1.02, 0.94 and 0.86 don't
        // affect the spacing of 0.42. The offset of 180 / vanes is half a step: 45 degrees for
        // four vanes, 30 for six.
        return reactor + rail.Around(Axis.Z, 3) + Solid.Drum(0.11f, 2, 0, 8).At(0, 0, 1).Painted(Finish.Gunmetal)
            + Solid.Many(4, i => coil.Scaled(1.1f - 0.08f * i).At(0, 0, 0.2f + 0.42f * i)) + radiator.Around(Axis.Z, vanes, 180f / vanes);
    }

    private static Bone BuildPlanetKiller()
    {
        // The greebles' filter keeps them behind z = -0.9, away from the blades' hinges at -0.7,
        // and off faces that look straight back.
        var hull = Solid.Lathe(
            [(-3, 0.55f), (-2.6f, 0.95f), (-1.4f, 1.15f), (-0.8f, 1.3f), (-0.4f, 1.1f), (-0.3f, 0.5f), (0.9f, 0.22f)], sides: 10)
            .Smoothed(0).Painted(Obsidian).Plated(0.45f, 0.3f)
            .Banded(Axis.Z, -1.5f, -1.44f, Ember).Banded(Axis.Z, -2.7f, -2.62f, Finish.Brass)
            .WithGreebles(24, 0.16f, Finish.Gunmetal, spot => spot.Position.Z < -0.9f && spot.Normal.Z > -0.7f)
            + Solid.Nozzle(0.5f, 0.45f, Ember).At(0, 0, -3) + Solid.Ball(0.32f, 10).At(0, 0, 1).Painted(Ember);
        var spur = Solid.Fin([(0.9f, -1.3f), (1.7f, -2), (2, -3.9f), (1.4f, -2.8f), (0.8f, -2.6f)], 0.2f, 0.07f)
            .Painted(Obsidian).Banded(Axis.Z, -3.3f, -2.95f, Finish.Paint(0xA81820))
            + Solid.Nozzle(0.17f, 0.3f, Ember, 8).At(0, 0.88f, -2.65f);
        var charger = Solid.Torus(0.72f, 0.08f, 20, 6).Painted(Finish.Brass)
            + Solid.Fin([(0.3f, -0.15f), (0.9f, -0.1f), (0.8f, 0.5f), (0.5f, 1.1f), (0.58f, 0.3f)], 0.1f, 0.03f)
                .Painted(Finish.Steel).Banded(Axis.Z, 0.45f, 1.2f, Ember).Around(Axis.Z, 3);
        // The spurs turn by half a step and so stand between the blades.
        return new Bone("Hull", hull + spur.Around(Axis.Z, PlanetKillerBlades, 36), Vector3.Zero,
            new Bone("Charger", charger.At(0, 0, 0.2f)));
    }

    /// <summary>It reaches forward from its hinge, and curls in towards the ship's axis, which lies below.</summary>
    private static Solid BuildBlade()
    {
        // The origin is the hinge. In place, at y = 1.15 and z = -0.7, the tip comes to y = 0.25
        // and z = 3.7, close to the axis, which is what closes the bud.
        var plate = Solid.Loft(
            [new(-0.2f, 0.5f, 0.35f), new(0.9f, 1.35f, 0.45f, 0.25f), new(2.3f, 1, 0.34f, 0.05f), new(4.4f, 0.02f, 0.02f, -0.9f)],
            sides: 6, steps: 3)
            .Smoothed(25).Painted(Obsidian).Plated(0.5f, 0.3f).Banded(Axis.Z, 1.7f, 2.1f, Finish.Paint(0xA81820))
            .Banded(Axis.Z, 3.3f, 4.5f, Finish.Steel).Banded(Axis.X, -0.035f, 0.035f, Ember);
        var barb = Solid.Extrude([(0.5f, 0.6f), (0.95f, 0.1f), (0.8f, 1), (0.5f, 1.6f)], 0.1f, 0.04f).Painted(Finish.Steel).At(0, 0.22f, 0);
        // The drum is turned from z to x, the axis on which the blade hinges, and forms its pin.
        return plate + barb.Mirrored() + Solid.Drum(0.24f, 0.7f, 0.05f, 10).Turned(0, 90, 0).Painted(Finish.Brass);
    }
}
