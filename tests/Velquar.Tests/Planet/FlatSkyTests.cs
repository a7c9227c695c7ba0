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
        Assert.InRange(Vector3.Distance(start, sun.Node.Position), 2, 10);

        player.SwitchTo("FlatEarth");
        Assert.False(sun.Exists());
        Assert.Single(Scene.FindAll<FlatEarthStar>());
        Assert.Single(moons.Children);
    }
}
