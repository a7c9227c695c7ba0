/*
 * Carries a bolt from launch to burst. OnSpawn sets its strength, aims it and may book follow-up
 * bolts, while SpawnedByFighter only adds the colour to what the base does. From then on
 * OnLateFrame renews the speed and counts down the life, and contacts and particle hits go through
 * OnCollided. Hits and stalls end in ApplyDamage, whereas a bolt that runs out of time is removed
 * without a burst.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>An energy bolt that flies straight and bursts on what it meets. The player fires it, and so do most craft.</summary>
public sealed class LaserBlast : WeaponBase
{
    private const float Speed = 50;
    private const float StalledSpeed = 5;
    private const float LaunchForce = 10000;
    private const float CrowdedWithin = 3;
    private const float StepBack = 2;

    /// <summary>Tinted and played as it is fired.</summary>
    internal ParticleEmitter[] _particles = [];

    internal float _aliveTime = 10;
    internal bool _shockwave = true;
    internal bool _spawnAdditionalLaserBlasts;
    internal int _spawnAdditionalBlastsCount = 3;
    internal float _delayBetweenSpawnLaserBlasts = 0.4f;

    private bool _firstSpawn = true;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        Light(weaponSettings.WeaponColour);
        // A negative amplitude leaves the bolt's own damage figures as they are. Otherwise a
        // weapon intensity of 3 gives a damage of 5 and a range of 4, and ApplyDamage makes of
        // that a blast of 5 / 5 = 1.
        if (amplitude < 0) _shockwave = false;
        else (damageIntensity, damageRange) = (weaponSettings.WeaponIntensity + 2, weaponSettings.WeaponIntensity + 1);

        Node.LookAt(CameraController.controller.OrNull()?.target.OrNull()?.Position ?? hitPos);
        if (IsCrowded()) Node.Position -= Node.Forward * StepBack;
        Rigidbody!.AddForce(Node.Forward * LaunchForce);
        Play3dShootAudio(Node.Position);
        if (_spawnAdditionalLaserBlasts) SpawnAdditionalLaserBlasts();
    }

    public override void SpawnedByFighter(Vector3 hitPos, Color blastColor, Node? parent)
    {
        Light(blastColor);
        base.SpawnedByFighter(hitPos, blastColor, parent);
    }

    public void EnableSpawnAditionalBeam(bool enableSpawnAdditional) => _spawnAdditionalLaserBlasts = enableSpawnAdditional;

    /// <summary>A shield does not set it off. It stops it, and that does.</summary>
    public void OnCollided(Node other)
    {
        if (Struck.Identify(other).Kind != StruckKind.Shield) ApplyDamage(other);
    }

    public void ApplyDamage(Node objectHit)
    {
        if (_destroyed) return;

        // A stalled bolt passes its own node, which skips the area damage but keeps the effect,
        // the sound and the removal.
        if (objectHit != Node) DamageArea(Node.Position, damageIntensity / 5, damageRange, _shockwave, checkShield: true);
        objectHit.Get<Body>()?.ChangeTemperature(damageRange, Node.Position, damageIntensity);
        if (CreateImpactEffect() is { } effect)
        {
            effect.LookAt(Vector3.Zero);
            effect.LocalScale = new Vector3(damageIntensity / 2.5f);
        }

        Play3dDestroyedSound(Node.Position);
        DestroyGameObject(shotDown: false);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var body = Rigidbody!;
        // The speed is put back to 50 in each late frame, so less than 5 means that something has
        // held the bolt since. The first frame is let off, as the launch may not have moved it
        // yet.
        if (!_firstSpawn && body.Velocity.Length() < StalledSpeed) ApplyDamage(Node);
        (body.Velocity, body.AngularVelocity) = (Node.Forward * Speed, Vector3.Zero);
        _firstSpawn = false;

        if (_aliveTime > 0) _aliveTime -= Time.Delta;
        else Destroy();
    }

    protected override void OnContactBegin(in Contact contact) => OnCollided(contact.OtherNode);

    protected override void OnParticleHit(Node other) => OnCollided(other);

    /// <summary>
    /// OnSpawn reads the flag, so it has to be off before that runs, or each extra bolt would book
    /// more of its own.
    /// </summary>
    private static void PreSpawnAdditionalBlast(WeaponBase weapon) => (weapon as LaserBlast)?.EnableSpawnAditionalBeam(false);

    private void SpawnAdditionalLaserBlasts()
    {
        for (var i = 1; i <= _spawnAdditionalBlastsCount; i++)
        {
            // With the default values the extra bolts follow after 0.4, 0.8 and 1.2 seconds.
            var delay = i * _delayBetweenSpawnLaserBlasts;
            WeaponController.instance!.DelaySpawnWeapon(IsFiredByPlayer, PickPosition, delay, PreSpawnAdditionalBlast);
        }
    }

    private bool IsCrowded()
    {
        using var near = PhysicsUtility.Overlap(Node.Position, CrowdedWithin, LayerMask.Of(Node.Layer));
        // The search may find the bolt itself, so a single hit counts only when it belongs to
        // another node.
        return near.Count > 1 || (near.Count == 1 && near[0].Node != Node);
    }

    private void Light(Color colour)
    {
        foreach (var emitter in _particles)
        {
            emitter.StartColor = colour.Linear();
            emitter.Play();
        }
    }
}
