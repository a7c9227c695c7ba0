namespace Corvane.PlanetVorn.Weapons;

/// <summary>A stretch of one tentacle. It gouges the planet where it touches, and passes the hits it takes to the creature.</summary>
public sealed class TentacleArm : WeaponBase
{
    internal Tentacles _tentacles = null!;
    internal ParticleEmitter? _particles;

    public override void Damage(Vector3 hitPos, float damage) => _tentacles.Damage(hitPos, damage);

    protected override void OnContactBegin(in Contact contact)
    {
        if (_destroyed || _tentacles.shieldImpact) return;
        if (!Struck.Identify(contact.Other).IsPlanet) return;

        _particles?.PlayAt(contact.Point);
        DamageArea(contact.Point, damageIntensity, damageRange, shockwave: false, checkShield: true);
        if (Rng.Range(1, 10) > 7) Play3dImpactSound(contact.Point);
    }
}
