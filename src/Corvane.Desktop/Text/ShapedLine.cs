using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>One line of glyphs at the size <see cref="Face.Em"/>, starting at the origin on its baseline.</summary>
internal sealed class ShapedLine
{
    public ShapedLine(string text, Font font, bool rightToLeft, string? language = null)
    {
        (Text, RightToLeft) = (text, rightToLeft);
        using var builder = new SKTextBlobBuilder();
        foreach (var run in BidiRuns.Of(text, rightToLeft))
        {
            var stretches = SplitByFace(run.Text, font, language);
            if (run.RightToLeft) stretches.Reverse();
            foreach (var (face, stretch) in stretches) Append(builder, face, stretch.ToString(), run.RightToLeft);
        }

        Blob = builder.Build();
    }

    public string Text { get; }

    /// <summary>The direction of the paragraph that the line belongs to.</summary>
    public bool RightToLeft { get; }

    /// <summary>Null for an empty line.</summary>
    public SKTextBlob? Blob { get; }

    public float Width { get; private set; }

    /// <summary>What the glyphs really cover, which can reach past the advances at either end; y down from the baseline.</summary>
    public SKRect Ink { get; private set; } = SKRect.Empty;

    /// <summary>How far the ink reaches left of the origin, as the tail of a final Arabic letter or an accent on a capital does.</summary>
    public float LeftOverhang => Ink.IsEmpty ? 0 : MathF.Max(0, -Ink.Left);

    /// <summary>The room that the line needs: its advances and whatever its ink reaches past them.</summary>
    public float Extent => Width + LeftOverhang + (Ink.IsEmpty ? 0 : MathF.Max(0, Ink.Right - Width));

    /// <summary>How many characters none of the faces could draw.</summary>
    public int MissingGlyphs { get; private set; }

    /// <summary>How many characters only a face made for another language's letter forms could draw.</summary>
    public int ForeignForms { get; private set; }

    private void Append(SKTextBlobBuilder builder, Face face, string text, bool rightToLeft)
    {
        var shaped = face.Shape(text, rightToLeft);
        var glyphs = Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph);
        var points = Array.ConvertAll(shaped.Points, point => point + new SKPoint(Width, 0));
        builder.AddPositionedRun(glyphs, face.Font, points);
        face.Font.GetGlyphWidths(glyphs, out var bounds, null);
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (bounds[i].IsEmpty) continue;

            var ink = bounds[i];
            ink.Offset(points[i]);
            Ink = Ink.IsEmpty ? ink : SKRect.Union(Ink, ink);
        }

        MissingGlyphs += glyphs.Count(glyph => glyph == 0);
        Width += shaped.Width;
    }

    private List<(Face Face, StringBuilder Text)> SplitByFace(string text, Font font, string? language)
    {
        List<(Face Face, StringBuilder Text)> stretches = [];
        foreach (var rune in text.EnumerateRunes())
        {
            // Marks and joiners have to be shaped together with the letter before them.
            var clings = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format && stretches.Count > 0;
            var chosen = clings ? null : Face.Choose(font, rune.Value, language);
            if (chosen is { } foreign && !Font.Serves(foreign, language)) ForeignForms++;

            var face = clings ? stretches[^1].Face : Face.Open((chosen ?? font.Faces[0]).Open);
            if (stretches.Count == 0 || stretches[^1].Face != face) stretches.Add((face, new StringBuilder()));
            stretches[^1].Text.Append(rune.ToString());
        }

        return stretches;
    }
}
