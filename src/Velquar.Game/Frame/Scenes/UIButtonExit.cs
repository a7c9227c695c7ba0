/*
 * Raises a static event on a press, which SceneController answers by quitting the application.
 */
namespace Corvane.SceneManagement;

/// <summary>Closes the game.</summary>
public sealed class UIButtonExit : UIButton
{
    public static event Action? onButtonPressedE;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        onButtonPressedE?.Invoke();
    }
}
