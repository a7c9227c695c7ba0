namespace Corvane.PlanetVorn;

/// <summary>
/// Turns a whole density grid into a welded mesh, fast enough to run every frame, in buffers that it keeps. The surface crosses
/// each lattice edge at most once, so vertices are found by their edge and need no search. Positions are whole thousandths of a
/// voxel, measured from the centre of the grid. The steps take less time than waking another thread, and so use only this one.
/// </summary>
public sealed class MarchingCubeVariables(float isoValue = 0.5f) : IDisposable
{
    private const int Axes = 3;
    private const int CubeEdges = 12;

    /// <summary>A key is a position in whole thousandths of a voxel.</summary>
    private const float KeysPerVoxel = 1000;

    private static readonly Vector3Int[] AxisSteps = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];

    private readonly List<SurfaceCell> _cells = [];
    private readonly List<int> _crossedVoxels = [];
    private readonly List<Crossing> _crossings = [];
    private readonly List<Vector3> _uniqueKeys = [];
    private readonly List<int> _uniqueVoxels = [];
    private readonly Dictionary<int, int> _vertexOnVoxel = [];
    private readonly VoxelBits[] _hasEdge = new VoxelBits[Axes];

    /// <summary>For each entry of the flat triangle table, its lattice edge relative to the first edge of the cell.</summary>
    private readonly int[] _edgeOfEntry = new int[LookupTablesJobs.managed_triTable.Length];

    private VoxelLayout _layout;
    private float[] _density = [];
    private VoxelBits _empty;
    private VoxelBits _hasCube;
    private NativeArray<int> _vertexOnEdge;
    private int _mass;

    public float isoValue { get; } = isoValue;
    public Vector3Int gridSizeInt => _layout.Size;
    public Vector3Int halfGridSize => _layout.Half;
    public Vector3 halfGridSizeFloat3 => _layout.Offset;
    public int totalSize => _layout.Count;

    /// <summary>For each vertex of the last build, the voxel at the lower end of its edge, or the one it sits right on.</summary>
    public ReadOnlySpan<int> VertexVoxels => _uniqueVoxels.AsSpan();

    /// <summary>Sizes the pipeline to a grid.</summary>
    public void init(Vector3Int gridSize)
    {
        _layout = new VoxelLayout(gridSize);
        _vertexOnEdge.ShouldSafeCreate(totalSize * Axes);
        _cells.ShouldSafeResize(totalSize / 4);
        _empty.Reset(_layout);
        FindCubesAndEdges();
        NumberTableEdges();
    }

    /// <summary>Runs every step, replaces the contents of both lists and returns the number of cells with any rock in them.</summary>
    public float Build(float[] density, List<Vector3> vertices, List<int> triangles)
    {
        CountVertexPerVoxelJob(density);
        CalculateMaxVertsAndMass(out var maxVerts, out var mass);
        MarchCube();
        PopulateVerticesHashSet();
        GetUniqueVertices(vertices);
        PopulateTriangles(maxVerts, triangles);
        Cleanup();
        return mass;
    }

    /// <summary>
    /// Finds the cells that the surface passes through, and counts those with a solid corner. Extra densities are ignored.
    /// </summary>
    public void CountVertexPerVoxelJob(float[] density)
    {
        _density = density;
        _empty.SetAbove(density.AsSpan(0, totalSize), isoValue);
        _cells.Clear();
        _mass = 0;
        for (var first = 0; first < totalSize; first += VoxelBits.WordSize) ClassifyCells(first);
    }

    /// <summary>The number of triangle corners that the build will make, and the number of cells that count as mass.</summary>
    public void CalculateMaxVertsAndMass(out int maxVerts, out float mass)
    {
        var counts = LookupTablesJobs.managed_nbTriTable;
        var total = 0;
        foreach (var cell in _cells.AsSpan()) total += counts[cell.Configuration];
        (maxVerts, mass) = (total, _mass);
    }

    /// <summary>Finds where the surface crosses each lattice edge that has one solid end and one empty.</summary>
    public void MarchCube()
    {
        _crossings.Clear();
        for (var axis = 0; axis < Axes; axis++)
        {
            FindCrossedEdges(axis);
            InterpolateCrossedEdges(axis);
        }
    }

    /// <summary>Numbers the vertices. Edges that meet in a voxel whose density is right at the surface level share one.</summary>
    public void PopulateVerticesHashSet()
    {
        _vertexOnVoxel.Clear();
        var keys = _uniqueKeys.Overwrite(_crossings.Count);
        var voxels = _uniqueVoxels.Overwrite(_crossings.Count);
        var vertexOnEdge = _vertexOnEdge.Span;
        var count = 0;
        foreach (ref readonly var crossing in _crossings.AsSpan())
        {
            if (crossing.OnVoxel && !_vertexOnVoxel.TryAdd(crossing.Voxel, count))
            {
                vertexOnEdge[crossing.Edge] = _vertexOnVoxel[crossing.Voxel];
                continue;
            }

            keys[count] = crossing.Key.AsVector3();
            voxels[count] = crossing.Voxel;
            vertexOnEdge[crossing.Edge] = count++;
        }

        _uniqueKeys.Overwrite(count);
        _uniqueVoxels.Overwrite(count);
    }

    public void GetUniqueVertices(List<Vector3> uniqueVertices)
    {
        var keys = _uniqueKeys.AsSpan();
        var vertices = uniqueVertices.Overwrite(keys.Length);
        for (var i = 0; i < keys.Length; i++) vertices[i] = keys[i] / KeysPerVoxel;
    }

    public void PopulateTriangles(int maxVerts, List<int> triangles)
    {
        var indices = triangles.Overwrite(maxVerts);
        var counts = LookupTablesJobs.managed_nbTriTable;
        var next = 0;
        foreach (var (cell, configuration) in _cells.AsSpan())
        {
            var vertexOnEdge = _vertexOnEdge.Span[(cell * Axes)..];
            var edges = _edgeOfEntry.AsSpan(configuration * LookupTablesJobs.RowLength, counts[configuration]);
            for (; edges.Length >= 3; edges = edges[3..], next += 3)
            {
                var triangle = indices.Slice(next, 3);
                triangle[0] = vertexOnEdge[edges[0]];
                triangle[1] = vertexOnEdge[edges[1]];
                triangle[2] = vertexOnEdge[edges[2]];
            }
        }
    }

    /// <summary>Ends a build. The buffers keep their room for the next.</summary>
    public void Cleanup()
    {
        _density = [];
        _cells.Clear();
        _crossings.Clear();
        _uniqueKeys.Clear();
    }

    public void Dispose()
    {
        _cells.SafeDispose();
        _crossedVoxels.SafeDispose();
        _crossings.SafeDispose();
        _uniqueKeys.SafeDispose();
        _uniqueVoxels.SafeDispose();
        _vertexOnEdge.SafeDispose();
        _empty.Dispose();
        _hasCube.Dispose();
        foreach (ref var edges in _hasEdge.AsSpan()) edges.Dispose();
    }

    /// <summary>
    /// Judges 64 cells at once: bit i of each word tells whether that corner of cell <paramref name="first"/> + i is empty.
    /// </summary>
    private void ClassifyCells(int first)
    {
        var (x, y) = (_layout.Index(1, 0, 0), _layout.Index(0, 1, 0));
        ulong c0 = _empty.From(first), c1 = _empty.From(first + x), c2 = _empty.From(first + x + y), c3 = _empty.From(first + y);
        var far = first + 1;
        ulong c4 = _empty.From(far), c5 = _empty.From(far + x), c6 = _empty.From(far + x + y), c7 = _empty.From(far + y);

        var withRock = ~(c0 & c1 & c2 & c3 & c4 & c5 & c6 & c7) & _hasCube.From(first);
        _mass += BitOperations.PopCount(withRock);

        for (var crossed = withRock & (c0 | c1 | c2 | c3 | c4 | c5 | c6 | c7); crossed != 0; crossed &= crossed - 1)
        {
            var i = BitOperations.TrailingZeroCount(crossed);
            var configuration = c0 >> i & 1 | (c1 >> i & 1) << 1 | (c2 >> i & 1) << 2 | (c3 >> i & 1) << 3
                | (c4 >> i & 1) << 4 | (c5 >> i & 1) << 5 | (c6 >> i & 1) << 6 | (c7 >> i & 1) << 7;
            _cells.Add(new SurfaceCell(first + i, (int)configuration));
        }
    }

    private void FindCrossedEdges(int axis)
    {
        _crossedVoxels.Clear();
        var stride = _layout.Index(AxisSteps[axis]);
        for (var first = 0; first < totalSize; first += VoxelBits.WordSize)
        {
            var crossed = (_empty.From(first) ^ _empty.From(first + stride)) & _hasEdge[axis].From(first);
            for (; crossed != 0; crossed &= crossed - 1) _crossedVoxels.Add(first + BitOperations.TrailingZeroCount(crossed));
        }
    }

    private void InterpolateCrossedEdges(int axis)
    {
        var voxels = _crossedVoxels.AsSpan();
        var crossings = _crossings.Overwrite(_crossings.Count + voxels.Length)[^voxels.Length..];
        var stride = _layout.Index(AxisSteps[axis]);
        var direction = new Vector4(AxisSteps[axis], 0);
        var offset = new Vector4(_layout.Offset, 0);
        for (var i = 0; i < voxels.Length; i++)
        {
            var voxel = voxels[i];
            var (x, y, z) = _layout.Coords(voxel);
            var low = new Vector4(x, y, z, 0);
            var along = MarchingCube.Crossing(_density[voxel], _density[voxel + stride], isoValue);
            var rawKey = Vector4.Truncate((low + direction * along) * KeysPerVoxel);
            var key = Vector4.Truncate((rawKey / KeysPerVoxel - offset) * KeysPerVoxel);

            var onHighEnd = key == (low + direction - offset) * KeysPerVoxel;
            ref var crossing = ref crossings[i];
            crossing.Key = key;
            crossing.Edge = voxel * Axes + axis;
            crossing.Voxel = onHighEnd ? voxel + stride : voxel;
            crossing.OnVoxel = onHighEnd || key == (low - offset) * KeysPerVoxel;
        }
    }

    private void FindCubesAndEdges()
    {
        _hasCube.Reset(_layout);
        foreach (ref var edges in _hasEdge.AsSpan()) edges.Reset(_layout);

        var last = gridSizeInt - Vector3Int.One;
        if (last.X < 1 || last.Y < 1 || last.Z < 1) return;

        for (var index = 0; index < totalSize; index++)
        {
            var voxel = _layout.Coords(index);
            if (_layout.HasCube(voxel)) _hasCube.Set(index);
            if (voxel.X < last.X) _hasEdge[0].Set(index);
            if (voxel.Y < last.Y) _hasEdge[1].Set(index);
            if (voxel.Z < last.Z) _hasEdge[2].Set(index);
        }
    }

    /// <summary>A lattice edge is numbered by the voxel at its lower end and the axis it runs along.</summary>
    private void NumberTableEdges()
    {
        Span<int> latticeEdges = stackalloc int[CubeEdges];
        for (var edge = 0; edge < CubeEdges; edge++)
        {
            var low = LookupTables.CornerTable[LookupTables.EdgeIndexes[edge, 0]];
            var high = LookupTables.CornerTable[LookupTables.EdgeIndexes[edge, 1]];
            latticeEdges[edge] = _layout.Index(low) * Axes + Array.IndexOf(AxisSteps, high - low);
        }

        for (var entry = 0; entry < _edgeOfEntry.Length; entry++)
        {
            var edge = LookupTablesJobs.managed_triTable[entry];
            _edgeOfEntry[entry] = edge < 0 ? -1 : latticeEdges[edge];
        }
    }

    private readonly record struct SurfaceCell(int Index, int Configuration);

    private record struct Crossing(Vector4 Key, int Edge, int Voxel, bool OnVoxel);
}
