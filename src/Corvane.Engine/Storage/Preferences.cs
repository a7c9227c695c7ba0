using System.Text.Json.Serialization;

namespace Corvane.Engine;

/// <summary>
/// Small values by key, kept in memory and written to the data folder soon after they change. A key holds one value of one type;
/// asking for another type gives the fallback. A save writes the keys changed here over what the file holds by then, so two copies
/// of the game on one folder keep each other's changes: the last to change a key wins.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private const float SecondsBetweenSaves = 5;

    private static readonly HashSet<string> Touched = [];

    private static PreferenceFile _values = new();
    private static bool _changed;
    private static float _lastSaveTime;

    /// <summary>The file as this copy of the game last read or wrote it; while it is so, nobody else has changed it.</summary>
    private static (DateTime Time, long Length) _known;

    public static bool Has(string key) => _values.Ints.ContainsKey(key) || _values.Floats.ContainsKey(key) || _values.Strings.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => _values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => _values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => _values.Strings.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(_values.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(_values.Floats, key, value);

    public static void SetString(string key, string value) => Set(_values.Strings, key, value);

    public static void Delete(string key)
    {
        if (!_values.Remove(key)) return;

        Touched.Add(key);
        _changed = true;
    }

    /// <summary>
    /// Moves a value that cannot be understood to the first free KEY.unreadable-N, as the data folder keeps a file, so that nothing is
    /// written over it. Returns that key.
    /// </summary>
    public static string SetAside(string key)
    {
        var aside = DataFolder.AsideName(key, Has);
        Rename(key, aside);
        return aside;
    }

    /// <summary>The keys under which texts once stored under the key are kept aside.</summary>
    public static string[] KeptAside(string key) =>
        [.. _values.Strings.Keys.Where(kept => kept.StartsWith(key + DataFolder.AsideEnding, StringComparison.Ordinal))];

    /// <summary>Gives a value another key, over whatever that key held.</summary>
    public static void Rename(string key, string newKey)
    {
        if (!Has(key)) return;

        _values.Remove(newKey);
        Move(_values.Ints);
        Move(_values.Floats);
        Move(_values.Strings);
        Touched.UnionWith([key, newKey]);
        _changed = true;

        void Move<T>(Dictionary<string, T> values)
        {
            if (values.Remove(key, out var value)) values[newKey] = value;
        }
    }

    /// <summary>Writes now, if anything has changed. False if that failed; it is tried again later.</summary>
    public static bool Save()
    {
        if (!_changed || !DataFolder.IsOpen) return true;

        _lastSaveTime = Time.UnscaledNow;
        DataFolder.Exclusively(() =>
        {
            var stored = _known == Stamp() ? null : DataFolder.ReadJson(FileName, StorageJson.Default.PreferenceFile);
            if (stored is not null)
            {
                foreach (var key in Touched) stored.CopyFrom(_values, key);
                _values = stored;
            }

            _changed = !DataFolder.WriteJson(FileName, _values, StorageJson.Default.PreferenceFile);
            if (!_changed) Forget();
        });
        return !_changed;
    }

    internal static void SaveIfDue()
    {
        if (Time.UnscaledNow - _lastSaveTime >= SecondsBetweenSaves) Save();
    }

    internal static void Load()
    {
        (_values, _changed) = (DataFolder.ReadJson(FileName, StorageJson.Default.PreferenceFile) ?? new(), false);
        Forget();
    }

    /// <summary>The file and the memory agree.</summary>
    private static void Forget()
    {
        _known = Stamp();
        Touched.Clear();
    }

    private static (DateTime, long) Stamp()
    {
        var file = new FileInfo(DataFolder.PathOf(FileName));
        return file.Exists ? (file.LastWriteTimeUtc, file.Length) : default;
    }

    private static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (values.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value)) return;

        _values.Remove(key);
        values[key] = value;
        Touched.Add(key);
        _changed = true;
    }
}

internal sealed class PreferenceFile
{
    public Dictionary<string, int> Ints { get; set; } = [];

    public Dictionary<string, float> Floats { get; set; } = [];

    public Dictionary<string, string> Strings { get; set; } = [];

    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    /// <summary>Takes the other's value of the key, or its absence.</summary>
    public void CopyFrom(PreferenceFile other, string key)
    {
        Remove(key);
        if (other.Ints.TryGetValue(key, out var whole)) Ints[key] = whole;
        if (other.Floats.TryGetValue(key, out var number)) Floats[key] = number;
        if (other.Strings.TryGetValue(key, out var text)) Strings[key] = text;
    }
}

[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    Converters = [typeof(FiniteNumbers.Doubles), typeof(FiniteNumbers.Singles)])]
[JsonSerializable(typeof(PreferenceFile))]
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class StorageJson : JsonSerializerContext;
