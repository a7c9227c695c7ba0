namespace Corvane.PlanetVorn.Weapons;

/// <summary>The dragon's fire. Each of its particles burns the place where it lands.</summary>
public sealed class DragonBreath : WeaponBase
{
    protected override void OnParticleHit(Node other)
    {
        var hits = PhysicsUtility.particleCollisionEvents;
        ReadParticleHits(other, hits);
        for (var i = 0; i < hits.Count; i++) DamageArea(hits[i].Point, damageIntensity, damageRange, shockwave: false, checkShield: true);
    }
}
