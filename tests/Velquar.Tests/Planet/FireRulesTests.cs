/*
 * Tests when a press fires a weapon and what blasts, the play area's border and Moscow's defence
 * do. The firing tests begin with WithDud, which selects a weapon without behaviour of its own,
 * and count the Duds in the scene through Shots. The blast and border tests place their own
 * objects with Spawn instead, high above the planet.
 */
namespace Velquar.Tests;

public sealed class FireRulesTests
{
    /// <summary>
    /// Built on first use and then kept, so registration and selection work with the same node and
    /// data.
    /// </summary>
    private static Dud DudTemplate =>
        field ??= new Node("Dud").Add(new Dud { canAttackStar = true, data = new WeaponData { Name = "Dud" } });

    /// <summary>
    /// Looked up at each use, so it follows the controller in place after a scene load.
    /// </summary>
    private static WeaponController Armoury => WeaponController.instance!;

    /// <summary>
    /// Counts Duds present in the scene, not shots ever fired, so a planet reset brings it back to
    /// 0.
    /// </summary>
    private static int Shots => Scene.FindAll<Dud>().Count;

    [Fact]
    public void Taps_wait_for_the_fire_delay_and_only_ten_queue_up_while_time_is_frozen()
    {
        using var player = WithDud();

        player.FireAtCentre().FireAtCentre();
        Assert.Equal(1, Shots);

        player.Wait(seconds: 0.3f);
        Time.Scale = 0.01f;
        // The pause between taps outlasts the fire delay, so only the queue limit can refuse one:
        // of 12 taps 10 are taken, and with the first shot that makes 11.
        for (var i = 0; i < 12; i++) player.FireAtCentre().Wait(seconds: 0.3f);
        Assert.Equal(11, Shots);

        Time.Scale = 1;
        player.Wait(seconds: 0.3f).FireAtCentre();
        Assert.Equal((12, 12), (Shots, StatisticsController.WeaponsFired));
    }

    /// <summary>
    /// The limit between tap and drag lies above 19 pixels and no higher than 25.
    /// </summary>
    [Theory]
    [InlineData(19, 1)]
    [InlineData(25, 0)]
    public void A_press_that_wanders_becomes_a_drag_and_fires_nothing(float pixels, int shots)
    {
        using var player = WithDud();

        player.Drag(Player.ScreenCentre, Player.ScreenCentre + new Vector2(pixels, 0)).Frames();
        Assert.Equal(shots, Shots);
    }

    [Fact]
    public void A_press_begun_on_the_interface_does_not_fire_where_it_is_released()
    {
        // One shot is in place first: firing on release would make the count 2, and a press of
        // Reset would clear it.
        using var player = WithDud().FireAtCentre().Wait(seconds: 1);

        player.Drag(player.PointOf("Reset"), Player.ScreenCentre).Frames();
        Assert.Equal(1, Shots);
    }

    [Theory]
    [InlineData("Mars", 1)]
    [InlineData("Earth", 0)]
    public void The_sun_can_be_tapped_on_Mars_only(string planet, int shots)
    {
        using var player = WithDud().SwitchTo(planet).TurnToSun();

        player.Tap(Player.SunOnScreen);
        Assert.Equal(shots, Shots);
    }

    [Fact]
    public void A_delayed_shot_does_not_outlive_its_planet()
    {
        using var player = WithDud();

        Armoury.DelaySpawnWeapon(isFiredByPlayer: true, Vector3.Zero, time: 1);
        player.Wait(seconds: 1.1f);
        Assert.Equal(1, Shots);

        Armoury.DelaySpawnWeapon(isFiredByPlayer: true, Vector3.Zero, time: 1);
        // The wait outlasts the delay of 1, so 0 means that the first Dud went with the planet and
        // the second never came.
        player.ResetPlanet().Wait(seconds: 2);
        Assert.Equal(0, Shots);
    }

    [Fact]
    public void Customisation_is_clamped_and_survives_a_new_visit_and_a_new_selection()
    {
        using var player = WithDud();
        Armoury.ChangeWeaponColour(Color.Green);
        Armoury.ChangeWeaponIntensity(99);
        Armoury.ChangeWeaponCluster(5);

        Scene.Load("Planet");
        player.Wait(seconds: 2);
        // The new visit needs the weapon selected again before its stored entry can be read.
        Armoury.SetSelectedWeapon(DudTemplate, masterOverride: true);
        var entry = Armoury.GetWeaponData(WeaponController.selectedWeapon)!;
        // The intensity of 99 is cut to 5 and the cluster of 5 becomes -1, while the colour is
        // kept as set.
        Assert.Equal((Color.Green, 5f, -1), (entry.WeaponColour, entry.WeaponIntensity, entry.WeaponCluster));
    }

    [Fact]
    public void A_chain_of_detonations_reaches_every_ball_in_range_of_the_first()
    {
        using var player = Player.OnPlanet("Earth");
        var above = Vector3.Up * 60;
        var charges = new List<Charge>();
        foreach (var direction in (Vector3[])[Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
        {
            // Only the nearer of each pair is in range, and it sets off the farther in the middle of the first loop.
            foreach (var distance in (float[])[9, 12]) charges.Add(Spawn(new Charge { damageRange = 4 }, above + direction * distance));
        }

        // The range of 10 reaches the charges at 9 but not those at 12. Each near charge, with its
        // range of 4, sets off the one 3 behind it; the other directions are over 12 away.
        Spawn(new WeaponBase { damageRange = 10 }, above).DetonateBall(above);
        Assert.All(charges, charge => Assert.False(charge.IsAlive));
    }

    [Fact]
    public void A_blast_that_only_grazes_a_ship_does_not_heal_it()
    {
        using var player = Player.OnPlanet("Earth");
        var ship = Spawn(new WeaponBase { _destroyable = true, objectHP = 100 }, Vector3.Up * 60);
        var bomb = Spawn(new WeaponBase(), Vector3.Up * 80);

        // At 1.3 the blast touches the ship's sphere of radius 0.5, but the centre lies beyond the
        // range of 1. Harm scaled by range minus distance would turn negative there and raise the
        // 100.
        bomb.DamageArea(ship.Node.Position + Vector3.Right * 1.3f, intensity: 5, range: 1, shockwave: false, checkShield: false);
        Assert.Equal(100, ship.objectHP);

        bomb.DamageArea(ship.Node.Position + Vector3.Right * 0.6f, intensity: 5, range: 1, shockwave: false, checkShield: false);
        Assert.True(ship.objectHP < 100);
    }

    [Theory, InlineData(Layers.Debris, 1), InlineData(Layers.Station, 1), InlineData(Layers.Body, 0)]
    public void Only_the_planet_s_own_rock_at_the_spawn_point_refuses_a_tap(int layer, int shots)
    {
        using var player = WithDud();
        var spawn = Armoury.weaponSpawn.Position;
        // The sphere ends 0.1 short of the spawn point, so the check has to reach a little around
        // that point.
        Scene.Add(new Node("Passer-by", layer).At(spawn + Vector3.Up * 0.5f).With(new SphereCollider { Radius = 0.4f }));

        player.FireAtCentre();
        Assert.Equal(shots, Shots);
    }

    [Fact]
    public void The_border_removes_what_flies_out_of_the_play_area()
    {
        using var player = Player.OnPlanet("Earth");
        var stray = Spawn(new WeaponBase(), Vector3.Up * 100);
        // With nothing to slow it, the stray is about 218 from the origin after 0.5 seconds and
        // about 478 after 1.5, so the border must lie between.
        stray.Node.Add(new RigidBody { Velocity = new Vector3(150, 200, -90) });

        player.Wait(seconds: 0.5f);
        Assert.True(stray.Exists());
        player.Wait(seconds: 1);
        Assert.False(stray.Exists());
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void Moscow_fires_at_saucers_while_people_live_there(bool saucer, bool burnt, bool fires)
    {
        using var player = Player.OnPlanet("Earth");
        var moscow = Scene.Find("Moscow")!.Position;
        var feats = new List<AchievementType>();
        AchievementsController.Reported += (kind, _) => feats.Add(kind);
        // Burning the city comes before the intruder, so that nobody is left there when the saucer
        // arrives.
        if (burnt) PlanetController.Body!.ApplyDamage(500, 4, 0, moscow, true, 1, true);

        // Multiplying by 1.2 puts the intruder on the line from the origin through Moscow, a fifth
        // farther out.
        var intruder = new Node("Intruder", saucer ? Layers.UFO : Layers.Weapon).At(moscow * 1.2f);
        Scene.Add(intruder.With(new SphereCollider(), new RigidBody()));
        player.Wait(seconds: 0.2f);
        Assert.Equal(fires, feats.Contains(AchievementType.DefenceMoscow));
    }

    private static Player WithDud()
    {
        // Registered before the planet loads, so that the controller finds the Dud's data in its
        // catalogue; selecting has to wait until the controller exists.
        Resources.Register(WeaponController.CatalogueFolder + "/Dud", () => DudTemplate.data!);
        var player = Player.OnPlanet("Earth");
        Armoury.SetSelectedWeapon(DudTemplate, masterOverride: true);
        return player;
    }

    private static T Spawn<T>(T weapon, Vector3 position) where T : WeaponBase
    {
        // The collider's radius of 0.5 enters the distances in the blast tests, so changing it
        // shifts their limits.
        Scene.Add(new Node("Weapon", Layers.ExplodeBall).At(position).With(new SphereCollider { Radius = 0.5f }, weapon));
        return weapon;
    }

    private sealed class Dud : WeaponBase;

    private sealed class Charge : Destroyable
    {
        public override void Damage(Node objectHit, float damage)
        {
            if (!IsAlive) return;

            // Health drops to zero before the detonation, because a neighbour's blast may strike
            // back at this charge; the check above then ends the recursion.
            objectHP = 0;
            DetonateBall(Node.Position);
        }
    }
}
