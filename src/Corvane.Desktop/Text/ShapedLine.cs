using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>One line of glyphs at the size <see cref="Face.Em"/>, starting at the origin on its baseline.</summary>
internal sealed class ShapedLine
{
    public ShapedLine(string text, Font font, bool rightToLeft)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in BidiRuns.Of(text, rightToLeft))
        {
            var stretches = SplitByFace(run.Text, font);
            if (run.RightToLeft) stretches.Reverse();
            foreach (var (face, stretch) in stretches) Append(builder, face, stretch.ToString(), run.RightToLeft);
        }

        Blob = builder.Build();
    }

    /// <summary>Null for an empty line.</summary>
    public SKTextBlob? Blob { get; }

    public float Width { get; private set; }

    /// <summary>How many characters none of the faces could draw.</summary>
    public int MissingGlyphs { get; private set; }

    private void Append(SKTextBlobBuilder builder, Face face, string text, bool rightToLeft)
    {
        var shaped = face.Shape(text, rightToLeft);
        var glyphs = Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph);
        builder.AddPositionedRun(glyphs, face.Font, Array.ConvertAll(shaped.Points, point => point + new SKPoint(Width, 0)));
        MissingGlyphs += glyphs.Count(glyph => glyph == 0);
        Width += shaped.Width;
    }

    private static List<(Face Face, StringBuilder Text)> SplitByFace(string text, Font font)
    {
        List<(Face Face, StringBuilder Text)> stretches = [];
        foreach (var rune in text.EnumerateRunes())
        {
            // Marks and joiners have to be shaped together with the letter before them.
            var clings = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format && stretches.Count > 0;
            var face = clings ? stretches[^1].Face : Face.For(font, rune.Value) ?? Face.Open(font.Faces[0]);
            if (stretches.Count == 0 || stretches[^1].Face != face) stretches.Add((face, new StringBuilder()));
            stretches[^1].Text.Append(rune.ToString());
        }

        return stretches;
    }
}
