/*
 * Opens the environment window from a button elsewhere in the scene. The window publishes itself
 * in Instance as it is created, and the button reaches it through there, so neither needs a
 * reference to the other.
 */
namespace Corvane.UI;

/// <summary>The window of the sky's and the light's settings.</summary>
public sealed class UIEnvironmentCustomisation : Behaviour
{
    public static UIEnvironmentCustomisation? Instance { get => Current.Value; set => Current.Value = value; }

    private static readonly SceneStatic<UIEnvironmentCustomisation> Current = new();

    internal WindowTween tween = null!;

    public void ShowDialog() => tween.TriggerTransition(close: false);

    protected override void OnCreate() => Instance = this;

}

/// <summary>Opens <see cref="UIEnvironmentCustomisation"/>.</summary>
public sealed class UIEnvironmentCustomisationButton : UIButton
{
    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        // The window must have been created before the press, or Instance is null and this throws.
        UIEnvironmentCustomisation.Instance!.ShowDialog();
    }
}
