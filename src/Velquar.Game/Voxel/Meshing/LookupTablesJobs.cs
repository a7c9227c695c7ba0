namespace Corvane.PlanetVorn;

/// <summary>The triangle table flattened to rows of equal length, for the inner loops of <see cref="MarchingCubeVariables"/>.</summary>
public static class LookupTablesJobs
{
    public const int RowLength = 16;

    /// <summary>Entry 16c + k is edge k of configuration c. Rows are filled up with -1.</summary>
    public static readonly int[] managed_triTable =
        [.. LookupTables.TriangleTable.SelectMany(row => row.Concat(Enumerable.Repeat(-1, RowLength - row.Length)))];

    /// <summary>The number of triangle corners of each configuration.</summary>
    public static readonly int[] managed_nbTriTable = [.. LookupTables.TriangleTable.Select(row => row.Length)];
}
