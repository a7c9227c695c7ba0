/*
 * Cuts and burns along a held aim. Fire sets the strengths from the weapon's intensity on each
 * call, then lets Hold gate the ticks. A tick calls DetonateBall even without a target; with one,
 * Strike falls back to DamageArea if the blow does not deal with it. _impactPos moves on last, so
 * the cut lands on the aim of the tick before.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>The beam that carves and burns. It runs on real time, so it also cuts a world that stands still.</summary>
public sealed class Laser : CarvingBeam
{
    private const float HitPointsPerIntensity = 0.5f;
    private const float RangePerIntensity = 1.4f;
    private const float AreaMargin = 0.7f;
    private const float DebrisPushShare = 0.2f;

    private static readonly Vector3 HalfCell = new(0.5f);

    /// <summary>
    /// With the glow off, only the wider _beamGlow line is lit.
    /// </summary>
    protected override bool ShowsCore => _enableGlow;

    public override bool Fire(Vector3 hitPos, WeaponData weaponSettings)
    {
        Aim(hitPos, weaponSettings);
        _beam.Material.SetVector("_HitPoint", hitPos);
        _beamGlow.Material.SetVector("_HitPoint", hitPos);
        hpDamage = weaponSettings.WeaponIntensity * HitPointsPerIntensity;
        damageRange = weaponSettings.WeaponIntensity * RangePerIntensity;
        if (!Hold(hitPos, Time.UnscaledDelta)) return false;

        DetonateBall(_impactPos);
        MarkTick(hitPos);
        if (InputController.target.OrNull() is { } target)
        {
            PlayImpactParticles(hitPos);
            Strike(Struck.Identify(target), hitPos);
        }

        _impactPos = hitPos;
        return true;
    }

    private void Strike(in Struck target, Vector3 hitPos)
    {
        // The station's damage grows with the square of the weapon's intensity: at 2 it is 1 * 2.8
        // = 2.8, at 4 it is 2 * 5.6 = 11.2.
        var blow = CarvingBlow with
        {
            Shield = new(_impactPos, damageRange),
            Debris = new(hitPos, damageIntensity * DebrisPushShare, damageRange, amplitude),
            Station = new(hitPos, damageIntensity * damageRange),
        };
        if (blow.Strike(target)) return;

        // False when no spawner is selected, so shields are then checked.
        var isDark = WeaponController.selectedWeaponSpawner?.beamType == WeaponSpawner.BeamType.Dark;
        DamageArea(_impactPos + HalfCell, damageIntensity, damageRange + AreaMargin, shockwave: false, checkShield: !isDark);
    }
}
