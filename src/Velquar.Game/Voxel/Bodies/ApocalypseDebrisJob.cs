namespace Corvane.PlanetVorn;

/// <summary>Sums up the rock in each block of 5 x 5 x 5 voxels, one block to an item.</summary>
internal readonly struct ApocalypseDebrisJob : IJob
{
    private const int BlockEdge = 5;

    private readonly WorldGenerator _grid;
    private readonly VoxelLayout _blockLayout;
    private readonly bool _isBlockType;

    public ApocalypseDebrisJob(WorldGenerator grid)
    {
        _grid = grid;
        _blockLayout = new VoxelLayout((grid.voxelGridDimensions + Vector3Int.One * (BlockEdge - 1)) / BlockEdge);
        _isBlockType = grid.currentPlanet.planetType == PlanetObject.PlanetType.Block;
        Blocks = new Block[_blockLayout.Count];
    }

    /// <summary>The solid voxels of a block: how many, their centre in the chunk's local space, and their mean heat.</summary>
    public readonly record struct Block(int Count, Vector3 MassCentre, float Heat);

    public Block[] Blocks { get; }

    public void Execute(int index)
    {
        var min = _blockLayout.Coords(index) * BlockEdge;
        var max = Vector3Int.Min(min + Vector3Int.One * BlockEdge, _grid.voxelGridDimensions);
        var (count, sum, heat) = (0, Vector3.Zero, 0f);
        for (var x = min.X; x < max.X; x++)
        {
            for (var y = min.Y; y < max.Y; y++)
            {
                for (var z = min.Z; z < max.Z; z++)
                {
                    var voxel = _grid.GetIndex(x, y, z);
                    if (!IsSolid(voxel)) continue;

                    count++;
                    sum += new Vector3(x, y, z);
                    heat += _grid.temperature[voxel].Y;
                }
            }
        }

        if (count > 0) Blocks[index] = new Block(count, sum / count - _grid.offset, heat / count);
    }

    private bool IsSolid(int voxel) =>
        _isBlockType ? _grid.squareConfiguration[voxel] == LookupTables.Solid : _grid.density[voxel] < _grid.isoSurface;
}
