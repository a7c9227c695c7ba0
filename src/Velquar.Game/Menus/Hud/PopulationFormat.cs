/*
 * Cuts the digits of a count in millions into groups of three from the right, so inner zeros stay:
 * 7005 gives "7 b 005 m".
 */
using System.Globalization;

namespace Corvane.UI;

/// <summary>Writes a number of millions as "7 b 800 m".</summary>
public static class PopulationFormat
{
    public static string Of(int millions)
    {
        var digits = millions.ToString(CultureInfo.InvariantCulture);
        return digits.Length switch
        {
            <= 3 => $"{digits} m",
            <= 6 => $"{digits[..^3]} b {digits[^3..]} m",
            <= 9 => $"{digits[..^6]} t {digits[^6..^3]} b {digits[^3..]} m",
            _ => "0 m",
        };
    }
}
