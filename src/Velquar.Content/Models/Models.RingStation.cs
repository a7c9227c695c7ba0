namespace Velquar.Content;

// The pieces of the ring station. The ring lies flat around the origin, and each piece is modelled where it stands on +z.
internal static partial class Models
{
    public const float StationRadius = 20.5f;
    public const float StationPieceLength = StationRadius * OrbitalRingController.DegreesPerPiece * Maths.DegToRad;
    public const float StationHubHeight = 1.7f;

    public static Mesh StationSegment => field ??= OnRing(StationTube(StationPieceLength) + StationPanels()).ToMesh("Station segment");

    public static Mesh StationHub => field ??= OnRing(StationTube(StationPieceLength) + StationDrum()).ToMesh("Station hub");

    public static Mesh StationTurret => field ??= (
        Solid.Drum(0.5f, 0.2f, 0.05f, sides: 10).Upright().Painted(Finish.Gunmetal)
        + Solid.Box(0.74f, 0.42f, 0.8f, 0.12f).At(0, 0.28f, -0.05f).Painted(Finish.White).Banded(Axis.Z, -0.3f, -0.15f, Finish.Warning))
        .ToMesh("Station turret");

    public static Mesh StationBarrel => field ??=
        Solid.Drum(0.07f, 1.2f, sides: 6).Painted(Finish.Gunmetal).Banded(Axis.Z, 0.45f, 0.6f, StationLight).At(0.18f, 0, 0.75f).Mirrored()
            .ToMesh("Station barrel");

    private static Finish StationLight => Finish.Lit(0x58D8FF);

    /// <summary>Torn girders, still glowing, that reach from a neighbour into the gap.</summary>
    public static Mesh StationBreak(int side)
    {
        var random = new Random(side);
        var girders = Solid.Many(7, _ =>
        {
            var root = new Vector3(random.Range(-0.5f, 0.5f), random.Range(-0.3f, 0.3f), StationPieceLength / 2);
            var tip = root + new Vector3(random.Range(-0.3f, 0.3f), random.Range(-0.3f, 0.3f), -random.Range(0.4f, 1.2f));
            return Solid.Strut(root, tip, 0.07f, sides: 4).Painted(Finish.Soot) + Solid.Ball(0.1f, sides: 4).At(tip).Painted(Finish.Lit(0xFF6A20));
        });
        return OnRing(girders.Turned(0, side < 0 ? 180 : 0, 0)).ToMesh("Station break");
    }

    /// <summary>Takes what was modelled along z, and bends it round the ring.</summary>
    private static Solid OnRing(Solid straight) => straight.Deformed(point =>
        Quaternion.Euler(0, point.Z / StationRadius * Maths.RadToDeg, 0) * new Vector3(0, point.Y, StationRadius - point.X));

    private static Solid StationTube(float length)
    {
        Section Cut(float share, float size) => new(length * share, 1.3f * size, 0.8f * size, Squareness: 4);
        return Solid.Loft([Cut(-0.5f, 1), Cut(-0.42f, 1), Cut(-0.4f, 0.85f), Cut(0, 0.85f), Cut(0.4f, 0.85f), Cut(0.42f, 1), Cut(0.5f, 1)], sides: 8)
            .Painted(corner => MathF.Abs(corner.Position.Z) > length * 0.41f ? Finish.Gunmetal : Finish.Hull)
            + Solid.Box(1.2f, 0.1f, 0.34f).At(0, 0, -length * 0.3f).Row(5, Vector3.Forward * length * 0.15f).Painted(Finish.Window);
    }

    private static Solid StationPanels() =>
        Solid.Box(1.5f, 0.05f, 1.15f).At(-1.45f, 0, -0.65f).Row(2, Vector3.Forward * 1.3f).Painted(Finish.Metallic(0x2A54B8))
        + Solid.Box(1.9f, 0.1f, 0.1f).At(-1.3f, 0, 0).Painted(Finish.Steel);

    private static Solid StationDrum() =>
        Solid.Lathe([(-0.85f, 0), (-0.85f, 0.7f), (-0.45f, 1.15f), (0.45f, 1.15f), (0.85f, 0.7f), (0.85f, 0)], sides: 10)
            .Painted(Finish.White).Banded(Axis.Z, -0.09f, 0.09f, StationLight).Upright();
}
