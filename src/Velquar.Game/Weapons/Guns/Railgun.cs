namespace Corvane.PlanetVorn.Weapons;

/// <summary>A rapid-fire gun to hold. Its rounds are particles, which do their damage where they land.</summary>
public sealed class Railgun : WeaponBase
{
    private const float Spread = 0.5f;
    private const float GlowDimming = 1.5f;
    private const int Seeds = 9999;

    /// <summary>The rounds. They carry a <see cref="RailGunParticleProjectile"/>.</summary>
    internal ParticleEmitter _railgunParticles = null!;

    /// <summary>Unseen twins of the rounds, which feel for rings and stations.</summary>
    internal ParticleEmitter _ringCheckParticles = null!;

    internal ParticleEmitter? _particlesGlow;
    internal float _delayBetweenShots = 0.03f;

    private float _wait;

    public override bool Fire(Vector3 hitPos, WeaponData weaponSettings)
    {
        Firing = true;
        if (Time.Now < _wait) return false;

        _wait = Time.Now + _delayBetweenShots;
        Node.LookAt(hitPos + Spread * Rng.InsideUnitSphere);
        _railgunParticles.StartColor = weaponSettings.WeaponColour.Linear();
        _particlesGlow?.StartColor = _railgunParticles.StartColor / GlowDimming;

        // A round, its glow and its twin must all take the same path.
        var seed = Rng.Range(0, Seeds);
        _railgunParticles.Seed = _ringCheckParticles.Seed = seed;
        _particlesGlow?.Seed = seed;

        var muzzle = Node.Position + Spread * Rng.InsideUnitSphere;
        _railgunParticles.PlayAt(muzzle);
        _ringCheckParticles.PlayAt(muzzle);
        IncrementWeaponsFired(1);
        PlayShootSound();
        return true;
    }

    protected override void OnFrame()
    {
        if (Firing || _shootAudioSource is not { IsPlaying: false }) return;

        ReleaseAudioSource(_shootAudioSource);
        _shootAudioSource = null;
    }

    protected override void OnLateFrame() => Firing = false;
}
