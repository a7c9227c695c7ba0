namespace Velquar.Dev;

/// <summary>The gas bodies, rings, belts, moons and block worlds, whole and damaged.</summary>
internal static class BodyShots
{
    private static IEnumerable<string> Bodies =>
        [.. GasPlanets.Sheets.Select(sheet => sheet.Name), .. BlockPlanets.Sheets.Select(sheet => sheet.Name), "Ceres", "Pluto"];

    [Gallery("bodies")]
    private static IEnumerable<Shot> WholeAndDamaged() => Bodies.Select(name => new Shot(name, () =>
    {
        using var player = Player.OnPlanet(name).Wait(seconds: 3).Picture(name);
        PlanetController.machineworldShieldStatic?.DeactivateShield();

        var size = PlanetController.currentPlanetStatic.scale;
        PlanetController.Body!.RemoveTerrain(Globe.Direction(8, 25) * 13.5f * size, 6, intensity: 5, amplitude: 6, true, true);
        player.Arm("Laser").MoveTo(Player.ScreenCentre + new Vector2(-330, -150)).Press();
        player.Glide(Player.ScreenCentre + new Vector2(-40, 90), seconds: 2).Picture($"{name} damaged").Release();
        if (PlanetController.gasGiantStatic is not null) player.Wait(seconds: 10).Picture($"{name} healed");
    }));

    [Gallery("bodies")]
    private static IEnumerable<Shot> Ends() => new[] { "Sun", "Thalassa" }.Select(name => new Shot($"{name} ending", () =>
    {
        using var player = Player.OnPlanet(name);
        player.BlastGasUntil(() => PlanetController.apocalypse || !PlanetController.gasGiantStatic!.Node.Active);
        player.Wait(seconds: 0.6f).Picture($"{name} ending 1").Wait(seconds: 2.6f).Picture($"{name} ending 2");
    }));
}
