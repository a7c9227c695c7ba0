namespace Corvane.PlanetVorn;

/// <summary>
/// Empties the voxels in a very narrow cone from a muzzle through a hit, one slice along x to an item. All in grid
/// coordinates.
/// </summary>
internal readonly struct RemoveTerrainGaussJob(WorldGenerator grid, GridFrame frame, GridBox box, Vector3 muzzle, Vector3 hit, float reach)
    : IJob
{
    /// <summary>The cosine of 0.256 degrees: the tunnel itself.</summary>
    private const float Bore = 0.99999f;

    /// <summary>The cosine of 0.363 degrees: its wall, which is left right at the surface level.</summary>
    private const float Wall = 0.99998f;

    private readonly Vector3 _direction = (hit - muzzle).Normalized();

    public void Execute(int index)
    {
        var x = box.Min.X + index;
        for (var y = box.Min.Y; y < box.Max.Y; y++)
        {
            for (var z = box.Min.Z; z < box.Max.Z; z++)
            {
                var voxel = new Vector3(x, y, z);
                var alignment = Vector3.Dot((voxel - muzzle).Normalized(), _direction);
                if (alignment <= Wall || Vector3.Distance(voxel, hit) >= reach || frame.Protects(voxel)) continue;

                ref var density = ref grid.density[grid.GetIndex(x, y, z)];
                density = MathF.Max(density, (alignment > Bore ? 2 : 1.5f) - alignment);
            }
        }
    }
}
