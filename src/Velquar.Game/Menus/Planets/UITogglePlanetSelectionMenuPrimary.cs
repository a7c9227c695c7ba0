/*
 * Switches a system's list and tween with its tab, and points the picker's active scroll view at
 * the list that was turned on.
 */
namespace Corvane.UI;

/// <summary>The tab of one star system in the planet picker.</summary>
public sealed class UITogglePlanetSelectionMenuPrimary : UIToggle
{
    internal ScaleTween scaleTween = null!;

    /// <summary>On the system's scrolling list.</summary>
    internal CanvasGroup parentCanvasGroup = null!;

    private bool firstLoad = true;

    public override void ToggleValueChanged(bool isOn)
    {
        base.ToggleValueChanged(isOn);
        parentCanvasGroup.SetShown(isOn);
        scaleTween.TriggerReactiveTransition(close: !isOn);
        // A tab going off leaves the active scroll view alone, so it cannot undo what the tab
        // going on has set.
        if (!isOn) return;

        UIPlanetSelectionMenu.activeScrollRect = parentCanvasGroup.Get<ScrollView>();
        if (!firstLoad) AudioController.PlayButtonSound();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Applies the starting state while firstLoad is still true, so no click is heard; a null
        // toggle counts as off.
        ToggleValueChanged(toggle is { IsOn: true });
        firstLoad = false;
    }
}
