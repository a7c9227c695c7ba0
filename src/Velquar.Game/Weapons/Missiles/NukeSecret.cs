namespace Corvane.PlanetVorn.Weapons;

/// <summary>The interceptor that a city fires at a saucer. It goes off where it is if it loses its target or runs out of fuel.</summary>
public sealed class NukeSecret : WeaponBase
{
    private const float Life = 8;

    /// <summary>It rises out of the ground that its platform stands on, and that ground does not set it off until it is this far out.</summary>
    private const float LaunchClearance = 1;

    internal TrailRenderer? _trail;
    internal float _moveSpeed = 5;

    private float _rotateSpeed = 5;
    private float _alive = Life;
    private Vector3 _launchPoint;

    public void OnSpawn(Vector3 position, Node target)
    {
        _target = target;
        Node.Position = _launchPoint = position;
        Node.Rotation = ProjectileLookAtTarget();
        Rigidbody?.Halt();
        _trail?.Clear();
        _alive = Life;
        _destroyed = false;
        _rotateSpeed = Nuke.RotateSpeedAt(position);
        Play3dShootAudio(position);
    }

    public Quaternion ProjectileLookAtTarget() => Quaternion.LookRotation(_target!.Position - Node.Position);

    public void MissileBlast(bool selfDestruct)
    {
        _destroyed = true;
        if (CreateDestroyedEffect() is { } effect && !selfDestruct)
        {
            effect.LookAt(Vector3.Zero);
            effect.LocalScale = new Vector3(0.5f * damageIntensity);
        }

        Play3dDestroyedSound(Node.Position);
    }

    public void ApplyDamage()
    {
        MissileBlast(selfDestruct: false);
        DamageArea(Node.Position, 0.5f * damageIntensity, 3 * damageRange, shockwave: true, checkShield: true);
        RemoveGameObject();
    }

    public void OnCollided(Node other)
    {
        var struck = Struck.Identify(other);
        if (_destroyed || IsLeavingItsSilo(struck)) return;

        if (struck.Kind == StruckKind.Shield)
        {
            MissileBlast(selfDestruct: false);
            RemoveGameObject();
        }
        else
        {
            ApplyDamage();
        }
    }

    private bool IsLeavingItsSilo(in Struck struck) =>
        struck.IsChunk && Vector3.Distance(Node.Position, _launchPoint) < LaunchClearance;

    protected override void OnPhysicsStep()
    {
        if (_destroyed || !Rigidbody.Exists()) return;

        if (_target.Exists())
        {
            this.TurnTowards(ProjectileLookAtTarget(), _rotateSpeed);
            Rigidbody.Velocity = Node.Forward * _moveSpeed;
            _alive -= Time.Delta;
        }

        if (!_target.Exists() || _alive < 0) ApplyDamage();
    }

    protected override void OnContactBegin(in Contact contact) => OnCollided(contact.OtherNode);

    protected override void OnParticleHit(Node other) => OnCollided(other);
}
