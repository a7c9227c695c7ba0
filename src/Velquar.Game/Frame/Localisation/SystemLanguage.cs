namespace Corvane.Localisation;

/// <summary>The language that a first start takes from the system.</summary>
internal static class SystemLanguage
{
    private static readonly string[] TraditionalChinese = ["hant", "tw", "hk", "mo"];

    /// <summary>Filipino, Malay and Tallana can only be chosen by hand.</summary>
    private static readonly Language[] ByHand = [Language.Filipino, Language.Malay, Language.Tallana];

    public static Language From(string tag)
    {
        var parts = tag.ToLowerInvariant().Split('-');
        if (parts[0] == "zh" && !parts.Contains("hans") && parts.Any(TraditionalChinese.Contains)) return Language.English;

        return Enum.GetValues<Language>().Except(ByHand)
            .FirstOrDefault(language => language.Tag().Split('-')[0] == parts[0], LocalisationController.DEFAULT_LANGUAGE);
    }
}
