/*
 * Shows a button for another application and reports a press on it to the listeners of
 * onButtonPressedE. OnCreate hides the button, then OnFirstFrame starts Consider, which picks a
 * promotion and fills in the icon and name before making it visible. OnButtonPressed works from
 * that same selection, and does nothing while there is none.
 */
namespace Corvane.UI;

/// <summary>Advertises the next application, from the second time that a player past level 1 sees the menu.</summary>
public sealed class UIPromotionalLink : UIButton
{
    private const string ConsideredBefore = "PromotionalOneTime";

    internal Image icon = null!;
    internal UILocalisedText applicationNameText = null!;

    private Promotion? selectedPromotion;
    private CanvasGroup group = null!;

    public delegate void UIButtonPromotionPressedHandler(ExternalLink link);

    public static event UIButtonPromotionPressedHandler? onButtonPressedE;

    public override void OnButtonPressed()
    {
        if (selectedPromotion is null) return;

        base.OnButtonPressed();
        AchievementsController.Report(AchievementType.Velquar2D);
        MasterController.SetCanvas(group, false);
        Preferences.SetInt(selectedPromotion.appName, 1);
        onButtonPressedE?.Invoke(selectedPromotion.link);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MasterController.SetCanvas(group = Node.Require<CanvasGroup>(), false);
    }

    protected override void OnFirstFrame() => Run(Consider());

    private IEnumerator<Wait> Consider()
    {
        yield return Wait.Until(() => LevelController.controller.Exists());
        // Leaving here does not set the mark, so a player still at level 1 does not use up the
        // first sighting.
        if (LevelController.GetCurrentLevel() <= 1) yield break;

        selectedPromotion = Scene.Find<PromotionalManager>()?.GetActivePromotion();
        // The first run to get this far only stores the mark; the button can appear from the next
        // run on.
        if (selectedPromotion is null || !Preferences.Has(ConsideredBefore))
        {
            Preferences.SetInt(ConsideredBefore, 1);
            yield break;
        }

        icon.Sprite = selectedPromotion.icon;
        applicationNameText.jsonKey = selectedPromotion.jsonKey;
        applicationNameText.UpdateLocale();
        MasterController.SetCanvas(group, true);
    }
}
