/*
 * Runs the flat planet and checks two things about its sun: that it circles level above the disc,
 * and that it scorches only the ground near its path. The first test follows the sun's position
 * and then loads the planet again to count suns and moons. The second records the path once a
 * second and compares every burnt vertex of the shell with it.
 */
namespace Velquar.Tests;

public sealed class FlatSkyTests
{
    [Fact]
    public void The_flat_worlds_sun_circles_above_the_disc_and_a_new_planet_brings_one_new_sun_and_moon()
    {
        using var player = Player.OnPlanet("FlatEarth");
        var (sun, moons) = (Scene.Find<FlatEarthStar>()!, Scene.Find<FlatEarthScenery>()!.moonSpawn!);
        var start = sun.Node.Position;
        player.Wait(seconds: 10);
        Assert.Equal(start.Y, sun.Node.Position.Y, tolerance: 0.01f);
        // The drift over ten seconds has an upper bound too, so a sun that jumps away fails as
        // surely as one that stands still.
        Assert.InRange(Vector3.Distance(start, sun.Node.Position), 2, 10);

        player.SwitchTo("FlatEarth");
        Assert.False(sun.Exists());
        Assert.Single(Scene.FindAll<FlatEarthStar>());
        // The moons' parent was taken before the switch, so moons left over from the old planet
        // would be counted here.
        Assert.Single(moons.Children);
    }

    [Fact]
    public void The_flat_worlds_sun_sears_the_ground_below_its_path_and_kills_nobody()
    {
        using var player = Player.OnPlanet("FlatEarth").Wait(seconds: 1);
        var (shell, sun) = (PlanetController.planetShell!, Scene.Find<FlatEarthStar>()!.Node);
        var people = PlanetController.popCount;
        var path = new List<Vector3>();
        for (var second = 0; second < 20; second++)
        {
            player.Wait(seconds: 1);
            path.Add(sun.Position);
        }

        var burnt = Enumerable.Range(0, shell.vertColours.Length).Where(i => shell.vertColours[i].R > 0).ToList();
        Assert.True(burnt.Count > 200, $"{burnt.Count} burnt");
        // The path is known only at one point per second, and the nearest of the twenty is what
        // counts.
        Assert.All(burnt, i => Assert.True(path.Min(point => Vector3.Distance(point, shell.vertsWorldPos[i])) < 10.5f));
        Assert.Equal((people, 0), (PlanetController.popCount, StatisticsController.PopulationKilled));
    }
}
