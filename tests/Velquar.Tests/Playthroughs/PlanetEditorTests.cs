/*
 * Exercises the custom planet: painting it, saving and loading its slots, and keeping its menus
 * and brushes out of the way of the rest of the HUD. Most checks go through PlanetCreator's save
 * record, which is compared as JSON, so a difference in any written field shows. The restart test
 * has PaintAndSave paint and save through FreshProcess, then loads the same slot from the shared
 * data folder. The tests on damaged slots write records straight to disk and replace the
 * file-creating hook to make a save fail.
 */
namespace Velquar.Tests;

public sealed class PlanetEditorTests
{
    /// <summary>
    /// Looks the instance up at each use, so no test holds on to one from before a planet was
    /// switched or reset.
    /// </summary>
    private static PlanetCreator Creator => PlanetCreator.instance;

    [Fact]
    public void A_painted_planet_comes_back_after_a_restart_and_its_ring_and_shield_stay_with_it()
    {
        using var data = new TemporaryFolder();
        var saved = FreshProcess.Call(PaintAndSave, data.Path);

        using var player = Player.OnPlanet("Earth", new() { Data = data.Path }).ChoosePlanet(CustomPlanet.Name);
        // The custom planet starts without land, so the continent found after loading must have
        // come from the slot.
        Assert.True(Creator.PlanetHasNoLand());
        player.OpenEditorMenu("Saves").Click("Load").Click("Slot 2").Wait(2);
        Assert.Equal(saved, RecordJson.Write(Creator.GetSaveData()));
        Assert.Single(Scene.FindAll<Shield>());
        Assert.Contains(Scene.Find<RingSpawner>()!.Node.Children, piece => piece.Active);

        // A reset has to return to the loaded design, not to the bare planet that was there
        // before.
        player.ResetPlanet();
        Assert.Equal(saved, RecordJson.Write(Creator.GetSaveData()));

        player.ChoosePlanet("Mars").Wait(1);
        Assert.Empty(Scene.FindAll<Shield>());
        // The ring's pieces may stay in the scene on Mars as long as none of them is active.
        Assert.DoesNotContain(Scene.Find<RingSpawner>()!.Node.Children, piece => piece.Active);

        // Read while the shell holds a planet of another shape, the slot is still the player's.
        player.ChoosePlanet("Snowman").Wait(1);
        // Makes sure that the two shapes really differ in their number of vertices; if they did
        // not, reading the slot here would prove nothing.
        Assert.NotEqual(RecordJson.Read<PlanetCreatorSaveData>(saved).vertColours!.Length, PlanetController.planetShell.verts.Length);
        Assert.True(SaveLoadCustomPlanet.TryRead(2, out _));
        player.ChoosePlanet(CustomPlanet.Name).OpenEditorMenu("Saves").Click("Load").Click("Slot 2").Wait(2);
        Assert.Equal(saved, RecordJson.Write(Creator.GetSaveData()));
    }

    [Fact]
    public void People_settle_on_land_only_and_drown_with_it()
    {
        using var player = Player.OnPlanet(CustomPlanet.Name).OpenEditorMenu("Brushes");
        // Holds the brush on the centre of the screen for 2 seconds and returns the population
        // that a save would record. The calls build on one another: people find no land, land is
        // painted, and then people can settle.
        int PeopleAfter(string brush)
        {
            player.Click(brush).Hold(Player.ScreenCentre, 2);
            return Creator.GetSaveData().population;
        }

        Assert.Equal(0, PeopleAfter("People"));
        Assert.Equal(0, PeopleAfter("Land"));
        Assert.True(PeopleAfter("People") > 0);
        // The sea is held for 6 seconds against 2 for the land, so that it covers what was
        // painted.
        player.Click("Sea").Hold(Player.ScreenCentre, 6);
        Assert.Equal(0, Creator.GetSaveData().population);
        // People who drown under the brush leave the population without being counted as killed.
        Assert.Equal(0, PlanetController.planetShell.GetKilledPopCount());
    }

    [Fact]
    public void Closing_the_editor_puts_the_brush_down_so_that_weapons_fire()
    {
        using var player = Player.OnPlanet(CustomPlanet.Name).OpenEditorMenu("Brushes").Click("Land");

        player.Click("Edit Planet").Wait(1).Choose("Laser").FireAtCentre();
        // Land is the brush that was in hand, so a planet still without land shows that the press
        // fired the laser and did not paint.
        Assert.True(Creator.PlanetHasNoLand() && player.PlanetMass < player.FullMass);
    }

    [Theory]
    [InlineData("Tools", "Sky Tool")]
    [InlineData("Camera Modes", "Orbital Camera")]
    public void A_side_drawer_and_an_editor_menu_never_cover_each_other(string drawer, string button)
    {
        using var player = Player.OnPlanet(CustomPlanet.Name);
        // Tells whether the button is drawn at all, while CanClick tells whether it can be
        // reached. Being shown but out of reach is the overlap this test rules out.
        bool Shown() => Scene.AllNodes().Any(node => node.ActiveInTree && node.Name == button);

        player.Click(drawer).Wait(0.5f).OpenEditorMenu("Colours");
        Assert.False(Shown() && !player.CanClick(button), $"'{button}' is left behind the editor's menu");

        player.Click(drawer).Wait(0.5f);
        Assert.True(player.CanClick(button), $"'{button}' opened behind the editor's menu");
    }

    [Fact]
    public void An_editor_menu_closes_the_sky_window_that_would_stand_over_it()
    {
        using var player = Player.OnPlanet(CustomPlanet.Name).Click("Tools").Click("Sky Tool").OpenEditorMenu("Colours");
        Assert.True(player.CanClick("Air"));
    }

    [Fact]
    public void A_slot_that_would_corrupt_the_planet_counts_as_empty_and_a_failed_save_says_so()
    {
        using var player = Player.OnPlanet(CustomPlanet.Name);
        // Starts from a sound record and spoils one value in each copy: too few vertex colours, a
        // temperature that is not a number, and a date beyond the valid range.
        var sound = Creator.GetSaveData();
        PlanetCreatorSaveData[] unsound =
            [sound with { vertColours = [Vector2.One] }, sound with { temperature = float.NaN }, sound with { saveDateTicks = long.MaxValue }];
        foreach (var (index, record) in unsound.Index()) SaveGameData.SaveCustomPlanet(record, index + 1);

        // The bytes are read before the load window opens, because opening it moves the unreadable
        // files aside.
        var files = unsound.Select((_, index) => File.ReadAllBytes(SaveGameData.GetCustomPlanetSavePath(index + 1))).ToList();
        player.OpenEditorMenu("Saves").Click("Load");
        Assert.All(Scene.FindAll<SetSaveDateToText>(), slot => Assert.Equal(("Empty", false), (slot._dateField.Text, slot._button.Interactable)));

        // Set aside, so that a planet saved in the slot does not take the place of one that could still be mended by hand.
        foreach (var (index, file) in files.Index())
            Assert.Equal(file, File.ReadAllBytes(SaveGameData.GetCustomPlanetSavePath(index + 1) + ".unreadable-1"));

        // A folder in the slot's place would be set aside as unreadable, so the disk refuses instead.
        var full = SaveGameData.GetCustomPlanetSavePath(4);
        // Matching on the start of the path also catches a file whose name adds a suffix to that
        // of slot 4, while other files are still created as usual.
        DataFolder.CreateFile = path =>
            path.StartsWith(full, StringComparison.Ordinal) ? throw new IOException("No space left on device") : File.Create(path);
        player.Click("Close Planet Slots").Click("Save");
        LoggedErrors.During(() => player.Click("Slot 4"));
        // The slots are listed from zero, so index 3 is slot 4.
        Assert.Equal("Could not save", Scene.FindAll<SetSaveDateToText>()[3]._dateField.Text);
    }

    /// <summary>
    /// Paints, saves to slot 2 and prints the record as its sole output, which the test then
    /// compares with what it loads.
    /// </summary>
    private static void PaintAndSave(string data)
    {
        using var player = Player.OnPlanet(CustomPlanet.Name, new() { Data = data }).PaintAContinent();
        player.OpenEditorMenu("Colours").Click("Water").Click("Colour ff3322").Click("Air").Click("Colour 3dff6e");
        player.OpenEditorMenu("Climate").Click("Warmth").Click("Clear Sky").Click("Ring").Click("Climate Menu/Shield");
        player.OpenEditorMenu("Saves").Click("Save").Click("Slot 2");

        var record = Creator.GetSaveData();
        // Makes sure that the changes took hold before they are compared; a record left at its
        // defaults could match after a restart without proving anything. The colour ff3322 has
        // full red, hence more than 0.9.
        Assert.True(record is { population: > 0, ringEnabled: true, shieldEnabled: true, temperature: < 0.9f, waterColour.R: > 0.9f });
        Console.Write(RecordJson.Write(record));
    }
}
