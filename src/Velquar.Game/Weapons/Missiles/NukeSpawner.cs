/*
 * Turns one shot into many: a squadron, a particle swarm or a volley of pooled missiles. OnSpawn
 * reports the count, picks the branch and destroys the spawner's own node. Fighters pass without a
 * limit, while for the others HasRoomForVolley looks at the missiles already in flight before
 * Launch hands over to ShootNukeParticles or ShootNukes. Both scale this weapon's damage values by
 * the weapon's intensity.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>Launches a volley of missiles, a swarm of particle missiles or a squadron of fighters, and is gone.</summary>
public sealed class NukeSpawner : WeaponBase
{
    /// <summary>
    /// A threshold for starting a volley, not a cap on the total: with 299 in flight, a volley of
    /// 100 still goes out and makes 399.
    /// </summary>
    private const int MostMissiles = 300;
    private const int MostParticleMissiles = 1000;
    private const float LongestCappedFrame = 20;
    private const int MissilesPerUnitOfSpread = 5;
    private const int AchievementVolley = 66;
    private const int SquadronSize = 7;

    internal bool _particleMissiles;
    internal bool _spawnFighter;
    internal Node? _fighter;

    /// <summary>Each fighter's place in the formation.</summary>
    internal Vector3[] spawnPositions = [];

    // The missile of a plain volley: a swarm or a squadron needs none.
    internal Poolable? _nukeObject;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        var count = weaponSettings.WeaponCluster;
        AchievementsController.Report(AchievementType.MissilesFired, count);
        IncrementWeaponsFired(count);

        if (_spawnFighter) SpawnFighter(hitPos, weaponSettings);
        else if (HasRoomForVolley()) Launch(hitPos, count, weaponSettings);
        Node.Destroy();
    }

    public void SpawnFighter(Vector3 hitPos, WeaponData weaponSettings)
    {
        Fighter? leader = null;
        for (var i = 0; i < SquadronSize; i++)
        {
            var fighter = _fighter!.Instantiate(Node.Position, Rng.Rotation).Require<Fighter>();
            // The first fighter leads and gets no leader of its own; the six after it follow.
            if (leader is null) leader = fighter;
            else fighter.squadronLeader = leader;

            // spawnPositions needs an entry for each of the seven fighters, or the index throws.
            // The random push forward loosens the formation.
            fighter.offset = spawnPositions[i] + Vector3.Forward * Rng.Range(0f, 2f);
            fighter.OnSpawn(hitPos + Rng.InsideUnitSphere * 3, weaponSettings, true);
        }
    }

    public void ShootNukeParticles(Vector3 hitPos, int count, WeaponData weaponSettings)
    {
        if (WeaponController.instance!.SpawnNuke() is not { } volley) return;

        // The order matters: SetMissileCount works out the pull from the distance to the target
        // set here, and FireMissiles counts the burst size that SetMissileCount sets.
        volley.SetTargetPosition(hitPos);
        volley.damageIntensity = damageIntensity * weaponSettings.WeaponIntensity;
        volley.damageRange = damageRange * weaponSettings.WeaponIntensity;
        volley.SetMissileCount(count);
        volley.FireMissiles();
    }

    // Asked before the volley, which is never cut short.
    private bool HasRoomForVolley() =>
        Nuke.AliveMissiles < (_particleMissiles ? MostParticleMissiles : MostMissiles) || Time.UnscaledDelta > LongestCappedFrame;

    private void Launch(Vector3 hitPos, int count, WeaponData weaponSettings)
    {
        if (count == AchievementVolley) AchievementsController.Report(AchievementType.Volley66);
        Play3dShootAudio(Node.Position);

        if (_particleMissiles) ShootNukeParticles(hitPos, count, weaponSettings);
        else ShootNukes(hitPos, count, weaponSettings.WeaponIntensity);
    }

    private void ShootNukes(Vector3 hitPos, int count, float power)
    {
        AchievementsController.Report(AchievementType.WeaponsFired, StatisticsController.WeaponsFired);
        if (_nukeObject is not { } template) return;

        // A whole division, so the aim widens in steps: up to 4 missiles share one exact point,
        // while 66 scatter within 13 units of it.
        var spread = count / MissilesPerUnitOfSpread;
        for (var i = 0; i < count; i++)
        {
            // A pooled missile may carry the state of an earlier flight, which its OnSpawn resets.
            // That call also adds it to the missiles in flight.
            var nuke = PoolManager.instance!.GetPoolable(template).Node.Require<Nuke>();
            var aim = hitPos + Rng.InsideUnitSphere * spread;
            var outward = Rng.InsideUnitSphere;
            nuke.OnSpawn(Node.Position + outward, aim, explosion: null, damageIntensity * power, damageRange * power);
            // Each missile faces the way it was offset, so the volley bursts apart before the
            // steering in Nuke bends it in. Nuke.OnSpawn leaves the rotation alone, so it has to
            // be set here.
            nuke.Node.Rotation = Quaternion.LookRotation(outward);
        }
    }
}
