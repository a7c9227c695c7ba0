/*
 * Locks its toggle only when ShowUnlessOpen reports success, and ToggleOff later clears and
 * unlocks it in one step.
 */
namespace Corvane.UI;

/// <summary>Opens the game settings, and stays locked until they close.</summary>
public sealed class UIToggleGameSettingMenuButton : Singleton<UIToggleGameSettingMenuButton>
{
    internal Toggle _toggle = null!;
    internal UIDynamicMenuInstance? _dynamicInstance;

    public void OnToggle(bool toggle)
    {
        // A call with false ends before the controller is asked, so it opens nothing.
        if (!toggle || !UIDynamicMenuController.ShowUnlessOpen(_dynamicInstance, Node.Root)) return;

        AudioController.PlayButtonSound();
        _toggle.Interactable = false;
    }

    public void ToggleOff() => (_toggle.IsOn, _toggle.Interactable) = (false, true);
}
