/*
 * Stands between the swatch buttons and the ColourPicker on the menu. Buttons reach it through the
 * static instance, set on its first frame, and call SetColourPickerSelection before any more
 * specific target.
 */
namespace Corvane.UI;

/// <summary>On the colour picker's menu: points the picker at what a button wants coloured.</summary>
public sealed class UIColourPicker : Behaviour
{
    public static UIColourPicker? instance { get => Current.Value; set => Current.Value = value; }

    private static readonly SceneStatic<UIColourPicker> Current = new();

    internal ColourPicker colourPicker = null!;

    public void SetColourPickerSelection(Image image, string shaderString)
    {
        colourPicker.SetColourImage(image);
        if (shaderString != "") colourPicker.SetColourString(shaderString);
    }

    /// <summary>
    /// Takes the body selected at this moment; a later selection does not change the picker's
    /// target.
    /// </summary>
    public void SetBodyTrail() => (colourPicker._setBody, colourPicker.SettingBodyTrail) = (SystemController.controller!.selectedBody, true);

    public void SetCreatePlanet(Image image, string shaderString)
    {
        colourPicker.SetColourImageCustomPlanet(image);
        // Reads the starting colour from the image that the call before it stored.
        colourPicker.SetColourStringCustomPlanet(shaderString);
    }

    public void SetParticleSystem(Image image, ParticleEmitter? system)
    {
        colourPicker.SetColourImage(image);
        // Must follow SetColourImage, which resets the particle system to null.
        colourPicker.SetParticleSystem(system);
    }

    protected override void OnFirstFrame() => instance = this;

}
