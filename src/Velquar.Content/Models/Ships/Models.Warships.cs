/*
 * Builds the navy's dreadnought, fighter and nuke platform. The dreadnought is a tree of bones,
 * hull, then turrets, then barrels, so that its guns can be aimed; its bones are kept, and each
 * call makes a node from them. The other two are single meshes, kept from the first read. NukeTube
 * gives the tubes' places both to the platform's geometry and to NukeTubes, so the mouths follow
 * the model. Ships point along +z, and side parts are drawn at positive x and then mirrored.
 */
namespace Velquar.Content;

// The navy: slate hulls, red markings and blue drives.
internal static partial class Models
{
    /// <summary>
    /// Must equal the number of mounts in BuildDreadnought, which nothing checks.
    /// </summary>
    public const int DreadnoughtTurrets = 5;

    private static readonly Finish Slate = Finish.Paint(0x8492A6) with { Metal = 0.35f };
    private static readonly Finish Drive = Finish.Lit(0x60C0FF, 5);

    /// <summary>A dreadnought with a ram, three units long. Its guns are the bones "Turret0" and "Barrel0", and so on.</summary>
    public static Node Dreadnought() => DreadnoughtBones.ToNode();

    /// <summary>An interceptor with forward-swept wings, one unit across.</summary>
    public static Mesh Fighter => field ??= BuildFighter().ToMesh("Fighter");

    /// <summary>A barge three units across, whose two pods hold three launch tubes each.</summary>
    public static Mesh NukePlatform => field ??= BuildNukePlatform().ToMesh("Nuke Platform");

    /// <summary>The mouths of the tubes of <see cref="NukePlatform"/>, left and right in turn.</summary>
    public static Vector3[] NukeTubes => [.. Enumerable.Range(0, 6).Select(i => NukeTube(i / 2) * new Vector3(i % 2 * 2 - 1, 1, 1))];

    private static Bone DreadnoughtBones => field ??= BuildDreadnought();

    private static Bone BuildDreadnought()
    {
        // The greebles' filter takes the underside and the flanks, which leaves the deck clear for
        // turrets and tower.
        var hull = Solid.Loft(
            [
                new(-1.25f, 0.4f, 0.3f, Squareness: 4), new(-1.05f, 0.52f, 0.38f, Squareness: 4), new(-0.2f, 0.5f, 0.38f, Squareness: 4),
                new(0.1f, 0.4f, 0.3f, 0.02f, 4), new(0.95f, 0.3f, 0.24f, 0.02f, 4), new(1.2f, 0.2f, 0.2f, 0.02f, 4),
            ], sides: 12)
            .Smoothed(20).Painted(Slate).Banded(Axis.Y, -0.3f, -0.07f, Finish.Gunmetal).Plated(0.16f)
            .WithWindows(y: 0.03f, fromZ: 0.1f, toZ: 0.9f, count: 18, size: 0.018f)
            .WithGreebles(26, 0.045f, Finish.Steel, spot => spot.Normal.Y < -0.5f || MathF.Abs(spot.Normal.X) > 0.8f);
        var ram = Solid.Fin([(0.17f, 0.98f), (0.2f, 1.3f), (0.02f, 1.42f), (-0.3f, 1.68f), (-0.33f, 1.35f), (-0.12f, 0.85f)], 0.24f, 0.07f)
            .Painted(Finish.Hull).Banded(Axis.Z, 1.12f, 1.24f, Finish.Warning).Banded(Axis.Z, 1.27f, 1.3f, Finish.Warning)
            .Banded(Axis.Y, -0.215f, -0.2f, Drive);
        var belt = Solid.Box(0.07f, 0.17f, 0.2f, 0.025f).Painted(Finish.Hull).At(0.26f, 0.06f, -0.62f).Row(3, new Vector3(0, 0, 0.22f))
            + Solid.Box(0.02f, 0.035f, 0.55f).Painted(Finish.Lit(0xFFB03A, 3)).At(0.25f, -0.07f, -0.4f);
        var keel = Solid.Fin([(-0.15f, -0.1f), (-0.5f, -0.62f), (-0.5f, -0.8f), (-0.15f, -0.8f)], 0.07f, 0.025f)
            .Painted(Slate).Banded(Axis.Y, -0.44f, -0.38f, Finish.Warning);

        // The order gives the bones their numbers, from the bow to the stern: Turret0 is at z =
        // 0.78 and Turret4 at -1.06.
        Vector3[] mounts = [new(0, 0.14f, 0.78f), new(0, 0.17f, 0.44f), new(0, 0.23f, 0.1f), new(0, 0.27f, -0.76f), new(0, 0.19f, -1.06f)];
        // A drum 0.16 high, set 0.08 below its mount, has its top exactly at the mount, where the
        // turret's base rests. It belongs to the hull and stays still when the turret turns.
        var barbettes = Solid.Join(mounts.Select(at => Solid.Drum(0.1f, 0.16f, 0.01f, 12).Upright().At(at - Vector3.Up * 0.08f)));
        // Belt and nacelle stand off the centre line and are mirrored; the rest straddles it and
        // is added once.
        var body = hull + ram + keel + (belt + DreadnoughtNacelle()).Mirrored() + DreadnoughtTower() + barbettes.Painted(Finish.Gunmetal)
            + Solid.Nozzle(0.13f, 0.18f, Drive).At(0, 0, -1.25f);
        // Select passes each mount's index as the second argument of DreadnoughtGun.
        return new Bone("Hull", body, Vector3.Zero, [.. mounts.Select(DreadnoughtGun)]);
    }

    /// <summary>
    /// Both parts are already in the ship's coordinates. The box spans x = 0.175 to 0.425 and so
    /// ties the nacelle to the hull.
    /// </summary>
    private static Solid DreadnoughtNacelle() =>
        (Solid.Loft([new(-0.3f, 0.22f, 0.24f, Squareness: 3), new(0.15f, 0.26f, 0.28f, Squareness: 3), new(0.4f, 0.1f, 0.14f)], sides: 8)
            .Smoothed(20).Painted(Finish.Hull).Banded(Axis.Z, -0.02f, 0.08f, Finish.Warning).Banded(Axis.Z, -0.24f, -0.22f, Drive)
            + Solid.Nozzle(0.1f, 0.16f, Drive).At(0, 0, -0.3f)).At(0.42f, -0.06f, -1.05f)
        + Solid.Box(0.25f, 0.06f, 0.34f, 0.02f).Painted(Finish.Gunmetal).At(0.3f, -0.06f, -1.05f);

    private static Solid DreadnoughtTower()
    {
        // Deck and bridge are built about their own centres, windows and bands included, and moved
        // at the end, while the tower's and the mast's points are given in place. Raising the
        // tower means changing both kinds.
        var deck = Solid.Box(0.34f, 0.14f, 0.56f, 0.04f).Painted(Finish.Hull).WithWindows(0, -0.2f, 0.2f, count: 10, size: 0.018f);
        var tower = Solid.Fin([(0.28f, -0.56f), (0.28f, -0.18f), (0.52f, -0.3f), (0.52f, -0.5f)], 0.17f, 0.03f)
            .Painted(Slate).WithWindows(0.39f, -0.48f, -0.3f, count: 5, size: 0.016f);
        var bridge = Solid.Box(0.36f, 0.09f, 0.22f, 0.025f).Painted(Finish.Hull).Banded(Axis.Y, -0.008f, 0.012f, Finish.Window);
        var mast = Solid.Strut(new(0, 0.58f, -0.45f), new(0, 0.86f, -0.5f), 0.009f) + Solid.Box(0.2f, 0.012f, 0.012f).At(0, 0.73f, -0.48f);
        return deck.At(0, 0.24f, -0.36f) + tower + bridge.At(0, 0.55f, -0.38f) + mast.Painted(Finish.Steel)
            + Solid.Ball(0.016f, 6).At(0, 0.86f, -0.5f).Painted(Finish.Lit(0xFF4030, 8));
    }

    /// <summary>
    /// Geometry and pivots are both given in the ship's coordinates: each part is moved to its
    /// place, and the bone gets the same point to turn about. The barrels are a child of the
    /// turret, so they follow its turn and add their own.
    /// </summary>
    private static Bone DreadnoughtGun(Vector3 mount, int index)
    {
        var house = Solid.Fin([(0, -0.13f), (0, 0.12f), (0.05f, 0.11f), (0.095f, 0.04f), (0.095f, -0.11f)], 0.21f, 0.02f)
            .Painted(Finish.White).Banded(Axis.Z, -0.08f, -0.04f, Finish.Warning);
        var guns = Solid.Lathe([(0, 0.024f), (0.12f, 0.022f), (0.125f, 0.014f), (0.22f, 0.014f), (0.22f, 0.02f), (0.25f, 0.02f)], sides: 6)
            .Painted(Finish.Gunmetal).At(0.045f, 0, 0).Mirrored();
        // For Turret0, at (0, 0.14, 0.78), the barrels pivot at (0, 0.19, 0.82).
        var trunnion = mount + new Vector3(0, 0.05f, 0.04f);
        return new Bone($"Turret{index}", house.At(mount), mount, new Bone($"Barrel{index}", guns.At(trunnion), trunnion));
    }

    private static Solid BuildFighter()
    {
        var livery = Finish.Paint(0x12A89C);
        var fuselage = Solid.Loft(
            [new(-0.36f, 0.17f, 0.12f), new(-0.12f, 0.22f, 0.17f), new(0.2f, 0.13f, 0.11f), new(0.6f, 0.01f, 0.01f, -0.02f)], sides: 6)
            .Smoothed(0).Painted(Finish.White).Banded(Axis.Z, 0.36f, 0.46f, livery);
        var canopy = Solid.Ball(0.05f, 8).Scaled(1, 1, 2.8f).At(0, 0.055f, 0.1f).Painted(Finish.Lit(0xFFB03A, 0.7f));
        // The strut is the gun along the wing's tip; added before the turn, it tilts with the
        // wing.
        var wing = Solid.Extrude([(0.06f, 0), (0.24f, -0.06f), (0.52f, 0.2f), (0.5f, 0), (0.27f, -0.32f), (0.06f, -0.3f)], 0.03f, 0.01f)
            .Painted(Finish.White).Banded(Axis.X, 0.37f, 0.46f, livery)
            + Solid.Strut(new(0.51f, 0, -0.03f), new(0.51f, 0, 0.38f), 0.014f, 5).Painted(Finish.Gunmetal);
        var fin = Solid.Fin([(0, -0.1f), (0.24f, -0.36f), (0.24f, -0.45f), (0, -0.34f)], 0.018f)
            .Painted(Slate).Banded(Axis.Y, 0.17f, 0.25f, livery).Turned(0, 0, -24);
        var engine = Solid.Drum(0.06f, 0.3f, 0.02f, 8).At(0, 0, -0.2f).Painted(Slate)
            + Solid.Nozzle(0.055f, 0.09f, Drive, 8).At(0, 0, -0.35f);
        // The turn of -9 degrees lowers the wing's tip. It comes before Mirrored, so both tips
        // drop; the fins lean outwards by the same order.
        return fuselage + canopy + (wing.Turned(0, 0, -9) + (fin + engine).At(0.13f, 0.01f, 0)).Mirrored();
    }

    /// <summary>
    /// Rows run downwards, at y = 0.42, 0 and -0.42. The x is that of the right pod, and NukeTubes
    /// flips its sign for even indices: i = 3 gives row 1 on the right, (1.05, 0, 0.95).
    /// </summary>
    private static Vector3 NukeTube(int row) => new(1.05f, 0.42f * (1 - row), 0.95f);

    private static Solid BuildNukePlatform()
    {
        var olive = Finish.Paint(0x7C8A62);
        var fire = Finish.Lit(0xFF9A40, 5);
        var hull = Solid.Loft(
            [new(-1.1f, 0.9f, 0.55f, Squareness: 5), new(0.4f, 1, 0.66f, Squareness: 5), new(1.2f, 0.5f, 0.26f, -0.1f, 5)], sides: 12)
            .Smoothed(20).Painted(olive).Plated(0.3f).WithGreebles(16, 0.1f, Finish.Gunmetal, spot => spot.Normal.Y > 0.7f);
        var bridge = Solid.Fin([(0.25f, -0.9f), (0.25f, -0.2f), (0.7f, -0.45f), (0.7f, -0.8f)], 0.3f, 0.05f).Painted(Finish.Gunmetal)
            + Solid.Box(0.62f, 0.2f, 0.44f, 0.05f).Painted(olive).Banded(Axis.Y, -0.02f, 0.025f, Finish.Window).At(0, 0.76f, -0.62f)
            + Solid.Strut(new(0.15f, 0.85f, -0.7f), new(0.15f, 1.35f, -0.75f), 0.014f).Painted(Finish.Steel);

        // Later bands cover earlier ones, so the two dark bands have to follow the amber one they
        // stripe.
        var pod = Solid.Box(0.56f, 1.36f, 1.5f, 0.09f).Painted(olive).Plated(0.35f).Banded(Axis.Z, 0.3f, 0.66f, Finish.Amber)
            .Banded(Axis.Z, 0.37f, 0.44f, Finish.Soot).Banded(Axis.Z, 0.52f, 0.59f, Finish.Soot).Seamed(Axis.Z, 0.025f, -0.45f, -0.1f);
        // The mouth is at the origin. The glowing disc at z = -1.88 just pokes out of the drum's
        // rear end, and the warhead reaches 0.32 beyond the mouth.
        var tube = Solid.Drum(0.18f, 1.85f, 0.03f, 10).At(0, 0, -0.95f).Painted(Finish.Gunmetal)
            + Solid.Drum(0.11f, 0.04f, 0, 10).At(0, 0, -1.88f).Painted(Finish.Lit(0xFF4A20, 1.6f))
            + Solid.Lathe([(-0.05f, 0.13f), (0.1f, 0.12f), (0.24f, 0.07f), (0.32f, 0)], sides: 10)
                .Painted(Finish.White).Banded(Axis.Z, 0.14f, 0.33f, Finish.Warning);
        // Placed at z = 0.95, each tube passes right through the pod, whose ends are at 0.75 and
        // -0.75. The two boxes span x = 0.37 to 0.87 and join the pod to the hull.
        var side = pod.At(1.05f, 0, 0) + Solid.Many(3, row => tube.At(NukeTube(row)))
            + Solid.Box(0.5f, 0.24f, 0.26f, 0.04f).Painted(Finish.Steel).At(0.62f, 0, -0.4f).Row(2, new Vector3(0, 0, 0.7f))
            + Solid.Extrude([(1.3f, 0.2f), (1.85f, -0.35f), (1.85f, -0.7f), (1.3f, -0.6f)], 0.07f, 0.025f)
                .Painted(Finish.Gunmetal).Banded(Axis.X, 1.68f, 1.76f, Finish.Amber)
            + Solid.Nozzle(0.19f, 0.3f, fire).At(0.22f, 0, -1.1f);
        return hull + bridge + side.Mirrored();
    }
}
