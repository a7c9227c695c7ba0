namespace Corvane.PlanetVorn;

/// <summary>A density for every voxel of a grid, worked out beforehand, in flat-index order.</summary>
public sealed class VoxelCache : Asset
{
    public float[] cacheValues = [];

    /// <summary>Samples a density at the centred position of every voxel.</summary>
    public static VoxelCache From(Vector3Int size, Func<Vector3, float> density)
    {
        var layout = new VoxelLayout(size);
        var values = new float[layout.Count];
        for (var index = 0; index < values.Length; index++) values[index] = density(layout.Centred(index));
        return new VoxelCache { cacheValues = values };
    }
}
