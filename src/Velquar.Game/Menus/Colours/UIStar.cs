namespace Corvane.UI;

/// <summary>One row of the star panel: a swatch each for a corona, its flares and its glow.</summary>
public sealed class UIStar : Behaviour
{
    internal UIButtonSetColourOptions coronaPicker = null!, flarePicker = null!, glowPicker = null!;

    public void ConfigureButtons()
    {
        foreach (var picker in new[] { coronaPicker, flarePicker, glowPicker })
        {
            if (picker.system.Exists()) picker.colourImage.Color = picker.system.StartColor;
        }
    }
}
