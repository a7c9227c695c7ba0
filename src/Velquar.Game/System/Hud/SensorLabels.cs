using System.Globalization;

namespace Corvane.SystemVorn;

/// <summary>
/// The texts of speeds and distances. Each is made once, since every body asks for them in every frame; a body that flies off
/// for ever would fill the cache with numbers never seen again, so it starts afresh when it is full.
/// </summary>
public static class SensorLabels
{
    internal const int MostRemembered = 4096;

    private static readonly Dictionary<double, string> SpeedStrings = [];
    private static readonly Dictionary<float, string> DistanceStrings = [];

    /// <summary>The slower it is, the more decimals it gets.</summary>
    public static string Speed(double kilometresPerSecond)
    {
        var rounded = kilometresPerSecond switch
        {
            >= 10 => Math.Round(kilometresPerSecond),
            > 1 => Math.Round(kilometresPerSecond, 1),
            > 0.02f => Math.Round(kilometresPerSecond, 2),
            _ => 0,
        };
        return Cached(SpeedStrings, rounded, "{0} km/s");
    }

    public static string Distance(float megametres) => Cached(DistanceStrings, MathF.Round(megametres), "{0} Mm");

    private static string Cached<T>(Dictionary<T, string> cache, T value, string format) where T : notnull
    {
        if (cache.TryGetValue(value, out var text)) return text;
        if (cache.Count >= MostRemembered) cache.Clear();
        return cache[value] = string.Format(CultureInfo.InvariantCulture, format, value);
    }
}
