/*
 * Flies a slug straight ahead at a fixed speed until its first contact, where it deals area damage
 * and unspawns. OnSpawn must run for each use, since it sets the velocity and clears _destroyed.
 * Physical contacts and particle hits both lead to OnCollided, where _destroyed lets just the
 * first one count.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>A solid, pooled slug. No weapon of the menu fires it.</summary>
public sealed class RailgunProjectile : WeaponBase
{
    private const float Speed = 100;

    private static readonly Color Heat = new(0.3f, 0.3f, 0.3f);

    private ParticleEmitter? _particles;

    /// <param name="hitPos">Where it flies.</param>
    /// <param name="particles">Played where it lands.</param>
    /// <param name="colour">Of the slug and its trail.</param>
    public void OnSpawn(Vector3 hitPos, ParticleEmitter particles, Color colour)
    {
        // Aim first: the velocity below is taken from Node.Forward.
        Node.LookAt(hitPos);
        OnSpawn(hitPos, data!, incrementWeaponsFired: true);
        (Rigidbody!.Velocity, Rigidbody.AngularVelocity) = (Node.Forward * Speed, Vector3.Zero);
        (_destroyed, _particles) = (false, particles);
        Node.GetInChildren<ParticleEmitter>()?.StartColor = colour;
        // Adds 0.3 to red, green and blue, so the slug is lighter than its trail: a red of 0.5
        // becomes 0.8.
        Node.Require<MeshRenderer>().Material.Color = colour + Heat;
    }

    public void OnCollided(Vector3 contactPoint)
    {
        if (_destroyed) return;

        _destroyed = true;
        _particles.OrNull()?.PlayAt(contactPoint);
        DamageArea(contactPoint, damageIntensity, damageRange, shockwave: false, checkShield: true);
        Play3dDestroyedSound(Node.Position);
        Unspawn();
    }

    public override void OnPlanetReset() => Unspawn();

    protected override void OnContactBegin(in Contact contact) => OnCollided(contact.Point);

    protected override void OnParticleHit(Node other)
    {
        var hits = PhysicsUtility.particleCollisionEvents;
        ReadParticleHits(other, hits);
        // One point is enough, as OnCollided would ignore the rest.
        if (hits.Count > 0) OnCollided(hits[0].Point);
    }
}
