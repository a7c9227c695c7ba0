using System.Text;

namespace Jelvora.Tessark;

/// <summary>One queued event, with the ids and keys that held when it was made.</summary>
internal sealed record Event(string globalParametersJson, string type, string json, long timeCreated, EnvironmentProperties Keys)
{
    /// <summary>A package is signed with one key pair and labelled with one user and session.</summary>
    public bool CanTravelWith(Event other) => Keys == other.Keys && globalParametersJson == other.globalParametersJson;

    /// <summary>The body of a request for a package that is not empty: its events in one array for each name.</summary>
    public static string BuildBody(IReadOnlyList<Event> package, string globalParametersJson, long now)
    {
        var body = new StringBuilder(package.Sum(e => e.json.Length + 64) + globalParametersJson.Length + 64);
        body.Append("{\"global_parameters\":{").Append(Milliseconds("timestamp", now)).Append(',').Append(globalParametersJson.AsSpan(1));
        body.Append(",\"events\":{");

        var arrays = package.GroupBy(e => e.type).OrderBy(group => group.Key, StringComparer.InvariantCulture)
            .Select(group => $"{TessarkJson.Write(group.Key)}:[{string.Join(',', group.Select(e => e.Stamped(now)))}]");
        return body.AppendJoin(',', arrays).Append("}}").ToString();
    }

    private static string Milliseconds(string key, long ticks) => TessarkJson.Member(key, ticks / TimeSpan.TicksPerMillisecond);

    private string Stamped(long now)
    {
        var members = json[(json.IndexOf('{') + 1)..];
        var rest = members.TrimStart().StartsWith('}') ? "}" : "," + members;
        return $"{{{Milliseconds("timestamp", timeCreated)},{Milliseconds("event_age", now - timeCreated)}{rest}";
    }
}
