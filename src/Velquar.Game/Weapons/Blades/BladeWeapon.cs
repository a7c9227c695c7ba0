namespace Corvane.PlanetVorn.Weapons;

/// <summary>A blade of light that cuts along the path that it sweeps. It must move to do harm.</summary>
public abstract class BladeWeapon : WeaponBase
{
    public const float BladeLength = 15;

    protected const float VolumePerSecond = 5;

    private const int DamagePoints = 10;
    private const float PointSpacing = 1.5f;
    private const float StepsPerUnit = 0.7f;
    private const float ShieldReach = 14.5f;
    private const float RepeatDistance = 1;

    /// <summary>The part that moves: hilt and blade.</summary>
    internal Node sword = null!;

    /// <summary>The foot of the blade, and a point further along it.</summary>
    internal Node[] damageNodes = [];

    protected bool ignoreShields;
    protected float volume;
    protected float impactVolume;

    private readonly Vector3[] prevDamage = new Vector3[DamagePoints];
    private Vector3 _prevFoot, _prevTip;

    /// <summary>How much of the blade shows. A shield cuts it short.</summary>
    public float bladeDist { get; private set; } = BladeLength;

    protected static bool IsDarkBladeSelected => WeaponController.selectedWeaponSpawner?.beamType == WeaponSpawner.BeamType.Dark;

    /// <summary>A planet's shield stops the blade itself, so only the shield of a ship counts as something cut.</summary>
    public override bool DamageArea(Vector3 hitPos, float intensity, float range, bool shockwave, bool checkShield)
    {
        if (!GameController.Control.Exists()) return false;

        var collided = false;
        using (var inRange = PhysicsUtility.Overlap(hitPos, range, GameController.Control._bodyMaskSurface))
        {
            foreach (var collider in inRange)
            {
                var struck = Struck.Identify(collider);
                if (collider.Node == Node || struck is { Kind: StruckKind.Shield, ShieldShip: null }) continue;

                ProcessShieldImpact(ref collided, out var getsThrough, collider, hitPos, range);
                if (getsThrough) collided |= Cut(collider, struck, hitPos, intensity, range, shockwave);
            }
        }

        DetonateBall(hitPos);
        return collided;
    }

    protected static void SetLevel(AudioSource? source, float level) => source.OrNull()?.Volume = AudioController.defaultVolume * level;

    /// <summary>What one point of the blade does to one collider. True when it took rock away.</summary>
    protected abstract bool Cut(Collider collider, in Struck struck, Vector3 point, float intensity, float range, bool shockwave);

    /// <summary>Colours the blade, and starts its path where it is now.</summary>
    protected void Ignite(Color colour)
    {
        foreach (var renderer in psRenderers) MaterialOf(renderer).SetColor("_BladeColour", colour);
        (_prevFoot, _prevTip, bladeDist) = (damageNodes[0].Position, damageNodes[1].Position, BladeLength);
    }

    protected void ShowBlade(Vector3 start)
    {
        foreach (var renderer in psRenderers)
        {
            MaterialOf(renderer).SetVector("_BladeStartPos", start);
            MaterialOf(renderer).SetFloat("_BladeDistance", bladeDist);
        }
    }

    /// <summary>Cuts, step by step, along the way since the last sweep. Returns the steps, or 0 while the way is still too short.</summary>
    protected float Sweep()
    {
        impactVolume = Maths.Lerp(impactVolume, 0, 4 * Time.Delta);
        var (foot, tip) = (damageNodes[0].Position, damageNodes[1].Position);
        var steps = Vector3.Distance(_prevTip, tip) * StepsPerUnit;
        if (steps <= 1) return 0;

        for (var step = 0; step < (int)steps; step++)
        {
            var start = Vector3.Lerp(_prevFoot, foot, step / steps);
            var impacts = CutAlong(new Ray(start, (Vector3.Lerp(_prevTip, tip, step / steps) - start).Normalized()));
            impactVolume = Maths.Clamp01(impactVolume + impacts * Time.Delta * 2);
        }

        (_prevFoot, _prevTip) = (foot, tip);
        return steps;
    }

    protected override void OnRemove()
    {
        ReleaseAudioSource(_idleAudioSource);
        ReleaseAudioSource(_shootAudioSource);
        ReleaseAudioSource(_impactAudioSource);
        base.OnRemove();
    }

    private static Material MaterialOf(ParticleRenderer renderer) => renderer.TrailMaterial ?? renderer.Material;

    private int CutAlong(Ray blade)
    {
        var shieldMask = GameController.Control!._shieldMask;
        bladeDist = !ignoreShields && Physics.Raycast(blade, out var shield, ShieldReach, shieldMask, Triggers.Ignore)
            ? shield.Distance
            : BladeLength;

        var impacts = 0;
        for (var i = 0; i < DamagePoints; i++)
        {
            var point = blade.At(i * PointSpacing);
            if (Vector3.Distance(point, prevDamage[i]) <= RepeatDistance) continue;

            prevDamage[i] = point;
            if (i * PointSpacing >= bladeDist || !DamageArea(point, damageIntensity, damageRange, false, checkShield: true)) continue;

            CreateImpactEffect(point);
            impacts++;
        }

        return impacts;
    }
}
