/*
 * Points the sky panel's picker at this swatch and its target, a global shader colour or else a
 * particle system, and then lets the base class handle the press with that panel's tween.
 */
namespace Corvane.Tween;

/// <summary>A swatch that drives the picker of the system mode's sky panel.</summary>
public sealed class UIButtonTriggerColourPicker : UIButtonTriggerTween
{
    internal Image image = null!;
    internal string globalShaderVariable = "";
    internal ParticleEmitter? system;

    public override void OnButtonPressed()
    {
        var picker = UISkybox.instance!.colourPicker;
        windowTween = UISkybox.instance.tween;
        picker.SetColourImage(image);
        if (globalShaderVariable != "") picker.SetColourString(globalShaderVariable);
        else picker.SetParticleSystem(system);
        base.OnButtonPressed();
    }

    protected override void OnEnable()
    {
        // Read again on each enable, so the swatch picks up changes made while it was disabled.
        if (globalShaderVariable != "") image.Color = ShaderValues.Globals.GetColor(globalShaderVariable).WithAlpha(1);
    }
}
