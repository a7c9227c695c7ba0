using System.Text.Json;

namespace Corvane.Engine;

/// <summary>
/// Reads a JSON file whose values stand alone, value by value: one that cannot be read, or could not be written back, is left out and
/// said, and the others are kept, so that a damaged value costs the player no other.
/// </summary>
public static class PartialJson
{
    /// <summary>Reads the value at the reader as the file's own serialiser would; false if it cannot.</summary>
    public delegate bool ValueReader<T>(ref Utf8JsonReader reader, out T value);

    /// <summary>Reads the members of the object that begins the document.</summary>
    public delegate void MembersReader(ref Utf8JsonReader reader);

    /// <summary>
    /// Reads one object, whose members <paramref name="members"/> reads. Whatever follows the place where the text is damaged is said
    /// in <paramref name="unread"/>, with the <paramref name="count"/> of the values read before it.
    /// </summary>
    public static void ReadDocument(ReadOnlySpan<byte> json, List<string> unread, Func<int> count, MembersReader members)
    {
        // A value nested deeper than any the game writes is skipped as any other that cannot be read, without recursion.
        var reader = new Utf8JsonReader(UnpooledJson.WithoutMark(json), new JsonReaderOptions { MaxDepth = int.MaxValue });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) throw new JsonException("It holds no object.");

            members(ref reader);
            if (reader.TokenType != JsonTokenType.EndObject || reader.Read()) throw new JsonException("It does not end where its object does.");
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            unread.Add($"it is damaged after {count()} values ({exception.Message})");
        }
    }

    /// <summary>An object of values of one kind by name, such as <c>{ "a": 1, "b": 2 }</c>.</summary>
    public static Dictionary<string, T> ReadObject<T>(ReadOnlySpan<byte> json, ValueReader<T> read, List<string> unread)
    {
        var values = new Dictionary<string, T>();
        ReadDocument(json, unread, () => values.Count, (ref Utf8JsonReader reader) =>
        {
            ReadMembers(ref reader, null, values, read, unread, isOpen: true);
        });
        return values;
    }

    /// <summary>
    /// Reads the object at the reader into <paramref name="values"/>, and says in <paramref name="unread"/> which of its members could
    /// not be read; one that is no object is skipped whole. <paramref name="group"/> names the object in what is said.
    /// </summary>
    public static void ReadMembers<T>(ref Utf8JsonReader reader, string? group, Dictionary<string, T> values, ValueReader<T> read, List<string> unread) =>
        ReadMembers(ref reader, group, values, read, unread, isOpen: false);

    private static void ReadMembers<T>(
        ref Utf8JsonReader reader, string? group, Dictionary<string, T> values, ValueReader<T> read, List<string> unread, bool isOpen)
    {
        var within = group is null ? "" : $" in '{group}'";
        if (!isOpen && reader.TokenType != JsonTokenType.StartObject)
        {
            unread.Add($"'{group}' is no object");
            reader.Skip();
            return;
        }

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            bool isRead;
            try
            {
                isRead = read(ref reader, out var value) && UnpooledJson.IsWritable(key);
                if (isRead) values[key] = value;
            }
            catch (InvalidOperationException)
            {
                isRead = false;
            }

            if (isRead) continue;

            unread.Add($"'{key}'{within} cannot be read");
            reader.Skip();
        }
    }
}
