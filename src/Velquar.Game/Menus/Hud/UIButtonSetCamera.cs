namespace Corvane.UI;

/// <summary>Asks the HUD for one of its layouts.</summary>
public sealed class UIButtonSetCamera : UIButton
{
    internal Image image = null!;
    internal Image icon = null!;
    internal UIPlanet.UILayout targetLayout;

    /// <summary>The toggle that opened the sub-menu in which this button stands.</summary>
    internal UIToggleTriggerTween? triggerTween;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        UIPlanet.instance!.SetLayout(targetLayout, icon);
        triggerTween?.toggle?.IsOn = false;
    }
}
