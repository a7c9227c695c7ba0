/*
 * Pins down how text is set: which fonts serve it, how mixed directions are ordered, and how it
 * wraps, shrinks or is cut to fit a box. Most tests hand a `TextRequest` to the typesetter and
 * judge the `TextBlock` it returns by its lines, size and flags. Where the place of the ink
 * matters, the block is asked for its ink or drawn into a bitmap whose columns are searched. The
 * expected lines depend on the widths of the real fonts, so a change of font can move them.
 */
using Corvane.Desktop;
using SkiaSharp;

namespace Velquar.Tests;

public sealed class TypesettingTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case meets a typesetter that
    /// another has used.
    /// </summary>
    private readonly Typesetter _typesetter = new();

    [Fact]
    public void The_fonts_hold_every_character_of_every_text()
    {
        // The files are read as raw lines, so keys and punctuation are checked along with the
        // texts.
        var texts = ContentFiles.In("Texts").Select(ContentFiles.ReadText).SelectMany(file => file.Split('\n'));
        string[] samples =
            ["العربية", "עברית", "ภาษาไทย", "简体中文", "日本語のテキスト", "한국어", "Tiếng Việt", "Українська ґ", "Ελληνικά", "Türkçe ığ"];

        var undrawable = texts.Concat(samples).Where(text => !_typesetter.CanDraw(text, Fonts.Interface)).ToList();

        Assert.True(undrawable.Count == 0, $"Run ./dev bake fonts for: {string.Join('\n', undrawable.Take(5))}");
        // An emoji must be refused, or the check above would also pass with a `CanDraw` that
        // accepts everything.
        Assert.False(_typesetter.CanDraw("\U0001F600", Fonts.Interface));
    }

    [Theory]
    [InlineData("直径 冷たい歓迎 日本語", "ja", "JP")]
    [InlineData("直径 冷遇 简体中文", "zh-Hans", "SC")]
    [InlineData("직경 한국어", "ko", "KR")]
    public void Each_language_sets_its_ideographs_in_its_own_forms(string text, string language, string forms)
    {
        // One family must be left for the whole text, kana and Hangul included. The first two rows
        // share the characters 直, 径 and 冷, so there only the language can decide between the
        // forms.
        var families = text.Where(c => c != ' ').Select(c => Face.For(Fonts.Interface, c, language)!.Font.Typeface.FamilyName).Distinct();

        Assert.Equal([$"Noto Sans CJK {forms}"], families);
    }

    /// <summary>
    /// The runs are listed from left to right, but the text within each stays in reading order. A
    /// line that opens in Hebrew has its first run at the right end, so its closing "!" lands at
    /// the far left. In the line that opens with "go", only the Hebrew stretch is turned round,
    /// with 12 kept between its two words.
    /// </summary>
    [Theory]
    [InlineData("abc 12", "abc 12")]
    [InlineData("אב 12.5% גד", " גד|12.5%|אב ")]
    [InlineData("אב Sol 3!", "!|Sol 3|אב ")]
    [InlineData("go אב 12 גד now", "go | גד|12|אב | now")]
    public void Runs_of_mixed_direction_stand_in_reading_order(string line, string leftToRight) =>
        Assert.Equal(leftToRight, string.Join('|', BidiRuns.Of(line, BidiRuns.IsRightToLeft(line)).Select(run => run.Text)));

    /// <summary>
    /// At size 40 the box holds two lines. Japanese may break without spaces, whereas the long
    /// German word has no place to break and must shrink on one line. The last text becomes three
    /// lines, which fit only because they are smaller.
    /// </summary>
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
        // The tenth allows for rounding in the measured size.
        Assert.True(block.Size.X <= box.X + 0.1f && block.Size.Y <= box.Y + 0.1f);
    }

    /// <summary>
    /// Chinese and Japanese lines start with no small kana, prolonged sound mark or closing mark, and end with no opening one. No
    /// line holds one character torn from its word: a short label shrinks onto one line, a long text gives the character company.
    /// </summary>
    [Theory]
    [InlineData("自作デザイン", 40, 200, 104, "自作デザイン")]
    [InlineData("言語", 40, 60, 104, "言語")]
    [InlineData("自作デザイン", 24, 125, 64, "自作|デザイン")]
    [InlineData("太陽系の外から来た星だ", 40, 200, 600, "太陽系の外|から来た|星だ")]
    [InlineData("我昨天读《三体》这本书", 40, 200, 600, "我昨天读|《三体》这|本书")]
    [InlineData("Temperature (K)", 40, 200, 104, "Temperature|(K)")]
    public void A_break_leaves_no_character_alone_nor_a_mark_where_it_may_not_stand(string text, float size, float width, float height, string lines)
    {
        // Full-width characters are one em wide, so 自作デザイン at 40 needs 240 of the 200 there are.
        // It shrinks to about 33 on one line, although the height has room for two. At 24 it needs
        // 144 of 125, and here it is broken between its two words instead.
        var block = _typesetter.Set(new TextRequest(text, Fonts.Interface, size, new Vector2(width, height), Anchor.Centre, Wraps: true))!;

        Assert.Equal(lines, string.Join('|', block.Lines.Select(line => line.Text)));
        // Not being shortened matters as much as the size: a text cut to fit would keep to the box
        // too.
        Assert.True(block.Size.X <= width + 0.1f && block.Size.Y <= height + 0.1f && !block.Shortened);
    }

    /// <summary>
    /// A word alone on the last line takes the last word of the line before with it, where both fit and that line keeps two; a
    /// script that breaks between characters, and a word too long for company, are set as they were.
    /// </summary>
    [Theory]
    [InlineData("Carry on where you left off", 520, "Carry on where you|left off")]
    [InlineData("Carry on where you left off", 300, "Carry on|where you|left off")]
    [InlineData("Carry on where you left-off", 430, "Carry on where|you left-off")]
    [InlineData("Carry on with a well-known world", 600, "Carry on with a|well-known world")]
    [InlineData("Left alone off", 250, "Left alone|off")]
    [InlineData("Save to slot Hochgeschwindigkeit", 500, "Save to slot|Hochgeschwindigkeit")]
    [InlineData("Продолжить с того места, где вы остановились", 700, "Продолжить с того места, где|вы остановились")]
    [InlineData("تابع من حيث توقفت آخر مرة", 420, "تابع من حيث توقفت|آخر مرة")]
    [InlineData("太陽系の外から来た星だ", 200, "太陽系の外|から来た|星だ")]
    public void A_last_line_keeps_two_words_where_the_line_before_can_give_one(string text, float width, string lines)
    {
        // The height of 600 is ample, so the width alone decides the breaks. At 520 "off" would be
        // left alone and fetches "left". In "Left alone off" it stays alone, since fetching
        // "alone" would leave "Left" by itself. A hyphenated word moves whole, as "well-known"
        // does.
        var block = _typesetter.Set(new TextRequest(text, Fonts.Interface, 40, new Vector2(width, 600), Anchor.Centre, Wraps: true))!;

        Assert.Equal(lines, string.Join('|', block.Lines.Select(line => line.Text)));
        // The company must come from moving a word, not from setting the text smaller.
        Assert.Equal(40, block.FontSize);
    }

    /// <summary>
    /// The alignment presses the end at risk against the box: 0 sets the line hard left, where a
    /// Greek capital's accent or the end of an Arabic word stands, and 1 hard right, where an
    /// Arabic word begins.
    /// </summary>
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

    /// <summary>
    /// The single long word has nowhere to wrap and is cut on one line; the sentences fill two
    /// lines first and are cut at the end of the second.
    /// </summary>
    [Theory]
    [InlineData("Datenschutzerklärungsbestimmungen", 1)]
    [InlineData("Far too many words for the box even when they are set at the least size that can still be read", 2)]
    [InlineData("لا يمكن أن تظهر كل هذه الكلمات في هذا المربع الصغير حتى بأصغر حجم", 2)]
    public void A_text_that_does_not_fit_at_its_least_size_is_cut_short_with_an_ellipsis(string text, int lines)
    {
        var box = new Vector2(300, 60);
        var block = _typesetter.Set(new TextRequest(text, Fonts.Interface, 42, box, Anchor.Left, Wraps: true))!;

        Assert.Equal((true, lines), (block.Shortened, block.Lines.Count));
        // A line's text is in reading order, so the ellipsis is its last character in Arabic too,
        // though it is drawn at the left.
        Assert.EndsWith("…", block.Lines[^1].Text);
        Assert.True(block.Size.X <= box.X + 0.1f && block.Size.Y <= box.Y + 0.1f && block.FontSize >= 22);
    }

    [Theory]
    [InlineData("Hebrew")]
    [InlineData("Arabic")]
    public void A_right_to_left_paragraph_starts_at_the_right_even_where_it_begins_with_a_Latin_word(string language)
    {
        using var texts = System.Text.Json.JsonDocument.Parse(ContentFiles.ReadText($"Texts/{language}/Game.json"));
        var text = texts.RootElement.GetProperty("CONSENT_TEXT").GetString()!;
        var box = SKRect.Create(0, 0, 700, 300);
        // The alignment is left on purpose: in a right-to-left paragraph the ink must still end at
        // the right edge.
        var request = new TextRequest(text, Fonts.Interface, 40, new Vector2(box.Width, box.Height), Anchor.Left, true, RightToLeft: true);
        var block = _typesetter.Set(request)!;
        var first = block.Lines[0];

        Assert.True(block.Lines.Count > 2 && block.Lines.All(line => line.RightToLeft));
        // Runs go from left to right, so the last one stands at the right edge. It must be the
        // paragraph's first word, less the space that belongs to its run.
        Assert.Equal(text.Split(' ')[0], BidiRuns.Of(first.Text, first.RightToLeft)[^1].Text.Trim());
        Assert.InRange(InkedColumns(block, box).Right, box.Right - 4, box.Right);
    }

    [Fact]
    public void A_Latin_text_keeps_its_order_and_its_place_in_a_right_to_left_language()
    {
        const string text = "Velquar 2D, level 3. Far more words than one line of this box can hold, so that it wraps.";
        var box = SKRect.Create(0, 0, 700, 300);
        // The last argument asks for right to left, which a text without any right-to-left letter
        // must not follow.
        var block = _typesetter.Set(new TextRequest(text, Fonts.Interface, 40, new Vector2(box.Width, box.Height), Anchor.Left, true, true))!;

        Assert.True(block.Lines.Count > 1);
        // Each line must be one left-to-right run. Split runs would let a closing comma or full
        // stop jump to the other end.
        Assert.All(block.Lines, line => Assert.Equal([(line.Text, false)], BidiRuns.Of(line.Text, line.RightToLeft)));
        Assert.InRange(InkedColumns(block, box).Left, box.Left, box.Left + 4);
    }

    /// <summary>The columns in which the first line of the drawn block has ink.</summary>
    private static (int Left, int Right) InkedColumns(TextBlock block, SKRect box)
    {
        using var bitmap = new SKBitmap((int)box.Width, (int)box.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Clear(SKColors.Transparent);
            block.Draw(canvas, box, Anchor.Left, paint);
        }

        // Only the rows of the first line are searched, one line height down from the top of the
        // placed block, so longer lines below cannot widen the result.
        var top = (int)block.Place(box, Anchor.Left).Top;
        var rows = Enumerable.Range(top, (int)(block.FontSize * TextBlock.EmsPerLine));
        // Faint smoothed edges, at alpha 64 or less, do not count as ink.
        var inked = Enumerable.Range(0, bitmap.Width).Where(x => rows.Any(y => bitmap.GetPixel(x, y).Alpha > 64)).ToList();
        // A first line without ink leaves the list empty, and the index then throws and fails the
        // test.
        return (inked[0], inked[^1]);
    }
}
