using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Corvane.Desktop;

/// <summary>One font file, opened for shaping and drawing.</summary>
internal sealed class Face
{
    /// <summary>The size that everything is shaped at. Glyphs are unhinted, so other sizes follow by scaling.</summary>
    public const float Em = 64;

    private static readonly Dictionary<Func<Stream>, Face> Opened = [];

    private readonly SKShaper _shaper;

    private Face(Func<Stream> open)
    {
        using var stream = open();
        var typeface = SKTypeface.FromData(SKData.Create(stream)) ?? throw new InvalidDataException("A font file cannot be read.");
        _shaper = new SKShaper(typeface);
        Font = new SKFont(typeface, Em)
        {
            Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias,
        };
    }

    public SKFont Font { get; }

    /// <summary>
    /// The first of the font's faces that has the character, in the order for a text in that language. Later faces are not opened
    /// until they are needed.
    /// </summary>
    public static Face? For(Engine.Font font, int codePoint, string? language = null) =>
        Choose(font, codePoint, language) is { } face ? Open(face.Open) : null;

    /// <summary>Which of the font's files <see cref="For"/> takes.</summary>
    public static FontFace? Choose(Engine.Font font, int codePoint, string? language) =>
        font.FacesFor(language).Cast<FontFace?>().FirstOrDefault(face => Open(face!.Value.Open).Has(codePoint));

    public static Face Open(Func<Stream> open) => Opened.TryGetValue(open, out var face) ? face : Opened[open] = new Face(open);

    public bool Has(int codePoint) => Font.ContainsGlyph(codePoint);

    public SKShaper.Result Shape(string text, bool rightToLeft)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        return _shaper.Shape(buffer, Font);
    }
}
