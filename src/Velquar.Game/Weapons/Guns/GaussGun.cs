namespace Corvane.PlanetVorn.Weapons;

/// <summary>An instant shot that bores a thin tunnel through the planet and wrecks what lies along it. Only a shield stops it.</summary>
public sealed class GaussGun : WeaponBase
{
    public const float ShotLength = 200;

    private const float ShieldReach = 20000;
    private const float ShieldImpactSize = 50;
    private const float OpenRadius = 2.5f;
    private const float ShieldedRadius = 2;
    private const float DirectDamage = 100;
    private const int LateStepsOfField = 2;

    internal LayerMask shieldMask;

    /// <summary>The part that turns toward the target.</summary>
    internal Node gaussRotate = null!;

    /// <summary>Far behind the muzzle. The tunnel follows the ray from here through the touched point.</summary>
    internal Node gaussPoint = null!;

    /// <summary>Where an unhindered shot ends.</summary>
    internal Node gaussEnd = null!;

    internal ParticleEmitter shootEffect = null!;

    /// <summary>Emitters that are stretched over the shot, and how many particles each gives to a unit of it.</summary>
    internal ParticleEmitter[] particlesLength = [];

    internal float[] particlesBurst = [];
    internal ForceField forceField = null!;

    // What the shot hits may explode and query in its turn, so the shared buffer will not do.
    [NotCopied] private Collider[]? _inTheWay;
    private int forceFieldTick;

    /// <summary>True when the planet was hit.</summary>
    public override bool Fire(Vector3 hitPos, WeaponData weaponSettings)
    {
        var muzzle = shootEffect.Node.Position;
        var shielded = Physics.Raycast(new Ray(muzzle, (hitPos - muzzle).Normalized()), out var shieldHit, ShieldReach, shieldMask);
        ShowShot(hitPos, shielded ? shieldHit.Distance : ShotLength);

        bool hitPlanet;
        if (shielded)
        {
            shieldHit.Node.GetInChildren<Shield>()?.ShieldImpact(shieldHit.Point, ShieldImpactSize);
            var depth = shieldHit.Distance - Vector3.Distance(shootEffect.Node.Position, hitPos);
            hitPlanet = Pierce(hitPos, hitPos - ShieldedRadius * shootEffect.Node.Forward, ShieldedRadius, depth);
        }
        else
        {
            hitPlanet = Pierce(hitPos, gaussEnd.Position, OpenRadius, ShotLength);
        }

        base.Fire(hitPos, weaponSettings);
        return hitPlanet;
    }

    protected override void OnLateFrame()
    {
        if (forceFieldTick > 0 && --forceFieldTick == 0) forceField.Length = 0;
    }

    private void ShowShot(Vector3 hitPos, float length)
    {
        for (var i = 0; i < particlesLength.Length; i++)
        {
            particlesLength[i].BurstCount = (int)(length * particlesBurst[i]);
            particlesLength[i].Shape.Length = length;
        }

        gaussRotate.LookAt(hitPos);
        shootEffect.Node.LookAt(hitPos);
        Play3dShootAudio(Node.Position);
        shootEffect.Play();
        (forceField.Length, forceFieldTick) = (ShotLength, LateStepsOfField);
    }

    private bool Pierce(Vector3 hitPos, Vector3 end, float radius, float depth)
    {
        _inTheWay ??= new Collider[PhysicsUtility.BufferSize];
        var count = Physics.OverlapCapsule(shootEffect.Node.Position, end, radius, _inTheWay, GameController.Control!.allMask);
        var hitPlanet = false;
        foreach (var collider in _inTheWay.AsSpan(0, count))
        {
            var struck = Struck.Identify(collider);
            if (struck.IsPlanet) hitPlanet = true;
            else Strike(struck, hitPos, depth);
        }

        Array.Clear(_inTheWay, 0, count);
        if (hitPlanet && PlanetController.Body is { } body)
        {
            body.RemoveTerrainGauss(hitPos, gaussPoint.Position, depth, damageRange, amplitude, spawnDebris, paintImpacts);
            body.ApplyDamageGauss(hitPos, gaussPoint.Position, depth);
        }

        return hitPlanet;
    }

    private void Strike(in Struck struck, Vector3 hitPos, float depth)
    {
        // Each piece of debris is pushed from a point of its own, and a weapon from where it is; the rest lie along the shot.
        var victim = struck.Node;
        if (struck.Kind == StruckKind.Debris)
        {
            struck.Debris?.ApplyForce(victim.Position + Rng.InsideUnitSphere, damageIntensity, damageRange, amplitude);
        }
        else if (struck.IsExplosive)
        {
            victim.Get<Destroyable>()?.Damage(victim, DirectDamage);
        }
        else if (struck.Kind == StruckKind.Weapon)
        {
            victim.Get<WeaponBase>()?.ApplyForce(victim.Position, damageIntensity, damageRange, amplitude);
        }
        else
        {
            var line = new Tunnel(hitPos, gaussPoint.Position, depth);
            new Blow { Line = line, Power = DirectDamage, Station = new(hitPos, float.PositiveInfinity) }.Strike(struck);
        }
    }
}
