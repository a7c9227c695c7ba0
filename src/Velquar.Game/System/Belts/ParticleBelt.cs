/*
 * Passes particle hits on system bodies to DamageBody, and can switch the particles to a rock mesh
 * through ShowMesh.
 */
namespace Corvane.SystemVorn;

/// <summary>A belt of particles, each of which marks the body that it hits.</summary>
public sealed class ParticleBelt : Behaviour
{
    private const float MarkRange = 2;

    internal Material meshMaterial = null!;
    internal Mesh rock = null!;

    public bool showMesh { get; private set; }

    public void ShowMesh()
    {
        var renderer = Node.Require<ParticleRenderer>();
        (renderer.Mesh, renderer.SharedMaterial) = (rock, meshMaterial);
        showMesh = true;
    }

    protected override void OnParticleHit(Node other)
    {
        if (Struck.Identify(other) is not { Kind: StruckKind.SystemBody, SystemBody: { } body }) return;

        // The list is shared with other particle readers, so its hits are used at once. One call
        // can bring several, each leaving its own mark.
        ReadParticleHits(other, PhysicsUtility.particleCollisionEvents);
        foreach (var hit in PhysicsUtility.particleCollisionEvents) body.DamageBody(hit.Point, MarkRange);
    }
}
