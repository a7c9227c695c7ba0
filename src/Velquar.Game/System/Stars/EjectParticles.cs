namespace Corvane.SystemVorn;

/// <summary>Matter torn from a star. It destroys any body in its way.</summary>
public sealed class EjectParticles : Behaviour
{
    protected override void OnParticleHit(Node other) => other.Get<Body>()?.DestroyBody();
}
