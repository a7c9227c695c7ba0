namespace Corvane.PlanetVorn.Weapons;

/// <summary>A saucer that fires one burst at the planet. Sent to the sun, it wears the star down.</summary>
public sealed class UFO : Raider
{
    private const float StarDamage = 0.05f;

    internal ParticleEmitter _beam = null!;

    private float waitToFire = 0.5f;

    public bool BeamFired { get; private set; }

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        Node.Position += Node.Up;
        Node.LookAt(Vector3.Zero);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        if (RefuseOccupiedSpot(weaponSettings)) return;
        if (InputController.target.OrNull() is not { } target || Struck.Identify(target) is not { Kind: StruckKind.Sun } sun) return;

        AchievementsController.MarsUfoCollator();
        sun.Sun?.RemoveSetHealth(StarDamage);
        Node.LookAt(hitPos);
    }

    public override void Damage(Vector3 hitPos, float damage) => DestroyGameObject(shotDown: false);

    /// <summary>One step of the wait for the shot.</summary>
    public void FireBeam()
    {
        if (BeamFired) return;

        waitToFire -= Time.Delta;
        if (waitToFire > 0) return;

        BeamFired = true;
        _beam.Play();
        PlayShootSound();
    }
}
