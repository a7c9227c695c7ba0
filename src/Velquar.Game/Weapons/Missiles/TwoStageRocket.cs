/*
 * Steers towards its target on every physics step while wait counts down. When the time is up,
 * EjectBackStage turns the booster into a free piece of debris and moves the fire from the rear
 * particles to the front ones. The first contact damages the area and destroys the rocket, whether
 * or not the stages have parted.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>A heavy rocket that drops its booster on the way in, and explodes on impact.</summary>
public sealed class TwoStageRocket : WeaponBase
{
    private const float SeparationJitter = 0.5f;

    internal float _moveSpeed = 5;
    internal float _rotateSpeed = 2;
    internal Node _backStage = null!;
    internal ParticleEmitter[] _frontStageParticles = [];
    internal ParticleEmitter[] _backStageParticles = [];
    internal AudioClip? _rocketSound;
    internal AudioClip? _stageSeparate;

    /// <summary>Seconds until the stages part.</summary>
    internal float wait = 3;

    public bool backstageEjected { get; private set; }

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        Rigidbody?.Halt();
        Node.Rotation = Rng.Rotation;
        Play3dShootAudio(Node.Position);
        if (_rocketSound is not null) AddAudioSourceToDictionary(_rocketSound, CapturePassiveAudio(_rocketSound, loopAudio: true));
        // Spreads the default 3 seconds over 2.5 to 3.5, so that rockets fired together do not all
        // part at once.
        wait += Rng.Range(-SeparationJitter, SeparationJitter);
    }

    public void EjectBackStage()
    {
        backstageEjected = true;
        // Once it hangs beside the rocket instead of under it, the booster no longer moves with
        // the rocket or goes when the rocket's node is destroyed.
        _backStage.SetParent(Node.Parent, keepWorld: true);

        // The booster needs a body of its own before DebrisPiece can be given one. It starts at
        // half the rocket's speed, so it falls behind.
        var body = _backStage.Add(new RigidBody());
        (body.Velocity, body.AngularVelocity) = (Rigidbody!.Velocity / 2, Rng.InsideUnitSphere);
        _backStage.Require<DebrisPiece>().SetBody(body);

        Play3dSound(_stageSeparate, Node.Position);
        foreach (var particles in _backStageParticles) particles.Stop();
        foreach (var particles in _frontStageParticles) particles.Play();
    }

    protected override void OnPhysicsStep()
    {
        this.Home(_rotateSpeed, _moveSpeed);
        // The booster may be gone before its time, and then the rocket flies on without parting.
        if (wait > 0) wait -= Time.Delta;
        else if (!backstageEjected && _backStage.Exists()) EjectBackStage();
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (_destroyed) return;

        DamageArea(Node.Position, damageIntensity, damageRange, shockwave: false, checkShield: true);
        DestroyGameObject(shotDown: false);
    }
}
