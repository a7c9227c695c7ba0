/*
 * Turns a request to fire at a point into a shot, or drops it. SpawnWeapon makes the checks common
 * to both kinds of weapon, then FireHeld or FireTapped spends the entry's PausedWeapons allowance
 * while time is nearly frozen, and OnFrame gives it back once time runs again. DelaySpawnWeapon
 * skips those checks, but drops its shot if the planet has been reset meanwhile. Settings come
 * from the weapons array, so the catalogue must be loaded before a shot can find its entry.
 */
namespace Corvane.PlanetVorn.Controllers;

// The fire rules. Every refusal is silent.
public sealed partial class WeaponController
{
    private const float FrozenTimeScale = 0.1f;
    private const int MaxShotsWhileFrozen = 10;
    private const int MaxBallsAndShieldShips = 200;
    private const float FireDelaySeconds = 0.25f;
    private const float SpawnClearance = 1;

    internal Node? nukeParticlePrefab;

    /// <summary>Multiplies the delay between taps.</summary>
    internal float fireDelayWait = 1;

    /// <summary>
    /// Game time up to which taps are refused, whatever the weapon, so changing weapons does not
    /// shorten the wait. NextSpawn is the limit of a single entry.
    /// </summary>
    private float _fireDelay;
    private bool _resetPausedWeaponCounter;
    private int _resets;

    /// <summary>A shot was asked for with no weapon in hand, so that the HUD can say why nothing happened.</summary>
    public static event Action? onUnarmedShot;

    private static bool TimeIsFrozen => Time.Scale < FrozenTimeScale;

    /// <summary>One tap, or one frame of a hold, aimed at a point.</summary>
    public void SpawnWeapon(Vector3 hitPos, bool raycastHit)
    {
        MasterController._weaponFired = true;
        if (UITutorial.IsRunning && UITutorial.instance!.GetWeaponStep()) UITutorial.instance.NextStepClicked();
        if (selectedWeapon.OrNull() is not { } weapon)
        {
            onUnarmedShot?.Invoke();
            return;
        }

        if (!weapon._celestialWeaponForGhostAchievement) celestialOnly = false;
        if (GetWeaponData(weapon) is not { } entry) return;

        var crosshair = GameController.Control.Exists() && GameController.Control._gameType == GameController.GameType.Shoot;
        // A spawned weapon ends the request here. A spawned fighter does not, but the next check
        // then finds it and stops, so no ordinary shot leaves with it.
        if (crosshair && CheckIfSpawnSpecial() && SpawnSpecial(hitPos, entry)) return;
        if (crosshair && PlayerFighter.fighter.Exists()) return;
        if (Corvane.PlanetVorn.UI.UI._panelIndex != 0 || !CanFire()) return;

        if (weapon.holdToFire) FireHeld(weapon, hitPos, entry);
        else FireTapped(weapon, hitPos, entry);
    }

    /// <summary>False while the selected weapon is a ball or a shield ship, and too many of those are alive.</summary>
    public bool CanFire() =>
        selectedWeapon is not (Ball or ShieldShip) || Ball.spawnCount + ShieldShip.SpawnCount <= MaxBallsAndShieldShips;

    public bool CheckIfSpawnSpecial() => SelectedEntry?.Special is not null && !PlayerFighter.fighter.Exists();

    /// <summary>Fires the weapon that is selected now after a while, at wherever the player then aims.</summary>
    public void DelaySpawnWeapon(bool isFiredByPlayer, Vector3 hitPos, float time, Action<WeaponBase>? preSpawnAction = null)
    {
        if (selectedWeapon.OrNull() is not { } template || GetWeaponData(template) is not { } entry) return;

        var resetsAtCall = _resets;
        After(time, () =>
        {
            // The shot was meant for a planet that is gone.
            if (resetsAtCall != _resets || !template.Exists()) return;

            var weapon = template.Instantiate(_weaponSpawn.Position, Quaternion.Identity);
            preSpawnAction?.Invoke(weapon);
            // Aims afresh when the delay is over; hitPos serves only if there is no input
            // controller or its ray hits nothing. preSpawnAction has run by now, so OnSpawn sees
            // its changes, but a value it gave IsFiredByPlayer is overwritten below.
            var aimed = InputController.controller.Exists() && InputController.controller.GetRaycastHit(out var aim) ? aim.Point : hitPos;
            weapon.IsFiredByPlayer = isFiredByPlayer;
            weapon.OnSpawn(aimed, entry, true);
        });
    }

    public WeaponBase SpawnGateWeapon(WeaponSpawner spawner) => spawner.LoadTemplate().Instantiate();

    public NukeParticle? SpawnNuke() =>
        nukeParticlePrefab?.Instantiate(CameraController.controller!.camera.Node.Position, Quaternion.Identity).Get<NukeParticle>();

    public void ResetPausedWeaponsCounter()
    {
        foreach (var entry in weapons) entry.PausedWeapons = 0;
    }

    public void OnLowMemory() => fireDelayWait = 2;

    protected override void OnFrame()
    {
        // Alternates while time runs, so the counters are cleared on every second frame. A frozen
        // frame makes it false, so the first frame after a freeze is sure to clear them.
        _resetPausedWeaponCounter = !TimeIsFrozen && !_resetPausedWeaponCounter;
        if (_resetPausedWeaponCounter) ResetPausedWeaponsCounter();
    }

    private static void FireHeld(WeaponBase weapon, Vector3 hitPos, WeaponData entry)
    {
        if (TimeIsFrozen)
        {
            if (entry.PausedWeapons >= MaxShotsWhileFrozen) return;
            // A weapon without clusters has a negative count, so holding it through a freeze uses
            // up nothing.
            if (entry.WeaponCluster >= 1) entry.PausedWeapons++;
        }

        if (weapon.Fire(hitPos, entry)) AchievementsController.Report(AchievementType.WeaponsFired, StatisticsController.WeaponsFired);
    }

    private void FireTapped(WeaponBase weapon, Vector3 hitPos, WeaponData entry)
    {
        if (Time.Now <= _fireDelay) return;
        if (TimeIsFrozen)
        {
            if (entry.PausedWeapons >= MaxShotsWhileFrozen) return;
            entry.PausedWeapons++;
        }

        if (IsSpawnPointBlocked()) return;

        if (weapon.gauss) weapon.Fire(hitPos, entry);
        else if (entry.NextSpawn < Time.Now) Launch(weapon.Instantiate(_weaponSpawn.Position, Quaternion.Identity), hitPos, entry);
        // Scaling by Time.Scale keeps the gap the same in real time: at scale 1 it is 0.25 game
        // seconds, at 0.1 it is 0.025, which also lasts a quarter of a real second. After
        // OnLowMemory both double.
        _fireDelay = Time.Now + Time.Scale * fireDelayWait * FireDelaySeconds;
    }

    /// <summary>
    /// Without a GameController there is no planet mask to test against, so the point counts as
    /// clear.
    /// </summary>
    private bool IsSpawnPointBlocked() =>
        GameController.Control.Exists() && Physics.OverlapSphere(
            _weaponSpawn.Position, SpawnClearance, PhysicsUtility.singleCollider, GameController.Control._planetBodyMask, Triggers.Ignore) > 0;

    /// <summary>Spawns the entry's special craft or weapon. True when that was the whole shot.</summary>
    private bool SpawnSpecial(Vector3 hitPos, WeaponData entry)
    {
        var special = entry.Special!.Instantiate(_weaponSpawn.Position, _weaponSpawn.Rotation);
        if (special.Get<LaserSwordThrow>() is { } sword) SetLaserColours(sword);
        if (special.Get<PlayerFighter>() is not null)
        {
            PlayerFighter.fighter = special;
            return false;
        }

        if (special.Get<WeaponBase>() is { } weapon) Launch(weapon, hitPos, entry);
        return true;
    }

    private static void Launch(WeaponBase weapon, Vector3 hitPos, WeaponData entry)
    {
        weapon.IsFiredByPlayer = true;
        weapon.OnSpawn(hitPos, entry, true);
    }
}
