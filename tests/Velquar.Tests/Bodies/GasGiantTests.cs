/*
 * Exercises gas bodies, whose holes flow shut at the cost of their overall size. The tests damage
 * or repair the body through Voxels, let frames pass, and compare the density grid, GasScale, mass
 * and the ground height found by a ray. Most run with the job switch both on and off, since both
 * ways must give the same outcome. Exact equality on density is deliberate: a healed or untouched
 * grid must match defaultDensity value for value.
 */
using static Velquar.Tests.BodyStage;

namespace Velquar.Tests;

public class GasGiantTests
{
    /// <summary>
    /// One direction shared by blasts, repairs and rays, so that they meet on the same line through
    /// the centre.
    /// </summary>
    private static readonly Vector3 Front = Globe.Direction(20, 10);

    [Fact]
    public void Every_gas_body_is_a_closed_ball_of_its_own_size_and_the_next_planet_keeps_nothing_of_it()
    {
        using var player = Player.OnPlanet("Mars");
        // Counted on Mars before the tour and again on Mars after it, so any difference is
        // something a gas body left behind.
        var atRest = player.LiveObjects;
        Assert.All(GasPlanets.Sheets, sheet =>
        {
            player.SwitchTo(sheet.Name);
            BareRock.AssertClosed(Voxels.mesh);
            // A scale of 1 means a radius of 15, so a body of scale 2 is met at 30.
            Assert.Equal(15 * sheet.Scale, GroundAlong(Front), tolerance: 0.2f);
            Assert.Equal(player.FullMass, player.PlanetMass);
            Assert.Equal(sheet.Ring is not null, GasGiant.ringStatic is not null);
            Assert.True(ContentFiles.Exists($"{PlanetIcons.Folder}{sheet.Name}.webp"), "it has an icon");
            Assert.True(sheet.Map is null || ContentFiles.Exists(PlanetMap.Folder + sheet.Map.ColourFile), "it has its map");
        });

        player.ChoosePlanet("Mars").Wait(seconds: 4);
        Assert.Equal(atRest, player.LiveObjects);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_hole_flows_shut_while_the_giant_shrinks_and_a_repair_regrows_it_no_further_than_its_size(bool jobs)
    {
        using var player = On("Jupiter", jobs);
        // Jupiter has scale 2 and radius 30, so the blast is centred one unit below the surface.
        Assert.True(Blast(Front * 29, amplitude: 5));
        player.Frames(2);
        Assert.True(GroundAlong(Front) < 24);

        player.WaitUntil(() => Giant.density.SequenceEqual(Giant.defaultDensity), seconds: 20).Frames(4);
        // The grid is whole again, but the gas that filled the hole has cost some of the scale of
        // 2.
        Assert.InRange(player.GasScale, 1.8f, 1.99f);
        Assert.Equal(15 * player.GasScale, GroundAlong(Front), tolerance: 0.2f);
        // Mass follows scale in proportion, not its cube: a scale of 1.9 leaves 0.95 of the full
        // mass.
        Assert.Equal(player.GasScale / 2, player.PlanetMass / player.FullMass, tolerance: 1e-4f);
        Assert.Equal(player.GasScale, CameraController.zoomValue);

        // Far more repairs than needed, to show that regrowth stops at exactly 2.
        for (var i = 0; i < 100; i++) Voxels.Repair(range: 12, Front * 20, localScaleX: 5, minimumRange: 0);
        Assert.Equal(2, player.GasScale);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Repairing_a_whole_star_through_its_core_leaves_its_size_and_mass_as_they_were(bool jobs)
    {
        using var player = On("Sun", jobs);
        for (var frame = 0; frame < 120; frame++)
        {
            Voxels.Repair(range: 10, Front * 40, localScaleX: 3, minimumRange: 0);
            player.Frames();
        }

        Assert.Equal(3, player.GasScale);
        Assert.Equal(player.FullMass, player.PlanetMass);
        Assert.Equal(Giant.defaultDensity, Giant.density);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_shrinking_star_dims_its_flares_draws_the_camera_in_and_explodes(bool jobs)
    {
        using var player = On("Sun", jobs);
        var flares = Giant._flares._solarParticles[0];
        // Read before the first blast, as both values change with the star's size.
        var (size, distance) = (flares.StartSize.Max, Camera.Main.Node.Position.Length());

        player.BlastGasUntil(() => PlanetController.apocalypse).Wait(seconds: 0.5f);
        Assert.InRange(player.GasScale, 0.65f, 0.7f);
        // The star starts at scale 3, so at 0.66 the flares should be 0.22 of their first size.
        Assert.Equal(size * player.GasScale / 3, flares.StartSize.Max, tolerance: 0.1f);
        Assert.True(Camera.Main.Node.Position.Length() < distance * 0.8f);

        player.WaitUntil(() => Scene.AllNodes().Any(node => node.Name.StartsWith("Star Blast")), seconds: 4).ResetPlanet();
        Assert.Equal(3, player.GasScale);
    }

    [Fact]
    public void An_ocean_drains_past_the_size_at_which_a_giant_stops_healing_and_splashes_away()
    {
        using var player = On("Mallow");
        player.BlastGasUntil(() => player.GasScale <= 0.7f);
        // One more hole after the giant is down to 0.7; if it still healed, the grid would differ
        // a second later.
        Blast(Front * 10, amplitude: 5);
        var spent = Giant.density.ToArray();
        player.Wait(seconds: 1);
        Assert.Equal(spent, Giant.density);

        // The statistic carries on from planet to planet, so it is compared with its value before
        // the ocean is destroyed.
        var destroyed = StatisticsController.PlanetsDestroyed;
        player.SwitchTo("Thalassa").BlastGasUntil(() => !Giant.Node.Active).Frames(2);
        Assert.InRange(player.GasScale, 0.3f, 0.35f);
        Assert.Contains(Scene.AllNodes(), node => node.Name.StartsWith("Water Splash"));
        Assert.Equal((0, destroyed + 1), (player.PlanetMass, StatisticsController.PlanetsDestroyed));
    }

    [Fact]
    public void The_Mainframe_mends_itself_only_while_its_power_source_lives()
    {
        using var player = On("Mainframe");
        Blast(Front * 14, amplitude: 5);
        player.Wait(seconds: 1);
        // A scale below 1 is the sign that gas has flowed into the hole while the source was
        // alive.
        Assert.True(player.GasScale < 1);

        PlanetController.machineworldShieldStatic!._powerSource.Damage(1000);
        var holed = Giant.density.ToArray();
        player.Wait(seconds: 1);
        Assert.Equal(holed, Giant.density);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Freezing_takes_no_gas_and_a_repair_that_misses_does_not_stop_the_healing(bool jobs)
    {
        using var player = On("Neptune", jobs);
        Assert.True(Blast(Front * 22, amplitude: -3));
        // A negative amplitude freezes: the blast succeeds and lowers temperatures, but leaves
        // density alone.
        Assert.Equal(Giant.defaultDensity, Giant.density);
        Assert.Contains(Giant.temperature, heat => heat < 0);

        // This makes a real hole. The repair after it lies 200 units out with a range of 2, so it
        // touches nothing, and the wait succeeds only if healing goes on regardless.
        Blast(Front * 22, amplitude: 0.5f);
        Voxels.Repair(range: 2, Front * 200, localScaleX: 1, minimumRange: 0);
        player.WaitUntil(() => Giant.density.SequenceEqual(Giant.defaultDensity), seconds: 20);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_gauss_shot_bores_through_the_core_and_balls_can_feel_the_tunnel(bool jobs)
    {
        using var player = On("Jupiter", jobs);
        Assert.Equal((-1, true), (Giant.SampleTerrainOffset(0, 0, 3), Giant.SampleTerrainOffset(4, 99, -99) > 0.5f));

        var axis = Giant.Node.Forward;
        Voxels.RemoveTerrainGauss(axis * -30, axis * -80, maxDistance: 40, brushSize: 2, amplitude: 1, false, false);
        // The same point read -1, solid, before the shot. Two units to the side it still does, so
        // the bore is narrow.
        Assert.True(Giant.SampleTerrainOffset(0, 0, 3) > 1);
        Assert.Equal(-1, Giant.SampleTerrainOffset(2, 0, 3));
        // Impacts is indexed from the grid's corner: (0, 0, 3) from the centre is (15, 15, 18)
        // here.
        Assert.True(Giant.Impacts![new Vector3Int(15, 15, 18)].X > 0.9f);
    }

    [Fact]
    public void Marks_fade_in_without_overshooting_when_time_runs_fast()
    {
        using var player = On("Jupiter");
        // Makes each frame count for far more time, which is when an unlimited fade step would run
        // past its target.
        Time.Scale = 40;
        Blast(Front * 29, amplitude: 5);
        player.Frames(2);

        var texel = Vector3Int.Round(Giant.Node.InverseTransformPoint(Front * 29) - Giant.offset);
        Assert.Equal(Giant.Impacts![texel].Z, Giant.Impacts.texture.GetPixel(texel.X, texel.Y, texel.Z).B, tolerance: 0.01f);
        // Without this, the comparison above would also pass if no mark had been made at all.
        Assert.True(Giant.Impacts[texel].Z > 0.5f);
    }

    private static bool Blast(Vector3 point, float amplitude) => Voxels.RemoveTerrain(point, 6, 5, amplitude, false, false);
}
