/*
 * Tests the beam weapons: lasers, freeze ray and regeneration beam, and the hot debris that
 * carving throws up. The tests either hold the pointer on the planet through the player or call
 * the weapon and the debris directly, then compare planet mass, vertex colours and material values
 * with readings taken beforehand. The helper properties look up the selected weapon and the planet
 * on each use, so they follow a change of weapon, and a weapon must be armed before Beam or
 * Settings is read.
 */
using Velquar.Dev;

namespace Velquar.Tests;

public class BeamTests
{
    private static float Mass => PlanetController.Body!.PlanetMass;

    private static WeaponBase Beam => WeaponController.selectedWeapon!;

    private static WeaponData Settings => WeaponController.instance!.GetWeaponData(Beam)!;

    [Theory, InlineData("Laser"), InlineData("Rainbow Laser"), InlineData("Dark Laser")]
    public void A_held_laser_carves_and_throws_hot_rock_and_a_reset_leaves_nothing_behind(string weapon)
    {
        using var player = Armed(weapon);
        // Both baselines are taken before the first shot, since the reset has to bring back
        // exactly these values.
        var (whole, atRest) = (Mass, player.LiveObjects);

        player.MoveTo(Player.ScreenCentre).Press().Wait(seconds: 0.5f).Glide(Player.ScreenCentre + new Vector2(120, 40), seconds: 1);
        player.WaitUntil(() => Scene.FindAll<DebrisPiece>().Exists(piece => TemperatureOf(piece) > 0.3f), seconds: 3);
        Assert.True(Mass < whole - 50, $"{Mass} of {whole} is left.");
        // The dark laser is expected to keep its first line renderer switched off while it fires.
        Assert.Equal(weapon != "Dark Laser", Beam.lineRenderers[0].IsActive);
        var hum = Beam.Node.GetInChildren<AudioSource>()!;
        Assert.True(hum is { IsPlaying: true, Loop: true, Volume: > 0 });

        player.Release().Click("Reset").Wait(seconds: 1.5f);
        Assert.Null(Beam.Node.GetInChildren<AudioSource>());
        Assert.Equal((whole, atRest), (Mass, player.LiveObjects));

        // Firing once more shows that the reset cleared the beam's effects without breaking the
        // weapon itself.
        player.Hold(Player.ScreenCentre, seconds: 1);
        Assert.True(Mass < whole, "The beam did not outlive the reset.");
    }

    [Theory, InlineData("DonutEarth"), InlineData("Earth")]
    public void A_beam_held_still_stays_on_after_it_cuts_right_through_and_goes_out_once_the_pointer_leaves_the_planet(string planet)
    {
        using var player = Player.OnPlanet(planet).Choose("Laser");
        var onRock = FirstPointOnRock();
        player.MoveTo(onRock).Press();
        // Sixteen steps of a quarter second make four seconds, and checking at each step catches a
        // beam that flickers out in between.
        for (var quarter = 1; quarter <= 16; quarter++)
        {
            player.Wait(seconds: 0.25f);
            Assert.True(Beam.Firing, $"The beam went out after {quarter / 4f} s.");
        }

        // The ray must now find no rock under the pointer, otherwise the beam would have stayed on
        // merely because it was still hitting something.
        Assert.False(Physics.Raycast(Camera.Main.ScreenPointToRay(onRock), out _, 2000, LayerMask.Of(Layers.Body), Triggers.Ignore),
            "The beam has not yet cut through, so this proves nothing.");
        // The button is still down here, so it is the move to the sky that has to put the beam
        // out.
        player.MoveTo(Player.EmptySky).Frames(2);
        Assert.False(Beam.Firing);
        player.Release();
    }

    /// <summary>Down the middle of the screen from its centre, which on a donut looks through the hole.</summary>
    private static Vector2 FirstPointOnRock()
    {
        // Steps down four pixels at a time until a ray meets the body layer. It relies on rock
        // lying somewhere below the centre, and returns the centre itself if rock is already
        // there.
        var point = Player.ScreenCentre;
        while (!Physics.Raycast(Camera.Main.ScreenPointToRay(point), out _, 2000, LayerMask.Of(Layers.Body), Triggers.Ignore)) point.Y += 4;
        return point;
    }

    [Fact]
    public void The_freeze_ray_frosts_the_ground_and_the_regeneration_beam_fills_a_crater()
    {
        using var player = Armed("Freeze Ray");
        var iceBefore = Ice();
        player.Hold(Player.ScreenCentre, seconds: 1);
        Assert.True(Ice() > iceBefore + 1);

        // Taken after the freezing, so that only the laser's cut counts as lost.
        var whole = Mass;
        player.Arm("Laser").Hold(Player.ScreenCentre, seconds: 0.6f);
        var lost = whole - Mass;
        player.Arm("Regeneration Beam").Hold(Player.ScreenCentre, seconds: 3);
        // If the laser took 100, between 0 and 50 may still be missing: at least half is refilled,
        // and the planet never ends up heavier than before.
        Assert.InRange(whole - Mass, 0, lost / 2);

        // Frost is measured as the sum of the blue channel over the planet's vertex colours.
        static float Ice() => Scene.Find<Earth>()!.Node.Require<MeshRenderer>().Mesh!.Colors.ToArray().Sum(colour => colour.B);
    }

    [Theory]
    [InlineData("Laser", 1, true), InlineData("Laser", 0, true)]
    [InlineData("Freeze Ray", 1, true), InlineData("Freeze Ray", 0, false)]
    [InlineData("Regeneration Beam", 1, true), InlineData("Regeneration Beam", 0, false)]
    public void Only_the_laser_ticks_while_time_stands_still_and_tapping_is_no_faster_than_holding(string weapon, float scale, bool ticks)
    {
        using var player = Armed(weapon);
        Time.Scale = scale;

        // Stopping after every call imitates tapping. ToArray runs the sixty frames once; left
        // lazy, the query would play them again for each check below.
        var fired = Enumerable.Range(0, 60).Select(_ =>
        {
            player.Frames();
            var tick = Beam.Fire(Vector3.Back * 15, Settings);
            Beam.StopFiring();
            return tick;
        }).ToArray();

        Assert.DoesNotContain(true, fired[..5]);
        // Tapping on 60 frames may yield 14 to 19 ticks, far from one per tap. Where no tick is
        // expected both bounds are 0.
        Assert.InRange(fired.Count(tick => tick), ticks ? 14 : 0, ticks ? 19 : 0);
    }

    [Fact]
    public void A_freeze_ray_lit_while_time_stands_still_is_there_and_grows_once_time_runs()
    {
        using var player = Armed("Freeze Ray");
        var glow = ((CarvingBeam)Beam)._beamGlow;
        GameController.Control!.SetSpeed(0);

        player.MoveTo(Player.ScreenCentre).Press().Wait(seconds: 1);
        // The glow is switched on at once, but its size is still exactly zero because no game time
        // has passed.
        Assert.Equal((true, 0f), (glow.Node.ActiveInTree, glow.Material.GetFloat("_BeamSize")));
        // The button is never released in between, so the same beam has to grow when time starts.
        GameController.Control.SetSpeed(1);
        player.Wait(seconds: 1);
        Assert.True(glow.Material.GetFloat("_BeamSize") > 0.5f);
        player.Release();
    }

    [Fact]
    public void A_piece_pushed_while_time_stands_still_keeps_a_real_temperature()
    {
        using var player = Armed("Laser");
        var piece = WorldGenerator.generator!.CreateDebris()!;
        Time.Scale = 0;
        player.Frames();

        piece.ApplyForce(piece.Node.Position + Vector3.Up, intensity: 1, range: 3, amplitude: 1);
        // The range check also fails on a value that is not a number, which a division by a zero
        // time step would give.
        Assert.InRange(TemperatureOf(piece), 0.1f, 0.2f);
    }

    [Fact]
    public void A_falling_piece_is_spent_on_the_planet_and_only_a_pooled_one_comes_back_whole()
    {
        using var player = Armed("Laser");
        var (pooled, loose) = (WorldGenerator.generator!.CreateDebris()!, DebrisTemplates.Rock.Instantiate());
        // Lowered on purpose, so that the later comparison with the template shows whether reuse
        // restores it.
        pooled.objectHP = 1;
        Drop(pooled, from: Vector3.Back);
        Drop(loose, from: Vector3.Up);
        player.Wait(seconds: 1.5f);

        Assert.False(loose.Exists());
        // Getting the same object back proves that the piece went to the pool, while the loose one
        // was destroyed.
        Assert.Same(pooled, WorldGenerator.generator.CreateDebris());
        Assert.Equal(DebrisTemplates.Rock.objectHP, pooled.objectHP);

        Drop(pooled, from: Vector3.Left);
        // An inactive node is the sign of a return to the pool, so the reused piece must be spent
        // on the planet a second time.
        player.WaitUntil(() => !pooled.Node.Active, seconds: 2);

        // Starts 20 from the planet's centre and moves inwards at 10, so the surface is reached
        // well within the waits above.
        static void Drop(DebrisPiece piece, Vector3 from) => (piece.Node.Position, piece.Rigidbody!.Velocity) = (from * 20, from * -10);
    }

    private static Player Armed(string weapon) => Player.Start(new() { Scene = "Planet" }).Arm(weapon);

    private static float TemperatureOf(DebrisPiece piece) => piece._rend!.Material.GetFloat("_Temperature");
}
