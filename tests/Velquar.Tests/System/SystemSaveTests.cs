/*
 * Checks that a system survives saving and loading, and that damaged or incomplete saves do as
 * little harm as possible. Full round trips build their save in a separate process through
 * FreshProcess.Call and load it here from a shared temporary folder, so nothing held in static
 * state can help. The tests of bad data write their JSON straight into slot 1 with Store. LoadGame
 * reports at once whether it accepts a slot, and the tests wait a second before they count the
 * bodies.
 */
namespace Velquar.Tests;

public class SystemSaveTests
{
    /// <summary>
    /// Holds a path step and the name of a known planet, and has to come back letter for letter
    /// without being taken for either.
    /// </summary>
    private const string OwnName = "../Earth";

    [Fact]
    public void Everything_is_back_after_a_restart_also_when_loaded_in_a_pause()
    {
        using var data = new TemporaryFolder();
        FreshProcess.Call(BuildAndSave, data.Path);
        using var player = Player.InSystem("Tau Ceti", new() { Data = data.Path });
        var saved = SaveGameData.LoadSystemGame(1)!;
        Scene.Find<OrbitalGameController>()!.SetSpeed(0);

        Assert.True(SystemSaveController.LoadGame(1));
        // A second load right after an accepted one is turned down, so the bodies are not built
        // twice.
        Assert.False(SystemSaveController.LoadGame(1));
        player.Wait(seconds: 1);

        var own = Player.BodyNamed(OwnName);
        Assert.Equal(("Home", 1, Color.Red), (own.BodySensor.customPlanetString, own.material.GetFloat("_Gas"),
            own.material.GetColor("_Colour1")));
        Assert.Same(own.Node, own._childOrbit!._orbitAround);
        Assert.DoesNotContain(own._childOrbit, GravityController._bodies);
        Assert.True(own._childOrbit.BodySensor.scenePlanetToggle.Exists(), "A restored moon is in the list, as every restored body is.");
        Assert.Equal(7000, SystemController.starOrbital!.effectiveTemperature);
        // Sol's 10 bodies, the planet of BuildAndSave, its moon and the black hole.
        Assert.Equal(13, saved.planetBodies.Length);
        // Parents refer to their moons by id, so bodies made after a load must not be given an id
        // that a loaded one has.
        Assert.True(IdGen.Id > saved.planetBodies.Max(body => body.id));

        // Saved again, it is the same system. Only a moon has turned, to face its planet.
        SystemSaveController.SaveGame(2);
        Assert.Equal(Described(saved), Described(SaveGameData.LoadSystemGame(2)!));

        // Sol's belt came back with it, and goes with the next system.
        Assert.True(Assert.Single(Scene.FindAll<ParticleBelt>()).Node.Require<ParticleEmitter>().ParticleCount > 1000);
        player.SpawnSystem("Tau Ceti");
        Assert.Empty(Scene.FindAll<ParticleBelt>());
    }

    [Fact]
    public void A_reset_after_loading_at_the_start_submits_only_the_matches_that_were_played()
    {
        using var data = new TemporaryFolder();
        FreshProcess.Call(SaveSol, data.Path);
        using var player = Player.Start(new() { Scene = SystemScene.Name, Data = data.Path });
        var submitted = 0;
        // The count depends on the exact text of the log line. Should that text change, the first
        // check would still pass, but the last one, which wants 1, would fail.
        Log.Written += (_, message) => submitted += message == "Submitting Match Event" ? 1 : 0;

        // As the load slot of the first screen does: no system was spawned, so no match began.
        Assert.True(SystemSaveController.LoadGame(1));
        Scene.Find<UISystemSelection>()!.SystemChosen();
        player.Wait(seconds: 1);
        Scene.Find<UISolar>()!.ResetScene();
        Assert.Equal(0, submitted);

        // The reset spawned a system, whose match the next reset ends.
        player.Wait(seconds: 1);
        Scene.Find<UISolar>()!.ResetScene();
        Assert.Equal(1, submitted);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"planetBodies\":null}")]
    [InlineData("{\"planetBodies\":[null]}")]
    [InlineData("{\"planetBodies\":[{\"bodyName\":\"Earth\",\"mass\":\"NaN\"}]}")]
    public void A_slot_that_cannot_be_used_leaves_the_system_alone(string? json)
    {
        using var player = Player.InSystem("Sol");
        // With null nothing is stored, which makes the case of an empty slot.
        if (json != null) Store(json);

        Assert.False(SystemSaveController.LoadGame(1));

        player.Wait(seconds: 1);
        // Counted after a second, so that a refused load which still removed or added bodies late
        // would show.
        Assert.Equal(10, Scene.FindAll<Body>().Count);
    }

    /// <summary>Cases that play cannot reach yet, but code can.</summary>
    [Theory]
    [InlineData("far away")]
    [InlineData("a speed that is no number")]
    [InlineData("a scale of 0")]
    public void A_body_that_cannot_be_built_is_left_out_of_the_save_and_costs_none_of_the_others(string fault)
    {
        using var player = Player.InSystem("Sol");
        var warnings = new List<string>();
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Warning) warnings.Add(line);
        };
        var earth = Player.BodyNamed("Earth");
        // The coordinate is a finite float, but its square, 4e38, is beyond the largest one, about
        // 3.4e38, so any squared length becomes infinite.
        if (fault == "far away") earth._rb.Position = new Vector3(2e19f, 0, 0);
        else if (fault == "a speed that is no number") earth._velocity = new Vector3(float.NaN, 0, 0);
        else earth.Node.LocalScale = Vector3.Zero;

        Assert.NotEqual("", SystemSaveController.SaveGame(1));
        Assert.Contains(warnings, line => line.Contains("'Earth'", StringComparison.Ordinal));
        Assert.True(SystemSaveController.LoadGame(1));
        player.Wait(seconds: 1);

        // One less than Sol's 10: Earth's moon is kept although its planet is left out.
        Assert.Equal(9, Scene.FindAll<Body>().Count);
        Assert.DoesNotContain(Scene.FindAll<Body>(), body => body.bodyName == "Earth");
    }

    [Fact]
    public void A_stored_body_that_cannot_be_built_costs_none_of_the_others()
    {
        using var player = Player.InSystem("Sol");
        // With three dollar signs only triple braces insert a value, so the JSON's own braces can
        // stand as they are. The mass is put in as raw JSON, which is why the caller supplies the
        // quotes round NaN.
        static string Record(string name, string mass) => $$$"""
            {"id":1,"bodyName":"{{{name}}}","mass":{{{mass}}},"position":{"x":1000,"y":0,"z":0},
             "localTransformScale":{"x":1,"y":1,"z":1},"targetScale":{"x":1,"y":1,"z":1},"rotation":{"x":0,"y":0,"z":0,"w":1}}
            """;
        // The same bad Earth on its own makes the whole slot unusable; beside a good Sun, only it
        // and the null are dropped.
        Store($"{{\"planetBodies\":[{Record("Earth", "\"NaN\"")},{Record("Sun", "1")},null]}}");

        Assert.True(SystemSaveController.LoadGame(1));
        player.Wait(seconds: 1);
        Assert.Equal("Sun", Assert.Single(Scene.FindAll<Body>()).bodyName);
    }

    [Fact]
    public void A_save_without_the_optional_fields_loads_and_skips_what_it_does_not_know()
    {
        using var player = Player.InSystem("Sol");
        static string Record(int id, int child, string name, int x) => $$$"""
            {"id":{{{id}}},"childId":{{{child}}},"bodyName":"{{{name}}}","mass":1,"position":{"x":{{{x}}},"y":0,"z":0},
             "localTransformScale":{"x":1,"y":1,"z":1},"targetScale":{"x":1,"y":1,"z":1},"rotation":{"x":0,"y":0,"z":0,"w":1}}
            """;
        // The moon stands before the planet that names it as its child, so links can be made only
        // once all the records are read. A childId of 0 means no moon.
        string[] records = [Record(3, 0, "Moon", 1060), Record(2, 3, "Earth", 1000), Record(4, 0, "NP-1a", 2000), Record(1, 0, "Sun", 0)];
        Store($"{{\"planetBodies\":[{string.Join(',', records)}]}}");

        Assert.True(SystemSaveController.LoadGame(1));
        player.Wait(seconds: 1);

        // NP-1a is missing because it was skipped, and the Moon because a moon in orbit is not in
        // this list.
        Assert.Equal(["Earth", "Sun"], GravityController._bodies.Select(body => body.bodyName).Order());
        Assert.Same(Player.BodyNamed("Moon"), Player.BodyNamed("Earth")._childOrbit);
        // The Sun's record holds no temperature, so the star has to keep its usual one.
        Assert.Equal(5778, SystemController.starOrbital!.effectiveTemperature);
    }

    /// <summary>
    /// Writes slot 1 under the key and with the encryption that LoadGame expects, so that a refusal
    /// comes from the JSON and not from failed decryption.
    /// </summary>
    private static void Store(string json) =>
        Preferences.SetString("SystemSaveGameData1", StringCipher.Encrypt(json, SaveGameData.GetKey()!));

    /// <summary>
    /// Turns each body into one line, so that two saves can be compared and a failure shows the
    /// body that differs. Positions are rounded to a tenth and vertex colours reduced to the sum of
    /// their red. The rotation is left out, because a moon turns between the two saves.
    /// </summary>
    private static IEnumerable<string> Described(SystemSaveGameData save) => save.planetBodies.Select(body =>
        $"{body.id} {body.childId} {body.bodyName} {body.customPlanetName} {body.position:0.0} {body.initialVelocity} "
        + $"{body.angularVelocity} {body.mass} {body.targetScale} {body.planetRotation} {body.trailColour} "
        + $"{body.colours.Sum(colour => colour.R)}");

    private static void SaveSol(string data)
    {
        using var player = Player.InSystem("Sol", new() { Data = data });
        SystemSaveController.SaveGame(1);
    }

    private static void BuildAndSave(string data)
    {
        using var player = Player.InSystem("Sol", new() { Data = data });
        var design = new PlanetObject { planetName = OwnName, defaultMass = 20, defaultDensity = 900, planetColourOne = Color.Red };
        // Clear of the belt, whose rocks would mark it between the two saves.
        var own = SystemController.SpawnPlanetAt(new Vector3(0, 0, 2250), design, "Home", diameter: 30_000, hasMoon: true);
        own.SetCustomMaterial(isGas: true);
        OrbitalInput.controller.BlackHole.Instantiate(new Vector3(9000, 0, 0), Quaternion.Identity);
        // Brings the star from 5778 to the 7000 K that the loading test expects, which differs
        // from the default and so must come from the save.
        SystemController.starOrbital!.ChangeMass(7000 - 5778, backhole: false, clampValue: true);
        player.Wait(seconds: 1);
        own.UpdateRotation(2);
        own.RecolourTrail(Color.Cyan, wholeTrail: true);
        // A diameter of 30,000 km is a scale of 3, and so a radius of 15. The damage is centred on
        // the top of the surface and gives the save some marked vertices to keep.
        own.DamageBody(own.Position + Vector3.Up * 15, range: 5);
        Assert.Equal(SystemSaveController.SaveGame(1), SystemSaveController.GetGameTimeStamp(1));
    }
}
