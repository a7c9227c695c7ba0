/*
 * Carries a grid dimension between a slider and the WorldGenerator. The first frame sets the
 * slider from the generator, and later changes go the other way; axis picks the dimension in both.
 */
namespace Corvane.UI;

/// <summary>Ties the slider on this node to the size of the grid along one axis.</summary>
public sealed class UIGridCustomisationPlanetVorn : Behaviour
{
    internal Axis axis;

    public enum Axis
    {
        X,
        Y,
        Z,
    }

    private Slider slider => Node.Require<Slider>();

    public void SliderValueChanged(float value)
    {
        // The generator is given the slider itself and not the value that came with the event.
        if (axis == Axis.X) WorldGenerator.generator!.GridXUpdate(slider);
        else if (axis == Axis.Y) WorldGenerator.generator!.GridYUpdate(slider);
        else if (axis == Axis.Z) WorldGenerator.generator!.GridZUpdate(slider);
    }

    protected override void OnFirstFrame() => slider.Value = axis switch
    {
        Axis.Y => WorldGenerator.generator!.GetGridYSliderValue(),
        Axis.Z => WorldGenerator.generator!.GetGridZSliderValue(),
        _ => WorldGenerator.generator!.GetGridXSliderValue(),
    };
}
