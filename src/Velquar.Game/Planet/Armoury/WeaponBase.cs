namespace Corvane.PlanetVorn.Weapons;

/// <summary>The base of every weapon, ship, creature, moon and piece of debris in the planet mode.</summary>
/// <remarks>This file holds its life cycle. Area damage, effects and sounds each have a file of their own.</remarks>
public partial class WeaponBase : DamageBase
{
    private const float HitPointsLostPerPush = 50;
    private const float FighterShotForce = 5000;

    /// <summary>Dealt to each <see cref="Destroyable"/> that a detonation reaches.</summary>
    public float ballDamage = 0.5f;

    public float hpDamage = 5;
    public float damageIntensity = 5;
    public float damageRange = 10;
    public float ringDamageRange = 2;
    public float ringDamageIntensity = 1;

    /// <summary>Strength and sign of the effect on terrain. A negative weapon cools, and pushes nothing.</summary>
    public float amplitude = 1;

    public bool holdToFire;

    /// <summary>A tap fires the selected weapon itself instead of spawning a copy of it.</summary>
    public bool gauss;

    public bool paintImpacts = true;
    public bool spawnDebris = true;
    public bool canAttackStar;
    public bool seasonableWeapon;
    public WeaponData? data;

    /// <summary>The weapon never counts as fired.</summary>
    public bool overrideWeaponFiredCancellation;

    internal float _addExplosionForceScaleModifier = 500;
    internal float _shockwaveSpeed = 1.5f;
    internal float _shockwaveMultiplier = 2;

    /// <summary>The area hits of other weapons push and damage this one.</summary>
    internal bool _destroyable;

    internal bool _removeOnReset = true;
    internal bool _celestialWeaponForGhostAchievement;
    internal AIStateBase? _ai;
    internal ParticleRenderer[] psRenderers = [];
    internal Node? _innerGlowObj;
    internal LineRenderer[] lineRenderers = [];
    internal bool _enableGlow = true;

    protected bool _returnedToPool;
    protected bool _destroyed;
    protected Vector3 _pickPosition;
    protected Vector3 _targetMovePosition;
    protected Node? _target;
    protected Poolable? _thisPoolable;

    /// <summary>The flight of a weapon that leaves by distance. Each spawn starts a new one.</summary>
    protected Departure _departure;

    public bool EnableAi { get; set; } = true;

    public RigidBody? Rigidbody { get; protected set; }

    public bool IsFiredByPlayer { get; set; }

    public bool Firing { get; protected set; }

    public float VoxelRange { get; set; } = 15;

    public bool IsDestroyable => _destroyable;

    /// <summary>The point that the player touched.</summary>
    public Vector3 PickPosition
    {
        get => _pickPosition;
        set => _pickPosition = value;
    }

    public Vector3 TargetMovePosition
    {
        get => _targetMovePosition;
        set => _targetMovePosition = value;
    }

    /// <summary>For a weapon that leaves play by distance, called at each step: whether it has now gone. See <see cref="Departure"/>.</summary>
    public bool HasFlownOff(float exitDistance, bool pulled = false) => _departure.HasGone(Node.Position, exitDistance, pulled);

    public override void Damage(Vector3 hitPos, float damage)
    {
        objectHP -= damage;
        if (objectHP <= 0) DestroyGameObject(shotDown: true);
    }

    /// <summary>The push of another weapon's explosion, which also wears this one down.</summary>
    public virtual void ApplyForce(Vector3 forcePos, float intensity, float range, float amplitude)
    {
        if (amplitude < 0 || objectHP <= 0) return;

        if (Rigidbody.Exists()) Rigidbody.AddExplosionForce(_addExplosionForceScaleModifier * intensity, forcePos, range);

        // A blast can graze a large object whose centre lies beyond its range. That does no harm, but must not heal either.
        var closeness = range > 0 ? MathF.Max(0, 1 - Vector3.Distance(Node.Position, forcePos) / range) : 0;
        objectHP -= Time.Delta * HitPointsLostPerPush * closeness * intensity;
        if (objectHP <= 0) DestroyGameObject(shotDown: false);
    }

    /// <summary>Ends the weapon with its effect and sound, once.</summary>
    public virtual void DestroyGameObject(bool shotDown)
    {
        if (_destroyed) return;
        _destroyed = true;

        if (shotDown) CreateShotDownEffect();
        else CreateDestroyedEffect();
        Play3dDestroyedSound(Node.Position);
        RemoveGameObject();
    }

    /// <summary>One frame of a hold, or one shot of a weapon that fires itself. True when it dealt damage.</summary>
    public virtual bool Fire(Vector3 hitPos, WeaponData weaponSettings)
    {
        IncrementWeaponsFired(1);
        return true;
    }

    public virtual void StopFiring()
    {
    }

    public virtual void SetPower(float range, float intensity, Color beamColour, float size, float audioPitch, float damage)
    {
    }

    public virtual void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        _returnedToPool = false;
        _createdImpactEffectThisFrame = 0;
        _departure = default;
        PickPosition = hitPos;
        if (incrementWeaponsFired) IncrementWeaponsFired(1);
    }

    public virtual void OnPlanetReset()
    {
        RemoveGameObject();

        // Destruction waits for the end of the frame, which is time enough to wound the new planet.
        if (Node.IsDoomed) Node.SetActive(false);
    }

    public virtual void RemoveGameObject() => Node.Destroy();

    /// <summary>Gives a pooled weapon back to its pool, once until it is spawned again.</summary>
    public virtual void Unspawn()
    {
        ReleaseAllAudio();
        if (_returnedToPool) return;

        if (_thisPoolable.Exists() && !PoolManager.instance!.ReturnPoolable(_thisPoolable)) Node.Destroy();
        _returnedToPool = true;
    }

    /// <summary>Turns this weapon into the small, fast shot of a craft.</summary>
    public virtual void SpawnedByFighter(Vector3 hitPos, Color blastColor, Node? parent)
    {
        Node.LocalScale = new Vector3(0.5f);
        amplitude = 1;
        damageIntensity = 1;
        damageRange = 0.75f;
        hpDamage /= 10;

        if (parent.Exists() && Node.Get<Collider>() is { } own && parent.Get<Collider>() is { } craft) Physics.IgnoreCollision(own, craft);
        if (Rigidbody.Exists()) Rigidbody.AddForce(Node.Forward * FighterShotForce * Rigidbody.Mass);
        Play3dShootAudio(Node.Position);
    }

    public virtual bool HandleHoldToFire() => IsFiredByPlayer;

    /// <summary>Removes the weapon without effect or sound.</summary>
    public void Destroy() => Node.Destroy();

    public void IncrementWeaponsFired(int count)
    {
        if (overrideWeaponFiredCancellation) return;

        StatisticsController.WeaponsFired += count;
        AchievementsController.Report(AchievementType.WeaponsFired, StatisticsController.WeaponsFired);
    }

    public void IncrementMonsterSummmoned() => StatisticsController.MonstersSummoned++;

    protected override void OnCreate()
    {
        base.OnCreate();
        Rigidbody = Node.Get<RigidBody>();
        _thisPoolable = Node.Get<Poolable>();
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        ReleaseAllAudio();
    }

    protected override void OnEnable()
    {
        if (_removeOnReset) PlanetController.onPlanetReset += OnPlanetReset;
    }

    protected override void OnDisable() => PlanetController.onPlanetReset -= OnPlanetReset;

    protected override void OnFrame()
    {
        if (EnableAi) _ai?.UpdateState(this);
        HandleHoldToFire();
    }

    protected override void OnPhysicsStep()
    {
        if (EnableAi) _ai?.UpdateFixedState(this);
    }

    protected override void OnLateFrame() => _createdImpactEffectThisFrame = 0;

    protected override void OnTriggerStay(Collider other) => PhysicsWeapon.PloughRing(Node, other, ringDamageRange, ringDamageIntensity);
}
