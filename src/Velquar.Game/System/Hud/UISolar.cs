namespace Corvane.SystemVorn;

/// <summary>The HUD of the system mode: the tool bar, the list of bodies, and the opening of every panel.</summary>
[ExecutionOrder(SystemOrder.Hud)]
public sealed partial class UISolar : Behaviour
{
    public static UISolar? solar { get => SolarHeld.Value; set => SolarHeld.Value = value; }

    private static readonly SceneStatic<UISolar> SolarHeld = new();

    /// <summary>No system has been chosen yet, so the selection cannot be dismissed.</summary>
    public bool firstShowSystemSelection;

    internal OrbitalCamera orbitalCamera = null!;
    internal OrbitalGameController _gameController = null!;
    internal Node _bodyHolder = null!;

    /// <summary>What a <see cref="BodySensor"/> makes its icon and its arrow from.</summary>
    internal Node _bodyIconT = null!, _bodyIndicatorT = null!;

    /// <summary>The tool bar of the free camera, and the shorter one of a camera that follows something.</summary>
    internal CanvasGroup weaponsGroup = null!, weaponsSecondaryGroup = null!, followWeaponsGroup = null!;

    internal CanvasGroup joystickGroup = null!;

    /// <summary>What makes way for the joystick.</summary>
    internal CanvasGroup[] sceneGroups = [];

    /// <summary>What makes way for the system selection.</summary>
    internal CanvasGroup systemSelectionGroup = null!;

    internal UIDynamicMenuInstance systemSelectInstance = null!, createPlanetInstance = null!, waveGeneratorInstance = null!;
    internal UIDynamicMenuInstance editPlanetInstance = null!, editStarInstance = null!;

    private Image? _currentSpeedImage;
    private bool _showsFollowTools;
    private int _windowsOpen;

    /// <summary>The parent of every body's icon and arrow.</summary>
    public static Node? BodyHolder => solar.OrNull()?._bodyHolder;

    public static void SetWeaponsUI() => solar.OrNull()?._SetWeaponsUI();

    public static void OpenCreatePlanet() => solar.OrNull()?.OpenMenu(solar!.createPlanetInstance);

    public static void OpenWaveGenerator() => solar.OrNull()?.OpenMenu(solar!.waveGeneratorInstance);

    public static void JoystickVisibility(bool visible)
    {
        if (!solar.Exists() || (solar.joystickGroup.Alpha == 0 && !visible)) return;

        solar.joystickGroup.SetShown(visible);
        foreach (var group in solar.sceneGroups) group.SetShown(!visible);
    }

    public void OpenSystemSelection()
    {
        this.OpenMenu(systemSelectInstance);
        SetSystemSelectionTransformVisibility(false);
    }

    public void SetSystemSelectionTransformVisibility(bool visible) => systemSelectionGroup.SetShown(visible);

    /// <summary>Builds the chosen system again, without anything that the player has added to it.</summary>
    public void ResetScene()
    {
        PlanetController.PlanetResetEvent();
        if (AnalyticsController.MatchInProgress) AnalyticsController.MatchCustomEventStop(AnalyticsController.MatchEndReason.Reset);
        SystemController.TriggerClearSolarSystemEvent();
        _gameController.SpawnSolarSystem();
        OrbitalInput.controller!.SetDefault();
        _SetWeaponsUI();
        OnButtonClickTriggerCustomisationClose();
        ResetToolBar();
    }

    /// <summary>The same button again leaves none lit, as the game is then back at normal speed.</summary>
    public void UISelectSpeed(Image speedImage)
    {
        _currentSpeedImage?.ShowSelected(false);
        _currentSpeedImage = speedImage == _currentSpeedImage ? null : speedImage;
        _currentSpeedImage?.ShowSelected(true);
    }

    /// <summary>Lets go of whatever the camera follows, and closes its panel.</summary>
    public void OnButtonClickStopFollowing()
    {
        OnButtonEditCancel();
        UIGravityWaveGeneratorCustomisation.Instance.OrNull()?.ClosePlanel();
        orbitalCamera.SetFollowTarget(orbitalCamera.followTarget, follow: false);
    }

    protected override void OnCreate() => solar = this;

    protected override void OnEnable()
    {
        SystemController.onPlanetAddedHandlerE += PlanetAddedToScene;
        SystemController.onClearSolarSystemHandlerE += ForgetBodies;
        Body.onPlanetRemovedHandlerE += PlanetRemovedFromScene;
        OrbitalInput.ToolChanged += UISelectWeapon;
    }

    protected override void OnDisable()
    {
        SystemController.onPlanetAddedHandlerE -= PlanetAddedToScene;
        SystemController.onClearSolarSystemHandlerE -= ForgetBodies;
        Body.onPlanetRemovedHandlerE -= PlanetRemovedFromScene;
        OrbitalInput.ToolChanged -= UISelectWeapon;
    }

    protected override void OnFirstFrame()
    {
        UISelectWeapon(OrbitalInput.controller!.ActiveInputType);
        firstShowSystemSelection = true;
        OpenSystemSelection();
    }

    // Much can start or end a following, so the bar watches the camera rather than waiting to be told. A window that opens on the
    // HUD, such as the menu behind Escape, is what the player turned to: a tool menu left open would stand over it or beside it.
    protected override void OnLateFrame()
    {
        if (orbitalCamera.followTarget.Exists() != _showsFollowTools) _SetWeaponsUI();

        // By index: a foreach over the children would box its enumerator in every frame.
        var (windows, children) = (0, Node.Children);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Get<UIDynamicMenuInstance>() is not null) windows++;
        }

        if (windows > _windowsOpen) CloseToolMenus();
        _windowsOpen = windows;
    }

    private void _SetWeaponsUI()
    {
        _showsFollowTools = orbitalCamera.followTarget.Exists();
        if (_showsFollowTools) CloseToolMenus();
        weaponsGroup.SetShown(!_showsFollowTools);
        weaponsSecondaryGroup.SetShown(!_showsFollowTools);
        followWeaponsGroup.SetShown(_showsFollowTools);
    }
}
