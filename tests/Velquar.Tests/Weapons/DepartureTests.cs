namespace Velquar.Tests;

/// <summary>Weapons that fly off into space once they are done with the planet, on planets of every size.</summary>
public sealed class DepartureTests
{
    [Theory, InlineData("Earth"), InlineData("Saturn"), InlineData("Sun")]
    public void A_drill_flies_at_the_touched_point_bores_through_and_is_gone_beyond_the_far_side(string planet)
    {
        using var player = Player.OnPlanet(planet).Choose("Drill").FireAtCentre().Frames(2);
        var drill = Scene.Find<Drill>();
        Assert.True(drill.Exists(), "The drill removed itself as it appeared.");

        var (start, last) = (drill.Node.Position, drill.Node.Position);
        player.WaitUntil(() => player.PlanetMass < player.FullMass, seconds: 40, "the drill bites");
        player.WaitUntil(() => !drill.Exists() || (last = drill.Node.Position) == default, seconds: 120, "the drill has gone");
        Assert.True(Vector3.Dot(start, last) < 0, $"It left at {last}, not beyond the far side.");
    }

    [Fact]
    public void A_meteor_that_misses_a_planet_goes_back_to_its_pool_though_the_pull_keeps_it_from_drifting_off()
    {
        using var player = Player.OnPlanet("Jupiter").Choose("Meteor Shower");
        var shower = (MeteorShowerSpawner)WeaponController.selectedWeapon!;
        var meteor = PoolManager.instance!.GetPoolable(shower._meteorShower).Node.Require<MeteorShower>();
        meteor.Node.Position = new Vector3(0, 0, -60);
        meteor.OnSpawn(meteor.Node.Position + Vector3.Right, intensity: 1, particles: null);

        // Too slow to climb out, too far to the side to fall in: under the pull it swings between about 52 and 60.
        meteor.Rigidbody!.Velocity = Vector3.Right * 14;
        player.Wait(seconds: 5);
        Assert.True(meteor.Node.ActiveInTree);
        player.WaitUntil(() => !meteor.Node.ActiveInTree, seconds: 60, "the meteor is back in its pool");
        Assert.Equal(player.FullMass, player.PlanetMass);
    }
}
