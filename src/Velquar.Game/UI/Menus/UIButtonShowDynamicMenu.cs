namespace Corvane.UI;

/// <summary>Shows a menu on the button's own canvas.</summary>
public class UIButtonShowDynamicMenu : UIButton
{
    internal UIDynamicMenuInstance? _dynamicInstance;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        UIDynamicMenuController.ShowUnlessOpen(_dynamicInstance, Node.Root);
    }
}
