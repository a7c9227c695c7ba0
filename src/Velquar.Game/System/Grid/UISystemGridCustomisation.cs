namespace Corvane.SystemVorn;

/// <summary>The grid's panel. Whatever is changed on it is stored at once.</summary>
public sealed class UISystemGridCustomisation : Behaviour
{
    internal UIIntensitySlider[] slidersToReset = [];
    internal Toggle visibilityToggle = null!;

    private Color _storedColour;
    private bool _edited;

    public void OnButtonClickReset()
    {
        SetGrid.instance!.SetDefaults();
        foreach (var slider in slidersToReset) slider.SetInitialValue();
    }

    public void ToggleGridVisibility(bool visible) => SetGrid.instance!.SetGridVisibility(visible);

    public void ForceGridVisible() => visibilityToggle.IsOn = true;

    protected override void OnFirstFrame()
    {
        _storedColour = ShaderValues.Globals.GetColor(SetGrid.ColourName);
        foreach (var slider in slidersToReset) slider.Node.Require<Slider>().Changed += _ => _edited = true;
    }

    // The colour picker writes straight to the shader value, and tells nobody.
    protected override void OnLateFrame()
    {
        var colour = ShaderValues.Globals.GetColor(SetGrid.ColourName);
        if (colour == _storedColour && !_edited) return;

        (_storedColour, _edited) = (colour, false);
        SetGrid.instance!.SetGridPreferences();
    }
}
