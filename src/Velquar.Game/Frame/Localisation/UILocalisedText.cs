namespace Corvane.Localisation;

/// <summary>Keeps its label showing the text of a key. Labels shape every script themselves, right to left too.</summary>
public class UILocalisedText : Behaviour
{
    /// <summary>Empty for a label that is not translated.</summary>
    public string jsonKey = "";

    public Label textComponent => field ??= Node.Require<Label>();

    public static string ObtainTranslation(string? key) => string.IsNullOrEmpty(key) ? "" : LocalisationController.GetText(key);

    public void UpdateLocale()
    {
        if (string.IsNullOrEmpty(jsonKey) || LocalisationController.controller.OrNull() is not { } controller) return;

        textComponent.Text = LocalisationController.GetText(jsonKey);
        textComponent.Font = controller.CurrentFont;
    }

    public void TallanaAchievement() => UpdateLocale();

    protected override void OnEnable()
    {
        LocalisationController.onLanguageChangedE += UpdateLocale;
        if (LocalisationController.controller is { Initialised: true }) UpdateLocale();
    }

    protected override void OnDisable() => LocalisationController.onLanguageChangedE -= UpdateLocale;

    protected override void OnFirstFrame() => UpdateLocale();
}
