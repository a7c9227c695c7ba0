namespace Corvane.UI;

/// <summary>The toggle that opens the in-game menu.</summary>
public sealed class UIToggleMainMenuButton : Singleton<UIToggleMainMenuButton>
{
    internal Toggle _toggle = null!;

    public void ToggleOff() => (_toggle.IsOn, _toggle.Interactable) = (false, true);
}
