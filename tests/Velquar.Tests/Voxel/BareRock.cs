/*
 * Builds a voxel planet of a named shape directly in the scene and gives the tests ways to carve
 * it, advance time and examine its mesh. The constructor sets the job switch, generates the planet
 * through Grid, keeps the resulting chunk and runs one frame. Carving goes through Body, and tests
 * normally call Step before they read the mesh. The job switch and the generator's current chunk
 * are static, so the planet built last decides both.
 */
namespace Velquar.Tests;

/// <summary>A voxel planet on its own: no shell, no controllers, no weapons.</summary>
internal sealed class BareRock
{
    /// <summary>
    /// The VoxelType instances are shared by all rocks built from the same entry. The star's field
    /// is length minus 17, so it runs from -17 at zero to 0 at length 17, and low values mean rock.
    /// </summary>
    public static readonly Dictionary<string, (VoxelType Shape, Vector3Int Size)> Shapes = new()
    {
        ["standard"] = (new VoxelTypeStandard(), new(31, 31, 31)),
        ["uneven"] = (new VoxelTypeUneven(), new(31, 31, 31)),
        ["cube"] = (new VoxelTypeCube(), new(31, 31, 31)),
        ["ring"] = (new VoxelTypeRingworld(), new(63, 9, 63)),
        ["flat"] = (new VoxelTypeFlat(), new(51, 27, 51)),
        ["star"] = (new VoxelTypeStar { planetShape = VoxelCache.From(new(41, 5, 41), pos => pos.Length() - 17) }, new(41, 5, 41)),
        ["snowman"] = (new VoxelTypeSnowman(), new(23, 41, 23)),
        ["hollow"] = (new VoxelTypeHollow(), new(33, 33, 33)),
        ["cylinder"] = (new VoxelTypeCylinder(), new(31, 31, 65)),
        ["donut"] = (new VoxelTypeDonut(), new(47, 15, 47)),
        ["pumpkin"] = (new VoxelTypePumpkin(), new(33, 33, 33)),
        ["tree"] = (new VoxelTypeChistmasTree(), new(37, 41, 37)),
        ["gingerbread"] = (new VoxelTypeGingerbread(), new(51, 63, 7)),
    };

    public BareRock(bool jobs, string shape = "standard", bool curved = false, Action<PlanetObject>? edit = null)
    {
        // An existing controller is reused, but the flag is written every time, so each new rock
        // chooses its own path.
        if (!JobsSettingController.instance.Exists()) Scene.Add(new Node("Jobs").With(new JobsSettingController()));
        JobsSettingController.instance!._useJobs = jobs;

        var planet = new PlanetObject
        {
            voxelType = Shapes[shape].Shape,
            voxelGridDimensions = Shapes[shape].Size,
            curved = curved,
            chunkType = new Node("Chunk").With(new VoxelChunk(), curved ? new VoxelCurved() : new Voxel()),
        };
        // The hook runs before CreatePlanet, so edits such as rotation or debris shape the
        // generated planet.
        edit?.Invoke(planet);

        Scene.Add(new Node("Generator").With(Grid));
        Grid.gridEnabled = false;
        Grid.CreatePlanet(planet, Grid.Node);
        // Copied out of the static, so this instance holds on to its chunk if the static is
        // replaced.
        Chunk = WorldGenerator.chunk!;
        Step();
    }

    public WorldGenerator Grid { get; } = new();
    public VoxelChunk Chunk { get; }
    public VoxelBase Body => Chunk.voxelBase;

    public static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) GameLoop.Tick(1 / 60f);
    }

    /// <summary>In a closed surface, every edge is walked as often one way as the other.</summary>
    public static void AssertClosed(Mesh mesh)
    {
        var balance = new Dictionary<(int, int), int>();
        var triangles = mesh.Triangles;
        for (var i = 0; i < triangles.Length; i++)
        {
            // The third corner wraps to the first: triangle 0, 1, 2 gives 0-1, 1-2 and 2-0. The
            // sorted key lets 1-0 from a neighbour cancel 0-1. Edges match by vertex index, not by
            // position.
            var (from, to) = (triangles[i], triangles[i % 3 == 2 ? i - 2 : i + 1]);
            var edge = (Math.Min(from, to), Math.Max(from, to));
            balance[edge] = balance.GetValueOrDefault(edge) + Math.Sign(to - from);
        }

        // An empty mesh would otherwise pass as closed.
        Assert.NotEmpty(balance);
        Assert.Equal(0, balance.Values.Count(walked => walked != 0));
    }

    /// <summary>Positive when the triangles face outwards.</summary>
    public static float Volume(Mesh mesh)
    {
        var points = mesh.Vertices.ToArray();
        // Sums signed tetrahedra between the origin and each triangle.
        return mesh.Triangles.ToArray().Chunk(3).Sum(t => Vector3.Dot(points[t[0]], Vector3.Cross(points[t[1]], points[t[2]])) / 6);
    }

    public int Voxel(Vector3 centred) => Grid.Layout.Index(Vector3Int.Round(centred + Grid.offset));

    public float Carve(Vector3 point, float range, float amplitude, bool debris = false) =>
        Body.RemoveTerrainDensity(point, range, intensity: 1, amplitude, debris, impact: false);

    /// <summary>
    /// Counts from the raw densities, independently of PlanetMass: a cell has mass if at least one
    /// corner is at or below 0.5. HasCube comes first, so corners are read only for cells that pass
    /// it.
    /// </summary>
    public int RecountMass() => Enumerable.Range(0, Grid.totalSize).Count(cell =>
        Grid.Layout.HasCube(Grid.GetIndexCoords(cell))
        && LookupTables.CornerTable.Any(corner => Grid.density[cell + Grid.Layout.Index(corner)] <= 0.5f));
}
