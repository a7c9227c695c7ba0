using System.Text.Json;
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

    /// <summary>
    /// The fingerprint of what the file held when this copy of the game last read or wrote it, null for no file; while it holds that,
    /// nobody else has changed it. Its time and length would not tell: a disk that keeps whole seconds gives another copy's change
    /// within the same second, of the same length, the same time.
    /// </summary>
    private static byte[]? _known;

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
            // The file is hashed on another core while this copy's values are made into text, and that text is written only if the
            // file still holds what this copy last read or wrote; if not, another copy's values are merged in and the text made anew.
            // Every byte is hashed, after the lock that every copy writes under is taken, so that no other copy can change the file
            // between the hash and the write, and none of its changes, whatever their time or length, goes unseen.
            var stored = DataFolder.FingerprintAside(FileName);
            var type = StorageJson.Default.PreferenceFile;
            var isWritten = DataFolder.WriteJson(FileName, _values, type, () => IsKnown(stored.Result), out var written);
            if (isWritten is null)
            {
                Merge(ReadFile(out var isPartial, out _), isPartial);
                isWritten = DataFolder.WriteJson(FileName, _values, type, out written);
            }

            _changed = isWritten != true;
            if (!_changed) Forget(written);
        });
        return !_changed;
    }

    internal static void SaveIfDue()
    {
        if (Time.UnscaledNow - _lastSaveTime >= SecondsBetweenSaves) Save();
    }

    internal static void Load()
    {
        _values = ReadFile(out var isPartial, out var content) ?? new();

        // A file that is set aside is gone: what could be read of it is written anew at once.
        Forget(isPartial ? null : content);
        if (!isPartial || _values.Count == 0) return;

        Touched.UnionWith(_values.Keys);
        _changed = true;
        Save();
    }

    /// <summary>
    /// Takes in what another copy of the game has saved since this one last read or wrote the file. A file that reads whole is the
    /// other copy's preferences, over which this copy's changes are written. One that does not, in whole or in part, takes nothing
    /// away: it only adds the values that could be read and that this copy does not hold.
    /// </summary>
    private static void Merge(PreferenceFile? stored, bool isPartial)
    {
        if (stored is null) return;

        if (isPartial)
        {
            foreach (var key in stored.Keys.Where(key => !Touched.Contains(key) && !Has(key)).ToList()) _values.CopyFrom(stored, key);
            return;
        }

        foreach (var key in Touched) stored.CopyFrom(_values, key);
        _values = stored;
    }

    /// <summary>
    /// What the file holds, or null if there is none or none can be read. Values that cannot be read, or could not be written back,
    /// are left out, and the file is then set aside with them, so that the next save writes the others and loses nothing: one
    /// damaged value does not cost the player every other.
    /// </summary>
    private static PreferenceFile? ReadFile(out bool isPartial, out byte[]? content) =>
        DataFolder.ReadParts(FileName, PreferenceFile.Read, file => file.Count, out isPartial, out content);

    private static bool IsKnown(byte[]? content) => content is null ? _known is null : _known is not null && content.AsSpan().SequenceEqual(_known);

    /// <summary>The file and the memory agree.</summary>
    private static void Forget(byte[]? content)
    {
        _known = content;
        Touched.Clear();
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
    private const string IntsName = "ints";
    private const string FloatsName = "floats";
    private const string StringsName = "strings";

    public Dictionary<string, int> Ints { get; set; } = [];

    public Dictionary<string, float> Floats { get; set; } = [];

    public Dictionary<string, string> Strings { get; set; } = [];

    [JsonIgnore]
    public int Count => Ints.Count + Floats.Count + Strings.Count;

    [JsonIgnore]
    public IEnumerable<string> Keys => Ints.Keys.Concat(Floats.Keys).Concat(Strings.Keys);

    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    /// <summary>Takes the other's value of the key, or its absence.</summary>
    public void CopyFrom(PreferenceFile other, string key)
    {
        Remove(key);
        if (other.Ints.TryGetValue(key, out var whole)) Ints[key] = whole;
        if (other.Floats.TryGetValue(key, out var number)) Floats[key] = number;
        if (other.Strings.TryGetValue(key, out var text)) Strings[key] = text;
    }

    /// <summary>
    /// Reads every value that can be read, as the serialiser would, and says in <paramref name="unread"/> what could not: a value of
    /// another kind, a number too large for its kind, a text that is no text or too long to be written back, or whatever follows the
    /// place where the file is damaged.
    /// </summary>
    public static PreferenceFile Read(ReadOnlySpan<byte> json, List<string> unread)
    {
        var file = new PreferenceFile();
        PartialJson.ReadDocument(json, unread, () => file.Count, (ref Utf8JsonReader reader) =>
        {
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var group = reader.GetString()!;
                reader.Read();
                switch (group)
                {
                    case IntsName: PartialJson.ReadMembers(ref reader, group, file.Ints, ReadWhole, unread); break;
                    case FloatsName: PartialJson.ReadMembers(ref reader, group, file.Floats, ReadFloat, unread); break;
                    case StringsName: PartialJson.ReadMembers(ref reader, group, file.Strings, ReadText, unread); break;
                    default: reader.Skip(); break;
                }
            }
        });
        return file;
    }

    private static bool ReadWhole(ref Utf8JsonReader reader, out int value)
    {
        value = 0;
        return reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out value);
    }

    private static readonly FiniteNumbers.Singles Singles = new();

    /// <summary>As the file's serialiser reads a float, which allows the names of the numbers that are not finite.</summary>
    private static bool ReadFloat(ref Utf8JsonReader reader, out float value) => Singles.TryReadValue(ref reader, allowsNames: true, out value);

    private static bool ReadText(ref Utf8JsonReader reader, out string value)
    {
        value = reader.TokenType == JsonTokenType.String ? reader.GetString()! : null!;
        return reader.TokenType is JsonTokenType.String or JsonTokenType.Null && (value is null || UnpooledJson.IsWritable(value));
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
