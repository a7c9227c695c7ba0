/*
 * Loads a language's text tables into one dictionary, from which GetText answers by key through
 * the static controller. OnCreate takes the stored language or, failing that, the system's; later
 * choices arrive from UIButtonLocalisation while this is enabled. Both go through SetLocalisation,
 * which swaps the texts, sets the interface's direction and language, then saves the choice and
 * raises onLanguageChangedE.
 */
namespace Corvane.Localisation;

/// <summary>Holds the texts of the chosen language, and remembers the choice.</summary>
[ExecutionOrder(StartOrder.Core)]
public class LocalisationController : Behaviour
{
    public const Language DEFAULT_LANGUAGE = Language.English;

    /// <summary>Always in English, since the invented language is English in other letters.</summary>
    public const string TallanaAchievementTitle = "Multilingual", TallanaAchievementDesc = "Discovered the Tallana Language";

    private const string LocaleKey = "USER_LOCALE";

    internal Font? defaultFont;
    internal Font? tallanaFont;

    private Dictionary<string, string> localisedTexts = [];

    public delegate void LanguageChangedEventHandler();

    public static event LanguageChangedEventHandler? onLanguageChangedE;

    public static LocalisationController? controller { get => ControllerHeld.Value; private set => ControllerHeld.Value = value; }

    private static readonly SceneStatic<LocalisationController> ControllerHeld = new();

    /// <summary>
    /// Still false during the language changes that OnCreate itself makes.
    /// </summary>
    public bool Initialised { get; private set; }

    public Language currentLanguage { get; private set; } = DEFAULT_LANGUAGE;

    public bool RightToLeftLanguage => IsRightToLeftLanguage(currentLanguage);

    /// <summary>The font that the current language is written in.</summary>
    public Font? CurrentFont => currentLanguage == Language.Tallana ? tallanaFont : defaultFont;

    public static bool IsRightToLeftLanguage(Language selectedLanguage) => selectedLanguage is Language.Arabic or Language.Hebrew;

    /// <summary>The empty text for a key that does not exist, which is logged.</summary>
    public static string GetText(string identifier)
    {
        if (!controller.Exists()) return "";
        if (controller.localisedTexts.TryGetValue(identifier, out var text)) return text;

        Log.Error(controller.Node.Name + identifier);
        Log.Error("Invalid Key: " + identifier);
        return "";
    }

    public void SetLocalisation(Language selectedLanguage)
    {
        var path = $"Localisation/{(selectedLanguage == Language.Tallana ? Language.English : selectedLanguage)}";
        // Without a main table nothing changes: the former texts and language stay, and nothing is
        // saved or raised.
        if (Resources.TryLoad<TextTable>(path) is not { } main) return;

        // A copy, so that Merge does not add to the loaded table.
        localisedTexts = new Dictionary<string, string>(main.Texts);
        if (Resources.TryLoad<TextTable>(path + "_APP") is { } appTexts) Merge(appTexts);

        currentLanguage = selectedLanguage;
        Gui.RightToLeft = IsRightToLeftLanguage(selectedLanguage);
        Gui.Language = selectedLanguage.Tag();
        // Comes last, because it saves currentLanguage and its listeners read the new texts and
        // font.
        OnLanguageChanged();
    }

    public virtual void OnLanguageChanged()
    {
        Preferences.SetString(LocaleKey, currentLanguage.ToString());
        Preferences.Save();
        onLanguageChangedE?.Invoke();
    }

    protected override void OnCreate()
    {
        controller = this;
        if (Preferences.Has(LocaleKey)) LoadStoredLanguage();
        else LoadSystemLanguage();
        Initialised = true;
    }

    protected override void OnEnable() => UIButtonLocalisation.onLanguageSelectedE += SetLocalisation;

    protected override void OnDisable() => UIButtonLocalisation.onLanguageSelectedE -= SetLocalisation;

    private void LoadStoredLanguage()
    {
        var stored = Preferences.GetString(LocaleKey);
        // Compares whole names, so an unknown or differently cased one falls back to English.
        SetLocalisation(Enum.GetValues<Language>().FirstOrDefault(language => language.ToString() == stored, DEFAULT_LANGUAGE));
    }

    private void LoadSystemLanguage()
    {
        // English goes first, so that its texts remain if the system language has no table. For
        // "de-AT" German then replaces it; for "en" there is no second load. Either way the choice
        // is saved, so the next start takes the stored path.
        SetLocalisation(DEFAULT_LANGUAGE);
        if (SystemLanguage.From(Device.LanguageTag) is not DEFAULT_LANGUAGE and var language) SetLocalisation(language);
    }

    private void Merge(TextTable appTexts)
    {
        foreach (var (key, text) in appTexts.Texts)
        {
            // On a duplicate key the main text stays.
            if (!localisedTexts.TryAdd(key, text)) Log.Error($"The key {key} is in both the main texts and {appTexts.Name}.");
        }
    }
}
