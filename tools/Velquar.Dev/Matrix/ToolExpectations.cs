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
        (AnyTool, " 50", ToolMatrix.OutOfView, "at the fastest speed a planet close in races out of the view that was moved to it"),
        ("Asteroid", " 0", "no asteroid came", "paused, its wait does not run down: one asteroid a press at most, and the wait carries over to the next"),
    ];

    public static IEnumerable<string> Reasons =>
        Less.Select(entry => $"{(entry.Tool == AnyTool ? "every tool" : entry.Tool)} at {entry.Column.Trim()}: {entry.Why}");

    public static Matrix.Outcome Judge(Matrix.Pair pair, ToolMatrix.Seen seen)
    {
        var excused = Less.Where(entry => entry.Tool is AnyTool || entry.Tool == pair.Row)
            .Where(entry => pair.Column.Contains(entry.Column, StringComparison.Ordinal)).Select(entry => entry.Skips).ToList();
        var verdict = new Matrix.Verdict(why => excused.Any(skip => why.Contains(skip, StringComparison.Ordinal)));
        void Fault(string letter, string why) => verdict.Fault(letter, why);

        verdict.Logged(seen.Trouble, seen.Errors, seen.Warnings, seen.NotFinite);
        foreach (var miss in seen.Near) Fault("E", $"near: {miss}");
        foreach (var miss in seen.Far) Fault("E", $"far: {miss}");
        foreach (var miss in seen.Ship) Fault("B", $"ship: {miss}");
        foreach (var loss in seen.Load) Fault("V", $"load: {loss}");
        if (!seen.Followed) Fault("F", "the list's entry did not follow the body");
        return verdict.For(pair, verdict.Spared ? "-" : "ok");
    }
}
