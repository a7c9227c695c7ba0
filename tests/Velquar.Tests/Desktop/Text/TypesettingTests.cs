using Corvane.Desktop;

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
}
