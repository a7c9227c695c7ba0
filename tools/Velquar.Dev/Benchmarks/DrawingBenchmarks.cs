/*
 * Measures frame rate under load and the time the game takes to start. Both frame rate figures
 * come from one routine, which holds a laser on a planet and moves its aim before each drawn
 * frame; they differ only in quality level. The start figure brings the game up by hand in a
 * temporary data folder.
 */
using System.Diagnostics;
using Corvane.Desktop;

namespace Velquar.Dev;

/// <summary>Whole frames, rules and drawing together, at 1280x720. They are drawn off screen, so presenting them is not counted.</summary>
internal static class DrawingBenchmarks
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 300;

    // The beam circles the middle of the planet, so that it always has fresh rock to cut.
    private const float SweepPixels = 120;
    private const float SweepRadiansPerSecond = 0.8f;

    [Benchmark]
    public static IEnumerable<(string, double)> HighestQuality() => [("fps_high", FramesPerSecondUnderABeam(quality: 3))];

    [Benchmark]
    public static IEnumerable<(string, double)> LowestQuality() => [("fps_low", FramesPerSecondUnderABeam(quality: 0))];

    [Benchmark]
    public static IEnumerable<(string, double)> Start()
    {
        using var data = new TemporaryFolder();
        DataFolder.Open(data.Path);
        using var host = new OffscreenHost();
        GameContent.Register();
        Scene.Load(GameContent.FirstScene);
        while (Camera.Current == null) GameLoop.Tick(Player.FrameSeconds);
        GameLoop.Tick(Player.FrameSeconds, host.Draw);
        // Counted from the start of the process, so the runtime's own start-up is included; work
        // done earlier in the same process would inflate it.
        return [("start_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds)];
    }

    private static double FramesPerSecondUnderABeam(int quality)
    {
        using var player = Player.Start(new() { Scene = "Planet", HasScreen = true, Quality = quality });
        player.Click("Energy").Click("Laser").MoveTo(Aim()).Press();

        void Frame()
        {
            player.MoveTo(Aim());
            player.Host.Draw();
        }

        Bench.Sample(WarmUpFrames, Frame);
        var milliseconds = Bench.Sample(MeasuredFrames, Frame).Median();
        // A beam that missed would leave the mass full and time an untouched planet, so the run
        // fails instead.
        if (PlanetController.GetPlanetMass() >= PlanetController.fullMass) throw new InvalidOperationException("The beam carved nothing.");
        // A median frame of 4 ms gives 250 frames per second.
        return 1000 / milliseconds;
    }

    private static Vector2 Aim()
    {
        var (sin, cos) = MathF.SinCos(Time.Now * SweepRadiansPerSecond);
        return Player.ScreenCentre + new Vector2(cos, sin) * SweepPixels;
    }
}
