namespace Corvane.PlanetVorn.Weapons;

/// <summary>While it is held, sends a handful of meteors ten times a second.</summary>
public sealed class MeteorShowerSpawner : WeaponBase
{
    private const float Interval = 0.1f;
    private const float Scatter = 4;

    internal Poolable _meteorShower = null!;

    /// <summary>The game time of the next handful.</summary>
    private float _wait;

    public override bool Fire(Vector3 hitPos, WeaponData weaponSettings)
    {
        if (Time.Now < _wait) return false;

        _wait = Time.Now + Interval;
        var impact = _impactEffect?.Get<ParticleEmitter>();
        for (var i = 0; i < weaponSettings.WeaponCluster; i++)
        {
            var meteor = PoolManager.instance!.GetPoolable(_meteorShower).Node.Require<MeteorShower>();
            meteor.Node.Position = Node.Position + Rng.InsideUnitSphere * Scatter;
            meteor.OnSpawn(hitPos + Rng.InsideUnitSphere * Scatter, weaponSettings.WeaponIntensity, impact);
        }

        return true;
    }
}
