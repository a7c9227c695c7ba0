namespace Corvane.UI;

/// <summary>Selects a menu item when Tab is pressed.</summary>
public sealed class UISelectMenuItemOnTab : Behaviour
{
    internal UIMenuItemSetColour _uiMenuItemSetColour = null!;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Tab)) _uiMenuItemSetColour.Select();
    }
}
