namespace Corvane.PlanetVorn;

/// <summary>
/// Meshes and edits a rocky planet on the main thread, cell by cell. Cells that nothing touched reuse their vertices from the last
/// build. A vertex takes the colour of the first cell that reaches it.
/// </summary>
public class PlanetMesh : RockMeshBase
{
    private CellMarcher _cells = null!;

    public override void Init(
        MeshRenderer meshRenderer, MeshCollider meshCollider, WorldGenerator worldGenerator, Node transform, IShockwave? shockwave)
    {
        base.Init(meshRenderer, meshCollider, worldGenerator, transform, shockwave);
        InitEditors(planet: transform, useJobs: false);
        _cells = new CellMarcher(
            worldGenerator.Layout, _terrainSurface, -worldGenerator.offset, _vertices, _triangles, _vertDict, worldGenerator.cubeDensity)
        {
            Cache = new CellCache(
                worldGenerator.vertIndicesPos, worldGenerator.squareConfiguration, _oldVertices, _oldTriangles, marksBareCells: false),
        };
    }

    public override void OnPopulateChunk()
    {
        ListEveryCellWithRock();
        base.OnPopulateChunk();
    }

    public override void OnLateFrame()
    {
        if (!updateChunk) return;

        CreateMeshData();
        updateChunk = false;
    }

    public override void CreateMeshData()
    {
        mass = 0;
        _cells.Clear();
        foreach (var cell in _voxelIndexes) MarchCube(cell);

        PopulateColours(_cells.VertexCells);

        // Here a vertex's uv is the place of the cell that reached it first, not its own.
        _cells.CellUvs(_uvs);

        if (firstTimeLoad)
        {
            firstTimeLoad = false;
            LoadStartValues(_earth);
        }

        BuildMesh();
    }

    public override float RemoveTerrainDensity(Vector3 pos, float range, float intensity, float amplitude, bool spawnDebris, bool impact) =>
        Carve(Brush.Standard(range, amplitude) with { Shift = new Vector3(0.5f) }, pos, intensity, spawnDebris);

    public override float RemoveTerrainReducedHeat(
        Vector3 pos, float range, float intensity, float amplitude, bool spawnDebris, float heatMultiplier) =>
        Carve(Brush.ReducedHeat(range, amplitude, heatMultiplier), pos, intensity, spawnDebris);

    public override void Repair(float range, Vector3 originOfRepair, float localScaleX, float minimumRange) =>
        _terrain.Repair(originOfRepair, minimumRange, range, strength: 1, shellRange: range);

    public override void MeshDataUpdated() { }

    public override void Dispose() { }

    /// <summary>The pieces fly at once, from the surface as it was before the cut.</summary>
    protected override void ThrowDebris(SpawnDebrisQueueData request) => SpawnDebris(request);

    private void MarchCube(int cell)
    {
        if (_cells.MarchCube(_worldGenerator.density, cell) != LookupTables.Empty) mass++;
    }

    /// <summary>
    /// The generator lists cells by their low corner alone, and beside a thin wall that misses some with rock in another corner.
    /// Rock never grows beyond where it was generated, so looking once is enough.
    /// </summary>
    private void ListEveryCellWithRock()
    {
        var grid = _worldGenerator;
        for (var cell = 0; cell < grid.totalSize; cell++)
        {
            if (grid.voxelObjectIndex[cell] >= 0) continue;
            if (!MarchingCube.HasRock(grid.Layout, grid.density, cell, _terrainSurface, grid.cubeDensity)) continue;

            grid.voxelObjectIndex[cell] = _objectId;
            _voxelIndexes.Add(cell);
        }

        _voxelIndexes.Sort();
    }
}
