using System.Text.Json;

namespace Velquar.Dev;

/// <summary>
/// The system half of the matrix: each tool of the bar, and the body and generator panels, in a system of known planets, with the
/// camera free, following a body or just back from behind the battleship, at a speed of 0, 1 or the fastest. Each is used at the
/// nearest zoom, the system is saved and loaded, and it is used again at the furthest zoom.
/// </summary>
internal static class ToolMatrix
{
    public const string BodyPanel = "Body Panel", GeneratorPanel = "Generator Panel";

    private const string System = "Sol", Target = "Earth", Star = "Sun";
    private const int SaveSlot = 1;
    private const int MostNotches = 300;
    private const float QuarterTurn = 3;

    /// <summary>What a pair reports when the planet that the tool is for has left the view before it could be used.</summary>
    public const string OutOfView = "the planet left the view before the tool could be used";

    /// <summary>What a pair reports when its view does not offer the tool.</summary>
    public const string NotOffered = "the view does not offer it";

    private static readonly (string Menu, string[] Tools)[] ToolMenus =
        [("Gravity", ["Black Hole", "Wormhole", "Generator"]), ("Destruction", ["Asteroid", "Beam", "Battleship"])];
    private const float OpenRadius = 1500;

    private const float LeastZoomStep = 0.0005f;

    public static readonly string[] Tools = ["Select", "Create Planet", "Drag", "Fling", "Asteroid", "Beam", "Black Hole", "Wormhole", "Generator", "Battleship"];

    private static readonly (string Name, float Speed)[] Speeds = [("0", 0), ("1", 1), ("50", 50)];

    public enum View { Free, Follow, Ship }

    public static IReadOnlyList<string> Columns { get; } =
        [.. from view in Enum.GetValues<View>() from speed in Speeds select $"{view} {speed.Name}"];

    public static IEnumerable<string> Reasons => ToolExpectations.Reasons;

    public static IEnumerable<Matrix.Pair> Pairs(bool quick)
    {
        var rows = Tools.Select(tool => ("Tools", tool)).Concat([("Panels", BodyPanel), ("Panels", GeneratorPanel)]);
        var columns = quick ? Columns.Where(column => column.EndsWith(" 1", StringComparison.Ordinal)) : Columns;
        return from row in rows from column in columns select new Matrix.Pair(row.Item1, row.Item2, column);
    }

    public static void Play(string pair) => Matrix.Report(Observe(pair.Split('|')[0], pair.Split('|')[1]));

    public static Matrix.Outcome Judge(Matrix.Pair pair, Seen seen) => ToolExpectations.Judge(pair, seen);

    /// <summary>Plays one pair in this process, which must be a fresh one.</summary>
    public static Seen Observe(string tool, string column)
    {
        var (view, speed) = (Enum.Parse<View>(column.Split(' ')[0]), Speeds.First(entry => entry.Name == column.Split(' ')[1]).Speed);
        var seen = new Seen();
        if (Matrix.Watch(() => Play(tool, view, speed, seen), seen.Errors, seen.Warnings) is { } trouble) seen.Trouble = $"{seen.Step}: {trouble}";
        return seen;
    }

    private static void Play(string tool, View view, float speed, Seen seen)
    {
        using var player = Player.ChoosingSystem(System);
        foreach (var far in (bool[])[false, true])
        {
            if (far)
            {
                seen.Step = "save and load";
                SaveAndLoad(player, seen);
            }

            seen.Step = $"{(far ? "far" : "near")} {view}";
            Prepare(player, tool, view, far, speed, seen);
            seen.Step = $"{tool} {(far ? "far" : "near")}";
            var done = Offered(player, tool) ? Use(player, tool, view, far) : [NotOffered];
            (far ? seen.Far : seen.Near).AddRange(done);
            BackToSpeed(player);
            seen.NotFinite.AddRange(Health.NotFinite().Take(3));
        }
    }

    /// <summary>
    /// Sets the speed, and puts the camera in its mode and at its zoom, through the controls. Behind the battleship the bar is not
    /// offered, so the ship is flown there and left, and the tool is taken up as the view comes back from it.
    /// </summary>
    private static void Prepare(Player player, string tool, View view, bool far, float speed, Seen seen)
    {
        if (OrbitalCamera.instance!.followTarget is not null && player.CanClick("Stop Following")) player.Click("Stop Following");
        SetSpeed(player, speed);
        if (view == View.Ship)
        {
            player.View(OpenSpace(), OrbitalInput.controller!.ZoomAmount);
            Zoom(player, far);
            seen.Ship.AddRange(FlyTheShip(player, speed, tool));
        }

        // Close in, a body fills the view: a player first moves the view to what the tool is for, or to open space.
        var aim = Scene.FindAll<Body>().FirstOrDefault(body => body.bodyName == AimOf(tool)) is { } body ? body.Position : OpenSpace();
        player.View(aim with { Y = 0 }, OrbitalInput.controller!.ZoomAmount);
        Zoom(player, far);
        if (view == View.Follow)
        {
            player.Edit(AimOf(tool) ?? Target).Wait(seconds: 1);
            seen.Followed &= OrbitalCamera.instance.followTarget == Player.BodyNamed(AimOf(tool) ?? Target).Node;
            Zoom(player, far);
        }
    }

    /// <summary>The body that the tool is used on, if it is used on one.</summary>
    private static string? AimOf(string tool) => tool switch
    {
        "Select" or "Drag" or "Fling" or BodyPanel => Target,
        "Beam" => Star,
        _ => null,
    };

    /// <summary>Turns the wheel over empty space until the zoom can go no further.</summary>
    private static void Zoom(Player player, bool far)
    {
        // Near the zoom slows as the eye comes down, so the wheel stops where a notch no longer tells.
        player.MoveTo(EmptySpace());
        for (var (notch, last) = (0, -1f); notch < MostNotches && OrbitalInput.controller!.ZoomAmount is var zoom && (far ? zoom < 1 : zoom > 0)
            && MathF.Abs(zoom - last) > LeastZoomStep; notch++, last = zoom)
        {
            player.Scroll(far ? -1 : 1);
        }

        player.Wait(seconds: 1.5f);
    }

    private static void SetSpeed(Player player, float speed)
    {
        if (speed == 0) player.Click("Speeds/Pause");
        else if (speed > 1) player.Click("Speeds/Faster");
    }

    private static void BackToSpeed(Player player)
    {
        for (var click = 0; click < 2 && Time.Scale != 1; click++) player.Click(Time.Scale == 0 ? "Speeds/Pause" : "Speeds/Faster");
    }

    /// <summary>
    /// Launches the battleship from the bar, flies it with the stick and fires, and leaves it; returns what went wrong. Behind the
    /// ship the bar is not offered, so a tool that is can be taken up there.
    /// </summary>
    private static IEnumerable<string> FlyTheShip(Player player, float speed, string tool)
    {
        var faults = new List<string>();
        player.Tool("Battleship").Tap(EmptySpace()).Wait(seconds: 1);
        var ship = OrbitalInput.controller!.SystemBattleship;
        if (ship is null || !OrbitalCamera.instance!.followBehind) return ["the battleship did not take the view"];
        if (player.CanClick("Tools/" + tool)) faults.Add($"the bar offers {tool} behind the ship");

        // A quarter turn first, so that the world's axes and the view's part; then the view settles behind.
        player.HoldKeyFor(Key.D, seconds: QuarterTurn).Wait(seconds: 1);
        var (from, ahead) = (ship.Node.Position, Camera.Main.Node.Forward with { Y = 0 });
        player.HoldKeyFor(Key.W, seconds: 1.5f);
        var moved = (ship.Node.Position - from) with { Y = 0 };
        if (speed > 0 && moved.Length() < 1) faults.Add("the ship did not move on the stick");
        else if (speed > 0 && Vector3.Dot(moved.Normalized(), ahead.Normalized()) < 0.8f)
        {
            faults.Add($"holding ahead moved the ship at {Vector3.Dot(moved.Normalized(), ahead.Normalized()):0.00} to the view's ahead");
        }

        player.HoldKeyFor(Key.Space, seconds: 0.5f);
        player.Click("Leave Ship").Wait(seconds: 1);
        if (player.CanClick("Shoot") || !player.CanClick("Tools/Select")) faults.Add("leaving the ship did not give the bar back");
        return faults;
    }

    /// <summary>Uses the tool, or the panel, once as a player would, and returns what it failed to do.</summary>
    private static List<string> Use(Player player, string tool, View view, bool far)
    {
        var faults = new List<string>();
        void Expect(bool done, string what)
        {
            if (!done) faults.Add(what);
        }

        var found = Scene.FindAll<Body>().FirstOrDefault(body => body.bodyName == Target);
        if (found is null && AimOf(tool) == Target) return [$"{Target} is gone"];

        // Only the tools aimed at it read it.
        var target = found!;
        if (AimOf(tool) == Target && !new Rect(Vector2.Zero, Screen.Size).Contains(OnScreen(target))) return [OutOfView];

        switch (tool)
        {
            case "Select":
                // At the fastest speed the planet races across a close view: the finger keeps on it until it lifts.
                player.Tool("Select").MoveTo(OnScreen(target)).MoveTo(OnScreen(target)).Press().MoveTo(OnScreen(target)).Release().Wait(seconds: 1);
                Expect(OrbitalCamera.instance!.followTarget == target.Node, $"a tap on a planet did not follow it (it was at {OnScreen(target)})");
                break;
            case "Create Planet":
                {
                    var bodies = Scene.FindAll<Body>().Count;
                    player.Tool("Create Planet").Click("Next Planets").Click("Mars Kind").Tap(EmptySpace()).Wait(seconds: 1).Click("Create").Wait(seconds: 1);
                    Expect(Scene.FindAll<Body>().Count > bodies, "no planet was made");
                    break;
                }

            case "Drag":
                {
                    var (from, at) = (target.Position, OnScreen(target));
                    player.Tool("Drag").MoveTo(at).Press().Glide(at + new Vector2(120, 60), seconds: 0.5f).Wait(seconds: 0.5f).Release().Wait(seconds: 0.3f);
                    Expect(Vector3.Distance(from, target.Position) > 1, "the dragged planet did not move");
                    break;
                }

            case "Fling":
                {
                    var (before, at) = (target._velocity, OnScreen(target));
                    // The other way the second time, since a throw as long as the first may give the same velocity.
                    player.Tool("Fling").MoveTo(at).Press().Glide(at + new Vector2(0, far ? 150 : -150), seconds: 0.3f).Release().Wait(seconds: 0.3f);
                    Expect(Vector3.Distance(before, target._velocity) > 1, "the flung planet kept its velocity");
                    break;
                }

            case "Asteroid":
                {
                    var before = Scene.FindAll<AsteroidBelt>().Count;
                    player.Tool("Asteroid").Hold(EmptySpace(), seconds: 1);
                    Expect(Scene.FindAll<AsteroidBelt>().Count > before, "no asteroid came");
                    break;
                }

            case "Beam":
                {
                    var star = SystemController.starOrbital;
                    var before = star?.effectiveTemperature;
                    if (star is not null) player.Tool("Beam").Hold(OnScreen(Player.BodyNamed(Star)), seconds: 0.5f);
                    Expect(star.Exists() && star.effectiveTemperature != before, "the beam did not heat the star");
                    break;
                }

            case "Black Hole":
                {
                    var before = Scene.FindAll<Body>().Count(body => body._bodyType == Body.BodyType.Blackhole);
                    player.Tool("Black Hole").Tap(EmptySpace()).Wait(seconds: 0.5f);
                    Expect(Scene.FindAll<Body>().Count(body => body._bodyType == Body.BodyType.Blackhole) > before, "no black hole was placed");
                    break;
                }

            case "Wormhole":
                {
                    // One pair is open at a time: a new pair closes the last.
                    var before = Scene.FindAll<Wormhole>().ToHashSet();
                    var first = EmptySpace();
                    player.Tool("Wormhole").Tap(first).Wait(seconds: 0.5f).Tap(EmptySpace(awayFrom: first)).Wait(seconds: 0.5f);
                    var placed = Scene.FindAll<Wormhole>().Where(hole => !before.Contains(hole)).ToList();
                    Expect(placed.Count == 2 && placed.All(hole => hole.IsLinked), $"no linked pair of wormholes was placed: {placed.Count} new, {placed.Count(hole => hole.IsLinked)} linked");
                    break;
                }

            case "Generator":
                {
                    var before = Scene.FindAll<GravityWaveGenerator>().Count;
                    player.Tool("Generator").Tap(EmptySpace()).Wait(seconds: 0.5f);
                    Expect(Scene.FindAll<GravityWaveGenerator>().Count > before, "no generator was placed");
                    break;
                }

            // Behind the ship it has been flown already, and a second is not launched while the first warps out.
            case "Battleship" when view != View.Ship:
                faults.AddRange(FlyTheShip(player, Time.Scale, tool));
                break;
            case BodyPanel:
                faults.AddRange(UseBodyPanel(player, target));
                break;
            case GeneratorPanel:
                faults.AddRange(UseGeneratorPanel(player));
                break;
        }

        if (player.CanClick("Close Planet Panel")) player.Click("Close Planet Panel");
        return faults;
    }

    /// <summary>Whether the view offers the tool: following a body, the bar gives way to the body's own controls.</summary>
    private static bool Offered(Player player, string tool) => tool switch
    {
        BodyPanel => player.CanClick("Bodies") || player.CanClick(Target + " Entry"),
        GeneratorPanel => Offered(player, "Generator"),
        "Beam" when player.CanClick("Beam") => true,
        _ => player.CanClick("Tools/" + tool) || ToolMenus.Any(menu => menu.Tools.Contains(tool) && player.CanClick(menu.Menu)),
    };

    /// <summary>Marks the planet, changes its size in its panel, and restores it there.</summary>
    private static IEnumerable<string> UseBodyPanel(Player player, Body body)
    {
        // A mark, as a beam leaves it, put on without the beam so that only the panel is tried.
        var marked = body.GetColours();
        Array.Fill(marked, new Color(1, 0, 0, 0));
        body.SetColours(marked);

        if (!player.CanClick("Diameter Field")) player.Edit(Target);
        player.Enter("Diameter Field", "5000").Wait(seconds: 0.5f);
        var changed = body._targetScale;
        player.Click("Restore").Wait(seconds: 1);
        var faults = new List<string>();
        if (changed == body._targetScale) faults.Add("Restore left the changed size");
        if (body.GetColours() is var colours && colours.Count(colour => colour != default) is > 0 and var left)
        {
            faults.Add($"Restore left {left} of {colours.Length} marked vertices");
        }

        return faults;
    }

    /// <summary>Places a generator, opens its panel, widens its range, and destroys it from there.</summary>
    private static IEnumerable<string> UseGeneratorPanel(Player player)
    {
        player.Tool("Generator").Tap(EmptySpace()).Wait(seconds: 0.5f);
        var generator = Scene.FindAll<GravityWaveGenerator>().FirstOrDefault();
        if (generator is null) return ["no generator was placed"];

        player.Tool("Select").Tap(Player.OnScreen(generator.Node.Position)).Wait(seconds: 1);
        if (!player.CanClick("Generator Panel/Range More")) return ["a tap on the generator did not open its panel"];

        var faults = new List<string>();
        var field = Scene.FindAll<UIGravityWaveGeneratorCustomisation>().Single()._rangeInput;
        var range = field.Text;
        player.Click("Generator Panel/Range More");
        if (field.Text == range) faults.Add("the range did not change");
        player.Click("Generator Panel/Destroy").Wait(seconds: 1);
        if (generator.Exists()) faults.Add("Destroy left the generator");
        if (Player.ReachableControls.FirstOrDefault(node => node.Name.StartsWith("Close ", StringComparison.Ordinal)) is { } close) player.Click(close.Name);
        return faults;
    }

    /// <summary>Saves the system to a slot and loads it back, and notes what did not come back.</summary>
    private static void SaveAndLoad(Player player, Seen seen)
    {
        if (player.CanClick("Leave Ship")) player.Click("Leave Ship").Wait(seconds: 1);
        if (player.CanClick("Close Planet Panel")) player.Click("Close Planet Panel");
        var (bodies, entries) = (Scene.FindAll<Body>().Count, Entries());
        player.Click("Save").Click($"Save Slot {SaveSlot}");
        if (player.CanClick("Yes")) player.Click("Yes");
        if (player.CanClick("Close Save Window")) player.Click("Close Save Window");
        player.Click("Systems").Click("Saved Systems").Click($"Load Slot {SaveSlot}");
        if (player.CanClick("Yes")) player.Click("Yes");
        player.Wait(seconds: 2);
        if (Scene.FindAll<Body>().Count != bodies) seen.Load.Add($"{bodies} bodies were saved and {Scene.FindAll<Body>().Count} loaded");
        // A known system lists its moons only once it is loaded from a slot, so the list may grow, but loses nothing.
        if (Entries() < entries) seen.Load.Add($"the list held {entries} bodies before the save and {Entries()} after the load");
    }

    private static int Entries() => Scene.FindAll<UIScenePlanetToggle>(includeInactive: true).Count;

    private static Vector2 OnScreen(Body body) => Player.OnScreen(body.Node.Position);

    /// <summary>A point of the screen that no control and no body covers, or of those the furthest from a point.</summary>
    private static Vector2 EmptySpace(Vector2? awayFrom = null)
    {
        var bodies = Scene.FindAll<Body>().Select(body => Player.OnScreen(body.Node.Position)).ToList();
        var candidates = from y in new[] { 0.7f, 0.3f, 0.5f, 0.8f, 0.2f, 0.9f, 0.1f }
                         from x in new[] { 0.65f, 0.35f, 0.8f, 0.5f, 0.2f, 0.9f, 0.1f }
                         select Screen.Size * new Vector2(x, y);
        var reach = PickReach;
        var picked = Scene.FindAll<Selectable>().Select(selectable => selectable.Node.Position with { Y = 0 }).ToList();
        return candidates.Where(point => Gui.NodeAt(point) is null && bodies.All(body => Vector2.Distance(body, point) > 60)
                && !Physics.Raycast(Camera.Main.ScreenPointToRay(point), out _, float.MaxValue, Space, Triggers.Ignore)
                && OnThePlane(point) is { } spot && picked.All(other => Vector3.Distance(other, spot) > reach))
            .OrderByDescending(point => awayFrom is { } other ? Vector2.Distance(point, other) : 0)
            .FirstOrDefault(Screen.Size * new Vector2(0.66f, 0.72f));
    }

    /// <summary>A point of the plane well away from every body.</summary>
    private static Vector3 OpenSpace() =>
        Enumerable.Range(0, 24).Select(step => OpenRadius * new Vector3(MathF.Cos(step * MathF.Tau / 24), 0, MathF.Sin(step * MathF.Tau / 24)))
            .MaxBy(point => Scene.FindAll<Body>().Min(body => Vector3.Distance(body.Position with { Y = 0 }, point)));

    /// <summary>How far from a press on the plane a body or device is taken instead: further when zoomed out.</summary>
    private static float PickReach => 1 + OrbitalInput.controller!.BodySelectDistance * OrbitalInput.controller.ZoomAmount + 10;

    private static Vector3? OnThePlane(Vector2 point)
    {
        var ray = Camera.Main.ScreenPointToRay(point);
        return ray.Direction.Y < 0 ? ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y) : null;
    }

    /// <summary>Everything a pointer's ray can meet but the plane of the system.</summary>
    private static LayerMask Space => LayerMask.All.Without(Layers.SystemGrid);

    /// <summary>What one pair showed, as it travels from the game's process to the table.</summary>
    public sealed class Seen
    {
        /// <summary>What the tool failed to do at the nearest zoom, and at the furthest.</summary>
        public List<string> Near { get; set; } = [];

        public List<string> Far { get; set; } = [];

        /// <summary>What the battleship failed to do before the tool was used.</summary>
        public List<string> Ship { get; set; } = [];

        /// <summary>What the save and the load lost.</summary>
        public List<string> Load { get; set; } = [];

        public bool Followed { get; set; } = true;

        public List<string> Errors { get; set; } = [];

        public List<string> Warnings { get; set; } = [];

        public List<string> NotFinite { get; set; } = [];

        public string Step { get; set; } = "start";

        public string? Trouble { get; set; }

        public static Seen Parse(string json) => JsonSerializer.Deserialize<Seen>(json)!;
    }
}
