namespace Corvane.PlanetVorn;

/// <summary>Recognises the outline of a carved planet by asking which boxes around the origin its surface touches.</summary>
internal static class ShapeProbes
{
    private const float CellSpacing = 12.5f;

    /// <summary>The places around the equator that a ring of defensive satellites must hold.</summary>
    public static readonly Vector3[] SatellitePosts =
    [
        new(11, 0, 11), new(-11, 0, 11), new(-11, 0, -11), new(11, 0, -11),
        new(15, 0, 0), new(0, 0, 15), new(-15, 0, 0), new(0, 0, -15),
    ];

    private static readonly Vector3 Cap = new(15, 3, 15);
    private static readonly Vector3 Cell = new(5);

    public static bool IsFlat(LayerMask mask) =>
        BothSidesClear(Vector3.UnitY * 12, Cap, mask) && RimIsWhole(mask) && Touches(Vector3.Zero, Cell, mask);

    public static bool IsDonut(LayerMask mask) =>
        BothSidesClear(Vector3.UnitY * 14, Cap, mask) && !Touches(Vector3.Zero, new Vector3(2, 30, 2), mask) && RimIsWhole(mask);

    /// <summary>Six faces shaved off, and no tunnel near the middle. Only surfaces are felt, so solid rock counts as clear.</summary>
    public static bool IsCube(LayerMask mask) =>
        BothSidesClear(Vector3.UnitY * 13, new Vector3(15, 2.5f, 15), mask)
        && BothSidesClear(Vector3.UnitX * 13, new Vector3(2.5f, 15, 15), mask)
        && BothSidesClear(Vector3.UnitZ * 13, new Vector3(15, 15, 2.5f), mask)
        && !Touches(Vector3.Zero, new Vector3(7.5f), mask)
        && Touches(Vector3.Zero, new Vector3(15), mask);

    /// <summary>Each of the eight cells around the middle of the equatorial plane holds some of the planet.</summary>
    private static bool RimIsWhole(LayerMask mask)
    {
        for (var z = -1; z <= 1; z++)
        {
            for (var x = -1; x <= 1; x++)
            {
                if ((x, z) != (0, 0) && !Touches(new Vector3(x, 0, z) * CellSpacing, Cell, mask)) return false;
            }
        }

        return true;
    }

    private static bool BothSidesClear(Vector3 centre, Vector3 halfSize, LayerMask mask) =>
        !Touches(centre, halfSize, mask) && !Touches(-centre, halfSize, mask);

    private static bool Touches(Vector3 centre, Vector3 halfSize, LayerMask mask) =>
        Physics.OverlapBox(centre, halfSize, Quaternion.Identity, PhysicsUtility.singleCollider, mask, Triggers.Ignore) > 0;
}
