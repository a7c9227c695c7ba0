namespace Corvane.PlanetVorn;

/// <summary>The voxels from <paramref name="Min"/> up to, but not including, <paramref name="Max"/>.</summary>
public readonly partial record struct GridBox(Vector3Int Min, Vector3Int Max)
{
    public bool IsEmpty => Min.X >= Max.X || Min.Y >= Max.Y || Min.Z >= Max.Z;

    /// <summary>The number of slices along x, which are the items of a job over the box.</summary>
    public int Columns => IsEmpty ? 0 : Max.X - Min.X;
}
