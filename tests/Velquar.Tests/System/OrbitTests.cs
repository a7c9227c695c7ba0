/*
 * Checks how bodies move under gravity, how moons are tied to their planets, and what the clock
 * and the orbit preview show. The tests open a system through Player, let simulated time pass and
 * compare positions and speeds with values worked out beforehand. A moon in orbit is carried round
 * its planet and stays out of GravityController._bodies; when its planet is destroyed it joins
 * that list and flies freely. Several tests change the game speed, so real seconds and game
 * seconds have to be kept apart.
 */
namespace Velquar.Tests;

public class OrbitTests
{
    private static readonly Vector3 Far = new(2000, 0, 0);

    [Theory]
    [InlineData("Sol", 10)]
    [InlineData("Alpha Centauri", 7)]
    [InlineData("Tau Ceti", 5)]
    [InlineData("TRAPPIST-1", 8)]
    public void A_predefined_system_keeps_its_orbits_for_ten_minutes_at_normal_speed(string system, int count)
    {
        using var player = Player.InSystem(system);
        var star = SystemController.starOrbital!.Node;
        var orbits = Scene.FindAll<Body>().ToDictionary(body => body, body => Vector3.Distance(body.Position, star.Position));
        Assert.Equal(Enumerable.Range(1, count), orbits.Keys.Select(body => body.id));
        Vector3 Centre() =>
            orbits.Keys.Aggregate(Vector3.Zero, (sum, body) => sum + body.Position * body.mass) / orbits.Keys.Sum(body => body.mass);
        var centre = Centre();

        player.Wait(seconds: 600);

        // A system with two stars goes round its centre, and does not drift away.
        Assert.InRange(Vector3.Distance(Centre(), centre), 0, 30);

        Assert.All(orbits, orbit =>
        {
            var (body, start) = orbit;
            Assert.True(body.Exists(), body.bodyName);
            // The extra unit on both ends is for the star itself, whose starting distance is 0:
            // without it the range would be exactly 0 to 0.
            Assert.InRange(Vector3.Distance(body.Position, star.Position), start * 0.85f - 1, start * 1.15f + 1);
            Assert.Null(body.mesh);
            Assert.True(body._trailRenderer.PositionCount > 10 || body._velocity.Length() < 1, $"{body.bodyName} has no trail.");

            // In view, a body shows its name and speed; out of view, an arrow at the edge names it.
            var (icon, arrow) = (body.BodySensor._bodyIconInstance!, body.BodySensor._bodyIndicatorInstance!);
            // The ^ binds tighter than ||, so exactly one of icon and arrow is shown, except for a
            // moon in orbit, which may show both or neither.
            Assert.True(icon.Active ^ arrow.Active || body.IsOrbiting, body.bodyName);
            var shown = (icon.Active ? icon : arrow).GetAllInChildren<Label>().Select(label => label.Text).ToArray();
            Assert.Contains(body.bodyName, shown[0]);
            if (icon.Active && !body.IsStar) Assert.Matches(@"^\d+ km/s$", shown[1]);
        });

        // Sol's belt keeps to its lane.
        foreach (var rocks in Scene.FindAll<ParticleBelt>().Select(belt => belt.Node.Require<ParticleEmitter>()))
        {
            Assert.InRange(rocks.ParticleCount, 1000, 1400);
            var lanes = rocks.Particles.ToArray().Select(rock => new Vector2(rock.Position.X, rock.Position.Z).Length());
            Assert.All(lanes, lane => Assert.InRange(lane, 1540, 1800));
        }

        player.View(new Vector3(0, 0, -9000), zoom: 0);
        // From this far off to the side no free body is in view, so each must have swapped its
        // icon for the arrow.
        Assert.All(orbits.Keys.Where(body => !body.IsOrbiting), body => Assert.True(body.BodySensor._bodyIndicatorInstance!.Active));
    }

    [Fact]
    public void Earth_goes_round_at_30_km_a_second_and_the_Moon_at_4_degrees()
    {
        using var player = Player.InSystem("Sol");
        var (earth, moon) = (Player.BodyNamed("Earth"), Player.BodyNamed("Moon"));
        var before = moon.Position - earth.Node.Position;

        player.Wait(seconds: 5);

        // One unit a second is shown as 5.4 km/s, so Earth moves at about 5.56 units a second.
        Assert.Equal(30, earth._velocity.Length() * 5.4f, tolerance: 0.5f);
        // Four degrees a second for 5 seconds makes 20. The angle is taken between offsets from
        // Earth, as Earth itself has moved on.
        Assert.Equal(20, Vector3.Angle(before, moon.Position - earth.Node.Position), tolerance: 0.5f);
        Assert.Equal(50 + 10 * 1.2742f, before.Length(), tolerance: 0.1f);
        Assert.DoesNotContain(moon, GravityController._bodies);

        earth.DestroyBody();
        // Destroying the planet must hand the moon over to gravity at once, with no frame in
        // between.
        Assert.Contains(moon, GravityController._bodies);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(50)]
    public void A_moon_whose_planet_is_destroyed_flies_on_at_the_speed_it_had_at_any_game_speed(float speed)
    {
        using var player = Player.ChoosingSystem("Sol").Edit("Earth");
        var moon = Player.BodyNamed("Moon");
        Scene.Find<OrbitalGameController>()!.SetSpeed(speed);
        var before = SpeedOver(player, moon, speed);

        player.Click("Destroy").Frames(2);
        Assert.False(moon.IsOrbiting);
        // The speed that the moon had as a passenger of its planet becomes its own velocity, which
        // is in units per game second and so does not depend on the game speed.
        Assert.Equal(before, moon._velocity.Length(), tolerance: 0.1f * before);
        Assert.Equal(before, SpeedOver(player, moon, speed), tolerance: 0.1f * before);

        // Units a second of game time, from a tenth of a second of real time.
        static float SpeedOver(Player player, Body body, float speed)
        {
            // This measures a straight line, not the arc. At speed 50 the tenth of a second is 5
            // game seconds, in which the moon turns 20 degrees, and the chord is only about 0.5
            // percent shorter than the arc, far inside the tolerance of 10 percent.
            var from = body.Node.Position;
            player.Wait(seconds: 0.1f);
            return Vector3.Distance(from, body.Node.Position) / (0.1f * speed);
        }
    }

    [Fact]
    public void Gravity_pulls_with_the_starting_mass_spares_static_bodies_and_rests_in_a_pause()
    {
        using var player = Player.InSystem();
        var (sun, earth) = (Player.BodyNamed("Sun"), player.AddPlanet("Earth", Far, Vector3.Zero));
        (sun._staticBody, sun._velocity) = (true, Vector3.Zero);
        sun._rb.Mass *= 2;

        player.Wait(seconds: 1);
        // The pull is 0.1 * 333,000 / 2000², about 0.0083 after one second. Had the doubled rigid
        // body mass counted, it would be 0.0167, far outside the tolerance.
        Assert.Equal(-0.1f * 333_000 / (2000 * 2000), earth._velocity.X, tolerance: 0.0003f);
        Assert.Equal(Vector3.Zero, sun._velocity);

        // A speed of 0.1 already counts as a pause for gravity, so the velocity must stay exactly
        // equal.
        Scene.Find<OrbitalGameController>()!.SetSpeed(0.1f);
        var velocity = earth._velocity;
        player.Wait(seconds: 1);
        Assert.Equal(velocity, earth._velocity);
    }

    [Fact]
    public void A_new_system_leaves_nothing_of_the_old_one_even_when_paused()
    {
        using var player = Player.InSystem("Tau Ceti").Wait(seconds: 1);
        // The number of root nodes in a settled Tau Ceti is the measure for leaks: after a visit
        // to Sol the same system must come to the same number.
        var atRest = Scene.Roots.Count;
        player.SpawnSystem("Sol");
        SystemController.SpawnMoon(Player.BodyNamed("Mars"), spawnMoon: true);
        SystemController.CreateNewMergedPlanet(Player.BodyNamed("Uranus"), Player.BodyNamed("Neptune"));
        // Six game seconds leave the merge unfinished, so the change of system has to clear up its
        // debris and its creator as well.
        player.FastForward(gameSeconds: 6);
        var game = Scene.Find<OrbitalGameController>()!;
        game.SetSpeed(0);

        player.SpawnSystem("Tau Ceti");
        // The old system was paused at speed 0, and spawning a new one must bring the normal
        // physics step back.
        Assert.Equal(0.01f, Time.FixedStep);
        game.SetSpeed(0);
        player.FastForward(gameSeconds: 20);

        Assert.Equal(5, Scene.FindAll<Body>().Count);
        Assert.Equal(atRest, Scene.Roots.Count);
    }

    [Theory]
    [InlineData(2026, 12, 30, "2026-365 12:00")]
    [InlineData(2026, 12, 31, "2027-001 12:00")]
    [InlineData(2028, 12, 30, "2028-366 12:00")]
    public void The_clock_shows_every_day_of_the_year(int year, int month, int day, string aDayLater)
    {
        using var player = Player.InSystem(options: new() { Date = new(year, month, day, 12, 0, 0, TimeSpan.Zero) });
        var clock = Scene.Find<SystemClock>()!;
        Assert.Equal("1-000 00:00", clock.Text);

        // Dividing by the frame length lets the single frame below move the clock on by 1440.5
        // minutes. That is one day, with half a minute to spare so that rounding cannot leave it
        // at 11:59.
        clock.SetClock(1440.5f / Player.FrameSeconds);
        player.Frames();

        Assert.Equal(aDayLater, clock.Text);
    }

    [Fact]
    public void The_development_preview_holds_the_central_body_still_and_takes_a_planet_round_it()
    {
        using var player = Player.InSystem();
        var earth = player.AddPlanet("Earth", new Vector3(1093, 0, 0));
        var lines = SystemController.controller!.orbitLines;
        lines.relativeToBody = true;
        Dictionary<Body, Vector3[]> paths = [];

        // Add throws on a key that it already has, so this also requires that each body's path is
        // reported only once.
        lines.DrawOrbits(paths.Add);

        Assert.Single(paths[lines.centralBody!].Distinct());
        Assert.All(paths[earth], point => Assert.InRange(point.Length(), 950, 1150));
        // Earth starts at X = 1093, so a point beyond -950 proves that the path reaches the far
        // side of the star.
        Assert.Contains(paths[earth], point => point.X < -950);
    }
}
