namespace Corvane.UI;

/// <summary>Gives a menu item the selected colours while it has the selection.</summary>
public sealed class UIMenuItemSetColour : Behaviour, ISelectHandler
{
    internal Image? _buttonImage;
    internal Image? _iconImage;

    public void SetImagesToSelectedColours() => MasterController.Paint(_buttonImage, _iconImage, selected: true);

    public void SetImagesToDefaultColours() => MasterController.Paint(_buttonImage, _iconImage, selected: false);

    public void OnSelect() => SetImagesToSelectedColours();

    public void OnDeselect() => SetImagesToDefaultColours();

    /// <summary>Highlights the item and gives it the keyboard.</summary>
    public void Select()
    {
        OnSelect();
        Gui.Selected = Node;
    }

    protected override void OnCreate() => SetImagesToDefaultColours();
}
