using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Corvane.PlanetVorn;

/// <summary>Reads the start population and ice that ship with the game, and the table of every planet's head count.</summary>
public static class StartPlanetSaveManager
{
    public const string Folder = "StartPlanetValues/";
    public const string TableName = "AllPlanetsTotalPopulation";

    public static bool Load(string planetName, [NotNullWhen(true)] out StartPlanetSaveData? data)
    {
        data = null;
        try
        {
            if (Resources.TryLoad<string>(Folder + planetName) is { } text) data = Decode(text);
        }
        catch (Exception error) when (error is FormatException or InvalidDataException or JsonException)
        {
            Log.Exception(error);
        }

        return data != null;
    }

    /// <summary>Stores nothing: start values exist only as shipped resources.</summary>
    public static bool Save(StartPlanetSaveData data, string planetName) => false;

    /// <summary>Lays a planet's start values onto the shell, if they fit it. False when the planet has none.</summary>
    public static bool ApplyTo(Earth shell, string planetName)
    {
        if (!Load(planetName, out var data)) return false;

        if (data.populationAndIce is { Length: > 0 } colours && colours.Length == shell.verts.Length) shell.UseStartValues(colours);
        return true;
    }

    /// <summary>Population by asset name. Lines without a number are skipped, and the last line of a name holds.</summary>
    public static Dictionary<string, int> GetTotalPopulationDictionary()
    {
        Dictionary<string, int> totals = [];
        foreach (var line in (Resources.TryLoad<string>(Folder + TableName) ?? "").Split('\r', '\n'))
        {
            if (line.Split(';') is [var name, var count, ..] && int.TryParse(count, CultureInfo.InvariantCulture, out var total))
            {
                totals[name] = total;
            }
        }

        return totals;
    }

    public static string Encode(StartPlanetSaveData data) =>
        StringCompression.Zip(JsonSerializer.Serialize(data, StartPlanetJson.Default.StartPlanetSaveData));

    private static StartPlanetSaveData? Decode(string text) =>
        JsonSerializer.Deserialize(StringCompression.Unzip(text), StartPlanetJson.Default.StartPlanetSaveData);
}
