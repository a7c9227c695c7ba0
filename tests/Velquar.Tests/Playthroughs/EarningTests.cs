/*
 * Plays the game until each achievement is earned. Feats is a table of where to start, what to
 * play and what that must earn; Play_earns runs one row per case, in a fresh data folder, and then
 * waits for the game to complete every achievement in it. A separate test compares the table with
 * the enum, so a new achievement needs a row. The methods below are the longer plays, and many end
 * with ResetPlanet or leave a beam on, relying on the final wait for the result.
 */
using static Corvane.Achievements.AchievementType;
using Tool = Corvane.SystemVorn.OrbitalInput.InputType;

namespace Velquar.Tests;

/// <summary>Each achievement is earned by what the game watches for, never by a report of the test's own.</summary>
public sealed class EarningTests
{
    /// <summary>
    /// Labels for the two starting places that are not planets; any other Where is taken as a
    /// planet's name.
    /// </summary>
    private const string Menu = "the menu", Solar = "a system";

    private static readonly Vector3 East = new(1000, 0, 0), North = new(0, 0, 1500);

    /// <summary>
    /// The first achievement of a row names its test case and is used to find the row again, so no
    /// two rows may start with the same one. The later ones may repeat.
    /// </summary>
    private static readonly (string Where, Action<Player> Play, AchievementType[] Earns)[] Feats =
    [
        (Menu, player => player.Click("Settings").Click("Language").Click("Tallana"), [Tallana]),
        (Menu, FollowThePromotion, [Velquar2D]),
        ("Earth", FireVolleys, [Volley66, MissilesFired, WeaponsFired, WeaponCustomised]),
        ("Earth", player => player.Choose("Laser").BeamTheSun().WaitUntil(AboutToBurst).ResetPlanet(), [PumpkinPlanet, StarDestroyed]),
        ("Snowman", player => player.Choose("Laser").BeamTheSun().WaitUntil(AboutToBurst).ResetPlanet(), [GingerbreadPlanet]),
        ("Earth", player => player.Choose("Celestial Giant").FireAtCentre().CarveDownTo(0.2f), [EarthGhost, PlanetDestroyed]),
        ("Earth", player => Carve(player, IsFlat, "Earth", "Mars"), [EarthFlat, FlatMars]),
        ("Earth", player => Carve(player, IsRing, "Earth", "Spectral"), [EarthDonut, GhostDonut]),
        ("Earth", player => Carve(player, IsCube, "Earth", "Mars"), [EarthCube, MarsCube]),
        ("CubeEarth", player => player.Choose("Regeneration Missile").FireAtCentre().ResetPlanet(), [EarthBlock]),
        ("Earth", PostSatellites, [EarthDefensiveSatelliteRing]),
        ("Earth", player => Visit(Visit(player.Choose("UFO"), "Moscow"), "Washington"), [DefenceMoscow, DefenceWashington]),
        ("Mars", SendSaucersToTheSun, [SunPlanet]),
        ("Sirocco", BreakTheShield, [ShieldDisabled]),
        ("Sirocco", CutTheWorm, [WormDissected]),
        ("Sirocco", GiveThePowerSourceAPresent, [SnowGlobe]),
        ("Earth", player => Leave(Leave(player, 1337), 666), [MemberOfTheElite1337, OrderOfTheBeast666]),
        ("Earth", Freeze, [EarthFrozen]),
        ("Boreas", Thaw, [BoreasNoIce]),
        ("Venus", ClearTheSky, [VenusNoAtm]),
        (CustomPlanet.Name, player => player.CarveDownTo(0.2f), [WaterWorld]),
        (CustomPlanet.Name, SettleTenBillion, [Earth2100]),
        (Solar, player => player.AddPlanet("Mars", East * 0.3f, Vector3.Left * 100), [SystemVornPlanetDestroyed]),
        (Solar, player => Player.BodyNamed("Sun").OverrideVelocity(East * 3), [SystemVornSunDisappeared]),
        (Solar, FillTheSystem, [Multiplanetary]),
        (Solar, MergeBlackHoles, [SupermassiveBlackhole]),
        (Solar, CloseAWormholeOnAPlanet, [LostInTransit]),
        (Solar, NameAPlanet, [Pebble, EverythingMustGo]),
    ];

    public static TheoryData<AchievementType> Firsts => [.. Feats.Select(feat => feat.Earns[0])];

    private static Shield Field => PlanetController.machineworldShieldStatic!;

    /// <summary>
    /// Looked up at each use, since the shield belongs to the planet now loaded.
    /// </summary>
    private static Vector3 PowerSource => Field._powerSource.Get<Collider>()!.Bounds.Centre;

    /// <summary>
    /// PopulationSaved is the one achievement without a play. Any other that no row earns turns up
    /// in the difference and fails the test.
    /// </summary>
    [Fact]
    public void The_table_plays_every_feat_that_the_game_reports() =>
        Assert.Equal([PopulationSaved], Enum.GetValues<AchievementType>().Except(Feats.SelectMany(feat => feat.Earns)));

    [Theory, MemberData(nameof(Firsts))]
    public void Play_earns(AchievementType first)
    {
        var (where, play, earns) = Feats.Single(feat => feat.Earns[0] == first);
        // A folder of its own keeps achievements from one case out of the next. It is declared
        // before the player, so it is deleted only after the player has been disposed.
        using var data = new TemporaryFolder();
        // Written before the player starts, so that the settings are there when the game loads.
        File.WriteAllText(Path.Combine(data.Path, "settings.json"), """{ "storeVelquar2DUrl": "https://example.com/2d" }""");
        var options = new PlayerOptions { IsBeginner = true, Data = data.Path };
        using var player = where switch
        {
            Menu => Player.Start(options),
            Solar => Player.InSystem(options: options),
            _ => Player.OnPlanet(where, options),
        };
        // Proves that the start alone earns nothing, so what follows is owed to the play.
        Assert.DoesNotContain(earns, Earned);

        play(player);
        // Achievements are awaited one by one, each with up to 20 seconds of its own.
        foreach (var type in earns) player.WaitUntil(() => Earned(type), seconds: 20, $"{type} is earned");
    }

    private static bool Earned(AchievementType type) => AchievementsController.controller!.completedAchievements.Exists(each => each.achievementType == type);

    /// <summary>
    /// The sun's end is past its halfway mark; the rows that use this reset the planet at that
    /// point.
    /// </summary>
    private static bool AboutToBurst() => PlanetShading.Apocalypse > 0.5f;

    /// <summary>
    /// True where rock is to stay, as for the two shapes below. This one leaves a slab 8 thick.
    /// </summary>
    private static bool IsFlat(Vector3 point) => MathF.Abs(point.Y) < 4;

    private static bool IsRing(Vector3 point) => MathF.Abs(point.Y) < 6 && point.XZ.Length() > 6;

    /// <summary>
    /// Leaves a cube with sides of 19, centred on the planet.
    /// </summary>
    private static bool IsCube(Vector3 point) => Vector3.Abs(point) is { X: < 9.5f, Y: < 9.5f, Z: < 9.5f };

    /// <summary>
    /// Sculpts and resets two planets in turn, as each row expects one achievement from each of
    /// them.
    /// </summary>
    private static void Carve(Player player, Func<Vector3, bool> shape, string first, string second) =>
        player.SwitchTo(first).Sculpt(shape).ResetPlanet().SwitchTo(second).Sculpt(shape).ResetPlanet();

    private static void FollowThePromotion(Player player)
    {
        // A full increment of experience is granted before the menu is loaded, and the menu is
        // then visited twice before the promotion is clicked.
        LevelController.controller!.AdditionalExp = LevelController.Increment;
        for (var visit = 0; visit < 2; visit++)
        {
            Scene.Load("Menu");
            player.Wait(seconds: 1.5f);
        }

        player.Click("Promoted App");
    }

    private static void FireVolleys(Player player)
    {
        player.Choose("Nuke").Click("Customise").Wait(seconds: 0.5f);
        var (more, settings) = (player.PointOf("Number More"), WeaponController.instance!.GetWeaponData(WeaponController.selectedWeapon)!);
        // The number of presses is worked out once, before the first tap raises the cluster:
        // starting from 1 it takes 65 taps to reach 66.
        for (var presses = 66 - settings.WeaponCluster; presses > 0; presses--) player.Tap(more);
        // Escape closes the menu so that the shots reach the planet. Two volleys of 66 make 132
        // missiles.
        player.Hit(Key.Escape).Wait(seconds: 0.5f).FireAtCentre().Wait(seconds: 0.5f).FireAtCentre();
    }

    private static void PostSatellites(Player player)
    {
        player.Choose("Defensive Satellite");
        // Facing a post brings it to the middle of the screen, where FireAtCentre then aims.
        foreach (var post in ShapeProbes.SatellitePosts) player.Face(post).FireAtCentre();
        player.Wait(seconds: 5).ResetPlanet();
    }

    /// <summary>
    /// Returns the player so that visits can be nested; the inner call, Moscow, is played first.
    /// </summary>
    private static Player Visit(Player player, string city) => player.Face(Scene.Find(city)!.Position).FireAtCentre().Wait(seconds: 3);

    private static void SendSaucersToTheSun(Player player)
    {
        player.Choose("UFO").TurnToSun();
        for (var saucer = 0; saucer < 10; saucer++)
        {
            // Checked before every launch, so after nine saucers the achievement must still be
            // open and only the tenth may earn it.
            Assert.False(Earned(SunPlanet));
            player.Tap(Player.SunOnScreen).Wait(seconds: 0.6f);
        }
    }

    /// <summary>
    /// The beam is never released here; it keeps burning while Play_earns waits for the shield to
    /// give way.
    /// </summary>
    private static void BreakTheShield(Player player) =>
        player.Choose("Laser").Face(PowerSource).MoveTo(Player.ScreenPoint(PowerSource)).Press();

    private static void CutTheWorm(Player player)
    {
        player.Choose("Space Worm").FireAtCentre();
        // The shield is opened to let the worm in, and closed again once its head is within 10 of
        // the centre, so that it comes down across the body.
        Field.DisableShield();
        var worm = Scene.Find<Spaceworm>()!;
        player.WaitUntil(() => worm.spacewormHead.Position.Length() < 10);
        Field.ActivateShield();
    }

    private static void GiveThePowerSourceAPresent(Player player)
    {
        // The present can only reach the power source while the shield is down.
        Field.DisableShield();
        player.Arm("Present").Face(PowerSource).FireAt(PowerSource);
    }

    /// <summary>Hitting the number with a weapon is a long game of patience, so the survivors are counted out by hand.</summary>
    private static Player Leave(Player player, int millions)
    {
        var shell = PlanetController.planetShell!;
        // Each vertex with a green value just over 0.01 counts as one million people, so 1337 lit
        // vertices make 1337 million; all others are emptied.
        for (var vertex = 0; vertex < shell.vertColours.Length; vertex++) shell.vertColours[vertex].G = vertex < millions ? 0.011f : 0;
        // Writing to the array is not enough; this call makes the shell take up the new colours.
        shell.UseVertColours();
        // Two frames pass so that the count is up to date when the reset ends the planet's run.
        return player.Frames(2).ResetPlanet();
    }

    private static void Freeze(Player player)
    {
        // The ray is strengthened first by holding the button for five seconds, and the menu
        // closed so that the strokes land on the planet.
        player.Choose("Freeze Ray").Click("Customise").Wait(seconds: 0.5f).Hold(player.PointOf("Intensity More"), seconds: 5).Hit(Key.Escape);
        foreach (var corner in Enumerable.Range(0, 8))
        {
            // Eight views cover the globe: even numbers look from pitch 35, odd ones from -35, and
            // each pair turns by 90 degrees. Corner 5 gives -35 and 180.
            var side = Quaternion.Euler(corner % 2 == 0 ? 35 : -35, 90 * (corner / 2), 0) * Vector3.Back;
            Spiral(player.Face(side), until: () => Earned(EarthFrozen));
        }
    }

    /// <summary>Covers the face of the planet in one stroke.</summary>
    private static void Spiral(Player player, Func<bool> until)
    {
        // A float, so that frame / frames below is not cut down to zero by integer division.
        const float frames = 240;
        player.MoveTo(Player.ScreenCentre).Press();
        for (var frame = 0; frame < frames && !until(); frame++)
        {
            // Angle and radius both grow with the root of the frame, which keeps the turns evenly
            // spaced, about 0.055 of the screen height apart. Frame 60 is at half the full radius,
            // and the stroke ends after some 5.4 turns.
            var (sin, cos) = MathF.SinCos(MathF.Sqrt(frame) * 2.2f);
            player.MoveTo(Player.ScreenCentre + new Vector2(cos, sin) * 0.3f * Screen.Height * MathF.Sqrt(frame / frames));
        }

        player.Release();
    }

    private static void Thaw(Player player)
    {
        player.Choose("Regeneration Missile");
        // Fires until the planet is hotter than 5000; the limit of 40 shots keeps a planet that
        // does not warm up from looping forever.
        for (var shot = 0; shot < 40 && PlanetController.planetTemp <= 5000; shot++) player.FireAtCentre().Wait(seconds: 0.5f);
        player.ResetPlanet();
    }

    private static void ClearTheSky(Player player)
    {
        player.Choose("Asteroid");
        // Four sides a quarter turn apart, so that the asteroids strike all round the planet.
        foreach (var side in new[] { Vector3.Back, Vector3.Right, Vector3.Forward, Vector3.Left }) player.Face(side).FireAtCentre().Wait(seconds: 1);
        player.Wait(seconds: 4).ResetPlanet();
    }

    private static void SettleTenBillion(Player player)
    {
        // Dragging the size control 200 pixels to the right widens the brush, so the turns of the
        // spiral overlap.
        player.OpenEditorMenu("Brushes").Click("Land").Drag(player.PointOf("Brush Size"), player.PointOf("Brush Size") + new Vector2(200, 0));
        // Land gets two full coats before any people are painted on it.
        for (var coat = 0; coat < 2; coat++) Spiral(player, until: () => false);

        player.Click("People");
        // The population is counted in millions, so 10,000 is ten billion. Painting stops there,
        // or after four coats.
        for (var coat = 0; coat < 4; coat++) Spiral(player, until: () => PlanetController.popCount >= 10_000);
        // The planet is saved last, with its people already in place.
        player.OpenEditorMenu("Saves").Click("Save").Click("Slot 1");
    }

    private static void FillTheSystem(Player player)
    {
        // Bearings repeat after nine planets, as 9 times 40 is a full circle, but the distance
        // grows by 100 each time: planet 0 is at 1000 and planet 9, on the same bearing, at 1900.
        // So none is placed on top of another.
        for (var planet = 0; planet < 50; planet++) player.AddPlanet("Mars", Quaternion.Euler(0, 40 * planet, 0) * East * (1 + planet / 10f));
    }

    private static void MergeBlackHoles(Player player)
    {
        // The holes are only 130 apart, and a minute of game time lets them fall together.
        player.TakeTool(Tool.BlackHole).Tap(Player.OnScreen(North)).Tap(Player.OnScreen(North + Vector3.Right * 130)).FastForward(gameSeconds: 60);
    }

    private static void CloseAWormholeOnAPlanet(Player player)
    {
        // The planet is added at East, right where the first mouth of the wormhole was placed.
        var planet = player.TakeTool(Tool.Wormhole).Tap(Player.OnScreen(East)).Tap(Player.OnScreen(North)).AddPlanet("Earth", East);
        // The last tap must wait until the planet has gone inactive inside the wormhole, or there
        // would be nobody in transit to lose.
        player.WaitUntil(() => !planet.IsActive, seconds: 1).Tap(Player.OnScreen(-East));
    }

    private static void NameAPlanet(Player player)
    {
        player.AddPlanet("Mars", East);
        // One planet takes both names in turn, and each name earns its own achievement.
        player.Edit("Mars").Enter("Name", "Pebble").Enter("Name", "everythingmustgo");
    }
}
