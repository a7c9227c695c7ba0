/*
 * Follows a planet through damage, destruction and return: lasers, carving, a supernova and the
 * shapes that turn it into a variant. The tests carve to a share of the full mass or to a shape,
 * then compare mass, population, shading and statistics before and after a reset. Several take a
 * count of live objects at rest and expect the same count once the reset has settled, which
 * catches debris or sounds left behind. Waits matter, as burning air, bursts and fading sounds
 * take game time.
 */
namespace Velquar.Tests;

public sealed class PlanetFateTests
{
    [Fact]
    public void A_held_laser_carves_Earth_and_kills_and_a_reset_leaves_nothing_behind()
    {
        using var player = Player.OnPlanet("Earth").Choose("Laser").Wait(seconds: 1);
        var people = PlanetController.popCount;
        // Taken after a second with the laser chosen but idle, so that the weapon itself is part
        // of the baseline.
        var atRest = player.LiveObjects;
        var totals = new List<int>();
        // Collects the running totals reported for weapons fired and passes over other kinds of
        // achievement. The later comparison with the sorted list fails if a total ever falls.
        AchievementsController.Reported += (kind, total) => totals.AddRange(kind == AchievementType.WeaponsFired ? [total] : []);

        player.MoveTo(Player.ScreenPoint(Globe.Direction(40, 15) * 15)).Press().Wait(seconds: 0.8f);
        Assert.True(WeaponController.selectedWeapon!.Firing);
        Assert.True(player.PlanetMass < player.FullMass);
        Assert.True(PlanetController.popCount < people);
        // The statistic must account for exactly the people missing from the planet, neither more
        // nor fewer.
        Assert.Equal(people - PlanetController.popCount, StatisticsController.PopulationKilled);
        Assert.NotNull(Scene.Find<DebrisPiece>());
        Assert.Contains(Scene.FindAll<AudioSource>(), source => source.Loop && source.Clip == Sounds.LaserLoop);
        Assert.Equal(totals.Order(), totals);

        // The second after the release lets the beam stop before the reset, and the second after
        // the reset lets the scene settle before objects are counted.
        player.Release().Wait(seconds: 1).ResetPlanet().Wait(seconds: 1);
        Assert.Equal(player.FullMass, player.PlanetMass);
        Assert.Equal(people, PlanetController.popCount);
        Assert.Equal(atRest, player.LiveObjects);
    }

    [Fact]
    public void The_air_burns_off_below_65_percent_and_the_planet_counts_as_destroyed_once_below_25()
    {
        using var player = Player.OnPlanet("Earth");

        // At 0.7 the planet is still above the 65 percent limit, so even four seconds later the
        // air is untouched.
        player.CarveDownTo(0.7f).Wait(seconds: 4);
        Assert.False(PlanetController.planetDead);
        Assert.Equal(0, PlanetShading.AtmosphereDamage);

        player.CarveDownTo(0.6f).Wait(seconds: 4);
        // At 0.6 the air is gone and nobody is left, yet the planet does not count as destroyed,
        // since it is still above 25 percent.
        Assert.Equal((0, 1f, 0), (PlanetController.popCount, PlanetShading.AtmosphereDamage, StatisticsController.PlanetsDestroyed));

        // Goes below the limit twice, to 0.2 and then 0.1, and the count must rise only for the
        // first.
        player.CarveDownTo(0.2f).Wait(seconds: 1).CarveDownTo(0.1f).Wait(seconds: 1);
        Assert.Equal(1, StatisticsController.PlanetsDestroyed);

        player.ResetPlanet();
        Assert.Equal((false, 0f), (PlanetController.planetDead, PlanetShading.AtmosphereDamage));
        Assert.True(PlanetController.popCount > 0);
    }

    [Fact]
    public void Beaming_the_sun_ends_in_a_supernova_that_bursts_the_planet_until_it_is_reset()
    {
        using var player = Player.OnPlanet("Earth").Choose("Laser").Wait(seconds: 1);
        var atRest = player.LiveObjects;

        // The planet is carved below 25 percent while the supernova is under way, so it is both
        // carved to death and burst. It still has to be counted once.
        player.BeamTheSun().Wait(seconds: 9).CarveDownTo(0.2f).Wait(seconds: 8);
        Assert.False(PlanetController.voxelParent!.Active);
        Assert.True(Scene.FindAll<DebrisPiece>().Count > 10);
        Assert.Equal((0, 1), (PlanetController.popCount, StatisticsController.PlanetsDestroyed));

        // Taking more health from a star that has already blown up must not count it a second
        // time.
        Scene.Find<Star>()!.RemoveSetHealth(1);
        Assert.Equal(1, StatisticsController.StarsDestroyed);

        // Long enough for the sound of the burst to ring out.
        player.ResetPlanet().Wait(seconds: 8);
        Assert.Equal(("Earth", player.FullMass), (player.PlanetName, player.PlanetMass));
        Assert.Equal(atRest, player.LiveObjects);

        // The reset brings back a star that can be destroyed anew, which raises the count to 2.
        player.BeamTheSun();
        Assert.Equal(2, StatisticsController.StarsDestroyed);
    }

    [Theory]
    [InlineData("Earth", 0.2f, "Earth")]
    [InlineData("Earth", 0.6f, "Pumpkin")]
    [InlineData("Snowman", 0.6f, "GingerbreadMan")]
    [InlineData("Mars", 0.6f, "Mars")]
    public void A_reset_late_in_the_charge_gives_a_secret_planet(string planet, float glow, string expected)
    {
        using var player = Player.OnPlanet(planet);
        // Starts a charge that would blast after 6 seconds. The loop below it stops at the first
        // frame where the glow has reached the wanted share.
        ApocalypseTemplate.Build(timeToBlast: 6).Instantiate().OnSpawn(Vector3.Right);
        while (PlanetShading.Apocalypse < glow) player.Frames();

        // Seven seconds outlast the 6-second charge, so a blast that survived the reset would show
        // up as lost mass or damage.
        player.ResetPlanet().Wait(seconds: 7);
        Assert.Equal((expected, player.FullMass), (player.PlanetName, player.PlanetMass));
        Assert.Equal((0f, 0f), (PlanetShading.Apocalypse, PlanetShading.DamageAmount));
    }

    [Theory]
    [InlineData("Earth", "flat", "FlatEarth")]
    [InlineData("Earth", "donut", "DonutEarth")]
    [InlineData("Earth", "cube", "CubeEarth")]
    [InlineData("Earth", "half", "Earth")]
    [InlineData("Mars", "flat", "FlatMars")]
    [InlineData("Mars", "cube", "CubeMars")]
    [InlineData("Mars", "donut", "Mars")]
    [InlineData("Spectral", "donut", "GhostDonut")]
    public void A_planet_carved_into_a_shape_returns_as_that_variant_and_can_be_left_again(string planet, string shape, string expected)
    {
        using var player = Player.OnPlanet(planet);

        // Keeps the points for which the test is true. The flat shape is a slab 8 thick, the donut
        // has a hole of radius 6 around the vertical axis, and the cube has sides of 19. Half a
        // planet matches no variant, so Earth comes back as Earth.
        player.Sculpt(point => shape switch
        {
            "flat" => MathF.Abs(point.Y) < 4,
            "donut" => MathF.Abs(point.Y) < 6 && point.XZ.Length() > 6,
            "cube" => Vector3.Abs(point) is { X: < 9.5f, Y: < 9.5f, Z: < 9.5f },
            _ => point.X < 0,
        }).ResetPlanet();
        Assert.Equal(expected, player.PlanetName);

        // Leaving for the Moon shows that the variant does not hold the player or return in place
        // of the next planet.
        Assert.Equal("Moon", player.SwitchTo("Moon").PlanetName);
    }

    [Fact]
    public void Each_planet_gets_the_sun_of_its_system_and_switching_kills_nobody()
    {
        using var player = Player.OnPlanet("Earth");
        (string Planet, SunKind Sun)[] skies =
        [
            ("Geode", SunKind.Trappist), ("Oculus", SunKind.AlphaCentauri), ("Boreas", SunKind.TauCeti),
            ("Pumpkin", SunKind.Pumpkin), ("Mars", SunKind.Sol), ("FlatEarth", SunKind.FlatWorld),
        ];

        foreach (var (planet, sun) in skies)
        {
            player.SwitchTo(planet).Wait(seconds: 1);
            // Single requires exactly one active entry among the suns, and Same requires it to be
            // the one at the index of the expected kind.
            Assert.Same(PlanetController.instance!._starIndex[(int)sun],
                Assert.Single(PlanetController.instance._starIndex, node => node.Active));
        }

        // FlatEarth comes last in the list, so its star is in the scene here. The reset must not
        // leave a second one beside it.
        Assert.Single(Scene.FindAll<FlatEarthStar>());
        player.ResetPlanet();
        Assert.Single(Scene.FindAll<FlatEarthStar>());
        player.SwitchTo("Scree");
        // Covers the whole tour, including the reset and the last switch to Scree: replacing a
        // populated planet is not a kill.
        Assert.Equal(0, StatisticsController.PopulationKilled);
    }
}
