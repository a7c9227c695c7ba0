/*
 * Plays the game by itself through the controls a player would use, first in a fixed tour and then
 * in errands drawn at random for the scene that is open. Each step runs inside Attempt, which
 * notes it, counts it when it finishes, and records a refusal by the screen without ending the
 * run. Most steps begin with BackToPlay, which closes windows and menus one at a time until a
 * control of the bare scene can be clicked. The decks of weapons, planets and tools are shared by
 * the tour and the errands. Changes of scene pass through the main menu and end in OpenMode, which
 * waits until the new scene is uncovered.
 */
namespace Velquar.Dev;

// Steps with a purpose, each through the controls a player would use: a weapon, a planet, a tool, a speed, a save, a scene.
public sealed partial class Soak
{
    /// <summary>Longer than any transition, dialog animation or reward that the game shows on its own.</summary>
    private const float SecondsToGetBackToPlay = 30;

    /// <summary>
    /// Applies to each of the two waits in OpenMode. Running out raises a TimeoutException, which
    /// Attempt takes as a refusal unless the game has logged an error.
    /// </summary>
    private const float SecondsForASceneToOpen = 20;

    private static readonly string[] ToolNames = ["Select", "Create Planet", "Drag", "Fling", "Asteroid", "Beam", "Black Hole", "Wormhole", "Generator", "Battleship"];
    private static readonly string[] Brushes = ["Land", "Sea", "People"];

    /// <summary>The tool bar's menus, and the tools that they fold out.</summary>
    private static readonly (string Menu, string[] Tools)[] ToolMenus =
        [("Gravity", ["Black Hole", "Wormhole", "Generator"]), ("Destruction", ["Asteroid", "Beam", "Battleship"])];
    /// <remarks>The question about the player's data, asked again from the settings, has no close button: only an answer ends it.</remarks>
    private static readonly string[] WaysBack = ["Skip Tutorial", "Resume", "Leave Ship", "Stop Following", "Cancel", "Back", "Deny"];

    /// <summary>
    /// A card is reported with Used only after the game has let it be chosen, so a refused choice
    /// is not marked as used. The tour walks through All in order, while the errands draw with
    /// Next.
    /// </summary>
    private readonly Deck<string> _weapons;
    private readonly Deck<string> _planets;
    private readonly Deck<string> _tools;

    /// <summary>
    /// A scene can already be the active one while the transition still hides it, so waiting for a
    /// scene checks this as well as its name. With no transition in existence, nothing is covered.
    /// </summary>
    private static bool Covered => ScreenTransition.Instance.Exists() && (ScreenTransition.Instance._transition || ScreenTransition.Instance._fadeIn);

    /// <summary>
    /// BackToPlay returns only when this control can be clicked, so it must be one that is within
    /// reach in plain play. Any scene but the two modes is treated as the menu.
    /// </summary>
    private static string InPlayControl => Scene.ActiveName switch
    {
        "Planet" => "Planets",
        "System" => "Tools/Fling",
        _ => "Modes/Planet",
    };

    /// <summary>
    /// A planet counts if at least one of the selection menus lists it.
    /// </summary>
    private static string[] PickablePlanets()
    {
        var listed = Resources.LoadAll<PlanetObject>(PlanetCatalogue.Folder)
            .Where(planet => Enum.GetValues<UIPlanetSelectionMenu.MenuType>().Any(menu => UIPlanetSelectionMenu.Lists(menu, planet)));
        // Variants come along with their planet without being checked against the menus
        // themselves. One that is also listed in its own right would appear twice, hence the
        // Distinct.
        return [.. listed.SelectMany(planet => (planet.variants ?? []).Prepend(planet)).Select(planet => planet.Name).Distinct()];
    }

    /// <summary>Reads every language, and uses every planet, weapon and tool once, with a save and a load of a system, before the random play.</summary>
    private void Tour()
    {
        Attempt("languages", ReadEveryLanguage);
        if (Scene.ActiveName != "Planet") Attempt("to the planets", () => LeaveFor("Planet"));
        foreach (var (index, planet) in _planets.All.Index())
        {
            Attempt("planet", () =>
            {
                BackToPlay().ChoosePlanet(planet);
                _planets.Used(planet);
            });
            // Deals the weapons out over the planets in turn: with 20 planets, the planet at index
            // 3 gets weapons 3, 23, 43 and so on. Each has its own Attempt, so one refusal does
            // not cost the others their turn.
            foreach (var weapon in _weapons.All.Where((_, order) => order % _planets.Count == index)) Attempt("weapon", () => UseAWeapon(weapon));
            // Resets after the planets at index 0, 4, 8 and so on, so that damage also piles up
            // over several planets between resets.
            if (index % 4 == 0) Attempt("reset", () => BackToPlay().ResetPlanet());
        }

        Attempt("custom planet", EditACustomPlanet);
        Attempt("to the system", () => LeaveFor("System"));
        foreach (var system in PredefinedSystems.All)
        {
            Attempt("known system", () => ChooseAKnownSystem(BackToPlay().Click("Systems"), system.Node.Name));
            foreach (var tool in _tools.All) Attempt("tool", () => UseATool(tool));
        }

        // Saving comes first, but the load draws its own slot and may still meet an empty one.
        Attempt("system save", () => SaveTheSystem(BackToPlay()));
        Attempt("system load", () => LoadASystem(BackToPlay()));
    }

    /// <summary>Each language loads its texts and glyphs the first time it is chosen.</summary>
    private void ReadEveryLanguage()
    {
        BackToPlay().Hit(Key.Escape).Wait(0.5f).Click("Settings").Click("Tabs/Language");
        // English comes once more at the end, so that the rest of the run does not stay in the
        // last language of the list.
        foreach (var language in Enum.GetValues<Language>().Append(Language.English)) _player.Click($"Language Page/{language}");
    }

    private void RunAnErrand()
    {
        // Not counted, since it only prepares the errand. If it is refused, the errand is still
        // tried from wherever the game stands.
        Attempt("back to play", () => BackToPlay(), counted: false);
        var errand = Scene.ActiveName switch
        {
            "Planet" => PlanetErrand(),
            "System" => SystemErrand(),
            _ => MenuErrand(),
        };
        Attempt(errand.Name, errand.Run);
    }

    /// <summary>Runs an errand. One that the screen does not allow is noted and given up; a fault of the game is not.</summary>
    private void Attempt(string errand, Action run, bool counted = true)
    {
        Note(errand);
        // The filter below reads as either exception type, and no logged error. A timeout while
        // the game has an error logged therefore passes through and is not noted as a refusal. The
        // health check sits inside the try too, and is reached only when the errand has finished.
        try
        {
            run();
            if (counted) Count(errand);
            if (Time.UnscaledNow >= _nextHealthCheck) CheckHealth();
        }
        catch (Exception refusal) when (refusal is InvalidOperationException or TimeoutException && !LoggedErrors.Any)
        {
            _refused.Add($"{errand}: {refusal.Message.Split('\n')[0]}");
            Note($"refused: {refusal.Message.Split('\n')[0]}");
        }
    }

    /// <summary>
    /// The bounds are cumulative, so an errand's share is its bound less the one before: weapon 34
    /// in 100, planet 16, reset 10. A draw of 57 is a reset. Changing one bound also changes the
    /// share of the next errand.
    /// </summary>
    private (string Name, Action Run) PlanetErrand() => _random.Next(100) switch
    {
        < 34 => ("weapon", () => UseAWeapon(_weapons.Next())),
        < 50 => ("planet", ChooseAPlanet),
        < 60 => ("reset", () => _player.ResetPlanet()),
        < 68 => ("planet speed", () => _player.Click("Speeds/" + _random.GetItems<string>(["Pause", "Slow", "Fast"], 1)[0])),
        < 74 => ("camera", () => _player.UseCamera(_random.GetItems(Enum.GetValues<UIPlanet.UILayout>(), 1)[0])),
        < 84 => ("custom planet", EditACustomPlanet),
        < 94 => ("leave mid-shot", LeaveInTheMiddleOfAShot),
        _ => ("to the system", () => LeaveFor("System")),
    };

    /// <summary>
    /// Cumulative bounds, as for the planets. Save and load take the player as it is, because
    /// RunAnErrand has just brought it back to play.
    /// </summary>
    private (string Name, Action Run) SystemErrand() => _random.Next(100) switch
    {
        < 36 => ("tool", () => UseATool(_tools.Next())),
        < 50 => ("system speed", () => _player.Click("Speeds/" + _random.GetItems<string>(["Pause", "Slow", "Fast", "Faster"], 1)[0])),
        < 60 => ("system save", () => SaveTheSystem(_player)),
        < 70 => ("system load", () => LoadASystem(_player)),
        < 78 => ("known system", () => ChooseAKnownSystem(_player.Click("Systems"))),
        < 84 => ("new system", () => _player.Click("Systems").Click("New System")),
        < 88 => ("system reset", () => _player.Click("Reset")),
        < 96 => ("leave mid-flight", LeaveInTheMiddleOfAFlight),
        _ => ("to the planets", () => LeaveFor("Planet")),
    };

    private (string Name, Action Run) MenuErrand() =>
        _random.Next(2) == 0 ? ("to the planets", () => OpenMode("Planet")) : ("to the system", () => OpenMode("System"));

    private void UseAWeapon(string weapon)
    {
        // The editor's panel lies over the weapon menu.
        if (BackToPlay().CanClick("Tool Menus/Brushes")) _player.Click("Edit Planet");
        _player.Choose(weapon);
        _weapons.Used(weapon);
        Note(weapon);
        for (var shot = _random.Next(1, 5); shot > 0; shot--) Fire();
        if (PlayerFighter.fighter.Exists()) Fly();
        // Only some weapons leave something to set off by hand; the random delay varies how far it
        // has got by then.
        if (_player.CanClick("Detonate")) _player.Wait(_random.Range(0.5f, 3)).Click("Detonate");
    }

    private void Fire()
    {
        // A weapon that fires while held gets a drag, so that its aim moves as it fires. Others
        // get a tap, with a pause that can be close to zero, so shots may overlap.
        if (WeaponController.selectedWeapon is { holdToFire: true }) _player.Drag(SomewhereInTheMiddle, SomewhereInTheMiddle, _random.Range(0.3f, 2.5f));
        else _player.Tap(SomewhereInTheMiddle).Wait(_random.Range(0, 0.8f));
    }

    private void Fly()
    {
        for (var manoeuvre = _random.Next(1, 4); manoeuvre > 0; manoeuvre--)
        {
            // Space is listed twice, so it is drawn half the time. W stays down through the whole
            // manoeuvre and is let go at its end.
            _player.HoldKey(Key.W).HoldKeyFor(_random.GetItems([Key.A, Key.D, Key.Space, Key.Space], 1)[0], _random.Range(0.3f, 2)).HoldKey(Key.W, down: false);
        }
    }

    private void ChooseAPlanet()
    {
        var planet = _planets.Next();
        BackToPlay().ChoosePlanet(planet);
        _planets.Used(planet);
        Note(planet);
    }

    /// <summary>Paints on the planet of one's own, and saves it to a slot or loads one.</summary>
    private void EditACustomPlanet()
    {
        // The editor opens by itself with the planet of one's own; the button would close it again while it unfolds.
        if (_player.PlanetName != CustomPlanet.Name) _player.ChoosePlanet(CustomPlanet.Name).Wait(1);
        // A slot panel left open from an earlier visit is closed before the brushes are opened.
        if (_player.CanClick("Close Planet Slots")) _player.Click("Close Planet Slots");
        _player.OpenEditorMenu("Brushes").Click(_random.GetItems(Brushes, 1)[0]);
        for (var stroke = _random.Next(1, 4); stroke > 0; stroke--) _player.Drag(SomewhereInTheMiddle, SomewhereInTheMiddle, _random.Range(0.5f, 2));

        // The upper bound of Next is exclusive, so the slots run from 1 to EditorPanel.Slots.
        var (verb, slot) = (_random.Next(2) == 0 ? "Save" : "Load", _random.Next(1, EditorPanel.Slots + 1));
        _player.OpenEditorMenu("Saves").Click(verb).Click($"Slot {slot}").Wait(1);
        Count($"custom planet {verb.ToLowerInvariant()}");
        if (_player.CanClick("Edit Planet")) _player.Click("Edit Planet");
    }

    /// <summary>Fires, and goes to the main menu while the shot is still under way, or the trigger still held.</summary>
    private void LeaveInTheMiddleOfAShot()
    {
        UseAWeapon(_weapons.Next());
        // The press is left without a release here, so that Escape arrives while the trigger is
        // held. The release follows before the click on the menu.
        _player.MoveTo(SomewhereInTheMiddle).Press().Wait(_random.Range(0, 0.8f));
        _player.Hit(Key.Escape).Release().Wait(0.5f).Click("Main Menu");
        // Two times in three it returns to the scene it has just left, which must then open afresh
        // after being dropped mid-shot.
        OpenMode(_random.Next(3) == 0 ? "System" : "Planet");
    }

    private void LeaveInTheMiddleOfAFlight()
    {
        _player.Click("Speeds/Faster");
        UseATool(_tools.Next());
        BackToPlay().Hit(Key.Escape).Wait(0.5f).Click("Main Menu");
        OpenMode(_random.Next(3) == 0 ? "Planet" : "System");
    }

    private void LeaveFor(string mode)
    {
        BackToPlay().Hit(Key.Escape).Wait(0.5f).Click("Main Menu");
        OpenMode(mode);
    }

    /// <summary>
    /// Needs the main menu to be open or already on its way. The scene is counted only once it is
    /// uncovered, so one that times out is not.
    /// </summary>
    private void OpenMode(string mode)
    {
        _player.WaitUntil(() => Scene.ActiveName == "Menu" && !Covered, SecondsForASceneToOpen).Click("Modes/" + mode);
        _player.WaitUntil(() => Scene.ActiveName == mode && !Covered, SecondsForASceneToOpen);
        Count($"scene {mode}");
    }

    private void UseATool(string tool)
    {
        // Unfolds a menu only if the tool is not already within reach: for "Wormhole" it clicks
        // "Gravity". When no menu holds the tool, Find returns an empty tuple, whose null Menu
        // fails the pattern, and nothing is unfolded.
        if (!BackToPlay().CanClick("Tools/" + tool) && Array.Find(ToolMenus, menu => menu.Tools.Contains(tool)) is { Menu: { } menu }) _player.Click(menu);
        _player.Click("Tools/" + tool);
        _tools.Used(tool);
        Note(tool);
        // Some tools offer a choice of kinds, recognised by the end of their names; one is picked
        // before the tool is used.
        if (Player.ReachableControls.Where(node => node.Name.EndsWith(" Kind", StringComparison.Ordinal)).ToList() is { Count: > 0 } kinds)
        {
            _player.Click(kinds[_random.Next(kinds.Count)].Name);
        }

        for (var use = _random.Next(1, 4); use > 0; use--)
        {
            switch (_random.Next(4))
            {
                case 0: Note("tap a body").Tap(OnABody() ?? SomewhereInTheMiddle); break;
                case 1: Note("drag a body").Drag(OnABody() ?? SomewhereInTheMiddle, SomewhereInTheMiddle, _random.Range(0.2f, 1.5f)); break;
                case 2: Note("hold").Hold(SomewhereInTheMiddle, _random.Range(0.3f, 2)); break;
                default: Note("tap").Tap(SomewhereInTheMiddle); break;
            }
        }

        if (_player.CanClick("Shoot")) _player.HoldKey(Key.W).Hold(_player.PointOf("Shoot"), _random.Range(0.3f, 2)).HoldKey(Key.W, down: false);
    }

    /// <summary>Where a body is on the screen, if one is.</summary>
    private Vector2? OnABody()
    {
        // Bodies outside the window are left out, since a pointer could not reach them. The result
        // is null when none remains, and the callers then use a point in the middle.
        var seen = Scene.FindAll<Body>().Select(body => Player.OnScreen(body.Node.Position))
            .Where(point => new Rect(Vector2.Zero, Screen.Size).Contains(point)).ToList();
        return seen.Count == 0 ? null : seen[_random.Next(seen.Count)];
    }

    private void SaveTheSystem(Player player)
    {
        player.Click("Save").Click($"Save Slot {_random.Next(1, SaveWindows.Slots + 1)}");
        if (player.CanClick("Yes")) player.Click("Yes");
    }

    private void LoadASystem(Player player)
    {
        player.Click("Systems").Click("Saved Systems").Click($"Load Slot {_random.Next(1, SaveWindows.Slots + 1)}");
        // The question is taken as the sign that the slot holds a save. Without it, the visit is
        // counted as an empty slot, besides the count that Attempt makes for the errand.
        if (player.CanClick("Yes")) player.Click("Yes").Wait(1);
        else Count("empty system slot");
    }

    /// <summary>
    /// Needs "Known Systems" within reach: callers in play click "Systems" first, while BackToPlay
    /// finds it already on the screen. Without a name, a system is drawn at random.
    /// </summary>
    private void ChooseAKnownSystem(Player player, string? system = null) =>
        player.Click("Known Systems").Click(system ?? _random.GetItems(PredefinedSystems.All, 1)[0].Node.Name).Wait(1);

    /// <summary>Closes whatever stands between the player and play, the way a player would, and fails if that cannot be done.</summary>
    private Player BackToPlay()
    {
        // Each pass takes one step and then judges the screen anew, so the order of the cases is
        // their priority. The deadline runs on the game's clock, so every case must let frames
        // pass, or it would never be reached.
        for (var deadline = Time.UnscaledNow + SecondsToGetBackToPlay; ;)
        {
            if (Covered)
            {
                _player.Frames(10);
            }
            else if (EscapeToClose.Front() is { Node.ActiveInTree: true } && !UITutorial.IsRunning)
            {
                // Comes before the test for play, because an open window may leave the play
                // control clickable. During a tutorial Escape is not used, and "Skip Tutorial"
                // among the ways back ends it.
                _player.Hit(Key.Escape).Wait(0.5f);
            }
            else if (_player.CanClick(InPlayControl))
            {
                return _player;
            }
            else if (Array.Find(WaysBack, _player.CanClick) is { } wayBack)
            {
                // The first name in WaysBack that can be clicked wins, so its order matters.
                _player.Click(wayBack);
            }
            else if (Player.ReachableControls.FirstOrDefault(node => node.Name.StartsWith("Close ", StringComparison.Ordinal)) is { } close)
            {
                _player.Click(close.Name);
            }
            else if (Scene.ActiveName == "Planet" && UIPlanet.instance!.targetLayout is not UIPlanet.UILayout.Default and var layout)
            {
                // Choosing the camera in use again goes back to the default one. One step at a time, as the drawer may be closing.
                var button = Player.CameraButton(layout);
                _player.Click(_player.CanClick(button) ? button : "Camera Modes");
            }
            else if (_player.CanClick("Hide"))
            {
                _player.Click("Hide");
            }
            else if (_player.CanClick("Known Systems"))
            {
                // The system selection is left by choosing a system, which brings the scene into
                // play.
                ChooseAKnownSystem(_player);
            }
            else
            {
                _player.Hit(Key.Escape).Wait(1);
            }

            if (Time.UnscaledNow > deadline) Fail($"There is no way back to play in the {Scene.ActiveName} scene. {DescribeTheScreen()}");
        }
    }

    private static string DescribeTheScreen()
    {
        // Names the node that lies at the centre of each window, which shows whether something
        // else covers it.
        var windows = Scene.FindAll<EscapeToClose>().Select(close => $"{close.Node.Path} at {close.Node.UiRect.ScreenRect.Centre} on {Screen.Size}, under {Gui.NodeAt(close.Node.UiRect.ScreenRect.Centre)?.Path ?? "nothing"}, scaled {close.Node.WorldScale}");
        var reachable = Player.ReachableControls.Select(node => node.Name);
        return $"Covered: {Covered}. Typing: {Input.IsTyping}. Windows: {string.Join(", ", windows)}. Within reach: {string.Join(", ", reachable)}.";
    }
}
