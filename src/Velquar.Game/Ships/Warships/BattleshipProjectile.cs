namespace Corvane.PlanetVorn.Weapons;

/// <summary>Turns the hits of a battleship's particle fire into its area damage.</summary>
public sealed class BattleshipProjectile : Behaviour
{
    internal Battleship battleship = null!;
    internal AudioClip? impact;

    protected override void OnParticleHit(Node other)
    {
        ReadParticleHits(other, PhysicsUtility.particleCollisionEvents);
        if (PhysicsUtility.particleCollisionEvents is not [var hit, ..]) return;

        battleship.ProjectileImpact(hit.Point);
        AudioController.PlaySound3D(impact, hit.Point);
    }
}
