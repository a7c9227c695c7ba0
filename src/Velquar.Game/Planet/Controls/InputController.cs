namespace Corvane.PlanetVorn.Controllers;

/// <summary>Turns the pointer and the keyboard into taps and holds that fire, drags that turn the view, and zooming.</summary>
/// <remarks>This file holds aiming and the view. What a press means has a file of its own.</remarks>
[ExecutionOrder(PlanetOrder.Input)]
public sealed partial class InputController : Behaviour
{
    private const float PointerReach = 2000;
    private const float AimReach = 1000;
    private const float MissDistance = 100;
    private const float TurnPerDistance = 0.0625f;
    private const float MaxDegreesPerFrame = 11;

    /// <summary>Scratch for one question, empty between them so that it keeps no scene.</summary>
    private static readonly List<Node> InterfaceHits = [];

    public static InputController? controller { get => ControllerHeld.Value; set => ControllerHeld.Value = value; }

    private static readonly SceneStatic<InputController> ControllerHeld = new();

    /// <summary>The current press began over the interface.</summary>
    public static bool OverUI;

    /// <summary>The object under the last aim that hit something.</summary>
    public static Node? target { get => TargetHeld.Value; set => TargetHeld.Value = value; }

    private static readonly SceneStatic<Node> TargetHeld = new();

    /// <summary>Holds back fire at the crosshair until the button is let go.</summary>
    public static bool pendingFireStop;

    public PlayerFighter? fighter;

    /// <summary>The crosshair. Without one the aim is the middle of the screen.</summary>
    internal Node? _aimTransform;

    internal float _minY = -40;
    internal float _maxY = 130;

    private CameraController _cameraController = null!;
    private Camera _camera = null!;
    /// <summary>
    /// Where the last ray through the pointer that hit something met it. Only the point: the hit's collider may be replaced when its
    /// chunk is meshed again, and it would keep the old one and its mesh.
    /// </summary>
    private Vector3 _hit;
    private Node? _mouseOverObject;
    private float _rotX;
    private float _rotY = CameraController.StartPitch;
    private bool _holdFire;
    private bool _firstFrame = true;

    private static WeaponBase? Weapon => WeaponController.selectedWeapon.OrNull();

    private static GameController Game => GameController.Control!;

    public static bool IsPointerOverGameObject() => Gui.IsPointerOver;

    public static bool IsPointerOverBlockRaycastScript()
    {
        Gui.Raycast(Input.MousePosition, InterfaceHits);
        var blocked = InterfaceHits.Exists(static node => node.GetInParent<BlockRaycast>() is not null);
        InterfaceHits.Clear();
        return blocked;
    }

    public static bool IsPointerOverUIObject() => Gui.NodeAt(Input.MousePosition) is not null;

    /// <summary>Casts a ray through the pointer, and remembers what it hits.</summary>
    public bool GetRaycastHitPos(LayerMask mask)
    {
        _mouseOverObject = null;
        if (!Physics.Raycast(_camera.ScreenPointToRay(Input.MousePosition), out var hit, PointerReach, mask, Triggers.Ignore)) return false;

        _hit = hit.Point;
        target = _mouseOverObject = hit.Node;
        return true;
    }

    /// <summary>What the player is aiming at now, with the crosshair if it is shown and else with the pointer.</summary>
    public bool GetRaycastHit(out RaycastHit hit)
    {
        var crosshair = UIPlanet.instance.Exists() && UIPlanet.instance.targetLayout == UIPlanet.UILayout.Crosshair;
        var ray = crosshair ? GetAimTransformRay() : _camera.ScreenPointToRay(Input.MousePosition);
        return Physics.Raycast(ray, out hit, AimReach, Game._selectableMask, Triggers.Ignore);
    }

    public Ray GetAimTransformRay() => _camera.ScreenPointToRay(_aimTransform?.Position.XY ?? Screen.Size / 2);

    protected override void OnRemove() => target = null;

    public void HoldFire(bool state)
    {
        _holdFire = state;
        if (!state) pendingFireStop = false;
        if (fighter.Exists()) fighter.SetShootState(state);
        else StopFiring();
    }

    /// <summary>One frame of fire at the crosshair.</summary>
    public void FireJoystickWeapon()
    {
        var ray = GetAimTransformRay();
        if (PlayerFighter.fighter.Exists())
        {
            AimJoystick.instance.OrNull()?.ShowAimJoystick(false);
            WeaponController.instance!.SpawnWeapon(_camera.Node.Position + MissDistance * _camera.Node.Forward, raycastHit: false);
        }
        else if (Physics.Raycast(ray, out var hit, AimReach + MissDistance, WithStarForBeams(Game._selectableMask), Triggers.Ignore))
        {
            target = hit.Node;
            if (!pendingFireStop) WeaponController.instance!.SpawnWeapon(hit.Point, raycastHit: true);
        }
        else
        {
            target = null;
            WeaponController.instance!.SpawnWeapon(ray.At(MissDistance), raycastHit: false);
        }
    }

    /// <summary>Turns the view by a joystick's <paramref name="move"/> if <paramref name="game"/> is set, else by the drag.</summary>
    public void BodyRotate(Vector2 move, bool game)
    {
        if (!_cameraController.enableCameraRotate || _cameraController.cameraType == CameraController.CameraType.Free) return;

        if (!game)
        {
            var sensitivity = _camera.Node.Position.Length() * TurnPerDistance / CameraController.zoomValue;
            move = Vector2.Clamp(sensitivity * new Vector2(Input.MouseX, Input.MouseY), new(-MaxDegreesPerFrame), new(MaxDegreesPerFrame));
        }

        _rotX += move.X;
        _rotY = Maths.Clamp(_rotY + move.Y, _minY, _maxY);

        var turnedFar = _rotY is > 90 or < 0 || MathF.Abs(_rotX) > 45;
        if (turnedFar && UITutorial.IsRunning && UITutorial.instance!.GetCameraRotateStep()) UITutorial.instance.NextStepClicked();

        _cameraController.cameraRotation = Quaternion.Euler(-_rotY, 0, 0);
        _cameraController.controlRotation = Quaternion.Euler(0, _rotX, 0);
    }

    /// <summary>Flies the free camera. As on a joystick, a negative y is forward.</summary>
    public void CameraMove(Vector2 move) => _cameraController.freeCamMove += _camera.Node.Forward * -move.Y + _camera.Node.Right * move.X;

    public void ResetRotation()
    {
        _rotX = 0;
        _rotY = CameraController.StartPitch;
    }

    public void UpdateThrottleSlider(float value)
    {
        if (fighter.Exists()) fighter.moveSpeed = fighter.maxSpeed * value;
    }

    protected override void OnFirstFrame()
    {
        _camera = Camera.Main;
        _cameraController = Scene.Find<CameraController>()!;
        controller = this;
        OverUI = false;
    }

    protected override void OnFrame()
    {
        if (!Input.IsHeld(MouseButton.Left) && !_holdFire) pendingFireStop = false;
        if (Input.WasPressed(MouseButton.Left) && IsPointerOverGameObject() && !IsPointerOverBlockRaycastScript()) OverUI = true;
        if (_firstFrame)
        {
            _firstFrame = false;
            return;
        }

        if (Input.WasPressed(Key.Space) && !Input.IsTyping) HoldFire(true);
        if (Input.WasReleased(Key.Space)) HoldFire(false);

        var crosshair = Game._gameType == GameController.GameType.Shoot;
        if (WantsZoom(crosshair)) _cameraController.CameraZoom();
        if (crosshair)
        {
            if (_holdFire && Weapon is not null) FireJoystickWeapon();
            OverUI = false;
            return;
        }

        FirstPress();
        if (Gui.PressTaken && !OverUI) LetGoOfPress();
        PressHold();
        PressRelease();
    }

    private static void StopFiring()
    {
        if (Weapon is { Firing: true } weapon) weapon.StopFiring();
    }

    /// <summary>Only a held weapon can be aimed at the sun. A tap reaches it by a rule of its own.</summary>
    private static LayerMask WithStarForBeams(LayerMask mask) => Weapon is { holdToFire: true } ? mask | Game._starMask : mask;

    private bool WantsZoom(bool crosshair)
    {
        var pinching = Input.TouchCount == 2 && Input.IsHeld(MouseButton.Left) && (crosshair ? !_holdFire : !OverUI);
        return pinching || (Input.MouseScrollWheel != 0 && !IsPointerOverUIObject());
    }
}
