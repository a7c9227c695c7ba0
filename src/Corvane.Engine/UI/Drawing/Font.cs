namespace Corvane.Engine;

/// <summary>
/// A font file, and the language whose letter forms it draws where languages write the same character differently, as Chinese,
/// Japanese and Korean do their shared ideographs. None for a face that serves every language.
/// </summary>
public readonly record struct FontFace(Func<Stream> Open, string? Language = null);

/// <summary>
/// A list of font files. Each character is set in the first of them that has it, but a face made for another language than the
/// text's is tried only after the others.
/// </summary>
public sealed class Font(params FontFace[] faces) : Asset
{
    private readonly Dictionary<string, FontFace[]> _orders = [];

    /// <summary>For labels that name no font.</summary>
    public static Font? Default { get; set; }

    public IReadOnlyList<FontFace> Faces => faces;

    /// <summary>The faces in the order in which they are tried for a text in the language, given by its tag.</summary>
    public IReadOnlyList<FontFace> FacesFor(string? language)
    {
        language ??= "";
        lock (_orders)
        {
            if (_orders.TryGetValue(language, out var order)) return order;

            return _orders[language] = [.. faces.Where(face => Serves(face, language)), .. faces.Where(face => !Serves(face, language))];
        }
    }

    /// <summary>Whether the face draws the language's own forms: its own face, or one that is no language's in particular.</summary>
    public static bool Serves(FontFace face, string? language) => face.Language is null || face.Language == language;
}
