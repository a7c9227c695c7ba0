namespace Corvane.PlanetVorn;

/// <summary>A slider of the planet editor that drives a shader global.</summary>
public sealed class SliderUpdate : Behaviour
{
    internal string _shaderValue = "";
    internal Slider _slider = null!;

    public string ShaderValue => _shaderValue;

    public void SetSliderValue(float value)
    {
        _slider.Value = value;
        UpdateSliderVal();
    }

    public void UpdateSliderVal() => ShaderValues.Globals.SetFloat(_shaderValue, _slider.Value);
}
