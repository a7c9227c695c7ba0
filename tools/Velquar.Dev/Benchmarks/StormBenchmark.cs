namespace Velquar.Dev;

/// <summary>Frames without drawing while 200 balls, volleys of 100 missiles and 10 ships fall on Earth at once.</summary>
internal static class StormBenchmark
{
    private const int Balls = 200;
    private const int Ships = 10;
    private const int Volley = 100;
    private const int FramesBetweenVolleys = 120;
    private const int Frames = 480;
    private const int StormSeed = 7;

    /// <summary>What is lost is replaced at this pace, so that the storm never thins out.</summary>
    private const int BallsPerFrame = 4;

    private static readonly string[] Fleet = ["Battleship", "UFO", "Battleship", "Laser Ball", "UFO"];

    [Benchmark]
    private static IEnumerable<(string, double)> Storm()
    {
        using var player = Player.OnPlanet("Earth");

        // The first storm only warms the code up.
        Rage(player);
        player.ResetPlanet();

        // The measured storm starts from one random state, whatever the first drew, so that every run of a build measures one storm.
        Rng.Seed(StormSeed);
        var times = Rage(player);
        return [("storm_frame_ms", times.Median()), ("storm_frame_p99_ms", times.Percentile(99))];
    }

    private static double[] Rage(Player player)
    {
        var ships = new WeaponBase?[Ships];
        var frame = 0;
        Bench.Sample(FramesBetweenVolleys, Step);
        var times = Bench.Sample(Frames, Step);
        return PlanetController.apocalypse ? throw new InvalidOperationException("The planet did not last the storm.") : times;

        void Step()
        {
            for (var i = 0; i < BallsPerFrame && Ball.spawnCount < Balls; i++) Launch("Bouncing Mine", distance: 25);
            if (frame % FramesBetweenVolleys == 0) Launch("Nuke", distance: 37, cluster: Volley);
            if (!ships[frame % Ships].Exists()) ships[frame % Ships] = Launch(Fleet[frame % Fleet.Length], distance: 32);

            frame++;
            player.Frames();
        }
    }

    private static WeaponBase Launch(string name, float distance, int? cluster = null)
    {
        var template = WeaponCatalogue.Find(name).LoadTemplate();
        var settings = WeaponController.instance!.GetWeaponData(template)!;
        settings.WeaponCluster = cluster ?? settings.WeaponCluster;

        var above = Rng.OnUnitSphere;
        var weapon = template.Instantiate(above * distance, Quaternion.Identity);
        weapon.OnSpawn(above * 15, settings, true);
        return weapon;
    }
}
