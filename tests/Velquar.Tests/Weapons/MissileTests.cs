/*
 * Tests missiles, rockets, remote charges and repairing weapons from launch to their end. Volleys
 * are fired through the player and followed by the static Nuke.AliveMissiles, which has to return
 * to zero however the missiles end; other tests place a target, crater or moon by hand and watch
 * one object meet it. Damage is judged by comparing PlanetMass with FullMass. Settings reads the
 * selected weapon, so a weapon must be armed before a test changes its cluster size.
 */
namespace Velquar.Tests;

public sealed class MissileTests
{
    private static WeaponData Settings => WeaponController.instance!.GetWeaponData(WeaponController.selectedWeapon)!;

    [Theory, InlineData("Nuke"), InlineData("Missile Swarm")]
    public void A_volley_of_66_curves_in_earns_its_achievement_and_leaves_the_count(string weapon)
    {
        using var player = Player.OnPlanet("Earth").Arm(weapon);
        var feats = new List<AchievementType>();
        // Subscribed before the first shot, so that a report from either volley is caught.
        AchievementsController.Reported += (kind, _) => feats.Add(kind);

        Settings.WeaponCluster = 65;
        player.FireAtCentre().Wait(seconds: 0.3f);
        Assert.DoesNotContain(AchievementType.Volley66, feats);

        Settings.WeaponCluster = 66;
        player.FireAtCentre();
        // The first volley is still in the air after 0.3 seconds, so both add up to 131 live
        // missiles.
        Assert.Equal(65 + 66, Nuke.AliveMissiles);
        // Exactly one report of this kind is allowed, although 66 missiles were launched.
        Assert.Single(feats, AchievementType.Volley66);

        // Those aimed at a point in the air loop around it before they dive, but nearly all land long before their fuel is spent.
        player.WaitUntil(() => Nuke.AliveMissiles < 20, seconds: 16);
        Assert.True(player.PlanetMass < player.FullMass - 100);
        player.WaitUntil(() => Nuke.AliveMissiles == 0, seconds: 21);
    }

    [Theory, InlineData("Nuke", 299, true), InlineData("Nuke", 300, false)]
    [InlineData("Missile Swarm", 999, true), InlineData("Missile Swarm", 1000, false)]
    public void The_cap_refuses_a_whole_volley_or_none_of_it(string weapon, int alive, bool launches)
    {
        // The live count is written directly, which brings the cap within one shot without
        // launching hundreds of missiles.
        using var player = Player.OnPlanet("Earth").Arm(weapon);
        (Nuke.AliveMissiles, Settings.WeaponCluster) = (alive, 10);

        player.FireAtCentre();
        // The count before the shot decides, not the total after it: 299 lets ten more go and
        // gives 309, while 300 refuses them and stays 300.
        Assert.Equal(launches ? alive + 10 : alive, Nuke.AliveMissiles);
    }

    [Theory, InlineData("reset"), InlineData("scene change"), InlineData("misses"), InlineData("shot down")]
    public void However_missiles_end_the_live_count_comes_back_to_zero(string end)
    {
        using var player = Player.OnPlanet("Earth").Arm("Nuke").FireAtCentre().Wait(seconds: 0.3f).Arm("Missile Swarm").FireAtCentre();
        // This missile comes from a fighter and exists before the count is read. The count must be
        // unchanged 0.6 seconds later, so whatever becomes of this missile may not be taken off
        // the volleys' number.
        NukeTemplate.Missile().Instantiate(Vector3.Back * 17, Quaternion.Identity).Require<Nuke>().SpawnedByFighter(default, default, null);
        var volleys = Nuke.AliveMissiles;
        player.Wait(seconds: 0.6f);
        Assert.Equal(volleys, Nuke.AliveMissiles);

        // Each branch ends the missiles in another way. The negative gravity on the force field
        // drives them off instead of pulling them in, so they have to run out without landing.
        if (end == "reset") player.ResetPlanet();
        else if (end == "scene change") Scene.Load("Planet");
        else if (end == "misses") Scene.Find<NukeParticle>()!._psForceField.Gravity = -50;
        else Scene.FindAll<Nuke>().ForEach(ShootTwice);

        // Losing the world must clear the count almost at once, while missed or shot missiles get
        // nine seconds.
        player.Wait(end is "reset" or "scene change" ? 0.2f : 9);
        Assert.Equal(0, Nuke.AliveMissiles);

        // The second hit reaches a missile that the first may already have ended. Counting it off
        // twice would take the total below zero, and the check for exactly zero would fail.
        static void ShootTwice(Nuke nuke)
        {
            nuke.Damage(default, 1);
            nuke.Damage(default, 1);
        }
    }

    [Theory, InlineData(true), InlineData(false)]
    public void The_interceptor_chases_its_target_and_goes_off_when_it_hits_or_loses_it(bool targetStays)
    {
        using var player = Player.OnPlanet("Earth");
        var target = new Node("Target", Layers.UFO).At(4, 22, 0).With(new SphereCollider { Radius = 1 }).Instantiate();
        var missile = Resources.Load<Node>(CityDefences.MissilePath).Instantiate().Require<NukeSecret>();
        missile.OnSpawn(Vector3.Up * 15, target);

        player.Wait(seconds: 0.6f);
        // It must still be flying here, so that what happens to the target next is what ends it.
        Assert.True(missile.Exists());
        // A shift of 3 exceeds the target's radius of 1, so flying on to the old position would
        // not be enough. With the target destroyed, a tenth of a second is all it gets to go off.
        if (targetStays) target.Position += Vector3.Forward * 3;
        else target.Destroy();
        player.WaitUntil(() => !missile.Exists(), seconds: targetStays ? 2 : 0.1f);
    }

    [Fact]
    public void A_city_fires_its_interceptor_out_of_its_own_ground_unharmed_and_it_meets_the_saucer()
    {
        using var player = Player.OnPlanet("Earth");
        var moscow = Scene.Find("Moscow")!.Position;
        var people = PlanetController.GetPopCountIndex(PlanetController.GetClosestPop(moscow));
        // A quarter further from the planet's centre than the city, which puts the saucer straight
        // above it.
        var saucer = new Node("Saucer", Layers.UFO).At(moscow * 1.25f).With(new SphereCollider { Radius = 0.6f }, new RigidBody());
        Scene.Add(saucer);

        player.WaitUntil(() => Scene.Find<NukeSecret>() is not null, seconds: 0.5f);
        var interceptor = Scene.Find<NukeSecret>()!;
        var last = interceptor.Node.Position;
        // The second half is there for its assignment: it stores the position at each check, and
        // the comparison is false unless the missile is at the origin. Once the missile is gone
        // the first half ends the wait, and the last position seen remains.
        player.WaitUntil(() => !interceptor.Exists() || (last = interceptor.Node.Position) == default, seconds: 4);

        // The saucer's radius is 0.6, which leaves 0.9 for the missile's own size and its travel
        // since the last check.
        Assert.InRange(Vector3.Distance(last, saucer.Position), 0, 1.5f);
        Assert.Equal(player.FullMass, player.PlanetMass);
        Assert.Equal(people, PlanetController.GetPopCountIndex(PlanetController.GetClosestPop(moscow)));
    }

    [Fact]
    public void Antimatter_waits_where_it_lands_and_then_takes_far_more_than_its_landing_did()
    {
        using var player = Player.OnPlanet("Earth").Arm("Antimatter Missile").FireAtCentre();
        var missile = Scene.Find<Antimatter>()!;

        // The particles start the clock. After eight more seconds the missile must still lie near
        // the surface, and half a second later it must be gone.
        player.WaitUntil(() => missile._antimatterParticles!.IsPlaying, seconds: 6).Wait(seconds: 8);
        var landing = player.FullMass - player.PlanetMass;
        Assert.InRange(missile.Node.Position.Length(), 13, 17);

        player.Wait(seconds: 0.5f);
        Assert.False(missile.Exists());
        Assert.Contains(Scene.FindAll<AudioSource>(), source => source.IsPlaying && source.Clip == Sounds.AntimatterBlast);
        // The total loss includes the landing, so the blast alone has to take more than 300.
        Assert.True(player.FullMass - player.PlanetMass > landing + 300);
    }

    [Fact]
    public void The_rocket_drops_its_booster_even_at_a_wait_of_exactly_zero_and_flies_on()
    {
        using var player = Player.OnPlanet("Earth").Arm("Staged Rocket").FireAtCentre().Wait(seconds: 1.5f);
        var rocket = Scene.Find<TwoStageRocket>()!;

        // Zero is the boundary value, where a strict and an inclusive comparison give different
        // answers.
        rocket.wait = 0;
        player.Wait(seconds: 1);
        Assert.True(rocket.backstageEjected);
        Assert.True(Vector3.Distance(rocket.Node.Position, rocket._backStage.Position) > 3);

        // More damage than 100 shows that the rocket itself still reached the planet after
        // dropping its booster.
        player.WaitUntil(() => player.PlanetMass < player.FullMass - 100, seconds: 6);
    }

    [Theory, InlineData("Regeneration Missile", 10), InlineData("White Hole", 6), InlineData("Repair Ball", 4)]
    public void A_repairing_weapon_fills_a_crater(string weapon, float seconds)
    {
        using var player = Player.OnPlanet("Earth");
        // The point at distance 15 under the camera, which is where a shot at the screen centre
        // arrives.
        var ground = Camera.Main.Node.Position.Normalized() * 15;
        // Keeps the rock further than 4 from that point and so digs a crater of radius 4.
        player.Sculpt(point => Vector3.Distance(point, ground) > 4);
        var lost = player.FullMass - player.PlanetMass;

        player.Arm(weapon).FireAtCentre().Wait(seconds);
        // If 200 was lost, a missile or white hole may leave at most 50 missing, while the repair
        // ball need only win back 1. The lower bound of 0 forbids growing past the full mass.
        Assert.InRange(player.FullMass - player.PlanetMass, 0, weapon == "Repair Ball" ? lost - 1 : lost / 4);
    }

    [Fact]
    public void Charges_go_off_in_the_order_laid_and_one_laid_later_waits_for_the_next_press()
    {
        using var player = Player.OnPlanet("Earth").Arm("Remote Charge");
        Assert.False(player.CanClick("Detonate"));
        // Laid right, left, centre, so an order by position would not pass for the order of
        // laying.
        var charges = new[] { 120, -120, 0 }.Select(across => Lay(player.Wait(seconds: 0.3f), across)).ToArray();
        // The button is pressed only when all three have landed, so that a charge still falling
        // cannot upset the sequence.
        player.WaitUntil(() => charges.All(charge => charge.collided), seconds: 4).Tap(player.PointOf("Detonate"));

        var late = Lay(player, across: 60);
        // The first has gone by the time the late one is laid; the others follow one by one within
        // each 0.4 seconds.
        Assert.Equal([false, true, true], charges.Select(charge => charge.Exists()));
        player.Wait(seconds: 0.4f);
        Assert.Equal([false, false, true], charges.Select(charge => charge.Exists()));
        player.Wait(seconds: 0.4f);
        Assert.False(charges[2].Exists());

        Assert.True(late.Exists() && player.CanClick("Detonate"));
        // Damage equal to its full strength removes the last charge, and the button must go with
        // it.
        late.Damage(late.Node, late.objectHP);
        Assert.False(player.Frames(2).CanClick("Detonate"));

        static RemoteDetonation Lay(Player player, int across)
        {
            player.Tap(Player.ScreenCentre + new Vector2(across, 0));
            // The newest charge is taken to be the one with the highest Id.
            return Scene.FindAll<RemoteDetonation>().MaxBy(charge => charge.Id)!;
        }
    }

    [Theory, InlineData("Nuke"), InlineData("Missile Swarm"), InlineData("Bouncing Mine"), InlineData("Drill"), InlineData("Black Hole")]
    public void A_shield_keeps_the_rock_under_it_whole(string weapon)
    {
        using var player = Player.OnPlanet("Mars");
        // Set before the switch, so that the planet is set up again with its shield.
        PlanetController.currentPlanetStatic.planetVornMechanic = "WorldShield";
        player.SwitchTo("Mars").Wait(seconds: 1.5f).Arm(weapon).FireAtCentre().Wait(seconds: 3.5f);

        // The shield must still be up at the end, or an unharmed planet would say nothing about
        // it.
        Assert.True(PlanetController.machineworldShieldStatic!.ShieldEnabled);
        Assert.Equal(player.FullMass, player.PlanetMass);
    }

    [Fact]
    public void A_charge_rides_on_a_moving_body()
    {
        using var player = Player.OnPlanet("Earth");
        var body = new RigidBody { Mass = 1000 };
        var moon = new Node("Moon").At(0, 30, 0).With(new SphereCollider { Radius = 3 }, body).Instantiate();
        var charge = RemoteChargeTemplate.Build().Instantiate(new Vector3(0, 40, 0), Quaternion.Identity).Require<RemoteDetonation>();
        charge.OnSpawn(moon.Position, new WeaponData(), false);

        player.WaitUntil(() => charge.collided, seconds: 3);
        moon.Require<RigidBody>().Velocity = Vector3.Right * 8;
        player.Wait(seconds: 2);
        // At speed 8 the moon moves about 16 in two seconds. A charge left behind would be far
        // outside 4.5, which is the moon's radius plus 1.5.
        Assert.True(moon.Position.X > 10 && Vector3.Distance(charge.Node.Position, moon.Position) < 4.5f);
    }
}
