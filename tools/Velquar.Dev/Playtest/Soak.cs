using System.Diagnostics;
using System.Globalization;

namespace Velquar.Dev;

/// <summary>
/// Plays at random from a seed, through the real controls only. It fails on a logged error, a number that is not finite
/// (in a transform, a physics body or a text on the screen), a screen that offers no way back to play, and growth in live
/// objects or memory from one quiet moment to a comparable later one. The seed is in every message.
/// </summary>
public sealed partial class Soak
{
    private const float SecondsBetweenHealthChecks = 2;
    private const int StepsRemembered = 16;

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (720, 1280), (1920, 1080), (1080, 1920), (1024, 768), (800, 800)];

    private readonly Player _player;
    private readonly Random _random;
    private readonly int _seed;
    private readonly bool _trace;
    private readonly float _censusFrom;
    private readonly bool _keptChecked;
    private readonly Queue<string> _latest = new();
    private readonly Dictionary<string, int> _done = [];
    private readonly List<string> _refused = [];
    private float _nextHealthCheck;

    private Soak(Player player, int seed, bool trace, float censusFrom, bool keptChecked)
    {
        (_player, _random, _seed, _trace, _censusFrom, _keptChecked) = (player, new Random(seed), seed, trace, censusFrom, keptChecked);
        _weapons = new Deck<string>(_random, [.. WeaponCatalogue.All.SelectMany(weapon => weapon.variants.Prepend(weapon)).Select(weapon => weapon.Name).Distinct()]);
        _planets = new Deck<string>(_random, PickablePlanets());
        _tools = new Deck<string>(_random, ToolNames);
        _checkpoints = new Checkpoints(seed);
    }

    private Vector2 SomewhereInTheMiddle => Player.ScreenCentre + _random.InsideUnitCircle() * 0.4f * Math.Min(Screen.Width, Screen.Height);

    private Vector2 Anywhere => new(_random.Range(0, Screen.Width), _random.Range(0, Screen.Height));

    /// <summary>Plays for that many minutes of the game's own clock, and returns what was done.</summary>
    /// <remarks>Odd seeds start among the planets and even ones in a system; both wander. The date lies in a season, so that its weapons and planets are offered too.</remarks>
    /// <param name="trace">Whether to print every step as it is taken.</param>
    /// <param name="censusFrom">The minute of play from which to print at every quiet moment what holds the heap, as a failure would.</param>
    /// <param name="keptChecked">Whether to fail when, at a quiet moment, a live object keeps any destroyed node or component.</param>
    public static string Play(float minutes, int seed, bool trace = false, float censusFrom = float.PositiveInfinity, bool keptChecked = false)
    {
        var wall = Stopwatch.StartNew();
        using var player = Player.Start(new()
        {
            Seed = seed,
            Scene = seed % 2 == 1 ? "Planet" : "System",
            Date = new(2026, 12, 20, 12, 0, 0, TimeSpan.Zero),
        });
        var soak = new Soak(player, seed, trace, censusFrom, keptChecked);
        try
        {
            soak.Tour();
            soak._checkpoints.WarmedUpAt = Time.UnscaledNow;
            while (Time.UnscaledNow < minutes * 60) soak.Step();
        }
        catch (Exception exception)
        {
            throw new SoakFailed($"Seed {seed} failed at {Time.UnscaledNow:0} s of play, after: {string.Join(", ", soak._latest)}", exception);
        }

        return soak.Summary(wall.Elapsed);
    }

    internal static int Run(string[] arguments)
    {
        var minutes = arguments.ElementAtOrDefault(0) ?? "10";
        var seed = arguments.ElementAtOrDefault(1) ?? $"{Random.Shared.Next(1_000_000)}";
        var flags = string.Concat(arguments.Where(word => word is "--steps" or "--kept" || word.StartsWith("--census", StringComparison.Ordinal)).Select(word => $" {word}"));
        var (succeeded, output) = FreshProcess.Run(Play, $"{minutes} {seed}{flags}", Timeout.InfiniteTimeSpan);
        Console.WriteLine(output);
        Console.WriteLine(succeeded ? $"Seed {seed} was clean for {minutes} minutes of play." : $"Seed {seed} failed.");
        return succeeded ? 0 : 1;
    }

    private static void Play(string minutesSeedAndSteps)
    {
        var words = minutesSeedAndSteps.Split(' ');
        var (minutes, seed) = (float.Parse(words[0], CultureInfo.InvariantCulture), int.Parse(words[1], CultureInfo.InvariantCulture));
        var census = words.FirstOrDefault(word => word.StartsWith("--census", StringComparison.Ordinal))?.Split('=') switch
        {
            null => float.PositiveInfinity,
            [_, var minute] => float.Parse(minute, CultureInfo.InvariantCulture),
            _ => 0,
        };
        Console.Write(Play(minutes, seed, trace: words.Contains("--steps"), censusFrom: census, keptChecked: words.Contains("--kept")));
    }

    private void Step()
    {
        switch (_random.Next(100))
        {
            case < 34: ClickAControl(); break;
            case < 50: Note("tap").Tap(SomewhereInTheMiddle); break;
            case < 57: Note("hold").Hold(SomewhereInTheMiddle, _random.Range(0.3f, 2)); break;
            case < 63: Note("drag").Drag(SomewhereInTheMiddle, SomewhereInTheMiddle, _random.Range(0.2f, 1.5f)); break;
            case < 65: Note("drag anywhere").Drag(Anywhere, Anywhere); break;
            case < 67: Note("wheel").Scroll(_random.Next(-3, 4)); break;
            case < 73: PressAKey(); break;
            case < 74: Resize(Sizes[_random.Next(Sizes.Length)]); break;
            default: RunAnErrand(); break;
        }

        _player.Wait(_random.Range(0, 0.6f));
        if (Time.UnscaledNow >= _nextHealthCheck) CheckHealth();
        if (Time.UnscaledNow >= _checkpoints.Next) TakeACheckpoint();
    }

    private void PressAKey()
    {
        var key = _random.GetItems([Key.Escape, Key.Escape, Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Space, Key.Tab, Key.Enter], 1)[0];
        Note($"key {key}").HoldKeyFor(key, _random.Range(0.05f, 1.2f));
    }

    private void Resize((int Width, int Height) size) => Note($"{size}").Resize(size.Width, size.Height);

    private void ClickAControl()
    {
        List<Node> controls = [];
        _player.WaitUntil(() => (controls = [.. Player.ReachableControls.Where(node => node.Get<UIButtonExit>() is null)]).Count > 0,
            SecondsToGetBackToPlay, "some control can be reached");

        var chosen = controls[_random.Next(controls.Count)];
        Note(chosen.Name).Tap(chosen.UiRect.ScreenRect.Centre);
    }

    /// <summary>Nothing on the screen or in the physics may be at a number that is not finite.</summary>
    private void CheckHealth()
    {
        _nextHealthCheck = Time.UnscaledNow + SecondsBetweenHealthChecks;
        if (Health.NotFinite().FirstOrDefault() is { } fault) Fail(fault);
    }

    private Player Note(string step)
    {
        _latest.Enqueue(step);
        if (_trace) Console.WriteLine($"{Time.UnscaledNow:0.00} {Scene.ActiveName} {Screen.Size} x{Time.Scale} {step}");
        if (_latest.Count > StepsRemembered) _latest.Dequeue();
        return _player;
    }

    private void Count(string what) => _done[what] = _done.GetValueOrDefault(what) + 1;

    private void Fail(string why) => throw new SoakFault(why);

    private string Summary(TimeSpan wall)
    {
        var lines = new List<string>
        {
            $"Seed {_seed}: {Time.UnscaledNow / 60:0.0} minutes of play ({Time.Now / 60:0.0} at the game's speeds) in {wall.TotalMinutes:0.0} minutes.",
            $"Done: {string.Join(", ", _done.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key} {pair.Value}"))}.",
            $"Weapons chosen: {_weapons.Dealt}/{_weapons.Count}, planets: {_planets.Dealt}/{_planets.Count}, system tools: {_tools.Dealt}/{_tools.Count}.",
            $"The tour of everything took {_checkpoints.WarmedUpAt / 60:0.0} minutes.",
            $"Errands the screen did not allow ({_refused.Count}): {string.Join("; ", _refused.Distinct().Take(20))}",
        };
        lines.AddRange(_checkpoints.Describe());
        return string.Join('\n', lines) + '\n';
    }

    /// <summary>A fault of the game that the soak found, as against a step that the screen did not allow.</summary>
    private sealed class SoakFault(string message) : Exception(message);

    private sealed class SoakFailed(string message, Exception inner) : Exception(message, inner);

    /// <summary>Deals every item once, in a shuffled order, before it deals any again.</summary>
    private sealed class Deck<T>(Random random, IReadOnlyList<T> items)
    {
        private readonly Queue<T> _left = new();
        private readonly HashSet<T> _dealt = [];

        public int Count => items.Count;

        public int Dealt => _dealt.Count;

        public IReadOnlyList<T> All => items;

        public T Next()
        {
            if (_left.Count == 0)
            {
                var order = items.ToArray();
                random.Shuffle(order);
                foreach (var item in order) _left.Enqueue(item);
            }

            return _left.Dequeue();
        }

        /// <summary>Counts an item as used only once it has been.</summary>
        public void Used(T item) => _dealt.Add(item);
    }
}
