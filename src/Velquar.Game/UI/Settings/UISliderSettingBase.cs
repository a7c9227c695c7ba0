namespace Corvane.UI;

/// <summary>A slider that shows its value as a whole number.</summary>
public abstract class UISliderSettingBase : Behaviour
{
    internal Label _ouputText = null!;
    // The slider on its own node, taken at creation.
    internal Slider? _slider;

    public void UpdateValue(float value)
    {
        UpdateText(value);
        OnUpdatedValue(value);
    }

    public void UpdateText(float value) => _ouputText.Text = value.ToString("N0");

    public void SetSliderValue(float value)
    {
        _slider?.Value = value;
        UpdateText(value);
    }

    public abstract void OnUpdatedValue(float value);

    public abstract void SetupValue();

    protected override void OnCreate() => _slider = Node.Require<Slider>();

    protected override void OnEnable() => SetupValue();
}
