/*
 * Flies a bit at constant heading, drives its motor, sound and glow from a few factors between 0
 * and 1, and damages what it touches. Contacts slow it to BitingSpeed and add heat and grinding
 * noise; OnFrame then lets the speed climb back and the rest fade. The motor answers to a ray cast
 * ahead, not to contacts, so it is already spinning up before the bit arrives. All rates are
 * multiplied by Time.Delta, and OnCreate must have fetched the material, sources and emitter
 * before the first frame or contact.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>Flies straight at the planet and bores on through it, slowed to a crawl by every bite.</summary>
public sealed class Drill : WeaponBase
{
    private const float CruisingSpeed = 3;
    private const float BitingSpeed = 1;
    private const float LookAhead = 4;
    private const float FarthestDistance = 100;
    private const float WindDownSeconds = 10;
    private const float RangeJitter = 0.5f;
    private const float PowerSourceDamage = 100;
    private const float GrindInterval = 0.1f;
    private const float GrindRipple = 0.5f;

    internal AudioSource _impactSource = null!;

    /// <summary>The spinning bit.</summary>
    internal Node? _rotateDrill;

    internal Node _rayPoint = null!;
    /// <summary>
    /// Units per second along Node.Forward. A bite drops it to 1, and at one unit per second it
    /// needs two seconds to reach 3 again.
    /// </summary>
    internal float _velocityMultiplier = CruisingSpeed;

    /// <summary>Degrees a second, when drilling hardest.</summary>
    internal float _drillSpeed = 700;

    [NotCopied] private ParticleEmitter _impact = null!;
    [NotCopied] private AudioSource _audioSource = null!;
    [NotCopied] private Material _material = null!;
    private float _origDamageRange;
    /// <summary>
    /// Seconds until a shield may be rippled again; one timer serves all shield contacts of this
    /// drill.
    /// </summary>
    private float _damageDelay;

    // From 0 to 1: how hard the motor runs, how loudly the bit grinds, and how brightly it glows.
    private float _drillFactor;
    private float _drillVolume;
    private float _drillCooldown;

    private Node Bit => _rotateDrill ?? Node;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        Node.LookAt(hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
    }

    public void ChangeAudioPitch(float scale)
    {
        // Normal speed gives full volume, a scale of 0.5 gives 0.4, and 0.1 or less gives 0.1.
        var volume = scale == 1 ? 1 : scale > 0.1f ? 0.4f : 0.1f;
        (_impactSource.Pitch, _impactSource.Volume) = (scale, volume * _drillVolume);
        (_audioSource.Pitch, _audioSource.Volume) = (scale * _drillFactor, volume * _drillFactor);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _material = Bit.Require<MeshRenderer>().Material;
        // Bite overwrites damageRange, so the starting value is kept here; otherwise the jitter
        // would add up from bite to bite.
        _origDamageRange = damageRange;
        _audioSource = Node.Require<AudioSource>();
        _impact = _impactEffect!.Require<ParticleEmitter>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameController.onSlowMoClick += ChangeAudioPitch;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The event belongs to the class, not to this drill, so a handler left behind would go on
        // being called after the drill is disabled.
        GameController.onSlowMoClick -= ChangeAudioPitch;
    }

    protected override void OnFrame()
    {
        DrillControl();

        // Set afresh each frame, so a push from a collision cannot throw the drill off its heading
        // for long.
        Rigidbody!.Velocity = Node.Forward * _velocityMultiplier;
        if (_velocityMultiplier < CruisingSpeed) _velocityMultiplier += Time.Delta;
        // Sheds spin gradually; the clamp keeps a frame longer than a second from reversing it.
        Rigidbody.AngularVelocity *= 1 - Maths.Clamp01(Time.Delta);
        if (HasFlownOff(FarthestDistance)) RemoveGameObject();
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (_destroyed) return;

        var struck = Struck.Identify(contact.Other);
        if (!new Blow { Power = PowerSourceDamage }.Strike(struck)) Bite(contact);

        // A contact lasts one call, so at 60 frames a second this adds about 0.17 of full glow.
        Heat(perSecond: 10);
        if (struck.IsChunk) _drillVolume = Maths.Clamp01(_drillVolume + 0.25f);
    }

    protected override void OnContactStay(in Contact contact)
    {
        if (Struck.Identify(contact.Other).Kind == StruckKind.Shield)
        {
            if (_damageDelay > 0)
            {
                _damageDelay -= Time.Delta;
                // Leaving here also skips the heat below, so a shield warms the bit only on the
                // calls that ripple it, while other bodies warm it on every call.
                return;
            }

            _damageDelay = GrindInterval;
            contact.OtherNode.Get<Shield>()?.ShieldImpact(contact.Point, GrindRipple);
        }

        Heat(perSecond: 5);
    }

    private void DrillControl()
    {
        RunMotor();
        _material.SetFloat("_DrillGlow", _drillCooldown);

        _audioSource.Volume = _audioSource.Pitch = _drillFactor;
        (_impactSource.Pitch, _impactSource.Volume) = (Time.Scale, _drillVolume);
        _drillVolume = Maths.Clamp01(_drillVolume - Time.Delta);

        // Cools by 0.1 a second, so a full glow takes ten seconds to go out.
        Heat(perSecond: -1 / WindDownSeconds);
        Bit.Rotate(Vector3.Forward, Time.Delta * _drillSpeed * _drillFactor);
    }

    private void RunMotor()
    {
        // Something within 4 units ahead spins the motor up in one second. With nothing ahead it
        // winds down over ten, but only while moving faster than BitingSpeed; a drill crawling at
        // 1 keeps its present power.
        if (Physics.Raycast(_rayPoint.Position, Node.Forward, out _, LookAhead, GameController.Control!._bodyMask, Triggers.Ignore))
        {
            if (!_audioSource.IsPlaying) _audioSource.Play();
            _drillFactor = Maths.Clamp01(_drillFactor + Time.Delta);
        }
        else if (Rigidbody!.Velocity.Length() > BitingSpeed)
        {
            _drillFactor = Maths.Clamp01(_drillFactor - Time.Delta / WindDownSeconds);
        }

        if (_drillFactor <= 0 && _audioSource.IsPlaying) _audioSource.Stop();
    }

    private void Bite(in Contact contact)
    {
        if (Struck.Identify(contact.Other).Kind != StruckKind.Shield) _impact.PlayAt(contact.Point);
        _velocityMultiplier = BitingSpeed;
        damageRange = _origDamageRange + Rng.Range(-RangeJitter, RangeJitter);
        DamageArea(contact.Point, 0.5f * damageIntensity, damageRange, shockwave: false, checkShield: true);
    }

    private void Heat(float perSecond) => _drillCooldown = Maths.Clamp01(_drillCooldown + Time.Delta * perSecond);
}
