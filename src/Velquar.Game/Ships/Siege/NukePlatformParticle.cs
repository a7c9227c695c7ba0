namespace Corvane.PlanetVorn;

/// <summary>Tells a nuke platform where each of its missiles lands.</summary>
public sealed class NukePlatformParticle : Behaviour
{
    internal NukePlatform platform = null!;

    protected override void OnParticleHit(Node other)
    {
        var hits = PhysicsUtility.particleCollisionEvents;
        ReadParticleHits(other, hits);
        for (var i = 0; i < hits.Count; i++) platform.ParticleBlast(hits[i].Point);
    }
}
