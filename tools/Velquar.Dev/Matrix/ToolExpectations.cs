namespace Velquar.Dev;

/// <summary>What each tool and panel of the system mode does in each view and at each speed, and the judgement of a pair against it.</summary>
internal static class ToolExpectations
{
    private const string AnyTool = "";

    /// <summary>
    /// Where a tool, by its rules, does less than it does elsewhere: the tool (or any), a part of the column's name, the words of
    /// what it then does not do, and why.
    /// </summary>
    private static readonly (string Tool, string Column, string Skips, string Why)[] Less =
    [
        (AnyTool, "Follow", ToolMatrix.NotOffered, "while a body is followed the bar gives way to its panel, its beam and its orbit"),
        ("Drag", " 0", "the dragged planet did not move", "the drag moves a body by giving it velocity, and a paused system holds still"),
        ("Asteroid", " 0", "no asteroid came", "paused, its wait does not run down: one asteroid a press at most, and the wait carries over to the next"),
    ];

    public static IEnumerable<string> Reasons =>
        Less.Select(entry => $"{(entry.Tool == AnyTool ? "every tool" : entry.Tool)} at {entry.Column.Trim()}: {entry.Why}");

    public static Matrix.Outcome Judge(Matrix.Pair pair, ToolMatrix.Seen seen)
    {
        var excused = Less.Where(entry => entry.Tool is AnyTool || entry.Tool == pair.Row)
            .Where(entry => pair.Column.Contains(entry.Column, StringComparison.Ordinal)).Select(entry => entry.Skips).ToList();
        var (faults, letters, spared) = (new List<string>(), "", false);
        void Fault(string letter, string why)
        {
            if (excused.Any(skip => why.Contains(skip, StringComparison.Ordinal)))
            {
                spared = true;
                return;
            }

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
        if (!seen.Followed) Fault("F", "the list's entry did not follow the body");
        return new(pair, letters != "" ? letters : spared ? "-" : "ok", faults);
    }
}
