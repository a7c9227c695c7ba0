/*
 * Homes in on its pick position, sticks at the first contact with a small blast, and sets off the
 * great one when a countdown ends. OnContactBegin hides and stops the missile and has MissileBlast
 * set _destroyed, which here means landed, not gone. From then on OnPhysicsStep counts down
 * _waitToBlow instead of steering, and finally calls Detonate.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>A missile that sticks where it hits, glows for a while, and then takes a great bite out of the planet.</summary>
public sealed class Antimatter : WeaponBase
{
    private const float BlastIntensity = 2;
    private const float BlastRange = 7;
    private const float ShieldRipple = 300;

    internal TrailRenderer? _trail;
    internal float _rotateSpeed = 5;
    internal float _moveSpeed = 5;
    internal ParticleEmitter? _antimatterParticles;

    /// <summary>Burns until the missile lands.</summary>
    internal ParticleEmitter? _engine;

    internal float _waitToBlow = 8.25f;

    /// <summary>
    /// Set when the missile lands on a shield. It may be gone by the time of the great blast, so
    /// Detonate checks it again.
    /// </summary>
    private Shield? _shield;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        _trail?.Clear();
        Rigidbody?.Halt();
        // Sets off in a random direction; Home then bends the path round by at most _rotateSpeed
        // degrees a step.
        Node.Rotation = Rng.Rotation;
        Play3dShootAudio(Node.Position);
    }

    public void MissileBlast()
    {
        _destroyed = true;
        _engine?.Stop();
        _antimatterParticles?.Play();
        CreateImpactEffect();
        Play3dImpactSound(Node.Position);
    }

    public void Detonate()
    {
        CreateDestroyedEffect();
        Play3dDestroyedSound(Node.Position);
        DamageArea(Node.Position, BlastIntensity, BlastRange, shockwave: true, checkShield: true);
        if (_shield.Exists()) _shield.ShieldImpact(Node.Position, ShieldRipple);
        RemoveGameObject();

        // Removal waits for the end of the frame, and there may be another physics step before that.
        Enabled = false;
    }

    protected override void OnPhysicsStep()
    {
        // A missile without a body cannot fly, so it counts down where it is.
        if (!_destroyed && Rigidbody.Exists())
        {
            this.Home(_rotateSpeed, _moveSpeed);
            return;
        }

        _waitToBlow -= Time.Delta;
        if (_waitToBlow <= 0) Detonate();
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (_destroyed) return;

        if (Struck.Identify(contact.Other) is { Kind: StruckKind.Shield } struck) _shield = struck.Shield;
        DamageArea(contact.Point, damageIntensity, damageRange / 3, shockwave: true, checkShield: true);
        // The node itself must stay alive, as it still runs the countdown and the glow.
        Node.Require<Collider>().Enabled = false;
        Node.Require<MeshRenderer>().Enabled = false;
        Rigidbody?.Halt();
        MissileBlast();
    }
}
