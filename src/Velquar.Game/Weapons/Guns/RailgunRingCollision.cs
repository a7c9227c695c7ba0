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
            if (struck.Kind == StruckKind.Ring)
            {
                struck.Ring!.DamageRing(Node.Position, hits[i].Point, weapon.ringDamageRange, weapon.ringDamageIntensity);
            }
            else if (struck.Kind == StruckKind.StationPiece)
            {
                struck.StationPiece?.Damage(hits[i].Point, weapon.damageIntensity);
            }
        }
    }
}
