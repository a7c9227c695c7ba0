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
        massPerParticle = massValue / particles.BurstCount;
        scalePerParticle = particlesScale / particles.BurstCount;
        particles.Shape.Radius *= systemScale;
        particles.StartSize *= systemScale;
        particles.Play();
    }

    protected override void OnParticleHit(Node other)
    {
        if (ReadParticleHits(other, PhysicsUtility.particleCollisionEvents) == 0) return;

        var point = PhysicsUtility.particleCollisionEvents[0].Point;
        if (other.Layer == Layers.Body) other.Get<Body>()?.DebrisCollision(massPerParticle, scalePerParticle, point);
        else if (other.Layer == Layers.MergeCreator)
        {
            other.Get<SystemMergePlanetCreator>()?.ParticleAddMass(massPerParticle, scalePerParticle, point);
        }
    }
}
