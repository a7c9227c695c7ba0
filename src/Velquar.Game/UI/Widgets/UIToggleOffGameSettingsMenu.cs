namespace Corvane.UI;

/// <summary>Makes its button release the toggle that opened the game settings.</summary>
public sealed class UIToggleOffGameSettingsMenu : Behaviour
{
    public void ToggleOffGameSettingMenu() => UIToggleGameSettingMenuButton.instance.OrNull()?.ToggleOff();

    protected override void OnFirstFrame() => Node.Require<Button>().Clicked += ToggleOffGameSettingMenu;
}
