namespace Corvane.UI;

/// <summary>Keeps a button from staying selected after a click.</summary>
public sealed class UIButtonDeselectOnPressed : Behaviour, IClickHandler
{
    public void OnClick(PointerEvent pointer) => Gui.Selected = null;
}
