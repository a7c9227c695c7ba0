namespace Corvane.Engine;

/// <summary>What a publisher configures: addresses and keys, as one flat JSON object of texts in the data folder. The game only reads it.</summary>
public static class Settings
{
    public const string FileName = "settings.json";

    private static Dictionary<string, string> _values = [];

    public static string Get(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    internal static void Load() => _values = DataFolder.ReadJson(FileName, StorageJson.Default.DictionaryStringString) ?? [];
}
