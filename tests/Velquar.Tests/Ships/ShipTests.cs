/*
 * Sends ships to a planet and checks their flight, attacks, defence, losses and departure. Send
 * taps the screen with the armed weapon, runs the game briefly and returns the newest ship; Post
 * does so for a satellite and waits until it is on guard. The tests then wait on game time for a
 * state, a loss of planet mass or the ship's disappearance. Ships that leave and ships that are
 * destroyed both vanish, so IsAlive tells them apart.
 */
using Velquar.Dev;

namespace Velquar.Tests;

public class ShipTests
{
    /// <summary>
    /// An offset that Send adds to the screen's centre, not a screen position by itself.
    /// </summary>
    private static readonly Vector2 OffCentre = new(-110, 90);

    public static TheoryData<string> Fleet =>
    [
        "UFO", "Fighter Squadron", "Battleship", "Orbital Cannon", "Nuke Platform", "Laser Ball", "Planet Killer", "Shield Ship",
        "Defensive Satellite", "Repair Cannon",
    ];

    [Theory, MemberData(nameof(Fleet))]
    public void A_ship_chosen_in_the_menu_flies_in_and_a_reset_leaves_nothing_of_it(string weapon)
    {
        using var player = Player.OnPlanet("Earth").Choose(weapon).Wait(seconds: 2);
        // Counted after two seconds, once the choice in the menu has settled, since the count
        // after the reset must equal it.
        var atRest = player.LiveObjects;

        var ship = Send(player);
        var start = ship.Node.Position.Length();
        player.Wait(seconds: 2);
        // After two seconds the ship must have come at least one unit nearer, but not closer than
        // 16 to the planet's centre.
        Assert.InRange(ship.Node.Position.Length(), 16, start - 1);

        player.Wait(seconds: 4).ResetPlanet();
        // The shield ships' count is static and outlives the ships, so the reset has to bring it
        // back to zero too.
        Assert.Equal((atRest, 0), (player.LiveObjects, ShieldShip.SpawnCount));
    }

    /// <summary>
    /// At the earlier time the ship must still be there with damage done, and by the later one it
    /// must be gone. For the UFO that means a wait of 7 seconds and then up to 3 more.
    /// </summary>
    [Theory]
    [InlineData("UFO", 7, 10)]
    [InlineData("Laser Ball", 12, 15)]
    [InlineData("Fighter Squadron", 20, 40)]
    [InlineData("Nuke Platform", 35, 41)]
    [InlineData("Battleship", 38, 50)]
    public void An_attacker_wounds_the_planet_and_leaves_in_one_piece(string weapon, float earliest, float latest)
    {
        using var player = Player.OnPlanet("Earth").Arm(weapon);
        var ship = Send(player);

        player.Wait(earliest);
        Assert.True(ship.Exists());
        Assert.True(player.PlanetMass < player.FullMass - 2);

        // Looks for any ship at all, as a weapon may send more than one.
        player.WaitUntil(() => Scene.Find<ShipBase>() is null, latest - earliest);
        // Still alive after it has disappeared, so it flew off and was not destroyed.
        Assert.True(ship.IsAlive);
    }

    [Fact]
    public void The_orbital_cannon_circles_while_it_finds_ground_and_then_leaves_with_its_pivot()
    {
        using var player = Player.OnPlanet("Earth").Arm("Orbital Cannon");
        var cannon = (OrbitalCannon)Send(player);
        player.WaitUntil(() => cannon.State == OrbitalCannon.States.CheckAndFireBeam);
        var first = cannon.Node.Position;

        player.Wait(seconds: 7);
        // 40 to 63 degrees in 7 seconds is a pace of roughly 6 to 9 degrees per second.
        Assert.InRange(Vector3.Angle(first, cannon.Node.Position), 40, 63);
        Assert.Equal(first.Length(), cannon.Node.Position.Length(), tolerance: 1);
        Assert.True(player.PlanetMass < player.FullMass - 10);

        // Held here so that it can still be checked once the cannon is gone.
        var pivot = cannon.Node.Parent;
        // Only a cap at the bottom remains. The cannon must keep circling for a while without
        // giving up at the first patch of missing ground.
        player.Sculpt(point => point.Y < -11).Wait(seconds: 4.5f);
        Assert.Equal(OrbitalCannon.States.CheckAndFireBeam, cannon.State);
        player.WaitUntil(() => !cannon.Exists(), seconds: 10);
        // The cannon may vanish only far out, and its pivot must not stay behind in the scene.
        Assert.True(cannon.Node.Position.Length() > 100 && !pivot.Exists());
    }

    [Fact]
    public void The_repair_cannon_puts_rock_back()
    {
        // The outer rock is taken off first, because an intact planet would leave nothing to put
        // back.
        using var player = Player.OnPlanet("Earth").Sculpt(point => point.Length() < 13.5f).Arm("Repair Cannon");
        var worn = player.PlanetMass;
        Send(player);
        player.Wait(seconds: 8);
        Assert.True(player.PlanetMass > worn + 10);
    }

    [Fact]
    public void The_planet_killer_ends_the_world_and_flies_off()
    {
        using var player = Player.OnPlanet("Earth").Arm("Planet Killer");
        // Set before the killer is sent, as the beam's range is checked straight after its
        // arrival: intensity 5 gives a range of 6.
        WeaponController.instance!.GetWeaponData(WeaponController.selectedWeapon)!.WeaponIntensity = 5;
        var killer = (PlanetKiller)Send(player);
        Assert.Equal(6, Scene.Find<PlanetKillerBeam>()!.damageRange);

        player.WaitUntil(() => PlanetController.apocalypse, seconds: 10);
        Assert.True(killer.IsBladeOpen);
        // The order matters: the blade stays open until the planet is dead and has to be closed
        // for the warp.
        player.WaitUntil(() => PlanetController.planetDead, seconds: 8).WaitUntil(() => killer.State == PlanetKiller.States.WarpOut);
        Assert.False(killer.IsBladeOpen);
        // The position seen from the planet's centre points outwards, so a small angle to it means
        // flying away.
        Assert.True(Vector3.Angle(killer.Node.Forward, killer.Node.Position) < 60);
        player.WaitUntil(() => !killer.Exists(), seconds: 4.1f);
    }

    [Fact]
    public void A_shield_ship_turns_its_back_on_the_planet_and_takes_a_beam_for_it()
    {
        using var player = Player.OnPlanet("Earth").Arm("Shield Ship");
        var ship = (ShieldShip)Send(player);
        player.WaitUntil(() => ship.Shield.ShieldEnabled, seconds: 8).Wait(seconds: 4);
        // Facing along the outward direction within 5 degrees puts the ship's back to the planet.
        Assert.True(Vector3.Angle(ship.Node.Forward, ship.Node.Position) < 5);

        // The beam is aimed at the ship itself and is short enough for the shield to outlast it,
        // so the planet must not lose anything.
        player.Arm("Laser").HoldAt(ship.Node.Position, seconds: 0.7f);
        Assert.Equal(player.FullMass, player.PlanetMass);
        Assert.True(ship.Exists());

        // Held without a break, the same beam has to bring the shield down in the end.
        player.Press().WaitUntil(() => !ship.Shield.ShieldEnabled, seconds: 20).Release();
    }

    [Fact]
    public void A_satellite_shoots_down_a_ufo_before_it_fires()
    {
        using var player = Player.OnPlanet("Earth");
        var satellite = Post(player);

        var ufo = (UFO)Send(player.Arm("UFO"), new Vector2(120, -40));
        player.WaitUntil(() => !ufo.Exists(), seconds: 4).Wait(seconds: 1);
        Assert.False(ufo.BeamFired);
        // One second after the kill the satellite's beam must be switched off again.
        Assert.False(satellite._beamRenderer.IsActive);
    }

    [Fact]
    public void A_battleship_goes_for_a_satellite_first()
    {
        using var player = Player.OnPlanet("Earth");
        var satellite = Post(player);
        // A satellite without damage cannot destroy the battleship before it has been dealt with.
        satellite.damageIntensity = 0;

        var ship = (Battleship)Send(player.Arm("Battleship"), OffCentre * 0.6f);
        player.WaitUntil(() => ship.HasPriorityTargets).WaitUntil(() => !satellite.Exists(), seconds: 8).Frames(2);
        // Ammunition must be left over, so the ship has lost its priority target and not just run
        // dry.
        Assert.True(ship is { HasPriorityTargets: false, AmmoLeft: > 0 });
    }

    [Fact]
    public void A_battleship_loses_no_hit_points_behind_its_shield()
    {
        using var player = Player.OnPlanet("Earth").Arm("Battleship");
        var ship = (Battleship)Send(player);
        var shield = ship.powersource!._shield;
        player.WaitUntil(() => shield.ShieldEnabled, seconds: 8);

        // The first blow takes the shield down and nothing more, however large it is; the second,
        // without a shield, kills.
        ship.Damage(ship.Node.Position, 1000);
        Assert.True(ship.IsAlive && !shield.ShieldEnabled);
        ship.Damage(ship.Node.Position, 1000);
        Assert.False(ship.IsAlive);
    }

    [Fact]
    public void Only_some_kills_count_and_none_twice()
    {
        (string Weapon, int Counted)[] kills =
        [
            ("Laser Ball", 1), ("Orbital Cannon", 1), ("Nuke Platform", 1), ("Shield Ship", 1),
            ("UFO", 0), ("Battleship", 0), ("Defensive Satellite", 0),
        ];
        using var player = Player.OnPlanet("Earth");
        foreach (var (weapon, counted) in kills)
        {
            var (ship, before) = (Send(player.Arm(weapon)), StatisticsController.ShipsDestroyed);
            ship.Damage(Vector3.Zero, 1000);
            // The second hit on a ship already destroyed must not raise the count again.
            ship.Damage(Vector3.Zero, 1000);
            player.Wait(seconds: 0.3f);
            // The weapon's name stands on both sides only so that a failure tells which ship it
            // was.
            Assert.Equal((weapon, false, before + counted), (weapon, ship.Exists(), StatisticsController.ShipsDestroyed));
        }
    }

    [Theory, InlineData("UFO"), InlineData("Laser Ball")]
    public void A_raider_that_appears_on_top_of_another_is_refused(string weapon)
    {
        using var player = Player.OnPlanet("Earth");
        var (template, settings) = (WeaponCatalogue.Find(weapon).LoadTemplate(), new WeaponData { PausedWeapons = 1 });
        // Placed directly, all three at one point and before a frame has run. One raider may
        // remain, and the shared count of paused weapons has to end at 0, not below.
        for (var i = 0; i < 3; i++) template.Instantiate(Vector3.Back * 40, Quaternion.Identity).OnSpawn(Vector3.Back * 15, settings, true);
        player.Frames(5);
        Assert.Equal((1, 0), (Scene.FindAll<Raider>().Count, settings.PausedWeapons));
    }

    [Fact]
    public void The_tenth_ufo_sent_to_the_sun_from_mars_is_a_feat()
    {
        using var player = Player.OnPlanet("Mars").Arm("UFO").TurnToSun();
        var (sent, feats) = (0, new List<int>());
        // Notes how many UFOs had been sent when the feat was reported. A result of exactly 10
        // shows that it came with the tenth, and only once.
        AchievementsController.Reported += (type, _) => feats.AddRange(type == AchievementType.SunPlanet ? [sent] : []);
        while (++sent <= 10) player.Tap(Player.SunOnScreen).Wait(seconds: 0.5f);
        Assert.Equal([10], feats);
    }

    [Fact]
    public void The_guarded_earth_has_its_ring_once_after_each_reset_and_takes_it_along()
    {
        // Loading and resetting both have to end with one ring: 12 satellites on guard, not 24.
        using var player = Player.OnPlanet("EarthSatelliteRing").ResetPlanet();
        Assert.Equal(12, Scene.FindAll<DefensiveSatellite>().Count(ship => ship.State == DefensiveSatellite.States.ReadyToDefend));
        Assert.True(PlanetController.instance!.CheckDefensiveSatelliteRing());

        // The ring belongs to its planet, so none of its satellites may turn up at Mars.
        player.SwitchTo("Mars");
        Assert.Equal(("Mars", null), (player.PlanetName, Scene.Find<DefensiveSatellite>()));
    }

    private static ShipBase Send(Player player, Vector2? aim = null)
    {
        player.Tap(Player.ScreenCentre + (aim ?? OffCentre)).Frames();
        // The newest ship is expected last in the list, which matters when a satellite is already
        // on its post.
        return Scene.FindAll<ShipBase>().Last();
    }

    private static DefensiveSatellite Post(Player player)
    {
        var satellite = (DefensiveSatellite)Send(player.Arm("Defensive Satellite"));
        // An attacker sent earlier would meet a satellite that is still on its way.
        player.WaitUntil(() => satellite.State == DefensiveSatellite.States.ReadyToDefend, seconds: 6);
        return satellite;
    }
}
