namespace Corvane.UI;

/// <summary>Selects its menu item when it first appears.</summary>
public sealed class UISelectMenuItemOnEnable : Behaviour
{
    protected override void OnFirstFrame() => Node.Require<UIMenuItemSetColour>().Select();
}
