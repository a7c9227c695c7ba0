namespace Corvane.UI;

/// <summary>Turns an achievement's entry over, from its details to its reward and back.</summary>
public sealed class UIToggleAchievementCanvas : UIToggle
{
    internal CanvasGroup detailsCanvasGroup = null!, rewardCanvasGroup = null!;

    public override void ToggleValueChanged(bool isOn)
    {
        detailsCanvasGroup.SetShown(isOn);
        rewardCanvasGroup.SetShown(!isOn);
    }
}
