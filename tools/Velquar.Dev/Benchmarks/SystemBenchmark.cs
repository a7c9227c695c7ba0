namespace Velquar.Dev;

/// <summary>Frames without drawing while 200 bodies orbit and pull on each other.</summary>
internal static class SystemBenchmark
{
    private const int Bodies = 200;
    private const int Frames = 300;

    [Benchmark]
    private static IEnumerable<(string, double)> Orbiting()
    {
        using var player = Player.InSystem();
        AddEarths(Bodies - 1);

        Bench.Sample(2 * Frames, () => player.Frames());
        var times = Bench.Sample(Frames, () => player.Frames());
        if (GravityController._bodiesLength != Bodies) throw new InvalidOperationException("Bodies were lost.");

        return [("system_frame_ms", times.Median())];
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
