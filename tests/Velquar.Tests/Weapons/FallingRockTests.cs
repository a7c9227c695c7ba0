/*
 * Tests weapons that fall on or pass through the planet: asteroids, meteor showers, black holes,
 * drills and block asteroids. A weapon is armed, its shared settings are changed where needed, and
 * it is fired; the test then finds the spawned object and follows it by speed, position and the
 * share of planet mass left. Settings belongs to the selected weapon, so it is read only after
 * arming.
 */
namespace Velquar.Tests;

public sealed class FallingRockTests
{
    private static WeaponData Settings => WeaponController.instance!.GetWeaponData(WeaponController.selectedWeapon)!;

    [Fact]
    public void An_asteroid_takes_its_speed_and_power_from_the_settings_and_its_fire_burns_out()
    {
        // The settings are changed before the shot, so that the asteroid takes them up when it
        // spawns.
        using var player = Player.OnPlanet("Earth").Arm("Asteroid");
        (Settings.WeaponIntensity, Settings.WeaponSpeed) = (2, 5);
        player.FireAtCentre();

        var asteroid = Scene.Find<Asteroid>()!;
        // Fetched while the asteroid lives, because the fire is expected to outlast it.
        var fire = asteroid._particles!;
        Assert.Equal(50, asteroid.Rigidbody!.Velocity.Length(), tolerance: 0.1f);
        Assert.Equal((2, 3), (asteroid.damageIntensity, asteroid.damageRange));

        player.WaitUntil(() => !asteroid.Exists(), seconds: 1).Frames();
        Assert.True(fire.Exists() && player.PlanetMass < player.FullMass);
        player.WaitUntil(() => !fire.Exists(), seconds: 3);
    }

    [Fact]
    public void A_shower_keeps_its_pace_and_reused_meteors_keep_to_their_range_of_speeds()
    {
        using var player = Player.OnPlanet("Earth").Arm("Meteor Shower");
        var shower = (MeteorShowerSpawner)WeaponController.selectedWeapon!;
        Assert.True(shower.Fire(Vector3.Zero, Settings));
        // The second call comes with no frame in between and must be refused; the count below
        // shows that it added no meteors.
        Assert.False(shower.Fire(Vector3.Zero, Settings));
        Assert.Equal(Settings.WeaponCluster, Scene.FindAll<MeteorShower>().Count);

        var meteor = Scene.Find<MeteorShower>()!;
        // Read once, before any reuse. If a respawn altered the meteor's own base speed, fifty of
        // them would drift out of the range around this first value.
        var mean = meteor._speed;
        for (var flight = 0; flight < 50; flight++)
        {
            meteor.OnSpawn(Vector3.Zero, intensity: 1, particles: null);
            Assert.InRange(meteor.Rigidbody!.Velocity.Length() / mean, 0.33f, 1.67f);
        }
    }

    [Fact]
    public void A_black_hole_eats_only_in_the_middle_of_its_life_and_sets_off_balls()
    {
        using var player = Player.OnPlanet("Earth").Arm("Black Hole").FireAtCentre();
        var hole = Scene.Find<BlackHole>()!;
        player.Wait(0.14f * hole._length);
        Assert.Equal(player.FullMass, player.PlanetMass);

        // Checks fall at 0.14 of the hole's life, then the ball is fired at about 0.34, and the
        // last look is at about 0.86.
        player.Wait(0.2f * hole._length).Arm("Bouncing Mine").FireAtCentre();
        var ball = Scene.Find<Ball>()!;
        player.Wait(0.52f * hole._length);
        Assert.False(ball.Exists());
        Assert.InRange(player.PlanetMass / player.FullMass, 0.7f, 0.92f);
        player.WaitUntil(() => !hole.Exists(), seconds: 1);
    }

    [Theory, InlineData("Drill", 40), InlineData("Block Asteroid", 20)]
    public void It_comes_out_of_the_far_side(string weapon, float seconds)
    {
        using var player = Player.OnPlanet("Earth").Arm(weapon).FireAtCentre().Frames(2);
        var borer = Scene.FindAll<WeaponBase>().Single(each => each.IsFiredByPlayer).Rigidbody!;
        // The course is fixed at launch, as the direction in which the far side lies.
        var course = borer.Velocity.Normalized();

        // First the centre of mass must come within 10 of the planet's centre, which rules out
        // passing by outside; only then does 17 along the course count as having come through.
        player.WaitUntil(() => borer.Node.TransformPoint(borer.CentreOfMass).Length() < 10, seconds);
        player.WaitUntil(() => Vector3.Dot(borer.Position, course) > 17, seconds);
        Assert.InRange(player.PlanetMass / player.FullMass, 0.7f, 0.998f);
    }

    [Fact]
    public void A_block_asteroid_is_refused_on_top_of_another_without_running_up_a_credit_of_shots()
    {
        using var player = Player.OnPlanet("Earth").Arm("Block Asteroid");
        for (var i = 0; i < 2; i++)
        {
            // Both are put at the same point, so the second starts on top of the first.
            WeaponController.selectedWeapon!.Instantiate(Vector3.Back * 40, Quaternion.Identity).OnSpawn(Vector3.Zero, Settings, true);
        }

        Assert.Equal(0, Settings.PausedWeapons);
        player.Frames();
        // The frame before this lets the refused asteroid disappear, leaving exactly one to
        // inspect.
        var mesh = Assert.Single(Scene.FindAll<BloxelAsteroid>()).Node.Require<MeshRenderer>().Mesh!;
        Assert.Equal((600, 900), (mesh.VertexCount, mesh.Triangles.Length));
    }
}
