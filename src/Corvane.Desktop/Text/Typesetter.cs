using System.Globalization;
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>
/// Where a label's box and its glyphs fall, in pixels with y down, and what it was set at. Ink is empty where nothing is drawn.
/// </summary>
/// <param name="LoneCharacters">Lines that the breaking of a paragraph left with a single character.</param>
public readonly record struct SetText(
    Rect Box, Rect Ink, Rect Clip, float PixelSize, float Shrink, bool Shortened, int MissingGlyphs, int ForeignForms, int LoneCharacters);

/// <summary>
/// Breaks texts into shaped lines and shrinks them until they fit, but not below a size that is still read with ease: what does
/// not fit then is cut short with an ellipsis. A break that would leave one character torn from its word alone on a line is
/// avoided: a short label shrinks onto a single line where it can at that least size, and else the line before gives the
/// character a piece of its own for company. Results are kept, since labels seldom change.
/// </summary>
public sealed class Typesetter : ITypesetter
{
    private const float ShrinkStep = 0.95f;

    /// <summary>
    /// In canvas units, which are three eighths of a pixel on the smallest window: eight pixels there. A text that is smaller
    /// than this to begin with may still lose a fifth.
    /// </summary>
    private const float LeastReadableSize = 22;

    private const float LeastShrink = 0.8f;
    private const string Ellipsis = "…";
    private const float Tolerance = 0.05f;
    private const int CacheLimit = 4096;

    private readonly Dictionary<TextRequest, TextBlock> _blocks = [];
    private readonly Dictionary<(string, Setting, bool), ShapedLine> _lines = [];

    /// <summary>
    /// Opens the font manager on a worker, which every font face is read through. Opening it looks through every font installed on
    /// the system, a fifth of a second where many are, and the first text is set only after the window and the first scene are
    /// made, so the start need not wait for it. Should it fail, it fails again, and is reported, where the first face is opened.
    /// </summary>
    public Typesetter() => Task.Run(static () =>
    {
        try
        {
            _ = SKFontManager.Default;
        }
        catch (Exception)
        {
            // Reported where the first face is opened.
        }
    });

    public Vector2 Measure(in TextRequest request) => Set(request)?.Size ?? default;

    /// <summary>The font size at which the text is really drawn.</summary>
    public float FittedSize(in TextRequest request) => Set(request)?.FontSize ?? request.FontSize;

    /// <summary>Whether the font can draw every character of the text.</summary>
    public bool CanDraw(string text, Font font) =>
        text.Split('\n').All(line => Shape(line, new Setting(font, null), BidiRuns.IsRightToLeft(line)).MissingGlyphs == 0);

    /// <summary>How a label is set on a picture of that height, in pixels from its top left; null for no text.</summary>
    public SetText? Inspect(in Appearance look, int height)
    {
        if (Set(look.Text) is not { } block) return null;

        var matrix = look.Transform.ToSkia(height);
        var box = look.Rect.ToSkia();
        var ink = block.Ink(box, look.Text.Alignment);
        var (missing, foreign) = (block.Lines.Sum(line => line.MissingGlyphs), block.Lines.Sum(line => line.ForeignForms));
        return new SetText(Pixels(matrix.MapRect(box)), Pixels(matrix.MapRect(ink)), Pixels(look.Clip.ToSkia(height)),
            block.FontSize * matrix.MapRadius(1), block.FontSize / MathF.Max(1e-6f, look.Text.FontSize), block.Shortened, missing, foreign,
            block.LoneCharacters);

        static Rect Pixels(SKRect rect) => new(rect.Left, rect.Top, rect.Width, rect.Height);
    }

    internal TextBlock? Set(in TextRequest request)
    {
        if (request is not { Text: { Length: > 0 } text, Font: { } font }) return null;
        if (_blocks.TryGetValue(request, out var block)) return block;

        // Counters produce new texts without end.
        if (_blocks.Count > CacheLimit) _blocks.Clear();
        if (_lines.Count > CacheLimit) _lines.Clear();

        var (least, wraps, rightToLeftLanguage) = (MathF.Min(LeastReadableSize, request.FontSize * LeastShrink), request.Wraps, request.RightToLeft);
        var (setting, box) = (new Setting(font, request.Language), request.Box);
        TextBlock? firstFit = null;
        var paragraphs = text.Count(c => c == '\n') + 1;
        for (var size = request.FontSize; ; size *= ShrinkStep)
        {
            var room = (request.Box.X + Tolerance) / size * Face.Em;
            var breakAt = wraps ? room : float.PositiveInfinity;
            block = Broken(text, setting, size, breakAt, rightToLeftLanguage, pullDown: false);
            if (Fits(block))
            {
                // Past the first size that fits, only a smaller size that sets every paragraph on a single line is worth its loss.
                if (firstFit is null ? block.LoneCharacters == 0 : block.Lines.Count == paragraphs) return _blocks[request] = block;

                firstFit ??= block;
            }

            if (size * ShrinkStep >= (firstFit is null ? least : MathF.Min(LeastReadableSize, request.FontSize))) continue;
            if (firstFit is null) return _blocks[request] = Shorten([.. block.Lines], size, request.Box.Y, room, setting);

            // No size that is still read with ease sets it on one line: the line before gives the lone character company instead.
            var pulled = Broken(text, setting, firstFit.FontSize, (request.Box.X + Tolerance) / firstFit.FontSize * Face.Em,
                rightToLeftLanguage, pullDown: true);
            return _blocks[request] = Fits(pulled) && pulled.LoneCharacters < firstFit.LoneCharacters ? pulled : firstFit;
        }

        bool Fits(TextBlock set) => set.Size.X <= box.X + Tolerance && set.Size.Y <= box.Y + Tolerance;
    }

    private TextBlock Broken(string text, Setting setting, float size, float room, bool rightToLeftLanguage, bool pullDown)
    {
        var (lines, lone) = (new List<ShapedLine>(), 0);
        foreach (var paragraph in text.Split('\n'))
        {
            lines.AddRange(Break(paragraph, setting, room, rightToLeftLanguage, pullDown, out var alone));
            lone += alone;
        }

        return new TextBlock(lines, size, loneCharacters: lone);
    }

    /// <summary>Keeps the lines that fit the height, and cuts each that is too wide, and the last one if any were left out.</summary>
    private TextBlock Shorten(List<ShapedLine> lines, float size, float height, float room, Setting setting)
    {
        var kept = Math.Clamp((int)((height + Tolerance) / (size * TextBlock.EmsPerLine)), 1, lines.Count);
        var shortened = lines.GetRange(0, kept);
        for (var i = 0; i < kept; i++)
        {
            if (shortened[i].Extent > room || (i == kept - 1 && kept < lines.Count)) shortened[i] = Cut(shortened[i], room, setting);
        }

        return new TextBlock(shortened, size, shortened: true);
    }

    /// <summary>The line without as many of its last characters as it takes to end it with an ellipsis within the room.</summary>
    private ShapedLine Cut(ShapedLine line, float room, Setting setting)
    {
        var characters = StringInfo.ParseCombiningCharacters(line.Text);
        for (var count = characters.Length; count > 0; count--)
        {
            var end = count < characters.Length ? characters[count] : line.Text.Length;
            var cut = Shape(line.Text[..end].TrimEnd() + Ellipsis, setting, line.RightToLeft);
            if (cut.Extent <= room) return cut;
        }

        return Shape(Ellipsis, setting, line.RightToLeft);
    }

    /// <param name="pullDown">Whether a last line of one character takes the last piece of the line before, where that still fits.</param>
    /// <param name="lone">How many lines hold one character torn from the word before: a break at a space leaves whole words.</param>
    private List<ShapedLine> Break(string paragraph, Setting setting, float room, bool rightToLeftLanguage, bool pullDown, out int lone)
    {
        var rightToLeft = BidiRuns.IsRightToLeft(paragraph, rightToLeftLanguage);
        lone = 0;
        if (Shape(paragraph, setting, rightToLeft).Width <= room) return [Shape(paragraph, setting, rightToLeft)];

        List<List<string>> lines = [[]];
        var width = 0f;
        foreach (var piece in LineBreaks.Pieces(paragraph))
        {
            if (lines[^1].Count > 0 && width + Shape(piece.TrimEnd(), setting, rightToLeft).Width > room)
            {
                lines.Add([]);
                width = 0;
            }

            lines[^1].Add(piece);
            width += Shape(piece, setting, rightToLeft).Width;
        }

        // The company that the line before gives is the one piece nearest the end, or more where a word plainly begins further back.
        if (pullDown && lines is [.., { Count: > 1 } before, var last] && IsTorn(lines.Count - 1))
        {
            var taken = 1;
            for (var count = 1; count < before.Count; count++)
            {
                var moved = string.Concat(before[^count..]) + string.Concat(last);
                if (Shape(moved.TrimEnd(), setting, rightToLeft).Width > room) break;
                if (LineBreaks.BeginsWord(before[^(count + 1)], before[^count])) (taken, count) = (count, before.Count);
            }

            if (Shape((string.Concat(before[^taken..]) + string.Concat(last)).TrimEnd(), setting, rightToLeft).Width <= room)
            {
                last.InsertRange(0, before[^taken..]);
                before.RemoveRange(before.Count - taken, taken);
            }
        }

        KeepCompanyOnLastLine(lines, setting, room, rightToLeft);
        lone = Enumerable.Range(0, lines.Count).Count(IsTorn);
        return [.. lines.Select((pieces, i) => Shape(i < lines.Count - 1 ? string.Concat(pieces).TrimEnd() : string.Concat(pieces), setting, rightToLeft))];

        bool IsTorn(int line) => LineBreaks.IsLone(string.Concat(lines[line]))
            && ((line > 0 && !lines[line - 1][^1].EndsWith(' ')) || (line < lines.Count - 1 && !lines[line][^1].EndsWith(' ')));
    }

    /// <summary>
    /// A last line of a single word, broken off at a space, takes the last word of the line before where both fit the room and that
    /// line keeps two words of its own: a word alone below the rest reads as left behind. Scripts that break between characters
    /// rather than at spaces never end a line before this one with a space, and are left as they are.
    /// </summary>
    private void KeepCompanyOnLastLine(List<List<string>> lines, Setting setting, float room, bool rightToLeft)
    {
        if (lines is not [.., var before, var last] || before.Count < 2 || !before[^1].EndsWith(' ') || IsWords(last, 2)) return;

        // The word is the pieces back to the one before that ends in a space: a hyphenated word goes whole.
        var taken = 1;
        while (taken < before.Count && !before[^(taken + 1)].EndsWith(' ')) taken++;
        if (!IsWords(before[..^taken], 2)) return;
        if (Shape((string.Concat(before[^taken..]) + string.Concat(last)).TrimEnd(), setting, rightToLeft).Width > room) return;

        last.InsertRange(0, before[^taken..]);
        before.RemoveRange(before.Count - taken, taken);

        // Whether the pieces hold at least so many words, parted by spaces.
        static bool IsWords(List<string> pieces, int count) => string.Concat(pieces).Trim().Count(c => c == ' ') >= count - 1;
    }

    private ShapedLine Shape(string text, Setting setting, bool rightToLeft)
    {
        var key = (text, setting, rightToLeft);
        return _lines.TryGetValue(key, out var line) ? line : _lines[key] = new ShapedLine(text, setting.Font, rightToLeft, setting.Language);
    }

    /// <summary>The font, and the tag of the language whose letter forms it takes.</summary>
    private readonly record struct Setting(Font Font, string? Language);
}
