/*
 * Plays the freighter and weapon traffic round a planet in a running game. Each test opens a
 * Player on a planet, lets time pass or calls the GateManager singleton, and then searches the
 * scene for ships and gates. Gates reads the singleton anew at each use, so it needs an open
 * Player and follows a change of planet.
 */
using Velquar.Dev;

namespace Velquar.Tests;

public class TrafficTests
{
    private static GateManager Gates => GateManager.instance!;

    [Theory, InlineData("Oculus"), InlineData("Circlet")]
    public void A_freighter_leaves_every_so_often_and_ends_in_the_far_gate(string planet)
    {
        using var player = Player.OnPlanet(planet).Wait(seconds: 14);
        Assert.Null(Scene.Find<CivilianShip>());

        player.WaitUntil(() => Scene.Find<CivilianShip>() is not null, seconds: 2);
        var ship = Scene.Find<CivilianShip>()!.Node;
        player.WaitUntil(() => !ship.Exists(), seconds: 30);
        // The position is read after the node has gone, so this compares the freighter's last
        // place with the second gate.
        Assert.True(Vector3.Distance(ship.Position, PlanetController.currentPlanetStatic.gates[1].position) < 3);
    }

    [Fact]
    public void Freighters_find_their_way_around_a_planet()
    {
        using var player = Player.OnPlanet("Moon");
        Gates.spawnTimer = float.MaxValue;
        Gates.SpawnGates(TrafficTemplates.Route(new(-24, 9, -6), new(24, 9, -6)));
        for (var i = 0; i < 6; i++) Gates.SpawnCivilianShip();

        player.WaitUntil(() => Scene.Find<CivilianShip>() is null, seconds: 60);
    }

    [Fact]
    public void Traffic_goes_with_its_planet_and_only_a_gate_can_launch_a_weapon()
    {
        using var player = Player.OnPlanet("Oculus");
        Gates.SpawnCivilianShip();
        player.Wait(seconds: 2);
        Gates.SpawnRandomWeapon();
        Assert.True(Scene.Find<CivilianShip>() is not null && Scene.Find<UFO>() is not null);

        player.SwitchTo("Earth");
        Gates.SpawnCivilianShip();
        Gates.SpawnRandomWeapon();
        player.Frames(3);
        // The two calls above ran on Earth without a gate in the scene. The nulls therefore show
        // both that the switch removed what flew round Oculus and that neither call added
        // anything.
        Assert.Equal((null, null, null), (Scene.Find<Gate>(), Scene.Find<CivilianShip>(), Scene.Find<UFO>()));
    }
}
