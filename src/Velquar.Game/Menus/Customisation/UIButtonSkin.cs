namespace Corvane.UI;

/// <summary>Shows the selected weapon in the customisation panel, and refreshes the rows when pressed.</summary>
public sealed class UIButtonSkin : UIButton
{
    internal Image icon = null!;
    // Given by the panel as it fills in the row.
    internal UIWeaponCustomisation? weaponCustomisation;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        weaponCustomisation?.ConfigureSecondaryPanel();
    }
}
