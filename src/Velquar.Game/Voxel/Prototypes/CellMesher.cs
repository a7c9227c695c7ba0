namespace Corvane.PlanetVorn;

/// <summary>
/// Marches cells one at a time into a welded mesh, for the stand-alone voxel objects. A cell whose mark is not -1 reuses its
/// configuration and its vertices from the last build.
/// </summary>
internal sealed class CellMesher(VoxelLayout layout, float[] density, int[] marks, int[] configurations, float surface)
{
    private readonly float[] _corners = new float[MarchingCube.Corners];
    private readonly Dictionary<Vector3, int> _welded = [];
    private readonly List<Color> _colours = [];
    private readonly List<Vector2> _uvs = [];
    private List<Vector3> _vertices = [];
    private List<Vector3> _oldVertices = [];
    private List<int> _triangles = [];
    private List<int> _oldTriangles = [];

    public int VertexCount => _vertices.Count;

    /// <summary>In ascending order, every cell with a solid corner.</summary>
    public static List<int> CellsWithRock(VoxelLayout layout, float[] density, float surface)
    {
        var corners = new float[MarchingCube.Corners];
        return
        [
            .. Enumerable.Range(0, layout.Count).Where(cell =>
                layout.HasCube(layout.Coords(cell)) && MarchingCube.Sample(layout, density, cell, surface, corners) != LookupTables.Empty),
        ];
    }

    /// <summary>Adds the triangles of a cell, moved by <paramref name="origin"/>, and returns its configuration.</summary>
    public int March(int cell, Vector3 origin, Color colour)
    {
        var cachedAt = marks[cell];
        if (cachedAt < 0) configurations[cell] = MarchingCube.Sample(layout, density, cell, surface, _corners);

        marks[cell] = _triangles.Count;
        Vector3 position = layout.Coords(cell);
        var edges = LookupTables.TriangleTable[configurations[cell]];
        for (var i = 0; i < edges.Length; i++)
        {
            var vertex = cachedAt < 0
                ? MarchingCube.EdgePoint(position, edges[i], _corners, surface) + origin
                : _oldVertices[_oldTriangles[cachedAt + i]];
            if (_welded.TryAdd(vertex, _vertices.Count))
            {
                _vertices.Add(vertex);
                _colours.Add(colour);
                _uvs.Add(position.XY);
            }

            _triangles.Add(_welded[vertex]);
        }

        return configurations[cell];
    }

    /// <summary>Ends the build: fills the mesh, and keeps the vertices for the next build to reuse.</summary>
    public void Upload(Mesh mesh)
    {
        mesh.Clear();
        mesh.SetVertices(_vertices.AsSpan());
        mesh.SetTriangles(_triangles.AsSpan());
        mesh.SetColors(_colours.AsSpan());
        mesh.SetUvs(0, _uvs.AsSpan());
        mesh.RecalculateNormals();

        (_oldVertices, _vertices) = (_vertices, _oldVertices);
        (_oldTriangles, _triangles) = (_triangles, _oldTriangles);
        _vertices.Clear();
        _triangles.Clear();
        _colours.Clear();
        _uvs.Clear();
        _welded.Clear();
    }
}
