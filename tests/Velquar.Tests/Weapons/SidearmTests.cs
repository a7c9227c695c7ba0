/*
 * Fires the hand weapons and a turret in a running game and checks what they do to planets,
 * shields and the scene. Each test opens its own player or dev scene, drives it through chained
 * input and waiting calls, and disposes of it at the end. Time passes only as those calls run
 * frames, so reading a value before or after a wait is part of what is tested. Results are read
 * from the planet's mass, raycasts and the static scene, weapon and statistics state.
 */
using Velquar.Dev;

namespace Velquar.Tests;

/// <summary>Swords, guns, bolts and lightning.</summary>
public class SidearmTests
{
    private static readonly Vector2 Aside = new(130, 0);

    [Fact]
    public void The_gauss_gun_bores_a_thin_tunnel_right_through()
    {
        using var player = Player.OnPlanet("Earth").Arm("Gauss Gun").FireAtCentre().Frames(2);

        var muzzle = ((GaussGun)WeaponController.selectedWeapon!).shootEffect.Node;

        // The tunnel follows the grid, so it may lie up to a cell beside the shot.
        var starts = Enumerable.Range(0, 81).Select(i => muzzle.TransformPoint(new Vector3(i % 9 - 4, i / 9 - 4, 0) / 4));
        // The 81 starts are a 9 by 9 grid across the muzzle, from -1 to 1 in quarter steps: i = 0
        // gives (-1, -1) and i = 40 the middle. One unobstructed ray is enough.
        Assert.Contains(starts, start => !Physics.Raycast(new Ray(start, muzzle.Forward), out _, 100, LayerMask.Of(Layers.Body), Triggers.Ignore));
        // At least 0.1% and at most 10% of the mass may go, which keeps the tunnel both real and
        // thin.
        Assert.InRange(player.PlanetMass / player.FullMass, 0.9f, 0.999f);
    }

    [Fact]
    public void The_sword_cuts_a_trench_where_it_is_dragged_and_nothing_more_while_it_rests()
    {
        using var player = Player.OnPlanet("Earth").Arm("Laser Sword");
        Vector2[] path = [Player.ScreenCentre - Aside / 2, Player.ScreenCentre, Player.ScreenCentre + Aside / 2];
        // ToArray measures now. Left lazy, the depths would be taken after the cut and compared
        // with themselves.
        var before = path.Select(Depth).ToArray();

        player.MoveTo(Player.ScreenCentre - Aside).Press().Glide(Player.ScreenCentre + Aside, seconds: 1).Wait(seconds: 1);
        Assert.All(path.Zip(before), spot => Assert.True(Depth(spot.First) > spot.Second + 1, $"No trench at {spot.First}."));

        // The button is still held here, so this covers a sword that is on but not moving.
        player.Wait(seconds: 1.5f);
        Assert.DoesNotContain(Scene.AllNodes(), node => node.Name == "Cut");
        player.Release().Wait(seconds: 0.3f);
        Assert.Null(WeaponController.selectedWeapon!.Node.GetInChildren<AudioSource>());

        // A ray that meets nothing counts as 100, so a trench cut right through still reads as
        // deeper.
        static float Depth(Vector2 point) =>
            Physics.Raycast(Camera.Main.ScreenPointToRay(point), out var hit, 100, LayerMask.Of(Layers.Body), Triggers.Ignore) ? hit.Distance : 100;
    }

    /// <summary>
    /// The wait is divided by the speed: 1.6 seconds at speed 1, but 0.1 at speed 16, where the
    /// sword covers more ground per frame and could skip a wall 0.1 thick.
    /// </summary>
    [Theory, InlineData("Thrown Sword", 1, false), InlineData("Thrown Sword", 16, false), InlineData("Dark Thrown Sword", 1, true)]
    public void A_shield_breaks_a_thrown_sword_however_long_the_frame_unless_it_is_dark(string weapon, float speed, bool getsThrough)
    {
        using var player = Player.OnPlanet("Earth").Arm(weapon);
        var eye = Camera.Main.Node;
        var wall = new Node("Wall", Layers.Shield).With(new BoxCollider { Size = new Vector3(60, 60, 0.1f) });
        wall.Instantiate(eye.Position + eye.Forward * 11, eye.Rotation);

        var sword = WeaponController.selectedWeapon!.Instantiate();
        sword.OnSpawn(Vector3.Zero, new WeaponData(), incrementWeaponsFired: false);
        GameController.Control!.SetSpeed(speed);
        player.Wait(seconds: 1.6f / speed);
        // Both halves must agree: a sword that gets through survives and takes mass, and one that
        // is stopped does neither.
        Assert.Equal((getsThrough, getsThrough), (sword.Exists(), player.PlanetMass < player.FullMass));
    }

    [Fact]
    public void The_railgun_still_bites_after_a_reset_and_its_ring_check_follows_its_rounds()
    {
        // Choosing the planet again after arming is the reset, so the gun is fetched only
        // afterwards.
        using var player = Player.OnPlanet("Earth").Arm("Railgun").SwitchTo("Earth");
        var gun = (Railgun)WeaponController.selectedWeapon!;

        player.MoveTo(Player.ScreenCentre).Press().Wait(seconds: 0.2f);
        Assert.InRange(gun._railgunParticles.ParticleCount, 5, 7);
        // Velocities are compared one by one in order, so both emitters need the same number of
        // rounds as well as the same directions.
        Assert.Equal(Paths(gun._railgunParticles), Paths(gun._ringCheckParticles));
        player.WaitUntil(() => player.PlanetMass < player.FullMass, seconds: 2);

        static Vector3[] Paths(ParticleEmitter emitter) => [.. emitter.Particles.ToArray().Select(round => round.Velocity)];
    }

    [Theory, InlineData("Saturn"), InlineData("Pluto"), InlineData("Bastion"), InlineData("Sirocco")]
    public void The_guns_can_be_fired_at_rings_moons_stations_and_shields(string planet)
    {
        using var player = Player.OnPlanet(planet);
        foreach (var gun in (string[])["Gauss Gun", "Railgun"])
        {
            // The planet is chosen again for each gun, so the second doesn't start on what the
            // first left behind.
            player.SwitchTo(planet).Arm(gun).Wait(seconds: 1);
            var moon = Scene.Find<VoxelMoonOrbital>()?.Node;
            if (moon is not null) player.Face(moon.Position);

            // From the middle outwards, to cross whatever surrounds the planet. A logged error fails the test.
            var fired = StatisticsController.WeaponsFired;
            foreach (var across in (int[])[0, 120, 200, 280])
            {
                // Only the first shot goes for the moon, at its present place on screen. The
                // others move right from the centre, as does the first where there is no moon.
                var aim = across == 0 && moon is not null ? Player.ScreenPoint(moon.Position) : Player.ScreenCentre + new Vector2(across, 0);
                player.Hold(aim, seconds: 0.4f).Wait(seconds: 1);
            }

            Assert.True(StatisticsController.WeaponsFired > fired, $"The {gun} never fired.");
            Assert.True(float.IsFinite(player.PlanetMass));
        }
    }

    [Theory, InlineData("Laser Blast", 1), InlineData("Laser Salvo", 4)]
    public void A_bolt_leaves_from_the_muzzle_and_only_a_salvo_has_three_more_behind_it(string weapon, int bolts)
    {
        using var player = Player.OnPlanet("Earth").Arm(weapon);
        var muzzle = WeaponController.instance!.weaponSpawn.Position;
        WeaponController.instance.SpawnWeapon(Vector3.Zero, raycastHit: true);
        // No frame has run since the spawn, so the bolt hasn't yet moved from the muzzle.
        Assert.Equal(muzzle, Scene.Find<LaserBlast>()!.Node.Position);

        player.Wait(seconds: 3);
        Assert.Equal(bolts, StatisticsController.WeaponsFired);
    }

    [Fact]
    public void The_vortex_strikes_from_its_first_second_to_its_ninth_and_is_gone_at_the_twelfth()
    {
        using var player = Player.OnPlanet("Earth").Arm("Lightning Vortex").FireAtCentre();
        var (line, start) = (Scene.Find<Vortex>()!.Node.Require<LineRenderer>(), Time.Now);
        var strikes = new List<float>();
        // Thirteen seconds is a second more than the vortex should last, so one that never
        // vanishes ends the loop and fails the last check.
        for (; line.Exists() && Time.Now < start + 13; player.Frames())
        {
            // This counts frames at full width, so a strike that lasts several frames is counted
            // several times.
            if (line.StartWidth == 1) strikes.Add(Time.Now - start);
        }

        Assert.InRange(strikes.Count, 20, 54);
        Assert.All(strikes, time => Assert.InRange(time, 0.95f, 9));
        Assert.InRange(Time.Now - start, 11.9f, 12.1f);
    }

    [Fact]
    public void A_turret_wakes_and_shells_a_planet_in_volleys()
    {
        using var player = DevScenes.Open("Turret");
        var (seen, times) = (new HashSet<LaserBlast>(), new List<float>());
        player.WaitUntil(() =>
        {
            // Add is true only for a bolt not met before, so each bolt gives one time, that of the
            // check that first saw it.
            times.AddRange(Scene.FindAll<LaserBlast>().Where(seen.Add).Select(_ => Time.Now));
            return times.Count == 4;
        }, seconds: 10);

        Assert.True(times[0] > 5);
        // Three bolts 0.2 seconds apart, then the next volley: a first bolt at 6.0 is followed by
        // others at about 6.2, 6.4 and 8.9.
        Assert.All(times.Zip([0, 0.2f, 0.4f, 2.9f]), shot => Assert.Equal(shot.Second, shot.First - times[0], tolerance: 0.08f));
        var aimed = seen.MaxBy(bolt => bolt.Id);
        player.WaitUntil(() => !aimed.Exists(), seconds: 1);
    }

    [Fact]
    public void Slugs_dig_in_and_come_back_from_their_pool()
    {
        using var player = DevScenes.Open("Slugs").Wait(seconds: 5);
        Assert.True(player.PlanetMass < player.FullMass);
        // Inactive slugs are counted too, so the upper limit holds for flying and pooled ones
        // together.
        Assert.InRange(Scene.FindAll<RailgunProjectile>(includeInactive: true).Count, 1, 10);
    }
}
