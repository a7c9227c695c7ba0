namespace Corvane.PlanetVorn;

/// <summary>The particle systems of one star that the star-colour dialog tints.</summary>
public sealed class StarParticles
{
    public ParticleSystem coronaPS = null!;
    public ParticleSystem flarePS = null!;
    public ParticleSystem glowPS = null!;
}
