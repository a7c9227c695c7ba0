/*
 * Rebuilds the whole mesh at each call: the marcher is emptied, then the cells of the grid are
 * marched one after another into the vertex and triangle lists taken from the body.
 */
namespace Corvane.PlanetVorn;

/// <summary>The carver of a small body while jobs are off. It meshes cell by cell.</summary>
internal sealed class VoxelAsteroidSerial : VoxelAsteroidCarver
{
    private const float FurthestCell = 17;

    private readonly CellMarcher _cells;

    public VoxelAsteroidSerial(VoxelAsteroidImplementation body) : base(body) =>
        _cells = new CellMarcher(Layout, Surface, -HalfSize, body.Vertices, body.Triangles);

    public override void CreateMeshData()
    {
        _cells.Clear();
        foreach (var cell in new GridBox(Vector3Int.Zero, Layout.Size))
        {
            // ChunkPosition moves the cell before its distance is measured; one at exactly 17 is
            // still meshed.
            if ((Body.ChunkPosition - HalfSize + cell).Length() <= FurthestCell) MarchCube(cell);
        }
    }

    protected override bool CountsAsChange(bool reached, bool raised) => reached;

    private void MarchCube(Vector3Int cell) => _cells.MarchCube(Body.TerrainMap, Layout.Index(cell));
}
