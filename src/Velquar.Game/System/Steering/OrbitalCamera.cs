/*
 * Moves the camera either towards the place and zoom held by the input, or along with a followed
 * target. While nothing is followed, OnFrame first raises the input's zoom if something blocks the
 * view. OnLateFrame then eases the zoom and hands over to Follow or Roam, which slide the eye
 * after _cameraTarget. The input's ZoomAmount and MovePosition are shared goals, so a reset must
 * write them too, or the camera would drift back.
 */
namespace Corvane.SystemVorn;

/// <summary>
/// The camera rig of the system mode. The rig travels and yaws, a pivot under it pitches, and the camera slides after a zoom point.
/// It moves in real time, so it also works while the game is paused.
/// </summary>
[ExecutionOrder(SystemOrder.Camera)]
public sealed partial class OrbitalCamera : Singleton<OrbitalCamera>
{
    public const string GridTag = "RadialGrid";

    private const float _moveLerp = 7;
    private const float ViewCheckHeight = 2000;
    private const float SettledDistance = 0.1f;

    private static readonly Quaternion LookingDown = Quaternion.Euler(45, 0, 0);

    internal Camera _camera = null!;
    internal Node _cameraTarget = null!;
    internal Node _rotateTarget = null!;
    internal OrbitalInput input = null!;
    internal LayerMask collideableLayers;

    /// <summary>How far in front of, and behind, its starting place the camera can zoom.</summary>
    internal float minZoom = 320, maxZoom = 3800;

    private Vector3 _zoomStart;
    private Vector3 _zoomEnd;
    /// <summary>
    /// Following overwrites _zoomStart with a distance fitted to the target, so the roaming value
    /// is kept here to be restored.
    /// </summary>
    private Vector3 defaultZoomStart;
    private Vector3 _resetPos;
    private float zoomAmount;
    private float screenProportion;
    /// <summary>
    /// False while the rig still travels to the input's position after following. Roam lets the
    /// player turn it only once it is within SettledDistance.
    /// </summary>
    private bool _finishedMoveToOriginalCamera;

    private Node Eye => _camera.Node;

    public static void SetCanvas(CanvasGroup? group, bool value) => group.OrNull()?.SetShown(value);

    /// <summary>How far <paramref name="c"/> lies along the line from <paramref name="a"/> (0) to <paramref name="b"/> (1).</summary>
    public static float GetPercentageAlong(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(c - a, b - a) / (b - a).LengthSquared();

    public void ResetPosition()
    {
        // Set before ResetCameraOrientation, which places the eye by the input's zoom.
        zoomAmount = input.ZoomAmount = 0.5f;
        input.MovePosition = Node.Position = _resetPos;
        ResetCameraOrientation();
        _cameraTarget.LocalPosition = Eye.LocalPosition;
        ForgetTarget();
    }

    public void ResetCameraOrientation()
    {
        _zoomStart = defaultZoomStart;
        Eye.LocalPosition = Maths.Lerp(_zoomStart, _zoomEnd, input.ZoomAmount);
        _rotateTarget.LocalRotation = _camRot = Quaternion.Identity;
        Node.Rotation = _controlRot = Quaternion.Identity;
        Eye.LocalRotation = LookingDown;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _resetPos = Node.Position;
        // The line runs from minZoom ahead of the starting place to maxZoom behind it, so with the
        // defaults it is 320 + 3800 = 4120 units long.
        _zoomStart = defaultZoomStart = Eye.LocalPosition + Eye.Forward * minZoom;
        _zoomEnd = Eye.LocalPosition - Eye.Forward * maxZoom;
        zoomAmount = input.ZoomAmount;
        Eye.LocalPosition = _cameraTarget.LocalPosition = Maths.Lerp(_zoomStart, _zoomEnd, zoomAmount);
        SetCanvas(uiOrbitalCameraToggle, false);
    }

    protected override void OnEnable() => SystemController.onClearSolarSystemHandlerE += OnClearSolarSystem;

    protected override void OnDisable() => SystemController.onClearSolarSystemHandlerE -= OnClearSolarSystem;

    protected override void OnFirstFrame()
    {
        MessageBroker<UIDeviceOrientationEnum>.Subscribe(SetFOV, this);
        SetFOV(ScreenOrientationListener.IsLandscape() ? UIDeviceOrientationEnum.Landscape : UIDeviceOrientationEnum.Portrait);
    }

    protected override void OnFrame()
    {
        if (!following) BackAwayFromObstacles();
    }

    protected override void OnLateFrame()
    {
        // LoseTarget clears followTarget, so the test below already picks Roam in this frame.
        if (following && !followTarget.Exists()) LoseTarget();

        // Closes part of the gap each frame: a delta of 0.02 gives 0.02 * 7 = 14 percent.
        zoomAmount = Maths.Lerp(zoomAmount, input.ZoomAmount, Time.UnscaledDelta * _moveLerp);
        var mayTurn = !(input.OverObject && Input.IsHeld(MouseButton.Left));
        if (followTarget is { } target) Follow(target, mayTurn);
        else Roam(mayTurn);
    }

    private void SetFOV(UIDeviceOrientationEnum orientation)
    {
        _camera.FieldOfView = orientation == UIDeviceOrientationEnum.Landscape ? 60 : 90;
        // The aspect is held between 1 and 1.6, so this runs from 14 down to 8.75. SetZoomPos
        // multiplies it by the target's scale to get the follow distance.
        screenProportion = 14 / Maths.Clamp(Screen.Aspect, 1, 1.6f);
    }

    private void Roam(bool mayTurn)
    {
        _cameraTarget.LocalPosition = Maths.Lerp(_zoomStart, _zoomEnd, zoomAmount);
        if (!_finishedMoveToOriginalCamera)
        {
            _finishedMoveToOriginalCamera = Vector3.Distance(Node.Position, input.MovePosition) < SettledDistance;
        }
        else if (mayTurn) Node.Rotate(Vector3.Up, input.RotateAmount);

        var share = Time.UnscaledDelta * _moveLerp;
        Node.Position = Maths.Lerp(Node.Position, input.MovePosition, share);
        Eye.Position = Maths.Lerp(Eye.Position, _cameraTarget.Position, share);
    }

    private void BackAwayFromObstacles()
    {
        var toGoal = _cameraTarget.Position - Eye.Position;
        // The first cast drops from high above onto the eye, the second goes from the eye to the
        // zoom point. It runs only if the first found nothing, so hit belongs to whichever cast
        // succeeded.
        if (!Physics.SphereCast(Eye.Position + Vector3.Up * ViewCheckHeight, 1, Vector3.Down, out var hit, ViewCheckHeight,
            collideableLayers)
            && !Physics.SphereCast(Eye.Position, 1, toGoal, out hit, toGoal.Length(), collideableLayers)) return;

        if (hit.Collider.IsTrigger || hit.Node.Tag == GridTag) return;

        // A hit 380 units from the zoom point adds 380 / 3800 = 0.1, again in each frame that
        // stays blocked.
        input.ZoomAmount += Vector3.Distance(hit.Point, _cameraTarget.Position) / maxZoom;
    }

    private void OnClearSolarSystem()
    {
        // Stopping sets the input's position and zoom from the target, so the reset must come
        // second to have the last word.
        if (following) StopFollowTarget(followTarget);
        ResetPosition();
    }
}
