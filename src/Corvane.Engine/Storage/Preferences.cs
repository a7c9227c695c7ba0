using System.Text.Json.Serialization;

namespace Corvane.Engine;

/// <summary>
/// Small values by key, kept in memory and written to the data folder soon after they change. A key holds one value of one type;
/// asking for another type gives the fallback.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private const float SecondsBetweenSaves = 5;

    private static PreferenceFile _values = new();
    private static bool _changed;
    private static float _lastSaveTime;

    public static bool Has(string key) => _values.Ints.ContainsKey(key) || _values.Floats.ContainsKey(key) || _values.Strings.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => _values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => _values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => _values.Strings.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(_values.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(_values.Floats, key, value);

    public static void SetString(string key, string value) => Set(_values.Strings, key, value);

    public static void Delete(string key) => _changed |= _values.Ints.Remove(key) | _values.Floats.Remove(key) | _values.Strings.Remove(key);

    /// <summary>Writes now, if anything has changed. False if that failed; it is tried again later.</summary>
    public static bool Save()
    {
        if (!_changed || !DataFolder.IsOpen) return true;

        _lastSaveTime = Time.UnscaledNow;
        _changed = !DataFolder.WriteJson(FileName, _values, StorageJson.Default.PreferenceFile);
        return !_changed;
    }

    internal static void SaveIfDue()
    {
        if (Time.UnscaledNow - _lastSaveTime >= SecondsBetweenSaves) Save();
    }

    internal static void Load() => (_values, _changed) = (DataFolder.ReadJson(FileName, StorageJson.Default.PreferenceFile) ?? new(), false);

    private static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (values.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value)) return;

        Delete(key);
        values[key] = value;
        _changed = true;
    }
}

internal sealed class PreferenceFile
{
    public Dictionary<string, int> Ints { get; set; } = [];

    public Dictionary<string, float> Floats { get; set; } = [];

    public Dictionary<string, string> Strings { get; set; } = [];
}

[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(PreferenceFile))]
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class StorageJson : JsonSerializerContext;
