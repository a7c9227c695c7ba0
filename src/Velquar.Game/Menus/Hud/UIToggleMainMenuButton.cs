namespace Corvane.UI;

/// <summary>Opens the in-game menu, and stays locked until the menu closes.</summary>
public sealed class UIToggleMainMenuButton : Singleton<UIToggleMainMenuButton>
{
    internal Toggle _toggle = null!;

    public void OnToggle(bool toggle)
    {
        if (!toggle) return;

        UIPlanet.instance!.OnButtonClickOpenMenu();
        AudioController.PlayButtonSound();
        _toggle.Interactable = false;
    }

    public void ToggleOff() => (_toggle.IsOn, _toggle.Interactable) = (false, true);
}
