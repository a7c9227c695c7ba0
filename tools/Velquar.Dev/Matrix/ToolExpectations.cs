namespace Velquar.Dev;

/// <summary>What each tool and panel of the system mode does in each view and at each speed, and the judgement of a pair against it.</summary>
internal static class ToolExpectations
{
    /// <summary>Where a tool, by its rules, does less than it does elsewhere: the tool, a part of the column's name, what it skips and why.</summary>
    private static readonly (string Tool, string Column, string Skips, string Why)[] Less = [];

    public static IEnumerable<string> Reasons => Less.Select(entry => $"{entry.Tool} at {entry.Column}: {entry.Why}");

    public static Matrix.Outcome Judge(Matrix.Pair pair, ToolMatrix.Seen seen)
    {
        var excused = Less.Where(entry => entry.Tool == pair.Row && pair.Column.Contains(entry.Column, StringComparison.Ordinal))
            .Select(entry => entry.Skips).ToList();
        var (faults, letters) = (new List<string>(), "");
        void Fault(string letter, string why)
        {
            if (excused.Any(skip => why.Contains(skip, StringComparison.Ordinal))) return;
            if (!letters.Contains(letter, StringComparison.Ordinal)) letters += letter;
            faults.Add(why);
        }

        if (seen.Trouble is { } trouble) Fault("!", trouble);
        foreach (var error in seen.Errors.Take(2)) Fault("X", $"error: {error.Split('\n')[0]}");
        foreach (var warning in seen.Warnings.Distinct().Take(2)) Fault("W", $"warning: {warning.Split('\n')[0]}");
        foreach (var astray in seen.NotFinite.Distinct().Take(2)) Fault("N", astray);
        foreach (var miss in seen.Near) Fault("E", $"near: {miss}");
        foreach (var miss in seen.Far) Fault("E", $"far: {miss}");
        foreach (var miss in seen.Ship) Fault("B", $"ship: {miss}");
        foreach (var loss in seen.Load) Fault("V", $"load: {loss}");
        if (!seen.Followed) Fault("F", "the list's entry did not follow the planet");
        return new(pair, letters == "" ? "ok" : letters, faults);
    }
}
