using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Corvane.Engine;

/// <summary>
/// A copy of a mesh's triangles, binned in a uniform grid in the mesh's own space. It is cheap enough to build anew every frame, as
/// a planet that is being carved needs, and is shared by all colliders of that mesh.
/// </summary>
internal sealed class TriangleGrid
{
    private const int MostCellsAcross = 32;
    private const float Padding = 1e-3f;

    private static readonly ConditionalWeakTable<Mesh, TriangleGrid> OfMesh = [];
    private static int[] _found = [];

    private Facet[] _facets = [];
    private CellRange[] _ranges = [];
    private int[] _cellStarts = [];
    private int[] _entries = [];
    private int _count;
    private int _version = -1;
    private int _sizeX, _sizeY, _sizeZ;
    private Extent _extent;

    public float CellSize { get; private set; }

    public ref readonly Facet this[int index] => ref _facets[index];

    public static TriangleGrid For(Mesh mesh) => OfMesh.GetOrAdd(mesh, static _ => new TriangleGrid());

    public TriangleGrid UpToDateWith(Mesh mesh)
    {
        if (_version == mesh.ShapeVersion) return this;

        _version = mesh.ShapeVersion;
        _count = 0;
        LayOutCells(mesh);
        CopyFacets(mesh.Vertices, mesh.Triangles);
        FillCells();
        return this;
    }

    /// <summary>The triangles whose boxes overlap the region, each once. The result holds until the next call on any grid.</summary>
    public ReadOnlySpan<int> Near(in Extent region)
    {
        if (_count == 0 || !region.Overlaps(_extent)) return [];

        Reserve(ref _found, _count);
        var (cells, count) = (CellsOf(region), 0);
        for (int x = cells.MinX; x <= cells.MaxX; x++)
        {
            for (int y = cells.MinY; y <= cells.MaxY; y++)
            {
                for (int z = cells.MinZ; z <= cells.MaxZ; z++)
                {
                    foreach (var index in EntriesOf(x, y, z))
                    {
                        if (_ranges[index].FirstMeets(cells, x, y, z) && _facets[index].Extent.Overlaps(region)) _found[count++] = index;
                    }
                }
            }
        }

        return _found.AsSpan(0, count);
    }

    /// <summary>
    /// Walks the cells along origin + t * direction. Returns the first triangle met, or -1, and shortens the reach to it.
    /// </summary>
    public int Raycast(Vector3 origin, Vector3 direction, bool backFaces, ref float reach)
    {
        if (_count == 0 || !_extent.Clip(origin, direction, reach, out var enter, out var leave)) return -1;

        // Measured from where the ray enters the grid, a far origin costs no precision.
        origin += direction * enter;
        var first = CellsOf(new Extent(origin, origin));
        int x = first.MinX, y = first.MinY, z = first.MinZ;
        var inverse = Extent.Reciprocal(direction);
        var sign = Vector3.CopySign(Vector3.One, inverse);
        var next = (_extent.Min + (new Vector3(x, y, z) + Vector3.Max(sign, Vector3.Zero)) * CellSize - origin) * inverse;
        var stride = Vector3.Abs(inverse) * CellSize;

        var (nearest, best) = (-1, leave - enter);
        while ((uint)x < _sizeX && (uint)y < _sizeY && (uint)z < _sizeZ)
        {
            foreach (var index in EntriesOf(x, y, z))
            {
                var t = _facets[index].Intersect(origin, direction, backFaces);
                if (t >= 0 && t <= best) (nearest, best) = (index, t);
            }

            var exit = float.MinNative(next.X, float.MinNative(next.Y, next.Z));
            if (!(exit < best)) break;

            if (exit == next.X) (x, next.X) = (x + (int)sign.X, next.X + stride.X);
            else if (exit == next.Y) (y, next.Y) = (y + (int)sign.Y, next.Y + stride.Y);
            else (z, next.Z) = (z + (int)sign.Z, next.Z + stride.Z);
        }

        if (nearest >= 0) reach = float.MinNative(enter + best, reach);
        return nearest;
    }

    /// <summary>Leaves room to spare, since a mesh that is being carved grows a little every frame.</summary>
    private static void Reserve<T>(ref T[] array, int length)
    {
        if (array.Length < length) array = new T[length + length / 2];
    }

    private void LayOutCells(Mesh mesh)
    {
        _extent = Extent.Of(mesh.Bounds).Padded(Padding);
        var size = _extent.Max - _extent.Min;

        // A surface's triangles grow with the square of its width; this puts a handful in each cell that it crosses.
        var across = Math.Clamp((int)MathF.Sqrt(mesh.Triangles.Length / 3 / 24f), 1, MostCellsAcross);
        CellSize = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / across;
        (_sizeX, _sizeY, _sizeZ) = (CellsAlong(size.X), CellsAlong(size.Y), CellsAlong(size.Z));

        int CellsAlong(float length) => Math.Clamp((int)MathF.Ceiling(length / CellSize), 1, across);
    }

    private void CopyFacets(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> corners)
    {
        var count = corners.Length / 3;
        Reserve(ref _facets, count);
        Reserve(ref _ranges, count);
        for (var i = 0; i < count; i++)
        {
            _facets[i] = new Facet(vertices[corners[3 * i]], vertices[corners[3 * i + 1]], vertices[corners[3 * i + 2]]);
            _ranges[i] = CellsOf(_facets[i].Extent);
        }

        _count = count;
    }

    /// <summary>A counting sort: counts each cell's triangles, sums the counts to where each cell ends, and fills it backwards.</summary>
    private void FillCells()
    {
        var cells = _sizeX * _sizeY * _sizeZ;
        Reserve(ref _cellStarts, cells + 1);
        _cellStarts.AsSpan(0, cells + 1).Clear();
        VisitCells(store: false);
        for (var cell = 1; cell <= cells; cell++) _cellStarts[cell] += _cellStarts[cell - 1];

        Reserve(ref _entries, _cellStarts[cells]);
        VisitCells(store: true);
    }

    private void VisitCells(bool store)
    {
        var (starts, entries) = (_cellStarts, _entries);
        for (var index = 0; index < _count; index++)
        {
            var range = _ranges[index];
            for (int x = range.MinX; x <= range.MaxX; x++)
            {
                for (int y = range.MinY; y <= range.MaxY; y++)
                {
                    for (int cell = CellAt(x, y, range.MinZ), last = cell + range.MaxZ - range.MinZ; cell <= last; cell++)
                    {
                        if (store) entries[--starts[cell]] = index;
                        else starts[cell]++;
                    }
                }
            }
        }
    }

    private int CellAt(int x, int y, int z) => z + _sizeZ * (y + _sizeY * x);

    private ReadOnlySpan<int> EntriesOf(int x, int y, int z)
    {
        var cell = CellAt(x, y, z);
        return _entries.AsSpan(_cellStarts[cell], _cellStarts[cell + 1] - _cellStarts[cell]);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private CellRange CellsOf(in Extent region)
    {
        var (last, scale) = (new Vector3(_sizeX - 1, _sizeY - 1, _sizeZ - 1), 1 / CellSize);
        var min = Vector128.ConvertToInt32Native(Vector3.ClampNative((region.Min - _extent.Min) * scale, default, last).AsVector128());
        var max = Vector128.ConvertToInt32Native(Vector3.ClampNative((region.Max - _extent.Min) * scale, default, last).AsVector128());
        return new CellRange((byte)min[0], (byte)min[1], (byte)min[2], (byte)max[0], (byte)max[1], (byte)max[2]);
    }

    private readonly record struct CellRange(byte MinX, byte MinY, byte MinZ, byte MaxX, byte MaxY, byte MaxZ)
    {
        /// <summary>Whether the cell is the first that both ranges share.</summary>
        public bool FirstMeets(in CellRange other, int x, int y, int z) =>
            x == Math.Max(MinX, other.MinX) && y == Math.Max(MinY, other.MinY) && z == Math.Max(MinZ, other.MinZ);
    }
}
