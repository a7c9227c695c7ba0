/*
 * Plays Earth and flat Earth and pictures what blasts and suns do to them over time. Each method
 * starts its own player and then alternates shots with waits, so a picture's subject depends on
 * the seconds that have run before it. Changing one wait therefore moves all later pictures of
 * that method.
 */
namespace Velquar.Dev;

/// <summary>How blasts push the smoke around them, and how the flat world's sun sears the ground it passes over.</summary>
internal static class BlastShots
{
    private const string Folder = "blasts";

    [Gallery(Folder)]
    private static void ExplosionShove()
    {
        using var player = Player.OnPlanet("Earth").Choose("Laser Blast").Wait(seconds: 1);
        player.FireAt(Globe.Direction(40, 15) * 15).Wait(seconds: 0.6f).Picture("shove-1-smoke");
        player.FireAt(Globe.Direction(40, 24) * 15).Wait(seconds: 0.9f).Picture("shove-2-shoved");
    }

    [Gallery(Folder)]
    private static void SupernovaWave()
    {
        using var player = Player.OnPlanet("Earth").Choose("Laser Blast").Wait(seconds: 1);
        // The waits add up from here: 5.8 s, four shots of 0.2 s and 0.3 s put the first picture
        // at about 6.9 s, the others at 7.5 and 8.1.
        Scene.Find<Star>()!.RemoveSetHealth(1);
        player.Wait(seconds: 5.8f);
        foreach (var (latitude, longitude) in ((float, float)[])[(40, 15), (10, -20), (-20, 30), (25, 50)])
        {
            player.FireAt(Globe.Direction(latitude, longitude) * 15).Wait(seconds: 0.2f);
        }

        player.Wait(seconds: 0.3f).Picture("wave-1-ahead");
        player.Wait(seconds: 0.6f).Picture("wave-2-over");
        player.Wait(seconds: 0.6f).Picture("wave-3-after");
    }

    [Gallery(Folder)]
    private static void FlatSunScorch() =>
        Player.OnPlanet("FlatEarth").Wait(seconds: 40).Picture("flat-sun-scorch").Dispose();
}
