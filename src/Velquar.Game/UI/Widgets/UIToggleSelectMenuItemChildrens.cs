namespace Corvane.UI;

/// <summary>Switches the highlighting of all menu items below it on or off.</summary>
public sealed class UIToggleSelectMenuItemChildrens : Behaviour
{
    private List<UIMenuItemSetColour> uiMenuSelectColours = [];

    public void EnableMenuItemSetColour(bool enable)
    {
        foreach (var item in uiMenuSelectColours) item.Enabled = enable;
    }

    protected override void OnCreate() => uiMenuSelectColours = Node.GetAllInChildren<UIMenuItemSetColour>(includeInactive: true);
}
