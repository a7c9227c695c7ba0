/*
 * Starts the covering fade on a press, and raises the request that SceneController listens for
 * only when that fade ends.
 */
namespace Corvane.SceneManagement;

/// <summary>Covers the screen, and then asks for another scene.</summary>
public sealed class UIButtonScene : UIButton
{
    internal SceneController.SceneName sceneName;

    public static event Action<SceneController.SceneName>? onButtonPressedE;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        ScreenTransition.Instance!.StartFadeInTexture();
        // MasterController refuses to load during a fade; the transition clears its running flag
        // before it calls this.
        ScreenTransition.Instance.OnTransitionComplete = () => onButtonPressedE?.Invoke(sceneName);
    }
}
