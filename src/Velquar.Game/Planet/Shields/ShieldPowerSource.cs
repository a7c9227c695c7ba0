/*
 * Holds the hit points that decide whether a fallen Shield can return. Damage lowers them and
 * calls DisablePower at zero, which plays the destruction once and removes or hides the node.
 * Shield reads IsAlive during its recharge, and its ActivateShield calls EnablePowerSource to
 * refill the points.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>The generator that raises a broken shield again. Without it the shield stays down.</summary>
public sealed class ShieldPowerSource : Behaviour
{
    private const float StarDamage = 100;
    private const float GyroDegreesPerSecond = 500;

    internal float _startHp = 100;
    internal Node _destroyedEffect = null!;
    internal AudioClip? _destroySound;
    internal Node? _gyroOuter;
    internal Node? _gyroInner;
    internal Shield _shield = null!;
    internal float _currentHp;

    /// <summary>
    /// Makes the destruction happen once, since Damage can go on calling DisablePower below zero.
    /// EnablePowerSource clears it.
    /// </summary>
    private bool _destroyed;

    public float HitPoints => _currentHp;

    public bool IsAlive => _currentHp > 0;

    public void Damage(float damage)
    {
        _currentHp -= damage;
        if (_currentHp <= 0) DisablePower();
    }

    public void DisablePower()
    {
        if (_destroyed) return;
        _destroyed = true;

        AudioController.PlaySound3D(_destroySound, Node.Position);
        _destroyedEffect.Instantiate(Node.Position, Quaternion.Identity);
        // A World source is only hidden, so ActivateShield can switch it on again. The others are
        // destroyed and cannot be revived.
        if (_shield.shieldType == Shield.ShieldType.World) Node.SetActive(false);
        else Node.Destroy();
    }

    public void EnablePowerSource()
    {
        _destroyed = false;
        _currentHp = _startHp;
    }

    protected override void OnFrame()
    {
        _gyroOuter?.Rotate((Node.Right + Node.Forward) * GyroDegreesPerSecond * Time.Delta);
        _gyroInner?.Rotate(Node.Up * GyroDegreesPerSecond * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // StarDamage equals the default _startHp, so one touch of a sun takes a source with
        // default hit points from full to zero.
        if (Struck.Identify(other).Kind == StruckKind.Sun) Damage(StarDamage);
    }

    protected override void OnContactBegin(in Contact contact) => OnCollided(contact.OtherNode);

    protected override void OnParticleHit(Node other) => OnCollided(other);

    /// <summary>A touch costs no hit points: the weapon's area damage takes them.</summary>
    private static void OnCollided(Node other)
    {
        if (other.Get<WeaponBase>() is not { } weapon) return;

        Log.Warning(other.Name);
        if (!weapon.seasonableWeapon) return;

        Log.Warning("SeasonableWeapon Ach");
        AchievementsController.Report(AchievementType.SnowGlobe);
    }
}
