namespace Corvane.PlanetVorn;

/// <summary>Carves, bores and regrows the grid of a rocky planet for its builder, and flags the mesh for a rebuild.</summary>
/// <param name="builder">The builder whose grid is edited.</param>
/// <param name="chunk">Places a tunnel.</param>
/// <param name="planet">Places a crater or a repair.</param>
/// <param name="useJobs">Share large edits among the worker threads.</param>
internal sealed class TerrainEditor(IMeshBase builder, Node chunk, Node planet, bool useJobs)
{
    /// <summary>The share of the missing rock that grows back in a second.</summary>
    private const float RegrowthRate = 3;

    /// <summary>Fewer voxels than this are done before another thread has woken.</summary>
    private const int VoxelsWorthAThread = 8192;

    private readonly WorldGenerator _grid = builder.worldGenerator;
    private readonly RemoveTerrainDensityJob.Tally[] _tallies = new RemoveTerrainDensityJob.Tally[builder.worldGenerator.sizeX];

    public Crater Carve(in Brush brush, Vector3 world)
    {
        var frame = Frame(planet);
        var hit = frame.ToGrid(world);
        var box = _grid.Layout.Around(hit, brush.HeatRange);
        Run(new RemoveTerrainDensityJob(_grid, frame, box, hit + brush.Shift, brush, _tallies), box);

        var (emptied, sum) = (0, Vector3.Zero);
        foreach (var tally in _tallies.AsSpan(0, box.Columns))
        {
            emptied += tally.Emptied;
            sum += tally.EmptiedSum;
            if (tally.Reached) builder.updateChunk = true;
        }

        return emptied == 0 ? default : new Crater(emptied, frame.ToWorld(sum / emptied));
    }

    public void Bore(Vector3 world, Vector3 muzzle, float reach)
    {
        var frame = Frame(chunk);
        var hit = frame.ToGrid(world);

        // The muzzle drops by the lift at the hit, not by its own, so that the tunnel keeps the direction of the shot.
        var from = hit + chunk.InverseTransformPoint(muzzle) - chunk.InverseTransformPoint(world);
        var box = _grid.Layout.Around(hit, reach + 1);
        Run(new RemoveTerrainGaussJob(_grid, frame, box, from, hit, reach), box);
        builder.updateChunk = true;
    }

    /// <summary>Regrows the rock, inside the protective box too, and heals the shell out to <paramref name="shellRange"/>.</summary>
    public void Repair(Vector3 world, float minRange, float range, float strength, float shellRange)
    {
        var centre = Frame(planet).ToGrid(world);
        var box = _grid.Layout.Around(centre, range + (range - minRange));
        Run(new RepairTerrainJob(_grid, box, centre, minRange, range, RegrowthRate * Time.Delta * strength), box);

        builder.ApplyDamage(damageAmount: -1, shellRange, minRange, world, updateVerts: true, amplitude: 1, updatePopulationCount: true);
        builder.updateChunk = true;
    }

    private GridFrame Frame(Node node) => new(_grid, node, useJobs ? _grid.JobProtection : _grid.Protection);

    private void Run<T>(T job, GridBox box) where T : struct, IJob
    {
        if (box.IsEmpty) return;

        var voxelsPerSlice = (box.Max.Y - box.Min.Y) * (box.Max.Z - box.Min.Z);
        Jobs.For(box.Columns, ref job, grain: useJobs ? VoxelsWorthAThread / voxelsPerSlice : box.Columns);
        _grid.Layout.MarkCells(_grid.vertIndicesPos, box);
    }
}
