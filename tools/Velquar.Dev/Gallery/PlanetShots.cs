/*
 * Starts a player in the planet scene, puts a planet on screen and pictures it, once for each
 * sheet in the catalogue and then for Earth's states and for weak graphics. Planets are put up
 * through Show, which sets the planet and lets two seconds pass before anything is pictured or
 * wounded. Wounds stay on the planet on screen, so the picture of it whole has to come before
 * Carve.
 */
namespace Velquar.Dev;

/// <summary>Every rocky planet whole and carved, and Earth in each state that its skin can show.</summary>
internal static class PlanetShots
{
    [Gallery("planets")]
    private static IEnumerable<Shot> EveryPlanet() => PlanetCatalogue.Sheets.Select(sheet => new Shot(sheet.Name, () =>
    {
        using var player = On(sheet.Name).Picture(sheet.Name);
        PlanetWounds.Carve(player);
        player.Picture($"{sheet.Name} carved");
    }));

    [Gallery("planets")]
    private static void EarthStates()
    {
        using var player = On("Earth");
        var environment = Scene.Find<DayNight>()!.Node;
        environment.Rotate(Vector3.Up * 85);
        player.Frames().Picture("Earth night");
        // Undoes the turn of 85 degrees, so the later pictures have the light they started with.
        environment.Rotate(Vector3.Down * 85);

        PlanetWounds.FreezeAndHeal(player);
        player.Picture("Earth frozen and healing");
        ShaderValues.Globals.SetFloat("_BorderVisibility", 1);
        Show(player, "Earth").Picture("Earth borders");
    }

    [Gallery("planets")]
    private static void WeakGraphics()
    {
        using var player = Player.Start(new() { Scene = "Planet", Quality = 1 });
        // Set after the start but before Show, so that it already holds when the planet is set.
        GraphicsController._GLES3 = false;
        PlanetWounds.Carve(Show(player, "Tutorial"));
        player.Picture("Weak graphics");
    }

    private static Player On(string planet) => Show(Player.Start(new() { Scene = "Planet" }), planet);

    private static Player Show(Player player, string planet)
    {
        PlanetController.instance!.SetPlanet(PlanetCatalogue.Load(planet), AnalyticsController.MatchEndReason.Switched_Planets);
        return player.Wait(seconds: 2);
    }
}
