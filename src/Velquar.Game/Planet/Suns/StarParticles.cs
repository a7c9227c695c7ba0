namespace Corvane.PlanetVorn;

/// <summary>The particle systems of one star that the star-colour dialog tints.</summary>
public sealed class StarParticles
{
    public ParticleEmitter coronaPS = null!;
    public ParticleEmitter flarePS = null!;
    public ParticleEmitter glowPS = null!;
}
