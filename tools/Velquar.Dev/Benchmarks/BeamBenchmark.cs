namespace Velquar.Dev;

/// <summary>Frames without drawing while the laser circles over Earth.</summary>
internal static class BeamBenchmark
{
    private const int Frames = 300;

    [Benchmark]
    private static IEnumerable<(string, double)> Carving()
    {
        using var player = Player.Start(new() { Scene = "Planet" });
        var frame = 0;
        player.Arm("Laser").MoveTo(Spiral(frame)).Press().Wait(seconds: 0.5f);
        Action step = () => player.MoveTo(Spiral(++frame));
        Bench.Sample(Frames, step);

        var (mass, allocated) = (PlanetController.Body!.PlanetMass, GC.GetTotalAllocatedBytes(precise: true));
        var times = Bench.Sample(Frames, step);
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        if (PlanetController.Body.PlanetMass >= mass) throw new InvalidOperationException("The laser carved nothing.");

        // The beam carves in one frame of three or four, so the median alone would never see a carve.
        return [("beam_frame_ms", times.Median()), ("beam_frame_p90_ms", times.Percentile(90)), ("beam_alloc_bytes", allocated / Frames)];
    }

    private static Vector2 Spiral(int frame)
    {
        var (sin, cos) = MathF.SinCos(frame * 0.02f);
        return Player.ScreenCentre + new Vector2(cos, sin) * (180 - frame * 0.2f);
    }
}
