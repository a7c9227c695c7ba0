using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Corvane.Utilities;

/// <summary>The JSON of saved records: public fields under their own names, vectors as x, y, z and colours as r, g, b, a.</summary>
public static class RecordJson
{
    private static readonly Type[] Tuples = [typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Color)];

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new FiniteNumbers.Doubles(), new FiniteNumbers.Singles() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredMembers } },
    };

    // Through buffers of their own: a system's record runs to megabytes, which the shared pools would keep long after the save.
    public static string Write<T>(T record) => Write(record, static text => Encoding.UTF8.GetString(text.Span));

    /// <summary>Gives <paramref name="use"/> the record's UTF-8 text, which is valid only during the call.</summary>
    public static TResult Write<T, TResult>(T record, UnpooledJson.TextUse<TResult> use) => UnpooledJson.Write(record, TypeOf<T>(), use);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json) =>
        UnpooledJson.Read(Encoding.UTF8.GetBytes(json), TypeOf<T>()) ?? throw new JsonException("The record is empty.");

    private static JsonTypeInfo<T> TypeOf<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    private static void KeepStoredMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;

        var isTuple = Tuples.Contains(type.Type);
        foreach (var member in type.Properties.ToArray())
        {
            if (isTuple && member.Name.Length == 1) member.Name = member.Name.ToLowerInvariant();
            else if (member.AttributeProvider is not FieldInfo) type.Properties.Remove(member);
        }
    }
}
