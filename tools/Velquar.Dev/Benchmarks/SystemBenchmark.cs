namespace Velquar.Dev;

/// <summary>
/// Frames without drawing while 200 bodies orbit and pull on each other, and again with 1,000, so that what each part of the frame
/// costs a body can be read: the pull of all on all grows with the square of their number, the markers on the screen should not.
/// </summary>
internal static class SystemBenchmark
{
    private const int Frames = 300;

    /// <summary>The parts of a frame, and the calls that each is made of; what none names is the rest.</summary>
    private static readonly (string Stage, string[] Calls)[] Stages =
    [
        ("gravity", ["GravityController.OnFrame"]),
        ("physics", ["physics", "interpolation"]),
        ("bodies", ["Body.OnFrame", "Body.OnLateFrame", "BodyDetail.OnLateFrame", "TrailRenderer.OnLateFrame", "LineRenderer.OnLateFrame"]),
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

        // Counting is measured apart, as it takes a little from each call. Each part is the median of its frames, as the frame is,
        // so that a frame in which the machine was busy elsewhere counts for no more than another.
        var counted = Enumerable.Range(0, Frames).Select(_ =>
        {
            FrameProfile.Start();
            var frame = Bench.Sample(1, () => player.Frames())[0];
            var calls = FrameProfile.Stop();
            var parts = Stages.Select(stage => stage.Calls.Sum(call => calls.GetValueOrDefault(call))).ToArray();
            return (Frame: frame, Parts: parts);
        }).ToArray();
        var stages = Stages.Select((stage, i) => (stage.Stage, Ms: Median(counted.Select(frame => frame.Parts[i])))).ToList();
        stages.Add(("rest", Median(counted.Select(frame => frame.Frame - frame.Parts.Sum()))));
        var hud = Median(counted.Select(frame => frame.Parts.Where((_, i) => Stages[i].Stage is "sensors" or "arrows" or "captions").Sum()));

        return
        [
            ($"system_frame{suffix}_ms", times.Median()),
            .. stages.Select(stage => ($"system_{stage.Stage}{suffix}_ms", stage.Ms)),
            ($"system_hud{suffix}_ms", hud),
            ($"system_alloc{suffix}_bytes", (double)allocated / Frames),
        ];
    }

    private static double Median(IEnumerable<double> values) => values.Order().ToArray().Median();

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
