using System.Text.Json;
using System.Text.Json.Serialization;

namespace Jelvora.Tessark;

/// <summary>A value that the service has assigned to this user, such as an experiment's group.</summary>
public sealed record UserProperty(string Name, string Value, bool Active);

/// <summary>
/// Keeps what the service has said about each user, and passes it on. An answer looks like
/// <c>{"server_contents":[{"type":"user_property","content":{"name":"…","value":"…","active":true}}]}</c>.
/// </summary>
internal sealed partial class ServerContentStore(TessarkLogger logger)
{
    public const string FileName = "SCP.data";

    private Dictionary<string, List<UserProperty>> _byUser = [];
    private List<UserProperty> _current = [];

    /// <summary>Passes on what is remembered about the user, so that a group holds without a connection too.</summary>
    public void SwitchTo(string userId)
    {
        _byUser = DataFolder.ReadJson(FileName, Json.Default.DictionaryStringListUserProperty) ?? [];
        _current = _byUser[userId] = [.. (_byUser.GetValueOrDefault(userId) ?? []).OfType<UserProperty>()];
        GlobalEventDispatcher.Dispatch(GlobalEventDispatcher.UserPropertyEvent, [.. _current]);
    }

    public void ProcessServerResponse(string answer, int eventNames)
    {
        try
        {
            var items = JsonElement.Parse(answer).Member("server_contents");
            if (items.ValueKind != JsonValueKind.Array) return;

            var received = items.EnumerateArray().Select(Parse).OfType<UserProperty>().ToList();
            _current.RemoveAll(old => received.Exists(property => property.Name == old.Name));
            _current.AddRange(received);
            if (received.Count > 0) DataFolder.WriteJson(FileName, _byUser, Json.Default.DictionaryStringListUserProperty);

            GlobalEventDispatcher.Dispatch(GlobalEventDispatcher.UserPropertyEvent, [.. received]);
            logger.Info($"Dispatched tessark response for {eventNames} client events with {received.Count} server contents");
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            logger.Error($"Caught the following exception during ProcessServerResponse: {exception.Message}");
        }
    }

    private UserProperty? Parse(JsonElement item)
    {
        var content = item.Member("content");
        if (item.Text("type") == GlobalEventDispatcher.UserPropertyEvent && content.Text("name") is { } name && content.Text("value") is { } value)
            return new UserProperty(name, value, content.Member("active").ValueKind == JsonValueKind.True);

        logger.Error($"Invalid content format {item}");
        return null;
    }

    [JsonSerializable(typeof(Dictionary<string, List<UserProperty>>))]
    private sealed partial class Json : JsonSerializerContext;
}
