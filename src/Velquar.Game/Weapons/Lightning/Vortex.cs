/*
 * Hangs a storm above the touched point, lets it strike at short random intervals, and destroys it
 * after a quiet spell. OnFrame drives it: it moves the volume, counts down _wait and _aliveTime,
 * and calls ShootBeam when a wait runs out. Of the 12 seconds of life, bolts can fall in about the
 * first 9.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>A storm that hangs over the touched point and strikes at random at what lies below it.</summary>
public sealed class Vortex : LightningWeapon
{
    public const float Lifetime = 12;

    /// <summary>It throws no bolts in its last seconds.</summary>
    public const float LingerSeconds = 3;

    private const float Altitude = 1.5f;
    private const float OriginSpread = 2.5f;
    private const float AimSpread = 1.5f;
    private const int Tries = 10;

    private float _aliveTime = Lifetime;
    private float _wait = 1;
    private float _volume;

    private bool IsRaging => _aliveTime > LingerSeconds;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        // Pushes the point away from the planet's core at the origin: one at a distance of 10 puts
        // the storm at 15.
        Node.Position = hitPos * Altitude;
        Node.LookAt(Vector3.Zero);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        // Starts silent, because OnFrame fades the sound in.
        PlayIdleSound(passiveAudio: true)?.Volume = 0;
    }

    public void ShootBeam()
    {
        var origin = Node.Position + Aside(OriginSpread);
        // A scattered aim can miss the ground, so other directions are tried from the same origin.
        // If all ten miss, this strike is skipped.
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            if (!FindGround(origin, Node.Forward + Aside(AimSpread), out var hit)) continue;

            RenderLighting(origin, hit.Point);
            DamageShield(hit.Node, hit.Point);
            // Reports the hit with no damage of its own; the strength of the strike goes into the
            // area damage.
            hit.Node.Get<DamageBase>()?.Damage(hit.Point, 0);
            DamageArea(hit.Point, damageIntensity, damageRange, shockwave: false, checkShield: true);
            ShowImpactEffect(hit.Point);
            PlayRandomShockSound(hit.Point);
            return;
        }
    }

    protected override void OnFrame()
    {
        // Moves by 1 a second, so the sound takes a second to swell and fades out over the first
        // of the three lingering seconds.
        _volume = Maths.Clamp01(_volume + (IsRaging ? Time.Delta : -Time.Delta));
        _idleAudioSource.OrNull()?.Volume = AudioController.defaultVolume * _volume;

        _wait -= Time.Delta;
        _aliveTime -= Time.Delta;
        if (_wait > 0)
        {
            FadeBolt();
        }
        else
        {
            _wait = Rng.Range(0.15f, 0.4f);
            if (IsRaging) ShootBeam();
        }

        if (_aliveTime <= 0) Destroy();
    }

    protected override void OnRemove()
    {
        ReleaseAudioSource(_idleAudioSource);
        base.OnRemove();
    }

    private Vector3 Aside(float spread) => Node.Up * Rng.Range(-spread, spread) + Node.Right * Rng.Range(-spread, spread);
}
