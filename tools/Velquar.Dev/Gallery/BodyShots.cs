/*
 * Pictures planets while the laser, terrain removal, blasts or a passing planet damage them. Each
 * shot aims through world points on the body or its ring, which Player turns into screen points,
 * and then lets the game run between pictures. The static fields of PlanetController and GasGiant
 * describe the planet now loaded, so they are read only after a player has started.
 */
namespace Velquar.Dev;

/// <summary>The gas bodies, rings, belts, moons and block worlds, whole and damaged.</summary>
internal static class BodyShots
{
    /// <summary>
    /// Planets come from the two content sheets, so one added there gets its shot with no change
    /// here.
    /// </summary>
    private static IEnumerable<string> Bodies =>
        [.. GasPlanets.Sheets.Select(sheet => sheet.Name), .. BlockPlanets.Sheets.Select(sheet => sheet.Name), "Ceres", "Pluto"];

    [Gallery("bodies")]
    private static IEnumerable<Shot> WholeAndDamaged() => Bodies.Select(name => new Shot(name, () =>
    {
        using var player = Player.OnPlanet(name).Wait(seconds: 3).Picture(name);
        // Done before the laser fires; the null check passes over planets for which no such shield
        // is set.
        PlanetController.machineworldShieldStatic?.DeactivateShield();

        // Scaled by the current planet, so that the aim points below follow its size.
        var radius = GasSheet.Radius * PlanetController.currentPlanetStatic.scale;
        player.Arm("Laser").MoveTo(Player.ScreenPoint(Globe.Direction(15, -35) * radius)).Press().Wait(seconds: 0.4f);
        player.Glide(Player.ScreenPoint(Globe.Direction(45, -10) * radius), seconds: 1.2f);
        PlanetController.Body!.RemoveTerrain(Globe.Direction(15, 22) * radius * 0.9f, 6, intensity: 5, amplitude: 6, true, true);
        // Released only after the picture, so the laser is still held down in it.
        player.Wait(seconds: 0.8f).Picture($"{name} damaged").Release();
        // Only gas giants get a third picture, 10 s later.
        if (PlanetController.gasGiantStatic is not null) player.Wait(seconds: 10).Picture($"{name} healed");
    }));

    [Gallery("bodies")]
    private static void WeakGraphics()
    {
        using var player = Player.OnPlanet("Earth", new() { Quality = 1 });
        // Set after the start on Earth and before the switch, so that Jupiter loads with the flag
        // already off.
        GraphicsController._GLES3 = false;
        player.SwitchTo("Jupiter").Arm("Laser").MoveTo(Player.ScreenCentre).Press().Wait(seconds: 0.4f);
        player.Glide(Player.ScreenCentre + new Vector2(-120, 90), seconds: 2).Picture("Jupiter on weak graphics");
    }

    [Gallery("bodies")]
    private static void BurstingGiant()
    {
        using var player = Player.OnPlanet("Saturn");
        ApocalypseTemplate.Build(timeToBlast: 2).Instantiate().OnSpawn(Vector3.Zero);
        player.Wait(seconds: 1.7f).Picture("Saturn ending 1").Wait(seconds: 3).Picture("Saturn ending 2");
    }

    [Gallery("bodies")]
    private static void RingInOrbit()
    {
        using var player = Player.InSystem();
        var saturn = player.AddPlanet("Saturn", new Vector3(900, 0, 900), Vector3.Zero);
        player.Follow(saturn.Node).Scroll(-3).Wait(seconds: 1);
        var band = Scene.Find<PlanetRing>()!._renderer.Node;
        // Earth starts at 5 on the band's own y axis and is sent along minus Up, so that its path
        // crosses the ring's plane.
        player.AddPlanet("Earth", band.TransformPoint(new Vector3(-30, 5, -38)), band.Up * -22);
        player.Wait(seconds: 1.5f).Picture("Saturn ring cut in orbit");
    }

    [Gallery("bodies")]
    private static void TornRing()
    {
        using var player = Player.OnPlanet("Saturn").Arm("Laser");
        var ring = GasGiant.ringStatic!.Node;
        player.MoveTo(Player.ScreenPoint(ring.TransformPoint(new Vector3(-28, 0, -46)))).Press().Wait(seconds: 0.6f);
        player.Glide(Player.ScreenPoint(ring.TransformPoint(new Vector3(5, 0, -46))), seconds: 3).Picture("Saturn ring torn");
    }

    [Gallery("bodies")]
    private static IEnumerable<Shot> Ends() => new[] { "Sun", "Thalassa" }.Select(name => new Shot($"{name} ending", () =>
    {
        using var player = Player.OnPlanet(name);
        // Either sign of the end stops the blasting. The gas giant is read only while no
        // apocalypse is set, and must exist then.
        player.BlastGasUntil(() => PlanetController.apocalypse || !PlanetController.gasGiantStatic!.Node.Active);
        player.Wait(seconds: 0.6f).Picture($"{name} ending 1").Wait(seconds: 2.6f).Picture($"{name} ending 2");
    }));
}
