namespace Corvane.Engine;

/// <summary>
/// A text and the box it has to fit, in canvas units. Right to left where the interface's language is written that way: its
/// paragraphs then start at the right, unless they hold no letter of such a script, as a name or a number does. The language's tag
/// decides the letter forms where the font has them in more than one (<see cref="FontFace"/>).
/// </summary>
public readonly record struct TextRequest(
    string? Text, Font? Font, float FontSize, Vector2 Box, Vector2 Alignment, bool Wraps, bool RightToLeft = false,
    string? Language = null);

/// <summary>Tells layouts how much room a text takes.</summary>
public interface ITypesetter
{
    Vector2 Measure(in TextRequest request);

    /// <summary>The size of an em at which the text fits its box.</summary>
    float FittedSize(in TextRequest request) => request.FontSize;
}

/// <summary>Stands in where no fonts are loaded, by giving every character the same width.</summary>
internal sealed class EstimatingTypesetter : ITypesetter
{
    private const float EmsPerCharacter = 0.58f;
    private const float EmsPerLine = 1.25f;

    public Vector2 Measure(in TextRequest request)
    {
        var size = Vector2.Zero;
        foreach (var line in request.Text.AsSpan().EnumerateLines())
        {
            var width = line.Length * EmsPerCharacter * request.FontSize;
            var lines = request.Wraps ? MathF.Max(1, MathF.Ceiling(width / MathF.Max(1, request.Box.X))) : 1;
            size = new Vector2(MathF.Max(size.X, MathF.Min(width, request.Box.X)), size.Y + lines * EmsPerLine * request.FontSize);
        }

        return size;
    }
}
