namespace Corvane.PlanetVorn.Controllers;

/// <summary>The camera rig: it turns around the planet at the origin and zooms between two limits, or flies free.</summary>
[ExecutionOrder(PlanetOrder.Camera)]
public sealed class CameraController : Behaviour
{
    public const float StartPitch = 25;

    private const float SlideRate = 5;
    private const float WheelStep = 5;
    private const float PinchPixelsPerUnit = 20;
    private const float FreeRange = 1.5f;

    /// <summary>Scales the zoom limits. A gas giant sets it to its own size.</summary>
    public static float zoomValue = 1;

    public CameraType cameraType;
    public bool enableCameraRotate = true;

    /// <summary>The local rotation that the pitch pivot eases toward.</summary>
    public Quaternion cameraRotation = Quaternion.Identity;

    /// <summary>The local rotation that the rig eases toward.</summary>
    public Quaternion controlRotation = Quaternion.Identity;

    /// <summary>Where the free camera is heading.</summary>
    public Vector3 freeCamMove;

    /// <summary>What spawned weapons face, when it is set.</summary>
    public Node? target;

    internal Node _zoomTarget = null!;
    internal Node _rotateTarget = null!;
    internal float _zoomMax = 25;
    internal float _zoomMin = 17;
    internal Node? _cameraLight;
    internal DayNight _environment = null!;
    internal float _multiplyLerp = 5;

    private float _defaultZoomMax;
    private float _defaultZoomMin;

    public enum CameraType
    {
        Default,

        /// <summary>The piloted fighter places the camera.</summary>
        Fighter,

        /// <summary>The rig turns with the sun.</summary>
        Orbit,
        Free,
    }

    public static CameraController? controller { get => ControllerHeld.Value; private set => ControllerHeld.Value = value; }

    private static readonly SceneStatic<CameraController> ControllerHeld = new();

    public Camera camera { get; private set; } = null!;

    private static float Slide => Time.UnscaledDelta * SlideRate;

    private float ZoomDistance => _zoomTarget.Position.Length();

    public void SetFOV(UIDeviceOrientationEnum orientation) =>
        camera.FieldOfView = orientation == UIDeviceOrientationEnum.Landscape ? 60 : 90;

    /// <summary>Frames a new planet. The view of one that has burst is left alone.</summary>
    public void PlanetReset()
    {
        if (PlanetController.currentPlanetStatic is not { } planet || PlanetController.apocalypse) return;

        Node.SetPose(Vector3.Zero, Quaternion.Identity);
        _rotateTarget.LocalRotation = cameraRotation = Quaternion.Euler(-StartPitch, 0, 0);
        freeCamMove = camera.Node.Position = _zoomTarget.Position = planet.startCameraZoom;
        _zoomTarget.LookAt(Vector3.Zero);
        camera.Node.Rotation = _zoomTarget.Rotation;
        controlRotation = Quaternion.Identity;
        InputController.controller.OrNull()?.ResetRotation();
    }

    /// <summary>Zooms by this frame's pinch and wheel.</summary>
    public void CameraZoom()
    {
        if (AimJoystick.instance.Exists() && AimJoystick.instance.movePos != Vector2.Zero) return;

        if (Input.TouchCount == 2) Pinch(Input.Touches[0], Input.Touches[1]);
        if (Input.MouseScrollWheel != 0) ZoomIn(MathF.Sign(Input.MouseScrollWheel) * WheelStep);
    }

    public void ReorientCamera() => cameraRotation = _rotateTarget.LocalRotation;

    /// <summary>Swaps the sun's light for one that the camera carries, or back.</summary>
    public void SetCameraLight(bool state)
    {
        _cameraLight?.SetActive(state);
        _environment.SetLightDisabled(state);
    }

    public void RotateMovement(float leftPos, float rightPos)
    {
        if (enableCameraRotate) Node.Rotate(Vector3.Up, (rightPos - leftPos) / 15, Space.World);
    }

    protected override void OnFirstFrame()
    {
        PlanetController.onPlanetReset += PlanetReset;
        controller = this;
        camera = Camera.Main;
        cameraRotation = _rotateTarget.LocalRotation;
        _defaultZoomMax = _zoomMax;
        _defaultZoomMin = _zoomMin;
        zoomValue = 1;
        MessageBroker<UIDeviceOrientationEnum>.Subscribe(SetFOV, this);
        SetFOV(Screen.IsPortrait ? UIDeviceOrientationEnum.Portrait : UIDeviceOrientationEnum.Landscape);
    }

    protected override void OnDisable() => PlanetController.onPlanetReset -= PlanetReset;

    protected override void OnFrame()
    {
        if (cameraType == CameraType.Fighter) return;
        if (cameraType == CameraType.Free)
        {
            FreeCamMove();
            return;
        }

        var parent = cameraType == CameraType.Orbit ? _environment.Node : null;
        if (Node.Parent != parent) Node.SetParent(parent);
        AmendZoom();
        CameraMove();
        CameraRotate();
        freeCamMove = camera.Node.Position;
    }

    private void AmendZoom()
    {
        _zoomMax = _defaultZoomMax * zoomValue;
        _zoomMin = _defaultZoomMin * zoomValue;
        ZoomIn(0);
    }

    private void Pinch(Touch first, Touch second)
    {
        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        ZoomIn((Vector2.Distance(first.Position, second.Position) - before) / PinchPixelsPerUnit);
    }

    /// <summary>Moves the zoom target, which faces the origin, nearer by a distance. It stops at the limits.</summary>
    private void ZoomIn(float distance)
    {
        var step = ZoomDistance - Maths.Clamp(ZoomDistance - distance, _zoomMin, _zoomMax);
        if (step != 0) _zoomTarget.Position += _zoomTarget.Forward * step;
    }

    private void CameraMove()
    {
        Node.LocalPosition = Maths.Lerp(Node.LocalPosition, Vector3.Zero, Slide);
        camera.Node.LocalPosition = Maths.Lerp(camera.Node.LocalPosition, _zoomTarget.LocalPosition, Slide);

        // After a free flight the camera may face anywhere. The aim joystick, when it is shown, turns it back itself.
        if (AimJoystick.instance.OrNull() is not { IsActive: true })
        {
            camera.Node.LocalRotation = Maths.Lerp(camera.Node.LocalRotation, _zoomTarget.LocalRotation, Slide);
        }
    }

    private void CameraRotate()
    {
        if (!enableCameraRotate) return;

        var share = Time.UnscaledDelta * _multiplyLerp;
        _rotateTarget.LocalRotation = Maths.Lerp(_rotateTarget.LocalRotation, cameraRotation, share);
        Node.LocalRotation = Maths.Lerp(Node.LocalRotation, controlRotation, share);
    }

    private void FreeCamMove()
    {
        freeCamMove = freeCamMove.ClampLength(FreeRange * _zoomMax);
        foreach (var axis in (ReadOnlySpan<Vector3>)[camera.Node.Forward, camera.Node.Right, camera.Node.Up])
        {
            KeepOffSurface(axis);
            KeepOffSurface(-axis);
        }

        camera.Node.Position = Maths.Lerp(camera.Node.Position, freeCamMove, Slide);
    }

    private void KeepOffSurface(Vector3 direction)
    {
        const float radius = 0.5f, reach = 3, margin = 0.1f;
        if (!Physics.SphereCast(freeCamMove - direction, radius, direction, out var hit, reach, GameController.Control!._bodyMask,
            Triggers.Ignore)) return;

        freeCamMove -= direction * (Vector3.Distance(freeCamMove, hit.Point) + margin);
    }
}
