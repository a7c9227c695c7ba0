using System.Globalization;

namespace Corvane.SystemVorn;

/// <summary>How the panels write and read numbers: with a decimal point, whatever the machine's own custom.</summary>
public static class PanelNumbers
{
    /// <summary>Commas are ignored. What is not a finite number gives nothing.</summary>
    public static float? Read(string text) =>
        float.TryParse(text.Replace(",", ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : null;

    public static string Write(float value, string pattern = "0") => value.ToString(pattern, CultureInfo.InvariantCulture);

    /// <summary>About two significant digits.</summary>
    public static string GetSmartDecimalPlaces(float value) => Write(value, MathF.Abs(value) switch
    {
        >= 10 or 0 => "0",
        >= 1 => "0.0",
        >= 0.0999f => "0.00",
        >= 0.00999f => "0.000",
        >= 0.000999f => "0.0000",
        _ => "0.00000",
    });
}
