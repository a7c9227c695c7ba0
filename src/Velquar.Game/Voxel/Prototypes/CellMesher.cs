namespace Corvane.PlanetVorn;

/// <summary>
/// The mesh of a stand-alone voxel object, marched cell by cell. A cell whose mark is not -1 reuses its configuration and its
/// vertices from the last build, even one without triangles.
/// </summary>
internal sealed class CellMesher
{
    private readonly float[] _density;
    private readonly Func<int, Color> _colourOf;
    private readonly CellMarcher _cells;
    private readonly CellCache _cache;
    private readonly List<Vector3> _vertices = [];
    private readonly List<int> _triangles = [];
    private readonly List<Color> _colours = [];
    private readonly List<Vector2> _uvs = [];

    /// <param name="origin">Where the grid's first voxel lies in the object's space.</param>
    /// <param name="colourOf">The colour of the vertices that a cell reaches first.</param>
    public CellMesher(
        VoxelLayout layout, float[] density, int[] marks, int[] configurations, float surface, Vector3 origin, Func<int, Color> colourOf)
    {
        (_density, _colourOf) = (density, colourOf);
        _cache = new CellCache(marks, configurations, [], [], marksBareCells: true);
        _cells = new CellMarcher(layout, surface, origin, _vertices, _triangles) { Cache = _cache };
    }

    public int VertexCount => _vertices.Count;

    /// <summary>Where the grid's first voxel lies, for the cells sampled from now on.</summary>
    public Vector3 Origin { get => _cells.Origin; set => _cells.Origin = value; }

    /// <summary>In ascending order, every cell with a solid corner.</summary>
    public static List<int> CellsWithRock(VoxelLayout layout, float[] density, float surface)
    {
        var corners = new float[MarchingCube.Corners];
        return [.. Enumerable.Range(0, layout.Count).Where(cell => MarchingCube.HasRock(layout, density, cell, surface, corners))];
    }

    /// <summary>Adds the triangles of a cell and returns its configuration.</summary>
    public int March(int cell) => _cells.MarchCube(_density, cell);

    /// <summary>Ends the build: fills the mesh, and keeps the vertices for the next build to reuse.</summary>
    public void Upload(Mesh mesh)
    {
        var cells = _cells.VertexCells;
        var colours = _colours.Overwrite(cells.Length);
        for (var i = 0; i < cells.Length; i++) colours[i] = _colourOf(cells[i]);
        _cells.CellUvs(_uvs);

        mesh.Clear();
        mesh.SetVertices(_vertices.AsSpan());
        mesh.SetTriangles(_triangles.AsSpan());
        mesh.SetColors(_colours.AsSpan());
        mesh.SetUvs(0, _uvs.AsSpan());
        mesh.RecalculateNormals();

        _cache.Remember(_vertices, _triangles);
        _cells.Clear();
    }
}
