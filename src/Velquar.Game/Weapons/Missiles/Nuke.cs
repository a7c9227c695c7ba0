namespace Corvane.PlanetVorn.Weapons;

/// <summary>One pooled missile of a volley, which curves in on its own point of the target.</summary>
public sealed class Nuke : WeaponBase
{
    private const float VolleyLife = 20;
    private const float DegreesPerRotateSpeed = 50;

    /// <summary>With less life left than this, a missile that reaches its point in thin air dives for the core.</summary>
    private const float DiveBelowLife = 16;

    /// <summary>The missiles of all the player's volleys that are in flight. Each gives back exactly what it added.</summary>
    public static int AliveMissiles;

    internal TrailRenderer? _trail;
    internal float _moveSpeed = 5;

    private float _rotateSpeed = 5;
    private Vector3 _hitPoint;
    private float _alive = 8;
    private bool _autoRotateTowardsHitPoint = true;
    private bool _counted;

    /// <summary>A missile launched from far away turns more lazily.</summary>
    public static float RotateSpeedAt(Vector3 start) => 80 / start.Length();

    public void OnSpawn(Vector3 start, Vector3 hitPoint, Node? explosion, float intensity, float range)
    {
        if (!_counted) AliveMissiles++;
        _counted = true;

        Node.Position = start;
        _trail?.Clear();
        _hitPoint = hitPoint;
        _alive = VolleyLife;
        _returnedToPool = _destroyed = false;
        _rotateSpeed = RotateSpeedAt(start);
        Rigidbody?.Halt();
        (_impactEffect, damageIntensity, damageRange) = (explosion, intensity, range);
    }

    public void MissileBlast(bool selfDestruct)
    {
        if (_destroyed) return;

        _destroyed = true;
        LeaveCount();
        if (selfDestruct) return;

        var size = damageIntensity > 1 ? 1 + 0.5f * damageIntensity : damageIntensity;
        ParticlePooler.Control?.SpawnParticles(Node.Position, Node.Rotation, size);
        Play3dDestroyedSound(Node.Position);
    }

    public void ApplyDamage(bool selfDestruct)
    {
        MissileBlast(selfDestruct);
        DamageArea(Node.Position, 0.5f * damageIntensity, 1.5f * damageRange, shockwave: false, checkShield: true);
        Unspawn();
    }

    public override void Damage(Vector3 hitPos, float damage)
    {
        CreateDestroyedEffect();
        Play3dDestroyedSound(Node.Position);
        LeaveCount();
        Unspawn();
    }

    public override void OnPlanetReset()
    {
        if (!Node.Active) return;

        Unspawn();
        LeaveCount();
    }

    public override void SpawnedByFighter(Vector3 hitPos, Color blastColor, Node? parent)
    {
        base.SpawnedByFighter(hitPos, blastColor, parent);
        _autoRotateTowardsHitPoint = false;
    }

    // Also covers the ends that the missile does not choose: the border of the play area, and a change of scene.
    protected override void OnDisable()
    {
        base.OnDisable();
        LeaveCount();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_destroyed || !Rigidbody.Exists()) return;

        var toTarget = _hitPoint - Node.Position;
        var turn = _rotateSpeed * Time.Delta * DegreesPerRotateSpeed;
        if (_autoRotateTowardsHitPoint) this.TurnTowards(Quaternion.LookRotation(toTarget), turn);
        Rigidbody.Velocity = Node.Forward * _moveSpeed;
        if (_alive < DiveBelowLife && toTarget.LengthSquared() < 1) _hitPoint = Vector3.Zero;

        _alive -= Time.Delta;
        if (_alive < 0) OnPlanetReset();
    }

    protected override void OnPhysicsStep()
    {
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (_destroyed) return;

        if (Struck.Identify(contact.Other).Kind == StruckKind.Shield) MissileBlast(selfDestruct: false);
        else ApplyDamage(selfDestruct: false);
        Unspawn();
    }

    private void LeaveCount()
    {
        if (_counted) AliveMissiles--;
        _counted = false;
    }
}
