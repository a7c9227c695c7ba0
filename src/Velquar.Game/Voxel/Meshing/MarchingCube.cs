namespace Corvane.PlanetVorn;

/// <summary>The arithmetic of one marching cube, shared by every mesher that works cell by cell.</summary>
public static class MarchingCube
{
    public const int Corners = 8;

    /// <summary>Reads the densities at the corners of a cell and returns its configuration.</summary>
    public static int Sample(VoxelLayout layout, ReadOnlySpan<float> density, int cell, float surface, Span<float> corners)
    {
        for (var corner = 0; corner < Corners; corner++) corners[corner] = density[cell + layout.Index(LookupTables.CornerTable[corner])];
        return Configuration(corners, surface);
    }

    /// <summary>Whether a cell has a cube, which those on the last layer of an axis do not, and any solid corner.</summary>
    public static bool HasRock(VoxelLayout layout, ReadOnlySpan<float> density, int cell, float surface, Span<float> corners) =>
        layout.HasCube(layout.Coords(cell)) && Sample(layout, density, cell, surface, corners) != LookupTables.Empty;

    /// <summary>Bit i is set when corner i is empty. A density right at the surface level is solid.</summary>
    public static int Configuration(ReadOnlySpan<float> corners, float surface)
    {
        var configuration = 0;
        for (var corner = 0; corner < Corners; corner++)
        {
            if (corners[corner] > surface) configuration |= 1 << corner;
        }

        return configuration;
    }

    /// <summary>How far along an edge, 0..1, the surface crosses it.</summary>
    public static float Crossing(float from, float to, float surface) => from == to ? surface : (surface - from) / (to - from);

    /// <summary>Where the surface crosses an edge of the cell, in grid coordinates. Cubes that share the edge get the same bits.</summary>
    public static Vector3 EdgePoint(Vector3 cell, int edge, ReadOnlySpan<float> corners, float surface)
    {
        var low = LookupTables.EdgeIndexes[edge, 0];
        var high = LookupTables.EdgeIndexes[edge, 1];
        var from = cell + (Vector3)LookupTables.CornerTable[low];
        var to = cell + (Vector3)LookupTables.CornerTable[high];
        return from + (to - from) * Crossing(corners[low], corners[high], surface);
    }
}
