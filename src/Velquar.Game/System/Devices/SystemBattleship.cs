namespace Corvane.SystemVorn;

/// <summary>
/// The battleship that the player pilots in the system mode. It turns towards the stick, and anything it touches wrecks it.
/// </summary>
public sealed class SystemBattleship : Behaviour, ICanBeWormholed
{
    private const float RestSpeed = 0.5f;
    private const float FlameSpeed = 1;
    private const float TurnAwaySeconds = 3;
    private const float WarpDistance = 100_000;

    /// <summary>A stick pushed more than 20 degrees from where it was is pushed a new way.</summary>
    private static readonly float NewWayCosine = MathF.Cos(20 * Maths.DegToRad);

    /// <summary>It obeys the controls.</summary>
    public bool isActive;

    internal float Speed = 10;
    internal float rotationSpeed = 5;
    internal float turningTension = 1000;
    internal Node destroyEffect = null!;
    internal AudioClip? destroySound;
    internal AudioClip? warpOut;
    internal ParticleEmitter[] engineGlow = [];
    internal ParticleEmitter? warpEffect;
    internal SystemBattleshipLaser laser = null!;
    internal LineRenderer targetBeam = null!;
    internal Gradient noTargetGradient = null!;
    internal Gradient targetGradient = null!;
    internal LayerMask mask;

    /// <summary>The camera stays behind the ship while it is flown, and turns with it.</summary>
    internal bool followBehind;

    private RigidBody rb = null!;
    private PlayerJoystick? _joystick;
    private bool alive = true;
    private bool enginesActive;

    /// <summary>Where the stick points, on the plane of the system, as this physics step reads it.</summary>
    private Vector3 _heading;

    /// <summary>The stick's direction when the view that it is read in was taken, or zero while it is left alone.</summary>
    private Vector2 _stickTaken;

    private (Vector3 Ahead, Vector3 Right) _view = (Vector3.Forward, Vector3.Right);

    public void ExitScene()
    {
        laser.Stop();
        targetBeam.Node.SetActive(false);
        Run(WarpOut());
    }

    protected override void OnCreate()
    {
        rb = Node.Require<RigidBody>();
        UIShipIndicators.instance.OrNull()?.SetupMaxSpeed(Speed);
        UIShipIndicators.instance.OrNull()?.ResetSpeedIndicators();
        OrbitalCamera.instance!.ResetCameraOrientation();
    }

    protected override void OnFirstFrame()
    {
        _joystick = Scene.Find<PlayerJoystick>(includeInactive: true);
        OrbitalCamera.instance!.SetFollowTarget(Node, follow: true);
        OrbitalCamera.instance.followBehind = followBehind;
        UISolar.JoystickVisibility(true);
    }

    protected override void OnPhysicsStep()
    {
        if (!isActive)
        {
            rb.Velocity = Maths.Lerp(rb.Velocity, Vector3.Zero, Time.FixedStep);
            rb.AngularVelocity = Maths.Lerp(rb.AngularVelocity, Vector3.Zero, Time.FixedStep);
            return;
        }

        ReadStick();
        MoveBattleShip();
        RotateBattleShip();
        if (PlayerJoystick.isShooting) laser.Fire();
        else laser.Stop();
        CheckTarget();
    }

    protected override void OnContactBegin(in Contact contact) => Wreck();

    protected override void OnTriggerEnter(Collider other)
    {
        if (Struck.Identify(other).Kind == StruckKind.Sun) Wreck();
    }

    /// <summary>However the ship was lost, in a wormhole or to a reset too, the player must get the HUD back.</summary>
    protected override void OnRemove()
    {
        if (isActive && !Scene.IsUnloading) UISolar.JoystickVisibility(false);
    }

    private void MoveBattleShip()
    {
        var (forward, speed) = (Node.Forward, rb.Velocity.Length());
        var alignment = Vector3.Dot(forward with { Y = 0 }, _heading);
        var isUnderWay = (alignment > 0 && speed > RestSpeed) || (alignment > 0.8f && speed < RestSpeed);
        var wanted = isUnderWay ? forward * (alignment * Speed) : Vector3.Zero;
        if (speed < Speed) rb.AddForce(forward * (rb.Mass * alignment * Speed));
        rb.Velocity = Maths.Lerp(rb.Velocity, wanted with { Y = rb.Velocity.Y }, Time.FixedStep * 1.5f);

        if (enginesActive == rb.Velocity.Length() > FlameSpeed) return;

        enginesActive = !enginesActive;
        foreach (var flame in engineGlow)
        {
            if (enginesActive) flame.Play();
            else flame.Stop();
        }
    }

    private void RotateBattleShip()
    {
        var step = Time.FixedStep;
        if (_heading == Vector3.Zero)
        {
            rb.AngularVelocity = Maths.Lerp(rb.AngularVelocity, Vector3.Zero, 2 * step);
            return;
        }

        var radians = Vector3.SignedAngle(Node.Forward, _heading, Vector3.Up) * Maths.DegToRad;
        var wanted = Vector3.Up * (2 * radians / (turningTension * step * 0.5f));
        rb.AngularVelocity = Maths.Lerp(rb.AngularVelocity, wanted, step * 10 * rotationSpeed);
    }

    /// <summary>
    /// The stick is read in the view that the player sees, so that up is ahead on the screen. That view turns with the ship, so it is
    /// taken when the stick is pushed a new way and kept while the stick stays so: otherwise the ship would chase the view round.
    /// </summary>
    private void ReadStick()
    {
        var stick = _joystick.Exists() ? _joystick.movePos : Vector2.Zero;
        if (stick.LengthSquared() < 1e-10f)
        {
            (_heading, _stickTaken) = (Vector3.Zero, Vector2.Zero);
            return;
        }

        if (_stickTaken == Vector2.Zero || Vector2.Dot(stick.Normalized(), _stickTaken.Normalized()) < NewWayCosine)
        {
            (_stickTaken, _view) = (stick, ViewAxes());
        }

        _heading = (_view.Right * stick.X - _view.Ahead * stick.Y).Normalized();
    }

    /// <summary>The view's ahead and right on the plane of the system. A view straight down takes its ahead from the top of the screen.</summary>
    private static (Vector3 Ahead, Vector3 Right) ViewAxes()
    {
        var eye = Camera.Main.Node;
        var ahead = (eye.Forward with { Y = 0 }).Normalized();
        if (ahead == Vector3.Zero) ahead = (eye.Up with { Y = 0 }).Normalized();
        return ahead == Vector3.Zero ? (Vector3.Forward, Vector3.Right) : (ahead, Vector3.Cross(Vector3.Up, ahead));
    }

    private void CheckTarget()
    {
        targetBeam.Node.SetActive(!PlayerJoystick.isShooting || laser.disabled);
        var hasTarget = Physics.Raycast(Node.Position, Node.Forward, out _, SystemBattleshipLaser.Reach, mask);
        targetBeam.ColorGradient = hasTarget ? targetGradient : noTargetGradient;
    }

    private void Wreck()
    {
        if (!alive) return;

        alive = false;
        destroyEffect.Instantiate(Node.Position, Node.Rotation);
        AudioController.PlaySound3D(destroySound, Node.Position);
        Get<BodySensor>()?.RemoveUIElements();
        Node.Destroy();
    }

    private IEnumerator<Wait> WarpOut()
    {
        var (startYaw, turn) = (Node.Euler.Y, Rng.Range(0f, 180f));
        for (var seconds = 0f; seconds < TurnAwaySeconds; seconds += Time.Delta)
        {
            Node.Euler = Node.Euler with { Y = startYaw + turn * Maths.Clamp01((seconds + Time.Delta) / TurnAwaySeconds) };
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(1);

        var (start, goal) = (Node.Position, Node.Position + Node.Forward * WarpDistance);
        warpEffect?.Play();
        AudioController.PlaySound3D(warpOut, start);
        Get<BodySensor>()?.RemoveUIElements();
        for (var leave = 0f; leave < 2; leave += Time.Delta)
        {
            Node.Position = Maths.Lerp(start, goal, leave);
            yield return Wait.NextFrame;
        }

        Node.Destroy();
    }
}
