namespace Corvane.Localisation;

/// <summary>The language that a first start takes from the system.</summary>
internal static class SystemLanguage
{
    private static readonly string[] TraditionalChinese = ["hant", "tw", "hk", "mo"];

    /// <summary>Filipino, Malay and Tallana can only be chosen by hand.</summary>
    public static Language From(string tag)
    {
        var parts = tag.ToLowerInvariant().Split('-');
        return parts[0] switch
        {
            "ar" => Language.Arabic,
            "zh" when parts.Contains("hans") || !parts.Any(TraditionalChinese.Contains) => Language.Chinese,
            "nl" => Language.Dutch,
            "fr" => Language.French,
            "de" => Language.German,
            "el" => Language.Greek,
            "he" => Language.Hebrew,
            "id" => Language.Indonesian,
            "it" => Language.Italian,
            "ja" => Language.Japanese,
            "ko" => Language.Korean,
            "pl" => Language.Polish,
            "pt" => Language.Portuguese,
            "ru" => Language.Russian,
            "es" => Language.Spanish,
            "sv" => Language.Swedish,
            "th" => Language.Thai,
            "tr" => Language.Turkish,
            "uk" => Language.Ukraine,
            "vi" => Language.Vietnamese,
            _ => Language.English,
        };
    }
}
