namespace Corvane.UI;

/// <summary>Puts a bar of controls away while it is on.</summary>
public sealed class UIButtonMinimise : UIToggle
{
    internal CanvasGroup bottomCanvasView = null!;
    internal Sprite? minimiseIcon, restoreIcon;

    public override void ToggleValueChanged(bool isOn)
    {
        base.ToggleValueChanged(isOn);
        bottomCanvasView.SetShown(!isOn);
        icon?.Sprite = isOn ? restoreIcon : minimiseIcon;
    }
}
