using System.Globalization;

namespace Corvane.Desktop;

/// <summary>Where a line may be broken, also in scripts that are written without spaces.</summary>
internal static class LineBreaks
{
    // Closing marks, the small kana, the prolonged sound and iteration marks and the middle dot never begin a line, and opening
    // marks never end one, as Chinese and Japanese are set.
    private const string NeverFirst =
        "、。，．！？：；）」』】〕〉》〗〙〛｝］｠”’…‥ー〜～・々〻ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ"
        + "｡｣､･ｧｨｩｪｫｬｭｮｯｰﾞﾟ.,!?:;)]}%";

    private const string NeverLast = "（「『【〔〈《〖〘〚｛［｟“‘｢([{";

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
            if (!MayBreak(paragraph[i - 1], paragraph[i]) && !AfterJoiningHyphen(paragraph, i)) continue;

            pieces.Add(paragraph[start..i]);
            start = i;
        }

        pieces.Add(paragraph[start..]);
        return pieces;
    }

    /// <summary>
    /// Whether a line that a paragraph was broken into holds a single letter, digit or ideograph, with at most the marks and spaces
    /// around it: a lone character that reads as torn from the line before.
    /// </summary>
    public static bool IsLone(string line)
    {
        var (count, characters) = (0, StringInfo.GetTextElementEnumerator(line));
        while (characters.MoveNext())
        {
            if (char.IsLetterOrDigit((string)characters.Current, 0) && ++count > 1) return false;
        }

        return count == 1;
    }

    /// <summary>
    /// Whether the second piece plainly begins a word, where the script changes between ideographs, katakana and other letters. Kana
    /// that follow an ideograph are most often its ending, and are not taken for a new word.
    /// </summary>
    public static bool BeginsWord(string before, string after)
    {
        var (end, start) = (ScriptOf(before.TrimEnd() is { Length: > 0 } word ? word[^1] : ' '), ScriptOf(after[0]));
        return end != start && !(end == Script.Ideograph && start == Script.Hiragana);
    }

    private enum Script { Ideograph, Hiragana, Katakana, Other }

    private static Script ScriptOf(char c) => c switch
    {
        >= '\u3040' and <= '\u309F' => Script.Hiragana,
        (>= '\u30A0' and <= '\u30FF') or (>= '\u31F0' and <= '\u31FF') or (>= '\uFF66' and <= '\uFF9F') => Script.Katakana,
        (>= '\u3400' and <= '\u9FFF') or '々' => Script.Ideograph,
        _ => Script.Other,
    };

    private static bool MayBreak(char before, char after)
    {
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before)) return false;
        if (char.GetUnicodeCategory(after) == UnicodeCategory.NonSpacingMark) return false;

        return before is ' ' or '\u200B' || (before == '-' && char.IsLetter(after)) || IsIdeographic(before) || IsIdeographic(after) ||
            ThaiLeadingVowels.Contains(after) || ThaiFinalVowels.Contains(before);
    }

    /// <summary>A hyphen between a name and its number, as in TRAPPIST-1e, may end a line as one between two words does.</summary>
    private static bool AfterJoiningHyphen(string paragraph, int i) =>
        i >= 2 && paragraph[i - 1] == '-' && char.IsLetter(paragraph[i - 2]) && char.IsDigit(paragraph[i]);

    private static bool IsIdeographic(char c) =>
        c is (>= '\u3000' and <= '\u30FF') or (>= '\u31F0' and <= '\u31FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
