/*
 * Each button waits 0.4 seconds after it is enabled, then selects itself if its language is the
 * controller's current one, so a controller must exist by then.
 */
namespace Corvane.Localisation;

/// <summary>Selects the current language's button, shortly after the buttons appear.</summary>
public sealed class HighlightSelectedLanguage : Behaviour
{
    private const float DelaySeconds = 0.4f;

    public void HighlightSelectedLng()
    {
        var isCurrent = Node.Require<UIButtonLocalisation>().selectedLanguage == LocalisationController.controller!.currentLanguage;
        // The button may have been switched off during the wait.
        if (isCurrent && IsActive) Node.Require<UIMenuItemSetColour>().Select();
    }

    protected override void OnEnable() => After(DelaySeconds, HighlightSelectedLng);
}
