/*
 * Turns presses of the scene and exit buttons, which arrive through static events, into scene
 * loads or a quit. LoadScene hands the scene's name to MasterController and, if that accepts,
 * records the new scene and raises the loading event. When the load is done, MasterController's
 * coroutine calls RaiseActiveScene, which raises the second event.
 */
namespace Corvane.SceneManagement;

/// <summary>Switches between the three scenes, and tells the rest of the game about it.</summary>
[ExecutionOrder(StartOrder.Core)]
public sealed class SceneController : Singleton<SceneController>
{
    internal string menuScene = nameof(SceneName.Menu);
    internal string planetScene = nameof(SceneName.Planet);
    internal string systemScene = nameof(SceneName.System);

    public event Action<SceneName>? onLoadingSceneHandlerE;

    public event Action<SceneName>? onActiveSceneHandlerE;

    public enum SceneName
    {
        Menu,
        Planet,
        System,
    }

    /// <summary>The scene being loaded or shown.</summary>
    public static SceneName ActiveScene { get; private set; }

    /// <summary>A request made while a load or a fade runs is dropped.</summary>
    public void LoadScene(SceneName sceneName)
    {
        var scene = sceneName switch { SceneName.Planet => planetScene, SceneName.System => systemScene, _ => menuScene };
        // On a refusal ActiveScene stays as it was and no listener hears of the request.
        if (!MasterController.Control!.LoadScene(scene)) return;

        // Set before the event, so that listeners who read ActiveScene already find the new scene.
        ActiveScene = sceneName;
        if (sceneName == SceneName.Menu && AnalyticsController.MatchInProgress)
            AnalyticsController.MatchCustomEventStop(AnalyticsController.MatchEndReason.Returned_To_Menu);

        onLoadingSceneHandlerE?.Invoke(sceneName);
    }

    public void ExitApplication() => Application.Quit();

    internal void RaiseActiveScene() => onActiveSceneHandlerE?.Invoke(ActiveScene);

    protected override void OnEnable()
    {
        UIButtonScene.onButtonPressedE += LoadScene;
        UIButtonExit.onButtonPressedE += ExitApplication;
    }

    protected override void OnDisable()
    {
        UIButtonScene.onButtonPressedE -= LoadScene;
        UIButtonExit.onButtonPressedE -= ExitApplication;
    }
}
