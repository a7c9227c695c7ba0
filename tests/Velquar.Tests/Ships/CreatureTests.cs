/*
 * Lets the summonable creatures loose on planets and judges them mainly by the planet's mass
 * against its full mass. A test arms or chooses a creature, Summon taps the screen and hands back
 * the living one, and WaitUntil runs the game until it has eaten, left or died. Shielded prepares
 * a Mars with a world shield, which tests then raise, lower or strengthen through Field. Several
 * tests also set a creature's or shield's inner values to reach a situation quickly.
 */
namespace Velquar.Tests;

public sealed class CreatureTests
{
    private static readonly Vector2 OffCentre = Player.ScreenCentre + new Vector2(110, 40);

    /// <summary>
    /// Read anew at each use, because it belongs to the planet that is loaded. Only tests that
    /// begin with Shielded may use it.
    /// </summary>
    private static Shield Field => PlanetController.machineworldShieldStatic!;

    [Theory]
    [InlineData("Space Worm", 200)]
    [InlineData("Tentacles", 15)]
    [InlineData("Dragon", 160)]
    [InlineData("Locust Swarm", 18)]
    [InlineData("Space Dog", 14)]
    [InlineData("Celestial Giant", 12)]
    [InlineData("Bonk Dog", 4)]
    public void A_creature_eats_into_the_planet_and_leaves_and_a_reset_takes_one_at_work(string name, float secondsOnStage)
    {
        // The reset comes before the counts are taken, so that they describe the same state as the
        // one after the last reset.
        using var player = Player.OnPlanet("Mars").Choose(name).ResetPlanet();
        var (atRest, fired) = (player.LiveObjects, StatisticsController.WeaponsFired);

        var creature = Summon(player);
        player.WaitUntil(() => !creature.Exists(), secondsOnStage);
        // Between 0.2 and 30 percent of the planet must be gone: a real bite, but not its end.
        Assert.InRange(player.PlanetMass / player.FullMass, 0.7f, 0.998f);
        // A creature counts as a summoned monster and must leave the number of fired weapons
        // alone.
        Assert.Equal((1, fired), (StatisticsController.MonstersSummoned, StatisticsController.WeaponsFired));

        player.ResetPlanet();
        Summon(player);
        // The reset strikes as soon as the first mass is lost, while the creature is still at
        // work. The four seconds give leftovers time to go before the objects are counted.
        player.WaitUntil(() => player.PlanetMass < player.FullMass).ResetPlanet().Wait(seconds: 4);
        Assert.Equal((atRest, player.FullMass), (player.LiveObjects, player.PlanetMass));
    }

    [Fact]
    public void The_celestial_giant_brings_its_own_music_and_the_playlist_returns_as_it_fades()
    {
        using var player = Player.OnPlanet("Mars").Choose("Celestial Giant");
        string Playing() => AudioController.controller!.musicSource.Clip?.Name ?? "";
        var before = Playing();

        var giant = Summon(player);
        player.Wait(seconds: 3);
        Assert.Equal((Music.Special.Name, true), (Playing(), AudioController.controller!.musicSource.IsPlaying));

        // The extra seconds cover the change back to the playlist, which is not finished at the
        // moment the giant disappears.
        player.WaitUntil(() => !giant.Exists(), seconds: 12).Wait(seconds: 3);
        Assert.NotEqual(Music.Special.Name, Playing());
        // Shows that music was playing before the summoning; silence would make the comparison
        // above worthless.
        Assert.NotEqual("", before);
    }

    [Theory]
    [InlineData("Space Worm")]
    [InlineData("Tentacles")]
    [InlineData("Locust Swarm")]
    [InlineData("Space Dog")]
    [InlineData("Bonk Dog")]
    public void A_shield_keeps_a_creature_off_the_planet_until_it_leaves(string name)
    {
        using var player = Shielded().Arm(name);
        // Far more than a creature can wear down, so the test is about being kept out and not
        // about how long the shield lasts. It is set before the shield is raised.
        Field._shieldIntegrityMax = 1e6f;
        Field.ActivateShield();

        var creature = Summon(player);
        player.WaitUntil(() => !creature.Exists(), seconds: 80);

        // A bat sinks a little way into the shield before it stops.
        Assert.InRange(player.PlanetMass / player.FullMass, 0.9995f, 1);
    }

    [Fact]
    public void Every_creature_can_eat_a_gas_giant()
    {
        using var player = Player.OnPlanet("Jupiter");

        // The list comes from the catalogue, so a new monster is covered without a change here.
        // The reset before each one restores the mass; otherwise the damage of the one before
        // would satisfy the condition at once.
        Assert.All(WeaponCatalogue.All.Where(weapon => weapon.category == WeaponSpawner.WeaponCategory.Monsters), creature =>
            player.ResetPlanet().Arm(creature.Name).Tap(OffCentre).WaitUntil(() => player.PlanetMass < player.FullMass, seconds: 40));
    }

    [Fact]
    public void A_shield_raised_across_the_worm_cuts_it_and_its_front_goes_on()
    {
        using var player = Shielded().Arm("Space Worm");
        var feats = new List<AchievementType>();
        AchievementsController.Reported += (kind, _) => feats.Add(kind);
        // Keeps the lowered shield from coming back by itself before the worm lies across its
        // edge.
        Field._rechargeShieldTime = 100;
        Field.DisableShield();
        var worm = (Spaceworm)Summon(player);
        // The worm gets a shorter array when it is cut, so this one is kept to reach the severed
        // pieces.
        var pieces = worm.spacewormPieces;

        // By now the head is inside the shield's reach and the tail still outside.
        player.WaitUntil(() => worm.spacewormHead.Position.Length() < 10);
        Field.ActivateShield();
        player.Frames(2);

        Assert.Single(feats, AchievementType.WormDissected);
        // At least three pieces stay with the head and at least three are lost.
        Assert.InRange(worm.spacewormPieces.Length, 3, pieces.Length - 3);
        // The first piece behind the remaining front is the one destroyed. If 8 pieces remain,
        // they are 0 to 7, and pieces[8] is gone.
        Assert.False(pieces[worm.spacewormPieces.Length].Exists());
        // No longer kinematic, the severed tail is now moved by physics.
        Assert.False(pieces[^1].Require<RigidBody>().IsKinematic);

        player.WaitUntil(() => worm.spacewormHead.Position.Length() < 2);
        // The loose tail pieces must still hang together at about one unit from each other, not
        // fall apart or collapse.
        Assert.InRange(Vector3.Distance(pieces[^1].Position, pieces[^2].Position), 0.5f, 1.5f);
    }

    [Fact]
    public void Further_fatal_hits_on_a_beheaded_worm_change_nothing()
    {
        using var player = Player.OnPlanet("Mars").Arm("Space Worm");
        var worm = (Spaceworm)Summon(player);
        var pieces = worm.spacewormPieces;

        // Kills the head, hits it again and then hits a body piece. Only the first hit may have an
        // effect, so piece 0 alone is gone in the end.
        foreach (var index in (int[])[0, 0, 5]) pieces[index].Require<DamageBase>().Damage(Vector3.Zero, 1000);
        player.Wait(seconds: 1);

        Assert.Empty(worm.spacewormPieces);
        Assert.Equal([pieces[0]], pieces.Where(piece => !piece.Exists()));
    }

    [Fact]
    public void A_worm_that_finds_no_terrain_flies_home_before_it_vanishes()
    {
        using var player = Player.OnPlanet("Mars").Arm("Space Worm");
        var worm = (Spaceworm)Summon(player);
        // With an empty mask the worm's search for terrain finds nothing to attack.
        GameController.Control!._selectableMask = LayerMask.None;

        // A count below zero means that the attack is over. Fifteen seconds later the worm must
        // still be visible and well away from the planet.
        player.WaitUntil(() => worm.attackPointsLeft < 0).Wait(seconds: 15);
        Assert.True(worm.spacewormHead.IsActive);
        Assert.True(worm.spacewormHead.Position.Length() > 20);
    }

    [Fact]
    public void A_worm_whose_way_out_runs_into_the_edge_of_the_play_area_is_gone_with_its_head()
    {
        using var player = Player.OnPlanet("Mars").Arm("Space Worm");
        var worm = (Spaceworm)Summon(player);
        player.Wait(seconds: 1);

        // A way out straight along an axis, as one that starts from rock thrown far up can run.
        var head = worm.spacewormHead.Position;
        worm.attackPointsLeft = -1;
        // Keeps the path up to the current control point and replaces the rest by 60 points, 6
        // apart, so it ends 360 units from the head.
        worm.controlPointsPos = [.. worm.controlPointsPos[..(worm.controlPoint + 1)], .. Enumerable.Range(1, 60).Select(step => head + step * 6 * Vector3.Right)];
        player.WaitUntil(() => !worm.spacewormHead.Node.Exists(), seconds: 200);

        // The head goes first, and the worm as a whole must follow instead of staying behind
        // without it.
        player.WaitUntil(() => !worm.Exists(), seconds: 10);
    }

    [Fact]
    public void A_dragon_that_has_burnt_its_way_into_a_gas_body_flies_out_of_it_again()
    {
        using var player = Player.OnPlanet("Jupiter").Arm("Dragon");
        var dragon = (Dragon)Summon(player);
        var gas = PlanetController.gasGiantStatic!;
        // A point on the sphere's edge is taken from local to world space, so the node's scale is
        // included in the radius.
        var radius = Vector3.Distance(gas.Node.TransformPoint(new Vector3(gas.sphereScale, 0, 0)), gas.Node.Position);

        // Deep in the gas and heading out, as it is once its fire has let it in and the gas has closed behind it. At its one speed it
        // is well clear in less than eight seconds.
        foreach (var outwards in (Vector3[])[Vector3.Down, new Vector3(1, 1, -1).Normalized(), Vector3.Left])
        {
            dragon.Rigidbody!.Position = 0.6f * radius * outwards;
            dragon.Rigidbody.Rotation = Quaternion.LookRotation(outwards);
            player.WaitUntil(() => dragon.Node.Position.Length() > radius + 5, seconds: 8);
        }
    }

    [Fact]
    public void A_shield_raised_over_the_tentacles_kills_them_before_they_tear()
    {
        using var player = Shielded().Arm("Tentacles");
        Field.DisableShield();
        var tentacles = (Tentacles)Summon(player);

        player.Wait(seconds: 2.5f);
        Field.ActivateShield();
        // Taken once the shield is up, so the comparison below sees only what is torn off
        // afterwards.
        var mass = player.Frames(2).PlanetMass;
        // The tentacles vanish from view at once, although their object may stay for up to 5.5
        // seconds more.
        Assert.All(tentacles._shaders, renderer => Assert.False(renderer.IsActive));

        player.WaitUntil(() => !tentacles.Exists(), seconds: 5.5f);
        Assert.Equal(mass, player.PlanetMass);
    }

    [Fact]
    public void Tentacles_with_nothing_to_reach_for_are_not_counted()
    {
        // Sculpt keeps the rock for which the condition holds, here a slice far to the left.
        using var player = Player.OnPlanet("Mars").Arm("Tentacles").Sculpt(point => point.X < -5);

        // Spawned directly and reported as a hit, at a place where the sculpting has left no
        // ground.
        WeaponController.instance!.SpawnWeapon(new Vector3(0, 0, -15), raycastHit: true);
        player.Frames(2);
        Assert.Null(Scene.Find<Tentacles>());
        Assert.Equal(0, StatisticsController.MonstersSummoned);
    }

    [Fact]
    public void A_swarm_takes_its_impact_effect_with_it()
    {
        using var player = Player.OnPlanet("Mars").Arm("Locust Swarm");
        var swarm = Summon(player);

        player.WaitUntil(HasCrumbs);
        // Removed from outside in the middle of eating, so its usual departure cannot clear the
        // crumbs away.
        swarm.RemoveGameObject();
        player.Frames(2);
        Assert.False(HasCrumbs());

        static bool HasCrumbs() => Scene.AllNodes().Any(node => node.Name == "Crumbs");
    }

    private static WeaponBase Summon(Player player)
    {
        player.Tap(OffCentre);
        // Compares exact types, and Single throws unless exactly one such creature is alive, so a
        // test must not call this with an earlier one still around.
        var kind = WeaponController.selectedWeapon!.GetType();
        return (WeaponBase)DamageBase.GetDamageBaseDictionary().Single(alive => alive.GetType() == kind);
    }

    private static Player Shielded()
    {
        var player = Player.OnPlanet("Mars");
        // The mechanic is set first because the reset that follows is what sets the planet up with
        // it.
        PlanetController.currentPlanetStatic.planetVornMechanic = "WorldShield";
        return player.ResetPlanet();
    }
}
