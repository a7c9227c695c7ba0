/*
 * Keeps the beam's mode and intensity, passes them to OrbitalInput and shows them on the panel.
 * The button handlers work through SetTemperature and SetIntensity, which the first frame also
 * calls so that beam and panel start out agreeing on heat and 0.5.
 */
using System.Globalization;

namespace Corvane.SystemVorn;

/// <summary>The panel that switches the beam between heat and frost, and steps its intensity.</summary>
public sealed class SystemBeamCustomisation : Behaviour
{
    private const float intensityModifier = 0.5f;
    private const float minIntensity = 0.5f, maxIntensity = 10;

    internal Sprite? beamHeatIcon, beamFreezeIcon;
    internal Image beamIcon = null!;
    internal Label intensityText = null!;
    internal string jsonKeyHeat = "", jsonKeyFreeze = "";
    internal UILocalisedText temperatureText = null!;

    private int currentTemperature = 1;
    private float currentIntensity = minIntensity;

    /// <summary>
    /// The sign carries the mode, 1 for heat and -1 for frost, so negating it switches between
    /// them.
    /// </summary>
    public void OnButtonPressSetBeamTemperature() => SetTemperature(-currentTemperature);

    /// <param name="modifier">1 or -1.</param>
    public void OnButtonPressSetBeamIntensity(int modifier)
    {
        if (modifier is 1 or -1)
        {
            // A press moves the intensity by 0.5 and stops at the limits, so 9.5 goes to 10 and
            // then stays there.
            currentIntensity = Maths.Clamp(currentIntensity + modifier * intensityModifier, minIntensity, maxIntensity);
        }
        SetIntensity();
    }

    protected override void OnFirstFrame()
    {
        SetTemperature(1);
        SetIntensity();
    }

    private void SetTemperature(int temp)
    {
        currentTemperature = temp;
        OrbitalInput.controller!.SetBeamTemperature(temp);
        (beamIcon.Sprite, temperatureText.jsonKey) = temp > 0 ? (beamHeatIcon, jsonKeyHeat) : (beamFreezeIcon, jsonKeyFreeze);
        temperatureText.UpdateLocale();
    }

    private void SetIntensity()
    {
        OrbitalInput.controller!.SetBeamIntensity(currentIntensity);
        // The invariant culture writes 1.5 with a point whatever the player's locale.
        intensityText.Text = currentIntensity.ToString(CultureInfo.InvariantCulture);
    }
}
