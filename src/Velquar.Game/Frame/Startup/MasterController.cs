namespace Corvane.Utilities;

/// <summary>Keeps the app-wide controllers alive, holds the interface's palette, and loads scenes.</summary>
[ExecutionOrder(StartOrder.Core)]
public sealed class MasterController : Behaviour
{
    /// <summary>Whether a weapon has been fired since the planet was set or the system was cleared.</summary>
    public static bool _weaponFired;

    public static bool _mute;

    internal Color _variationSecretLocked;
    internal bool _sceneLoading;

    public static MasterController? Control { get => ControlHeld.Value; private set => ControlHeld.Value = value; }

    private static readonly SceneStatic<MasterController> ControlHeld = new();

    public Color defaultColour { get; set; }

    public Color selectedColour { get; set; }

    public Color defaultIconColour { get; set; }

    public Color selectedIconColour { get; set; }

    public static void SetCanvas(CanvasGroup group, bool value) => group.SetShown(value);

    /// <summary>
    /// Gives a control's background and icon, either of which may be missing, the selected or the default colours. An icon that
    /// is a picture, such as a render of a planet, keeps its own colours, which the ink of a line drawing would darken or stain.
    /// </summary>
    public static void Paint(Image? background, Image? icon, bool selected)
    {
        if (!Control.Exists()) return;

        background?.Color = selected ? Control.selectedColour : Control.defaultColour;
        icon?.Color = icon.Sprite is TextureSprite ? Color.White : selected ? Control.selectedIconColour : Control.defaultIconColour;
    }

    public void SetAudio()
    {
        _mute = !_mute;
        AudioListener.Volume = _mute ? 0 : 1;
    }

    public void ResetScene()
    {
        GameController.ResetSpeed();
        Scene.Load(Scene.ActiveName);
    }

    /// <summary>Returns false, and loads nothing, while another load or a fade runs. The speed goes back to normal either way.</summary>
    public bool LoadScene(string scene)
    {
        GameController.ResetSpeed();
        if (_sceneLoading || ScreenTransition.Instance is { _transition: true }) return false;

        Run(LoadSceneCoroutine(scene));
        return true;
    }

    public IEnumerator<Wait> LoadSceneCoroutine(string scene)
    {
        _sceneLoading = true;
        yield return Wait.NextFrame;

        _sceneLoading = false;
        var load = Scene.Load(scene);
        while (!load.IsDone) yield return Wait.NextFrame;

        SceneController.instance!.RaiseActiveScene();
    }

    protected override void OnCreate()
    {
        if (Control.Exists())
        {
            Node.Destroy();
            return;
        }

        Control = this;
        Scene.Keep(Node);
    }

    protected override void OnEnable() => SystemController.onClearSolarSystemHandlerE += OnSystemCleared;

    protected override void OnDisable() => SystemController.onClearSolarSystemHandlerE -= OnSystemCleared;

    private void OnSystemCleared() => _weaponFired = false;
}
