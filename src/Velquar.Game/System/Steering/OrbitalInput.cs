namespace Corvane.SystemVorn;

/// <summary>The input of the system mode: it hands presses to the active tool, and turns gestures into requests to the camera.</summary>
[ExecutionOrder(SystemOrder.Input)]
public sealed partial class OrbitalInput : Behaviour
{
    public static OrbitalInput? controller { get => ControllerHeld.Value; set => ControllerHeld.Value = value; }

    private static readonly SceneStatic<OrbitalInput> ControllerHeld = new();

    /// <summary>How far from the pointer a body can be picked when the camera is fully zoomed out.</summary>
    public float BodySelectDistance = 10;

    /// <summary>Pixels.</summary>
    public float MinimumDragDistance = 20;

    public LayerMask GridLayerMask;
    public LayerMask SelectableLayerMask;
    public SystemBattleship? SystemBattleship;

    /// <summary>This press began over the interface.</summary>
    public bool OverObject;

    public bool Dragging;

    /// <summary>Two fingers have been down during this press.</summary>
    public bool Rotating;

    public bool FiringBeam;

    /// <summary>1 heats and -1 freezes.</summary>
    public int BeamTemperature;

    public float BeamIntensity;
    public float StarIntensityModifier = 100;
    public bool EnableDragObjects;
    public bool BodyOpenedForEditing;

    internal TemperatureBeam Beam = null!;
    internal Node BlackHole = null!;
    internal SystemBattleship BattleShip = null!;
    internal WindowTween? BeamCustomisationTween;
    internal LineRenderer DragLine = null!;
    internal Poolable _asteroid = null!;

    private List<InputTypeBase> _inputTypeArray = [];
    private InputTypeBase _activeInputType = null!;

    /// <summary>Raised whenever a tool becomes the active one, so that the tool bar can follow.</summary>
    public static event Action<InputType>? ToolChanged;

    public enum InputType { Default, Drag, Fling, Asteroid, BlackHole, Beam, SystemPlanet, Battleship, Wormhole, GravityWaveGenerator }

    public InputType ActiveInputType => _activeInputType.InputType;

    /// <summary>Choosing the active tool again returns to the default tool.</summary>
    public void SetActiveInputType(InputType inputType)
    {
        var wanted = _activeInputType?.InputType == inputType ? InputType.Default : inputType;
        _activeInputType = _inputTypeArray.First(tool => tool.InputType == wanted);
        _activeInputType.ResetValues();
        ToolChanged?.Invoke(wanted);
    }

    public void SetDefault() => SetActiveInputType(InputType.Default);

    public void SetDrag() => SetActiveInputType(InputType.Drag);

    public void SetFling() => SetActiveInputType(InputType.Fling);

    public void SetAsteroid() => SetActiveInputType(InputType.Asteroid);

    public void SetBlackHole() => SetActiveInputType(InputType.BlackHole);

    public void SetBeam() => SetActiveInputType(InputType.Beam);

    public void SetSystemPlanet() => SetActiveInputType(InputType.SystemPlanet);

    public void SetBattleship() => SetActiveInputType(InputType.Battleship);

    public void SetWormhole() => SetActiveInputType(InputType.Wormhole);

    public void SetGravityWave() => SetActiveInputType(InputType.GravityWaveGenerator);

    /// <summary>
    /// Takes up the beam at that temperature. The same temperature again puts it down, and the other one keeps it in hand.
    /// </summary>
    public void SetBeam(int temp)
    {
        if (!IsBeamInputActive() || temp == BeamTemperature) SetBeam();
        BeamTemperature = temp;
    }

    public void SetBeamTemperature(int temp) => BeamTemperature = temp;

    public void SetBeamIntensity(float intensity) => BeamIntensity = intensity;

    public bool IsBeamInputActive() => ActiveInputType == InputType.Beam;

    public void StartFiringBeam(Vector3 position)
    {
        FiringBeam = true;
        Beam.FireBeam(position, BeamTemperature);
    }

    public void StopFiringBeam()
    {
        FiringBeam = false;
        Beam.StopBeam();
    }

    public AsteroidBelt NewAsteroidBelt() => PoolManager.instance!.GetPoolable(_asteroid).Node.Require<AsteroidBelt>();

    public void ClearSelectedBody() => InputTypeBase.ClearSelectedBody();

    protected override void OnCreate()
    {
        controller = this;
        _inputTypeArray = Node.GetAll<InputTypeBase>();
        SetDefault();
    }

    protected override void OnEnable() => SystemController.onClearSolarSystemHandlerE += SetDefault;

    protected override void OnDisable() => SystemController.onClearSolarSystemHandlerE -= SetDefault;

    protected override void OnLateFrame()
    {
        if (Input.TouchCount == 2) ReadTwoFingers(Input.Touches[0], Input.Touches[1]);
        if (Input.WasPressed(MouseButton.Left)) BeginPress();
        if (Gui.PressTaken && !OverObject) LetGoOfPress();
        if (Input.IsHeld(MouseButton.Left) && Input.TouchCount != 2 && !Rotating && !OverObject) _activeInputType.OnPressHold();
        if (Input.WasReleased(MouseButton.Left)) _activeInputType.OnPressRelease();
        ReadWheel();
        ReadRightButton();
    }

    /// <summary>A window has opened over the press: the tool lets go, and the release will be one over the interface.</summary>
    private void LetGoOfPress()
    {
        OverObject = true;
        _activeInputType.LetGo();
    }

    private void BeginPress()
    {
        if (InputController.IsPointerOverGameObject() || InputController.IsPointerOverUIObject()) OverObject = true;
        else _activeInputType.OnPressDown();
    }
}
