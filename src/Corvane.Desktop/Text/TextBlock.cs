using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>A text broken into lines, at the size at which it fits its box.</summary>
internal sealed class TextBlock(List<ShapedLine> lines, float fontSize)
{
    public const float EmsPerLine = 1.25f;

    /// <summary>From the top of a line; it centres capitals and digits in the line.</summary>
    private const float EmsToBaseline = 0.94f;

    public IReadOnlyList<ShapedLine> Lines => lines;

    public float FontSize => fontSize;

    public Vector2 Size { get; } = new Vector2(lines.Max(line => line.Width) / Face.Em, lines.Count * EmsPerLine) * fontSize;

    /// <summary>Where the block stands in the box; y down.</summary>
    public SKRect Place(SKRect box, Vector2 alignment) =>
        SKRect.Create(box.Left + (box.Width - Size.X) * alignment.X, box.Top + (box.Height - Size.Y) * (1 - alignment.Y), Size.X, Size.Y);

    public void Draw(SKCanvas canvas, SKRect box, Vector2 alignment, SKPaint paint)
    {
        var scale = fontSize / Face.Em;
        var place = Place(box, alignment);
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(scale);
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Blob is not { } blob) continue;

            canvas.DrawText(blob, (Size.X / scale - lines[i].Width) * alignment.X, (i * EmsPerLine + EmsToBaseline) * Face.Em, paint);
        }
    }
}
