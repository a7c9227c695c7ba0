using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Jelvora.Tessark;

/// <summary>The events that the service has not yet taken, whether waiting or on their way, and the file that keeps them between runs.</summary>
internal sealed class EventQueue(TessarkLogger logger)
{
    public const string FileName = "Tessark.data";

    private const int eventsPerPackage = 20;

    private readonly List<Event> events = [];
    private readonly List<Event[]> _onTheirWay = [];

    /// <summary>Those that the file still holds. It is rewritten as they are settled, so a crash neither loses nor repeats them.</summary>
    private readonly List<Event> _inFile = [];

    public void Add(Event item)
    {
        lock (events) events.Add(item);
    }

    /// <summary>The leading events that can share a request; empty if none waits.</summary>
    public Event[] TakePackage()
    {
        lock (events)
        {
            var package = events.Take(eventsPerPackage).TakeWhile(item => item.CanTravelWith(events[0])).ToArray();
            events.RemoveRange(0, package.Length);
            return package.Length > 0 ? Track(package) : package;
        }
    }

    public Event[] Track(Event[] package)
    {
        lock (events) _onTheirWay.Add(package);
        return package;
    }

    public void Requeue(Event[] package)
    {
        lock (events)
        {
            if (_onTheirWay.Remove(package)) events.InsertRange(0, package);
        }
    }

    /// <summary>The package has been delivered, or refused for good.</summary>
    public void Settle(Event[] package)
    {
        lock (_inFile)
        {
            lock (events) _onTheirWay.Remove(package);
            if (_inFile.RemoveAll(package.Contains) > 0) WriteFile();
        }
    }

    public void Save()
    {
        lock (_inFile)
        {
            _inFile.Clear();
            lock (events)
            {
                _inFile.AddRange([.. _onTheirWay.SelectMany(package => package), .. events]);
                _onTheirWay.Clear();
                events.Clear();
            }

            logger.Info($"Serializing events to {DataFolder.PathOf(FileName)}");
            if (WriteFile()) logger.Info($"{_inFile.Count} events serialized");
        }
    }

    public void Load(EnvironmentProperties keys)
    {
        lock (_inFile)
        {
            // After a stop in this run they are still here, even if the file could not be written.
            if (_inFile.Count == 0) _inFile.AddRange(ReadFile(keys));
            lock (events) events.InsertRange(0, _inFile);
        }
    }

    private bool WriteFile()
    {
        var entries = _inFile.Select(item => new OrderedDictionary<string, object>
        {
            [nameof(item.globalParametersJson)] = item.globalParametersJson,
            [nameof(item.type)] = item.type,
            [nameof(item.json)] = item.json,
            [nameof(item.timeCreated)] = item.timeCreated,
        });
        var written = DataFolder.Write(FileName, file => file.Write(Encoding.UTF8.GetBytes(TessarkJson.Write(entries))));
        if (!written) logger.Error("Wasn't able to serialize the events: the file cannot be written");
        return written;
    }

    private List<Event> ReadFile(EnvironmentProperties keys)
    {
        if (!DataFolder.Exists(FileName))
        {
            logger.Warning($"Failed to deserialize: File not found at {DataFolder.PathOf(FileName)}");
            return [];
        }

        logger.Info($"Deserializing events from {DataFolder.PathOf(FileName)}");

        // The line that says why it cannot be read comes from setting it aside.
        var entries = DataFolder.Read(FileName, file =>
        {
            var json = UnpooledJson.ReadToEnd(file).Span;
            UnpooledJson.RefuseUnwritable(json, maxDepth: 64);
            var events = JsonElement.Parse(UnpooledJson.WithoutMark(json));
            return events.ValueKind == JsonValueKind.Array ? events.EnumerateArray().ToList() : throw new JsonException("It holds no list of events.");
        }, "Error deserializing events: ");
        if (entries is null) return [];

        List<Event> read = [.. entries.Select(entry => Parse(entry, keys)).OfType<Event>()];
        logger.Info($"{read.Count} events deserialized");

        // The file is rewritten as events are sent, which would lose those that cannot be read.
        if (read.Count < entries.Count)
            DataFolder.SetAside(FileName, $"{entries.Count - read.Count} of its {entries.Count} events cannot be read; the others are sent");
        return read;
    }

    private Event? Parse(JsonElement entry, EnvironmentProperties keys)
    {
        if (entry.Text(nameof(Event.globalParametersJson)) is ['{', ..] ids && entry.Text(nameof(Event.type)) is { } type
            && entry.Text(nameof(Event.json)) is { } json && json.Contains('{')
            && entry.Member(nameof(Event.timeCreated)) is { ValueKind: JsonValueKind.Number } time && time.TryGetInt64(out var ticks))
        {
            return new Event(ids, type, json, ticks, keys);
        }

        // As it stands in the file, where it may hold bytes that are no UTF-8.
        logger.Error($"Failed to parse event, event dictionary may be corrupted: {Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8Value(entry))}");
        return null;
    }
}

/// <summary>Reads JSON that may have any shape at all.</summary>
internal static class UntrustedJson
{
    public static JsonElement Member(this JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var member) ? member : default;

    /// <summary>Null if there is no such text, or none that can be read, such as one that escapes half of a character.</summary>
    public static string? Text(this JsonElement element, string name)
    {
        if (element.Member(name) is not { ValueKind: JsonValueKind.String } text) return null;

        try
        {
            return text.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
