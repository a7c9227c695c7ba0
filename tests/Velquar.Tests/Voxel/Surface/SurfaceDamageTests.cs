/*
 * Checks what damage to the rock does to the people, burns, ice, clouds and air of the shell above
 * it. Tests build a ShelledPlanet, strike through its voxel body, then read the colour of the
 * nearest shell vertex, where R is burn, G is population and B is ice. Most run on both the job
 * and main-thread paths, and one table records where those paths deliberately expect different
 * results. A shockwave spreads over several frames, so its tests must step before they read.
 */
using static Velquar.Tests.ShelledPlanet;

namespace Velquar.Tests;

public class SurfaceDamageTests
{
    [Theory, InlineData(true), InlineData(false)]
    public void A_hit_burns_and_kills_around_it_and_repair_brings_everybody_back(bool jobs)
    {
        var planet = new ShelledPlanet(jobs);
        var shell = planet.Shell;
        var everybody = shell.GetPopCount();

        Hit(Delhi);
        var nearest = shell.GetClosestPop(Delhi);
        // Burn falls off linearly from the point of impact to nothing at Hit's default range of 5.
        Assert.Equal(1 - Vector3.Distance(shell.vertsWorldPos[nearest], Delhi) / 5, shell.vertColours[nearest].R, 1e-5f);
        Assert.Equal(0, planet.StateAt(-Delhi).R);
        Assert.InRange(shell.GetKilledPopCount(), 1000, 3000);
        // The killed are tallied, not lost, so the living and the killed still add up to the
        // starting population.
        Assert.Equal(everybody, shell.GetPopCount() + shell.GetKilledPopCount());
        Assert.True(PlanetController.planetTemp > 0);
        Assert.True(planet.CloudAt(Delhi).W > 0.9f);
        Assert.Contains(shell.atmosphere.colours, air => air.R > 0.4f);

        // Repair works gradually, so it is repeated for 300 frames before everything must be back
        // at exactly its starting value.
        for (var frame = 0; frame < 300; frame++)
        {
            ShelledPlanet.Body.Repair(range: 8, Delhi, localScaleX: 1, minimumRange: 0);
            BareRock.Step();
        }

        Assert.Equal((everybody, 0), (shell.GetPopCount(), shell.GetKilledPopCount()));
        Assert.All(shell.vertColours, state => Assert.Equal(0, state.R));
        Assert.Equal(0, planet.CloudAt(Delhi).W);
        Assert.All(shell.atmosphere.colours, air => Assert.Equal(0, air.R));
    }

    [Theory]
    [InlineData(true, true, 1, -1, 2, false)] // Frost kills, whatever the sky.
    [InlineData(true, false, 1, -1, 2, false)]
    [InlineData(false, true, 1, -1, 2, false)]
    [InlineData(true, true, 1, 1, 4.5f, true)] // The fringe of a hit kills on the main thread only,
    [InlineData(false, true, 1, 1, 4.5f, false)]
    [InlineData(true, true, 0.05f, 1, 2, false)] // and a feeble one that burns only on the job path.
    [InlineData(false, true, 0.05f, 1, 2, true)]
    public void Each_path_has_its_own_rule_for_who_survives(bool jobs, bool clouds, float damage, float amplitude, float distance,
        bool survives)
    {
        var planet = new ShelledPlanet(jobs);
        planet.Shell.SetClouds(clouds);
        var city = planet.Shell.vertsWorldPos[planet.Shell.GetClosestPop(Delhi)];

        // Lifting the hit straight above the city makes the distance to that vertex equal to the
        // parameter.
        Hit(city + city.Normalized() * distance, damage, amplitude: amplitude);

        var state = planet.StateAt(city);
        // Distance 2 gives 0.6 and 4.5 gives 0.1. With heat the vertex burns by that amount and
        // loses a fifth of it in ice, 0.12 for 0.6. With frost it gains the whole 0.6 as ice and
        // does not burn. The feeble rows expect the same figures, so damage does not scale them.
        var closeness = 1 - distance / 5;
        Assert.Equal(survives, state.G > 0);
        Assert.Equal(amplitude > 0 ? closeness : 0, state.R, 1e-4f);
        Assert.Equal(amplitude > 0 ? -closeness / 5 : closeness, state.B, 1e-4f);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void The_protective_box_is_fixed_in_the_world_when_the_planet_is_turned(bool jobs)
    {
        var planet = new ShelledPlanet(jobs, "CubeEarth");
        (planet.Grid.gridEnabled, planet.Grid.gridSize) = (true, new Vector3(12, 80, 80));

        Hit(Vector3.Zero, range: 40);
        ShelledPlanet.Body.ApplyDamageGauss(Vector3.Zero, Vector3.Back * 200, maxDistance: 30);

        // The box is 12 wide, so it protects 6 either side of the centre. A vertex is compared
        // after scaling X by 1.2, so those with X within 5 must stay unburnt although both shots
        // reach them.
        Assert.All(planet.Shell.vertsWorldPos.Index(), vertex =>
            Assert.Equal(MathF.Abs(vertex.Item.X * 1.2f) >= 6, planet.Shell.vertColours[vertex.Index].R > 0));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_gauss_shot_marks_both_ends_of_its_tunnel_and_leaves_a_hidden_sky_alone(bool jobs)
    {
        var planet = new ShelledPlanet(jobs);
        planet.Shell.SetClouds(false);

        // The shot enters at Delhi and 40 is far enough to leave on the opposite side, where the
        // surface must burn too.
        ShelledPlanet.Body.ApplyDamageGauss(Delhi, Delhi * 10, maxDistance: 40);

        Assert.Equal((1, 0, 1), (planet.StateAt(Delhi).R, planet.StateAt(Delhi).G, planet.StateAt(-Delhi).R));
        Assert.InRange(planet.Shell.vertColours.Count(state => state.R > 0), 20, 150);
        Assert.All(planet.Shell.clouds.cloudColours, cloud => Assert.Equal(Vector4.Zero, cloud));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_shockwave_spreads_to_its_range_and_ends_without_undoing_a_wipe(bool jobs)
    {
        var planet = new ShelledPlanet(jobs);
        // Moves south along Delhi's meridian, so the argument is the angle from the centre of the
        // shockwave.
        Vector3 Away(float degrees) => Globe.Direction(28.6f - degrees, 77.2f) * Shells.Radius;

        ShelledPlanet.Body.NewShockwave(damageSpeed: 1, damageRange: 8, Delhi, shockwaveEffectSize: 1, shockwaveSpeed: 6);
        // Thirty frames are half a second: the wave has passed 8 degrees but not 25. After sixty
        // more it has passed 25 and stopped short of 40.
        BareRock.Step(30);
        Assert.True(planet.StateAt(Away(8)).R > 0);
        Assert.Equal(0, planet.StateAt(Away(25)).R);
        Assert.True(planet.CloudAt(Away(15)).Y > Time.Now / 2 + 0.1f, "the ring shows ahead of the clock");

        // The wipe comes while the wave is still moving, so its later frames must not bring
        // anybody back.
        planet.Shell.WipePopulation();
        BareRock.Step(60);
        Assert.True(planet.StateAt(Away(25)).R > 0);
        Assert.Equal(0, planet.StateAt(Away(40)).R);
        Assert.Equal(0, planet.Shell.GetPopCount());

        var settled = planet.Shell.vertColours.ToArray();
        BareRock.Step(5);
        Assert.Equal(settled, planet.Shell.vertColours);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Only_a_surface_that_is_all_burnt_refuses_a_shockwave(bool jobs)
    {
        var planet = new ShelledPlanet(jobs, "Boreas");
        // Judges acceptance by whether the total burn in the air rises. At speed 60 the wave
        // covers one unit a frame, so four frames take it past its range of 2.
        bool Takes(Vector3 point)
        {
            var before = planet.Shell.atmosphere.colours.Sum(air => air.R);
            ShelledPlanet.Body.NewShockwave(damageSpeed: 2, damageRange: 2, point, shockwaveEffectSize: 1, shockwaveSpeed: 60);
            BareRock.Step(4);
            return planet.Shell.atmosphere.colours.Sum(air => air.R) > before;
        }

        Assert.True(Takes(Delhi));
        Assert.True(Takes(-Delhi));

        foreach (ref var state in planet.Shell.vertColours.AsSpan()) state.R = 1;
        Assert.False(Takes(Vector3.Up * 15));

        // Negative damage near Delhi undoes some burning. A wave elsewhere is then accepted, so
        // the refusal depends on the whole surface and not on the point struck.
        Hit(Delhi, damage: -1);
        Assert.True(Takes(Vector3.Up * 15));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Nobody_lives_on_a_planet_that_has_lost_a_quarter_of_its_mass(bool jobs)
    {
        var planet = new ShelledPlanet(jobs);
        // 27 percent of the mass is gone, just over the limit. The hit that follows makes the
        // shell look again, and its negative damage means that no burn explains the deaths.
        ShelledPlanet.Body.PlanetMass = PlanetController.fullMass * 0.73f;

        Hit(Delhi, damage: -1);

        Assert.Equal(0, planet.Shell.GetPopCount());
    }

    [Fact]
    public void Hits_on_bare_rock_leave_the_last_shell_alone()
    {
        var planet = new ShelledPlanet();
        planet.Show(PlanetCatalogue.Load("Scree"));

        Hit(Delhi);
        ShelledPlanet.Body.NewShockwave(2, 8, Delhi, 1, 6);
        BareRock.Step(3);

        // The shell still holds Earth's colours, so a burn here could only come from the hits on
        // the second planet.
        Assert.All(planet.Shell.vertColours, state => Assert.Equal(0, state.R));
    }

    [Fact]
    public void A_custom_planet_set_over_itself_keeps_its_paint_and_loses_its_burns()
    {
        var planet = new ShelledPlanet();
        var custom = (SolPlanets.Earth with { Type = PlanetObject.PlanetType.Custom }).Define();
        planet.Show(custom);
        planet.StateAt(Delhi) = new Color(0, 0.075f, 0, 1.5f);
        // Called after painting, so that the painted vertex counts as part of the starting state.
        planet.Shell.InitStartPopulation();
        Hit(Delhi);

        planet.Show(custom);
        planet.Shell.SetChunkCustomReset();

        Assert.Equal(new Color(0, 0.075f, 0, 1.5f), planet.StateAt(Delhi));
        // One vertex holds 0.075, which is 7.5 in hundredths and is truncated to 7.
        Assert.Equal(7, planet.Shell.GetPopCount());
    }
}
