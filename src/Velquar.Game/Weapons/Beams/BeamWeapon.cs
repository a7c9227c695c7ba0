namespace Corvane.PlanetVorn.Weapons;

/// <summary>A beam that lasts while the player holds it. It is drawn in every frame, and acts on a fixed tick.</summary>
public abstract class BeamWeapon : WeaponBase
{
    private const float FirstTickSeconds = 0.1f;
    private const float TickSeconds = 0.05f;
    private const float GrowthPerSecond = 5;
    private const float ShrinkPerSecond = 3;
    private const float FadeInPerSecond = 10;
    private const float FadeOutPerSecond = 4;

    protected ParticleEmitter? _impactParticles;

    /// <summary>From 0, hidden, to 1.</summary>
    protected float _beamWidth;

    // Carries over from one hold to the next, so that tapping is no faster than holding.
    private float _delay = FirstTickSeconds;
    private float _volumeMultiplier;

    /// <summary>The frame time by which the beam grows and shrinks.</summary>
    protected virtual float SizeDelta => Time.UnscaledDelta;

    /// <summary>The share by which the pitch has changed once the sound has faded out.</summary>
    protected virtual float FadePitchShift => 0.25f;

    public override void StopFiring()
    {
        FireBeam(false);
        if (IsFiredByPlayer) IncrementWeaponsFired(1);
    }

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        PickPosition = hitPos;
        Node.LookAt(Vector3.Zero);
    }

    public override void SpawnedByFighter(Vector3 hitPos, Color blastColor, Node? parent)
    {
        base.SpawnedByFighter(hitPos, blastColor, parent);
        if (parent.Exists()) Node.SetParent(parent);
    }

    public override bool HandleHoldToFire() => false;

    public void FireBeam(bool fire)
    {
        Firing = fire;
        ShowBeam();
        if (!fire) return;

        ReleaseShootSound();
        if (PlayShootSound(loop: true) is { } source) source.Volume = 0;
    }

    /// <summary>Hands the beam's size to its shader, and hides it at none.</summary>
    public abstract void UpdateBeam();

    protected abstract void ShowBeam();

    protected override void OnCreate()
    {
        base.OnCreate();
        _impactParticles = _impactEffect?.Get<ParticleEmitter>();
    }

    protected override void OnRemove()
    {
        ReleaseShootSound();
        base.OnRemove();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _beamWidth = Maths.Clamp01(_beamWidth + (Firing ? GrowthPerSecond : -ShrinkPerSecond) * SizeDelta);
        UpdateBeam();
    }

    protected override void OnLateFrame() => HandleShootVolume();

    /// <summary>Points the weapon and keeps it firing. True when that much more time has made a tick due.</summary>
    protected bool Hold(Vector3 hitPos, float seconds)
    {
        Node.LookAt(hitPos);
        if (!Firing) FireBeam(true);

        _delay -= seconds;
        if (_delay > 0) return false;

        _delay = TickSeconds;
        return true;
    }

    protected void PlayImpactParticles(Vector3 hitPos)
    {
        _impactParticles?.Node.SetActive(true);
        _impactParticles?.PlayAt(hitPos);
    }

    private void HandleShootVolume()
    {
        if (!_shootAudioSource.Exists()) return;

        _volumeMultiplier = Maths.Clamp01(_volumeMultiplier + (Firing ? FadeInPerSecond : -FadeOutPerSecond) * Time.Delta);
        _shootAudioSource.Volume = AudioController.defaultVolume * _volumeMultiplier;
        _shootAudioSource.Pitch = AudioController.defaultPitch * (Firing ? 1 : 1 + FadePitchShift * (1 - _volumeMultiplier));

        if (Firing) _shootAudioSource.Node.Position = Node.Position;
        else if (_volumeMultiplier <= 0) ReleaseShootSound();
    }

    private void ReleaseShootSound()
    {
        ReleaseAudioSource(_shootAudioSource);
        _shootAudioSource = null;
    }
}
