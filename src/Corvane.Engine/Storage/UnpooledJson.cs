using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Corvane.Engine;

/// <summary>
/// JSON written and read through buffers of its own rather than the runtime's shared pools. Those keep what they lend in slots of each
/// thread until a collection finds them unused for some time, so the text of one large save would stay on the heap long after it.
/// </summary>
public static class UnpooledJson
{
    /// <summary>
    /// Escapes little more than JSON requires (quotes, backslashes, control characters), so that base64 and other text is written as
    /// it stands: a text that needs escaping at all is escaped through a pooled buffer six times its length.
    /// </summary>
    public static readonly JavaScriptEncoder Plain = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    /// <summary>
    /// The longest text, in UTF-16 code units, that the JSON writer takes, as a value or as a name: a billion bytes once each is
    /// escaped six to one. A file that holds a longer one could be read, but never written back.
    /// </summary>
    public const int LongestText = 1_000_000_000 / 6;

    /// <summary>A text this long or shorter leaves its buffer to the thread's next one, so that the frequent small saves allocate nothing.</summary>
    private const int KeptBytesAtMost = 1 << 20;

    [ThreadStatic] private static Output? _kept;

    /// <summary>What reads the UTF-8 text, which is valid only during the call.</summary>
    public delegate TResult TextUse<out TResult>(ReadOnlyMemory<byte> utf8);

    /// <summary>
    /// Gives <paramref name="use"/> the UTF-8 text of the value, laid out as the type's options ask, escaped by
    /// <paramref name="encoder"/> (their own if null).
    /// </summary>
    public static TResult Write<T, TResult>(T value, JsonTypeInfo<T> type, TextUse<TResult> use, JavaScriptEncoder? encoder = null)
    {
        var options = type.Options;
        var output = _kept ?? new Output();
        _kept = null;
        try
        {
            using (var writer = new Utf8JsonWriter(output, new JsonWriterOptions
            {
                Encoder = encoder ?? options.Encoder,
                Indented = options.WriteIndented,
                IndentCharacter = options.IndentCharacter,
                IndentSize = options.IndentSize,
                NewLine = options.NewLine,
                MaxDepth = options.MaxDepth,
            }))
            {
                JsonSerializer.Serialize(writer, value, type);
            }

            return use(output.Written);
        }
        finally
        {
            // A large one goes with its text, to be collected as any other garbage.
            if (output.Capacity <= KeptBytesAtMost)
            {
                output.Clear();
                _kept = output;
            }
        }
    }

    /// <summary>Reads the value from UTF-8, which may begin with a byte order mark, as files written by hand often do.</summary>
    /// <exception cref="JsonException">The text is not such a value.</exception>
    public static T? Read<T>(ReadOnlySpan<byte> json, JsonTypeInfo<T> type) => JsonSerializer.Deserialize(WithoutMark(json), type);

    /// <summary>Whether the writer can write the text back.</summary>
    public static bool IsWritable(string text) => text.Length <= LongestText;

    /// <summary>Throws if the JSON holds a name or a text too long to be written back, or if the reader refuses it.</summary>
    /// <exception cref="JsonException">It does.</exception>
    public static void RefuseUnwritable(ReadOnlySpan<byte> json, int maxDepth)
    {
        var reader = new Utf8JsonReader(WithoutMark(json), new JsonReaderOptions { MaxDepth = maxDepth });
        while (reader.Read())
        {
            // A text takes no more UTF-16 code units than its UTF-8 bytes, so only a long one need be read to know.
            if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName && reader.ValueSpan.Length > LongestText
                && !IsWritable(reader.GetString()!))
            {
                throw new JsonException($"It holds a text longer than the {LongestText} characters that can be written back.");
            }
        }
    }

    /// <summary>The UTF-8 text without the byte order mark that it may begin with.</summary>
    public static ReadOnlySpan<byte> WithoutMark(ReadOnlySpan<byte> utf8) =>
        utf8.StartsWith(Encoding.UTF8.Preamble) ? utf8[Encoding.UTF8.Preamble.Length..] : utf8;

    /// <summary>Reads the stream to its end into memory of its own, and that as JSON.</summary>
    public static T? Read<T>(Stream stream, JsonTypeInfo<T> type) => Read(ReadToEnd(stream).Span, type);

    /// <summary>The rest of the stream, in memory of its own.</summary>
    public static ReadOnlyMemory<byte> ReadToEnd(Stream stream)
    {
        using var memory = stream.CanSeek ? new MemoryStream(checked((int)(stream.Length - stream.Position))) : new MemoryStream();
        var chunk = new byte[64 * 1024];
        for (int got; (got = stream.Read(chunk)) > 0;) memory.Write(chunk, 0, got);
        return memory.GetBuffer().AsMemory(0, (int)memory.Length);
    }

    /// <summary>
    /// A buffer that grows without clearing what it adds. Before each text the writer asks for room for the longest form that it could
    /// take, three times its length in UTF-16 and more if it must be escaped: cleared, that room would cost a large save as much
    /// time again as writing the text, for bytes that are never used.
    /// </summary>
    private sealed class Output : IBufferWriter<byte>
    {
        private byte[] _buffer = new byte[4096];
        private int _count;

        public int Capacity => _buffer.Length;

        public ReadOnlyMemory<byte> Written => _buffer.AsMemory(0, _count);

        public void Clear() => _count = 0;

        public void Advance(int count) => _count += count;

        public Memory<byte> GetMemory(int sizeHint = 0) => Room(sizeHint).AsMemory(_count);

        public Span<byte> GetSpan(int sizeHint = 0) => Room(sizeHint).AsSpan(_count);

        /// <summary>The buffer, with at least <paramref name="sizeHint"/> bytes free after those written.</summary>
        private byte[] Room(int sizeHint)
        {
            sizeHint = Math.Max(sizeHint, 1);
            if (_buffer.Length - _count >= sizeHint) return _buffer;

            var size = Math.Min(Math.Max((long)_count + sizeHint, 2L * _buffer.Length), Array.MaxLength);
            if (size - _count < sizeHint) throw new OutOfMemoryException($"No buffer can hold {_count} bytes and {sizeHint} more.");

            var grown = GC.AllocateUninitializedArray<byte>((int)size);
            _buffer.AsSpan(0, _count).CopyTo(grown);
            return _buffer = grown;
        }
    }
}
