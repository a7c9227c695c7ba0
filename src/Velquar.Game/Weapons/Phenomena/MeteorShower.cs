namespace Corvane.PlanetVorn.Weapons;

/// <summary>One pooled meteor of a shower, whose path the planet bends.</summary>
public sealed class MeteorShower : WeaponBase
{
    private const float FarthestDistance = 200;
    private const float MassPerUnitOfPull = 10_000;

    /// <summary>The mean speed. Each flight draws its own around this.</summary>
    internal float _speed = 1;

    internal TrailRenderer? _trail;

    /// <summary>The shower's impact particles, which may go before a pooled meteor that still waits for its next flight.</summary>
    private readonly SceneField<ParticleEmitter> _particles = new();

    /// <summary>Starts a flight. All the meteors of a shower share its impact <paramref name="particles"/>.</summary>
    public void OnSpawn(Vector3 hitPos, float intensity, ParticleEmitter? particles)
    {
        IncrementWeaponsFired(1);
        _particles.Value = particles;
        _returnedToPool = _destroyed = false;
        _departure = default;
        _trail?.Clear();

        var speed = Rng.Range(_speed - _speed / 1.5f, _speed + _speed / 1.5f);
        Node.LocalScale = new Vector3(intensity * Rng.Range(0.1f, 0.3f));
        Node.LookAt(hitPos);
        Rigidbody!.Velocity = Node.Forward * speed;
        Rigidbody.AddTorque(new Vector3(0.01f, 0, 0.01f));
        damageIntensity = damageRange = intensity;
    }

    public void CheckPhysics() =>
        Rigidbody!.AddForce(-Node.Position.Normalized() * ((PlanetController.Body?.PlanetMass ?? 0) / MassPerUnitOfPull));

    public void ApplyDamage() => DamageArea(Node.Position, 0.5f * damageIntensity, 3 * damageRange, shockwave: false, checkShield: true);

    protected override void OnPhysicsStep()
    {
        // One that misses the planet is pulled back in a swing that may never reach the distance, and counts as gone when it turns.
        if (HasFlownOff(FarthestDistance, pulled: true)) Unspawn();
        else if (!_destroyed) CheckPhysics();
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (_destroyed) return;

        _destroyed = true;
        ApplyDamage();
        Play3dDestroyedSound(Node.Position);
        Unspawn();
        _particles.Value?.PlayAt(contact.Point);
    }
}
