/*
 * Collects one event's values by property name and turns them into JSON for the Tessark client.
 * Queue, TransmitWithResponse and a chosen MaybeQueue go through FilledJson, which first fills
 * unset fields from their defaults and then serialises whatever is stored. Broken rules only reach
 * the log: a missing required field is left out, and an overlong string goes out whole.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using Jelvora.Tessark;

namespace Jelvora.TessarkEvents;

/// <summary>
/// An analytics event whose fields know whether they were set. A field's JSON key is its name in snake case. A value that breaks a rule
/// is logged, but the event is always sent.
/// </summary>
public abstract class EventRecord(string eventName, params EventRecord.Field[] fields)
{
    private readonly Dictionary<string, object> _values = [];

    private static ITessark Client => Tessark.Tessark.Instance;

    public void Queue() => Client.Queue(eventName, FilledJson());

    public void TransmitWithResponse(TransmitResponseCallback cb) => Client.TransmitWithResponse(eventName, FilledJson(), cb);

    public bool MaybeQueue(uint queuePercentage)
    {
        // The client decides first, so an event that is not chosen has no defaults evaluated.
        var chosen = Client.ShouldQueue(queuePercentage);
        if (chosen) Queue();
        return chosen;
    }

    protected T Get<T>(T unset, [CallerMemberName] string name = "") => _values.TryGetValue(name, out var value) ? (T)value : unset;

    /// <summary>
    /// The name must match a Field: Serialize walks the field table, so a value stored under
    /// another name is never sent.
    /// </summary>
    protected void Set(object? value, [CallerMemberName] string name = "")
    {
        if (value is null or "" && Array.Find(fields, field => field.Name == name)!.NonEmpty)
        {
            Client.Logger.Error(value is null
                ? $"Field '{name}' is required, it cannot be set as null. 'null' values are omitted from transmission"
                : $"Field '{name}' is required, it cannot be set as empty string. Empty string values are omitted from transmission");
            // Refusing the value keeps an earlier one, and leaves the field unset if there was
            // none, so its default can still apply.
            return;
        }

        if (_values.ContainsKey(name)) Client.Logger.Warning($"Field '{name}' was already set, overwriting");
        _values[name] = value!;
    }

    private string FilledJson()
    {
        foreach (var field in fields) Fill(field);
        return $"{{{Serialize()}}}";
    }

    private void Fill(Field field)
    {
        if (_values.TryGetValue(field.Name, out var value))
        {
            if (value is string text && text.Length > field.MaxLength)
                Client.Logger.Warning($"Field '{field.Name}' is too big, maximum size is {field.MaxLength}");
        }
        else if (field.Default is not null)
        {
            Set(field.Default(), field.Name);
        }
        else if (field.Required)
        {
            Client.Logger.Warning($"Field '{field.Name}' is required but wasn't set");
        }
    }

    /// <summary>
    /// Keys follow the order of the field table; DeviceNrCores, for example, becomes
    /// device_nr_cores.
    /// </summary>
    private string Serialize() => string.Join(',',
        from field in fields
        where _values.ContainsKey(field.Name)
        select TessarkJson.Member(JsonNamingPolicy.SnakeCaseLower.ConvertName(field.Name), _values[field.Name]));

    public sealed record Field(string Name, bool Required = false, bool NonEmpty = false, int MaxLength = int.MaxValue, Func<object>? Default = null);
}
