namespace Velquar.Content;

/// <summary>A voxel shape with the grid that holds it and the skin that fits it.</summary>
/// <param name="Reach">The radius of a ball that holds it all, which sets how far off the camera starts.</param>
internal sealed record PlanetForm(VoxelType Shape, Vector3Int Grid, Func<Mesh>? Shell, float Reach)
{
    public static readonly PlanetForm Ball = new(new VoxelTypeStandard(), new(31, 31, 31), () => Shells.Ball, 15)
    {
        Air = () => Shells.BallAir,
    };

    public static readonly PlanetForm Hollow = Ball with { Shape = new VoxelTypeHollow(), Grid = new(33, 33, 33) };

    public static readonly PlanetForm Rubble = new(new VoxelTypeUneven(), new(31, 31, 31), null, 15);

    public static readonly PlanetForm Cube = new(new VoxelTypeCube(), new(31, 31, 31), () => Shells.Cube, 20) { Depth = 16 };

    public static readonly PlanetForm Disc = new(new VoxelTypeFlat(), new(51, 27, 51), () => Shells.Disc, 18.5f)
    {
        Layering = Vector3.UnitY * 0.6f, Depth = 0, Pitch = 34,
    };

    public static readonly PlanetForm Donut = new(new VoxelTypeDonut(), new(47, 15, 47), () => Shells.Torus, 19.5f)
    {
        Air = () => Shells.TorusAir, Layering = Vector3.UnitY, Depth = 6.3f, Pitch = 36,
    };

    public static readonly PlanetForm Ring = new(new VoxelTypeRingworld(), new(63, 9, 63), () => Shells.Ring, 25)
    {
        Depth = 31, Pitch = 26,
    };

    public static readonly PlanetForm Drum = new(new VoxelTypeCylinder(), new(31, 31, 65), () => Shells.Drum, 27)
    {
        Layering = new Vector3(1, 1, 0), Depth = 14,
    };

    public static readonly PlanetForm Blossom = new(Petals(new(55, 5, 55)), new(55, 5, 55), () => Shells.Blossom, 21)
    {
        Curved = true, Depth = 25, Pitch = 38,
    };

    public static readonly PlanetForm Pumpkin = new(new VoxelTypePumpkin(), new(33, 33, 33), () => Shells.Pumpkin, 17.5f) { Pitch = 12 };

    public static readonly PlanetForm Snowman = new(new VoxelTypeSnowman(), new(23, 41, 23), () => Shells.Snowman, 20)
    {
        Layering = new Vector3(1, 0, 1), Depth = 8, Pitch = 10,
    };

    public static readonly PlanetForm Gingerbread = new(new VoxelTypeGingerbread(), new(51, 63, 7), () => Shells.Gingerbread, 28)
    {
        Layering = Vector3.UnitZ, Depth = 2, Pitch = 8,
    };

    public static readonly PlanetForm Tree = new(new VoxelTypeChistmasTree(), new(37, 41, 37), () => Shells.Tree, 20.5f)
    {
        Layering = new Vector3(1, 0, 1), Depth = 5, Pitch = 10,
    };

    public Func<Mesh>? Air { get; init; }

    public bool Curved { get; init; }

    /// <summary>Strata follow the distance from the centre along these axes.</summary>
    public Vector3 Layering { get; init; } = Vector3.One;

    /// <summary>The distance at which the strata begin.</summary>
    public float Depth { get; init; } = 15;

    /// <summary>How many degrees the camera starts above the equator.</summary>
    public float Pitch { get; init; } = 20;

    /// <summary>The standard planet, of radius 15, is seen from 40 away.</summary>
    public Vector3 CameraStart => Globe.Direction(Pitch, 0) * (Reach * 40 / 15);

    private static VoxelTypeStar Petals(Vector3Int grid) => new()
    {
        // Only just solid, so that the shape's own rule can open the hole in the middle.
        planetShape = VoxelCache.From(grid, at => Math.Clamp(at.XZ.Length() - Shells.PetalRadius(Globe.Longitude(at)) + 0.5f, -0.2f, 1)),
    };
}
