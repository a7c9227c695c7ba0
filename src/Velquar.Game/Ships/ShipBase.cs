namespace Corvane.PlanetVorn.Weapons;

/// <summary>A weapon that flies itself. One push sends it to a station short of the touched point, where its AI state brakes it.</summary>
public abstract class ShipBase : WeaponBase
{
    /// <summary>Called whenever the push of an explosion reaches the ship.</summary>
    public Action? OnReceiveDamage;

    internal Node? _warpOutGfx;
    internal Node? _warpInGfx;
    internal AudioClip? _engineSound;
    internal AudioClip? _warpInSound;
    internal AudioClip? _warpOutSound;
    internal ParticleEmitter? _warpOutParticles;
    internal float _timeResetAiStateAfterReceiveDamage = 3;
    internal float _speed = 1;
    internal float _offsetFromPickPosition = 6;

    protected float _travelDistanceLeft;

    private Vector3 _lastPosition;

    /// <summary>The turn still to be made, in Euler degrees.</summary>
    public Vector3 TargetRotationAmount { get; set; }

    /// <summary>The rigid body, which every ship has.</summary>
    public RigidBody Body => Rigidbody!;

    public float TravelSpeed => _speed;

    public float TravelDistanceLeft => _travelDistanceLeft;

    public bool HasDistanceToTravelLeft => _travelDistanceLeft > 0;

    /// <summary>The rotation that looks from the planet's centre through the ship.</summary>
    public Quaternion FacingAway => Quaternion.LookRotation(Node.Position);

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        PlayEngineSound();
        PlayWarpInAudio();
        _lastPosition = Body.Position;
        InitVelocity();
        InitTargetRotationAmount();
    }

    public override void Damage(Vector3 hitPos, float damage)
    {
        if (LoseHitPoints(damage)) StatisticsController.ShipsDestroyed++;
    }

    public override void ApplyForce(Vector3 forcePos, float intensity, float range, float amplitude)
    {
        base.ApplyForce(forcePos, intensity, range, amplitude);
        OnReceivedDamage();
    }

    public override void DestroyGameObject(bool shotDown) => base.DestroyGameObject(shotDown: false);

    public void SetTargetRotationAmount(Vector3 amount) => TargetRotationAmount = amount;

    public void InitVelocity()
    {
        TargetMovePosition = PickPosition - Node.Forward * _offsetFromPickPosition;
        _travelDistanceLeft = Vector3.Distance(Node.Position, TargetMovePosition);
        SetVelocity();
    }

    /// <summary>Counts off the length of the path flown, whichever way it led.</summary>
    public void UpdateDistanceTravelled()
    {
        if (!HasDistanceToTravelLeft) return;

        _travelDistanceLeft = MathF.Max(0, _travelDistanceLeft - Vector3.Distance(Body.Position, _lastPosition));
        _lastPosition = Body.Position;
    }

    public void CreateWarpOutEffect()
    {
        if (_warpOutParticles is { IsPlaying: false }) _warpOutParticles.Play();
        else _warpOutGfx?.Instantiate(Node.Position, Node.Rotation);
    }

    public void CreateWarpInEffect() => _warpInGfx?.Instantiate(Node.Position, Node.Rotation);

    public void PlayWarpOutSound() => Play3dSound(_warpOutSound, Node.Position);

    public void PlayWarpInAudio() => Play3dSound(_warpInSound, Node.Position);

    public void PlayEngineSound() => CapturePassiveAudio(_engineSound, loopAudio: true);

    protected virtual void InitTargetRotationAmount() =>
        PlanShortestTurn(Quaternion.FromTo(Vector3.Forward, (PickPosition - TargetMovePosition).Normalized()));

    protected virtual void OnReceivedDamage()
    {
        OnReceiveDamage?.Invoke();
        CancelCalls(OnResetAiState);
        if (IsAlive) After(_timeResetAiStateAfterReceiveDamage, OnResetAiState);
    }

    /// <summary>Runs a while after the last of a series of pushes.</summary>
    protected virtual void OnResetAiState()
    {
    }

    protected virtual void SetVelocity() => Body.AddImpulse((TargetMovePosition - Node.Position).Normalized() * _speed * Body.Mass);

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        UpdateDistanceTravelled();
    }

    /// <summary>True when this loss was the one that destroyed the ship.</summary>
    protected bool LoseHitPoints(float damage)
    {
        if (_destroyed) return false;

        objectHP -= damage;
        if (IsAlive) return false;

        DestroyGameObject(shotDown: false);
        return true;
    }

    protected void PlanShortestTurn(Quaternion target) => TargetRotationAmount = PhysicsUtility.ClampWithin180Degrees(EulerTo(target));

    /// <summary>A plain difference of Euler angles, which is exact only for a turn about one axis.</summary>
    protected Vector3 EulerTo(Quaternion target) =>
        PhysicsUtility.ClampWithin180Degrees(target.ToEuler()) - PhysicsUtility.ClampWithin180Degrees(Node.Euler);
}
