/*
 * Turns each collision of a round from the particle emitter on this node into a sound, an effect
 * and damage. OnParticleHit drives it: it reads the points of contact with the struck node and
 * handles them one by one.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>Turns the hits of the particles on its node into damage.</summary>
public sealed class RailGunParticleProjectile : WeaponBase
{
    internal ParticleEmitter? _impactParticles;
    internal LayerMask _ignoreLayers;

    public void PlayImpactParticles(Vector3 impactPos) => _impactParticles?.PlayAt(impactPos);

    public void ApplyDamage(Node damageTransform, Vector3 point)
    {
        DamageArea(point, damageIntensity, damageRange, shockwave: false, checkShield: true);
        // Comes on top of the area damage, for a node that has a DamageBase.
        damageTransform.Get<DamageBase>()?.Damage(point, damageIntensity);
    }

    protected override void OnParticleHit(Node other)
    {
        if (_ignoreLayers.Contains(other.Layer)) return;

        // The list is shared with the other particle handlers, so its points must be used up
        // before another handler reads its own hits into it.
        var hits = PhysicsUtility.particleCollisionEvents;
        ReadParticleHits(other, hits);
        for (var i = 0; i < hits.Count; i++)
        {
            var point = hits[i].Point;
            Play3dImpactSound(point);
            PlayImpactParticles(point);
            ApplyDamage(other, point);
        }
    }
}
