namespace Corvane.PlanetVorn;

/// <summary>The soft round brush of the stand-alone voxel objects.</summary>
/// <param name="Radius">In voxels.</param>
/// <param name="Strength">The density added at the centre.</param>
/// <param name="Bedrock">Voxels with a density below this cannot be dug.</param>
internal readonly record struct Digging(float Radius, float Strength, float Bedrock)
{
    /// <summary>Digs at a point in grid coordinates and marks the cells around it for the next build.</summary>
    public (bool Changed, int Emptied) Apply(VoxelLayout layout, float[] density, int[] marks, Vector3 centre, float surface)
    {
        var box = layout.Around(centre, Radius + 1);
        var (changed, emptied) = (false, 0);
        for (var x = box.Min.X; x < box.Max.X; x++)
        {
            for (var y = box.Min.Y; y < box.Max.Y; y++)
            {
                for (var z = box.Min.Z; z < box.Max.Z; z++)
                {
                    ref var voxel = ref density[layout.Index(x, y, z)];
                    var distance = Vector3.Distance(new Vector3(x, y, z), centre);
                    if (distance >= Radius || voxel < Bedrock) continue;

                    var wasSolid = voxel < surface;
                    voxel += (1 - distance / Radius) * Strength;
                    changed = true;
                    if (wasSolid && voxel >= surface) emptied++;
                }
            }
        }

        layout.MarkCells(marks, box);
        return (changed, emptied);
    }
}
