/*
 * Flies to its target, fastens itself there and explodes when its turn comes. The static list
 * _instances is shared by all charges: OnSpawn adds to it, and Detonate gives each listed charge a
 * time and empties it. Each charge then watches its own time in OnPhysicsStep. Whatever changes
 * the list on a charge's arrival, departure or planet reset also reports the new count to
 * RemoteDetonationController, which shows or hides the button.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>A charge that sticks where it lands and waits for the detonator.</summary>
public sealed class RemoteDetonation : Destroyable
{
    private const float BlastRanges = 6;

    /// <summary>The charges that wait for the button, in the order in which they were laid.</summary>
    private static readonly List<RemoteDetonation> _instances = [];

    internal float _rotateSpeed = 5;
    internal float _moveSpeed = 5;

    /// <summary>Burns until the charge lands.</summary>
    internal ParticleEmitter? _engine;

    private float timeToDetonate;
    private bool detonate;

    public bool collided { get; private set; }

    /// <summary>Sets off every waiting charge, one after another.</summary>
    public static void Detonate(float delay)
    {
        var time = Time.Now;
        foreach (var charge in _instances)
        {
            // A charge whose node has gone is passed over without using up a delay, so the chain
            // has no gap.
            if (!charge.Exists()) continue;

            (charge.detonate, charge.timeToDetonate) = (true, time);
            // With a delay of 0.4, three charges get the times now, now + 0.4 and now + 0.8.
            time += delay;
        }

        // The charges carry their own times from here on, so one laid after the press starts a new
        // list and waits for the next press.
        _instances.Clear();
    }

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        IncrementWeaponsFired(1);
        _instances.Add(this);
        _returnedToPool = _destroyed = false;
        RemoteDetonationController.ShouldShowDetonateButton(_instances.Count);

        PickPosition = hitPos;
        Rigidbody?.Halt();
        Node.Rotation = Rng.Rotation;
        Play3dShootAudio(Node.Position);
    }

    public void Explode()
    {
        if (_destroyed) return;

        // Set before the blast, so that a call that comes back to this charge while the area is
        // damaged ends at the test above.
        _destroyed = true;
        Play3dDestroyedSound(Node.Position);
        CreateDestroyedEffect();
        DamageArea(Node.Position, damageIntensity, BlastRanges * damageRange, shockwave: true, checkShield: true);
        Node.Destroy();
    }

    public override void Damage(Node objectHit, float damage) => Damage(Node.Position, damage);

    public override void Unspawn()
    {
        base.Unspawn();
        LeaveList();
    }

    public override void OnPlanetReset()
    {
        base.OnPlanetReset();
        _instances.Clear();
        RemoteDetonationController.ShouldShowDetonateButton(0);
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        LeaveList();
    }

    protected override void OnPhysicsStep()
    {
        if (_destroyed || !Rigidbody.Exists()) return;

        // Landing is not required: a charge that is still in flight goes off as well when its time
        // has passed.
        if (detonate && timeToDetonate < Time.Now) Explode();
        if (!collided) this.Home(_rotateSpeed, _moveSpeed);
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (collided) return;

        collided = true;
        _engine?.Stop();
        Play3dImpactSound(contact.Point);
        CreateImpactEffect();
        // The landing blast reaches a third of damageRange, against six times damageRange in
        // Explode.
        DamageArea(Node.Position, damageIntensity, damageRange / 3, shockwave: true, checkShield: true);
        Rigidbody!.Halt();
        if (contact.Other.Body is { } ground) Node.Add(new FixedJoint { ConnectedBody = ground });
    }

    private void LeaveList()
    {
        // Removing a charge that Detonate has already taken off the list does nothing, but the
        // button is still brought up to date.
        _instances.Remove(this);
        RemoteDetonationController.ShouldShowDetonateButton(_instances.Count);
    }
}
