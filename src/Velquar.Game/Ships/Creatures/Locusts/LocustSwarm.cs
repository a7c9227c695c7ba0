/*
 * Flies a particle swarm out, lets its particles bite what they land on, and removes it when the
 * emitter stops. OnSpawn aims it and measures the flight; UpdateMovement then uses up _dist, next
 * _timeToLeave, and after that backs away. Damage runs apart from the flight: OnParticleHit thins
 * out the landings and calls DamageArea, which sends planet chunks to EatPlanet and other things
 * to Gnaw.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>
/// A cloud of particles that flies to the touched point, feeds there, and flies back. It lasts as long as its emitter plays.
/// </summary>
public sealed class LocustSwarm : WeaponBase
{
    private const float Speed = 10;
    private const float FrozenSpeed = 0.1f;
    private const float HeatShare = 0.25f;
    private const float PowerSourceDamage = 10;
    private const float StationDamage = 1;

    // Each landing draws a number from 0 to 9.
    private const int HighestDrawThatBites = 5;
    /// <summary>
    /// Compared with the same draw as the bite, so two landings in ten are heard, a third of the
    /// six in ten that bite.
    /// </summary>
    private const int HighestDrawThatIsHeard = 1;

    internal float _timeToLeave = 10;

    [NotCopied] private ParticleEmitter? _impactParticles;
    private ParticleEmitter _particles = null!;
    /// <summary>
    /// Set by OnSpawn, so that an emitter not yet playing before then does not get the swarm
    /// removed.
    /// </summary>
    private bool _alive;
    private float _dist;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        PlayBuzzSound();
        Node.LookAt(hitPos);
        Node.Position -= Node.Up;
        // Aimed again because the step down changed the line to the target; _dist is measured from
        // here too, so the flight along Forward ends at hitPos.
        Node.LookAt(hitPos);

        PickPosition = hitPos;
        _dist = Vector3.Distance(Node.Position, hitPos);
        _alive = true;
        IncrementMonsterSummmoned();
        if (PlanetController.currentPlanetStatic.planetType == PlanetObject.PlanetType.Star) _particles.Collision.LifetimeLoss = 1;
    }

    /// <summary>Starts anywhere in the loop, so that two swarms do not buzz as one.</summary>
    public void PlayBuzzSound() => PlayIdleSound(passiveAudio: true, loop: true)?.PlaybackTime = Rng.Range(0, IdleAudioClipLength);

    public void UpdateMovement()
    {
        var step = Speed * Time.Delta;
        // A _dist of 25 takes 2.5 seconds, and the last step is not shortened, so the swarm may
        // pass the point by less than one step. The way back has no limit here: it lasts until the
        // emitter stops.
        if (_dist > 0)
        {
            _dist -= step;
            Node.Position += Node.Forward * step;
        }
        else if (_timeToLeave > 0)
        {
            _timeToLeave -= Time.Delta;
        }
        else
        {
            Node.Position -= Node.Forward * step;
        }
    }

    public void ShouldRemoveGameObject()
    {
        if (_alive && !_particles.IsPlaying) RemoveGameObject();
    }

    /// <summary>A nibble, which hardly heats the rock. True when terrain was removed.</summary>
    public override bool DamageArea(Vector3 hitPos, float intensity, float range, bool shockwave, bool checkShield)
    {
        if (!GameController.Control.Exists()) return false;

        var (ate, struckShield) = (false, false);
        using (var inRange = PhysicsUtility.Overlap(hitPos, 2 * range, GameController.Control._bodyMaskSurface))
        {
            foreach (var collider in inRange)
            {
                var struck = Struck.Identify(collider);
                if (collider.Node == Node || struck is { Kind: StruckKind.Shield, ShieldShip: null }) continue;

                ProcessShieldImpact(ref struckShield, out var getsThrough, collider, hitPos, range);
                if (!getsThrough) continue;

                // The |= calls EatPlanet for each chunk that gets through, even when an earlier
                // one was eaten; a short-circuiting || would skip the rest.
                if (struck.IsChunk) ate |= EatPlanet(struck.Kind, hitPos, intensity, range);
                else Gnaw(struck, hitPos, intensity, range);
            }
        }

        DetonateBall(hitPos);
        return ate;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // OnSpawn may write to the emitter's collision settings, so it has to be found before
        // that.
        _particles = Node.Require<ParticleEmitter>();
    }

    /// <summary>The first frame runs on real time, so that a swarm summoned while time is frozen can be seen.</summary>
    protected override void OnLateFrame() => _particles.UseUnscaledTime = false;

    protected override void OnParticleHit(Node other)
    {
        var draw = Rng.Range(0, 10);
        if (draw > HighestDrawThatBites || GameController.Control!.pitch < FrozenSpeed) return;
        if (ReadParticleHits(other, PhysicsUtility.particleCollisionEvents) == 0) return;

        var point = PhysicsUtility.particleCollisionEvents[0].Point;
        DamageArea(point, damageIntensity, damageRange, shockwave: false, checkShield: true);
        // One impact emitter serves the whole swarm: a bite makes it if it is missing, and later
        // bites play it again at their own point.
        if (!_impactParticles.Exists()) _impactParticles = CreateImpactEffect(point)?.Get<ParticleEmitter>();
        _impactParticles?.PlayAt(point);
        if (draw <= HighestDrawThatIsHeard) Play3dImpactSound(point);
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        // OrNull covers a swarm that never bit and an emitter that is already gone.
        _impactParticles.OrNull()?.Node.Destroy();
    }

    private bool EatPlanet(StruckKind planetKind, Vector3 hitPos, float intensity, float range)
    {
        if (PlanetController.Body is not { } planet) return false;

        planet.ApplyDamage(intensity, range + BurnMargin, 0, hitPos, holdToFire, amplitude, false);
        // Gas loses the full range, other ground half of it: a range of 4 takes 4 from gas and 2
        // from rock. Rock counts as eaten only when the result is above 1.
        return planetKind == StruckKind.GasBody
            ? planet.RemoveTerrain(hitPos, range, 0, amplitude, spawnDebris, paintImpacts)
            : planet.RemoveTerrainReducedHeat(hitPos, range * 0.5f, damageIntensity, amplitude, spawnDebris, HeatShare) > 1;
    }

    private void Gnaw(in Struck struck, Vector3 hitPos, float intensity, float range)
    {
        new Blow
        {
            Power = PowerSourceDamage,
            Debris = new(hitPos, intensity, range, amplitude),
            Station = new(hitPos, StationDamage),
        }.Strike(struck);
    }
}
