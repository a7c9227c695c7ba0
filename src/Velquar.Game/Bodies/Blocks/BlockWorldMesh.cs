namespace Corvane.PlanetVorn;

/// <summary>
/// Meshes a planet as cubes: every cell whose corners are all solid is a block, and shows the faces that look onto an open cell.
/// It is carved and repaired as any rocky planet is.
/// </summary>
public sealed class BlockWorldMesh : PlanetMeshJobs
{
    /// <summary>The width of one block's picture in the atlas.</summary>
    public const float AtlasCell = 0.25f;

    private const float PolarHeat = -0.5f;
    private const int SouthernSnowLine = 2;
    private const int NorthernSnowLine = 27;
    private const int EntriesPerFace = 6;

    /// <summary>The entries of a face in <see cref="LookupTables.CornerTableBloxel"/> that are its four corners.</summary>
    private static readonly (int Entry, Vector2 Uv)[] FaceCorners = [(0, new(0, 0)), (1, new(0, 1)), (2, new(1, 1)), (4, new(1, 0))];

    /// <summary>By position in the list of cells. Fixed when the world is made, so that digging uncovers what was there.</summary>
    private (BlockType Type, bool IsPolar)[] _blocks = [];

    /// <summary>The lower corner of a block's picture in the atlas.</summary>
    public static Vector2 GetBlockUV(BlockType type) => AtlasCell * type switch
    {
        BlockType.Warm => new Vector2(3, 3),
        BlockType.Hot => new Vector2(1, 2),
        BlockType.Molten => new Vector2(0, 2),
        BlockType.Highland => new Vector2(0, 3),
        BlockType.Shore => new Vector2(1, 3),
        BlockType.Sea => new Vector2(0, 0),
        _ => new Vector2(2, 3),
    };

    public override void OnPopulateChunk()
    {
        _blocks = [];
        base.OnPopulateChunk();
    }

    public override void CreateMeshData()
    {
        ClearMeshData();
        BloxelMarchCube();
        if (_blocks.Length == 0) _blocks = [.. _voxelIndexes.Select(GetBlockType)];

        for (var i = 0; i < _voxelIndexes.Count; i++)
        {
            if (_worldGenerator.squareConfiguration[_voxelIndexes[i]] == LookupTables.Solid) AddOpenFaces(i);
        }

        BuildMesh();
    }

    private static bool IsPolar(int row) =>
        row is < SouthernSnowLine or > NorthernSnowLine || (row is SouthernSnowLine or NorthernSnowLine && Rng.Range(0, 10) >= 6);

    /// <summary>Samples the cells that have changed, and counts the blocks.</summary>
    private void BloxelMarchCube()
    {
        var grid = _worldGenerator;
        Span<float> corners = stackalloc float[MarchingCube.Corners];
        mass = 0;
        foreach (var cell in _voxelIndexes)
        {
            if (grid.vertIndicesPos[cell] < 0)
            {
                grid.squareConfiguration[cell] = MarchingCube.Sample(grid.Layout, grid.density, cell, _terrainSurface, corners);
                grid.vertIndicesPos[cell] = 0;
            }

            if (grid.squareConfiguration[cell] == LookupTables.Solid) mass++;
        }
    }

    private (BlockType, bool) GetBlockType(int cell)
    {
        var grid = _worldGenerator;
        var block = grid.GetIndexCoords(cell);
        var polar = IsPolar(block.Y);
        var onEdge = grid.squareConfiguration[cell] == LookupTables.Solid && LookupTables.NeighbourTable.Any(step => IsOpen(block + step));
        var type = onEdge
            ? grid.temperatureCracks[cell].X switch { > 0.7f => BlockType.Sea, > 0.35f => BlockType.Shore, _ => BlockType.Highland }
            : (polar ? PolarHeat : grid.temperature[cell].Y) switch
            {
                > 2 => BlockType.Molten,
                > 1.5f => BlockType.Hot,
                > 0.7f => BlockType.Warm,
                _ => BlockType.Cold,
            };
        return (type, polar);
    }

    /// <summary>Beyond the grid, as in a cell that is not listed, there is nothing to show a face to.</summary>
    private bool IsOpen(Vector3Int cell) =>
        (uint)cell.X < _gridSize.X && (uint)cell.Y < _gridSize.Y && (uint)cell.Z < _gridSize.Z
        && _worldGenerator.squareConfiguration[_worldGenerator.Layout.Index(cell)] > 0;

    private void AddOpenFaces(int listPosition)
    {
        var block = _worldGenerator.GetIndexCoords(_voxelIndexes[listPosition]);
        for (var face = 0; face < LookupTables.NeighbourTable.Length; face++)
        {
            if (IsOpen(block + LookupTables.NeighbourTable[face])) AddQuad(listPosition, block, face);
        }
    }

    private void AddQuad(int listPosition, Vector3Int block, int face)
    {
        var (cell, (type, polar)) = (_voxelIndexes[listPosition], _blocks[listPosition]);
        var (stamp, heat) = (_worldGenerator.temperature[cell].X, _worldGenerator.temperature[cell].Y);

        // The polar snow lies until a hit has warmed it.
        var colour = new Color(stamp, _worldGenerator.temperatureCracks[cell].X, polar && stamp == 0 ? PolarHeat : heat, 0);
        var first = _vertices.Count;
        foreach (var (entry, uv) in FaceCorners)
        {
            _vertices.Add(block + LookupTables.CornerTable[LookupTables.CornerTableBloxel[face * EntriesPerFace + entry]]
                - _worldGenerator.offset);
            _uvs.Add(GetBlockUV(type) + uv * AtlasCell);
            _vertexColours.Add(colour);
        }

        _triangles.AddRange(first, first + 1, first + 2, first + 2, first + 3, first);
    }
}
