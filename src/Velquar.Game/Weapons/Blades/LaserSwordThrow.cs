namespace Corvane.PlanetVorn.Weapons;

/// <summary>A sword that is thrown spinning, and cuts through whatever it passes. A shield breaks it, unless its blade is dark.</summary>
public sealed class LaserSwordThrow : BladeWeapon
{
    private const float CoolDownSeconds = 0.4f;
    private const float Speed = 30;
    private const float SpinDegreesPerSecond = 500;
    private const float LostBeyond = 200;
    private const float ShieldClearance = 2;
    private const float HeatShare = 0.5f;
    private const float PowerSourceDamage = 10;

    /// <summary>The game time of the next throw, of any sword.</summary>
    private static float _coolDown;

    private float _rot;
    private bool _active;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        if (_coolDown > Time.Now)
        {
            Destroy();
            return;
        }

        _coolDown = Time.Now + Time.Scale * CoolDownSeconds;
        var eye = Camera.Main.Node;
        Node.Position = eye.Position - 2.5f * eye.Up - eye.Forward;
        Node.LookAt(hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);

        Ignite(weaponSettings.WeaponColour);
        (_active, ignoreShields) = (true, IsDarkBladeSelected);
        PlayIdleSound(passiveAudio: true)?.Volume = 0;
        (_shootAudioSource = CaptureAudioSource(_shootSound, loop: false))?.Volume = 0;
        Play3dImpactSound(Node.Position)?.Volume = 0;
    }

    /// <summary>True when the sword is gone, which it is once it comes near a shield.</summary>
    public bool CheckShield()
    {
        if (!_active) return true;

        var shields = GameController.Control!._shieldMask;
        if (ignoreShields || !Physics.CheckSphere(damageNodes[0].Position, ShieldClearance, shields, Triggers.Ignore)) return false;

        _active = false;
        DestroyGameObject(shotDown: false);
        return true;
    }

    public void SwipeSword()
    {
        ShowBlade(Node.Position);
        volume = MathF.Min(volume + VolumePerSecond * Time.Delta, 1);
        SetLevel(_idleAudioSource, volume);
        SetLevel(_shootAudioSource, volume);
        SetLevel(_impactAudioSource, impactVolume);
        Sweep();
    }

    protected override void OnFrame()
    {
        if (!_active) return;
        if (HasFlownOff(LostBeyond)) Destroy();

        _rot += SpinDegreesPerSecond * Time.Delta;
        sword.LocalRotation = Quaternion.Euler(0, _rot, 0);

        // In steps of about a unit, or a long frame would carry the sword past a shield.
        var distance = Speed * Time.Delta;
        var steps = distance > ShieldClearance ? (int)distance : 1;
        for (var step = 0; step < steps; step++)
        {
            Node.Position += Node.Forward * (distance / steps);
            if (CheckShield()) return;
        }

        SwipeSword();
    }

    protected override bool Cut(Collider collider, in Struck struck, Vector3 point, float intensity, float range, bool shockwave)
    {
        if (struck.IsChunk) return CutPlanet(struck.Kind, point, intensity, range, shockwave);

        new Blow
        {
            Power = PowerSourceDamage,
            Debris = new(point, intensity, range, amplitude),
            Body = new(point, range, amplitude, struck.Node.Layer),
            Station = new(point, float.PositiveInfinity),
        }.Strike(struck);
        return false;
    }

    private bool CutPlanet(StruckKind planet, Vector3 point, float intensity, float range, bool shockwave)
    {
        if (PlanetController.Body is not { } body) return false;

        // Gas parts where the blade passes; rock is melted through, with less heat left in the walls.
        body.ApplyDamage(intensity, range + BurnMargin, 0, point, holdToFire, amplitude, updatePopulationCount: false);
        return planet == StruckKind.GasBody
            ? body.RemoveTerrain(point, shockwave ? range : range / 2, 0, amplitude, spawnDebris, paintImpacts)
            : body.RemoveTerrainReducedHeat(point, range / 2, damageIntensity, amplitude, spawnDebris, HeatShare) > 1;
    }
}
