namespace Corvane.PlanetVorn.Weapons;

/// <summary>A whole volley as one burst of particles, which a force field on the target draws in. Each hit is a small nuke.</summary>
public sealed class NukeParticle : WeaponBase
{
    internal ParticleEmitter _particleSystem = null!;
    internal ForceField _psForceField = null!;

    /// <summary>The weapon that fires the volley, and is not hurt by it.</summary>
    internal WeaponBase? _parentWeapon;

    /// <summary>The volley counts in <see cref="Nuke.AliveMissiles"/>.</summary>
    internal bool _userSpawnedMissiles;

    private int _counted;

    public bool hasParentWeapon => _parentWeapon.Exists();

    public void SetTargetPosition(Vector3 position)
    {
        Node.LookAt(position);
        _psForceField.Node.Position = position;
    }

    public void SetMissileCount(int missileCount)
    {
        _particleSystem.BurstCount = missileCount;

        // The divisions of the count are whole ones: the larger a volley, the more loosely it is drawn together, in steps.
        var distance = Vector3.Distance(Node.Position, _psForceField.Node.Position);
        _psForceField.Gravity = distance / 300 + 0.025f + (100 - missileCount) / 25;
        _psForceField.Drag = (100 - missileCount) / 100;
    }

    public void FireMissiles()
    {
        _particleSystem.Play();
        if (!_userSpawnedMissiles) return;

        _counted += _particleSystem.BurstCount;
        Nuke.AliveMissiles += _particleSystem.BurstCount;
    }

    public override void OnPlanetReset()
    {
        LeaveCount(_counted);
        _particleSystem.Stop(withChildren: true, clear: true);
        RemoveGameObject();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        After(_particleSystem.Duration, Destroy);
    }

    // The missiles that missed are given back with the volley.
    protected override void OnDisable()
    {
        base.OnDisable();
        LeaveCount(_counted);
    }

    protected override void OnFrame()
    {
    }

    protected override void OnParticleHit(Node other)
    {
        if (hasParentWeapon && other == _parentWeapon!.Node) return;

        var hits = PhysicsUtility.particleCollisionEvents;
        LeaveCount(ReadParticleHits(other, hits));
        foreach (var hit in hits)
        {
            Play3dDestroyedSound(hit.Point);
            DamageArea(hit.Point, 0.5f * damageIntensity, 3 * damageRange, shockwave: false, checkShield: true);
        }
    }

    private void LeaveCount(int missiles)
    {
        missiles = Math.Min(missiles, _counted);
        _counted -= missiles;
        Nuke.AliveMissiles -= missiles;
    }
}
