namespace Velquar.Dev;

/// <summary>
/// Frames without drawing while 200 bodies orbit and pull on each other, and again with 1,000, so that what each part of the frame
/// costs a body can be read: the pull of all on all grows with the square of their number, the markers on the screen should not.
/// </summary>
internal static class SystemBenchmark
{
    private static readonly int Frames = int.Parse(Environment.GetEnvironmentVariable("VQ_FRAMES") ?? "300");

    /// <summary>The parts of a frame, and the calls that each is made of; what none names is the rest.</summary>
    private static readonly (string Stage, string[] Calls)[] Stages =
    [
        ("gravity", ["GravityController.OnFrame"]),
        ("physics", ["physics", "interpolation"]),
        ("bodies", ["Body.OnFrame", "Body.OnLateFrame", "TrailRenderer.OnLateFrame", "LineRenderer.OnLateFrame"]),
        ("sensors", ["BodySensor.OnLateFrame"]),
        ("arrows", ["MarkerEdge.OnLateFrame"]),
        ("captions", ["MarkerCrowd.OnLateFrame"]),
        ("layout", ["layout"]),
    ];

    [Benchmark]
    private static IEnumerable<(string, double)> Orbiting() => Orbit(200, "");

    [Benchmark]
    private static IEnumerable<(string, double)> OrbitingThousand() => Orbit(1000, "_1000");

    private static IEnumerable<(string, double)> Orbit(int bodies, string suffix)
    {
        using var player = Player.InSystem();
        AddEarths(bodies - 1);

        Bench.Sample(2 * Frames, () => player.Frames());
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var times = Bench.Sample(Frames, () => player.Frames());
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        if (GravityController._bodiesLength != bodies) throw new InvalidOperationException("Bodies were lost.");

        // Counting is measured apart, as it takes a little from each call.
        FrameProfile.Start();
        var counted = Bench.Sample(Frames, () => player.Frames()).Sum();
        var calls = FrameProfile.Stop();
        Console.Error.WriteLine($"placed {Corvane.SystemVorn.Debug.Placed} kept {Corvane.SystemVorn.Debug.Kept} moved {Corvane.SystemVorn.Debug.Moved} arrows placed {Corvane.SystemVorn.Debug.ArrowPlaced} kept {Corvane.SystemVorn.Debug.ArrowKept}");
        var stages = Stages.Select(stage => (stage.Stage, Ms: stage.Calls.Sum(call => calls.GetValueOrDefault(call)) / Frames)).ToList();
        stages.Add(("rest", counted / Frames - stages.Sum(stage => stage.Ms)));

        return
        [
            ($"system_frame{suffix}_ms", times.Median()),
            .. stages.Select(stage => ($"system_{stage.Stage}{suffix}_ms", stage.Ms)),
            ($"system_hud{suffix}_ms", stages.Where(stage => stage.Stage is "sensors" or "arrows" or "captions").Sum(stage => stage.Ms)),
            ($"system_alloc{suffix}_bytes", (double)allocated / Frames),
        ];
    }

    /// <summary>So many Earths beside the star, on a spiral that keeps them apart.</summary>
    internal static void AddEarths(int count)
    {
        for (var i = 1; i <= count; i++)
        {
            SystemController.CreatePlanet(SystemPlanets.Named("Earth"),
                Quaternion.Euler(0, i * 137.5f, 0) * Vector3.Forward * (500 + i * 15));
        }
    }
}
