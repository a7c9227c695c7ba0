namespace Corvane.SystemVorn;

/// <summary>A button that takes up the fling tool or the create-planet tool.</summary>
public sealed class UIButtonSystemSetInput : UIButton
{
    internal OrbitalInput.InputType inputType;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        if (inputType is OrbitalInput.InputType.Fling or OrbitalInput.InputType.SystemPlanet) OrbitalInput.controller.SetActiveInputType(inputType);
    }
}
