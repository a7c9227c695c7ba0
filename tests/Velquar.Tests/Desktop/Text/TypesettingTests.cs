using Corvane.Desktop;
using SkiaSharp;

namespace Velquar.Tests;

public sealed class TypesettingTests
{
    private readonly Typesetter _typesetter = new();

    [Fact]
    public void The_fonts_hold_every_character_of_every_text()
    {
        var texts = ContentFiles.In("Texts").Select(ContentFiles.ReadText).SelectMany(file => file.Split('\n'));
        string[] samples =
            ["العربية", "עברית", "ภาษาไทย", "简体中文", "日本語のテキスト", "한국어", "Tiếng Việt", "Українська ґ", "Ελληνικά", "Türkçe ığ"];

        var undrawable = texts.Concat(samples).Where(text => !_typesetter.CanDraw(text, Fonts.Interface)).ToList();

        Assert.True(undrawable.Count == 0, $"Run ./dev bake fonts for: {string.Join('\n', undrawable.Take(5))}");
        Assert.False(_typesetter.CanDraw("\U0001F600", Fonts.Interface));
    }

    [Theory]
    [InlineData("abc 12", "abc 12")]
    [InlineData("אב 12.5% גד", " גד|12.5%|אב ")]
    [InlineData("אב Sol 3!", "!|Sol 3|אב ")]
    [InlineData("go אב 12 גד now", "go | גד|12|אב | now")]
    public void Runs_of_mixed_direction_stand_in_reading_order(string line, string leftToRight) =>
        Assert.Equal(leftToRight, string.Join('|', BidiRuns.Of(line, BidiRuns.IsRightToLeft(line)).Select(run => run.Text)));

    [Theory]
    [InlineData("Short", 1, false)]
    [InlineData("These words need two lines", 2, false)]
    [InlineData("ここではことばのあいだをあけません", 2, false)]
    [InlineData("Planetenzerstörungsgeschwindigkeit", 1, true)]
    [InlineData("Far too many words for two lines of the full size, so it has to shrink as well", 3, true)]
    public void A_text_wraps_first_and_then_shrinks_into_its_box(string text, int lines, bool shrinks)
    {
        var box = new Vector2(400, 104);
        var block = _typesetter.Set(new TextRequest(text, Fonts.Interface, 40, box, Anchor.Centre, Wraps: true))!;

        Assert.Equal((lines, shrinks), (block.Lines.Count, block.FontSize < 40));
        Assert.True(block.Size.X <= box.X + 0.1f && block.Size.Y <= box.Y + 0.1f);
    }

    [Theory]
    [InlineData("Έξοδος", 0)]
    [InlineData("Ύψος", 0)]
    [InlineData("ليزر", 1)]
    [InlineData("تدمير", 0)]
    public void Ink_that_reaches_past_the_first_or_last_advance_stays_in_the_box(string text, float alignment)
    {
        var box = SKRect.Create(0, 0, 600, 80);
        var request = new TextRequest(text, Fonts.Interface, 64, new Vector2(box.Width, box.Height), new Vector2(alignment, 0.5f), true);
        var ink = _typesetter.Set(request)!.Ink(box, request.Alignment);

        Assert.True(ink.Left >= box.Left - 0.01f && ink.Right <= box.Right + 0.01f, $"{text}: {ink}");
    }

    [Theory]
    [InlineData("Datenschutzerklärungsbestimmungen", 1)]
    [InlineData("Far too many words for the box even when they are set at the least size that can still be read", 2)]
    [InlineData("لا يمكن أن تظهر كل هذه الكلمات في هذا المربع الصغير حتى بأصغر حجم", 2)]
    public void A_text_that_does_not_fit_at_its_least_size_is_cut_short_with_an_ellipsis(string text, int lines)
    {
        var box = new Vector2(300, 60);
        var block = _typesetter.Set(new TextRequest(text, Fonts.Interface, 42, box, Anchor.Left, Wraps: true))!;

        Assert.Equal((true, lines), (block.Shortened, block.Lines.Count));
        Assert.EndsWith("…", block.Lines[^1].Text);
        Assert.True(block.Size.X <= box.X + 0.1f && block.Size.Y <= box.Y + 0.1f && block.FontSize >= 22);
    }
}
