namespace Corvane.PlanetVorn;

/// <summary>A gun of the ring station. It turns about its own upright, raises its barrel, and leads what it shoots at.</summary>
public sealed class OrbitalRingTurret : OrbitalRingBase
{
    /// <summary>A shot for every physics step of a turret would take all the sound sources there are.</summary>
    private const float SecondsBetweenShotSounds = 0.2f;

    /// <summary>
    /// How many turrets of all stations may hold a voice at once: enough to be heard as separate guns, few enough to leave the
    /// positional sources to the weapons. Beyond them a turret fires without a sound of its own until one falls silent.
    /// </summary>
    internal const int MostVoices = 8;

    private static readonly HashSet<OrbitalRingTurret> Voiced = [];

    internal float turretRange = 20;
    internal OrbitalRingBase barrel = null!;
    internal ParticleEmitter[] particles = [];
    internal AudioClip[] shootSound = [];
    internal LayerMask _targetLayerMasks;
    internal float _turretRotationSpeed = 20;
    internal float _barrelRotationSpeed = 20;
    internal float _fireAngle = 15;

    /// <summary>The looping shot of this turret while it fires.</summary>
    internal AudioSource? passiveAudio;

    private RigidBody? _target;
    private float _nextShotSound;

    public bool HasTarget => _target.Exists();

    private Vector3 Muzzle => barrel.Node.Position;

    public override void Initialise(OrbitalRingController station, int slot)
    {
        base.Initialise(station, slot);
        barrel.Initialise(station, slot);
    }

    public override void DamageMesh(Vector3 impactPos, float damage, float range)
    {
        base.DamageMesh(impactPos, damage, range);
        if (!destroyed) barrel.DamageMesh(impactPos, damage, range);
    }

    /// <summary>The turrets that hold a looping shot now.</summary>
    internal static int VoicesHeld => Voiced.Count;

    protected override void OnDisable() => LetGoOfVoice();

    protected override void OnRemove()
    {
        base.OnRemove();
        LetGoOfVoice();
    }

    protected override void OnPhysicsStep() =>
        RotateTurretAndBarrel(ShouldStartShooting(out var direction) ? direction : Node.Parent!.Forward, Time.FixedStep);

    private static bool IsFairGame(WeaponBase weapon) =>
        weapon.IsAlive
        && (weapon is not Spaceworm worm || worm.spacewormHead.Exists())
        && weapon.Node.GetInParent<VoxelMoonOrbitalInit>() is null
        && !(weapon is ShieldShip && Struck.Identify(weapon.Node).Kind == StruckKind.PowerSource);

    private static Vector3 LeadPoint(RigidBody body, ParticleEmitter gun) =>
        body.CentreOfMass + body.Velocity * (gun.StartSpeed.Max * Time.FixedStep / MathF.Max(1, Time.Scale));

    private Vector3 LeadDirection(RigidBody body) => (LeadPoint(body, particles[0]) - Muzzle).Normalized();

    private bool ShouldStartShooting(out Vector3 targetDirection)
    {
        targetDirection = Vector3.Zero;
        if (!HasTarget) _target = GetClosestTarget();
        if (!ValidateTarget())
        {
            StopParticles();
            _target = null;
            return false;
        }

        targetDirection = LeadDirection(_target!);
        if (Vector3.Angle(barrel.Node.Forward, targetDirection) > _fireAngle) StopParticles();
        else PlayParticles();
        return true;
    }

    private RigidBody? GetClosestTarget()
    {
        var best = PlayerFighter.fighter.OrNull()?.Get<RigidBody>();
        var least = best is null ? float.MaxValue : Vector3.Distance(best.Node.Position, Muzzle);
        foreach (var candidate in GetDamageBaseDictionary())
        {
            if (candidate is not WeaponBase { Node.ActiveInTree: true } weapon || !_targetLayerMasks.Contains(weapon.Node.Layer)) continue;

            var distance = Vector3.Distance(weapon.Node.Position, Muzzle);
            if (distance >= turretRange || distance >= least || !IsFairGame(weapon)) continue;
            if (weapon.Node.GetInChildren<RigidBody>() is { } body && CheckCanFireAtTarget(body)) (best, least) = (body, distance);
        }

        return best;
    }

    private bool ValidateTarget()
    {
        if (barrel.destroyed || _target is not { Node.ActiveInTree: true }) return false;

        var offset = _target.Node.Position - Muzzle;
        if (offset.Length() >= turretRange) return false;
        if (_target.Get<PlayerFighter>() is not null) return true;

        return Physics.Raycast(Muzzle, offset, out var hit, turretRange, Physics.AllLayers, Triggers.Ignore)
            && hit.Node.GetInParent<WeaponBase>() is { } seen && seen == _target.Node.GetInParent<WeaponBase>() && IsFairGame(seen);
    }

    /// <summary>Whether the two joints can bring the barrel to bear.</summary>
    private bool CheckCanFireAtTarget(RigidBody body)
    {
        var (turretBefore, barrelBefore) = (Node.LocalRotation, barrel.Node.LocalRotation);
        var direction = LeadDirection(body);
        RotateTurretAndBarrel(direction, seconds: 1);
        var bears = Vector3.Angle(barrel.Node.Forward, direction) <= _fireAngle;
        (Node.LocalRotation, barrel.Node.LocalRotation) = (turretBefore, barrelBefore);
        return bears;
    }

    private void RotateTurretAndBarrel(Vector3 targetDirection, float seconds)
    {
        // With the mount's own upright as the hint, a turret that hangs under the ring aims as well as one on top.
        var look = Quaternion.LookRotation(targetDirection, Node.Parent!.Up);
        Node.Rotation = Maths.Slerp(Node.Rotation, look, seconds * _turretRotationSpeed);
        Node.LocalEuler = new Vector3(0, Node.LocalEuler.Y, 0);
        barrel.Node.Rotation = Maths.Slerp(barrel.Node.Rotation, look, seconds * _barrelRotationSpeed);
        barrel.Node.LocalEuler = new Vector3(barrel.Node.LocalEuler.X, 0, 0);
    }

    private void PlayParticles()
    {
        foreach (var gun in particles)
        {
            if (!gun.IsEmitting)
            {
                gun.Play();
                CaptureAudio();
            }

            gun.Node.LookAt(LeadPoint(_target!, gun));
        }

        // Each gun that is heard keeps its own rhythm; the silent ones leave the sources to the others.
        if (!passiveAudio.Exists() || Time.Now < _nextShotSound) return;

        _nextShotSound = Time.Now + SecondsBetweenShotSounds;
        AudioController.PlaySound3D(Rng.Pick(shootSound), Node.Position);
    }

    private void StopParticles()
    {
        foreach (var gun in particles)
        {
            if (gun.IsEmitting) gun.Stop();
        }

        ReleaseAudio();
    }

    private void CaptureAudio()
    {
        if (passiveAudio.Exists())
        {
            passiveAudio.Loop = true;
            if (!passiveAudio.IsPlaying) passiveAudio.Play();
            return;
        }

        if (Voiced.Count >= MostVoices || shootSound.Length == 0) return;

        passiveAudio = AudioController.CapturePassiveAudio(Node, Rng.Pick(shootSound), loopAudio: true);
        if (passiveAudio.Exists()) Voiced.Add(this);
    }

    /// <summary>The loop ends with its clip, and the source goes back once it is quiet.</summary>
    private void ReleaseAudio()
    {
        if (!passiveAudio.Exists())
        {
            LetGoOfVoice();
            return;
        }

        passiveAudio.Loop = false;
        if (!passiveAudio.IsPlaying) LetGoOfVoice();
    }

    private void LetGoOfVoice()
    {
        AudioController.ReleaseAudioSource(passiveAudio);
        passiveAudio = null;
        Voiced.Remove(this);
    }
}
