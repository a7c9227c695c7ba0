namespace Velquar.Content;

/// <summary>
/// A button for each language, named in that language and in its letter forms, so that anyone can find their way back. The
/// buttons are as wide as three fit a narrow window, and four a wide one, so that the longest name is set as large as the others.
/// </summary>
internal static class LanguagePage
{
    public static Node Build() => Ui.Grid("Language Page", new Vector2(390, 84), [.. Enum.GetValues<Language>().Select(Choice)]);

    private static Node Choice(Language language)
    {
        var invented = language == Language.Tallana;
        var caption = Ui.Literal(invented ? nameof(Language.Tallana) : TextTables.OwnName(language), 34).Take(out Label label);
        label.Wraps = false;
        label.Language = language.Tag();

        var button = Ui.TextButton(language.ToString(), caption);
        button.With(new UIButtonLocalisation { selectedLanguage = language }, new HighlightSelectedLanguage())
            .With(new UIMenuItemSetColour { _buttonImage = button.Require<Image>() });
        if (!invented) return button;

        label.Font = Fonts.Tallana;
        var discovery = button.Add<UIButtonTallana>();
        return button.OnClick(() => discovery.OnButtonClick());
    }
}
