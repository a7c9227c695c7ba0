namespace Corvane.PlanetVorn;

/// <summary>The base of every planet mesh builder: the lists that a build fills, and their way to the renderer and the collider.</summary>
public abstract partial class MeshBase : IMeshBase
{
    protected readonly List<Vector3> _vertices = [];
    protected readonly List<int> _triangles = [];

    /// <summary>Per vertex: the time stamp of fresh glow, that of regrowth glow, and lasting heat.</summary>
    protected readonly List<Color> _vertexColours = [];

    /// <summary>Per vertex: the scale of its cracks and the time at which they open.</summary>
    protected readonly List<Vector2> _cracks = [];

    protected readonly List<Vector2> _uvs = [];
    protected readonly Dictionary<Vector3, int> _vertDict = [];
    protected readonly List<Vector3> _oldVertices = [];
    protected readonly List<int> _oldTriangles = [];
    protected readonly Mesh _mesh = new("Voxel Chunk");

    protected bool firstTimeLoad = true;
    protected float _terrainSurface = 0.5f;
    protected float _mass;
    protected int _objectId;
    protected int _maxVerts;
    protected List<int> _voxelIndexes = [];
    protected IShockwave? _shockwave;
    protected Vector3Int _gridSize;
    protected WorldGenerator _worldGenerator = null!;
    protected MeshRenderer _meshRenderer = null!;
    protected MeshCollider _meshCollider = null!;
    protected Node _transform = null!;

    public bool updateChunk { get; set; }
    public float mass { get => _mass; set => _mass = value; }
    public float terrainSurface { get => _terrainSurface; set => _terrainSurface = value; }
    public WorldGenerator worldGenerator => _worldGenerator;
    public MeshRenderer meshRenderer => _meshRenderer;
    public MeshCollider meshCollider => _meshCollider;
    public Mesh mesh => _mesh;
    public List<Vector3> vertices => _vertices;
    public List<Color> vertexColours => _vertexColours;
    public List<int> triangles => _triangles;
    public Dictionary<Vector3, int> verticesDictionary => _vertDict;

    public abstract float RemoveTerrainDensity(Vector3 pos, float range, float intensity, float amplitude, bool spawnDebris, bool impact);

    public abstract float RemoveTerrainReducedHeat(
        Vector3 pos, float range, float intensity, float amplitude, bool spawnDebris, float heatMultiplier);

    public abstract bool RemoveTerrainGauss(
        Vector3 pos, Vector3 gaussPoint, float maxDistance, float brushSize, float amplitude, bool spawnDebris, bool impact);

    public abstract void ApplyDamage(
        float damageAmount, float damageRange, float minRange, Vector3 impactPos, bool updateVerts, float amplitude,
        bool updatePopulationCount);

    public abstract void ApplyDamageGauss(Vector3 impactPos, Vector3 gaussPoint, float maxDistance);

    public abstract void Repair(float range, Vector3 originOfRepair, float localScaleX, float minimumRange);

    public abstract void CreateMeshData();

    public abstract void OnLateFrame();

    public abstract void MeshDataUpdated();

    public abstract void Dispose();

    public virtual bool RemoveTerrain(Vector3 pos, float range, float intensity, float amplitude, bool spawnDebris, bool impact) =>
        RemoveTerrainDensity(pos, range, intensity, amplitude, spawnDebris, impact) > 0;

    public virtual void Init(
        MeshRenderer meshRenderer, MeshCollider meshCollider, WorldGenerator worldGenerator, Node transform, IShockwave? shockwave)
    {
        _meshRenderer = meshRenderer;
        _meshCollider = meshCollider;
        _worldGenerator = worldGenerator;
        _transform = transform;
        _shockwave = shockwave;
        _gridSize = worldGenerator.voxelGridDimensions;
        meshRenderer.Mesh = _mesh;
    }

    public void SetObjectId(int objectId) => _objectId = objectId;

    public void SetVoxelIndices(List<int> voxelIndexes) => _voxelIndexes = voxelIndexes;

    public void LoadMaterial(Material material) => _meshRenderer.SharedMaterial = material;

    /// <summary>A path may lead nowhere: a gas giant has no rock, and is given its material afterwards.</summary>
    public void LoadMaterial(string resourceLocation) => _meshRenderer.SharedMaterial = Resources.TryLoad<Material>(resourceLocation);

    public virtual void OnPopulateChunk()
    {
        CreateMeshData();
        PlanetController.fullMass = mass;
    }

    public virtual void UpdateMesh()
    {
        _mesh.Clear();
        _mesh.SetVertices(_vertices.AsSpan());
        _mesh.SetTriangles(_triangles.AsSpan());
        _mesh.SetColors(_vertexColours.AsSpan());
        _mesh.SetUvs(1, _cracks.AsSpan());
        _mesh.RecalculateNormals();

        // Shaders work out the tangents from this channel.
        if (_worldGenerator.currentPlanet.tangents) _mesh.SetUvs(0, _uvs.AsSpan());
        ShowMesh();
    }

    public virtual void BuildMesh()
    {
        UpdateMesh();
        PopulateHistory();
        ClearMeshData();
    }

    public virtual void ClearMeshData()
    {
        _vertDict.Clear();
        _vertices.Clear();
        _triangles.Clear();
        _vertexColours.Clear();
        _uvs.Clear();
        _cracks.Clear();
        _maxVerts = 0;
    }

    public bool NoVertsLeft() => _maxVerts == 0;

    /// <summary>Takes away what was left of the planet, from the collider too.</summary>
    public void ClearMesh()
    {
        if (_mesh.VertexCount == 0) return;

        mass = 0;
        _mesh.Clear();
        ShowMesh();
    }

    /// <summary>Whether a point in the chunk's local space is inside the protective box.</summary>
    public bool CheckGridPos(Vector3 pos) => _worldGenerator.Protection.Contains(_transform.TransformPoint(pos));

    /// <summary>Gives each vertex the heat, glow and cracks of its voxel.</summary>
    protected void PopulateColours(ReadOnlySpan<int> voxels)
    {
        var colours = _vertexColours.Overwrite(voxels.Length);
        var cracks = _cracks.Overwrite(voxels.Length);
        var uvs = _uvs.Overwrite(voxels.Length);
        var positions = _vertices.AsSpan();
        var grid = _worldGenerator;
        for (var i = 0; i < voxels.Length; i++)
        {
            colours[i] = grid.ColourOf(voxels[i]);
            cracks[i] = grid.temperatureCracks[voxels[i]];
            uvs[i] = new Vector2(positions[i].X, positions[i].Y);
        }
    }

    /// <summary>Gives the shell the population and ice stored for this planet, if it wants them. True when there were any.</summary>
    protected bool LoadStartValues(Earth? shell)
    {
        var planet = _worldGenerator.currentPlanet;
        return planet is { cachePopulationAndIce: true, planetType: not PlanetObject.PlanetType.Custom }
            && CacheController.useStoredStartPlanetValues
            && shell.Exists()
            && StartPlanetSaveManager.ApplyTo(shell, planet.Name);
    }

    private void PopulateHistory()
    {
        _oldVertices.ReplaceWith(_vertices);
        _oldTriangles.ReplaceWith(_triangles);
    }

    private void ShowMesh()
    {
        _meshRenderer.Mesh = _mesh;
        _meshCollider.Mesh = _mesh;
        _worldGenerator.Rock.Refresh();
    }
}
