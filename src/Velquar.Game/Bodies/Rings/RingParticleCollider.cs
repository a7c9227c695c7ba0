namespace Corvane.PlanetVorn;

/// <summary>Names the ring that particles damage when they hit this node.</summary>
public sealed class RingParticleCollider : Component
{
    public RingObject ring = null!;

    public void DamageRing(Vector3 hitpos, Vector3 fireDir, float damageRange, float damageIntensity) =>
        ring.DamageRing(fireDir, hitpos, damageRange, damageIntensity);
}
