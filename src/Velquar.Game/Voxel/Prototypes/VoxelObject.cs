namespace Corvane.PlanetVorn;

/// <summary>
/// One connected lump of a <see cref="VoxelSpawner"/>'s grid. Digging can cut islands off it, and small lumps drift away.
/// </summary>
public sealed class VoxelObject : Behaviour
{
    private const int Unowned = -1;
    private const int FewestVertices = 10;

    /// <summary>An island of no more cells than this crumbles to nothing.</summary>
    private const int LargestCrumb = 10;

    private const int LightestFixedMass = 500;
    private const float SecondsBetweenIslandTests = 1;
    private const float BreakawayForce = 50;
    private const float BreakawayRadius = 30;

    private VoxelSpawner _spawner = null!;
    private List<int> _voxelIndexes = [];
    private int _objectId;
    private bool _updateMesh;
    private bool _cutSinceIslandTest;
    private float _checkDetachWait;
    private MeshRenderer _meshRenderer = null!;
    private MeshCollider _meshCollider = null!;
    private MeshCollider? _detachedMeshCollider;
    [NotCopied] private CellMesher _mesher = null!;

    /// <summary>The number of cells with rock in them at the last build.</summary>
    public int mass => _voxelIndexes.Count;

    public void SpawnObject(VoxelSpawner spawner, List<int> voxelIndexes, int objectId)
    {
        (_spawner, _objectId) = (spawner, objectId);
        _voxelIndexes = [.. voxelIndexes];
        _mesher = new CellMesher(
            spawner.Layout, spawner.density, spawner.vertIndicesPos, spawner.squareConfiguration, spawner.isoSurface,
            -spawner.Layout.Offset, ColourOf);
        _meshCollider = Node.Require<MeshCollider>();
        _meshRenderer = Node.Require<MeshRenderer>();
        _meshRenderer.SharedMaterial = Resources.TryLoad<Material>(VoxelBase.CoreMaterials + spawner.planetObject.voxelMaterial);

        foreach (var cell in voxelIndexes)
        {
            spawner.vertIndicesPos[cell] = -1;
            spawner.voxelObjectIndex[cell] = objectId;
        }

        CreateMeshData();
        BuildMesh();
    }

    /// <summary>Digs a little at a point in the world, and tells whether that reached any voxel.</summary>
    public bool RemoveDensity(Vector3 pos, float area)
    {
        var centre = Node.InverseTransformPoint(pos) + _spawner.Layout.Offset;
        var brush = new Digging(area, Strength: 0.1f, Bedrock: -2);
        var changed = brush.Apply(_spawner.Layout, _spawner.density, _spawner.vertIndicesPos, centre, _spawner.isoSurface).Changed;
        _updateMesh |= changed;
        return changed;
    }

    protected override void OnLateFrame()
    {
        var testDue = (_updateMesh || _cutSinceIslandTest) && Time.Now >= _checkDetachWait;
        if (!_updateMesh && !testDue) return;

        if (testDue) CheckDetached();

        // The test sees the last build, so the cut that frees an island is only found by the one after it.
        _cutSinceIslandTest = _updateMesh;
        _updateMesh = false;
        CreateMeshData();
        BuildMesh();
    }

    protected override void OnPhysicsStep() => _detachedMeshCollider?.Node.SetPose(Node.Position, Node.Rotation);

    protected override void OnRemove()
    {
        if (_detachedMeshCollider.Exists()) _detachedMeshCollider.Node.Destroy();
    }

    private void CreateMeshData()
    {
        var kept = 0;
        var cells = _voxelIndexes.AsSpan();
        foreach (var cell in cells)
        {
            ref var owner = ref _spawner.voxelObjectIndex[cell];
            if (owner != Unowned && owner != _objectId) continue;

            owner = _objectId;
            if (_mesher.March(cell) != LookupTables.Empty) cells[kept++] = cell;
        }

        _voxelIndexes.Overwrite(kept);
    }

    private Color ColourOf(int cell)
    {
        var temperature = _spawner.temperature[cell];
        return new Color(temperature.X, 0, temperature.Y);
    }

    private void BuildMesh()
    {
        Node.Name = $"Mass {mass}";
        if (_mesher.VertexCount < FewestVertices)
        {
            Node.Destroy();
            return;
        }

        var mesh = _meshRenderer.OwnMesh;
        _mesher.Upload(mesh);
        _meshCollider.Mesh = mesh;
        _detachedMeshCollider?.Mesh = mesh;
        SetRigidbody(mesh);
    }

    private void SetRigidbody(Mesh mesh)
    {
        if (_detachedMeshCollider is not null)
        {
            _checkDetachWait = 0;
            return;
        }

        if (mass >= LightestFixedMass) return;

        _meshCollider.Convex = true;
        Node.Layer = Layers.MovingVoxel;
        Node.Add(new RigidBody()).AddExplosionForce(BreakawayForce, Vector3.Zero, BreakawayRadius);

        // A moving body collides by its hull, so a follower keeps the exact surface for digging.
        _detachedMeshCollider = new Node("Detached Collider", Layers.DetachedVoxel)
            .With(new MeshCollider { Mesh = mesh })
            .Instantiate(Node.Position, Node.Rotation, Node.Parent)
            .With(new MovingVoxelCollider { voxelObject = this })
            .Require<MeshCollider>();
        Physics.IgnoreCollision(_meshCollider, _detachedMeshCollider);
    }

    /// <summary>Gives up every cell, island by island. The next build claims those of the main body again.</summary>
    private void CheckDetached()
    {
        _checkDetachWait = Time.Now + SecondsBetweenIslandTests;
        foreach (var cell in _voxelIndexes)
        {
            if (_spawner.voxelObjectIndex[cell] != _objectId) continue;

            var island = ReleaseIsland(cell);
            if (island.Count >= mass / 2) continue;

            if (island.Count > LargestCrumb) _spawner.SpawnObject(island, Node);
            else Crumble(island);
        }
    }

    private List<int> ReleaseIsland(int start)
    {
        var layout = _spawner.Layout;
        var owners = _spawner.voxelObjectIndex;
        owners[start] = Unowned;
        List<int> island = [start];
        for (var next = 0; next < island.Count; next++)
        {
            var cell = layout.Coords(island[next]);
            foreach (var step in LookupTables.NeighbourTable)
            {
                // A cell is never on the last layer of an axis, so only the lower side can lead out of the grid.
                var neighbour = layout.Index(Vector3Int.Max(cell + step, Vector3Int.Zero));
                if (owners[neighbour] != _objectId) continue;

                owners[neighbour] = Unowned;
                if (_spawner.squareConfiguration[neighbour] != LookupTables.Empty) island.Add(neighbour);
            }
        }

        return island;
    }

    private void Crumble(List<int> island)
    {
        foreach (var cell in island)
        {
            _spawner.density[cell] = 1;
            _spawner.vertIndicesPos[cell] = -1;
        }
    }
}
