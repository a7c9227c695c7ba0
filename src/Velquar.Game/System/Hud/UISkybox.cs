namespace Corvane.SystemVorn;

using Corvane.Tween;

/// <summary>Holds the colour picker of the system mode's sky, and its window.</summary>
public sealed class UISkybox : Behaviour
{
    public static UISkybox? instance { get => Current.Value; set => Current.Value = value; }

    private static readonly SceneStatic<UISkybox> Current = new();

    internal ColourPicker colourPicker = null!;
    internal WindowTween tween = null!;

    protected override void OnCreate() => instance = this;

}
