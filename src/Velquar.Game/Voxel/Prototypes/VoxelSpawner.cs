namespace Corvane.PlanetVorn;

/// <summary>
/// Fills a grid of its own from a planet definition, and shares it among the <see cref="VoxelObject"/>s that it breaks
/// into.
/// </summary>
public sealed class VoxelSpawner : Behaviour
{
    public PlanetObject planetObject = null!;
    public VoxelObject voxelObjectPrefab = null!;
    public VoxelShell voxelShellPrefab = null!;
    public float isoSurface = 0.5f;

    public float[] density = [];
    public Vector2[] temperature = [];
    public int[] vertIndicesPos = [];

    /// <summary>The object that owns a cell, or -1.</summary>
    public int[] voxelObjectIndex = [];

    public int[] squareConfiguration = [];

    /// <summary>The id of the next object.</summary>
    public int objectId;

    public VoxelLayout Layout { get; private set; }

    public void PopulateDensity()
    {
        for (var index = 0; index < Layout.Count; index++)
        {
            var values = planetObject.voxelType!.GetIndexValues(index, Layout.Centred(index), planetObject, Layout.Offset);
            density[index] = values.X;
            temperature[index].Y = values.Y;
        }

        SpawnObject(CellMesher.CellsWithRock(Layout, density, isoSurface), Node);
    }

    /// <summary>Makes an object of some cells, in the pose of <paramref name="originator"/>.</summary>
    public void SpawnObject(List<int> indexList, Node originator)
    {
        if (indexList.Count == 0) return;

        voxelObjectPrefab.Instantiate(originator.Position, originator.Rotation, Node).SpawnObject(this, indexList, objectId++);
    }

    public void SpawnSurface() => voxelShellPrefab.Instantiate(Node).SpawnObject(this);

    protected override void OnFirstFrame()
    {
        Layout = new VoxelLayout(planetObject.voxelGridDimensions);
        density = new float[Layout.Count];
        temperature = new Vector2[Layout.Count];
        vertIndicesPos = Layout.Unmarked();
        voxelObjectIndex = Layout.Unmarked();
        squareConfiguration = Layout.Unmarked();
        PopulateDensity();
    }
}
