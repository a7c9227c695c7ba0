namespace Corvane.UI;

/// <summary>The base of every toggle's rule. It gives the toggle the selected colours while it is on.</summary>
public class UIToggle : Behaviour
{
    public Image? icon;

    // Those on the toggle's own node, unless the template names others.
    public Image? Image { get; set; }

    public Toggle? toggle { get; set; }

    public virtual void ToggleValueChanged(bool isOn)
    {
        MasterController.Paint(Image, null, isOn);
        ToggleIcon(isOn);
    }

    public void ToggleIcon(bool isOn) => MasterController.Paint(null, icon, isOn);

    protected override void OnCreate()
    {
        toggle ??= Get<Toggle>();
        Image ??= Get<Image>();
    }

    protected override void OnFirstFrame() => toggle?.Changed += ToggleValueChanged;

    protected override void OnRemove()
    {
        if (toggle != null) toggle.Changed -= ToggleValueChanged;
    }
}
