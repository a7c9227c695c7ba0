/*
 * Turns the stick's displacement into motion of the view, frame by frame. OnFrame scales it into
 * movePos, then the camera type decides between LookAround, which turns the free camera, and Aim,
 * which moves the crosshair and lets the view follow. Both share rotX and rotY: Aim keeps them up
 * to date, and LookAround carries on from them.
 */
namespace Corvane.PlanetVorn;

/// <summary>The stick that swings the crosshair and the view after it, and looks around with the free camera.</summary>
public sealed class AimJoystick : Joystick
{
    private const float MousePixelsPerUnit = 50;
    private const float FullDeflection = 10;
    private const float LookDegreesPerSecond = 10;
    private const float GuideDistance = 40;

    public static AimJoystick? instance { get => Current.Value; set => Current.Value = value; }

    private static readonly SceneStatic<AimJoystick> Current = new();

    internal Node _aimTransform = null!;
    internal Node _ring1 = null!;
    internal Node _ring2 = null!;
    internal float _deltaMoveMultiplier = 2;
    internal float _aimModifierLerpModifier = 1;

    // The point that the crosshair chases.
    private Vector3? _targetLockFollow;
    private Vector2 mouseStartPos;
    private float rotX;
    private float rotY;

    /// <summary>The stick's displacement: x to the right, y downward.</summary>
    public Vector2 movePos { get; private set; }

    /// <summary>
    /// Showing and hiding both centre the crosshair and forget the chased point, so the next Aim
    /// starts at its guide point instead of gliding over from an old one.
    /// </summary>
    public void ShowAimJoystick(bool show)
    {
        Node.Parent?.SetActive(show);
        _ring1.SetActive(show);
        _ring2.SetActive(show);
        _aimTransform.UiRect.AnchoredPosition = Vector2.Zero;
        _targetLockFollow = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        movePos = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        movePos = _deltaMoveMultiplier * Displacement;
        if (CameraController.controller.OrNull() is not { } rig) return;

        if (rig.cameraType == CameraController.CameraType.Free) LookAround(rig.camera.Node);
        else Aim(rig.camera, restPitch: rig._zoomTarget.LocalEuler.X);
    }

    /// <summary>
    /// Covers a share of the remaining way each frame, about 7% at rate 4 and 60 frames a second. Z
    /// is flattened so that the followers stay in one plane.
    /// </summary>
    private static void Chase(Node follower, Vector3 point, float rate) =>
        follower.Position = Maths.Lerp(follower.Position, point with { Z = 0 }, Time.UnscaledDelta * rate);

    private void LookAround(Node camera)
    {
        if (Input.WasPressed(MouseButton.Right)) mouseStartPos = Input.MousePosition;
        if (movePos == Vector2.Zero && Input.IsHeld(MouseButton.Right))
        {
            var pull = (Input.MousePosition - mouseStartPos) / MousePixelsPerUnit;
            // Y is flipped because movePos counts downward. A pull of 100 pixels to the right
            // gives 2, or 20 degrees a second; the limit of 10 is reached at 500 pixels.
            movePos = Vector2.Clamp(pull with { Y = -pull.Y }, new(-FullDeflection), new(FullDeflection));
        }

        var turn = movePos * Time.UnscaledDelta * LookDegreesPerSecond;
        rotX = Maths.Clamp(rotX + turn.Y, -90, 90);
        rotY = (rotY + turn.X) % 360;
        camera.Rotation = Maths.Lerp(camera.Rotation, Quaternion.Euler(rotX, rotY, 0), Time.UnscaledDelta * 5);
    }

    private void Aim(Camera camera, float restPitch)
    {
        var eye = camera.Node;
        if (movePos == Vector2.Zero)
        {
            eye.LocalRotation = Maths.Lerp(eye.LocalRotation, Quaternion.Euler(eye.LocalEuler.X, 0, 0), Time.Delta * 3);
        }

        // Built on the parent's rotation, not the eye's own, or the view would push the aim ahead
        // of itself as it turned. A movePos of (2, 1) means 8 degrees of yaw and 3 of pitch.
        var aim = (eye.Parent?.Rotation ?? Quaternion.Identity) * Quaternion.Euler(restPitch + 3 * movePos.Y, 4 * movePos.X, 0);
        var guide = eye.Position + aim * Vector3.Forward * GuideDistance;
        var follow = Maths.Lerp(_targetLockFollow ?? guide, guide, Time.UnscaledDelta * 25);
        _targetLockFollow = follow;

        var wanted = Quaternion.LookRotation(follow - eye.Position, eye.Up);
        eye.Rotation = Maths.Slerp(eye.Rotation, wanted, Time.UnscaledDelta * _aimModifierLerpModifier);
        Chase(_aimTransform, camera.WorldToScreenPoint(follow), 4);
        Chase(_ring1, _aimTransform.Position, 3);
        Chase(_ring2, _aimTransform.Position, 2);

        // The free camera starts out looking the same way.
        var euler = aim.ToEuler();
        // The angle is folded before it is clamped: 350 degrees would otherwise become 90 instead
        // of -10.
        rotX = Maths.Clamp(PhysicsUtility.ClampWithin180Degrees(euler.X), -90, 90);
        rotY = euler.Y;
    }
}
