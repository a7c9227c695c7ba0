namespace Corvane.PlanetVorn.Weapons;

/// <summary>A great bladed ship whose one long beam bores into the planet until the world ends.</summary>
public sealed class PlanetKiller : ShipBase
{
    public const string BladesParameter = "OpenBlades";

    private const float SecondsBeforeTurning = 1.3f;
    private const float WarpSeconds = 4;

    public States State;

    internal ParticleEmitter[] _colourParticles = [];
    internal ParticleEmitter _engine = null!;

    /// <summary>The beam.</summary>
    internal ParticleEmitter _particles = null!;

    /// <summary>A ship without one never opens its blades.</summary>
    internal Node? _charger;

    private Quaternion _chargerPos;
    private Animator? _animator;
    private float _warpOutTime;

    public enum States
    {
        MoveToPlanetAndFire,
        CoolDown,
        PrepareToLeave,
        WarpOut,
    }

    public bool FiredShot { get; private set; }

    /// <summary>The charger's spin in degrees a physics step, which is also the level of the charge.</summary>
    public float ChargerSpeed { get; private set; }

    public bool PrepareToLeaveCoroutineRunning { get; private set; }

    public bool IsBladeOpen => _animator.Exists() && _animator.GetBool(BladesParameter);

    public bool HasCharger => _charger is not null;

    public bool IsShootingFinished => FiredShot && _particles.IsStopped;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        Node.Position -= Node.Up;
        Node.LookAt(hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);

        foreach (var emitter in _colourParticles) emitter.StartColor = weaponSettings.WeaponColour.Linear();
        _animator = Node.Get<Animator>();
        _chargerPos = _charger?.LocalRotation ?? Quaternion.Identity;

        // It is the beam that deals the damage.
        damageRange = weaponSettings.WeaponIntensity + 1;
        if (_particles.Node.Get<PlanetKillerBeam>() is { } beam) beam.damageRange = damageRange;
    }

    public void OpenBlades(bool open) => _animator?.SetBool(BladesParameter, open);

    /// <summary>The beam starts only once.</summary>
    public void Shoot(bool shoot)
    {
        if (!shoot) _particles.Stop(clear: true);
        else if (!FiredShot) _particles.Play();
        FiredShot |= shoot;
    }

    public void ChargeWeapon()
    {
        ChargerSpeed += Time.FixedStep;
        SpinCharger();
    }

    /// <summary>One step of spinning down. True once the charge is spent.</summary>
    public bool CoolDown()
    {
        ChargerSpeed -= Time.FixedStep;
        if (ChargerSpeed > 1)
        {
            SpinCharger();
            return false;
        }

        if (_charger is null) return true;

        _charger.LocalRotation = Maths.Lerp(_charger.LocalRotation, _chargerPos, 2 * Time.FixedStep);
        if (IsBladeOpen) CloseDown();
        return true;
    }

    public void PrepareToLeave()
    {
        PrepareToLeaveCoroutineRunning = true;
        Run(CoroutinePrepareToLeave());
        TargetRotationAmount = EulerTo(FacingAway);
    }

    /// <summary>One step of the ever faster flight.</summary>
    public void WarpOut()
    {
        _warpOutTime += 2 * Time.FixedStep;
        Node.Position += Node.Forward * _warpOutTime;
    }

    public void ShowEngineParticles()
    {
        if (!_engine.IsEmitting) _engine.Play();
    }

    public void StopEngineParticles()
    {
        if (_engine.IsEmitting) _engine.Stop();
    }

    public void InitiateDestroyGameObjectTimer() => Node.Destroy(WarpSeconds);

    /// <summary>A blast knocks the weapon out for good, and the ship goes through the rest of its motions and leaves.</summary>
    protected override void OnResetAiState()
    {
        _warpOutTime = ChargerSpeed = 0;
        PrepareToLeaveCoroutineRunning = false;
        StopEngineParticles();
        CloseDown();
        StopRoutines();
    }

    private void SpinCharger() => _charger?.Rotate(Vector3.Forward * ChargerSpeed);

    private void CloseDown()
    {
        OpenBlades(false);
        Shoot(false);
    }

    private IEnumerator<Wait> CoroutinePrepareToLeave()
    {
        yield return Wait.Seconds(SecondsBeforeTurning);
        State = States.PrepareToLeave;
    }
}
