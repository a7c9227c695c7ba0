/*
 * Keeps a grid of values in which a point below _terrainSurface is solid rock, and turns it into
 * the mesh that is both drawn and collided with. OnCreate fills the grid with a ball and builds
 * the first mesh. RemoveTerrain raises the values near a hit, reddens the shell around it and
 * rebuilds the mesh if the brush reached any point. When too few solid points are left, BuildMesh
 * destroys the Body on the same node instead.
 */
namespace Corvane.SystemVorn;

/// <summary>Gives a body a small ball of rock that can be carved, under a shell that shows the scorching.</summary>
[ExecutionOrder(1)]
public sealed class VoxelBody : Behaviour
{
    private const int _size = 10;
    private const float _terrainSurface = 0.5f;
    private const float Radius = 4.5f;
    private const float CoreRadius = 3.5f;
    private const float LeastMassShare = 0.3f;
    private const float ScorchReach = 3;

    private static readonly Vector3 _chunkPos = new(_size / 2);
    /// <summary>
    /// Ten cells along an axis need eleven points to bound them.
    /// </summary>
    private static readonly VoxelLayout Layout = new(Vector3Int.One * (_size + 1));

    internal ParticleEmitter _impactParticles = null!;
    internal MeshRenderer _shell = null!;
    internal Material _material = null!;
    internal AudioClip? _impactSound;

    private readonly float[] _terrainMap = new float[Layout.Count];
    private readonly List<Vector3> _vertices = [];
    private readonly List<int> _triangles = [];
    [NotCopied] private CellMarcher _cells = null!;

    /// <summary>
    /// The solid points counted at the first build, against which later losses are measured.
    /// </summary>
    public int _defaultMass { get; private set; }

    /// <summary>The number of solid grid points.</summary>
    public int _currentMass { get; private set; }

    public Mesh? _mesh { get; private set; }

    public void PopulateChunk()
    {
        PopulateTerrainMap();
        CreateMeshData();
    }

    public void RemoveTerrain(Vector3 pos, float brushSize, float amplitude, Node? collisionObject)
    {
        var centre = Node.InverseTransformPoint(pos);
        var carved = Carve(centre, brushSize, amplitude);
        // Runs even when nothing was carved, as scorching reaches three times as far as the brush.
        Scorch(centre, brushSize * ScorchReach);
        if (!carved) return;

        // No particles or sound when the body itself is passed as what struck it.
        if (collisionObject != Node)
        {
            _impactParticles.PlayAt(pos);
            AudioController.PlaySound3D(_impactSound, Node.Position);
        }

        CreateMeshData();
    }

    protected override void OnCreate()
    {
        // The field holds the template until here, and this body's own copy from then on.
        _impactParticles = _impactParticles.Instantiate(Node.Position, Quaternion.Identity, Node);
        _mesh ??= new Mesh("Voxel Body");
        // The marcher writes into the two lists that BuildMesh reads. The offset puts the middle
        // of the grid at the node's origin, which is why Carve subtracts _chunkPos as well.
        _cells = new CellMarcher(Layout, _terrainSurface, -_chunkPos, _vertices, _triangles);
        PopulateChunk();
    }

    // The body has just taken its definition's material, which is made for a smooth ball.
    protected override void OnFirstFrame() => Node.Require<MeshRenderer>().SharedMaterial = _material;

    private static Vector3 PointOf(int index) => Layout.Coords(index);

    private void PopulateTerrainMap()
    {
        for (var i = 0; i < _terrainMap.Length; i++)
        {
            var distance = Vector3.Distance(PointOf(i), _chunkPos);
            // Solid means below 0.5, so the ball reaches just short of distance 5. The core holds
            // 0, while a point at 3.5 holds -1 and needs a stronger hit to be carved away.
            _terrainMap[i] = distance < CoreRadius ? 0 : distance - Radius;
        }

        _currentMass = _terrainMap.Count(value => value < _terrainSurface);
    }

    private bool Carve(Vector3 centre, float brushSize, float amplitude)
    {
        var carved = false;
        for (var i = 0; i < _terrainMap.Length; i++)
        {
            var distance = Vector3.Distance(PointOf(i) - _chunkPos, centre);
            // Also skips every point for a brush of size zero, so the division below is never by
            // zero.
            if (distance >= brushSize) continue;

            var before = _terrainMap[i];
            // Strongest at the centre: there an amplitude of 0.5 lifts a core point from 0 to 0.5,
            // which is no longer solid.
            _terrainMap[i] = Maths.Lerp(before, 1, (1 - distance / brushSize) * amplitude);
            // Counted only on crossing the surface, so a point worn down by several hits is taken
            // off once.
            if (before < _terrainSurface && _terrainMap[i] >= _terrainSurface) _currentMass--;
            carved = true;
        }

        return carved;
    }

    private void Scorch(Vector3 centre, float reach)
    {
        var shell = _shell.OwnMesh;
        var colours = shell.EditColors();
        for (var i = 0; i < colours.Length; i++)
        {
            var distance = Vector3.Distance(shell.Vertices[i], centre);
            // Builds on the red already there: at nine tenths of the reach a first hit gives 0.3,
            // and a second one the full 1.
            if (distance < reach) colours[i].R = Maths.Clamp01((1 - distance / reach + colours[i].R) * 3);
        }
    }

    private void CreateMeshData()
    {
        _cells.Clear();
        for (var i = 0; i < _terrainMap.Length; i++)
        {
            // A cell is named by its lowest corner, so the last point on each axis starts none.
            if (PointOf(i) is { X: < _size, Y: < _size, Z: < _size }) MarchCube(i);
        }

        BuildMesh();
    }

    private void MarchCube(int cell) => _cells.MarchCube(_terrainMap, cell);

    private void BuildMesh()
    {
        if (_defaultMass <= 0) _defaultMass = _currentMass;
        // Of 500 points at the start, 150 still hold the body together and 149 do not.
        if ((float)_currentMass / _defaultMass < LeastMassShare)
        {
            Node.Require<Body>().DestroyBody();
            return;
        }

        _mesh!.Clear();
        _mesh.SetVertices([.. _vertices]);
        _mesh.SetTriangles([.. _triangles]);
        _mesh.RecalculateNormals();
        Node.Require<MeshRenderer>().Mesh = Node.Require<MeshCollider>().Mesh = _mesh;
    }
}
