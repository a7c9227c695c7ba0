/*
 * Checks that Struck.Identify names the right kind for whatever node is hit, and fills in the
 * matching references. The planet scene is covered by a table walked from top to bottom in one
 * session, where each row finds its node only when its turn comes. Planet shields and bodies of a
 * star system need another setting, so they have tests of their own. Place and Ship supply the
 * objects that a scene does not hold by itself.
 */
namespace Velquar.Tests;

public sealed class StruckTests
{
    /// <summary>Where a planet must be set first, its name; then what was hit, and what it must be taken for.</summary>
    private static readonly (string? Planet, string What, Func<Node> Find, StruckKind Kind, Func<Struck, bool> Carries)[] PlanetScene =
    [
        ("Earth", "the rock", () => WorldGenerator.chunk!.Node, StruckKind.Rock, struck => struck is { IsChunk: true, Planet: not null }),
        (null, "the land over it", () => Scene.Find<Earth>()!.Node, StruckKind.Surface, struck => struck is { IsChunk: false, Planet: not null }),
        (null, "the sun", () => Scene.Find<Star>()!.Node, StruckKind.Sun, struck => struck.Sun is not null),
        (null, "a mine", () => Place(BallTemplates.Mine()), StruckKind.Weapon, struck => struck is { Weapon: Ball, IsExplosive: true }),
        (null, "a piece of debris", () => Place(DebrisTemplates.Rock.Node), StruckKind.Debris, struck => struck.Debris is not null),
        (null, "a moon", () => Place(WeaponCatalogue.Find("Rogue Moon").LoadTemplate().Node), StruckKind.MovingVoxel, struck => struck.MovingVoxel is not null),
        (null, "a shield ship", () => Ship().Node, StruckKind.Weapon, struck => struck is { Weapon: Corvane.PlanetVorn.Weapons.ShieldShip, IsExplosive: false }),
        (null, "a shield ship's shield", () => Ship().Node.GetInChildren<Shield>()!.Node, StruckKind.Shield, struck => struck.ShieldShip is not null),
        (null, "a bare object", () => Scene.Add(new Node("Marker")), StruckKind.Nothing, _ => true),
        ("Jupiter", "a gas giant's chunk", () => WorldGenerator.chunk!.Node, StruckKind.GasBody, struck => struck is { IsChunk: true, Gas: not null, Planet: not null }),
        (null, "the trigger round its core", () => PlanetController.gasGiantStatic!.Node, StruckKind.GasBody, struck => struck is { IsChunk: false, Gas: not null, Planet: not null }),
        ("Sun", "a star planet", () => WorldGenerator.chunk!.Node, StruckKind.GasBody, struck => struck.Gas is not null),
        ("Saturn", "the ring", () => GasGiant.ringStatic!.Node, StruckKind.Ring, struck => struck.Ring is not null),
        ("Cobble", "a world of blocks", () => WorldGenerator.chunk!.Node, StruckKind.BlockWorld, struck => struck is { IsChunk: true, Planet: not null }),
        (RingStationTemplate.Planet, "a piece of the station", () => Scene.Find<OrbitalRingController>()!.orbitalRingPieces[3].Node,
            StruckKind.StationPiece, struck => struck.StationPiece is not null),
    ];

    [Fact]
    public void Each_thing_in_the_planet_scene_is_told_apart_by_what_it_is_whatever_layer_it_lies_on()
    {
        using var player = Player.OnPlanet("Earth");
        var faults = new List<string>();
        // The order of the rows matters: a null planet means the one set by an earlier row. The
        // rows from the rock to the bare object run on Earth, and the trigger round the core
        // relies on Jupiter from the row above it.
        foreach (var (planet, what, find, kind, carries) in PlanetScene)
        {
            if (planet is not null) player.SwitchTo(planet);
            // The finder runs after the switch, because the nodes it looks for belong to the
            // planet now loaded.
            var struck = Struck.Identify(find());
            // Faults are collected rather than asserted at once, so one run shows every row that
            // is mistaken. The references are checked as well as the kind, since the shield ship
            // and the mine share the kind Weapon and differ in IsExplosive.
            if (struck.Kind != kind || !carries(struck)) faults.Add($"{what} is taken for {struck}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_planet_shield_and_its_power_source_are_told_apart()
    {
        using var player = Player.OnPlanet("Mars");
        PlanetController.currentPlanetStatic.planetVornMechanic = "WorldShield";
        // Without the reset the new mechanic would have built neither shield nor power source.
        player.ResetPlanet();

        // A ship's shield has the same kind but carries its ShieldShip, so the kind is passed on
        // only when that is null; otherwise the default kind is compared.
        Assert.Equal(StruckKind.Shield, Struck.Identify(PlanetController.machineworldShieldStatic!.Node) is { ShieldShip: null } shield ? shield.Kind : default);
        Assert.NotNull(Struck.Identify(Scene.Find<ShieldPowerSource>()!.Node).PowerSource);
    }

    [Fact]
    public void A_system_body_a_star_and_a_black_hole_are_told_apart()
    {
        using var player = Player.InSystem("Sol");
        // The system has no black hole of its own to look up here, so one is placed 9000 out along
        // Z.
        var hole = BodyTemplates.BlackHole().Node.Instantiate(new Vector3(0, 0, 9000), Quaternion.Identity);
        var bodies = (Node[])[Player.BodyNamed("Earth").Node, Player.BodyNamed("Sun").Node, hole];

        Assert.Equal([StruckKind.SystemBody, StruckKind.Sun, StruckKind.BlackHole], bodies.Select(body => Struck.Identify(body).Kind));
        // The three kinds differ, yet each result must lead back to the very Body component of the
        // node that was hit.
        Assert.All(bodies, body => Assert.Same(body.Get<Body>(), Struck.Identify(body).SystemBody));
    }

    /// <summary>
    /// Puts a copy 60 above the planet's centre, clear of the rock.
    /// </summary>
    private static Node Place(Node template) => template.Instantiate(new Vector3(0, 60, 0), Quaternion.Identity);

    /// <summary>
    /// Two rows ask for the ship: the first places it, and the second finds the same one again and
    /// takes its shield. A new one is built only if none is in the scene.
    /// </summary>
    private static ShieldShip Ship() => Scene.Find<ShieldShip>() ?? Place(ShieldShipTemplate.Build()).Require<ShieldShip>();
}
