namespace Corvane.PlanetVorn;

/// <summary>
/// Owns the voxel grid of the planet on screen, and makes it and its one chunk from a planet definition. Every array has one entry
/// for each voxel (see <see cref="VoxelLayout"/>), and jobs work in them directly.
/// </summary>
public sealed partial class WorldGenerator : OnPlanetResetCallback
{
    private const int CrackSeeds = 100;

    public static WorldGenerator? generator { get => GeneratorHeld.Value; set => GeneratorHeld.Value = value; }

    private static readonly SceneStatic<WorldGenerator> GeneratorHeld = new();

    /// <summary>The planet's body. A planet without any rock has none.</summary>
    public static VoxelChunk? chunk { get => ChunkHeld.Value; set => ChunkHeld.Value = value; }

    private static readonly SceneStatic<VoxelChunk> ChunkHeld = new();

    /// <summary>Densities below this are solid.</summary>
    public float isoSurface = 0.5f;

    public PlanetObject currentPlanet { get; private set; } = null!;
    public int objectId;

    public float[] density = [];

    /// <summary>The game time until which regrown rock glows.</summary>
    public float[] regenEffect = [];

    /// <summary>The stamp of the latest heating, and lasting heat, which is frost when negative.</summary>
    public Vector2[] temperature = [];

    /// <summary>Density and heat as generated, which a repair returns to.</summary>
    public Vector2[] defaultVals = [];

    /// <summary>The scale of the cracks, and the game time at which they open.</summary>
    public Vector2[] temperatureCracks = [];

    /// <summary>Where a cell's triangles started in the last build, or -1 when it has to be sampled again.</summary>
    public int[] vertIndicesPos = [];

    /// <summary>The chunk that owns a cell, or -1.</summary>
    public int[] voxelObjectIndex = [];

    /// <summary>The configuration of a cell when it was last sampled, or -1.</summary>
    public int[] squareConfiguration = [];

    public float[] cubeDensity = new float[MarchingCube.Corners];

    public VoxelLayout Layout { get; private set; }
    public Vector3Int voxelGridDimensions => Layout.Size;
    public int sizeX => Layout.Size.X;
    public int sizeY => Layout.Size.Y;
    public int sizeZ => Layout.Size.Z;
    public int totalSize => Layout.Count;
    public Vector3 offset => Layout.Offset;

    /// <summary>The grid as the shaders see it.</summary>
    [field: NotCopied]
    public RockVolume Rock => field ??= new RockVolume(this);

    /// <summary>Gas giants and stars keep a grid of their own, and leave this one blank.</summary>
    public bool HasRock =>
        currentPlanet.planetType is not (PlanetObject.PlanetType.Gas or PlanetObject.PlanetType.GasRing or PlanetObject.PlanetType.Star);

    /// <summary>
    /// Replaces the grid and the chunk, which goes under <paramref name="originatorTransform"/>, and builds the first mesh.
    /// </summary>
    public void CreatePlanet(PlanetObject planet, Node originatorTransform, Vector3Int? size = null)
    {
        GenerateWorld(planet, size ?? planet.voxelGridDimensions);
        PopulateArrays(SpawnObject(originatorTransform));
    }

    public int GetIndex(int x, int y, int z) => Layout.Index(x, y, z);

    public Vector3Int GetIndexCoords(int index) => Layout.Coords(index);

    /// <summary>The vertex colour that tells the rock shader about a voxel.</summary>
    public Color ColourOf(int voxel) => new(temperature[voxel].X, regenEffect[voxel], temperature[voxel].Y);

    protected override void OnCreate() => generator = this;

    protected override void OnPlanetReset()
    {
        DestroyDebrisPieces();
        GrowDebrisPiecesPool(_numInitDebrisPool);
        gridSize = Vector3.Zero;
        GridAxisUpdate();
    }

    private static void RemoveChunk()
    {
        if (chunk.Exists())
        {
            // It lingers until the end of the frame, and must not be hit or meshed against the next planet's grid meanwhile.
            chunk.Node.SetActive(false);
            chunk.Node.Destroy();
        }

        chunk = null;
    }

    private void GenerateWorld(PlanetObject planet, Vector3Int size)
    {
        objectId = 0;
        Layout = new VoxelLayout(size);
        density = new float[totalSize];
        regenEffect = new float[totalSize];
        temperature = new Vector2[totalSize];
        temperatureCracks = new Vector2[totalSize];
        defaultVals = new Vector2[totalSize];
        vertIndicesPos = Layout.Unmarked();
        voxelObjectIndex = Layout.Unmarked();
        squareConfiguration = Layout.Unmarked();

        RemoveChunk();
        ResetGrid();
        Node.Euler = planet.rotation;
        currentPlanet = planet;
    }

    private VoxelChunk SpawnObject(Node originator)
    {
        var template = currentPlanet.chunkType ?? throw new InvalidOperationException($"{currentPlanet} has no chunk template.");
        chunk = template.Instantiate(originator).Named($"Voxel Chunk {objectId}").Require<VoxelChunk>();
        chunk.InitialiseChunk(this, objectId++);
        return chunk;
    }

    private void PopulateArrays(VoxelChunk body)
    {
        List<int> cells = [];
        if (HasRock)
        {
            Fill();
            Layout.ListCells(density, cells);
        }

        Rock.Reset();
        if (HasRock && cells.Count == 0) RemoveChunk();
        else body.PopulateChunk(cells);
    }

    private void Fill()
    {
        var shape = currentPlanet.voxelType ?? throw new InvalidOperationException($"{currentPlanet} has no shape.");
        var half = Layout.Half;
        var seeds = new Vector3[CrackSeeds];
        foreach (ref var seed in seeds.AsSpan())
        {
            seed = new Vector3(Rng.Range(-half.X, half.X), Rng.Range(-half.Y, half.Y), Rng.Range(-half.Z, half.Z));
        }

        // Shapes keep no state, so all of them can be filled side by side, and the grid comes out the same either way.
        var job = new PopulateVoxelsJob(this, shape, seeds);
        Jobs.For(sizeX, ref job, grain: VoxelBase.UseJobs ? 1 : sizeX);
    }
}
