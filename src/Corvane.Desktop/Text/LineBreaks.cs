using System.Globalization;

namespace Corvane.Desktop;

/// <summary>Where a line may be broken, also in scripts that are written without spaces.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．！？：；）」』】…ー・々っゃゅょァィゥェォッャュョ.,!?:;)%";
    private const string NeverLast = "（「『【(";

    // Without a dictionary, these are the places where a Thai syllable certainly begins or ends.
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiFinalVowels = "ะำๆ";

    /// <summary>The pieces that stay together, each with the spaces after it.</summary>
    public static List<string> Pieces(string paragraph)
    {
        List<string> pieces = [];
        var start = 0;
        for (var i = 1; i < paragraph.Length; i++)
        {
            if (!MayBreak(paragraph[i - 1], paragraph[i])) continue;

            pieces.Add(paragraph[start..i]);
            start = i;
        }

        pieces.Add(paragraph[start..]);
        return pieces;
    }

    private static bool MayBreak(char before, char after)
    {
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before)) return false;
        if (char.GetUnicodeCategory(after) == UnicodeCategory.NonSpacingMark) return false;

        return before is ' ' or '\u200B' || (before == '-' && char.IsLetter(after)) || IsIdeographic(before) || IsIdeographic(after) ||
            ThaiLeadingVowels.Contains(after) || ThaiFinalVowels.Contains(before);
    }

    private static bool IsIdeographic(char c) =>
        c is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
