/*
 * Samples the beam's particle hits at most four times a second and lets each sample wound either
 * the shield it met or the ground. Samples on the planet are counted towards the apocalypse, while
 * the first contact also gets an impact effect and, on ground, a shockwave.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>Turns the particle hits of the planet killer's beam into damage, and enough of them into the apocalypse.</summary>
public sealed class PlanetKillerBeam : WeaponBase
{
    private const float SecondsBetweenHits = 0.25f;
    private const int HitsThatAPlanetSurvives = 8;

    /// <summary>Cleared once used, so that a beam ends only one world.</summary>
    internal ApocalypseEvent? apocalypseEvent;

    private int _impacts;
    private float _damageDelay;
    private bool _hit;

    protected override void OnParticleHit(Node other)
    {
        if (Time.Now < _damageDelay) return;
        _damageDelay = Time.Now + SecondsBetweenHits;

        ReadParticleHits(other, PhysicsUtility.particleCollisionEvents);
        if (PhysicsUtility.particleCollisionEvents is not [var hit, ..]) return;

        if (Struck.Identify(other).IsPlanet && !PlanetController.apocalypse) CountImpact();
        if (hit.Collider.Node.Get<Shield>() is { } shield) shield.ShieldImpact(hit.Point, damageRange * 3);
        else Bore(hit.Point);

        if (!_hit) CreateImpactEffect(hit.Point);
        _hit = true;
    }

    private void CountImpact()
    {
        // The ninth counted hit sets it off, so at the earliest two seconds after the first.
        if (++_impacts <= HitsThatAPlanetSurvives) return;

        apocalypseEvent?.Instantiate().OnSpawn(Vector3.Zero);
        apocalypseEvent = null;
    }

    private void Bore(Vector3 point)
    {
        DamageArea(point, damageIntensity, damageRange, shockwave: false, checkShield: false);
        // During the first contact _hit is still false, as the caller sets it only after this.
        if (_hit) return;

        PlanetController.Body?.NewShockwave(damageSpeed: 5, damageRange: 0.5f, point, shockwaveEffectSize: 2, shockwaveSpeed: 1.5f);
    }
}
