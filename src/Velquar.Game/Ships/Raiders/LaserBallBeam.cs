/*
 * Fades a beam in and out, and while it is switched on casts a ray each frame and strikes what it
 * meets. ShootBeam and StopShootBeam only set the switch and the strength; OnFrame does the rest.
 * Damage starts with the first frame, before the beam is at full power, and ends at once on
 * stopping, while the picture fades on.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>One emitter of a laser ball. It deals its damage once a frame.</summary>
public sealed class LaserBallBeam : WeaponBase
{
    private const string Power = "_Power";
    private const float PowerPerSecond = 2;
    private const float FrozenTimeScale = 0.1f;
    private const float Reach = 100;

    internal ParticleEmitter impactParticleSystem = null!;
    internal MeshRenderer beam = null!;

    /// <summary>The beam leaves it along its up axis.</summary>
    internal Node barrelT = null!;

    internal LayerMask layerMask;

    private bool _canFireBeam;

    public void ShootBeam(WeaponData weaponSettings)
    {
        Log.Warning("Shooting Beam");
        damageIntensity = damageRange = weaponSettings.WeaponIntensity;
        beam.Enabled = _canFireBeam = true;
    }

    public void StopShootBeam()
    {
        Log.Warning("Stop Shooting Beam");
        _canFireBeam = false;
    }

    protected override void OnFrame()
    {
        // The damage is not scaled by frame time, so without this return a nearly frozen game
        // would go on dealing it at the full rate.
        if (Time.Scale < FrozenTimeScale) return;

        var power = beam.Ramp(Power, (_canFireBeam ? PowerPerSecond : -PowerPerSecond) * Time.Delta);
        if (_canFireBeam) ImpactBeam();
        else if (power <= 0) beam.Enabled = false;
    }

    private void ImpactBeam()
    {
        if (!Physics.Raycast(barrelT.Position, barrelT.Up, out var hit, Reach, layerMask, Triggers.Ignore))
        {
            beam.Stretch(Reach);
            return;
        }

        impactParticleSystem.PlayAt(hit.Point);
        beam.Stretch(hit.Distance);
        Damage(hit.Node, hit.Point);
    }

    private void Damage(Node victim, Vector3 point)
    {
        var struck = Struck.Identify(victim);
        var blow = BeamBlow(point, 1.5f) with
        {
            Shield = new(point, damageRange),
            Debris = new(point, damageIntensity / 5, damageRange, amplitude),
        };

        // A shield ripples, and takes the blast as well.
        if (!blow.Strike(struck) || struck.Kind == StruckKind.Shield)
        {
            DamageArea(point, intensity: 2, range: 2, shockwave: false, checkShield: true);
        }
    }
}
