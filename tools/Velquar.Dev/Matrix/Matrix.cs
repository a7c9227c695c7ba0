using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Velquar.Dev;

/// <summary>
/// Crosses what the player can use with where it can be used: every weapon of the menu with every kind of body of the picker, and
/// every tool of the system bar with each zoom, camera and speed. Each pair is played in a game of its own, several side by side, and
/// judged against the expectations kept beside it. The table ends with one line: "N pairs, N faults".
/// </summary>
internal static class Matrix
{
    /// <summary>Inside the winter season, so that its weapon is offered too.</summary>
    public static readonly DateTimeOffset InSeason = new(2026, 12, 20, 12, 0, 0, TimeSpan.Zero);

    private const string Marker = "MATRIX ";

    /// <summary>Longer than the slowest pair's whole life in a fresh game.</summary>
    private static readonly TimeSpan PairLimit = TimeSpan.FromMinutes(6);

    internal static int Run(string[] arguments)
    {
        var (quick, jobs, filter) = (false, DefaultJobs, "");
        for (var i = 1; i < arguments.Length; i++)
        {
            switch (arguments[i])
            {
                case "--quick": quick = true; break;
                case "--jobs" when i + 1 < arguments.Length && int.TryParse(arguments[i + 1], out var count) && count > 0: jobs = count; i++; break;
                case var word when !word.StartsWith("--", StringComparison.Ordinal): filter = word; break;
                default: throw new FormatException($"'{arguments[i]}' is not an option of the matrix: --quick, --jobs N.");
            }
        }

        var clock = Stopwatch.StartNew();

        GameContent.Register();
        var weaponPairs = WeaponPairs(quick).Where(pair => pair.Matches(filter)).ToList();
        var toolPairs = ToolMatrix.Pairs(quick).Where(pair => pair.Matches(filter)).ToList();
        if (weaponPairs.Count + toolPairs.Count == 0) throw new FormatException($"No pair matches '{filter}'.");

        var weaponOutcomes = Play(weaponPairs, WeaponMatrix.Play, jobs, pair => WeaponExpectations.Judge(pair, WeaponMatrix.Seen.Parse(pair.Json!)));
        var toolOutcomes = Play(toolPairs, ToolMatrix.Play, jobs, pair => ToolMatrix.Judge(pair, ToolMatrix.Seen.Parse(pair.Json!)));

        var text = new StringBuilder();
        if (weaponOutcomes.Count > 0)
        {
            var weapons = weaponOutcomes.OrderBy(outcome => outcome.Pair.Order).Select(outcome => outcome.Pair.Row).Distinct();
            Table(text, "Weapons at each kind of body", weaponOutcomes, [.. WeaponMatrix.Kinds.Select(kind => kind.Kind.ToString())], WeaponExpectations.Reasons(weapons));
        }

        if (toolOutcomes.Count > 0) Table(text, "System tools at each zoom, camera and speed", toolOutcomes, ToolMatrix.Columns, ToolMatrix.Reasons);

        var faults = weaponOutcomes.Concat(toolOutcomes).Count(outcome => outcome.Faults.Count > 0);
        text.AppendLine($"Played in {clock.Elapsed.TotalMinutes:0.0} minutes, {jobs} at a time.");
        text.AppendLine($"{weaponOutcomes.Count + toolOutcomes.Count} pairs, {faults} faults");
        Console.Write(text);
        return faults == 0 ? 0 : 1;
    }

    /// <summary>Half the cores: the games are heavy, and the machine is seldom ours alone.</summary>
    private static int DefaultJobs => Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>Every weapon at every kind, or the first weapon of each family at every kind.</summary>
    private static IEnumerable<Pair> WeaponPairs(bool quick)
    {
        var weapons = WeaponMatrix.Menu().ToList();
        if (quick) weapons = weapons.FindAll(weapon => WeaponExpectations.QuickSlice.Contains(weapon.Name));
        return from weapon in weapons
               from kind in WeaponMatrix.Kinds
               select new Pair(weapon.category.ToString(), weapon.Name, kind.Kind.ToString());
    }

    /// <summary>Plays a pair, keeping the errors and warnings that it logs; returns why the player could not go on, if it could not.</summary>
    public static string? Watch(Action play, List<string> errors, List<string> warnings)
    {
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Warning) warnings.Add(message);
        };

        try
        {
            errors.AddRange(LoggedErrors.During(play));
            return null;
        }
        catch (Exception exception)
        {
            return exception.Message.Split('\n')[0];
        }
    }

    /// <summary>Writes what a pair saw for the caller to read. Called in the pair's own process.</summary>
    public static void Report(object seen) =>
        Console.WriteLine(Marker + System.Text.Json.JsonSerializer.Serialize(seen, seen.GetType()));

    private static List<Outcome> Play(List<Pair> pairs, Action<string> play, int jobs, Func<Pair, Outcome> judge)
    {
        var outcomes = new ConcurrentBag<Outcome>();
        var queue = System.Collections.Concurrent.Partitioner.Create(pairs, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = jobs }, pair =>
        {
            var clock = Stopwatch.StartNew();
            var (_, output) = FreshProcess.Run(play, pair.Argument, PairLimit);
            var line = output.Split('\n').LastOrDefault(line => line.StartsWith(Marker, StringComparison.Ordinal));
            var outcome = line is null
                ? new Outcome(pair, "!", [$"the game ended without a word: {Tail(output)}"])
                : judge(pair with { Json = line[Marker.Length..] });
            outcomes.Add(outcome with { Seconds = (float)clock.Elapsed.TotalSeconds });
        });

        return [.. outcomes];
    }

    private static string Tail(string output) => string.Join(" / ", output.Split('\n', StringSplitOptions.RemoveEmptyEntries).TakeLast(3));

    /// <summary>Rows down, columns across, one short cell to a pair; then each fault in words.</summary>
    private static void Table(StringBuilder text, string title, List<Outcome> outcomes, IReadOnlyList<string> columns, IEnumerable<string> reasons)
    {
        var rows = outcomes.GroupBy(outcome => (outcome.Pair.Family, outcome.Pair.Row)).OrderBy(row => row.Min(outcome => outcome.Pair.Order)).ToList();
        var rowWidth = Math.Max(12, rows.Max(row => row.Key.Row.Length) + 3);
        var widths = columns.Select(column => Math.Max(column.Length, 4) + 1).ToArray();

        text.AppendLine(title).AppendLine();
        var heading = new StringBuilder("".PadRight(rowWidth));
        foreach (var (index, column) in columns.Index()) heading.Append(column.PadRight(widths[index]));
        text.AppendLine(heading.ToString().TrimEnd());

        string? family = null;
        foreach (var row in rows)
        {
            if (row.Key.Family != family) text.AppendLine($"{family = row.Key.Family}:");
            var line = new StringBuilder($"  {row.Key.Row}".PadRight(rowWidth));
            foreach (var (index, column) in columns.Index())
            {
                var cell = row.FirstOrDefault(outcome => outcome.Pair.Column == column)?.Cell ?? "";
                line.Append(cell.PadRight(widths[index]));
            }

            text.AppendLine(line.ToString().TrimEnd());
        }

        text.AppendLine();
        text.AppendLine("ok: as expected; -: does nothing there by its rules; S: never appeared; E: wrong effect; L: never left; X: error logged;");
        text.AppendLine("W: warning logged; N: a number went astray; B: the battleship went wrong; V: the save and load lost something;");
        text.AppendLine("F: the view did not follow; !: the player could not do it");
        text.AppendLine();
        text.AppendLine("Where the rules expect less:");
        foreach (var reason in reasons) text.AppendLine($"  {reason}");
        text.AppendLine();
        foreach (var outcome in outcomes.Where(outcome => outcome.Faults.Count > 0).OrderBy(outcome => outcome.Pair.Order))
        {
            text.AppendLine($"{outcome.Pair.Row} at {outcome.Pair.Column}: {string.Join("; ", outcome.Faults)}");
        }

        text.AppendLine();
    }

    /// <summary>One crossing: a row (a weapon, a tool) and a column (a body kind, a setting), with what its game reported.</summary>
    public sealed record Pair(string Family, string Row, string Column)
    {
        private static int _next;

        /// <summary>The order in which the pair was listed, which the table keeps.</summary>
        public int Order { get; } = Interlocked.Increment(ref _next);

        public string? Json { get; init; }

        public string Argument => $"{Row}|{Column}";

        /// <summary>Any of the parts between commas, each of which may join several words with "+" that must all match.</summary>
        public bool Matches(string filter) => filter == "" || filter.Split(',').Any(part =>
            part.Split('+').All(word => $"{Family} {Row} {Column}".Contains(word, StringComparison.OrdinalIgnoreCase)));
    }

    /// <summary>The faults of one pair, each with the letter that the table shows for its kind.</summary>
    public sealed class Verdict(Func<string, bool>? excused = null)
    {
        private readonly List<string> _faults = [];
        private string _letters = "";

        /// <summary>Some fault was excused by the rules.</summary>
        public bool Spared { get; private set; }

        public void Fault(string letter, string why)
        {
            if (excused?.Invoke(why) == true)
            {
                Spared = true;
                return;
            }

            if (!_letters.Contains(letter, StringComparison.Ordinal)) _letters += letter;
            _faults.Add(why);
        }

        /// <summary>What every pair is judged by: the player got through, and nothing was logged or went astray.</summary>
        public void Logged(string? trouble, IEnumerable<string> errors, IEnumerable<string> warnings, IEnumerable<string> notFinite)
        {
            if (trouble is not null) Fault("!", trouble);
            foreach (var error in errors.Take(2)) Fault("X", $"error: {error.Split('\n')[0]}");
            foreach (var warning in warnings.Distinct().Take(2)) Fault("W", $"warning: {warning.Split('\n')[0]}");
            foreach (var astray in notFinite.Distinct().Take(2)) Fault("N", astray);
        }

        /// <param name="quiet">The cell when nothing is wrong: "ok", or "-" where the rules expect nothing.</param>
        public Outcome For(Pair pair, string quiet = "ok") => new(pair, _letters == "" ? quiet : _letters, _faults);
    }

    /// <param name="Cell">A short mark for the table: "ok", "-", or the letters of its faults.</param>
    public sealed record Outcome(Pair Pair, string Cell, List<string> Faults)
    {
        public float Seconds { get; init; }
    }
}
