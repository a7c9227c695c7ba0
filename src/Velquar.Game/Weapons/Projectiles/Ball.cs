/*
 * Throws the ball once in OnSpawn and then pulls it towards the planet's centre on each physics
 * step, or pushes it outward while _repel is set. A contact first wears the ball through
 * ProcessDamage and then kicks it back up through ProcessBounce. In this class _destroyed means
 * that the fuse is lit, not that the ball is gone: the pull stops, _wait runs down, and
 * DestroyGameObject sets off the explosion. Worn-out hit points, a neighbour's blast or a ripe egg
 * can light it.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>A thrown ball that falls to the planet, bounces and scuffs it, and in the end explodes with the balls around it.</summary>
/// <remarks>This file holds its motion. What it does to others, and they to it, has a file of its own.</remarks>
public partial class Ball : Destroyable
{
    private const float ThrowForce = 2500;
    private const float SpinTorque = 2;
    private const float EggGrowthPerSecond = 0.1f;
    private const float RipeEggScale = 2.5f;
    private const float AudibleBounce = 4;
    private const float GasSurfaceDensity = 0.5f;

    /// <summary>The enabled balls of every kind.</summary>
    public static int spawnCount;

    public ImpactType impactType;

    internal AudioClip? _bounceSound;
    internal bool _egg;
    internal float _bounciness;
    internal float _bouncinessDampner = 0.5f;

    /// <summary>The length of the fuse, in seconds.</summary>
    internal float _wait = 0.1f;

    private GasGiant? _gasGiantObject;
    private bool _repel;
    private float _bouncinessLeft;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        // The bounces use up this copy, so that _bounciness keeps the full value for the next
        // spawn.
        _bouncinessLeft = _bounciness;
        // An egg gets no push, but Throw still turns it to face the target.
        Throw(hitPos, _egg ? 0 : ThrowForce);

        Play3dShootAudio(Node.Position);
        _mat = Node.Get<MeshRenderer>()?.Material;
        _mat?.SetFloat("_offset", Rng.Range(0f, 2f));
    }

    public void CheckPhysics() => Rigidbody!.AddForce(Outward * (_repel ? GetPullForce() : -GetPullForce()));

    public float GetPullForce() => _gasGiantObject.Exists() ? GetGasGiantPlanetaryPullForce() : GetPlanetaryPullForce();

    /// <summary>
    /// A mass of 10,000 and a step of 0.02 give 10,000 * 0.02 / 5 = 40. Time running at double
    /// speed halves that to 20, while slow motion leaves it at 40. Without a planet there is no
    /// pull, and so no kick in ProcessBounce either.
    /// </summary>
    public static float GetPlanetaryPullForce() => (PlanetController.Body?.PlanetMass ?? 0) * Time.FixedStep / 5 / MathF.Max(1, Time.Scale);

    public static float GetGasGiantPlanetaryPullForce() => GetPlanetaryPullForce() / 2;

    private Vector3 Outward => (Node.Position - PlanetController.planetCentre).Normalized();

    /// <summary>Towards what the camera follows, if anything, or else the touched point.</summary>
    protected void Throw(Vector3 hitPos, float force)
    {
        Node.LookAt(CameraController.controller.OrNull()?.target.OrNull()?.Position ?? hitPos);
        Rigidbody!.AddForce(Node.Forward * force);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        spawnCount++;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        spawnCount--;
    }

    protected override void OnPhysicsStep()
    {
        Rigidbody!.AddRelativeTorque(Node.Forward * SpinTorque);

        if (!_destroyed) CheckPhysics();
        else if ((_wait -= Time.Delta) <= 0) DestroyGameObject(shotDown: false);

        if (!_egg) return;

        Node.LocalScale += new Vector3(Time.FixedStep * EggGrowthPerSecond);
        // An egg that starts at scale 1 is ripe after about 15 seconds. RipeEggScale must stay
        // above HatchingScale, or a ripe egg would explode without hatching.
        if (Node.LocalScale.X > RipeEggScale) _destroyed = true;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // The mark lasts until the end of the frame, so that no contact in the same frame can
        // damage the ground beneath a shield.
        _touchingShield = false;
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (_destroyed) return;

        // Must be set before ProcessDamage, whose path ends in DamageArea, where this mark holds
        // back the damage.
        if (Struck.Identify(contact.Other).Kind == StruckKind.Shield) _touchingShield = true;
        ProcessDamage(contact.OtherNode, contact.RelativeVelocity.Length());
        ProcessBounce();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Struck.Identify(other) is { Kind: StruckKind.GasBody } gas)
        {
            // The giant has to be known before the density can be sampled on the next line.
            RememberGasGiant(gas);
            _repel = ShouldRepelInGasGiant();
        }
        else if (impactType == ImpactType.Damage)
        {
            base.OnTriggerStay(other);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Only the push ends here. _gasGiantObject is kept, so the pull stays halved for as long
        // as the giant exists.
        if (Struck.Identify(other).Kind == StruckKind.GasBody) _repel = false;
    }

    private void ProcessBounce()
    {
        // Each bounce is weaker by the dampner. With a pull of 40, a bounciness of 0.4 and a
        // dampner of 0.5 the kicks are 16, 8 and 4, and the third is silent because it does not
        // exceed AudibleBounce.
        var kick = GetPullForce() * _bouncinessLeft;
        Rigidbody!.AddImpulse((Rigidbody.Velocity.Normalized() + Outward) * kick);
        _bouncinessLeft *= _bouncinessDampner;
        if (kick > AudibleBounce) Play3dSound(_bounceSound, Node.Position);
    }

    private void RememberGasGiant(in Struck gas)
    {
        // The first giant met is kept until it no longer exists, even if the ball touches another.
        if (!_gasGiantObject.Exists()) _gasGiantObject = gas.Gas;
    }

    private bool ShouldRepelInGasGiant()
    {
        if (!_gasGiantObject.Exists()) return false;

        var cell = Node.Position / _gasGiantObject.Node.LocalScale.X;
        // The casts cut towards zero: at a scale of 2, a coordinate of 7.9 falls in cell 3. A
        // density below 0.5 there turns the pull into a push.
        return _gasGiantObject.SampleTerrainOffset((int)cell.X, (int)cell.Y, (int)cell.Z) < GasSurfaceDensity;
    }
}
