namespace Corvane.PlanetVorn;

/// <summary>
/// Moves the voxels between two distances from a point back towards how they were generated, one slice along x to an item.
/// </summary>
internal readonly struct RepairTerrainJob(WorldGenerator grid, GridBox box, Vector3 centre, float minRange, float range, float rate) : IJob
{
    /// <summary>A voxel this close to its generated density snaps back, and does not glow.</summary>
    private const float NearlyWhole = 0.25f;

    private const float LongestGlow = 1;

    private readonly float _now = Time.Now;

    public void Execute(int index)
    {
        var x = box.Min.X + index;
        for (var y = box.Min.Y; y < box.Max.Y; y++)
        {
            for (var z = box.Min.Z; z < box.Max.Z; z++)
            {
                var distance = Vector3.Distance(new Vector3(x, y, z), centre);
                if (distance > minRange && distance < range) Regrow(grid.GetIndex(x, y, z));
            }
        }
    }

    private void Regrow(int voxel)
    {
        var generated = grid.defaultVals[voxel];
        ref var density = ref grid.density[voxel];
        if (generated.X < density - NearlyWhole)
        {
            density = MathF.Max(density + (generated.X - density) * rate, generated.X);
            grid.regenEffect[voxel] = MathF.Min(MathF.Max(grid.regenEffect[voxel], _now) + rate, _now + LongestGlow);
        }
        else
        {
            density = generated.X;
        }

        ref var temperature = ref grid.temperature[voxel];
        temperature.Y = Maths.Lerp(temperature.Y, generated.Y, rate);
    }
}
