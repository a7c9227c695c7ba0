namespace Corvane.PlanetVorn.Weapons;

/// <summary>The fighter that the player flies. It carries the camera behind it, and anything that it touches destroys it.</summary>
/// <remarks>This file holds its flight and its life. Its guns have a file of their own.</remarks>
public sealed partial class PlayerFighter : DamageBase
{
    private const float LostBeyond = 300;
    private const float PlanetClearance = 16;
    private const float StickDeadZone = 0.01f;
    private const float BankRate = 3;
    private const float CameraFollowRate = 2;
    private const float CameraTurnRate = 10;

    /// <summary>The one that is alive.</summary>
    public static Node? fighter { get => FighterHeld.Value; set => FighterHeld.Value = value; }

    private static readonly SceneStatic<Node> FighterHeld = new();

    public float moveSpeed;
    public float maxSpeed = 2;

    /// <summary>Another camera has taken over, and is to be left alone when the fighter goes.</summary>
    public bool switchedCams;

    /// <summary>The model, which banks in a turn.</summary>
    internal Node _fighter = null!;

    internal Node? _explode;
    internal AudioClip? _engineSound;
    internal AudioClip? _explodeAudio;

    /// <summary>The camera is x behind the fighter and y above it.</summary>
    internal Vector2 _cameraOffset;

    /// <summary>Degrees a second for each unit of the stick.</summary>
    internal float _turnSpeed = 0.4f;

    /// <summary>The larger, the less it banks.</summary>
    internal float _rotateXDampner = 150;

    [NotCopied] private AudioSource? _capturedAudio;
    private RigidBody _rigidbody = null!;
    private Node _camera = null!;
    private Quaternion _rotatePos = Quaternion.Identity;
    private Quaternion _cameraRot;

    /// <summary>Degrees a second about its own axes.</summary>
    private Vector3 targetRot;

    /// <summary>False for one that was refused because another is flying, and once it is gone.</summary>
    private bool _piloted;

    public void ControlMovement(Vector2 stick)
    {
        var rotating = stick.Length() > StickDeadZone;
        _rotatePos = rotating ? new Quaternion(0, 0, -stick.X / _rotateXDampner, 0.7f).Normalized() : Quaternion.Identity;
        targetRot = new Vector3(stick.Y, stick.X, 0) * _turnSpeed;
    }

    public override void Damage(Vector3 hitPos, float damage)
    {
        objectHP -= damage;
        if (objectHP <= 0) Destroy();
    }

    public void Destroy() => Node.Destroy();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (fighter.Exists())
        {
            Destroy();
            return;
        }

        (fighter, moveSpeed, _piloted) = (Node, maxSpeed, true);
        (_camera, _rigidbody) = (Camera.Main.Node, Node.Require<RigidBody>());
        _cameraRot = _camera.Rotation;
        KeepClearOfPlanet();
        _capturedAudio = AudioController.CapturePassiveAudio(Node, _engineSound, loopAudio: true);

        CameraController.controller!.cameraType = CameraController.CameraType.Fighter;
        HandControlsTo(this);
    }

    protected override void OnFrame()
    {
        if (!_piloted) return;

        _rigidbody.Velocity = Node.Forward * moveSpeed;
        _fighter.LocalRotation = Maths.Lerp(_fighter.LocalRotation, _rotatePos, Time.Delta * BankRate);
        UpdateGuns();
        if (Node.Position.Length() > LostBeyond) Destroy();
        else CarryCamera();
    }

    protected override void OnPhysicsStep()
    {
        if (_piloted) _rigidbody.MoveRotation(_rigidbody.Rotation * Quaternion.Euler(targetRot * Time.Delta));
    }

    protected override void OnContactBegin(in Contact contact) => Destroy();

    protected override void OnParticleHit(Node other) => Destroy();

    protected override void OnTriggerEnter(Collider other)
    {
        if (Struck.Identify(other).Kind == StruckKind.Sun) Destroy();
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        if (!_piloted) return;

        (_piloted, fighter) = (false, null);
        AudioController.ReleaseAudioSource(_capturedAudio);
        AudioController.ReleaseAudioSource(_capturedAudio2);
        if (Scene.IsUnloading) return;

        _camera.Rotation = _cameraRot;
        if (!switchedCams) CameraController.controller!.cameraType = CameraController.CameraType.Default;
        HandControlsTo(null);
        InputController.pendingFireStop = true;
        AudioController.PlaySound3D(_explodeAudio, Node.Position);
        _explode?.Instantiate(Node.Position, Quaternion.Identity);
        AimJoystick.instance.OrNull()?.ShowAimJoystick(UIPlanet.instance!.targetLayout != UIPlanet.UILayout.Default);
    }

    private static void HandControlsTo(PlayerFighter? craft)
    {
        InputController.controller!.fighter = craft;
        if (Scene.Find<PlayerJoystick>() is { } stick)
        {
            stick.Fighter = craft;
            stick.ShowThrottleUI(craft is not null);
            stick.SetMaxThrottleUI();
        }

        WeaponController.instance!.ShowHUD(craft is not null);
    }

    private void KeepClearOfPlanet()
    {
        var isGas = PlanetController.currentPlanetStatic.planetType
            is PlanetObject.PlanetType.Gas or PlanetObject.PlanetType.GasRing or PlanetObject.PlanetType.Star;
        var clearance = PlanetClearance * (isGas ? PlanetController.gasGiantStatic.OrNull()?.Node.LocalScale.X ?? 1 : 1);
        var shortfall = clearance - Node.Position.Length();
        if (_camera.Position.Length() < clearance && (isGas || shortfall > 0)) Node.Position -= Node.Forward * shortfall;
    }

    private void CarryCamera()
    {
        var seat = Node.Position + Node.Up * _cameraOffset.Y - Node.Forward * _cameraOffset.X;
        _camera.Position = Maths.Lerp(_camera.Position, seat, CameraFollowRate * Time.Delta);
        _camera.Rotation = Maths.Lerp(_camera.Rotation, Node.Rotation, CameraTurnRate * Time.Delta);
    }
}
