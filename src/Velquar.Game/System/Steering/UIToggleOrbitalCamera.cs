namespace Corvane.SystemVorn;

/// <summary>Lets the camera circle what it follows by itself.</summary>
public sealed class UIToggleOrbitalCamera : UIToggle
{
    internal OrbitalCamera orbitalCamera = null!;

    public override void ToggleValueChanged(bool isOn)
    {
        base.ToggleValueChanged(isOn);
        orbitalCamera.orbitalFollowCamera = isOn;
    }
}
