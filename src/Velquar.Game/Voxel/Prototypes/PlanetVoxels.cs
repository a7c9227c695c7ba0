/*
 * Fills a grid with a ball of rock, meshes it and digs into it by raising densities. Spawn makes
 * the arrays and a mesher that shares the densities and marks, so it must run before
 * PopulateChunk, which samples the ball and builds the first mesh. Digging edits the densities in
 * place and marks the cells around the hole; the rebuild in OnFrame computes those afresh and
 * reuses the others.
 */
namespace Corvane.PlanetVorn;

/// <summary>A small planet that makes and meshes its own grid, and is dug with the mouse. It needs nothing else in the scene.</summary>
public sealed class PlanetVoxels : Behaviour
{
    private const int DefaultSize = 30;
    private const float TerrainSurface = 0.5f;
    private const float SphereScale = 13.5f;
    private const float CoreHeat = 3;
    private const float Reach = 2000;

    /// <summary>
    /// The strength is added per frame: a voxel of density -1 at the brush's centre takes about 15
    /// frames to reach the surface level of 0.5.
    /// </summary>
    private static readonly Digging MouseBrush = new(Radius: 5, Strength: 0.1f, Bedrock: -3);

    private VoxelLayout _layout;
    private Vector3 _chunkCentre;
    private float[] _density = [];
    private float[] _voxelTemp = [];
    private int[] _vertIndicesPos = [];
    private List<int> _chunkPoints = [];
    private bool _chunkActive;
    private bool _updateChunk;
    private MeshRenderer _meshRenderer = null!;
    private MeshCollider _meshCollider = null!;
    [NotCopied] private CellMesher _mesher = null!;

    /// <summary>The number of solid voxels. Digging with the mouse leaves it as it is.</summary>
    public float Mass { get; private set; }

    public static int GetCubeConfiguration(ReadOnlySpan<float> corners) => MarchingCube.Configuration(corners, TerrainSurface);

    public void Spawn(Vector3Int size)
    {
        _layout = new VoxelLayout(size);
        _density = new float[_layout.Count];
        _voxelTemp = new float[_layout.Count];
        _vertIndicesPos = _layout.Unmarked();
        _mesher = new CellMesher(_layout, _density, _vertIndicesPos, _layout.Unmarked(), TerrainSurface, _chunkCentre, ColourOf);
        _meshRenderer = Node.Get<MeshRenderer>() ?? Node.Add<MeshRenderer>();
        _meshCollider = Node.Get<MeshCollider>() ?? Node.Add<MeshCollider>();
        Node.Layer = Layers.Body;
    }

    public void PopulateChunk(Vector3 chunkPos)
    {
        _chunkActive = true;
        _chunkCentre = chunkPos - _layout.Offset;
        _mesher.Origin = _chunkCentre;
        for (var index = 0; index < _layout.Count; index++)
        {
            var pos = _layout.Centred(index);
            // Rock is density below 0.5, so the ball's solid radius is 14: a voxel 13 from the
            // centre gets -0.5 and is solid, one at 14 gets 0.5 and is not.
            _density[index] = Maths.Clamp(pos.Length() - SphereScale, -1, 2);
            // Heat colours whole cells, so it is taken half a voxel along each axis, at the cell's
            // middle.
            _voxelTemp[index] = HeatAt(pos + new Vector3(0.5f));
        }

        Mass = _density.Count(density => density < TerrainSurface);
        // Listed once per fill, which is enough while brushes only add density: no other cell can
        // gain rock.
        _chunkPoints = CellMesher.CellsWithRock(_layout, _density, TerrainSurface);
        // Vertices kept from an earlier fill would have the old shape and origin, so every cell
        // must be marched anew.
        Array.Fill(_vertIndicesPos, -1);
        CreateMeshData();
    }

    /// <summary>Gives one voxel the values of a planet that grows harder with depth.</summary>
    public void PopulateDefault(int index, Vector3 pos)
    {
        _density[index] = MathF.Max(pos.Length() - SphereScale, -5);
        _voxelTemp[index] = HeatAt(pos);
    }

    public void CreateMeshData()
    {
        _updateChunk = false;
        if (!_chunkActive) return;

        foreach (var cell in _chunkPoints) _mesher.March(cell);
        _mesher.Upload(_meshRenderer.OwnMesh);
        _meshCollider.Mesh = _meshRenderer.Mesh;
        // Set after the upload, so the build that finds no mass left still shows the empty mesh
        // before later ones are skipped.
        _chunkActive = Mass > 0;
    }

    /// <summary>Carves a ball, to be shown in the next frame, and tells whether it reached any voxel.</summary>
    public bool RemoveTerrain(Vector3 pos, float brushSize, float amplitude)
    {
        // No density is below negative infinity, so this brush has no bedrock.
        var (changed, emptied) = Dig(new Digging(brushSize, amplitude, float.NegativeInfinity), pos);
        Mass -= emptied;
        _updateChunk |= changed;
        return changed;
    }

    public void SetAppearance(Material material) => _meshRenderer.SharedMaterial = material;

    public void DestroyOrDisable() => Node.SetActive(false);

    protected override void OnCreate()
    {
        Spawn(Vector3Int.One * DefaultSize);
        PopulateChunk(Vector3.Zero);
    }

    protected override void OnFrame()
    {
        if (Input.IsHeld(MouseButton.Left) && Physics.Raycast(Camera.Main.ScreenPointToRay(Input.MousePosition), out var hit, Reach))
        {
            Dig(MouseBrush, hit.Point);
            _updateChunk = true;
        }

        if (_updateChunk || Input.IsHeld(MouseButton.Right)) CreateMeshData();
    }

    /// <summary>
    /// Falls linearly from 3 at the centre to 0 at 13.5 and beyond; at 6.75 it is 1.5.
    /// </summary>
    private static float HeatAt(Vector3 pos) => Maths.Clamp01(1 - pos.Length() / SphereScale) * CoreHeat;

    private Color ColourOf(int cell) => new(_voxelTemp[cell], 0, 0);

    /// <summary>
    /// Adding the offset undoes the shift in the mesh's origin for a chunk at zero, giving the
    /// brush grid coordinates.
    /// </summary>
    private (bool Changed, int Emptied) Dig(Digging brush, Vector3 world) =>
        brush.Apply(_layout, _density, _vertIndicesPos, Node.InverseTransformPoint(world) + _layout.Offset, TerrainSurface);
}
