namespace Corvane.PlanetVorn.Weapons;

// Turns one impact into carved terrain, burnt surface, shield ripples and damage to everything else in range.
public partial class WeaponBase
{
    private const float PowerSourceDamagePerHit = 10;
    private const float ShockwaveReach = 3;
    protected const float BurnMargin = 0.2f;

    /// <summary>Damages everything within range. True when terrain was removed or a shield was struck.</summary>
    /// <remarks><paramref name="checkShield"/> is for weapons with an area damage of their own: this one always asks the shield.</remarks>
    public virtual bool DamageArea(Vector3 hitPos, float intensity, float range, bool shockwave, bool checkShield)
    {
        if (!GameController.Control.Exists()) return false;

        var collided = false;
        using (var inRange = PhysicsUtility.Overlap(hitPos, range, GameController.Control._bodyMaskSurface, Triggers.Ignore))
        {
            foreach (var collider in inRange) ProcessDamage(collider, ref collided, hitPos, range, intensity, shockwave);
        }

        DetonateBall(hitPos);
        return collided;
    }

    /// <summary>Damages the ring of a ringed gas giant where a line crosses it.</summary>
    public virtual void DamageRingRaycast(Vector3 startPos, Vector3 endPos)
    {
        if (PlanetController.currentPlanetStatic?.planetType != PlanetObject.PlanetType.GasRing) return;
        if (!GameController.Control.Exists()) return;

        var ray = new Ray(startPos, endPos - startPos);
        if (!Physics.Raycast(ray, out var hit, Vector3.Distance(startPos, endPos), GameController.Control._ringMask)) return;
        hit.Collider.Node.Get<RingObject>()?.DamageRing(Node.Position, hit.Point, damageRange, damageIntensity);
    }

    /// <summary>Sets off or damages every other <see cref="Destroyable"/> within a range, or else <see cref="damageRange"/>.</summary>
    public void DetonateBall(Vector3 detonatePos, float? range = null)
    {
        if (!GameController.Control.Exists()) return;

        using var inRange = PhysicsUtility.Overlap(detonatePos, range ?? damageRange, GameController.Control._ballMask);
        foreach (var collider in inRange)
        {
            if (collider.Node != Node) collider.Node.Get<Destroyable>()?.Damage(collider.Node, ballDamage);
        }
    }

    /// <summary>The part of an area hit that falls on one collider.</summary>
    public void ProcessDamage(Collider collider, ref bool collided, Vector3 point, float range, float intensity, bool shockwave)
    {
        var victim = collider.Node;
        if (victim == Node) return;

        // A planet's shield is asked when the planet under it is hit, not for touching the blast itself.
        var struck = Struck.Identify(victim);
        if (struck is { Kind: StruckKind.Shield, ShieldShip: null }) return;

        ProcessShieldImpact(ref collided, out var processDamage, collider, point, range);
        if (!processDamage) return;

        var weapon = victim.GetInParent<WeaponBase>();
        if (weapon?.Node == Node) return;

        if (struck.IsChunk) collided |= DamagePlanet(point, range, intensity, shockwave);
        else DamageObject(struck, weapon, point, range, intensity);
    }

    /// <summary>Strikes the shield that guards a collider, if one is up, and tells whether the hit gets past it.</summary>
    public void ProcessShieldImpact(ref bool collided, out bool processDamage, Collider collider, Vector3 point, float range)
    {
        processDamage = true;
        var victim = collider.Node;
        var shield = PlanetController.HasPlanetShield && Struck.Identify(victim).IsChunk
            ? PlanetController.machineworldShieldStatic
            : victim.GetInChildren<Shield>();
        if (shield is not { ShieldEnabled: true }) return;

        shield.ShieldImpact(point, range);
        collided = true;
        processDamage = victim.GetInParent<ShieldShip>() is null
            ? shield.IsPointInsideMeshCollider(point)
            : Vector3.Dot(victim.Forward, (Node.Position - victim.Position).Normalized()) <= 0;
    }

    private bool DamagePlanet(Vector3 point, float range, float intensity, bool shockwave)
    {
        if (PlanetController.Body is not { } body) return false;

        if (PlanetController.IsShellShown)
        {
            if (shockwave) body.NewShockwave(intensity, range * ShockwaveReach, point, _shockwaveMultiplier, _shockwaveSpeed);
            else body.ApplyDamage(intensity, range + BurnMargin, 0, point, holdToFire, amplitude, true);
        }

        return body.RemoveTerrain(point, shockwave ? range : range * 0.5f, damageIntensity, amplitude, spawnDebris, paintImpacts);
    }

    private void DamageObject(in Struck struck, WeaponBase? weapon, Vector3 point, float range, float intensity)
    {
        var blow = new Blow
        {
            Ring = new(Node.Position, point, ringDamageRange, ringDamageIntensity),
            Power = PowerSourceDamagePerHit,
            Debris = new(point, intensity, range, amplitude),
            Body = new(point, range, amplitude, Node.Layer),
            Station = new(point, damageIntensity),
        };
        if (!blow.Strike(struck) && weapon is { IsDestroyable: true }) weapon.ApplyForce(point, intensity, range, amplitude);
    }

    /// <summary>
    /// What the beams of weapons, ships and creatures do alike: carve an asteroid or a moon within a share of their range, drain a
    /// power source by their hit points, and drain the sun.
    /// </summary>
    protected Blow BeamBlow(Vector3 at, float reach) => new()
    {
        Body = new(at, damageRange * reach, damageIntensity, Layers.ExplodeBall),
        Power = hpDamage,
        Sun = true,
    };
}
