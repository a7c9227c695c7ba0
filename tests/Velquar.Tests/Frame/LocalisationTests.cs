/*
 * Checks the choice of the first language, the completeness of the translations, and the glyphs
 * that each language is drawn with. Some tests start a LocalisationController in the scene and
 * read texts through its static GetText; the others read the text tables directly.
 * ForeignCharacters lists what a font cannot draw in a language's own forms, so an empty result is
 * the pass.
 */
namespace Velquar.Tests;

public sealed class LocalisationTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the game's content is registered before
    /// every one of them.
    /// </summary>
    public LocalisationTests() => GameContent.Register();

    [Theory]
    [InlineData("nl-BE", null, Language.Dutch)]
    [InlineData("zh-CN", null, Language.Chinese)]
    [InlineData("zh-TW", null, Language.English)]
    [InlineData("ms-MY", null, Language.English)]
    [InlineData("nl-BE", "Ukraine", Language.Ukraine)]
    [InlineData("nl-BE", "6", Language.English)]
    public void The_first_language_is_the_stored_one_or_else_the_systems(string system, string? stored, Language expected)
    {
        // The tag and the stored choice must be in place before Start, since the controller
        // settles on its language as it starts. A stored name wins over the system's language, and
        // a system language without a match, such as ms-MY, gives English.
        Device.LanguageTag = system;
        if (stored != null) Preferences.SetString("USER_LOCALE", stored);

        Assert.Equal(expected, Start().currentLanguage);
        Assert.NotEmpty(LocalisationController.GetText("MENU_EXIT"));
    }

    /// <summary>
    /// A text may stand as it is in English only where the word is the same: a name, or a short term that the language has taken in.
    /// A sentence never may, and no language may keep more than a few of its texts in English.
    /// </summary>
    [Fact]
    public void Every_language_translates_every_text_and_holds_no_key_that_English_lacks()
    {
        const int longestSharedTerm = 3;
        const float mostShared = 0.15f;
        var english = TextTables.Read(TextTables.FilesOf(Language.English));
        foreach (var language in Enum.GetValues<Language>().Except([Language.English, Language.Tallana]))
        {
            var own = TextTables.Read(TextTables.FilesOf(language));
            // The two checks together demand the same set of keys. They come first because the
            // lookup in the English table below would throw on a key that it lacks.
            Assert.Empty(english.Keys.Except(own.Keys));
            Assert.Empty(own.Keys.Except(english.Keys));

            // Texts without a letter, such as bare numbers, may be the same everywhere and are not
            // counted. An unchanged text of three words passes and one of four fails; of 200
            // texts, at most 30 may be unchanged.
            var kept = own.Where(text => text.Value == english[text.Key] && text.Value.Any(char.IsLetter)).ToList();
            Assert.Empty(kept.Where(text => text.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length > longestSharedTerm)
                .Select(text => $"{language} {text.Key}"));
            Assert.True(kept.Count <= mostShared * own.Count, $"{language} keeps {kept.Count} of {own.Count} texts in English");
        }
    }

    /// <summary>Chinese, Japanese and Korean write many of the same characters in forms of their own.</summary>
    [Fact]
    public void Every_character_of_every_language_is_drawn_in_that_languages_own_forms()
    {
        foreach (var language in Enum.GetValues<Language>())
        {
            // Tallana is checked with the English texts, drawn in a font of its own.
            var (texts, font) = language == Language.Tallana
                ? (TextTables.Read(TextTables.FilesOf(Language.English)), Fonts.Tallana)
                : (TextTables.Read(TextTables.FilesOf(language)), Fonts.Interface);
            var foreign = ForeignCharacters(string.Concat(texts.Values), font, language.Tag());
            Assert.True(foreign.Length == 0, $"Run ./dev bake fonts: {language} has no glyph of its own for {foreign}");
        }
    }

    [Fact]
    public void Each_language_button_names_its_language_in_that_languages_forms_whatever_the_interface_speaks()
    {
        // The interface is set to Chinese so that a label that followed it, and not its own
        // language, would ask for Chinese forms and be caught.
        Gui.Language = Language.Chinese.Tag();
        var page = LanguagePage.Build();
        foreach (var language in Enum.GetValues<Language>())
        {
            // OfType drops the nodes that have no label, and Single then demands exactly one label
            // in each button.
            var request = page.Find(language.ToString())!.Tree().Select(node => node.Get<Label>()).OfType<Label>().Single()
                .RequestFor(new Vector2(356, 84));
            Assert.Equal("", ForeignCharacters(request.Text!, request.Font!, language.Tag()));
            // Chinese and Japanese both use this character, so only the face that is picked for it
            // tells whose forms are drawn.
            if (language == Language.Japanese) Assert.EndsWith("JP", Corvane.Desktop.Face.For(request.Font!, '日', request.Language)!.Font.Typeface.FamilyName);
        }
    }

    /// <summary>The characters that the font draws in no face of the language's own, or not at all.</summary>
    private static string ForeignCharacters(string text, Font font, string language) => string.Join(' ', text.EnumerateRunes()
        .Where(rune => rune.Value >= ' ').Distinct()
        .Where(rune => Corvane.Desktop.Face.Choose(font, rune.Value, language) is not { } face || !Font.Serves(face, language))
        .Select(rune => $"{rune}"));

    [Fact]
    public void A_key_in_both_tables_keeps_its_main_text_and_costs_no_other()
    {
        // The number becomes part of the table's name, and an enum can be cast from a number that
        // has no named member, so these tables stand apart from the real ones. B comes after the
        // repeated A, so a load that stopped at the repeat would lose it.
        Resources.Register("Localisation/99", () => new TextTable(new Dictionary<string, string> { ["A"] = "main" }));
        Resources.Register("Localisation/99_APP", () => new TextTable(new Dictionary<string, string> { ["A"] = "app", ["B"] = "later" }));
        var controller = Start();

        // The repeated key is logged once, and the text from the main table stays. A key found in
        // neither table gives an empty text and an error that names it.
        Assert.Single(LoggedErrors.During(() => controller.SetLocalisation((Language)99)));
        Assert.Equal(("main", "later"), (LocalisationController.GetText("A"), LocalisationController.GetText("B")));
        Assert.Contains("Invalid Key: C", LoggedErrors.During(() => Assert.Empty(LocalisationController.GetText("C"))));
    }

    private static LocalisationController Start() => Scene.Add(new Node()).Add<LocalisationController>();
}
