using System.Globalization;
using System.Numerics;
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
    public sealed class Doubles : Converter<double>
    {
        protected override bool TryRead(ref Utf8JsonReader reader, out double value) => reader.TryGetDouble(out value);

        protected override void WriteNumber(Utf8JsonWriter writer, double value) => writer.WriteNumberValue(value);
    }

    public sealed class Singles : Converter<float>
    {
        protected override bool TryRead(ref Utf8JsonReader reader, out float value) => reader.TryGetSingle(out value);

        protected override void WriteNumber(Utf8JsonWriter writer, float value) => writer.WriteNumberValue(value);
    }

    public abstract class Converter<T> : JsonConverter<T> where T : struct, IFloatingPointIeee754<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            TryReadValue(ref reader, AllowsNames(options), out var value)
                ? value
                : throw new JsonException($"The value is not a number that a {typeof(T).Name} can hold.");

        /// <summary>Reads a finite number, or where <paramref name="allowsNames"/>, one of the names of those that are not.</summary>
        public bool TryReadValue(ref Utf8JsonReader reader, bool allowsNames, out T value)
        {
            value = T.Zero;
            if (reader.TokenType == JsonTokenType.String)
            {
                return allowsNames && reader.GetString() is "NaN" or "Infinity" or "-Infinity"
                    && T.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out value);
            }

            return reader.TokenType == JsonTokenType.Number && TryRead(ref reader, out value) && T.IsFinite(value);
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            if (!T.IsFinite(value) && AllowsNames(options)) writer.WriteStringValue(value.ToString(null, CultureInfo.InvariantCulture));
            else WriteNumber(writer, value);
        }

        /// <summary>Parses the number exactly as the runtime does for the type, which a detour through another would not.</summary>
        protected abstract bool TryRead(ref Utf8JsonReader reader, out T value);

        protected abstract void WriteNumber(Utf8JsonWriter writer, T value);

        private static bool AllowsNames(JsonSerializerOptions options) =>
            options.NumberHandling.HasFlag(JsonNumberHandling.AllowNamedFloatingPointLiterals);
    }
}
