namespace Corvane.PlanetVorn;

/// <summary>Applies a <see cref="Brush"/> to a box of voxels, one slice along x to an item.</summary>
internal readonly struct RemoveTerrainDensityJob(
    WorldGenerator grid, GridFrame frame, GridBox box, Vector3 centre, Brush brush, RemoveTerrainDensityJob.Tally[] tallies) : IJob
{
    private const float Hottest = 10;
    private const float Coldest = -1;

    /// <summary>Glow stamps count game time in units of this many seconds.</summary>
    private const float SecondsPerStamp = 3;

    /// <summary>How far ahead of the clock the stamp is set at the centre: the glow there lasts six seconds.</summary>
    private const float FreshGlow = 2;

    private readonly float _stampNow = Time.Now / SecondsPerStamp;

    /// <summary>What happened in one slice.</summary>
    public struct Tally
    {
        public bool Reached;
        public int Emptied;
        public Vector3 EmptiedSum;
    }

    public void Execute(int index)
    {
        var tally = default(Tally);
        var x = box.Min.X + index;
        for (var y = box.Min.Y; y < box.Max.Y; y++)
        {
            var row = grid.GetIndex(x, y, 0);
            for (var z = box.Min.Z; z < box.Max.Z; z++)
            {
                var voxel = new Vector3(x, y, z);
                var distance = Vector3.Distance(voxel, centre);
                if (distance >= brush.HeatRange || frame.Protects(voxel)) continue;

                Heat(ref grid.temperature[row + z], 1 - distance / brush.HeatRange);
                if (distance < brush.Range) Cut(ref grid.density[row + z], 1 - distance / brush.Range, voxel, ref tally);
            }
        }

        tallies[index] = tally;
    }

    private void Heat(ref Vector2 temperature, float closeness)
    {
        var heat = temperature.Y + brush.HeatGain * closeness;
        temperature = brush.Heating switch
        {
            Heating.Warm => new Vector2(MathF.Max(temperature.X, _stampNow + FreshGlow * closeness), MathF.Min(heat, Hottest)),
            Heating.Cool => temperature with { Y = MathF.Max(heat, Coldest) },
            _ => temperature,
        };
    }

    private void Cut(ref float density, float closeness, Vector3 voxel, ref Tally tally)
    {
        tally.Reached = true;
        if (brush.Amplitude < 0) return;

        var wasSolid = density < grid.isoSurface;
        density += MathF.Min(brush.Amplitude * closeness, brush.DeepestCut);
        if (!wasSolid || density < grid.isoSurface) return;

        tally.Emptied++;
        tally.EmptiedSum += voxel;
    }
}
