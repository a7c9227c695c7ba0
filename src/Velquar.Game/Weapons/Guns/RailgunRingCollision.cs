namespace Corvane.PlanetVorn;

/// <summary>Turns the hits of the particles on its node into damage to rings and stations.</summary>
public sealed class RailgunRingCollision : Behaviour
{
    /// <summary>Whose damage values apply.</summary>
    internal WeaponBase weapon = null!;

    protected override void OnParticleHit(Node other)
    {
        var hits = PhysicsUtility.particleCollisionEvents;
        ReadParticleHits(other, hits);
        var struck = Struck.Identify(other);
        for (var i = 0; i < hits.Count; i++)
        {
            var point = hits[i].Point;
            new Blow
            {
                Ring = new(Node.Position, point, weapon.ringDamageRange, weapon.ringDamageIntensity),
                Station = new(point, weapon.damageIntensity),
            }.Strike(struck);
        }
    }
}
