namespace Corvane.PlanetVorn.Weapons;

/// <summary>Flies on at one speed, shies from what is near, and breathes fire at whatever lies straight ahead.</summary>
public sealed class Dragon : WeaponBase
{
    private const float SecondsBetweenDragons = 2;
    private const float FireHoldSeconds = 0.5f;
    private const float FireFadeRate = 4;
    private const float ClosestHit = 8;

    /// <summary>Used as the angular velocity.</summary>
    public Vector3 evadeDirection;

    internal ParticleEmitter? _particles;
    internal Node? _mesh;
    internal Node? _eyes;
    internal Node? _jaw;

    /// <summary>A marker whose local rotation is that of the open jaw.</summary>
    internal Node? _jawOpenRot;

    internal AudioClip? _growl;
    internal float _distance = 8;

    private float _growlWait;
    private float _volume;
    private bool _shooting;
    private bool _dead;
    private float _stopShoot = FireHoldSeconds;

    public Node? jaw => _jaw.OrNull();

    public Quaternion jawRotClosed { get; private set; }

    public Quaternion jawRotOpen { get; private set; }

    /// <summary>How close the last obstacle was: 8 at the eyes, 0 at the end of a probe.</summary>
    public float hitDistance { get; private set; }

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        Node.LookAt(hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired: false);
        IncrementMonsterSummmoned();
        jawRotOpen = _jawOpenRot?.LocalRotation ?? Quaternion.Identity;
        jawRotClosed = _jaw?.LocalRotation ?? Quaternion.Identity;
        _growlWait = Rng.Range(5, 10);
        weaponSettings.NextSpawn = Time.Now + SecondsBetweenDragons;
    }

    /// <summary>Looks along a direction. The look that aims the fire goes further, and further still once it burns.</summary>
    public bool CheckObstacle(Vector3 dir, bool shoot)
    {
        if (!_eyes.Exists()) return false;

        var sight = _distance * (!shoot ? 1 : _shooting ? 2 : 1.5f);
        if (Physics.Raycast(_eyes.Position, dir, out var hit, sight, GameController.Control!._bodyMask, Triggers.Ignore))
        {
            hitDistance = (1 - hit.Distance / _distance) * ClosestHit;
            return true;
        }

        _stopShoot -= Time.Delta;
        if (_stopShoot < 0 && shoot && _shooting)
        {
            _shooting = false;
            _particles?.Stop();
        }

        return false;
    }

    public void ShootBeam()
    {
        _stopShoot = FireHoldSeconds;
        if (_shooting) return;

        if (!HasPlayedShootSound) PlayShootSound(loop: true);
        (_shooting, _volume) = (true, 0);
        _particles?.Play();
    }

    public void ShouldGrowl()
    {
        if (_shooting) return;

        _growlWait -= Time.Delta;
        if (_growlWait > 0) return;

        if (Time.Scale <= 1) Play3dSound(_growl, Node.Position);
        _growlWait = Rng.Range(10, 20);
    }

    public void HandleShootAudio()
    {
        if (!_shootAudioSource.Exists()) return;

        if (!_shooting && _volume <= 0)
        {
            ReleaseAudioSource(_shootAudioSource);
            _shootAudioSource = null;
            return;
        }

        _volume = Maths.MoveTowards(_volume, _shooting ? 1 : 0, FireFadeRate * Time.Delta);
        _shootAudioSource.Volume = AudioController.defaultVolume * _volume;
    }

    /// <summary>
    /// Gas gives way to the dragon. Its fire lets it into a gas body, which closes again behind it, and the inside of the gas would
    /// otherwise hold it there for good, unseen by its eyes, which only see the gas from without.
    /// </summary>
    protected override void OnContactBegin(in Contact contact)
    {
        if (Struck.Identify(contact.Other).Kind == StruckKind.GasBody) Physics.IgnoreCollision(contact.Own, contact.Other);
    }

    public void ParticleImpact(Vector3 position, Node impactObject) =>
        DamageArea(position, damageIntensity, damageRange, shockwave: false, checkShield: true);

    public void Kill()
    {
        if (!_dead) _mesh?.Destroy();
        _dead = true;
    }
}
