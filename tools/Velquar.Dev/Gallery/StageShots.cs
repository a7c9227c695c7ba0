/*
 * Pictures the planet scene at moments that are reached by play: switching planets, burning the
 * sun, breaking a shield, changing cameras and using the grid tool. Each method starts its own
 * player, and within it the order counts, because planet, weapon, camera and held keys carry over
 * from one picture to the next. Props opens a development scene instead.
 */
namespace Velquar.Dev;

/// <summary>Pictures of the planet scene itself: its suns, shields, cameras and the ways in which a world ends.</summary>
internal static class StageShots
{
    private const string Folder = "stage";

    [Gallery(Folder)]
    private static void Suns()
    {
        using var player = Player.OnPlanet("Earth");
        foreach (var planet in (string[])["Earth", "Oculus", "Boreas", "Cinder", "Pumpkin"])
        {
            player.SwitchTo(planet).TurnToSun().Picture($"sun-of-{planet}");
        }

        // Oculus comes a second time without TurnToSun, so it is seen as the switch leaves it.
        player.SwitchTo("Oculus").Picture("tidally-locked");
        player.SwitchTo("FlatEarth").Wait(seconds: 2).Picture("sun-of-FlatEarth");
    }

    [Gallery(Folder)]
    private static void Supernova()
    {
        using var player = Player.OnPlanet("Earth").Choose("Laser").BeamTheSun();
        var elapsed = 0f;
        foreach (var seconds in (float[])[0.9f, 3, 6, 12.5f, 13.9f, 15, 17.5f])
        {
            // The list holds times since the beam, not pauses, so only the difference is waited:
            // 0.9, then 2.1, then 3 seconds. The name carries tenths of a second in three digits,
            // so 0.9 gives 009 and 12.5 gives 125, and the pictures sort by time.
            player.Wait(seconds - elapsed).Picture($"supernova-{seconds * 10:000}");
            elapsed = seconds;
        }
    }

    [Gallery(Folder)]
    private static IEnumerable<Shot> Shields() => ((string[])["Sirocco", "Metropole"]).Select(planet => new Shot($"shield-{planet}", () =>
    {
        using var player = Player.OnPlanet(planet).Choose("Laser").MoveTo(Player.ScreenCentre + new Vector2(110, 40));
        player.Press().Wait(seconds: 2).Picture($"shield-{planet}-1-hit");
        // The laser stays pressed until the shield is down, however long that takes, and only then
        // is it let go.
        player.WaitUntil(() => !PlanetController.machineworldShieldStatic!.ShieldEnabled).Release();
        player.Wait(seconds: 0.4f).Picture($"shield-{planet}-2-broken");
    }));

    [Gallery(Folder)]
    private static void Cameras()
    {
        using var player = Player.OnPlanet("Earth").Choose("Laser").UseCamera(UIPlanet.UILayout.Crosshair);
        player.HoldKey(Key.Space).HoldKey(Key.Right).Wait(seconds: 1).Picture("camera-crosshair");
        // Both keys are let go before the camera changes, or they would still be held in the free
        // view.
        player.HoldKey(Key.Space, down: false).HoldKey(Key.Right, down: false).Wait(seconds: 2);
        player.UseCamera(UIPlanet.UILayout.Free).HoldKeyFor(Key.W, seconds: 0.4f).Wait(seconds: 1).Picture("camera-free");
    }

    [Gallery(Folder)]
    private static void GridBox()
    {
        using var player = Player.OnPlanet("Earth").Click("Tools").Click("Grid Tool");
        player.Click("Grid X").Click("Grid Y").Click("Grid Z").Picture("grid-box");
    }

    [Gallery(Folder)]
    private static void Props()
    {
        using var player = DevScenes.Open("Props");
        player.Wait(seconds: 5).Picture("props");
    }
}
