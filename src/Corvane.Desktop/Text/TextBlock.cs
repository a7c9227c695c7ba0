using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>A text broken into lines, at the size at which it fits its box.</summary>
internal sealed class TextBlock(List<ShapedLine> lines, float fontSize, bool shortened = false, int loneCharacters = 0)
{
    public const float EmsPerLine = 1.25f;

    /// <summary>From the top of a line; it centres capitals and digits in the line.</summary>
    private const float EmsToBaseline = 0.94f;

    public IReadOnlyList<ShapedLine> Lines => lines;

    public float FontSize => fontSize;

    /// <summary>Whether lines were left out or cut short with an ellipsis, because the text did not fit even at the least size.</summary>
    public bool Shortened => shortened;

    /// <summary>Lines that the breaking of a paragraph left with a single character.</summary>
    public int LoneCharacters => loneCharacters;

    public Vector2 Size { get; } = new Vector2(lines.Max(line => line.Extent) / Face.Em, lines.Count * EmsPerLine) * fontSize;

    /// <summary>
    /// Where the block stands in the box; y down. A right-to-left text of several lines is set flush right, as its readers
    /// expect, where it would stand at the left. A single line keeps the place that the layout gives it, so that a caption
    /// stays beside its icon.
    /// </summary>
    public SKRect Place(SKRect box, Vector2 alignment)
    {
        var across = lines.Count > 1 ? Across(lines[0], alignment) : alignment.X;
        return SKRect.Create(box.Left + (box.Width - Size.X) * across, box.Top + (box.Height - Size.Y) * (1 - alignment.Y), Size.X, Size.Y);
    }

    /// <summary>What the glyphs cover when the block is drawn in the box; y down.</summary>
    public SKRect Ink(SKRect box, Vector2 alignment)
    {
        var (scale, place, ink) = (fontSize / Face.Em, Place(box, alignment), SKRect.Empty);
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Ink.IsEmpty) continue;

            var line = lines[i].Ink;
            line.Offset(Start(i, scale, alignment), (i * EmsPerLine + EmsToBaseline) * Face.Em);
            ink = ink.IsEmpty ? line : SKRect.Union(ink, line);
        }

        return ink.IsEmpty ? ink : new SKRect(place.Left + ink.Left * scale, place.Top + ink.Top * scale, place.Left + ink.Right * scale,
            place.Top + ink.Bottom * scale);
    }

    public void Draw(SKCanvas canvas, SKRect box, Vector2 alignment, SKPaint paint)
    {
        var scale = fontSize / Face.Em;
        var place = Place(box, alignment);
        canvas.Save();
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(scale);
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Blob is not { } blob) continue;

            canvas.DrawText(blob, Start(i, scale, alignment), (i * EmsPerLine + EmsToBaseline) * Face.Em, paint);
        }

        canvas.Restore();
    }

    /// <summary>
    /// Where a line's origin stands in the block, so that its ink and not only its advances stays inside. The lines of a
    /// right-to-left paragraph line up at the right.
    /// </summary>
    private float Start(int line, float scale, Vector2 alignment) =>
        (Size.X / scale - lines[line].Extent) * Across(lines[line], alignment) + lines[line].LeftOverhang;

    /// <summary>How far across the room a line stands: where it would start at the left, a right-to-left line starts at the right.</summary>
    private static float Across(ShapedLine line, Vector2 alignment) => line.RightToLeft ? MathF.Max(alignment.X, 1 - alignment.X) : alignment.X;
}
