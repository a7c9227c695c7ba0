namespace Corvane.Localisation;

/// <summary>The interface's languages. These names are also those of their texts and of the stored choice.</summary>
public enum Language
{
    Arabic,
    Chinese,
    Dutch,
    English,
    French,
    Filipino,
    German,
    Greek,
    Hebrew,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Malay,
    Polish,
    Portuguese,
    Russian,
    Spanish,
    Swedish,

    /// <summary>The game's own: English, written in invented letters.</summary>
    Tallana,
    Thai,
    Turkish,
    Vietnamese,
    Ukraine,
}

public static class LanguageTags
{
    /// <summary>
    /// The language's tag, which the text system reads to choose letter forms: Japanese, Simplified Chinese and Korean each draw
    /// their shared ideographs in forms of their own. Tallana is English in other letters.
    /// </summary>
    public static string Tag(this Language language) => language switch
    {
        Language.Arabic => "ar",
        Language.Chinese => "zh-Hans",
        Language.Dutch => "nl",
        Language.French => "fr",
        Language.Filipino => "fil",
        Language.German => "de",
        Language.Greek => "el",
        Language.Hebrew => "he",
        Language.Indonesian => "id",
        Language.Italian => "it",
        Language.Japanese => "ja",
        Language.Korean => "ko",
        Language.Malay => "ms",
        Language.Polish => "pl",
        Language.Portuguese => "pt",
        Language.Russian => "ru",
        Language.Spanish => "es",
        Language.Swedish => "sv",
        Language.Thai => "th",
        Language.Turkish => "tr",
        Language.Vietnamese => "vi",
        Language.Ukraine => "uk",
        _ => "en",
    };
}
