/*
 * Chooses targets for the ship's turrets, swings them and fires their bolts. ManTheGuns sizes the
 * waits and aim offsets at spawn, and until then the loops over them do nothing.
 * UpdatePriorityTargets fills the list that FaceTurrets and ShootPriorityTargets read through
 * TargetOf, while ShootRandomly ignores it. Both shooting methods run down the same waits by one
 * fixed step, so calling both in a step would halve the reload time.
 */
namespace Corvane.PlanetVorn.Weapons;

// The turrets go for the planet's defenders first, and otherwise rake the ground around the touched point.
public sealed partial class Battleship
{
    private const float ReloadSeconds = 1;
    private const float StaggerSeconds = 0.25f;
    private const float Scatter = 5;
    private const float BoltRange = 2;
    private const int AmmoPerBolt = 2;

    private static readonly Color BoltColour = new(1, 0.45f, 0.25f);
    private static readonly Vector3 Muzzle = new(0, 0, 0.2f);

    /// <summary>One flash, moved to whichever barrel fires.</summary>
    internal ParticleEmitter? _shootEffect;

    /// <summary>Each turret yaws, and the barrel of the same index pitches.</summary>
    internal Node?[] _turret = [];

    internal Node?[] _barrel = [];
    internal WeaponBase _laserBlast = null!;
    internal int _ammo = 100;
    internal float _attackWithinAngleRandomTarget = 20;
    internal float _attackWithinAnglePriorityTarget = 10;
    internal float _aquireTargetWithinAngle = 140;
    internal float _attackPriorityTargetDistance = 10;
    internal float _lerpRotationSpeed = 15;
    internal int _attemptsToFireAtPriorityTarget = 5;
    internal bool _checkPriorityTarget = true;

    /// <summary>Nearest first. The turrets take them in turn.</summary>
    private readonly List<DamageBase> _potentialTargets = [];

    private float[] _turretWait = [];
    private Vector3[] _turretTarget = [];

    public int AmmoLeft => _ammo;

    public bool HasPriorityTargets => _potentialTargets.Count > 0;

    public void UpdatePriorityTargets()
    {
        _potentialTargets.Clear();
        // The list is already empty here, so once the hunt is given up HasPriorityTargets turns
        // false.
        if (!_checkPriorityTarget) return;

        foreach (var candidate in GetDamageBaseDictionary())
        {
            var defends = candidate is OrbitalRingTurret or DefensiveSatellite or ShieldShip;
            if (defends && IsInReach(candidate.Node) && IsWithinAttackAngle(candidate.Node)) _potentialTargets.Add(candidate);
        }

        PhysicsUtility.SortByDistance(_potentialTargets, Node.Position);
    }

    public void FaceTurrets()
    {
        for (var i = 0; i < _turretTarget.Length; i++)
        {
            if (GunAt(i) is var (turret, barrel)) RotateTurretAndBarrel(turret, barrel, TargetOf(i) ?? PickPosition + _turretTarget[i]);
        }
    }

    public void ShootRandomly()
    {
        if (_ammo <= 0) return;

        for (var i = 0; i < _turretWait.Length; i++)
        {
            if (!Reload(i)) continue;

            // This offset guides the next shot, not the present one: the barrel still points where
            // FaceTurrets last swung it, and the test below measures against PickPosition itself.
            _turretTarget[i] = Rng.InsideUnitSphere * Scatter;
            if (GunAt(i) is var (turret, barrel) && DegreesOff(barrel, PickPosition) <= _attackWithinAngleRandomTarget)
            {
                FireBolt(turret, barrel);
            }
        }
    }

    public void ShootPriorityTargets()
    {
        if (_ammo <= 0 || !HasPriorityTargets) return;

        for (var i = 0; i < _turretWait.Length; i++)
        {
            // Reload is tested first, so a ready turret that lacks a target or a gun still starts
            // a new wait.
            if (!Reload(i) || TargetOf(i) is not { } target || GunAt(i) is not var (turret, barrel)) continue;

            // The turrets share one count of failed attempts. From 5, the fifth time a ready
            // barrel is over 10 degrees off ends the hunt, and the next UpdatePriorityTargets
            // leaves the list empty.
            if (DegreesOff(barrel, target) <= _attackWithinAnglePriorityTarget) FireBolt(turret, barrel);
            else if (--_attemptsToFireAtPriorityTarget <= 0) _checkPriorityTarget = false;
        }
    }

    private static float DegreesOff(Node barrel, Vector3 target) => Vector3.Angle(barrel.Forward, target - barrel.Position);

    private void ManTheGuns()
    {
        // Four turrets start with waits of 1, 1.25, 1.5 and 1.75 seconds, so their first shots are
        // spread out.
        _turretWait = [.. _turret.Select((_, i) => ReloadSeconds + StaggerSeconds * i)];
        _turretTarget = new Vector3[_turret.Length];
    }

    /// <summary>
    /// Null when either half is missing, which makes callers skip the gun. The barrel array must be
    /// at least as long as the turret array.
    /// </summary>
    private (Node Turret, Node Barrel)? GunAt(int index) =>
        (_turret[index], _barrel[index]) is ({ } turret, { } barrel) ? (turret, barrel) : null;

    /// <summary>
    /// With three targets, turrets 0 and 3 both take the nearest. A target destroyed since the list
    /// was filled gives null, and FaceTurrets then falls back to the random offset.
    /// </summary>
    private Vector3? TargetOf(int turret) =>
        HasPriorityTargets ? _potentialTargets[turret % _potentialTargets.Count].OrNull()?.Node.Position : null;

    /// <summary>
    /// The target must be the first thing the line meets, so whatever stands between blocks it. The
    /// distance runs to the point hit, not to the target's centre.
    /// </summary>
    private bool IsInReach(Node target) =>
        Physics.Linecast(Node.Position, target.Position, out var hit, Physics.AllLayers, Triggers.Ignore)
        && hit.Node == target
        && hit.Distance < _attackPriorityTargetDistance;

    private bool IsWithinAttackAngle(Node target) =>
        Quaternion.Angle(Broadside, Quaternion.LookRotation(target.Position - Node.Position)) <= _aquireTargetWithinAngle;

    /// <summary>True in the step in which the turret is ready, which starts its next wait.</summary>
    private bool Reload(int turret)
    {
        var ready = _turretWait[turret] <= 0;
        _turretWait[turret] = ready ? ReloadSeconds : _turretWait[turret] - Time.FixedStep;
        return ready;
    }

    /// <summary>Guns with nothing left to fire are stowed, pointing ahead.</summary>
    private void RotateTurretAndBarrel(Node turret, Node barrel, Vector3 aim)
    {
        // The turret swings first because a barrel without ammunition lines up with the turret's
        // new forward direction.
        Swing(turret, _ammo > 0 ? aim - barrel.Position : Node.Position + Node.Forward - turret.Position, Vector3.Up);
        Swing(barrel, (_ammo > 0 ? aim : turret.Position + turret.Forward) - barrel.Position, Vector3.Right);
    }

    private void Swing(Node part, Vector3 direction, Vector3 hinge)
    {
        // The ship's own up is the hint: with the world's, a rolled ship's guns would settle beside their mark.
        part.Rotation = Maths.Lerp(part.Rotation, Quaternion.LookRotation(direction, Node.Up), Time.FixedStep * _lerpRotationSpeed);
        // Multiplying by the hinge zeroes the other two local angles: Vector3.Up keeps yaw and
        // Vector3.Right keeps pitch.
        part.LocalEuler *= hinge;
    }

    private void FireBolt(Node turret, Node barrel)
    {
        // The bolt takes its pose from the flash, so without one nothing is fired and no
        // ammunition is spent.
        if (_shootEffect is not { Node: var flash }) return;

        flash.SetPose(barrel.TransformPoint(Muzzle), barrel.Rotation);
        _shootEffect.Play();

        var bolt = _laserBlast.Instantiate(flash.Position, flash.Rotation);
        bolt.SpawnedByFighter(flash.Forward, BoltColour, Node);
        bolt.damageRange = BoltRange;
        PhysicsUtility.IgnoreColliders(bolt.Node.GetAllInChildren<Collider>(), Node.GetAllInChildren<Collider>());

        Play3dShootAudio(turret.Position);
        _ammo -= AmmoPerBolt;
    }
}
