/*
 * Plays the system view by clicks, keys and taps, and checks the bodies, labels and screen
 * rectangles that result. The earlier tests follow tools, panels, names and saves; the later ones
 * mostly check layout, with windows opened over each other and bodies placed behind controls or
 * past the screen's edge. Layout tests pick a screen point, cast a ray through it, put a body on
 * that ray and let some frames pass before they measure its markers. SideWindows, OpenWindows and
 * PutEverythingDown serve the tests that go through the windows, while Covered and
 * AssertNoArrowFloats measure the arrows.
 */
using static Velquar.Tests.HudRig;
using Tool = Corvane.SystemVorn.OrbitalInput.InputType;

namespace Velquar.Tests;

public sealed class SystemHudTests
{
    /// <summary>
    /// Worked out from the screen's size at each use, so it moves with the window after a resize:
    /// in 1280 by 720 it is about (845, 518), counted from the bottom left.
    /// </summary>
    private static Vector2 EmptySpace => Screen.Size * new Vector2(0.66f, 0.72f);

    /// <summary>
    /// Null while the camera follows nothing, which the tests take as the sign that a body was let
    /// go.
    /// </summary>
    private static Node? Followed => OrbitalCamera.instance!.followTarget;

    [Fact]
    public void From_the_menu_a_system_must_be_chosen_and_can_then_be_replaced_or_kept()
    {
        using var player = Player.Start().Click("System").WaitUntil(() => UISolar.solar.Exists()).Wait(seconds: 2);
        player.Hit(Key.Escape).Wait(seconds: 0.5f).Tap(new Vector2(20, 20)).Wait(seconds: 0.5f);
        // With no system chosen yet the selection cannot be left: after Escape and a tap in the
        // corner there is still no close button to click, and the tools behind it stay out of
        // reach.
        Assert.False(player.CanClick("Close System Selection") || player.CanClick("Fling"));

        player.Click("Known Systems").Click("Sol").Click("Bodies");
        Assert.Equal(["Sun", "Mercury", "Venus", "Earth", "Mars", "Jupiter", "Saturn", "Uranus", "Neptune"], Texts("Entries"));

        player.Click("Systems").Hit(Key.Escape).Wait(seconds: 0.5f);
        // Ten bodies against nine entries: Earth's moon is a body too, but has no entry while it
        // orbits its planet. The count also shows that Escape kept the system.
        Assert.Equal(10, Scene.FindAll<Body>().Count);

        player.Click("Systems").Click("New System").Click("Bodies");
        Assert.Equal(["Sun"], Texts("Entries"));
        // One star is left, with two markers, its icon and its arrow. A higher count would mean
        // that markers of the replaced system stayed behind.
        Assert.Equal(2, UISolar.BodyHolder!.Children.Count);

        player.Click("Bodies").Hit(Key.Escape).Wait(seconds: 0.5f).Click("Settings").Hit(Key.Escape).Wait(seconds: 0.5f).Click("Main Menu");
        player.WaitUntil(() => player.CanClick("System"));
    }

    [Fact]
    public void The_keyboard_goes_on_into_the_page_that_a_card_opens_and_chooses_a_system_there()
    {
        using var player = Player.Start().Click("System").WaitUntil(() => UISolar.solar.Exists()).Wait(seconds: 2);
        // Tab is pressed until the card is selected, six times at the most. If the card is not
        // reached the loop just ends, and the check for Sol below fails instead of the test
        // hanging.
        for (var presses = 0; presses < 6 && Gui.Selected?.Name != "Known Systems"; presses++) player.Hit(Key.Tab);
        player.Hit(Key.Enter).Wait(seconds: 0.6f);
        // No Tab is pressed after Enter, so the opened page itself must have moved the selection
        // to its first system.
        Assert.Equal("Sol", Gui.Selected?.Name);

        player.Hit(Key.Enter).Wait(seconds: 1);
        Assert.Equal(10, Scene.FindAll<Body>().Count);
    }

    [Fact]
    public void The_lit_tool_and_speed_are_the_ones_in_force_and_pressing_them_places_nothing()
    {
        using var player = Player.InSystem();
        // Counted before any tool is taken, and compared after all ten were taken and put down, so
        // that a preview or a placed object left behind shows as a difference.
        var atRest = player.LiveObjects;
        string[] tools = ["Select", "Create Planet", "Drag", "Fling", "Black Hole", "Wormhole", "Generator", "Asteroid", "Beam", "Battleship"];
        string[] categories = ["Gravity", "Destruction"];
        var taken = new List<Tool>();
        foreach (var tool in tools)
        {
            player.Tool(tool).Wait(seconds: 0.3f);
            taken.Add(OrbitalInput.controller!.ActiveInputType);
            Assert.Equal([tool], tools.Where(other => IsLit("Tools/" + other)));
            var index = Array.IndexOf(tools, tool);
            // The order of the tools array carries meaning. The first four stand on the bar itself
            // and light no category, hence -1; the rest come in threes: Black Hole at 4 gives (4 -
            // 4) / 3 = 0, Gravity, and Battleship at 9 gives 5 / 3 = 1, Destruction.
            Assert.Equal(index < 4 ? -1 : (index - 4) / 3, Array.FindIndex(categories, category => IsLit(category)));
            // Choosing a tool folds its category up, so Black Hole cannot be clicked even while it
            // is in hand. The && binds tighter than the ||: the beam's intensity may be clickable
            // for the beam only.
            Assert.False(player.CanClick("Black Hole") || player.CanClick("Beam Intensity") && tool != "Beam");
            Assert.Equal((tool == "Beam", tool == "Create Planet"), (player.CanClick("Beam Mode"), player.CanClick("Next Planets")));
        }

        // Sorted, the types taken must equal the whole enum, so the ten buttons lead to ten
        // different input types and none is left without a button.
        Assert.Equal(Enum.GetValues<Tool>(), taken.Order());
        // The last tool of the loop, the battleship, is still in hand here. A second press on its
        // button puts it down and leaves the select tool lit, and the pointer then rests over the
        // view, where a tool still held could show something.
        player.Click(categories[^1]).Click(tools[^1]).MoveTo(EmptySpace).Wait(seconds: 0.5f);
        Assert.True(IsLit("Tools/Select") && !IsLit("Destruction"));
        Assert.Equal(atRest, player.LiveObjects);

        // A reset folds every menu up and puts the create tool and its planet down.
        player.Click("Gravity").Click("Create Planet").Click("Own Planet Kind");
        Assert.True(IsLit("Own Planet Kind") && !player.CanClick("Black Hole") && OrbitalInput.controller!.ActiveInputType == Tool.SystemPlanet);
        player.Click("Gravity").Click("Reset").Wait(seconds: 0.5f);
        Assert.False(player.CanClick("Black Hole") || player.CanClick("Own Planet Kind") || IsLit("Gravity"));
        // After the reset one press takes the create tool up and the next puts it down. Had the
        // reset left the button out of step with its strip, two presses could end with the strip
        // open.
        Assert.True(UISolar.solar!.chosenPlanet == null && !player.Click("Create Planet").Click("Create Planet").CanClick("Own Planet Kind"));

        // The strip moves two planets a press, and stops with its first or its last planet in view.
        player.Click("Create Planet");
        var strip = UISolar.solar.planetSelectRect;
        // At the start of the strip Previous must do nothing. If it had moved the strip one step
        // to the right, Next would bring it back to 0 and not to minus one step.
        player.Click("Previous Planets").Click("Next Planets");
        Assert.Equal(-UISolar.PlanetScrollStep, strip.AnchoredPosition.X);
        // Twenty presses are meant to run past the end. The strip's right edge must then meet its
        // parent's right edge, with no gap behind the last planet.
        for (var press = 0; press < 20; press++) player.Click("Next Planets");
        Assert.Equal(strip.Node.Parent!.UiRect.ScreenRect.Max.X, strip.ScreenRect.Max.X, tolerance: 0.5f);
        // Taking another tool and coming back starts the strip from its first planet again.
        player.Click("Drag").Click("Create Planet");
        Assert.Equal(0, strip.AnchoredPosition.X);
        player.Click("Create Planet");

        player.Click("Fast").Click("Pause");
        Assert.Equal((0, true, false), (Time.Scale, IsLit("Speeds/Pause"), IsLit("Speeds/Fast")));
        player.Click("Hide").Wait(seconds: 0.6f);
        Assert.False(player.CanClick("Pause"));
        // Pressing Pause a second time returns to a scale of 1, although Fast was in force before
        // the pause.
        player.Click("Hide").Wait(seconds: 0.6f).Click("Pause");
        Assert.Equal((1, false), (Time.Scale, IsLit("Speeds/Pause")));
    }

    /// <summary>A moon that a fling sets free is a body of the system like any other: listed once, and chosen from the list.</summary>
    [Fact]
    public void A_freed_moon_is_listed_once_and_chosen_from_the_list()
    {
        using var player = Player.InSystem();
        player.Click("Create Planet").Click("Next Planets").Click("Mars Kind").Tap(EmptySpace).Wait(seconds: 1);
        player.Click("Moon Switch").Click("Create").Wait(seconds: 2);
        var (mars, moon) = (Player.BodyNamed("Mars"), Player.BodyNamed("Mars")._childOrbit!);
        // While the moon circles its planet it has no entry of its own; the entry has to come when
        // it is set free, and just once.
        Assert.Null(moon.BodySensor.scenePlanetToggle);

        player.Click("Fling").Wait(seconds: 1);
        var from = Player.OnScreen(mars.Node.Position);
        // The fling works like a sling: pulling 200 pixels down throws the planet up, and the moon
        // does not go with it.
        player.MoveTo(from).Press().Glide(from - new Vector2(0, 200), seconds: 0.3f).Release().Wait(seconds: 1);
        Assert.False(moon.IsOrbiting);
        // Inactive entries are searched too, so that the count does not depend on whether the list
        // is open. Assert.Single fails on no entry as well as on two.
        Assert.Single(Scene.FindAll<UIScenePlanetToggle>(includeInactive: true), entry => entry.Node.Name == moon.bodyName + " Entry");

        player.Edit(moon.bodyName);
        Assert.Equal((moon, moon.Node), (SystemController.controller!.selectedBody, Followed));
    }

    /// <summary>The create tool's button shows the planet chosen on the strip in its own colours, lit or not, whatever repaints the bar.</summary>
    [Fact]
    public void The_create_tools_button_shows_the_chosen_planet_in_its_own_colours()
    {
        using var player = Player.InSystem();
        var (hud, ink) = (UISolar.solar!, MasterController.Control!);
        var earth = SystemPlanets.All.Single(planet => planet.planetName == "Earth");
        player.Click("Create Planet").Click("Earth Kind");
        Assert.Equal((true, earth.icon, Color.White), (IsLit("Tools/Create Planet"), hud.planetToggleImage.Sprite, hud.planetToggleImage.Color));

        // A category opened and closed, and the bar's reset after a tap elsewhere, paint every tool button again.
        player.Click("Gravity").Click("Gravity");
        Assert.Equal((true, Color.White), (IsLit("Tools/Create Planet"), hud.planetToggleImage.Color));
        // Called directly instead of through a click, to reach the bar's own repainting. The
        // button must lose its light while the planet's picture keeps its white tint, as any other
        // tint would discolour it.
        hud.OnButtonClickCategory(0);
        Assert.Equal((false, Color.White), (IsLit("Tools/Create Planet"), hud.planetToggleImage.Color));
        hud.CloseToolMenus();

        // The same card again brings back the line icon, in the lit button's ink.
        player.Click("Earth Kind");
        Assert.Equal((hud.defaultPlanetToggleSprite, ink.selectedIconColour), (hud.planetToggleImage.Sprite, hud.planetToggleImage.Color));
        player.Click("Create Planet");
        Assert.Equal((false, ink.defaultIconColour), (IsLit("Tools/Create Planet"), hud.planetToggleImage.Color));
    }

    /// <summary>
    /// A planet that keeps the name it came with is called by its own name in the player's language, also after the language
    /// changes, and a save stores no name of the player's for it; a name the player typed stays as typed. Older saves stored the
    /// definition's English name.
    /// </summary>
    [Theory]
    [InlineData("card", "", "地球", "Earth", "")]
    [InlineData("typed", "Home", "Home", "Home", "Home")]
    [InlineData("tutorial", "", "地球", "Earth", "")]
    [InlineData("older save", "Earth", "地球", "Earth", "")]
    public void A_planet_named_by_its_card_speaks_the_players_language_and_a_typed_name_stays(
        string made, string typed, string japanese, string english, string stored)
    {
        // The language is stored as a preference through Prepare, so the planet is made and first
        // named in Japanese; the switch to English comes later, while the planet is already there.
        using var player = Player.InSystem(options: new() { Prepare = () => Preferences.SetString("USER_LOCALE", "Japanese") });
        var earth = SystemPlanets.All.Single(planet => planet.planetName == "Earth");
        switch (made)
        {
            case "older save":
                // Three dollar signs make {{{ }}} the mark of an inserted value, so the single
                // braces of the JSON can stand as they are.
                var record = $$$"""
                    {"id":7,"bodyName":"Earth","customPlanetName":"{{{typed}}}","mass":1,"position":{"x":1000,"y":0,"z":0},
                     "localTransformScale":{"x":1,"y":1,"z":1},"targetScale":{"x":1,"y":1,"z":1},"rotation":{"x":0,"y":0,"z":0,"w":1}}
                    """;
                // The number at the end of the key is the slot that LoadGame(1) reads, and the
                // text is encrypted with the game's own key, so that the record takes the same way
                // in as a real save.
                Preferences.SetString("SystemSaveGameData1", StringCipher.Encrypt($"{{\"planetBodies\":[{record}]}}", SaveGameData.GetKey()!));
                Assert.True(SystemSaveController.LoadGame(1));
                break;
            case "tutorial":
                // The spawn takes its place from this static field and not from an argument, so
                // the field has to be set before the call.
                SystemController.captureSpawnPlanetPoint = new Vector3(1000, 0, 0);
                SystemController.SpawnSystemPlanet(earth, earth.planetName, "5000", hasMoon: true);
                break;
            default:
                player.Click("Create Planet").Click("Earth Kind").Tap(EmptySpace).Wait(seconds: 1);
                // The field must offer the planet's Japanese name before anything is typed; in the
                // card case it is left untouched, which is what keeps the stored name empty.
                Assert.Equal("地球", Field("Name"));
                if (typed != "") player.Enter("Name", typed);
                player.Click("Create");
                break;
        }

        player.Wait(seconds: 1);
        // The body's bodyName stays Earth in all four cases, also when the player calls it Home.
        // That is why the body can be looked up here, and its record in the save below, without
        // knowing the shown name.
        var sensor = Player.BodyNamed("Earth").BodySensor;
        Assert.Equal(Enumerable.Repeat(japanese, 3), Names(sensor));
        LocalisationController.controller!.SetLocalisation(Language.English);
        player.Wait(seconds: 0.5f);
        Assert.Equal(Enumerable.Repeat(english, 3), Names(sensor));

        SystemSaveController.SaveGame(2);
        // Slot 2 is written after the change to English. An empty customPlanetName means that the
        // name still comes from the definition, and so the older save's stored Earth must come out
        // empty as well.
        Assert.Equal(stored, SaveGameData.LoadSystemGame(2)!.planetBodies.Single(body => body.bodyName == "Earth").customPlanetName);

        // The icon's, the arrow's and the list's, as each reads once it is shown: a hidden label catches up with the language then.
        static IEnumerable<string> Names(BodySensor sensor)
        {
            UILocalisedText[] labels = [.. new[] { sensor._bodyIconInstance!, sensor._bodyIndicatorInstance! }
                .Select(marker => marker.Require<MarkerCaption>().name), sensor.scenePlanetToggle!.localisedText];
            // The labels are brought up to date by hand, since those of a hidden marker or a
            // closed list would otherwise still hold the text of the previous language.
            foreach (var label in labels) label.UpdateLocale();
            return labels.Select(label => label.textComponent.Text);
        }
    }

    [Fact]
    public void All_ten_tools_work_with_a_mouse_from_the_bar()
    {
        using var player = Player.InSystem();
        var star = SystemController.starOrbital!;

        // A planet chosen on the strip skips the list, and comes with its moon.
        player.Click("Create Planet").Click("Next Planets").Click("Mars Kind").Tap(EmptySpace).Wait(seconds: 1);
        Assert.Equal("Mars", Field("Name"));
        player.Click("Moon Switch").Click("Create").Wait(seconds: 2);
        var mars = Player.BodyNamed("Mars");
        // The strip is still open after the planet was created, so another of the same kind could
        // follow at once.
        Assert.True(mars._childOrbit.Exists() && player.CanClick("Mars Kind"));

        var from = Player.OnScreen(mars.Node.Position);
        // The button stays down through the wait, and the distance is measured before the release:
        // a planet let go would move on by itself. It trails the pointer, hence the allowance of
        // 60 pixels.
        player.Click("Drag").MoveTo(from).Press().Glide(from + new Vector2(200, 0), seconds: 0.5f).Wait(seconds: 1.5f);
        Assert.InRange(Vector2.Distance(Player.OnScreen(mars.Node.Position), from + new Vector2(200, 0)), 0, 60);
        player.Release();

        player.Click("Fling").Wait(seconds: 1);
        // The drag has moved the planet, so the place to take hold of it is worked out again.
        from = Player.OnScreen(mars.Node.Position);
        // Two frames pass before the release, so that the line showing the path ahead is drawn
        // while the planet is still held.
        player.MoveTo(from).Press().Glide(from - new Vector2(0, 200), seconds: 0.3f).Frames(2);
        Assert.True(mars._lineRenderer.PositionCount > 100);
        player.Release();
        // The velocity is turned into a direction on the screen by projecting the planet's
        // position with and without it. The pull went down, so the throw must go up, and more up
        // than sideways; the drawn path is gone once the planet is released.
        var thrown = Player.OnScreen(mars.Node.Position + mars._velocity) - Player.OnScreen(mars.Node.Position);
        Assert.True(thrown.Y > 0 && MathF.Abs(thrown.X) < thrown.Y && mars._lineRenderer.PositionCount == 0);

        player.Tool("Asteroid").Hold(Screen.Size * new Vector2(0.3f, 0.75f), seconds: 1);
        Assert.InRange(Scene.FindAll<AsteroidBelt>().Count, 6, 12);

        var sunAt = Player.OnScreen(star.Node.Position);
        player.Tool("Beam").Hold(sunAt, seconds: 0.3f);
        // The same beam on the same star is used in both modes: it first has to lift the
        // temperature above 5778, and after the mode is switched it has to bring it down from what
        // was reached.
        var heated = star.effectiveTemperature;
        player.Click("Beam Mode").Hold(sunAt, seconds: 0.3f);
        Assert.True(heated > 5778 && star.effectiveTemperature < heated);

        player.Tool("Black Hole").Tap(Screen.Size * new Vector2(0.2f, 0.3f));
        // A wormhole needs two taps, one for each mouth. The checks below want two of them, both
        // linked.
        player.Tool("Wormhole").Tap(Screen.Size * new Vector2(0.75f, 0.3f)).Tap(Screen.Size * new Vector2(0.4f, 0.15f));
        player.Tool("Generator").Tap(Screen.Size * new Vector2(0.55f, 0.85f)).Wait(seconds: 0.5f);
        Assert.Single(Scene.FindAll<Body>(), body => body._bodyType == Body.BodyType.Blackhole);
        Assert.All(Scene.FindAll<Wormhole>(), wormhole => Assert.True(wormhole.IsLinked));
        Assert.Equal((2, 1), (Scene.FindAll<Wormhole>().Count, Scene.FindAll<GravityWaveGenerator>().Count));

        player.Tool("Battleship").Tap(EmptySpace).Wait(seconds: 1);
        var ship = OrbitalInput.controller!.SystemBattleship!;
        var start = ship.Node.Position;
        // W is let go after its second, but the space bar stays down, because the laser's line has
        // its two points only while it fires.
        player.HoldKeyFor(Key.W, seconds: 1).HoldKey(Key.Space).Wait(seconds: 0.5f);
        Assert.True(Vector3.Distance(start, ship.Node.Position) > 5 && ship.laser.Node.Require<LineRenderer>().PositionCount == 2);
        // The space bar is released before the ship is left, so that no key is still held when the
        // tools return.
        player.HoldKey(Key.Space, down: false).Click("Leave Ship").Wait(seconds: 1);
        Assert.True(player.CanClick("Destruction") && !player.CanClick("Shoot"));
    }

    [Fact]
    public void A_marker_follows_its_body_with_its_speed_and_gives_way_to_an_arrow_that_knows_the_ship()
    {
        using var player = Player.ChoosingSystem("Sol");
        var earth = Player.BodyNamed("Earth");
        var (icon, arrow) = (earth.BodySensor._bodyIconInstance!, earth.BodySensor._bodyIndicatorInstance!);
        // The shown speed is the body's own and must not change with the pace of time, not even at
        // a standstill. Pause comes twice so that the system runs again afterwards.
        foreach (var speed in (string[])["Fast", "Slow", "Pause", "Pause"])
        {
            player.Click(speed);
            Assert.Equal(["Earth", "30 km/s"], icon.GetAllInChildren<Label>().Select(label => label.Text));
        }

        Assert.True(icon.Active && !arrow.Active && Vector2.Distance(icon.Position.XY, Player.OnScreen(earth.Node.Position)) < 1);

        // The view moves 6000 units away, which puts Earth outside the screen and calls for the
        // arrow, and the arrow has to leave the menu buttons free.
        player.View(new Vector3(6000, 0, 0), zoom: 0.2f);
        Assert.True(arrow.Active && !Covered(arrow).Overlaps(Control("Menus").UiRect.ScreenRect));

        player.Resize(900, 900).Tool("Battleship").Tap(EmptySpace).Wait(seconds: 1);
        var distance = Vector3.Distance(earth.Node.Position, OrbitalInput.controller!.SystemBattleship!.Node.Position);
        // The arrow stands clear of the hide button that stays at the helm, and close by it.
        Assert.True(arrow.Active && !icon.Active);
        var hide = Control("Hide").UiRect.ScreenRect;
        Assert.False(Covered(arrow).Overlaps(hide));
        var (near, far) = (Covered(arrow), hide);
        // On each axis the gap is how far one rectangle begins past the end of the other, tried in
        // both directions, and the larger axis counts. With one ending at x = 150, the other
        // starting at 160 and both at the same height, the result is 10. A negative result would
        // mean an overlap, so the lower limit of 0 excludes that as well.
        var gap = MathF.Max(MathF.Max(far.Min.X - near.Max.X, near.Min.X - far.Max.X), MathF.Max(far.Min.Y - near.Max.Y, near.Min.Y - far.Max.Y));
        Assert.InRange(gap, 0, 0.05f * Screen.Width);
        // While the ship is steered the arrow tells the distance to it, with one unit of the scene
        // written as one Mm.
        Assert.Equal($"{distance:0} Mm", arrow.Require<MarkerCaption>().detail.Text);
        Assert.False(player.CanClick("Menu"));

        player.Click("Leave Ship");
        Assert.True(player.CanClick("Fling") && !player.CanClick("Shoot") && Followed == null);
    }

    [Fact]
    public void A_tap_or_an_entry_follows_a_body_with_the_panel_of_its_kind_until_it_is_let_go()
    {
        using var player = Player.ChoosingSystem("Sol");
        var earth = Player.BodyNamed("Earth");
        player.Tap(Player.OnScreen(Player.BodyNamed("Mars").Node.Position)).Wait(seconds: 0.5f);
        Assert.Equal(("Mars", "Mars"), (Followed?.Name, Field("Name")));
        // Following a body takes the tools away, so Fling serves in these tests as the sign of
        // whether something is still followed.
        Assert.False(player.CanClick("Fling"));

        player.Edit("Sun").Enter("Temperature Field", "1000");
        // The typed 1000 is raised to the lowest temperature allowed, 2400, and the facts follow
        // the corrected value, not the typed one.
        Assert.Equal(("2400", "M, Red dwarf"), (Field("Temperature Field"), Texts("Star Panel/Facts")[0]));
        player.Click("Restore").Click("Temperature More");
        // One step adds 100 to the restored 5778.
        Assert.Equal(5878, SystemController.starOrbital!.effectiveTemperature);
        // Mars's panel was open before the Sun's. Exactly one panel may be left, and it must be
        // the star's kind.
        Assert.IsType<UIStarBodyPanel>(Assert.Single(Scene.FindAll<UISolarPlanetCustomisation>()));

        // Four ways to let a body go, each starting from a fresh selection of Earth. Destroy has
        // to stay last, because Earth is gone after it and could not be selected for another
        // round.
        foreach (var leave in (string[])["Close Planet Panel", "Stop Following", "Earth Entry", "Destroy"])
        {
            player.Edit("Earth");
            Assert.Same(earth.Node, Followed);
            player.Click(leave).Wait(seconds: 0.5f);
            Assert.True(Followed == null && player.CanClick("Fling"), leave);
            Assert.Empty(Scene.FindAll<UISolarPlanetCustomisation>());
        }

        Assert.DoesNotContain("Earth", Texts("Entries"));
        player.Edit("Venus").Click("Reset").Wait(seconds: 0.5f).Click("Bodies");
        // The reset brings the destroyed Earth back, which makes nine entries again, and closes
        // the panel of the planet that was open.
        Assert.Equal(9, Texts("Entries").Length);
        Assert.Empty(Scene.FindAll<UISolarPlanetCustomisation>());
    }

    [Fact]
    public void The_planet_panel_clamps_what_is_typed_ignores_nonsense_and_can_take_it_all_back()
    {
        using var player = Player.ChoosingSystem("Sol").Edit("Earth");
        var earth = Player.BodyNamed("Earth");
        (string Field, string Typed, string Shown)[] edits =
        [
            ("Diameter Field", "500", "1000"), ("Diameter Field", "2,000", "2000"), ("Diameter Field", "1-2", "2000"),
            ("Mass Field", "-0.5", "0.00001"), ("Mass Field", "0.001", "0.0010"), ("Mass Field", "", "0.0010"),
            ("Spin Field", "25", "10"), ("Name", "", "Earth"), ("Name", "Home mm m", "Home mm m"),
        ];
        // The edits build on each other, so their order matters: 1-2 and the empty mass are no
        // numbers and must bring back what the edit before them left. Numbers out of range go to
        // the nearest limit, as 500 to 1000 and 25 to 10, the comma in 2,000 is read as a
        // thousands mark, and an empty name returns the planet's own.
        foreach (var (field, typed, shown) in edits)
        {
            player.Enter(field, typed);
            Assert.Equal(shown, Field(field));
        }

        // The size is kept in units of ten thousand kilometres, so a diameter of 2000 is a scale
        // of 0.2.
        Assert.Equal((0.2f, 0.001f, 10), (earth._targetScale.X, earth._rb.Mass, earth._planetRotation));
        Assert.Equal("Dwarf planet", Texts("Planet Panel/Facts")[0]);
        Assert.True(SystemController.HasMoon());

        // Escape drops the typed x, so the list must still show the name entered before.
        player.Click("Name").Type("x").Hit(Key.Escape).Click("Moon Switch");
        player.Click("Trail Colour").Wait(seconds: 0.5f).Click("Colour 3dff6e");
        Assert.False(SystemController.HasMoon());
        Assert.Equal(Color.Hex(0x3dff6e), earth.BodySensor.scenePlanetToggle!.outline.Color);
        Assert.Contains("Home mm m", Texts("Entries"));

        player.Click("Undo");
        // Undo goes back past all the edits to the state in which the panel was opened: the
        // diameter of 12742 as 1.2742, a mass of 1, the spin, the moon, and below these the colour
        // and the name.
        Assert.Equal((1.2742f, 1, 0.05f, true), (earth._targetScale.X, earth._rb.Mass, earth._planetRotation, SystemController.HasMoon()));
        Assert.Equal(earth.Definition!.uiColor, earth.BodySensor.uiColor);
        Assert.Contains("Earth", Texts("Entries"));
    }

    [Fact]
    public void The_planet_panel_shows_what_its_planet_grows_to_when_another_falls_into_it_but_not_over_what_is_typed()
    {
        using var player = Player.ChoosingSystem("Sol").Edit("Earth");
        var earth = Player.BodyNamed("Earth");
        // Mercury starts 30 units beside Earth with Earth's own velocity plus 30 towards it.
        // Without Earth's share the target would move away along its orbit and the two could miss
        // each other.
        void Hit() => player.AddPlanet("Mercury", earth.Node.Position + Vector3.Right * 30, earth._velocity + Vector3.Left * 30);

        Hit();
        player.Wait(seconds: 3);
        Assert.Equal("Earth", Followed?.Name);
        Assert.True(earth._targetScale.X > 1.3f, $"{earth._targetScale.X}");
        // The expected text comes from the formatting helpers and the body's live values, so the
        // field has to follow the planet's growth, to the same decimals.
        Assert.Equal(PanelNumbers.Write(earth._targetScale.X * SystemController.TenThousandMeterMultiplier), Field("Diameter Field"));
        Assert.Equal(PanelNumbers.GetSmartDecimalPlaces(earth._rb.Mass / SystemController.EarthMass), Field("Mass Field"));

        // The new mass is typed but not yet confirmed. The second hit changes the real mass
        // meanwhile, and the field must keep the player's text; Enter then sets the mass to 2
        // whatever the hit had added.
        player.Click("Mass Field").Hit(Key.Backspace).Type("2");
        var typed = Field("Mass Field");
        Hit();
        player.Wait(seconds: 3);
        Assert.Equal(typed, Field("Mass Field"));
        player.Hit(Key.Enter);
        Assert.Equal(2, earth._rb.Mass / SystemController.EarthMass, tolerance: 1e-4f);
    }

    [Fact]
    public void Restore_heals_a_planet_also_while_it_is_seen_from_far_away()
    {
        using var player = Player.ChoosingSystem("Sol").Edit("Earth");
        var earth = Player.BodyNamed("Earth");
        // The blow lands 6 units above the centre with a reach of 5, so it colours part of the
        // planet for Restore to heal.
        earth.DamageBody(earth.Position + Vector3.Up * 6, range: 5);
        OrbitalInput.controller!.ZoomAmount = 1;
        player.Wait(seconds: 2);
        // Checks the setup: from this distance the renderer shows another mesh than the body's
        // own. If the two were the same, the test would only repeat the near case.
        Assert.NotSame(earth.mesh, earth.meshRenderer.Mesh);

        player.Click("Restore");
        Assert.All(earth.GetColours(), colour => Assert.Equal(Color.Clear, colour));
    }

    [Fact]
    public void Two_names_are_secrets()
    {
        using var player = Player.ChoosingSystem("Tau Ceti");
        var reported = new List<AchievementType>();
        AchievementsController.Reported += (type, _) => reported.Add(type);

        // Neither the star's new name nor the lower-case one on the planet may report anything;
        // only the planet's name in its exact spelling does, in the next step.
        player.Edit("Tau Ceti").Enter("Name", "Pebble").Edit("Boreas").Enter("Name", "pebble");
        Assert.Empty(reported);

        player.Enter("Name", "Pebble").Enter("Name", "everythingmustgo").Wait(seconds: 4);
        // Only the first two reports are compared, in their order, because clearing the system may
        // report more. With fewer than two the range itself throws, and the test fails.
        Assert.Equal([AchievementType.Pebble, AchievementType.EverythingMustGo], reported[..2]);
        Assert.Empty(Scene.FindAll<Body>());
        Assert.False(player.CanClick("Bodies"));
    }

    [Fact]
    public void A_known_planet_is_created_where_it_was_placed_and_an_abandoned_one_leaves_nothing()
    {
        // Time is paused first, because the planet's position is later compared exactly with the
        // point where it was placed.
        using var player = Player.InSystem().Click("Pause").Click("Create Planet").Tap(EmptySpace).Wait(seconds: 0.5f).Click("Mars Card");
        player.Hit(Key.Escape).Wait(seconds: 1);
        // Escape gives the half-made planet up: the one body left is the star, nothing is followed
        // and the tools are back.
        Assert.True(Followed == null && player.CanClick("Fling") && Scene.FindAll<Body>().Count == 1);

        player.Tap(EmptySpace).Wait(seconds: 0.5f).Click("Mars Card").Click("Diameter More").Click("Create").Wait(seconds: 0.5f);
        var mars = Player.BodyNamed("Mars");
        // The scale includes the one step of Diameter More, while the mass stays as it was: the
        // panel does not tie the two together.
        Assert.Equal((0.6879f, 0.107f), (mars._targetScale.X, mars._rb.Mass));
        Assert.Equal(SystemController.captureSpawnPlanetPoint, mars.Node.Position);
        Assert.Null(Scene.Find<UISolarPlanetCreate>());
    }

    [Fact]
    public void A_planet_of_ones_own_with_its_moon_and_the_grids_look_are_back_after_a_restart()
    {
        using var data = new TemporaryFolder();
        // Only the folder is shared with DesignAndSave, so whatever is found below was read back
        // from the saved data.
        FreshProcess.Call(DesignAndSave, data.Path);

        using var player = Player.Start(new() { Scene = SystemScene.Name, Data = data.Path }).Click("Saved Systems").Click("Load Slot 1");
        // Slot 1 is empty, so pressing it must not even ask. Slot 3 is the one that DesignAndSave
        // filled.
        Assert.False(player.CanClick("Yes"));
        player.Click("Load Slot 3").Click("Yes").Wait(seconds: 1);
        Assert.Equal(["System loaded"], Notices());

        // The planet is still found under NP-1, the name it was created with, although its panel
        // shows Haven, the name given afterwards: renaming does not change the bodyName.
        player.Edit("NP-1");
        var planet = SystemController.controller!.selectedBody!;
        Assert.Equal(("Haven", "60000", "30"), (Field("Name"), Field("Diameter Field"), Field("Mass Field")));
        Assert.Equal(Color.Hex(0xff3322), planet.material.GetColor("_Colour1"));
        Assert.True(planet.material.GetFloat("_Gas") > 0 && Control("Planet Panel/Moon Switch").Require<Toggle>().IsOn);
        Assert.Same(planet.Node, planet._childOrbit!._orbitAround);

        // The loader lists the moon with the rest, and setting it free lists it no second time.
        var moon = planet._childOrbit;
        // The planet is given the velocity that it already has, so the moon is set free without a
        // change to the planet's own path.
        planet.OverrideVelocity(planet._velocity);
        player.Frames(2);
        Assert.Single(Scene.FindAll<UIScenePlanetToggle>(includeInactive: true), entry => entry.Node.Name == moon.bodyName + " Entry");

        Assert.False(SetGrid.instance!.GetGridVisibility());
        // The value was set by one click on the slider, which hits it only to about a pixel, hence
        // the tolerance.
        Assert.Equal(4250, ShaderValues.Globals.GetFloat("_RadialGridFade"), tolerance: 50f);
        Assert.Equal(Color.Hex(0x3dff6e), ShaderValues.Globals.GetColor(SetGrid.ColourName));
        // The ring width is moved off its default first, so that Restore Grid has something to
        // undo besides the stored fade.
        player.Click("Grid").Click("_RadialGridRingWidth").Click("Restore Grid");
        Assert.Equal((2000, 0.01f), (Preferences.GetFloat("GridFade"), Control("_RadialGridRingWidth").Require<Slider>().Value));

        // The selection can be left again, although no system was ever chosen but by loading.
        Assert.True(player.Click("Systems").Click("Close System Selection").CanClick("Systems"));
    }

    [Fact]
    public void A_used_slot_asks_before_it_is_overwritten_and_a_damaged_one_says_so_and_changes_nothing()
    {
        using var player = Player.InSystem().Click("Save").Click("Save Slot 1");
        // The player's slot 1 is index 0 in the save data, here as in the key of the damaged save
        // below.
        var stamp = SaveGameData.GetTimeStamp(0);
        // The second's wait gives the clock time to move on; otherwise a slot overwritten in spite
        // of Cancel could carry an equal stamp and pass unnoticed.
        player.Wait(seconds: 1).Click("Save Slot 1").Click("Cancel");
        Assert.Equal(stamp, SaveGameData.GetTimeStamp(0));
        player.Click("Save Slot 1").Click("Yes");
        Assert.NotEqual(stamp, SaveGameData.GetTimeStamp(0));
        Assert.Contains(SaveGameData.GetTimeStamp(0), Texts("Save Slot 1"));

        var sun = Player.BodyNamed("Sun");
        Preferences.SetString("SystemSaveGameData0", "damaged");
        // The pause lets the notice about the save fade, since the check below accepts no notice
        // but the one about the failed load.
        player.Click("Close Save Window").Wait(seconds: 2).Click("Systems").Click("Saved Systems").Click("Load Slot 1");
        var warnings = new List<string>();
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Warning) warnings.Add(line);
        };
        player.Click("Yes");
        // Exactly one warning may be logged, and the load must not throw. Afterwards the running
        // system is untouched and the selection can still be left by Back.
        Assert.StartsWith("Error loading System Vorn game", Assert.Single(warnings));
        Assert.Equal(["This save could not be read"], Notices());
        Assert.True(sun.Exists() && player.CanClick("Back"));
    }

    [Fact]
    public void The_beam_and_the_generator_are_set_on_their_panels()
    {
        // One press of the mode button turns the beam from heating to cooling, held as -1, while
        // the intensity is kept apart from it as a positive number.
        using var player = Player.InSystem().Tool("Beam").Click("Beam Mode").Click("Beam Intensity More");
        Assert.Equal((-1, 1), (OrbitalInput.controller!.BeamTemperature, OrbitalInput.controller.BeamIntensity));

        // The second tap hits the same spot with the select tool and so picks the generator up
        // instead of placing another.
        player.Tool("Generator").Tap(EmptySpace).Click("Select").Tap(EmptySpace).Wait(seconds: 0.5f);
        var generator = Scene.Find<GravityWaveGenerator>()!;
        var range = generator.Range;
        player.Click("Range More");
        Assert.Equal(range + 100, generator.Range);

        player.Click("Destroy").Wait(seconds: 0.5f);
        Assert.True(!generator.Exists() && Followed == null && player.CanClick("Fling") && !player.CanClick("Range More"));
    }

    /// <summary>
    /// Whatever window is open, one opened after it comes in front, or stands apart: no part of it lies under another, and its
    /// title and buttons take the pointer. Each pair that can be open together is tried both ways round.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(608, 1080)]
    public void A_window_that_opens_comes_in_front_of_those_open(int width, int height)
    {
        var windows = SideWindows;
        using var player = Player.ChoosingSystem("Sol", new() { Size = (width, height) });
        // Counts the combinations in which both windows really were open. Without the check at the
        // end, the test could pass by never bringing two together.
        var pairs = 0;
        foreach (var (first, openFirst) in windows)
        {
            foreach (var (then, openThen) in windows.Where(other => other.Window != first))
            {
                openFirst(player);
                player.Wait(seconds: 0.5f);

                // Some open another with them, as a body's panel opens the list: that one was not opened after. And where the first
                // covers what opens the second, as the trail's picker covers the list, the two are not opened in that order.
                if (!OpenWindows().ContainsKey(then) && Opens(openThen))
                {
                    var open = OpenWindows();
                    Assert.True(open.ContainsKey(then), $"{then} did not open after {first} in {width}x{height}");
                    // Opening the second window may close the first, as the Sun's panel replaces
                    // Earth's. Such a pair does not count, but the second still has to lie on top
                    // of whatever remains.
                    if (open.ContainsKey(first)) pairs++;
                    AssertInFront(then, open, $"opened after {first} in {width}x{height}");
                }

                PutEverythingDown(player);
            }
        }

        Assert.True(pairs > windows.Length, $"only {pairs} pairs were open together");

        // Tries to open a window and tells whether its control could be reached. Only the player's
        // own complaint that it cannot click counts as a no; any other exception goes through the
        // filter and fails the test.
        bool Opens(Action<Player> open)
        {
            try
            {
                open(player);
            }
            catch (InvalidOperationException cannotClick) when (cannotClick.Message.StartsWith("Cannot click", StringComparison.Ordinal))
            {
                return false;
            }

            player.Wait(seconds: 0.5f);
            return true;
        }

        static void AssertInFront(string window, Dictionary<string, Node> open, string when)
        {
            var sheet = open[window].UiRect.ScreenRect;
            // Samples the window on a grid from 0.02 to 0.98 of its width and height in steps of
            // 0.08, which makes 13 by 13 points. Starting inside the border keeps the pointer off
            // the very edge.
            for (var x = 0.02f; x < 1; x += 0.08f)
            {
                for (var y = 0.02f; y < 1; y += 0.08f)
                {
                    var point = sheet.Min + sheet.Size * new Vector2(x, y);
                    // A point counts against the window only when the topmost node there belongs
                    // to another open window. Where nothing takes the pointer, NodeAt gives null
                    // and the point passes.
                    var over = open.Keys.FirstOrDefault(other => other != window && Gui.NodeAt(point)?.IsWithin(open[other]) == true);
                    Assert.True(over is null, $"{window}, {when}, lies under {over} at {point}");
                }
            }
        }

    }

    /// <summary>The windows that stand beside the system view, and how each is opened, whatever else is open.</summary>
    private static readonly (string Window, Action<Player> Open)[] SideWindows =
    [
        ("Body List", player => player.Click("Bodies")),
        ("Grid Panel", player => player.Click("Grid")),
        ("Sky Panel", player => player.Click("Sky")),
        ("Side Picker", player => (player.CanClick("NebulaColour1") ? player : player.Click("Sky")).Click("NebulaColour1")),
        ("Beam Panel", player => player.Tool("Beam")),
        ("Planet Panel", player => player.Edit("Earth")),
        ("Star Panel", player => player.Edit("Sun")),
        ("Colour Picker", player => (OpenWindows().ContainsKey("Planet Panel") ? player : player.Edit("Earth")).Click("Trail Colour")),
        ("Generator Panel", player => (player.CanClick("Stop Following") ? player.Click("Stop Following") : player)
            .Tool("Generator").Tap(ClearSpace()).Click("Select").Tap(ClearSpace())),
    ];

    // The same spot each time, so that the select tool finds the generator placed there.
    private static Vector2 ClearSpace() =>
        new[] { EmptySpace, Screen.Size * new Vector2(0.6f, 0.4f), Screen.Size * new Vector2(0.5f, 0.55f) }
            .First(point => Gui.NodeAt(point) is null);

    /// <summary>
    /// The tween sits on a window's sheet, and the window's name is that of the sheet's parent, so
    /// names lead to sheets. A sheet of no height is folded away and does not count as open. Two
    /// open windows of one name would make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, Node> OpenWindows() => Scene.FindAll<WindowTween>()
        .Where(tween => tween.Node.ActiveInTree && tween.Node.UiRect.SizeDelta.Y > 0 && tween.Node.Parent is not null)
        .ToDictionary(tween => tween.Node.Parent!.Name, tween => tween.Node);

    /// <summary>Puts the tool and the followed body down and closes every window.</summary>
    private static void PutEverythingDown(Player player)
    {
        // Where is lazy, so each control is tested only after the one before it was clicked. That
        // matters: Select can be reached only once nothing is followed any more.
        foreach (var control in new[] { "Stop Following", "Select", "Resume" }.Where(player.CanClick)) player.Click(control).Wait(seconds: 0.3f);
        // The names are collected before the loop, so closing windows does not disturb it. It
        // relies on each close button being called Close and the window's name.
        foreach (var name in OpenWindows().Keys) player.Click("Close " + name).Wait(seconds: 0.5f);
        Assert.Empty(OpenWindows());
    }

    /// <summary>
    /// The list's title takes the lines that it needs in the language, up to those the window has room for: a short one, as in
    /// Japanese, leaves no empty band between it and the list, and the list is as much taller.
    /// </summary>
    [Theory]
    [InlineData(Language.Japanese, 608, 1080)]
    [InlineData(Language.Japanese, 1280, 720)]
    [InlineData(Language.English, 608, 1080)]
    [InlineData(Language.Turkish, 608, 1080)]
    public void The_body_lists_title_leaves_no_empty_line_below_it(Language language, int width, int height)
    {
        TextAudit.Install();
        var options = new PlayerOptions { Size = (width, height), Prepare = () => Preferences.SetString("USER_LOCALE", $"{language}") };
        using var player = Player.ChoosingSystem("Sol", options).Click("Bodies").Wait(seconds: 1);
        var sheet = Control("Body List/Sheet");
        var title = sheet.GetAllInChildren<Label>().Single(label => label.Node.Parent?.Name == "Header");
        var scale = sheet.GetInParent<Canvas>()!.ScaleFactor;
        var (text, list) = (title.ScreenTextRect(scale), sheet.Find("Content")!.Find("List")!.UiRect.ScreenRect);

        // Text that does not fit is shrunk, so a fitted size below the font's would mean that the
        // title had too few lines; the half per cent absorbs rounding.
        Assert.True(title.FittedSize(title.Rect.Size) >= title.FontSize * 0.995f, $"the title is shrunk in {language}");
        // Heights count upwards, so the gap runs from the title's lower edge to the list's upper
        // edge. It is measured in pixels, and the allowed half line is therefore multiplied by the
        // canvas scale.
        Assert.True(text.Min.Y - list.Max.Y < WindowSheet.TitleLineHeight / 2 * scale,
            $"{(text.Min.Y - list.Max.Y) / scale:0} units between the title and the list in {language} at {width}x{height}");
    }

    /// <summary>The view is centred on the star when a system is chosen, and stays in sight beside the menu.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(608, 1080)]
    [InlineData(2560, 1080)]
    public void The_in_game_menu_leaves_the_star_in_the_middle_of_the_view_in_sight(int width, int height)
    {
        using var player = Player.ChoosingSystem("Sol", new() { Size = (width, height) }).Wait(seconds: 1).Hit(Key.Escape).Wait(seconds: 1);
        var sun = Player.OnScreen(Player.BodyNamed("Sun").Position);
        var menu = Control("In-Game Menu").Find("Sheet")!.UiRect.ScreenRect;
        Assert.True(player.CanClick("Resume"));

        // Its disc is some forty pixels across at the smallest of these windows.
        const float disc = 40;
        // Being clear on one side is enough: the square that reaches 40 pixels each way from the
        // Sun's centre has to lie wholly left of, right of, below or above the menu.
        Assert.True(sun.X + disc < menu.Min.X || sun.X - disc > menu.Max.X || sun.Y + disc < menu.Min.Y || sun.Y - disc > menu.Max.Y,
            $"The Sun at {sun} stands behind the menu at {menu}");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(608, 1080)]
    public void An_open_category_is_lit_alone_clear_of_the_tool_plate_and_the_arrows_keep_to_the_edge(int width, int height)
    {
        // Only the open category is lit, not the tool still in hand beside it nor that tool's own category.
        using var player = Player.ChoosingSystem("Sol", new() { Size = (width, height) }).Tool("Fling");
        player.Click("Destruction").Wait(seconds: 1);
        Assert.Equal(["Destruction"], LitOnTheBar());
        // The black hole belongs to Gravity, so Gravity would be lit if Destruction were not open.
        // Once Destruction is folded up again below, the light has to return to Gravity.
        player.Click("Destruction").Tool("Black Hole").Click("Destruction").Wait(seconds: 1);
        Assert.Equal(["Destruction"], LitOnTheBar());
        var plate = Control("Tool Hint").UiRect.ScreenRect;
        Assert.All(["Asteroid", "Beam", "Battleship"], tool => Assert.False(Control(tool).UiRect.ScreenRect.Overlaps(plate), tool));

        // A menu floats beside the bar, and takes no edge from the arrows: an arrow that it is in the way of moves along the edge.
        var behindMenu = Player.ScreenCentre + 3 * (Control("Destruction Menu").UiRect.ScreenRect.Centre - Player.ScreenCentre);
        // The point lies three times as far from the centre as the middle of the menu, in the same
        // direction. It is off the screen, and its arrow would have to stand just where the menu
        // is.
        var ray = Camera.Main.ScreenPointToRay(behindMenu);
        // Follows the ray to where its height is 0, the plane of the orbits. With the origin at
        // height 100 and a direction that falls by 0.5, 100 / -0.5 = -200, and taking away -200
        // directions moves 200 along the ray, down by 100. The ray must not run level with the
        // plane.
        player.AddPlanet("Mars", ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y), Vector3.Zero);
        player.Frames(3);
        AssertNoArrowFloats();

        player.Click("Destruction");
        Assert.Equal((true, false), (IsLit("Gravity"), IsLit("Destruction")));

        // A window that opens over the bar folds its menu up, and the first click goes to the window.
        player.Click("Destruction").Wait(seconds: 1).Hit(Key.Escape).Wait(seconds: 1);
        Assert.False(player.CanClick("Beam") || IsLit("Destruction"));
        player.Click("Resume").Wait(seconds: 1);
        Assert.True(player.CanClick("Destruction") && !player.CanClick("Resume") && !player.CanClick("Beam"));
        Assert.Equal(["Gravity"], LitOnTheBar());

        // Something counts as lit when a visible image has the accent colour. Names are sorted, so
        // the expected arrays do not depend on the order in the scene.
        static string[] LitOnTheBar() =>
        [
            .. Scene.FindAll<Image>().Where(image => image.Color == Theme.Accent && image.Node.ActiveInTree && CanvasGroup.Shows(image.Node))
                .Select(image => image.Node.Name).Order(),
        ];
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(608, 1080)]
    public void An_arrow_stands_at_the_screens_edge_wherever_no_control_or_open_panel_is_in_its_way(int width, int height)
    {
        // Following a body with its panel open puts arrows beside the panel, below it and between the controls along the bottom.
        using var player = Player.ChoosingSystem("TRAPPIST-1", new() { Size = (width, height) }).Edit("TRAPPIST-1g").Wait(seconds: 2);
        var followed = Followed!.Position;
        var eye = Camera.Main.Node.Position;
        var round = 0;
        foreach (var towards in new[] { (0.55f, -0.3f), (0.3f, -0.55f), (-0.1f, -0.6f), (-0.6f, -0.45f), (0.62f, 0.2f), (-0.6f, 0.1f) })
        {
            // Each pair is a share of the window's width and height, counted from the centre and
            // then tripled, so the point is well outside: (-0.1, -0.6) becomes 0.3 widths to the
            // left and 1.8 heights down.
            var ray = Camera.Main.ScreenPointToRay(Player.ScreenCentre + 3 * new Vector2(towards.Item1 * width, towards.Item2 * height));
            // The bodies are set four times as far from the camera as the followed one, so that
            // none comes between the two. Their own names let a failure say which arrow it was.
            player.AddPlanet("Mars", ray.Origin + ray.Direction * 4 * Vector3.Distance(eye, followed), Vector3.Zero).bodyName = $"Far {round++}";
        }

        player.Frames(3);
        AssertNoArrowFloats(atLeast: 6);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(608, 1080)]
    public void A_body_behind_a_control_is_marked_by_an_arrow_beside_the_control(int width, int height)
    {
        // As Earth can drift under the Fling button after a fling: neither its ring nor its name would show there.
        using var player = Player.ChoosingSystem("Sol", new() { Size = (width, height) });
        var button = Control("Fling").UiRect.ScreenRect;
        var ray = Camera.Main.ScreenPointToRay(button.Centre);
        var hidden = player.AddPlanet("Mars", ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y), Vector3.Zero);
        player.Frames(3);

        var (icon, arrow) = (hidden.BodySensor._bodyIconInstance!, hidden.BodySensor._bodyIndicatorInstance!);
        // Makes sure of the setup before the arrow is judged: the body's centre really does lie
        // behind the button.
        Assert.True(button.Contains(Player.OnScreen(hidden.Node.Position)));
        Assert.True(arrow.Active && !icon.Active, "the body behind the button has no arrow");
        Assert.False(Covered(arrow).Overlaps(button));
        Assert.Equal("Mars", arrow.Require<MarkerCaption>().name.textComponent.Text);
        AssertNoArrowFloats();
    }

    [Theory]
    [InlineData(2560, 1440)]
    [InlineData(1440, 2560)]
    public void Forty_arrows_aimed_at_one_stretch_of_the_edge_all_find_room_along_it(int width, int height)
    {
        // Forty bodies just past the right side of the screen, a little apart: their arrows all want the same stretch of the edge.
        using var player = Player.ChoosingSystem("Sol", new() { Size = (width, height) }).Click("Pause");
        // The aims run from 0.35 to 0.467 of the height, 0.003 apart. In 2560 by 1440 that is
        // about 4 pixels between neighbours and 168 in all, far too little for forty names, so the
        // arrows have to spread along the edge.
        for (var i = 0; i < 40; i++)
        {
            var ray = Camera.Main.ScreenPointToRay(new Vector2(1.2f * width, (0.35f + 0.003f * i) * height));
            player.AddPlanet("Mars", ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y), Vector3.Zero).bodyName = $"Far {i}";
        }

        player.Frames(3);
        AssertNoArrowFloats(atLeast: 40);
        var arrows = UISolar.BodyHolder!.Children.Select(marker => marker.Require<MarkerCaption>())
            .Where(caption => caption.isArrow && caption.Node.ActiveInTree).Select(caption => (caption, covered: Covered(caption.Node))).ToArray();
        foreach (var (arrow, covered) in arrows)
        {
            var name = $"{arrow.name.textComponent.Text} at {covered.Min} in {width}x{height}";
            // The larger of the two corners equals the screen's size only if the arrow reaches
            // beyond it on neither axis: a right edge at 2600 in a width of 2560 would give 2600
            // and fail.
            Assert.True(covered.Min is { X: >= 0, Y: >= 0 } && Vector2.Max(covered.Max, Screen.Size) == Screen.Size, name);
            // With no overlap FirstOrDefault gives an empty tuple, whose caption is null; the next
            // line tests that.
            var over = arrows.FirstOrDefault(other => other.caption != arrow && other.covered.Overlaps(covered));
            Assert.True(over.caption is null, $"{name} lies under {over.caption?.name.textComponent.Text} at {over.covered.Min} of {arrows.Length}");
        }
    }

    [Fact]
    public void While_a_body_moves_among_forty_arrows_at_one_stretch_of_the_edge_no_arrow_comes_to_overlap_another()
    {
        using var player = Player.ChoosingSystem("Sol", new() { Size = (2560, 1440) }).Click("Pause");
        var bodies = Enumerable.Range(0, 40).Select(i => player.AddPlanet("Mars", Beyond(0.35f + 0.003f * i), Vector3.Zero)).ToArray();
        // Those that found no room at first look round the edge a few at a time.
        player.Frames(30);
        // Body 20 starts at 0.41 of the height and ends at 0.418, so its aim passes those of its
        // neighbours at 0.413 and 0.416. The arrows are measured after each single frame, so an
        // overlap that lasts one frame is caught as well.
        for (var step = 1; step <= 8; step++)
        {
            // A pixel and a half a frame along the edge, among the rest.
            bodies[20].Node.Position = Beyond(0.35f + 0.003f * 20 + 0.001f * step);
            player.Frames(1);
            var arrows = bodies.Select(body => (body, covered: Covered(body.BodySensor._bodyIndicatorInstance!))).ToArray();
            foreach (var (body, covered) in arrows)
            {
                var over = arrows.FirstOrDefault(other => other.body != body && other.covered.Overlaps(covered));
                Assert.True(over.body is null, $"arrow {Array.IndexOf(bodies, body)} lies under arrow {Array.IndexOf(bodies, over.body)} after {step} frames");
            }
        }

        // Gives the place in the plane of the orbits that is seen a fifth of the width past the
        // right side, at a share of the height.
        Vector3 Beyond(float up)
        {
            var ray = Camera.Main.ScreenPointToRay(new Vector2(1.2f * Screen.Width, up * Screen.Height));
            return ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
        }
    }

    /// <summary>
    /// Whatever window or panel stands over the view, a body behind it, or beside it where its name has no room, is named by an arrow
    /// clear of it, as Jupiter was not between the body list and the menus; one beside it with room keeps its own name, clear of it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(608, 1080)]
    public void A_body_behind_or_beside_any_window_is_named_clear_of_it(int width, int height)
    {
        (string Window, Action<Player> Open)[] windows =
        [
            .. SideWindows,
            ("Save Window", player => player.Click("Save")),
            ("In-Game Menu", player => player.Click("Menu")),
            ("Destruction Menu", player => player.Click("Destruction")),
        ];
        using var player = Player.InSystem(options: new() { Size = (width, height) });
        // The new system has only its star, but some of the windows are opened through Earth's
        // panel, so an Earth is needed.
        player.AddPlanet("Earth", new Vector3(0, 0, 400), Vector3.Zero);
        player.Click("Pause");
        foreach (var (window, open) in windows)
        {
            open(player);
            player.Wait(seconds: 0.6f);
            // Windows are measured by their sheet, found through its tween. What has no tween of
            // its own, such as a tool menu, is measured by the control of that name.
            var sheet = (Scene.FindAll<WindowTween>().FirstOrDefault(tween => tween.Node.Parent?.Name == window)?.Node ?? Control(window))
                .UiRect.ScreenRect;
            // The centre stands for a body behind the window. Round it come twelve points, 6
            // pixels outside each of the four sides at a tenth, half and nine tenths of its
            // length.
            var points = new List<Vector2> { sheet.Centre };
            foreach (var along in new[] { 0.1f, 0.5f, 0.9f })
            {
                var (x, y) = (sheet.Min.X + sheet.Size.X * along, sheet.Min.Y + sheet.Size.Y * along);
                points.AddRange([new(sheet.Min.X - 6, y), new(sheet.Max.X + 6, y), new(x, sheet.Min.Y - 6), new(x, sheet.Max.Y + 6)]);
            }

            // Points beyond the screen, as beside a window that stands at its edge, are left out:
            // only a body in view can have its name crowded by the window.
            foreach (var point in points.Where(point => new Rect(Vector2.One, Screen.Size - 2 * Vector2.One).Contains(point)))
            {
                // Nearer than the followed body, which would hide it.
                var ray = Camera.Main.ScreenPointToRay(point);
                // While a body is followed, half its distance puts the new one in front of it.
                // Otherwise the ray is followed down to the plane of the orbits.
                var reach = Followed is { } followed ? Vector3.Distance(ray.Origin, followed.Position) / 2 : -ray.Origin.Y / ray.Direction.Y;
                var body = player.AddPlanet("Mars", ray.Origin + ray.Direction * reach, Vector3.Zero);
                player.Wait(seconds: 0.4f);
                if (!body.Node.Exists()) continue; // It fell into the star.

                var (icon, arrow) = (body.BodySensor._bodyIconInstance!, body.BodySensor._bodyIndicatorInstance!);
                var caption = (icon.Active ? icon : arrow).Require<MarkerCaption>();
                var plate = caption.plate.Node.UiRect.ScreenRect;
                var where = $"beside the {window} at {point} in {width}x{height}";
                // Exactly one of the two markers may be shown, the icon or the arrow; both or
                // neither is a failure.
                Assert.True(icon.Active != arrow.Active, where);
                Assert.True(!sheet.Contains(point) || arrow.Active, $"no arrow for a body behind the {window} at {point} in {width}x{height}");
                // Only another body's name, which was there first, may take its place.
                var others = UISolar.BodyHolder!.Children.Where(marker => marker.Active && marker != icon && marker != arrow);
                var crowded = others.Any(marker => marker.Require<MarkerCaption>().Covered.Overlaps(plate));
                Assert.True(caption.plate.Alpha == 1 || crowded, $"no name {where}");
                Assert.Equal("Mars", caption.name.textComponent.Text);
                // Only a name that can be seen may be in the way, so a plate faded to nothing is
                // not held against the window.
                Assert.False(caption.plate.Alpha > 0 && (plate.Overlaps(sheet) || (arrow.Active && Covered(arrow).Overlaps(sheet))),
                    $"the name is under the window {where}");
                body.Node.Destroy();
                // The frames let the markers of the destroyed body go before the next is placed,
                // or its name could crowd the new one.
                player.Frames(2);
            }

            // The tool menu is no window with a close button, so PutEverythingDown does not fold
            // it; a second click on its category does.
            if (player.CanClick("Asteroid")) player.Click("Destruction");
            PutEverythingDown(player);
        }
    }

    /// <summary>
    /// A caption that keeps its place while arrows come, go and slide along the edge about it stands where it would be placed afresh
    /// from the controls and arrows of that frame.
    /// </summary>
    [Fact]
    public void A_caption_among_moving_arrows_stands_where_it_would_be_placed_afresh()
    {
        using var player = Player.InSystem();
        SystemBenchmark.AddEarths(120);
        player.Frames(3).View(Vector3.Zero, zoom: 0.35f);
        // Time runs fast, so that planets and arrows shift visibly from one frame to the next and
        // captions have a reason to move.
        Scene.Find<OrbitalGameController>()!.SetSpeed(20);

        var (fresh, moves) = (new RectGrid(), 0);
        var before = new Dictionary<MarkerCaption, (Vector2, Vector2)>();
        for (var frame = 0; frame < 240; frame++)
        {
            player.Frames();
            fresh.Clear(Screen.Size);
            // The grid is filled with the controls and arrows of this frame, but not with
            // captions. PlaceCaption then decides from the same obstacles that the game had,
            // without its memory of the frame before.
            fresh.AddRange(UISolar.Covers);
            fresh.AddRange(UISolar.ArrowsPlaced);
            foreach (var caption in UISolar.BodyHolder!.Children.Where(marker => marker.Active).Select(marker => marker.Require<MarkerCaption>()))
            {
                if (caption.isArrow) continue;

                var plate = caption.plate.Node.UiRect;
                // PlaceCaption moves the plate itself, so where the game had put it has to be
                // noted first.
                var stood = (plate.Pivot, plate.AnchoredPosition);
                BodySensor.PlaceCaption(caption, fresh);
                Assert.Equal((plate.Pivot, plate.AnchoredPosition), stood);
                // Counts how often a caption stands elsewhere than in the frame before. A caption
                // seen for the first time has nothing to be compared with and does not count.
                if (before.TryGetValue(caption, out var was) && was != stood) moves++;
                before[caption] = stood;
            }
        }

        // Captions did change their places, or the crowd never moved them.
        Assert.InRange(moves, 10, int.MaxValue);
    }

    /// <summary>What an arrow and its caption cover of the screen.</summary>
    private static Rect Covered(Node arrow)
    {
        // The rectangle spans the arrow's mark and its name together, including any space between
        // them.
        var caption = arrow.Require<MarkerCaption>();
        return caption.plate.Node.UiRect.ScreenRect.Union(caption.mark.Node.UiRect.ScreenRect);
    }

    /// <summary>
    /// An arrow, as it is drawn, stands on the screen's edge unless a control, another arrow or the screen's end is in its way there,
    /// and neither it nor its name touches a control.
    /// </summary>
    private static void AssertNoArrowFloats(int atLeast = 1)
    {
        // Stepping aside from another arrow may take one a little way in.
        var (centre, aside) = (Player.ScreenCentre, 0.03f * MathF.Min(Screen.Width, Screen.Height));
        var arrows = UISolar.BodyHolder!.Children.Select(marker => marker.Require<MarkerCaption>())
            .Where(caption => caption.isArrow && caption.Node.ActiveInTree)
            .Select(caption => (caption, covered: caption.plate.Node.UiRect.ScreenRect.Union(caption.mark.Node.UiRect.ScreenRect)))
            .ToArray();
        // Without a minimum, a screen with no arrows at all would pass the loop below unexamined.
        Assert.True(arrows.Length >= atLeast, $"{arrows.Length} arrows");
        foreach (var (arrow, covered) in arrows)
        {
            var offset = arrow.mark.Node.UiRect.ScreenRect.Centre - centre;
            // The arrow's area is grown by one pixel on each side, so it must keep a little
            // distance from the controls instead of merely not overlapping them.
            Assert.DoesNotContain(UISolar.Covers, cover => cover.Overlaps(new Rect(covered.Min - Vector2.One, covered.Size + 2 * Vector2.One)));
            var outer = BodySensor.EdgeOffset(offset, BodySensor.ArrowEdge(centre, null));
            // Asks what would be in the way if the arrow were moved straight out to the edge. With
            // its mark 500 from the centre and the edge at 600 in that direction, the whole
            // rectangle is moved by 100.
            var there = new Rect(covered.Min + outer - offset, covered.Size);
            var onScreen = Vector2.Max(there.Min, Vector2.Zero) == there.Min && Vector2.Min(there.Max, Screen.Size) == there.Max;
            var blocked = !onScreen || UISolar.Covers.Any(cover => cover.Overlaps(there))
                || arrows.Any(other => other.caption != arrow && other.covered.Overlaps(there));
            // An arrow may stand in from the edge by up to 3 per cent of the shorter side, 21.6
            // pixels in 1280 by 720, for no stated reason. One further in needs an obstacle at its
            // place on the edge.
            Assert.True(offset.Length() > outer.Length() - aside || blocked,
                $"{arrow.name.textComponent.Text} floats at {centre + offset}, {outer - offset} in from the edge, in {Screen.Width}x{Screen.Height}");
        }
    }

    [Fact]
    public void No_control_is_off_the_screen_or_under_another_in_any_shape_of_window()
    {
        using var player = Player.ChoosingSystem("Sol").Click("Bodies");
        Check("Fling", "Destruction", "Faster");
        player.Click("Create Planet");
        Check("Next Planets", "Own Planet Kind");
        player.Click("Gravity");
        Check("Black Hole", "Generator");
        Assert.False(player.CanClick("Next Planets"));
        player.Click("Destruction");
        Check("Asteroid", "Battleship");
        player.Click("Destruction");
        player.Click("Gravity").Click("Create Planet");
        player.Edit("Earth");
        Check("Stop Following", "Destroy", "Close Planet Panel", "Neptune Entry");
        player.Click("Systems").Click("Known Systems");
        Check("Sol", "TRAPPIST-1", "Back");

        // Runs the same checks in seven window shapes for the controls that are open at the
        // moment. The last shape is 1280 by 720, so the clicks between two calls take place in
        // that one.
        void Check(params string[] expected)
        {
            (int, int)[] sizes = [(960, 540), (540, 960), (1024, 768), (768, 1024), (800, 800), (2560, 1080), (1280, 720)];
            foreach (var (width, height) in sizes)
            {
                player.Resize(width, height).Wait(seconds: 0.4f);
                Assert.All(expected, name => Assert.True(player.CanClick(name), $"{name} at {width}x{height}"));

                // A control counts as shown when the pointer at its centre would reach it. One
                // whose centre is covered drops out of this array, and is noticed only if it is
                // among the expected names.
                var shown = Scene.FindAll<Control>().Select(control => control.Node)
                    .Where(node => Gui.NodeAt(node.UiRect.ScreenRect.Centre)?.IsWithin(node) == true).ToArray();
                foreach (var (node, rect) in shown.Select(node => (node, node.UiRect.ScreenRect)))
                {
                    Assert.True(rect.Min is { X: >= 0, Y: >= 0 } && Vector2.Max(rect.Max, Screen.Size) == Screen.Size, node.Name);
                    // Controls that take the pointer may not overlap each other at all, not even
                    // by their edges.
                    Assert.DoesNotContain(shown, other => other != node && other.UiRect.ScreenRect.Overlaps(rect));
                }

                // Nor is an arrow at the edge, which names its body in full view.
                var arrows = UISolar.BodyHolder!.Children.Select(marker => marker.Require<MarkerCaption>())
                    .Where(caption => caption.isArrow && caption.Node.ActiveInTree && CanvasGroup.Shows(caption.Node)).ToArray();
                foreach (var arrow in arrows)
                {
                    var covered = arrow.plate.Node.UiRect.ScreenRect.Union(arrow.mark.Node.UiRect.ScreenRect);
                    var name = $"{arrow.name.textComponent.Text} at {width}x{height}";
                    // The name must also be readable: not empty, and more than half opaque.
                    Assert.True(arrow.name.textComponent.Text != "" && arrow.plate.Alpha > 0.5f, name);
                    Assert.True(covered.Min is { X: >= 0, Y: >= 0 } && Vector2.Max(covered.Max, Screen.Size) == Screen.Size, name);
                    Assert.DoesNotContain(shown, node => node.UiRect.ScreenRect.Overlaps(covered));
                }

                // The one case without arrows is the page of known systems, recognised by Sol
                // among the expected names, since it lies over the view.
                Assert.True(arrows.Length > 0 || expected.Contains("Sol"), $"no arrows at {width}x{height}");
            }
        }
    }

    /// <summary>
    /// Single makes this a check as well: it throws when no field or more than one has that name,
    /// as when two panels were open together.
    /// </summary>
    private static string Field(string name) => Scene.FindAll<TextField>().Single(field => field.Node.Name == name).Text;

    private static string[] Notices() =>
        [.. Canvas.All.Single(canvas => canvas.Node.Name == "Notices").Node.GetAllInChildren<Label>().Select(label => label.Text)];

    /// <summary>
    /// The first half of the restart test. Its numbers, colours, names and slot are what that test
    /// expects to find again, so they have to be changed on both sides.
    /// </summary>
    private static void DesignAndSave(string data)
    {
        using var player = Player.InSystem(options: new() { Data = data });
        player.Click("Grid").Click("_RadialGridFade").Click(SetGrid.ColourName).Click("Colour 3dff6e").Click("Grid");

        player.Click("Create Planet").Tap(EmptySpace).Wait(seconds: 0.5f).Click("Own Planet").Enter("Name", "NP-1");
        player.Enter("Diameter Field", "60000").Enter("Mass Field", "30").Click("Gas Switch").Click("Moon Switch");
        player.Click("_Colour1").Wait(seconds: 0.5f).Click("Colour ff3322").Click("Create").Wait(seconds: 0.5f);
        // The planet is renamed only after it was created, so the save has to hold both names:
        // NP-1, by which it is found, and Haven, which is shown.
        player.Edit("NP-1").Enter("Name", "Haven").Click("Save").Click("Save Slot 3");
        Assert.Equal(["System saved"], Notices());
    }
}
