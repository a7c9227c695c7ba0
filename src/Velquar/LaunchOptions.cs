/*
 * Turns the command line into an immutable record. Parse takes arguments off a queue one at a
 * time, and each option yields a changed copy of the record; options with a value take the next
 * argument too. Anything unknown, missing or out of range ends parsing with a FormatException, so
 * a caller never gets half-read options.
 */
using System.Globalization;

namespace Velquar;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions
{
    public const string Usage = """
        Usage: velquar [--data FOLDER] [--size WxH]

          --data FOLDER  keep settings and saves in FOLDER
          --size WxH     open the window at this size, such as 1920x1080
          --version      print the version
          --help         print this text

        F11 toggles full screen.
        """;

    private const int SmallestSide = 320;
    private const int LargestSide = 16384;

    /// <summary>
    /// Null when not given; Program then uses the default folder for the title.
    /// </summary>
    public string? Data { get; private init; }
    public (int Width, int Height)? Size { get; private init; }
    public bool Help { get; private init; }
    public bool Version { get; private init; }

    /// <exception cref="FormatException">The message is one line for the player.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            // A repeated option overrides the earlier one: after --size 800x600 --size 1024x768
            // the size is 1024x768.
            options = option switch
            {
                "--data" => options with { Data = TakeValue(option, rest) },
                "--size" => options with { Size = ParseSize(TakeValue(option, rest)) },
                "--help" or "-h" => options with { Help = true },
                "--version" => options with { Version = true },
                _ => throw new FormatException($"Unknown option '{option}'. Try --help."),
            };
        }

        return options;
    }

    /// <summary>
    /// An argument starting with two dashes is not taken as a value, so --data --help is reported
    /// as a missing folder.
    /// </summary>
    private static string TakeValue(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new FormatException($"The option {option} needs a value. Try --help.");

    /// <summary>
    /// Needs exactly two parts: 1920X1080 passes, while 1920 and 1x2x3 fail the pattern.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x', 'X') is [var first, var second] && ParseSide(first) is { } width && ParseSide(second) is { } height
            ? (width, height)
            : throw new FormatException($"'{text}' is no window size: give WxH, each from {SmallestSide} to {LargestSide}.");

    /// <summary>
    /// NumberStyles.None admits digits only, so +800 or a blank is refused; a number too big for an
    /// int also gives null.
    /// </summary>
    private static int? ParseSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide
            ? side
            : null;
}
