/*
 * Pairs the grid's window with the button that opens it. The window stores itself in Instance on
 * creation; a press reads Instance and starts the window's opening tween.
 */
namespace Corvane.UI;

/// <summary>The window of the grid's settings.</summary>
public sealed class UIGridCustomisation : Behaviour
{
    public static UIGridCustomisation? Instance { get => Current.Value; set => Current.Value = value; }

    private static readonly SceneStatic<UIGridCustomisation> Current = new();

    internal WindowTween tween = null!;

    public void ShowDialog() => tween.TriggerTransition(close: false);

    protected override void OnCreate() => Instance = this;

}

/// <summary>Opens <see cref="UIGridCustomisation"/>.</summary>
public sealed class UIGridCustomisationButton : UIButton
{
    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        // Throws if no window has been created yet, as the null check is only suppressed.
        UIGridCustomisation.Instance!.ShowDialog();
    }
}
