namespace Corvane.UI;

/// <summary>Ties the slider on this node to a global shader value.</summary>
public sealed class UIIntensitySlider : Behaviour
{
    internal string shaderValue = "";

    private Slider slider => Node.Require<Slider>();

    public void SetInitialValue() => slider.Value = ShaderValues.Globals.GetFloat(shaderValue);

    public void OnValueChanged() => ShaderValues.Globals.SetFloat(shaderValue, slider.Value);

    protected override void OnCreate()
    {
        SetInitialValue();
        slider.Changed += _ => OnValueChanged();
        OnValueChanged();
    }
}
