using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Engine;

/// <summary>
/// Reads a number too large for its type, such as 1e400, as no number at all, where the runtime would read it as infinity: a file
/// that says so has been damaged, and a value of infinity could never be written back where the named literals are not allowed,
/// so the file would stay as it was whatever the game saved. Where they are allowed, "NaN", "Infinity" and "-Infinity" are read and
/// written as they were.
/// </summary>
public static class FiniteNumbers
{
    public sealed class Doubles : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            ReadNumber(ref reader, options, static (ref Utf8JsonReader number, out double value) => number.TryGetDouble(out value), double.IsFinite);

        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options)
        {
            if (!double.IsFinite(value) && AllowsNames(options)) writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
            else writer.WriteNumberValue(value);
        }
    }

    public sealed class Singles : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            ReadNumber(ref reader, options, static (ref Utf8JsonReader number, out float value) => number.TryGetSingle(out value), float.IsFinite);

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            if (!float.IsFinite(value) && AllowsNames(options)) writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
            else writer.WriteNumberValue(value);
        }
    }

    private delegate bool Parse<T>(ref Utf8JsonReader reader, out T value);

    private static T ReadNumber<T>(ref Utf8JsonReader reader, JsonSerializerOptions options, Parse<T> parse, Func<T, bool> isFinite)
        where T : IParsable<T>
    {
        if (reader.TokenType == JsonTokenType.String && AllowsNames(options)
            && reader.GetString() is "NaN" or "Infinity" or "-Infinity" && T.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var named))
        {
            return named;
        }

        if (reader.TokenType == JsonTokenType.Number && parse(ref reader, out var value) && isFinite(value)) return value;

        throw new JsonException($"The value is not a number that a {typeof(T).Name} can hold.");
    }

    private static bool AllowsNames(JsonSerializerOptions options) =>
        options.NumberHandling.HasFlag(JsonNumberHandling.AllowNamedFloatingPointLiterals);
}
