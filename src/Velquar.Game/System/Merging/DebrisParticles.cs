/*
 * Divides a burst's mass and scale evenly among its particles, then passes one share to the system
 * body or forming planet that a particle strikes.
 */
namespace Corvane.SystemVorn;

/// <summary>One burst of a destroyed planet's debris. Each report of a hit hands over one particle's share.</summary>
public sealed class DebrisParticles : Behaviour
{
    public float massPerParticle { get; private set; }

    public float scalePerParticle { get; private set; }

    public ParticleEmitter particles => Node.Require<ParticleEmitter>();

    public void SpawnParticles(float systemScale, float massValue, float particlesScale)
    {
        Node.SetActive(true);
        // With a mass of 500 and a burst of 50, each share is 10.
        massPerParticle = massValue / particles.BurstCount;
        scalePerParticle = particlesScale / particles.BurstCount;
        // Multiplied in place, so calls compound: a factor of 2 applied twice gives 4.
        particles.Shape.Radius *= systemScale;
        particles.StartSize *= systemScale;
        particles.Play();
    }

    protected override void OnParticleHit(Node other)
    {
        if (ReadParticleHits(other, PhysicsUtility.particleCollisionEvents) == 0) return;

        // Only the first contact read supplies the point; other kinds struck receive nothing.
        var point = PhysicsUtility.particleCollisionEvents[0].Point;
        var struck = Struck.Identify(other);
        if (struck.Kind == StruckKind.SystemBody) struck.SystemBody!.DebrisCollision(massPerParticle, scalePerParticle, point);
        else if (struck.Kind == StruckKind.FormingPlanet) struck.FormingPlanet!.ParticleAddMass(massPerParticle, scalePerParticle, point);
    }
}
