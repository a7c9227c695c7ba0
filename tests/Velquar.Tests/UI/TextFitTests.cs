/*
 * Checks that text on screen can be read whole: within its box, clear of other text and in glyphs
 * that suit its language. The first test turns the audit on a scene of deliberate faults and sound
 * counterparts, to prove that it reports the one and spares the other. The second measures
 * captions that share a row with the typesetter itself, and the third sweeps real screens in
 * demanding languages. Scenes must be registered in Prepare, before the player loads them by name.
 */
namespace Velquar.Tests;

public sealed class TextFitTests
{
    [Fact]
    public void The_audit_finds_text_that_lies_over_other_text_is_cut_short_or_cannot_be_drawn_in_its_own_forms()
    {
        using var player = Player.Start(new() { Scene = "Fixture", Prepare = () => Scene.Register("Fixture", () => [Fixture()]) });
        var faults = TextAudit.Faults();

        // A fault begins with the text's path through the scene, so the prefix ties it to one box
        // and not just to a kind of fault.
        Assert.Contains(faults, fault => fault.StartsWith("Fixture/Under/Text \"Beneath\" lies over Fixture/Over/Text \"Above\""));
        // The fixture's box is 160 wide and the text a single long word with no space to break at.
        Assert.Contains(faults, fault => fault.StartsWith("Fixture/Narrow/Text \"Datenschutzerkl") && fault.Contains("cut short"));
        Assert.Contains(faults, fault => fault.StartsWith("Fixture/Emoji/Text") && fault.Contains("1 characters that no font draws"));
        // Of 日本语 only the last letter is a Chinese form that Japanese writes differently, hence
        // one character although the label holds three.
        Assert.Contains(faults, fault => fault.StartsWith("Fixture/Foreign/Text") && fault.Contains("1 characters in another language's"));
        // The control: a short text in a wide box of its own must bring no fault at all.
        Assert.DoesNotContain(faults, fault => fault.Contains("Alone"));
        // The box is 30 wide, which holds one letter to a line, so the word of two letters is torn
        // in half.
        Assert.Contains(faults, fault => fault.StartsWith("Fixture/Torn/Text \"言語\" leaves 2 lines with a lone character"));

        // Two names on one line, less than an em apart, read as one phrase; on buttons of their own, the plates part them.
        Assert.Contains(faults, fault => fault.StartsWith("Fixture/Gravity/Text \"Gravity\" stands") && fault.Contains("Destruction"));
        // The plain pair is 10 apart at the facing edges: 155 from the middle less half of 300
        // leaves 5 on either side. The wide pair is 100 apart, and Fling and Throw are as close as
        // the faulty pair but have plates. The word Wide covers the wide title as well.
        Assert.DoesNotContain(faults, fault => fault.Contains("\"Fling\"") || fault.Contains("Wide"));

        // A caption keeps to its card, though its box reaches past it; and of cards alike in a grid, one is not set far smaller.
        Assert.Contains(faults, fault => fault.StartsWith("Fixture/Moon Card/Text \"The Moon\" runs past its plate"));
        Assert.DoesNotContain(faults, fault => fault.StartsWith("Fixture/Mars Card/") || fault.StartsWith("Cards/Sol Card/"));
        // Both cards fill equal cells of a grid, but the long caption has to shrink to fit in one
        // while the short one stays at full size.
        Assert.Contains(faults, fault => fault.StartsWith("Cards/Long Card/Text \"Alpha Centauri Proxima\" is set at")
            && fault.EndsWith("beside Cards/Sol Card/Text \"Sol\" at 100% on a card alike"));

        // A window's title stands at its full size; other text may shrink to fit.
        Assert.Contains(faults, fault => fault.StartsWith("Fixture/Title/Text \"Stars and planets\" is a title shrunk"));
        // The same words pass in a title 700 wide, and in ordinary text only 250 wide, because the
        // rule looks at the title style and not at the wording.
        Assert.DoesNotContain(faults, fault => fault.Contains("is a title") && !fault.StartsWith("Fixture/Title/"));

        // Builds one box for each case. Boxes that happened to meet would add faults of their own,
        // so only Under and Over share a place, shifted by 20 and 10. Check the positions of the
        // neighbours before adding or moving a box.
        static Node Fixture()
        {
            var simplified = Ui.Literal("日本语").Fill().Take(out Label japanese);
            var torn = Ui.Literal("言語").Fill().Take(out Label language);
            // The language must be set on the labels themselves, since literal text carries none;
            // the audit judges the letter forms by it.
            japanese.Language = language.Language = "ja";
            return Ui.Canvas("Fixture").Child(
                Ui.Box("Under", Ui.Literal("Beneath").Fill()).Sized(400, 60).Pin(Anchor.Centre),
                Ui.Box("Over", Ui.Literal("Above").Fill()).Sized(400, 60).Pin(Anchor.Centre, 20, 10),
                Ui.Box("Narrow", Ui.Literal("Datenschutzerklärungsbestimmungen").Fill()).Sized(160, 60).Pin(Anchor.TopLeft, 40, -40),
                Ui.Box("Emoji", Ui.Literal("Sol \U0001F600").Fill()).Sized(400, 60).Pin(Anchor.BottomLeft, 40, 40),
                Ui.Box("Foreign", simplified).Sized(400, 60).Pin(Anchor.Top, 0, -340),
                Ui.Box("Alone", Ui.Literal("Alone").Fill()).Sized(400, 60).Pin(Anchor.BottomRight, -40, 40),
                Ui.Box("Torn", torn).Sized(30, 80).Pin(Anchor.Bottom, 0, 40),
                Ui.Box("Gravity", Ui.Literal("Gravity").Aligned(Anchor.Right).Fill()).Sized(300, 60).Pin(Anchor.Top, -155, -40),
                Ui.Box("Destruction", Ui.Literal("Destruction").Aligned(Anchor.Left).Fill()).Sized(300, 60).Pin(Anchor.Top, 155, -40),
                Ui.Box("Wide Left", Ui.Literal("Drag").Aligned(Anchor.Right).Fill()).Sized(300, 60).Pin(Anchor.Top, -200, -140),
                Ui.Box("Wide Right", Ui.Literal("Move").Aligned(Anchor.Left).Fill()).Sized(300, 60).Pin(Anchor.Top, 200, -140),
                Ui.Box("Fling", Ui.Literal("Fling").Aligned(Anchor.Right).Fill()).Backed().With(new Button()).Sized(300, 60).Pin(Anchor.Top, -155, -240),
                Ui.Box("Throw", Ui.Literal("Throw").Aligned(Anchor.Left).Fill()).Backed().With(new Button()).Sized(300, 60).Pin(Anchor.Top, 155, -240),
                Ui.Box("Title", Ui.Literal("Stars and planets", Theme.TitleText).Fill()).Sized(400, 84).Pin(Anchor.Left, 40, 100),
                Ui.Box("Wide Title", Ui.Literal("Stars and planets", Theme.TitleText).Fill()).Sized(700, 84).Pin(Anchor.Left, 40, 250),
                Ui.Box("Body Text", Ui.Literal("Stars and planets").Fill()).Sized(250, 60).Pin(Anchor.Left, 40, -100),
                Card("Moon Card", "The Moon", 150, 70).Pin(Anchor.BottomLeft, 520, 40),
                Card("Mars Card", "Mars", 150, 150).Pin(Anchor.BottomLeft, 700, 40),
                Ui.Grid("Cards", new Vector2(300, 80),
                        Card("Sol Card", "Sol", 300, 300), Card("Long Card", "Alpha Centauri Proxima", 300, 300))
                    .Sized(620, 80).Pin(Anchor.Right, -40, -100));
        }

        // A card whose caption's box may be wider than the card itself.
        static Node Card(string name, string caption, float box, float card) =>
            Ui.Box(name, Ui.Literal(caption, 40).Sized(box, 60)).Backed().With(new Button()).Sized(card, 80);
    }

    // Tabs as the settings have them on a narrow window: words of Japanese, which break between any two letters, and of Vietnamese,
    // whose words are short syllables, stand on one line each when the row has room for them so, icons giving way first.
    [Fact]
    public void Captions_that_share_a_row_stand_on_one_line_where_the_row_holds_them_so()
    {
        // The order of the captions matters: the position in the row also picks the icon.
        string[][] rows = [["グラフィック", "サウンド", "カメラ", "言語", "プライバシー"], ["Đồ họa", "Âm thanh", "Máy quay", "Ngôn ngữ", "Quyền riêng tư"]];
        // Installed before the player starts, and kept to count the lines afterwards.
        var typesetter = TextAudit.Install();
        using var player = Player.Start(new() { Scene = "Fixture", Prepare = () => Scene.Register("Fixture", () => [Fixture()]) });
        player.Frames(5);
        // Lays out once more after the frames, so that the items read below have their final
        // sizes.
        Gui.LayOut();

        // Each visible text is set again with the appearance it was laid out with, and the lines
        // that result are counted.
        var lines = Gui.Items.ToArray().Where(item => item.IsVisible && item.Appearance.Text.Text is { Length: > 0 })
            .Select(item => (item.Appearance.Text.Text, Lines: typesetter.Set(item.Appearance.Text)!.Lines.Count)).ToList();

        // Two rows of five. Without this count an empty list would pass the check below.
        Assert.Equal(10, lines.Count);
        Assert.All(lines, caption => Assert.True(caption.Lines == 1, $"\"{caption.Text}\" stands on {caption.Lines} lines"));

        // Five buttons share a width of 1240, sized by their captions. The second row hangs 200
        // below the first, at -400 instead of -200.
        Node Fixture() => Ui.Canvas("Fixture").Child(rows.Select((captions, row) =>
            Ui.Row("Tabs " + row, [.. captions.Select((caption, i) =>
                    Ui.TextButton($"Tab {row} {i}", Ui.Literal(caption), new[] { "photo", "volume", "camera", "language", "shield-lock" }[i]).Grow())])
                .SharedByCaptions().Sized(1240, Theme.ButtonSize).Pin(Anchor.Top, 0, -200 - 200 * row)).ToArray());
    }

    // The longest translations and the scripts that are hardest to shape, on the screens with the most words.
    [Theory]
    [InlineData(Language.Arabic, "first-start")]
    [InlineData(Language.Russian, "menu")]
    [InlineData(Language.Greek, "planet")]
    [InlineData(Language.German, "progress")]
    [InlineData(Language.French, "system")]
    [InlineData(Language.Arabic, "system")]
    [InlineData(Language.Thai, "menu")]
    [InlineData(Language.Japanese, "planet")]
    public void Every_text_fits_its_box_in_the_hardest_languages_at_every_window_size(Language language, string tour)
    {
        var faults = TextSweep.Faults(language, tour, TextSweep.Sizes);

        // Ten faults at most go into the message, to keep a broad failure readable.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(10)));
    }
}
