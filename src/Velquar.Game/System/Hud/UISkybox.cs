namespace Corvane.SystemVorn;

using Corvane.Tween;

/// <summary>Holds the colour picker of the system mode's sky, and its window.</summary>
public sealed class UISkybox : Behaviour
{
    public static UISkybox instance = null!;

    internal ColourPicker colourPicker = null!;
    internal WindowTween tween = null!;

    protected override void OnCreate() => instance = this;

    protected override void OnRemove()
    {
        if (instance == this) instance = null!;
    }
}
