namespace Corvane.Desktop;

/// <summary>
/// Splits a line into runs of one direction and puts them in the order in which they stand. This is the part of the Unicode
/// bidirectional algorithm that labels need: no explicit embeddings, and no pairing of brackets.
/// </summary>
internal static class BidiRuns
{
    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>
    /// Whether the paragraph starts at the right. In a language that is written so, that holds for every paragraph with a letter
    /// of such a script, also one that begins with a name in Latin letters; elsewhere the first letter decides.
    /// </summary>
    public static bool IsRightToLeft(string paragraph, bool language = false) => language
        ? paragraph.Any(c => KindOf(c) == Kind.Right)
        : paragraph.Select(KindOf).FirstOrDefault(k => k is Kind.Left or Kind.Right) == Kind.Right;

    /// <summary>From left to right.</summary>
    public static List<(string Text, bool RightToLeft)> Of(string line, bool rightToLeft)
    {
        var levels = Levels(line, rightToLeft);
        List<(string Text, int Level)> runs = [];
        for (int start = 0, end = 1; end <= line.Length; end++)
        {
            if (end < line.Length && levels[end] == levels[start]) continue;

            runs.Add((line[start..end], levels[start]));
            start = end;
        }

        for (var level = 2; level >= 1; level--) ReverseStretches(runs, level);
        return runs.ConvertAll(run => (run.Text, run.Level == 1));
    }

    private static int[] Levels(string line, bool rightToLeft)
    {
        var outside = rightToLeft ? Kind.Right : Kind.Left;
        var kinds = line.Select(KindOf).ToArray();
        JoinNumbers(line, kinds);

        var lastLetter = outside;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right) lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number && lastLetter == Kind.Left) kinds[i] = Kind.Left;
        }

        var levels = new int[line.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i];
            if (kind == Kind.Neutral)
            {
                var before = Side(kinds, i, -1) ?? outside;
                kind = before == (Side(kinds, i, 1) ?? outside) ? before : outside;
            }

            levels[i] = kind == Kind.Right ? 1 : kind == Kind.Number || rightToLeft ? 2 : 0;
        }

        return levels;
    }

    /// <summary>Separators between digits, and signs that touch a number, belong to it.</summary>
    private static void JoinNumbers(string line, Kind[] kinds)
    {
        bool IsDigit(int index) => index >= 0 && index < line.Length && char.IsDigit(line[index]);

        for (var i = 0; i < line.Length; i++)
        {
            var separates = ".,:/".Contains(line[i]) && IsDigit(i - 1) && IsDigit(i + 1);
            if (separates || ("%°#+".Contains(line[i]) && (IsDigit(i - 1) || IsDigit(i + 1)))) kinds[i] = Kind.Number;
        }
    }

    /// <summary>The direction of the nearest character on one side that has any. Numbers count as right-to-left here.</summary>
    private static Kind? Side(Kind[] kinds, int index, int step)
    {
        while (index >= 0 && index < kinds.Length && kinds[index] == Kind.Neutral) index += step;
        return index < 0 || index == kinds.Length ? null : kinds[index] == Kind.Left ? Kind.Left : Kind.Right;
    }

    private static void ReverseStretches(List<(string Text, int Level)> runs, int level)
    {
        for (var start = 0; start < runs.Count; start++)
        {
            var end = start;
            while (end < runs.Count && runs[end].Level >= level) end++;
            runs.Reverse(start, end - start);
            start = end;
        }
    }

    private static Kind KindOf(char c) => c switch
    {
        _ when char.IsDigit(c) => Kind.Number,
        (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') or '\u200F' => Kind.Right,
        _ when char.IsLetter(c) || c == '\u200E' => Kind.Left,
        _ => Kind.Neutral,
    };
}
