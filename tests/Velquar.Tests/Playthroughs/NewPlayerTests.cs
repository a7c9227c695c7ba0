/*
 * Plays through the opening of the game as a new player would, from the tutorials and first level
 * to the hints and glows in the planet picker. The tests drive a simulated player by clicks, drags
 * and waits, then read the game's static state, such as statistics, preferences and the current
 * tutorial step. The restart test runs its first sitting through FreshProcess and shares a data
 * folder with it, so the second sitting sees just what was written there, and the counts come back
 * as printed text. Steps depend on order: a tutorial moves on by the Next button or by the action
 * it asks for.
 */
using static Velquar.Tests.HudRig;

namespace Velquar.Tests;

public sealed class NewPlayerTests
{
    [Fact]
    public void A_new_player_is_taught_reaches_level_2_takes_what_it_brings_and_keeps_it_all_over_a_restart()
    {
        using var data = new TemporaryFolder();
        // The sitting's figures come back as text: a last line of "statistics 42 3" is read as 42
        // seconds and 3 weapons. Any other number of parts on that line ends in a FormatException
        // that carries the whole output.
        var (played, fired) = Statistics(FreshProcess.Call(FirstSitting, data.Path));
        // Guards the comparisons below, which would prove little if the first sitting had recorded
        // next to nothing.
        Assert.True(played >= 10 && fired >= 2, $"{played} s played and {fired} weapons fired in the first sitting");

        using var player = Player.Start(new() { IsNew = true, Data = data.Path });
        Assert.False(UITutorial.IsRunning);
        // The first sitting went on counting while it closed, and this one while it opened.
        var resumed = StatisticsController.TimePlayed;
        // Weapons fired must match exactly, since nothing fires while a sitting closes or opens,
        // whereas the time is given three seconds of slack.
        Assert.Equal(fired, StatisticsController.WeaponsFired);
        Assert.InRange(resumed, played, played + 3);
        player.Wait(seconds: 2.2f);
        // The clock counts whole seconds, so a wait of 2.2 s must add 2, with the odd 0.2 s
        // keeping the check off the edge of a second.
        Assert.Equal(resumed + 2, StatisticsController.TimePlayed);
        player.Click("Planet").WaitUntil(() => Scene.ActiveName == "Planet").Wait(seconds: 2);
        Assert.False(UITutorial.IsRunning || Glows("Planets"));
        // The level and the destroyed planet were earned in the first sitting, and nothing has
        // been fired in this one, so both values can come only from the data folder.
        Assert.Equal((2, 1), (LevelController.GetCurrentLevel(), StatisticsController.PlanetsDestroyed));
        Assert.Equal("Europa", player.Choose("Rainbow Laser").ChoosePlanet("Europa").PlanetName);
    }

    /// <summary>
    /// Turning the view takes the tutorial from step 0 to step 1. The second StartTutorial then has
    /// to leave that progress and the single instance as they are, and the portrait card for step 1
    /// has to be showing after the resize.
    /// </summary>
    [Fact]
    public void A_tutorial_turns_with_the_window_starts_only_once_and_gives_Earth_back_when_skipped()
    {
        using var player = Player.Start(new() { IsNew = true, Scene = "Planet" }).Click("Deny").TurnTheView();
        UITutorial.instance!.StartTutorial();
        player.Resize(720, 1280);
        Assert.Equal(1, Assert.Single(Scene.FindAll<UITutorialInstance>()).tutorialPortrait[1].Alpha);

        player.Click("Skip Tutorial");
        // Skipping leaves the same state as finishing: the planet is Earth, nothing is running,
        // and the preference is set so that the tutorial counts as completed.
        Assert.Equal(("Earth", false, 1), (player.PlanetName, UITutorial.IsRunning, Preferences.GetInt("planetVornTutorialCompleted")));
    }

    [Fact]
    public void After_the_planet_tutorial_the_HUD_asks_for_a_weapon_and_lights_up_when_the_planet_is_tapped_without_one()
    {
        // With the menu tutorial already marked as seen, the planet scene can be entered directly
        // and its own tutorial runs.
        using var player = Player.Start(new() { IsNew = true, Scene = "Planet", Prepare = () => Preferences.SetInt(UITutorial.MenuKey, 1) });
        // Two of the steps are passed by acting and not by the button: turning the view, and
        // firing at the planet. The calls to Next cover the steps between and after them.
        Next(player.Click("Deny").Wait(seconds: 2).TurnTheView(), steps: 2).Wait(seconds: 0.3f).FireAtCentre().Wait(seconds: 1);
        Next(player, steps: 2).Wait(seconds: 1);
        Assert.Equal(("Earth", false, null), (player.PlanetName, UITutorial.IsRunning, SelectedWeapon));

        // Single insists on one label under the plate. The same label object is read again after
        // each action below, so the plate has to change in place and not be replaced.
        var plate = Control("Weapon Name").GetAllInChildren<Label>().Single();
        Assert.Equal(("Choose a weapon first", Theme.FaintInk), (plate.Text, plate.Color));
        // No weapon is selected, so the press cannot fire. What it must do is change the hint from
        // the faint ink to the accent colour within two frames.
        player.FireAtCentre().Frames(2);
        Assert.Equal(Theme.Accent, plate.Color);

        player.Choose("Laser").Frames(2);
        Assert.Equal(("Laser", Theme.Ink), (plate.Text, plate.Color));
    }

    [Fact]
    public void The_system_tutorial_waits_for_each_tool_frames_its_planet_and_has_the_player_make_one_and_throw_it()
    {
        using var player = Player.Start(new() { IsNew = true, Scene = "System", Prepare = HaveSeenTheOthers }).Click("Deny");
        // Entering the scene is not enough to start this tutorial; it begins once a new system is
        // opened.
        Assert.False(UITutorial.IsRunning);

        player.Click("New System").Wait(seconds: 1);
        // At steps 0 and 1 the Next button is out of reach, so the player has to do what is asked:
        // a drag leads to step 1, and making a planet and placing it leads to step 3.
        Assert.Equal((0, false), (UITutorial.instance!.tutorialStep, player.CanClick("Next Step")));
        player.Drag(Player.EmptySky, Player.EmptySky + new Vector2(200, 0)).Wait(seconds: 1);
        Assert.Equal((1, false), (UITutorial.instance.tutorialStep, player.CanClick("Next Step")));
        player.Click("Create Planet").Wait(seconds: 1).Tap(Player.EmptySky).Wait(seconds: 1);
        Assert.Equal(3, UITutorial.instance.tutorialStep);

        // Looking at it closely, then away, before the throw: the steps bring it back to the middle of the system's view.
        // The entry that the pointer chose keeps no unseen hold on Enter, which goes on as the card's accent button does.
        Next(player, steps: 1).Click("Bodies").Click("Earth Entry").Wait(seconds: 1);
        player.Wait(seconds: 0.3f).Hit(Key.Enter).Wait(seconds: 1.5f);
        // Enter has moved the tutorial from step 4 to 5. Had the chosen entry still held Enter,
        // the step would have stayed at 4.
        Assert.Equal((5, false, true), (UITutorial.instance.tutorialStep, player.CanClick("Next Step"), player.CanClick("Fling")));
        // The drag moves the view before the throw, so the check that Earth is near the middle
        // cannot pass merely because the camera was never moved.
        player.Drag(Player.EmptySky, Player.EmptySky + new Vector2(400, 250)).Click("Fling").Wait(seconds: 1.5f);
        Assert.Equal(6, UITutorial.instance.tutorialStep);
        // Forty pixels in any direction are allowed, since the planet is moving while the camera
        // follows it.
        Assert.InRange(Vector2.Distance(EarthOnScreen(), Screen.Size / 2), 0, 40);

        // The wheel zooms towards the middle, and the planet keeps to its orbit all the while.
        for (var notch = 0; notch < 8; notch++) player.MoveTo(Screen.Size / 2).Scroll(1).Frames(3);
        // Four seconds let the planet travel along its orbit, so the next check fails if the zoom
        // left the camera behind.
        player.Wait(seconds: 4);
        Assert.InRange(Vector2.Distance(EarthOnScreen(), Screen.Size / 2), 0, 40);

        // A planet that the camera follows cannot be thrown, and its panel covers the tools.
        player.Click("Earth Entry").Wait(seconds: 3);
        Assert.True(player.CanClick("Fling") && !OrbitalCamera.instance!.followTarget.Exists());

        // The planet is drawn far smaller than a pixel: a press on its marker beside it takes it.
        var beside = EarthOnScreen() + new Vector2(0, 12);
        // The drag starts 12 pixels from the planet's centre and must still take hold of it. That
        // passes the last step that waits for an action, and one press of Next ends the tutorial.
        Next(player.Drag(beside, beside + new Vector2(60, 0)).Wait(seconds: 0.4f), steps: 1);
        Assert.Equal((false, false), (UITutorial.IsRunning, Preferences.Has("ForceTutorial")));

        static Vector2 EarthOnScreen() => Player.OnScreen(Player.BodyNamed("Earth").Position);

        // Marks the menu and planet tutorials as seen, so that the system tutorial is the one left
        // to run.
        static void HaveSeenTheOthers()
        {
            Preferences.SetInt(UITutorial.MenuKey, 1);
            Preferences.SetInt(UITutorial.PlanetKey, 1);
        }
    }

    /// <summary>The player opens the star before the tutorial asks for a tool, so that its panel stands where the tools were.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(608, 1080)]
    public void Each_step_of_the_system_tutorial_rings_the_control_it_points_at_within_reach(int width, int height)
    {
        // The size picks the landscape or the portrait set of cards. Deleting the system key makes
        // this player due for the system tutorial again.
        var beginner = new PlayerOptions { Size = (width, height), IsBeginner = true, Prepare = () => Preferences.Delete(UITutorial.SystemKey) };
        using var player = Player.ChoosingSystem("Alpha Centauri", beginner).Wait(seconds: 1).Edit("Alpha Centauri").Wait(seconds: 1);
        player.Drag(Player.EmptySky, Player.EmptySky + new Vector2(200, 0)).Wait(seconds: 1);
        AssertRinged(1, "Create Planet");
        player.Click("Create Planet").Wait(seconds: 1);
        AssertRinged(2, "Create Planet");
        // The point is a share of the screen, so it suits both shapes: (896, 288) at 1280 by 720,
        // and about (426, 432) at 608 by 1080.
        player.Tap(Screen.Size * new Vector2(0.7f, 0.4f)).Wait(seconds: 1);
        // Step 3 is checked by number alone, as no control is named for it here.
        Assert.Equal(3, UITutorial.instance!.tutorialStep);
        Next(player, steps: 1).Wait(seconds: 1);
        AssertRinged(4, "Bodies");
        player.Edit("Earth").Wait(seconds: 1);
        Next(player, steps: 1).Wait(seconds: 1);
        AssertRinged(5, "Fling");
        player.Click("Fling").Wait(seconds: 1);
        AssertRinged(6, "Fling");
        var earth = Player.OnScreen(Player.BodyNamed("Earth").Position) + new Vector2(0, 12);
        player.Drag(earth, earth + new Vector2(60, 0)).Wait(seconds: 1.5f);
        AssertRinged(7, "Tools");

        // Checks that the tutorial is at the given step, that its ring encloses the reachable
        // controls under the target, and that the ring does not cut through their labels. The
        // target may name a control or a group that holds several.
        static void AssertRinged(int step, string target)
        {
            Assert.Equal(step, UITutorial.instance!.tutorialStep);
            var set = Scene.Find<UITutorialInstance>()!;
            // The ring is taken from the set that matches the window: a wide window reads
            // tutorials and a tall one tutorialPortrait, both indexed by step.
            var ring = (Screen.Width > Screen.Height ? set.tutorials : set.tutorialPortrait)[step].Node.Find("Ring")!.UiRect.ScreenRect;
            var controls = Scene.FindAll<Control>().Where(control => control.IsWithinReach && Within(control.Node, target)).ToList();
            // Without this check, a target that is hidden or misnamed would leave the loops below
            // with nothing to test, and the step would pass.
            Assert.True(controls.Count > 0, $"Nothing of {target} is within reach at step {step}");
            foreach (var rect in controls.Select(control => control.Node.UiRect.ScreenRect))
            {
                // The comparison is strict, so a ring that merely touches an edge of the control
                // fails as well.
                Assert.True(ring.Min.X < rect.Min.X && ring.Min.Y < rect.Min.Y && ring.Max.X > rect.Max.X && ring.Max.Y > rect.Max.Y,
                    $"The ring {ring} at step {step} leaves {target}'s {rect} out");
            }

            // A button's name under it is within the ring or clear of it, never struck through.
            var scale = set.Node.GetInParent<Canvas>()!.ScaleFactor;
            // A label is looked for among the siblings of each control, because the name under a
            // button is not a child of the button itself.
            foreach (var label in controls.SelectMany(control => control.Node.Parent!.Children).Select(node => node.Get<Label>()))
            {
                // Siblings without a label, hidden ones and those with empty text draw nothing
                // that a ring could strike through.
                if (label is null || !label.Node.ActiveInTree || label.Text == "") continue;

                var text = label.ScreenTextRect(scale);
                // Text that touches the ring's edge from within still counts as inside; otherwise
                // it must not overlap the ring at all.
                var inside = ring.Min.X <= text.Min.X && ring.Min.Y <= text.Min.Y && ring.Max.X >= text.Max.X && ring.Max.Y >= text.Max.Y;
                Assert.True(inside || !text.Overlaps(ring), $"The ring {ring} at step {step} strikes through \"{label.Text}\" at {text}");
            }
        }

        // Climbs from the node to the root, so a control deep inside a group called "Tools"
        // matches that name. Running out of parents gives false.
        static bool Within(Node? node, string name) => node is not null && (node.Name == name || Within(node.Parent, name));
    }

    /// <summary>
    /// Both routes unlock FlatEarth, but only carving earns the achievement. The carving route
    /// leaves for the Moon first, so that choosing FlatEarth afterwards shows that the picker now
    /// offers it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_locked_planet_shows_its_hints_and_is_won_by_following_them_or_by_a_video(bool byVideo)
    {
        using var player = Player.OnPlanet("Earth", new() { IsBeginner = true });
        player.Click("Planets").Click("Earth/Next").Click("PLANET_FLATEARTH").Wait(seconds: 0.5f);
        Assert.Equal(["FlatEarth-1", "FlatEarth-2", "FlatEarth-3"], Control("Hints/Pictures").Tree().Where(node => node.Name == "Picture").Select(SpriteName));

        if (byVideo) player.Click("Hint Video").WaitUntil(() => Glows("PLANET_FLATEARTH"), seconds: 20).Wait(seconds: 1);
        else player.Click("Close Hints").Click("Close Planet Picker").Sculpt(point => MathF.Abs(point.Y) < 4).ResetPlanet().SwitchTo("Moon");

        // The video's window may already have closed by itself, so it is dismissed only where its
        // button can be clicked.
        if (player.CanClick("Close Video")) player.Click("Close Video");
        if (byVideo) player.Click("PLANET_FLATEARTH");
        else player.ChoosePlanet("FlatEarth");
        Assert.Equal(("FlatEarth", true), (player.PlanetName, Preferences.Has("Unlock-flat-earth")));
        Assert.Equal(!byVideo, AchievementCatalogue.Load("flat-earth").Unlocked);

        static string SpriteName(Node node) => node.Require<Image>().Sprite!.Name;
    }

    /// <summary>
    /// Pressing Boreas must put out its own glow and that of its tab, while TRAPPIST_1, which has
    /// not been visited, goes on glowing. That last value shows that the press did not clear the
    /// glows wholesale.
    /// </summary>
    [Fact]
    public void A_new_planet_and_its_tab_glow_until_it_has_been_pressed()
    {
        using var player = Player.OnPlanet("Earth", new() { IsBeginner = true }).Click("Planets").Click("Systems/Tau_Ceti");
        Assert.True(Glows("Systems/Tau_Ceti") && Glows("PLANET_BOREAS"));

        player.Click("PLANET_BOREAS").Wait(seconds: 1).Click("Planets").Wait(seconds: 0.5f);
        Assert.Equal((false, false, true), (Glows("Systems/Tau_Ceti"), Glows("PLANET_BOREAS"), Glows("Systems/TRAPPIST_1")));
    }

    /// <summary>
    /// Plays from the menu through both tutorials to level 2, then uses what the level brought. It
    /// is handed to FreshProcess.Call, so the printed line at its end is how the figures reach the
    /// test.
    /// </summary>
    private static void FirstSitting(string data)
    {
        using var player = Player.Start(new() { IsNew = true, Data = data });
        Assert.False(UITutorial.IsRunning);
        player.Click("Accept").Wait(seconds: 0.5f);
        // The way to the planet is closed until the three steps of the menu tutorial have been
        // passed.
        Assert.False(player.CanClick("Planet"));
        Next(player, steps: 3).Click("Planet").WaitUntil(() => Scene.ActiveName == "Planet").Wait(seconds: 2);

        // The tutorial is played on a planet of its own, and Earth takes its place when the last
        // step is done.
        Assert.Equal(("Tutorial", 0), (player.PlanetName, StatisticsController.PopulationKilled));
        // The step that says what a glow means shows one.
        player.TurnTheView().Wait(seconds: 0.6f);
        Assert.Contains(Scene.FindAll<Image>(), image => image.Glow is not null && image.Node.ActiveInTree && CanvasGroup.Shows(image.Node));
        // The next step waits for a hit, so the mass has to fall below its full value before Next
        // is pressed again.
        Next(player, steps: 2).Wait(seconds: 0.3f).FireAtCentre().WaitUntil(() => player.PlanetMass < player.FullMass, seconds: 10);
        Next(player, steps: 2);
        Assert.Equal(("Earth", false, 1), (player.PlanetName, UITutorial.IsRunning, LevelController.GetCurrentLevel()));
        // At level 1 the weapon is still locked and choosing it throws. The same choice succeeds
        // further down, once level 2 is reached.
        Assert.Throws<InvalidOperationException>(() => player.Choose("Rainbow Laser"));

        // Carving down to 0.2 destroys the planet, which brings the 100 XP that lead to level 2.
        player.Choose("Laser").FireAtCentre().CarveDownTo(0.2f).WaitUntil(() => Player.Reads("Experience").Contains("100 XP"), seconds: 6);
        player.WaitUntil(() => player.CanClick("Close Level Reached"), seconds: 3);
        Assert.Equal(2, Scene.FindAll<UILevelImageObject>().Count);
        Assert.True(Glows("Planets") && Glows("Variants/Rainbow Laser"));

        player.Click("Close Level Reached").ChoosePlanet("Europa").Choose("Rainbow Laser").FireAtCentre();
        Assert.True(player.PlanetMass < player.FullMass);
        // The leading line break makes "statistics" start a line of its own, whatever was printed
        // before it; the reader looks for a line that begins with that word.
        Console.Write($"\nstatistics {StatisticsController.TimePlayed} {StatisticsController.WeaponsFired}");
    }

    /// <summary>Seconds played and weapons fired, as the last line of a sitting's output gives them.</summary>
    private static (int Played, int Fired) Statistics(string output) =>
        output.Split('\n').Last(line => line.StartsWith("statistics ")).Split(' ') is [_, var played, var fired]
            ? (int.Parse(played), int.Parse(fired)) : throw new FormatException(output);

    /// <summary>
    /// Presses the Next button the given number of times by calling itself with one less, pausing
    /// 0.3 s before each press. Steps must be zero or more, since only zero ends the recursion.
    /// </summary>
    private static Player Next(Player player, int steps) => steps == 0 ? player : Next(player.Wait(seconds: 0.3f).Click("Next Step"), steps - 1);
}
