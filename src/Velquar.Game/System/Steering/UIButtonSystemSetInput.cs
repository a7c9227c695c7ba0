namespace Corvane.SystemVorn;

/// <summary>A button that takes up a tool, or puts it down if it is the one in hand.</summary>
public sealed class UIButtonSystemSetInput : UIButton
{
    internal OrbitalInput.InputType inputType;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        OrbitalInput.controller!.SetActiveInputType(inputType);
    }
}
