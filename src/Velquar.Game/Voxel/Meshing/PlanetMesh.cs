namespace Corvane.PlanetVorn;

/// <summary>
/// Meshes and edits a rocky planet on the main thread. Cells that nothing touched reuse their vertices from the last build.
/// </summary>
public class PlanetMesh : RockMeshBase
{
    public override void Init(
        MeshRenderer meshRenderer, MeshCollider meshCollider, WorldGenerator worldGenerator, Node transform, IShockwave? shockwave)
    {
        base.Init(meshRenderer, meshCollider, worldGenerator, transform, shockwave);
        InitEditors(planet: transform, useJobs: false);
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
        foreach (var cell in _voxelIndexes) MarchCube(cell);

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

    /// <summary>
    /// The generator lists cells by their low corner alone, and beside a thin wall that misses some with rock in another corner.
    /// Rock never grows beyond where it was generated, so looking once is enough.
    /// </summary>
    private void ListEveryCellWithRock()
    {
        var grid = _worldGenerator;
        for (var cell = 0; cell < grid.totalSize; cell++)
        {
            if (grid.voxelObjectIndex[cell] >= 0 || !grid.Layout.HasCube(grid.GetIndexCoords(cell))) continue;
            if (SampleCube(cell) == LookupTables.Empty) continue;

            grid.voxelObjectIndex[cell] = _objectId;
            _voxelIndexes.Add(cell);
        }

        _voxelIndexes.Sort();
    }

    private int SampleCube(int cell) =>
        MarchingCube.Sample(_worldGenerator.Layout, _worldGenerator.density, cell, _terrainSurface, _worldGenerator.cubeDensity);

    private void MarchCube(int cell)
    {
        var grid = _worldGenerator;
        var cachedAt = grid.vertIndicesPos[cell];
        if (cachedAt < 0) grid.squareConfiguration[cell] = SampleCube(cell);

        var configuration = grid.squareConfiguration[cell];
        if (configuration != LookupTables.Empty) mass++;

        var edges = LookupTables.TriangleTable[configuration];
        if (edges.Length == 0) return;

        Vector3 position = grid.GetIndexCoords(cell);
        for (var i = 0; i < edges.Length; i++)
        {
            var vertex = cachedAt < 0
                ? MarchingCube.EdgePoint(position, edges[i], grid.cubeDensity, _terrainSurface) - grid.offset
                : _oldVertices[_oldTriangles[cachedAt + i]];
            CreateTriangle(vertex, cell, position);
        }

        grid.vertIndicesPos[cell] = _currentVertIndex;
        _currentVertIndex += edges.Length;
    }

    /// <summary>Adds one corner of a triangle. The first cell to reach a vertex gives it its colour.</summary>
    private void CreateTriangle(Vector3 vertex, int cell, Vector3 position)
    {
        if (!_vertDict.TryGetValue(vertex, out var index))
        {
            index = _vertDict[vertex] = _vertices.Count;
            _vertices.Add(vertex);
            _vertexColours.Add(_worldGenerator.ColourOf(cell));
            _uvs.Add(new Vector2(position.X, position.Y));
            _cracks.Add(_worldGenerator.temperatureCracks[cell]);
        }

        _triangles.Add(index);
    }
}
