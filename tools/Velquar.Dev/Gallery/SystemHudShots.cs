/*
 * Leads a player through the system mode and takes a picture after each step, in several screen
 * shapes. The steps stand in tables of a name and a function that acts on the player: Screens for
 * Tour, Tools for ToolTour and TutorialSteps for the tutorial shot. One player goes through a
 * whole table, so each entry starts from whatever the one before it left open, chosen or pressed.
 * Points are given as shares of the screen or found from a body's position, so that the same step
 * works in landscape and portrait.
 */
namespace Velquar.Dev;

/// <summary>Every screen of the system mode, reached through its controls, in landscape and portrait.</summary>
internal static class SystemHudShots
{
    /// <summary>
    /// The order is part of the table. The first entry does nothing, because the tour starts at the
    /// choice of a system, and Sol is only entered at "hud". Later entries undo or use what came
    /// before: "planet-panel" follows Earth and "beam-panel" stops following, "save-slots" fills
    /// slot 2 and "load-question" asks to load it, and "generator-panel" begins by answering that
    /// question with Yes.
    /// </summary>
    internal static readonly (string Name, Func<Player, Player> Open)[] Screens =
    [
        ("selection", player => player),
        ("known-systems", player => player.Click("Known Systems")),
        ("hud", player => player.Click("Sol").Click("Faster").Wait(seconds: 4).Click("Faster")),
        ("in-game-menu", player => player.Hit(Key.Escape).Wait(seconds: 1)),
        ("grid-panel", player => player.Click("Resume").Click("Grid").Click(SetGrid.ColourName)),
        ("sky-panel", player => player.Click("Show Grid").Click("Sky")),
        ("planet-panel", player => player.Edit("Earth").Wait(seconds: 2)),
        ("star-panel", player => player.Edit("Sun").Wait(seconds: 2)),
        ("beam-panel", player => player.Click("Stop Following").Click("Bodies").Tool("Beam").Wait(seconds: 1)),
        ("planet-strip", player => player.Click("Create Planet").Wait(seconds: 1)),
        ("planet-strip-end", player => Enumerable.Range(0, 20).Aggregate(player, (next, _) => next.Click("Next Planets"))),
        ("create-list", player => TapSpace(player).Wait(seconds: 2)),
        ("create-known", player => player.Click("Earth Card")),
        ("create-own", player => player.Click("Back").Click("Own Planet").Click("_Colour1")),
        ("save-slots", player => player.Hit(Key.Escape).Click("Create").Click("Save").Click("Save Slot 2")),
        ("load-question", player => player.Hit(Key.Escape).Click("Systems").Click("Saved Systems").Click("Load Slot 2")),
        ("generator-panel", player => TapGenerator(TapSpace(player.Click("Yes").Wait(seconds: 2).Tool("Generator")).Click("Select"))),
        ("helm", player => TapSpace(player.Click("Destroy").Wait(seconds: 2).Tool("Battleship")).HoldKeyFor(Key.W, seconds: 3)),
    ];

    /// <summary>Each tool in use in Sol, taken up from the bar as a player would.</summary>
    private static readonly (string Name, Func<Player, Player> Use)[] Tools =
    [
        ("gravity-menu", player => player.Click("Gravity")),
        ("destruction-menu", player => player.Click("Destruction")),
        ("planet-strip", player => player.Click("Destruction").Click("Create Planet").Click("Next Planets").Click("Mars Kind")),
        ("create-chosen", player => TapSpace(player).Wait(seconds: 2)),
        ("select", player => Touch(player.Click("Create").Wait(seconds: 3).Click("Select"), "Mars").Wait(seconds: 2)),
        ("drag", player => Grab(player.Click("Stop Following").Wait(seconds: 3).Click("Drag"), "Mars", new Vector2(-0.08f, -0.1f))),
        ("fling", player => Grab(player.Release().Wait(seconds: 1).Click("Fling"), "Mars", new Vector2(0.1f, 0.08f))),
        ("asteroids", player => Strew(player.Release().Tool("Asteroid").Follow(Newest("Mars").Node))),
        ("beam", player => Touch(player.Release().Tool("Beam"), "Mars", hold: true).Wait(seconds: 1.5f)),
        ("black-hole", player => player.Release().Click("Stop Following").Wait(seconds: 3).Tool("Black Hole").Tap(Screen.Size * new Vector2(0.25f, 0.3f)).Wait(seconds: 3)),
        ("wormhole", player => player.Tool("Wormhole").Tap(Screen.Size * new Vector2(0.75f, 0.75f))
            .Tap(Screen.Size * new Vector2(0.8f, 0.25f)).Wait(seconds: 1)),
        ("generator", player => player.Tool("Generator").Tap(Screen.Size * new Vector2(0.45f, 0.15f)).Wait(seconds: 1)),
        ("battleship", player => player.Tool("Battleship").Tap(Screen.Size * new Vector2(0.6f, 0.6f)).Wait(seconds: 1).HoldKey(Key.Space)
            .Wait(seconds: 1)),
    ];

    /// <summary>
    /// Four shots, each a whole tour with a single player, so one shot yields as many pictures as
    /// its table has entries.
    /// </summary>
    [Gallery("system")]
    private static IEnumerable<Shot> Interface() =>
        [Tour("landscape", (1280, 720)), Tour("portrait", (720, 1280)), ToolTour("landscape", (1280, 720)), ToolTour("portrait", (720, 1280))];

    /// <summary>The names under the bar's buttons in the languages with the longest of them, and a beginner's first system.</summary>
    [Gallery("system")]
    private static IEnumerable<Shot> Fitting() =>
    [
        .. ((Language[])[Language.German, Language.Russian, Language.Greek, Language.Thai]).Select(language =>
            new Shot($"names-{language}", () =>
            {
                // One shot covers both shapes of a language, with a new player for each, because
                // size and language are given at the start.
                foreach (var (shape, size) in Shapes)
                {
                    // The language is stored under its enum name, for example German.
                    var prepare = () => Preferences.SetString("USER_LOCALE", $"{language}");
                    using var player = Player.ChoosingSystem("Sol", new() { Size = size, Prepare = prepare });
                    player.Click("Create Planet").Wait(seconds: 1).Picture($"names-{language}-{shape}");
                }
            })),
        new("crowded-arrows", () =>
        {
            // The very wide screen is added here alone, in front of the two usual shapes, which
            // makes three pictures.
            foreach (var (shape, size) in (ReadOnlySpan<(string, (int, int))>)[("wide", (2560, 1080)), .. Shapes])
            {
                using var player = Player.ChoosingSystem("Sol", new() { Size = size }).Click("Bodies").Edit("Earth");
                player.Wait(seconds: 1).Picture($"crowded-arrows-{shape}");
            }
        }),
        new("tutorial", () =>
        {
            foreach (var (shape, size) in Shapes)
            {
                // A beginner's tutorial must start from its first step, so its stored key is
                // removed as the player is prepared.
                var beginner = new PlayerOptions { Size = size, IsBeginner = true, Prepare = () => Preferences.Delete(UITutorial.SystemKey) };
                using var player = Player.ChoosingSystem("Alpha Centauri", beginner);
                // The first step needs no action and is pictured here; the table holds only those
                // that follow.
                player.Wait(seconds: 2).Picture($"tutorial-alpha-centauri-{shape}");
                // All the steps run on the same player, so each relies on the tutorial having
                // moved on after the one before.
                foreach (var (step, reach) in TutorialSteps) reach(player).Wait(seconds: 1).Picture($"tutorial-{step}-{shape}");
            }
        }),
    ];

    /// <summary>The system tutorial's steps after the first, each reached as a player would who opened the star first.</summary>
    private static readonly (string Name, Func<Player, Player> Reach)[] TutorialSteps =
    [
        ("tool", player => player.Edit("Alpha Centauri").Wait(seconds: 1).Drag(Player.EmptySky, Player.EmptySky + new Vector2(200, 0))),
        ("create", player => player.Click("Create Planet")),
        ("place", player => player.Tap(Screen.Size * new Vector2(0.7f, 0.4f)).Wait(seconds: 1)),
        ("bodies", player => player.Click("Next Step")),
        ("bodies-earth", player => player.Edit("Earth").Wait(seconds: 1)),
        ("fling-tool", player => player.Click("Next Step")),
        ("fling", player => player.Click("Fling")),
        ("done", player => Grab(player, "Earth", new Vector2(0.05f, 0)).Wait(seconds: 0.4f).Release()),
    ];

    /// <summary>
    /// Interface spells out the same two sizes for its tours, so a change here has to be made there
    /// too.
    /// </summary>
    private static readonly (string Shape, (int, int) Size)[] Shapes = [("landscape", (1280, 720)), ("portrait", (720, 1280))];

    private static Shot ToolTour(string shape, (int, int) size) => new("tools-" + shape, () =>
    {
        using var player = Player.ChoosingSystem("Sol", new() { Size = size });
        // Tools such as drag, fling, asteroids and beam are pictured with the pointer still down.
        // The entry after each of them therefore begins with Release; a new entry put in between
        // has to do the same.
        foreach (var (name, use) in Tools) use(player).Wait(seconds: 0.5f).Picture($"tool-{name}-{shape}");
    });

    /// <summary>
    /// Presses on the body where it is at this moment. Without hold, a frame passes between press
    /// and release so that the game can see the press; with hold, the caller must release.
    /// </summary>
    private static Player Touch(Player player, string body, bool hold = false)
    {
        player.MoveTo(Player.OnScreen(Newest(body).Node.Position)).Press();
        return hold ? player : player.Frames().Release();
    }

    /// <summary>Holds the pointer a little beside the followed body.</summary>
    private static Player Strew(Player player) =>
        player.MoveTo(Player.OnScreen(OrbitalCamera.instance!.followTarget!.Position) + Screen.Size * new Vector2(0.12f, 0.05f)).Press()
            .Wait(seconds: 1.5f);

    /// <summary>Presses on a body and moves a share of the screen away from it, without letting go.</summary>
    private static Player Grab(Player player, string body, Vector2 away)
    {
        // Read once, so both ends of the glide are measured from where the body was at the press.
        // With away at (-0.08, -0.1), a screen of 1280 by 720 gives a move of about 102 and 72
        // pixels.
        var from = Player.OnScreen(Newest(body).Node.Position);
        return player.MoveTo(from).Press().Glide(from + away * Screen.Size, seconds: 0.6f);
    }

    private static Shot Tour(string shape, (int, int) size) => new("interface-" + shape, () =>
    {
        // Starts in the system scene with no system chosen, unlike ToolTour, so that the selection
        // itself can be pictured.
        using var player = Player.Start(new() { Scene = SystemScene.Name, Size = size });
        foreach (var (name, open) in Screens) open(player).Wait(seconds: 1).Picture($"{name}-{shape}");
    });

    /// <summary>The body of that name that was made last, such as a planet created beside its namesake.</summary>
    private static Body Newest(string name) => Scene.FindAll<Body>().Last(body => body.bodyName == name);

    /// <summary>
    /// The same spot by share in each shape: about (845, 518) on 1280 by 720 and (475, 922) on 720
    /// by 1280. Whatever tool is in hand is used there.
    /// </summary>
    private static Player TapSpace(Player player) => player.Tap(Screen.Size * new Vector2(0.66f, 0.72f));

    /// <summary>
    /// A generator must already stand in the scene. In the table the inner TapSpace has placed it
    /// and Select has been clicked by the time this runs, so the tap picks it instead of placing
    /// another.
    /// </summary>
    private static Player TapGenerator(Player player) =>
        player.Tap(Player.OnScreen(Scene.Find<GravityWaveGenerator>()!.Node.Position)).Wait(seconds: 2);
}
