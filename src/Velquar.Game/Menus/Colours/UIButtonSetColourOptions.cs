/*
 * Opens its menu on a press and then points that menu's UIColourPicker at this swatch and at the
 * target that colourOption selects. Without a menu instance a press does no more than the base
 * button does.
 */
namespace Corvane.UI;

/// <summary>A swatch that opens the colour picker for one thing.</summary>
public sealed class UIButtonSetColourOptions : UIButton
{
    internal ColourOption colourOption;
    internal UIDynamicMenuInstance? _dynamicInstance;
    internal Image colourImage = null!;

    /// <summary>The name of a global shader colour, or empty.</summary>
    internal string colourString = "";

    internal ParticleEmitter? system;

    public enum ColourOption
    {
        Default,
        SystemVornBodyTrail,
        SystemVornCreatePlanet,
        PlanetVornParticleSystem,
    }

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        if (_dynamicInstance is null) return;

        this.OpenMenu(_dynamicInstance);
        // UIColourPicker publishes its instance only on its own first frame, so the set-up is left
        // to a callback.
        this.WhenAlive(() => UIColourPicker.instance, Configure);
    }

    protected override void OnFirstFrame()
    {
        var fromShader = colourString != "" || colourOption == ColourOption.SystemVornCreatePlanet;
        // A swatch tied to a shader colour starts from its current value, and is made opaque
        // whatever alpha that holds.
        colourImage.Color = (fromShader ? ShaderValues.Globals.GetColor(colourString) : colourImage.Color).WithAlpha(1);
    }

    private void Configure(UIColourPicker picker)
    {
        // This goes first because it clears the particle system and the wireframe mode, and with a
        // shader name the trail flag too, which the option's own call then sets.
        picker.SetColourPickerSelection(colourImage, colourString);
        if (colourOption == ColourOption.SystemVornBodyTrail) picker.SetBodyTrail();
        else if (colourOption == ColourOption.SystemVornCreatePlanet) picker.SetCreatePlanet(colourImage, colourString);
        else if (colourOption == ColourOption.PlanetVornParticleSystem) picker.SetParticleSystem(colourImage, system);
    }
}
