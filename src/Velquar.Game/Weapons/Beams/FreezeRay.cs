/*
 * Turns a held aim into freezing ticks. Fire redraws the beam on each call, but acts only when
 * Hold reports a tick due; Strike then chooses between a shield, a target that the blow deals
 * with, and DamageArea for the rest. The damage lands at _impactPos, the aim of the previous tick,
 * so Fire moves it on only after striking. Growth and ticks run on game time, so both halt while
 * time stands still.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>The beam that carves and freezes: its cold is its negative <see cref="WeaponBase.amplitude"/>.</summary>
public sealed class FreezeRay : CarvingBeam
{
    private const float SurfaceShare = 0.4f;
    private const float FrostMargin = 0.2f;
    private const float PowerSourceDamage = 10;
    private const float CrackleFadePerSecond = 2;

    protected override float SizeDelta => Time.Delta;

    /// <summary>
    /// Negative, so the pitch falls to 0.75 of its default as the sound fades, where the base value
    /// would raise it to 1.25.
    /// </summary>
    protected override float FadePitchShift => -0.25f;

    public override bool Fire(Vector3 hitPos, WeaponData weaponSettings)
    {
        // Must come before Hold: while Firing is still false, Aim sets _impactPos to the present
        // aim, so a new hold does not strike where the last one ended.
        Aim(hitPos, weaponSettings);
        damageRange = weaponSettings.WeaponIntensity;
        if (!Hold(hitPos, Time.Delta)) return false;

        MarkTick(hitPos);
        if (InputController.target.OrNull() is { } target)
        {
            PlayImpactParticles(hitPos);
            DetonateBall(_impactPos);
            Strike(Struck.Identify(target), hitPos);
        }

        _impactPos = hitPos;
        return true;
    }

    public override void StopFiring()
    {
        IncrementWeaponsFired(1);
        FireBeam(false);
    }

    /// <summary>Unlike other weapons' this is stopped by any shield in range. True when terrain was removed.</summary>
    public override bool DamageArea(Vector3 hitPos, float intensity, float range, bool hitShield, bool checkShield)
    {
        var removed = false;
        if (!hitShield && GameController.Control.Exists())
        {
            using var inRange = PhysicsUtility.Overlap(hitPos, range, GameController.Control._bodyMask);
            // Goes through the colliders once before anything is frozen, so that a shield late in
            // the list still protects those ahead of it.
            foreach (var collider in inRange)
            {
                if (!checkShield || Struck.Identify(collider) is not { Kind: StruckKind.Shield } shield) continue;

                shield.Shield?.ShieldImpact(hitPos, range);
                return false;
            }

            foreach (var collider in inRange) removed |= Freeze(collider, hitPos, intensity, range);
            // At a weapon intensity of 2, Strike passes an intensity of 0.4 and a range of 2: the
            // radius here is 1.2, against 1 for the terrain removed in Freeze.
            PlanetController.Body?.ApplyDamage(intensity, FrostMargin + range / 2, 0, hitPos, holdToFire, amplitude, true);
        }

        DetonateBall(hitPos);
        return removed;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (Firing || _beamWidth > 0 || !_impactAudioSource.Exists()) return;

        // Once the crackle has ended the source is the pool's again, and may be playing somebody else's sound.
        if (IsCrackling) _impactAudioSource.Volume -= CrackleFadePerSecond * Time.Delta;
        else _impactAudioSource = null;
    }

    private bool IsCrackling => _impactAudioSource.OrNull() is { IsPlaying: true } source && source.Clip == _impactSound;

    private void Strike(in Struck target, Vector3 hitPos)
    {
        // The shield may be below the collider that was hit.
        if (target.Kind == StruckKind.Shield)
        {
            target.Node.GetInChildren<Shield>()?.ShieldImpact(_impactPos, damageRange);
            return;
        }

        if ((CarvingBlow with { Debris = new(hitPos, damageIntensity, damageRange, amplitude) }).Strike(target)) return;

        DamageArea(_impactPos, damageIntensity * SurfaceShare, damageRange, hitShield: false, checkShield: true);
        // Ticks are 0.05 seconds apart, so a crackle that is still playing is left alone rather
        // than started again.
        if (!IsCrackling && Play3dImpactSound(hitPos) is { } crackle) crackle.Volume = 1;
    }

    private bool Freeze(Collider collider, Vector3 hitPos, float intensity, float range)
    {
        // The one trigger among the bodies is the box around the planet.
        if (collider.IsTrigger)
        {
            return PlanetController.Body?.RemoveTerrain(hitPos, range / 2, damageIntensity, amplitude, spawnDebris, paintImpacts) ?? false;
        }

        new Blow
        {
            Shield = new(hitPos, range / 2),
            Power = PowerSourceDamage,
            Debris = new(hitPos, intensity, range, amplitude),
        }.Strike(Struck.Identify(collider));
        return false;
    }
}
