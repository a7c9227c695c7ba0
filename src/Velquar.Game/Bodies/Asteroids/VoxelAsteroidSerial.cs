namespace Corvane.PlanetVorn;

/// <summary>The carver of a small body while jobs are off. It meshes cell by cell.</summary>
internal sealed class VoxelAsteroidSerial(VoxelAsteroidImplementation body) : VoxelAsteroidCarver(body)
{
    private const float FurthestCell = 17;

    private readonly Dictionary<Vector3, int> _verticesDictionary = [];

    public override void CreateMeshData()
    {
        _verticesDictionary.Clear();
        Body.Vertices.Clear();
        Body.Triangles.Clear();
        foreach (var cell in new GridBox(Vector3Int.Zero, Layout.Size))
        {
            if ((Body.ChunkPosition - HalfSize + cell).Length() <= FurthestCell) MarchCube(cell);
        }
    }

    protected override bool CountsAsChange(bool reached, bool raised) => reached;

    private void MarchCube(Vector3Int cell)
    {
        Span<float> corners = stackalloc float[MarchingCube.Corners];
        foreach (var edge in LookupTables.TriangleTable[MarchingCube.Sample(Layout, Body.TerrainMap, Layout.Index(cell), Surface, corners)])
        {
            var vertex = MarchingCube.EdgePoint(cell, edge, corners, Surface) - HalfSize;
            if (_verticesDictionary.TryAdd(vertex, Body.Vertices.Count)) Body.Vertices.Add(vertex);
            Body.Triangles.Add(_verticesDictionary[vertex]);
        }
    }
}
