namespace Corvane.Desktop;

/// <summary>Breaks texts into shaped lines and shrinks them until they fit. Results are kept, since labels seldom change.</summary>
public sealed class Typesetter : ITypesetter
{
    private const float ShrinkStep = 0.95f;
    private const float LeastFontSize = 2;
    private const float Tolerance = 0.05f;
    private const int CacheLimit = 4096;

    private readonly Dictionary<TextRequest, TextBlock> _blocks = [];
    private readonly Dictionary<(string, Font, bool), ShapedLine> _lines = [];

    public Vector2 Measure(in TextRequest request) => Set(request)?.Size ?? default;

    /// <summary>The font size at which the text is really drawn.</summary>
    public float FittedSize(in TextRequest request) => Set(request)?.FontSize ?? request.FontSize;

    /// <summary>Whether the font can draw every character of the text.</summary>
    public bool CanDraw(string text, Font font) =>
        text.Split('\n').All(line => Shape(line, font, BidiRuns.IsRightToLeft(line)).MissingGlyphs == 0);

    internal TextBlock? Set(in TextRequest request)
    {
        if (request is not { Text: { Length: > 0 } text, Font: { } font }) return null;
        if (_blocks.TryGetValue(request, out var block)) return block;

        // Counters produce new texts without end.
        if (_blocks.Count > CacheLimit) _blocks.Clear();
        if (_lines.Count > CacheLimit) _lines.Clear();

        for (var size = request.FontSize; ; size *= ShrinkStep)
        {
            var room = request.Wraps ? (request.Box.X + Tolerance) / size * Face.Em : float.PositiveInfinity;
            block = new TextBlock([.. text.Split('\n').SelectMany(paragraph => Break(paragraph, font, room))], size);
            var fits = block.Size.X <= request.Box.X + Tolerance && block.Size.Y <= request.Box.Y + Tolerance;
            if (fits || size < LeastFontSize) return _blocks[request] = block;
        }
    }

    private IEnumerable<ShapedLine> Break(string paragraph, Font font, float room)
    {
        var rightToLeft = BidiRuns.IsRightToLeft(paragraph);
        var line = paragraph;
        if (Shape(paragraph, font, rightToLeft).Width > room)
        {
            (line, var width) = ("", 0f);
            foreach (var piece in LineBreaks.Pieces(paragraph))
            {
                if (line.Length > 0 && width + Shape(piece.TrimEnd(), font, rightToLeft).Width > room)
                {
                    yield return Shape(line.TrimEnd(), font, rightToLeft);
                    (line, width) = ("", 0);
                }

                line += piece;
                width += Shape(piece, font, rightToLeft).Width;
            }
        }

        yield return Shape(line, font, rightToLeft);
    }

    private ShapedLine Shape(string text, Font font, bool rightToLeft)
    {
        var key = (text, font, rightToLeft);
        return _lines.TryGetValue(key, out var line) ? line : _lines[key] = new ShapedLine(text, font, rightToLeft);
    }
}
