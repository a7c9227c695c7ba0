namespace Corvane.UI;

/// <summary>Lets other rules switch the game-settings toggle off.</summary>
public sealed class UIToggleGameSettingsButton : Singleton<UIToggleGameSettingsButton>
{
    internal Toggle _toggle = null!;

    public void ToggleOff() => _toggle.IsOn = false;
}
