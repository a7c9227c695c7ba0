namespace Corvane.PlanetVorn;

/// <summary>The ring of a gas giant in the planet mode, which weapons tear and which thins as the planet shrinks.</summary>
public sealed class RingObject : DamageableRing
{
    public void SetMaterial(Material material, Material? particlesMaterial)
    {
        _renderer.SharedMaterial = material;
        if (particlesMaterial is not null && ringBits?.Node.Get<ParticleRenderer>() is { } bits) bits.SharedMaterial = particlesMaterial;
    }
}
