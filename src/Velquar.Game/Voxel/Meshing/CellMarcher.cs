using System.Runtime.InteropServices;

namespace Corvane.PlanetVorn;

/// <summary>
/// The loop through which every body that is meshed cell by cell is built: it samples a cell's corners, looks up its triangles,
/// places their corners on its edges and welds those that fall on exactly the same point. Vertices are numbered in the order in
/// which cells first reach them, and triangles follow the order of the cells. A grid meshed whole at once goes through
/// <see cref="MarchingCubeVariables"/> instead, which welds to thousandths of a voxel.
/// </summary>
/// <param name="origin">Added to every new vertex, to move it from grid coordinates into the body's space.</param>
/// <param name="welded">The weld of the build, for a builder that shows it; otherwise the marcher keeps its own.</param>
/// <param name="corners">Where the densities of a cell's corners are read into.</param>
public sealed class CellMarcher(
    VoxelLayout layout, float surface, Vector3 origin, List<Vector3> vertices, List<int> triangles,
    Dictionary<Vector3, int>? welded = null, float[]? corners = null)
{
    private readonly Dictionary<Vector3, int> _welded = welded ?? [];
    private readonly float[] _corners = corners ?? new float[MarchingCube.Corners];
    private readonly List<int> _vertexCells = [];

    /// <summary>Lets cells that nothing touched since the last build skip their sampling. None by default.</summary>
    public CellCache? Cache { get; init; }

    /// <summary>Added to every vertex that a cell samples; a cached vertex stays where it was.</summary>
    public Vector3 Origin { get; set; } = origin;

    /// <summary>For each vertex of the build, the cell that reached it first, which gives it its colour.</summary>
    public ReadOnlySpan<int> VertexCells => _vertexCells.AsSpan();

    /// <summary>Empties the vertices, the triangles and the weld, for a new build.</summary>
    public void Clear()
    {
        vertices.Clear();
        triangles.Clear();
        _welded.Clear();
        _vertexCells.Clear();
    }

    /// <summary>Adds the triangles of a cell and returns its configuration.</summary>
    public int MarchCube(ReadOnlySpan<float> density, int cell)
    {
        var cachedAt = Cache?.StartOf(cell) ?? CellCache.Unmarked;
        var configuration = cachedAt < 0 ? MarchingCube.Sample(layout, density, cell, surface, _corners) : Cache!.ConfigurationOf(cell);
        var edges = LookupTables.TriangleTable[configuration];
        Cache?.Record(cell, configuration, triangles.Count, hasTriangles: edges.Length > 0);

        Vector3 position = layout.Coords(cell);
        for (var i = 0; i < edges.Length; i++)
        {
            var vertex = cachedAt < 0
                ? MarchingCube.EdgePoint(position, edges[i], _corners, surface) + Origin
                : Cache!.VertexOf(cachedAt + i);
            Weld(vertex, cell);
        }

        return configuration;
    }

    /// <summary>Gives each vertex the x and y of the cell that reached it first, the channel from which shaders make tangents.</summary>
    public void CellUvs(List<Vector2> uvs)
    {
        var cells = VertexCells;
        var written = uvs.Overwrite(cells.Length);
        for (var i = 0; i < cells.Length; i++)
        {
            Vector3 position = layout.Coords(cells[i]);
            written[i] = new Vector2(position.X, position.Y);
        }
    }

    private void Weld(Vector3 vertex, int cell)
    {
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(_welded, vertex, out var found);
        if (!found)
        {
            index = vertices.Count;
            vertices.Add(vertex);
            _vertexCells.Add(cell);
        }

        triangles.Add(index);
    }
}
