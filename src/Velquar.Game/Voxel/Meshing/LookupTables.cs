namespace Corvane.PlanetVorn;

/// <summary>The fixed tables of the marching-cubes and block meshers.</summary>
public static partial class LookupTables
{
    /// <summary>The configuration of a cube whose corners are all solid.</summary>
    public const int Solid = 0;

    /// <summary>The configuration of a cube whose corners are all empty.</summary>
    public const int Empty = 255;

    /// <summary>The offset of each corner of a cube from its cell.</summary>
    public static readonly Vector3Int[] CornerTable =
        [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0), new(0, 0, 1), new(1, 0, 1), new(1, 1, 1), new(0, 1, 1)];

    /// <summary>The two corners of each edge. The lower comes first, so that all four cubes around an edge interpolate it alike.</summary>
    public static readonly int[,] EdgeIndexes =
    {
        { 0, 1 }, { 1, 2 }, { 3, 2 }, { 0, 3 }, { 4, 5 }, { 5, 6 }, { 7, 6 }, { 4, 7 }, { 0, 4 }, { 1, 5 }, { 2, 6 }, { 3, 7 },
    };

    /// <summary>The neighbour across each face of a block.</summary>
    public static readonly Vector3Int[] NeighbourTable =
        [new(0, 0, -1), new(0, 0, 1), new(0, 1, 0), new(0, -1, 0), new(1, 0, 0), new(-1, 0, 0)];

    /// <summary>For each face of a block, in the order of <see cref="NeighbourTable"/>, the corners of two triangles facing out.</summary>
    public static readonly int[] CornerTableBloxel =
    [
        1, 0, 3, 3, 2, 1,
        4, 5, 6, 6, 7, 4,
        2, 3, 7, 7, 6, 2,
        4, 0, 1, 1, 5, 4,
        5, 1, 2, 2, 6, 5,
        3, 0, 4, 4, 7, 3,
    ];
}
