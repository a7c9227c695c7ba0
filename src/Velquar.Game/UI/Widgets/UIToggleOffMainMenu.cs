namespace Corvane.UI;

/// <summary>Makes its button release the toggle that opened the main menu.</summary>
public sealed class UIToggleOffMainMenu : Behaviour
{
    public void ToggleOffMainMenu() => UIToggleMainMenuButton.instance.OrNull()?.ToggleOff();

    protected override void OnFirstFrame() => Node.Require<Button>().Clicked += ToggleOffMainMenu;
}
