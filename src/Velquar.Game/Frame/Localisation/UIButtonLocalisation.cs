/*
 * Passes this button's language to the listeners of onLanguageSelectedE once the base class has
 * handled the press; LocalisationController, while enabled, then loads it.
 */
namespace Corvane.Localisation;

/// <summary>Chooses a language.</summary>
public sealed class UIButtonLocalisation : UIButton
{
    internal Language selectedLanguage;

    public delegate void LanguageSelectedHandler(Language language);

    public static event LanguageSelectedHandler? onLanguageSelectedE;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        onLanguageSelectedE?.Invoke(selectedLanguage);
    }
}
