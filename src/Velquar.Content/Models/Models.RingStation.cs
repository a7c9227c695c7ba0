/*
 * Builds the ring station's tube pieces, its turret and guns, and the wreckage beside a gap. Tube
 * pieces and wreckage are modelled straight, with their length along z, then painted, and last of
 * all bent by OnRing, which turns z into an angle and takes x from the radius, so +x points to the
 * ring's centre. Bending has to come last because paint, bands and rows are all measured on the
 * straight shape. Turret and barrel are not bent.
 */
namespace Velquar.Content;

// The pieces of the ring station. The ring lies flat around the origin, and each piece is modelled where it stands on +z.
internal static partial class Models
{
    public const float StationRadius = 20.5f;
    /// <summary>
    /// The arc that one piece covers, in units. OnRing divides by the same radius, so a piece this
    /// long spans exactly DegreesPerPiece, half to each side of +z.
    /// </summary>
    public const float StationPieceLength = StationRadius * OrbitalRingController.DegreesPerPiece * Maths.DegToRad;
    /// <summary>
    /// Equals the full height of StationDrum, from -0.85 to 0.85, but is written separately.
    /// </summary>
    public const float StationHubHeight = 1.7f;

    public static Mesh StationSegment => field ??= OnRing(StationTube(StationPieceLength) + StationPanels()).ToMesh("Station segment");

    public static Mesh StationHub => field ??= OnRing(StationTube(StationPieceLength) + StationDrum()).ToMesh("Station hub");

    /// <summary>A collared base under an armoured, sloped housing with a lit visor and a sensor blister.</summary>
    public static Mesh StationTurret => field ??= (
        Solid.Lathe([(0, 0.56f), (0.08f, 0.56f), (0.12f, 0.48f), (0.2f, 0.44f)], sides: 12).Upright().Painted(Finish.Gunmetal)
            .Banded(Axis.Y, 0.085f, 0.11f, StationLight)
        + Solid.Loft([new(-0.42f, 0.62f, 0.3f, 0.3f, 4), new(-0.3f, 0.78f, 0.44f, 0.3f, 4), new(0.2f, 0.78f, 0.44f, 0.3f, 4),
                new(0.42f, 0.6f, 0.22f, 0.24f, 4)], sides: 8)
            .Painted(Finish.White).Plated(0.2f, 0.12f).Banded(Axis.Z, -0.34f, -0.24f, Finish.Warning)
            .WithWindows(y: 0.33f, fromZ: 0.3f, toZ: 0.38f, count: 1, size: 0.05f, light: StationLight)
        + Solid.Box(0.5f, 0.05f, 0.06f, 0.01f).At(0, 0.36f, 0.39f).Painted(StationLight)
        + Solid.Ball(0.11f, sides: 8).Scaled(1, 0.7f, 1).At(-0.24f, 0.52f, -0.22f).Painted(Finish.Glass)
        + Solid.Drum(0.03f, 0.25f, sides: 4).Upright().At(0.26f, 0.6f, -0.3f).Painted(Finish.Steel))
        .ToMesh("Station turret");

    /// <summary>Twin guns with thick breeches, glowing coolant rings and slotted muzzles, joined by a mantlet.</summary>
    public static Mesh StationBarrel => field ??= (
        (Solid.Lathe([(0.05f, 0), (0.05f, 0.11f), (0.36f, 0.11f), (0.42f, 0.07f), (1.18f, 0.06f), (1.2f, 0.09f), (1.36f, 0.09f), (1.38f, 0.04f),
                (1.38f, 0)], sides: 8).Painted(Finish.Gunmetal)
            .Banded(Axis.Z, 0.6f, 0.66f, StationLight).Banded(Axis.Z, 0.8f, 0.86f, StationLight).Banded(Axis.Z, 0.2f, 0.24f, Finish.Warning)
            .Seamed(Axis.Z, 0.025f, 1.28f)
        + Solid.Ball(0.035f, sides: 6).Scaled(1, 1, 0.4f).At(0, 0, 1.38f).Painted(Finish.Lit(0x9CEBFF, 5))).At(0.18f, 0, 0).Mirrored()
        + Solid.Box(0.5f, 0.16f, 0.3f, 0.04f).At(0, 0, 0.2f).Painted(Finish.Steel))
        .ToMesh("Station barrel");

    private static Finish StationLight => Finish.Lit(0x58D8FF);

    /// <summary>Torn girders, still glowing, that reach from a neighbour into the gap.</summary>
    public static Mesh StationBreak(int side)
    {
        // The seed makes a side's wreckage the same at each call. Random takes the absolute value
        // of its seed, so -1 and 1 give the same girders. The order of the draws below is part of
        // the shape.
        var random = new Random(side);
        var girders = Solid.Many(7, _ =>
        {
            var root = new Vector3(random.Range(-0.5f, 0.5f), random.Range(-0.3f, 0.3f), StationPieceLength / 2);
            // Roots sit on the piece's +z end, and tips reach back from there into the gap.
            var tip = root + new Vector3(random.Range(-0.3f, 0.3f), random.Range(-0.3f, 0.3f), -random.Range(0.4f, 1.2f));
            return Solid.Strut(root, tip, 0.07f, sides: 4).Painted(Finish.Soot) + Solid.Ball(0.1f, sides: 4).At(tip).Painted(Finish.Lit(0xFF6A20));
        });
        // The half turn moves the roots to the -z end for a negative side. It must precede the
        // bend: afterwards the origin is the ring's centre, and a turn would send the girders to
        // the far side of the ring.
        return OnRing(girders.Turned(0, side < 0 ? 180 : 0, 0)).ToMesh("Station break");
    }

    /// <summary>Takes what was modelled along z, and bends it round the ring.</summary>
    private static Solid OnRing(Solid straight) => straight.Deformed(point =>
        Quaternion.Euler(0, point.Z / StationRadius * Maths.RadToDeg, 0) * new Vector3(0, point.Y, StationRadius - point.X));

    private static Solid StationTube(float length)
    {
        Section Cut(float share, float size) => new(length * share, 1.3f * size, 0.8f * size, Squareness: 4);
        // The size steps between 0.40 and 0.42 of the length, and the paint changes at 0.41,
        // within that step, so the thick collars are gunmetal and the slimmer middle is not. The
        // cut at 0 changes no size, but gives OnRing points to bend there.
        return Solid.Loft([Cut(-0.5f, 1), Cut(-0.42f, 1), Cut(-0.4f, 0.85f), Cut(0, 0.85f), Cut(0.4f, 0.85f), Cut(0.42f, 1), Cut(0.5f, 1)], sides: 8)
            .Painted(corner => MathF.Abs(corner.Position.Z) > length * 0.41f ? Finish.Gunmetal : Finish.Hull)
            + Solid.Box(1.2f, 0.1f, 0.34f).At(0, 0, -length * 0.3f).Row(5, Vector3.Forward * length * 0.15f).Painted(Finish.Window);
    }

    /// <summary>
    /// Negative x lies outside the ring: the panels' centres end up at a radius of 20.5 + 1.45 =
    /// 21.95. The two sit at z = -0.65 and 0.65, evenly about the spar.
    /// </summary>
    private static Solid StationPanels() =>
        Solid.Box(1.5f, 0.05f, 1.15f).At(-1.45f, 0, -0.65f).Row(2, Vector3.Forward * 1.3f).Painted(Finish.Metallic(0x2A54B8))
        + Solid.Box(1.9f, 0.1f, 0.1f).At(-1.3f, 0, 0).Painted(Finish.Steel);

    /// <summary>
    /// The end points of radius 0 close the drum with flat lids. Its band is set along z, before
    /// Upright turns that axis into height.
    /// </summary>
    private static Solid StationDrum() =>
        Solid.Lathe([(-0.85f, 0), (-0.85f, 0.7f), (-0.45f, 1.15f), (0.45f, 1.15f), (0.85f, 0.7f), (0.85f, 0)], sides: 10)
            .Painted(Finish.White).Banded(Axis.Z, -0.09f, 0.09f, StationLight).Upright();
}
