/*
 * Turns values into JSON text by recursion: Write picks the form by runtime type, Member joins a
 * key to its value, and Escape handles one character at a time.
 */
using System.Collections;
using System.Globalization;

namespace Jelvora.Tessark;

/// <summary>Writes JSON exactly as the service expects it: no spaces, and nothing but printable ASCII.</summary>
public static class TessarkJson
{
    /// <summary>
    /// The order matters: strings and maps are enumerable too, so they have to be matched before
    /// the list case. The invariant culture keeps the point in 1.5 whatever the player's locale.
    /// </summary>
    public static string Write(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        string text => $"\"{string.Concat(text.Select(Escape))}\"",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        IDictionary map => $"{{{string.Join(',', map.Keys.Cast<object>().Select(key => Member($"{key}", map[key])))}}}",
        IEnumerable list => $"[{string.Join(',', list.Cast<object?>().Select(Write))}]",
        _ => Write(value.ToString()),
    };

    public static string Member(string key, object? value) => $"{Write(key)}:{Write(value)}";

    private static string Escape(char unit) => unit switch
    {
        '"' or '\\' => $"\\{unit}",
        '\b' => "\\b",
        '\f' => "\\f",
        '\n' => "\\n",
        '\r' => "\\r",
        '\t' => "\\t",
        < ' ' or > '~' => $"\\u{(int)unit:x4}",
        _ => $"{unit}",
    };
}
