/*
 * Picks a target, checks that it can still be hit, and fires a beam that alternates between burst
 * and pause. UpdateTarget sets Target, ValidateTarget tests it again with a ray, and FireBeam or
 * StopFiringBeam then does one step of work. The burst and pause clocks and the damage count in
 * Time.FixedStep, so the beam methods have to be called once a physics step. The beam leaves along
 * the node's forward axis and not towards Target, so the satellite must be turned to its target
 * first.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>A satellite that guards the planet from its post, and burns the nearest attacker in sight with bursts of a beam.</summary>
public sealed class DefensiveSatellite : ShipBase
{
    private const string Power = "_Power";
    private const float PowerPerSecond = 2;
    private const float BeamRadius = 0.1f;
    private const float BeamLength = 250;

    internal float _lineOfSightDistance = 50;
    internal MeshRenderer _beamRenderer = null!;
    internal ParticleEmitter _beamImpact = null!;
    internal float _attackAngle = 10;
    internal float _beamDuration = 0.3f;
    internal float _beamCoolDown = 0.5f;

    /// <summary>The layers of the weapons that it shoots at.</summary>
    internal LayerMask _targets;

    private float _beamDurationLeft;
    private float _beamCoolDownLeft;

    public enum States
    {
        MoveToPlanet,
        RotateFacingAwayFromPlanet,
        ReadyToDefend,
    }

    public RigidBody? Target { get; private set; }

    public States State { get; private set; }

    public bool HasTarget => Target.Exists();

    public float AttackAngle => _attackAngle;

    public bool IsFireBeamCoolingDown => _beamCoolDownLeft > 0;

    public bool HasFiringBeamDurationLeft => _beamDurationLeft > 0;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        Node.LookAt(hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        // Starts with a full burst. From zero, the first step would already begin the pause.
        _beamDurationLeft = _beamDuration;
    }

    public override void Damage(Vector3 hitPos, float damage) => LoseHitPoints(damage);

    public void SetState(States state) => State = state;

    /// <summary>Picks the nearest weapon in sight, unless the player's fighter, seen or not, is nearer.</summary>
    public void UpdateTarget()
    {
        Target = NearestInSight()?.Node.GetInChildren<RigidBody>();
        if (PlayerFighter.fighter.OrNull()?.Get<RigidBody>() is not { } fighter) return;

        // The fighter gets no range or sight test here. ValidateTarget makes those tests.
        if (Target is null || DistanceTo(fighter.Position) < DistanceTo(Target.Position)) Target = fighter;
    }

    /// <summary>
    /// The first thing on the line to the target must belong to a weapon on the target's own node,
    /// so cover in between makes this false. A target that is dead or out of range fails as well.
    /// </summary>
    public bool ValidateTarget() =>
        Target.Exists()
        && FirstWeaponTowards(Target.Position, Physics.AllLayers, Triggers.Ignore) is { } seen
        && seen.Node == Target.Node
        && IsWorthAShot(seen);

    public void FireBeam()
    {
        // The order matters: without a target ShouldCoolDown is not called, so both clocks stand
        // still until there is one again.
        if (!HasTarget || ShouldCoolDown())
        {
            StopFiringBeam();
            return;
        }

        if (!_beamRenderer.Node.Active)
        {
            _beamRenderer.Node.SetActive(true);
            PlayShootSound();
        }

        ImpactedObject();
        // A burst of 0.3 seconds adds about 0.6 of power at 2 a second. The fade takes as long to
        // remove it, which fits into the pause of 0.5 seconds, so the next burst switches the beam
        // on afresh and plays the sound again.
        _beamRenderer.Ramp(Power, PowerPerSecond * Time.FixedStep);
    }

    /// <summary>A fading beam still burns.</summary>
    public void StopFiringBeam()
    {
        if (!_beamRenderer.Node.Active) return;

        ImpactedObject();
        if (_beamRenderer.Ramp(Power, -PowerPerSecond * Time.FixedStep) <= 0) _beamRenderer.Node.SetActive(false);
    }

    /// <summary>Runs the clocks of the burst and the pause for one step. True while the beam has to rest.</summary>
    public bool ShouldCoolDown()
    {
        // With steps of 0.02 seconds, about 15 calls use up the burst of 0.3, and the last of them
        // starts the pause of 0.5. The next call refills the burst and still returns false. The 24
        // or so after it return true, until the pause has run out.
        if (IsFireBeamCoolingDown)
        {
            _beamCoolDownLeft -= Time.FixedStep;
            if (HasFiringBeamDurationLeft) return true;

            // The burst clock is empty only on the first step of the pause. Refilling it here is
            // what makes the later steps return true.
            _beamDurationLeft = _beamDuration;
            return false;
        }

        _beamDurationLeft -= Time.FixedStep;
        if (!HasFiringBeamDurationLeft) _beamCoolDownLeft = _beamCoolDown;
        return false;
    }

    public bool ImpactedObject()
    {
        var muzzle = _beamRenderer.Node.Position;
        // Whatever the beam meets first takes the damage, whether or not it is the target.
        if (!Physics.SphereCast(muzzle, BeamRadius, Node.Forward, out var hit, BeamLength, Physics.AllLayers, Triggers.Ignore))
        {
            _beamRenderer.Stretch(BeamLength);
            return false;
        }

        (hit.Body?.Node ?? hit.Node).Get<DamageBase>()?.Damage(hit.Point, damageIntensity * Time.FixedStep);
        // Scaled by the step, as the direct damage is, so the harm done depends on time and not on
        // the step rate.
        DamageArea(hit.Point, Time.FixedStep, range: 1, shockwave: false, checkShield: false);
        _beamImpact.PlayAt(hit.Point);
        _beamRenderer.Stretch(Vector3.Distance(muzzle, hit.Point));
        return true;
    }

    /// <summary>A worm's root stays where it was summoned, so a worm is where its head is.</summary>
    private static Vector3 PlaceOf(WeaponBase weapon) =>
        weapon is Spaceworm worm && worm.spacewormHead.Exists() ? worm.spacewormHead.Node.Position : weapon.Node.Position;

    private float DistanceTo(Vector3 point) => Vector3.Distance(Node.Position, point);

    private WeaponBase? NearestInSight()
    {
        var (nearest, least) = ((WeaponBase?)null, float.MaxValue);
        foreach (var damageable in GetDamageBaseDictionary())
        {
            if (damageable is not WeaponBase candidate || !IsHostile(candidate) || !IsWorthAShot(candidate)) continue;

            var place = PlaceOf(candidate);
            // Distance is compared first, so a ray is cast only for a candidate nearer than the
            // best so far. On a tie the earlier one stays.
            if (DistanceTo(place) < least && FirstWeaponTowards(place, Physics.DefaultLayers, Triggers.Include)?.Node == candidate.Node)
            {
                (nearest, least) = (candidate, DistanceTo(place));
            }
        }

        return nearest;
    }

    /// <summary>
    /// Leaves out the satellite itself, inactive nodes, layers outside _targets, shield ships that
    /// count as a power source, and whatever sits beneath a VoxelMoonOrbitalInit.
    /// </summary>
    private bool IsHostile(WeaponBase weapon) =>
        weapon != this
        && weapon.Node.ActiveInTree
        && _targets.Contains(weapon.Node.Layer)
        && !(weapon is ShieldShip && Struck.Identify(weapon.Node).Kind == StruckKind.PowerSource)
        && weapon.Node.GetInParent<VoxelMoonOrbitalInit>() is null;

    /// <summary>
    /// A worm without a head is refused, because PlaceOf would then measure to its root, where
    /// there is nothing to shoot at.
    /// </summary>
    private bool IsWorthAShot(WeaponBase weapon) =>
        weapon.IsAlive
        && (weapon is not Spaceworm worm || worm.spacewormHead.Exists())
        && DistanceTo(PlaceOf(weapon)) <= _lineOfSightDistance;

    private WeaponBase? FirstWeaponTowards(Vector3 point, LayerMask mask, Triggers triggers) =>
        Physics.Raycast(Node.Position, (point - Node.Position).Normalized(), out var hit, _lineOfSightDistance, mask, triggers)
            ? hit.Node.GetInParent<WeaponBase>()
            : null;
}
