namespace Corvane.SystemVorn;

// Flying to a target, staying with it, and circling it.
public sealed partial class OrbitalCamera
{
    private const float _moveToPlanetLerpModifier = 0.05f;
    private const float rotateLerpMultiplier = 10;
    private const float orbitSpeed = 15;
    private const float LowestPitch = -40, HighestPitch = 130;
    private const float DragDegreesPerSecond = 200;
    private const float MostDragDegrees = 11;

    /// <summary>Circle the followed target without being dragged.</summary>
    public bool orbitalFollowCamera;

    /// <summary>Follow at a quarter of the usual distance.</summary>
    public bool modifiedZoom;

    /// <summary>The auto-orbit toggle, which is shown only while following.</summary>
    internal CanvasGroup? uiOrbitalCameraToggle;

    /// <summary>Stay behind the target, between the two offsets in its own space, until following stops.</summary>
    internal bool followBehind;

    internal Vector3 _zoomStartFollowBehind, _zoomEndFollowBehind;

    private CanvasGroup? followTargetBodySensorCG;
    private bool following;
    private bool followingPlanet = true;
    private bool initialFollowZoomReached;
    private float moveTo;
    private float _rotX;
    private float _rotY = 25;
    private Quaternion _controlRot = Quaternion.Identity;
    private Quaternion _camRot = Quaternion.Identity;
    private Quaternion startRot = Quaternion.Identity;
    private Quaternion rotTargetStartRot = Quaternion.Identity;

    public Node? followTarget { get; private set; }

    public void SetFollowTarget(Node? followTarget, bool follow)
    {
        if (!followTarget.Exists()) return;

        if (follow) StartFollowing(followTarget);
        else if (followTarget == this.followTarget) StopFollowTarget(followTarget);
    }

    public void StopFollowTarget(Node? followTarget)
    {
        _finishedMoveToOriginalCamera = false;
        Node.Rotation = startRot;
        _rotateTarget.Rotation = rotTargetStartRot;
        Eye.LocalRotation = LookingDown;
        _zoomStart = defaultZoomStart;
        if (_zoomStart.Y > 25) input.ZoomAmount = 0.2f;
        if (followTarget.Exists())
        {
            input.MovePosition = followTarget.Position;
            input.ZoomAmount += followTarget.LocalScale.X / 80;
        }

        followBehind = false;
        ForgetTarget();
    }

    private static float DragDegrees(float axis) =>
        Maths.Clamp(axis * OrbitalInput.GestureSeconds * DragDegreesPerSecond, -MostDragDegrees, MostDragDegrees);

    private void StartFollowing(Node target)
    {
        // Going from one target straight to the next must not replace the free view that will be returned to.
        if (!following) (startRot, rotTargetStartRot) = (Node.Rotation, _rotateTarget.Rotation);
        ForgetTarget();
        TurnTo(_rotX, _rotY);
        followTarget = target;
        followingPlanet = target.Get<Selectable>() != null || target.Get<Wireframe>() != null;
        followTargetBodySensorCG = target.Get<BodySensor>()?._bodyIconInstance.OrNull()?.Get<CanvasGroup>();
        (following, initialFollowZoomReached, _finishedMoveToOriginalCamera, moveTo) = (true, false, false, 0);
        SetCanvas(uiOrbitalCameraToggle, true);
    }

    private void ForgetTarget()
    {
        followTargetBodySensorCG.OrNull()?.Alpha = 1;
        (followTarget, followTargetBodySensorCG, following) = (null, null, false);
        SetCanvas(uiOrbitalCameraToggle, false);
    }

    /// <summary>The target was destroyed: free flight goes on from where it was last seen.</summary>
    private void LoseTarget()
    {
        input.MovePosition = Node.Position;
        StopFollowTarget(null);
    }

    private void TurnTo(float yaw, float pitch)
    {
        (_rotX, _rotY) = (yaw, Maths.Clamp(pitch, LowestPitch, HighestPitch));
        _camRot = Quaternion.Euler(-_rotY, 0, 0);
        _controlRot = Quaternion.Euler(0, _rotX, 0);
    }

    private void Follow(Node target, bool mayTurn)
    {
        SetZoomPos(target);
        if (mayTurn) Circle(target);

        if (!followBehind) Node.Position = Maths.Lerp(Node.Position, target.Position, moveTo);
        Eye.Position = Maths.Lerp(Eye.Position, _cameraTarget.Position, moveTo);
        if (followBehind)
        {
            // A ship is steered by a stick on the screen, and the view must keep turning while the stick is held.
            _camRot = Quaternion.LookRotation(target.Position - Eye.Position);
            Eye.Rotation = Maths.Lerp(Eye.Rotation, _camRot, Time.UnscaledDelta * rotateLerpMultiplier);
        }
        else Eye.LookAt(target.Position, _rotateTarget.Up);
        moveTo = MathF.Min(moveTo + Time.UnscaledDelta * _moveLerp * _moveToPlanetLerpModifier, 1);
    }

    private void SetZoomPos(Node target)
    {
        var distance = target.LocalScale.X * screenProportion * (modifiedZoom ? 0.25f : 1);
        _zoomStart = new Vector3(0, distance, -distance);
        if (followBehind)
        {
            // The zoom point is placed in the target's space, so how far it is along the free zoom says nothing.
            followTargetBodySensorCG.OrNull()?.Alpha = Maths.Clamp01(zoomAmount);
            _cameraTarget.Position = target.TransformPoint(Maths.Lerp(_zoomStartFollowBehind, _zoomEndFollowBehind, zoomAmount));
            return;
        }

        followTargetBodySensorCG.OrNull()?.Alpha = Maths.Clamp01(GetPercentageAlong(_zoomStart, _zoomEnd, _cameraTarget.LocalPosition));

        // The height alone could hover about a whole number for ever, so the end of the flight also counts as arriving.
        if (!initialFollowZoomReached && (moveTo >= 1 || MathF.Floor(Eye.LocalPosition.Y) == MathF.Floor(_zoomStart.Y)))
        {
            zoomAmount = input.ZoomAmount = 0;
            initialFollowZoomReached = true;
        }

        _cameraTarget.LocalPosition = Maths.Lerp(_zoomStart, _zoomEnd, initialFollowZoomReached ? zoomAmount : 0);
    }

    private void Circle(Node target)
    {
        var share = Time.UnscaledDelta * rotateLerpMultiplier;
        if (followingPlanet && orbitalFollowCamera)
        {
            Node.RotateAround(target.Position, Vector3.Up, orbitSpeed * Time.UnscaledDelta);
        }
        else if (followingPlanet)
        {
            if (Input.IsHeld(MouseButton.Left) && !input.FiringBeam && Input.TouchCount <= 1)
            {
                TurnTo(_rotX + DragDegrees(Input.MouseX), _rotY + DragDegrees(Input.MouseY));
            }

            _rotateTarget.LocalRotation = Maths.Lerp(_rotateTarget.LocalRotation, _camRot, share);
            Node.Rotation = Maths.Lerp(Node.Rotation, _controlRot, share);
        }
    }
}
