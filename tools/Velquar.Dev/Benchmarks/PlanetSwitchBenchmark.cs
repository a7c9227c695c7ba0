/*
 * Switches once to every planet in the catalogue folder, times each switch up to its drawn frame,
 * and reports only the slowest.
 */
using System.Diagnostics;

namespace Velquar.Dev;

/// <summary>The longest wait from choosing a planet for the first time to its first drawn frame.</summary>
internal static class PlanetSwitchBenchmark
{
    [Benchmark]
    private static IEnumerable<(string Key, double Value)> Measure()
    {
        using var player = Player.Start(new() { Scene = "Planet", HasScreen = true });
        // Draws once beforehand, so that the cost of the very first frame does not fall on the
        // first planet.
        player.Host.Draw();
        return [("planet_switch_ms", Resources.LoadAll<PlanetObject>(PlanetCatalogue.Folder).Max(planet => Switch(player, planet)))];
    }

    private static double Switch(Player player, PlanetObject planet)
    {
        var start = Stopwatch.GetTimestamp();
        PlanetController.instance!.SetPlanet(planet, AnalyticsController.MatchEndReason.Switched_Planets);
        player.Frames().Host.Draw();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        // Runs after the clock is read, so this pause stays out of the figure.
        player.Wait(seconds: 0.2f);
        return milliseconds;
    }
}
