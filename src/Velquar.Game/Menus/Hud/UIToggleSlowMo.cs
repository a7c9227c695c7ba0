namespace Corvane.UI;

/// <summary>Switches slow motion, through whoever listens to its event.</summary>
public sealed class UIToggleSlowMo : UIToggle
{
    public delegate void SlowMotionHandler(bool slowed);

    public static event SlowMotionHandler? onButtonPressedE;

    public override void ToggleValueChanged(bool isOn)
    {
        base.ToggleValueChanged(isOn);
        onButtonPressedE?.Invoke(isOn);
    }
}
