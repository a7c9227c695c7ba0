/*
 * Keeps a shield's integrity, lets hits wear it down and shows them on its material and mesh.
 * Contacts, particles and Damage bring the hits; those from weapons go through ShieldImpact to
 * Wear, which calls DisableShield at zero, and Ripple marks the vertices while the shield holds.
 * OnFrame fades the shield in or out and runs the recharge count, which ends in ActivateShield if
 * the ShieldPowerSource lives and in lasting destruction if not. OnCreate must run first, since it
 * fetches the collider, material and vertex arrays that the rest share.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>A force field that hits wear down. It breaks at no integrity, and returns for as long as its power source lives.</summary>
public sealed class Shield : DamageBase
{
    /// <summary>
    /// Floor for the wear and the ripple, but not for the flash. It must stay above zero, because
    /// ShieldImpactJob divides by the size.
    /// </summary>
    private const float LeastImpact = 0.4f;
    private const float FlashPerImpact = 5;

    // Far enough past a crossing that rounding cannot find the same triangle again.
    private const float StepPastCrossing = 0.001f;

    internal ShieldType shieldType;

    /// <summary>Bringing this shield down for good is an achievement.</summary>
    internal bool achievementForDestroy;

    /// <summary>The shield is up. On a template: it starts raised.</summary>
    internal bool _shieldEnabled;

    /// <summary>Hits leave lasting marks instead of ripples.</summary>
    internal bool _keepDamage;

    internal float _activationSpeed = 1;
    internal float _shieldIntegrityMax = 500;
    internal Color _shieldMax;
    internal Color _shieldMid;
    internal Color _shieldMin;
    internal ShieldPowerSource _powerSource = null!;
    internal ParticleEmitter? _breakEffect;
    internal AudioClip? _activateShield;
    internal AudioClip? _deactivateShield;

    /// <summary>A flash that is moved to each hit.</summary>
    internal Node? forcefield;

    /// <summary>
    /// Seconds from the fall to the return. Without a living source the shield gives up when 1
    /// second is left, so after 9 of a full 10.
    /// </summary>
    internal float _rechargeShieldTime = 10;

    private Collider _collider = null!;
    private Material _mat = null!;
    private Mesh _mesh = null!;
    private Vector3[] _verts = [];

    // Red is each vertex's impact value, measured against half the game time.
    private Color[] _colours = [];
    private float _shieldIntegrity;
    /// <summary>
    /// Seconds left until the return. ActivateShield does not rewind it; DisableShield does, but
    /// only when the source is alive and its node active. Otherwise the count goes on from where it
    /// stood.
    /// </summary>
    private float _recharge;
    /// <summary>
    /// Set once the shield has faded with no living source. OnFrame then neither fades nor
    /// recharges until ActivateShield clears it.
    /// </summary>
    private bool _shieldDestroyed;

    public delegate void ShieldActivated();

    public delegate void ShieldDeactivated();

    public static event ShieldActivated? onShieldActivated;

    public static event ShieldDeactivated? onShieldDeactivated;

    public enum ShieldType
    {
        Ship,
        World,
        Segmented,
    }

    public Node? Owner { get; private set; }

    public bool ShieldEnabled => _shieldIntegrity > 0;

    /// <summary>What is left of the shield, up to <see cref="_shieldIntegrityMax"/>.</summary>
    internal float Integrity => _shieldIntegrity;

    public bool HasPowerSource => _powerSource.Exists() && _powerSource.IsAlive;

    /// <summary>0 while the shield is up, 1 once it has faded out.</summary>
    private float Activation
    {
        // The material alone holds this value, so the fade and the shader cannot disagree. The
        // clamp lets a step overshoot: 0.01 less 0.02 is stored as 0.
        get => _mat.GetFloat("_Activation");
        set => _mat.SetFloat("_Activation", Maths.Clamp01(value));
    }

    /// <summary>The nearest thing on a ray that is not the planet, its shell or the border.</summary>
    public static bool GetRaycastHitWhileIgnoringVoxelAndShell(Ray ray, out RaycastHit hit)
    {
        var mask = LayerMask.All.Without(VelquarLayerMasks.Shell, VelquarLayerMasks.Borders);
        var count = Physics.RaycastAll(ray, PhysicsUtility.raycastHits, float.PositiveInfinity, mask);
        var hits = PhysicsUtility.raycastHitList;
        hits.Clear();
        // The buffer is shared between casts, so only its first count entries belong to this ray.
        foreach (var found in PhysicsUtility.raycastHits.AsSpan(0, count))
        {
            if (found.Node.Get<VoxelChunk>() is null) hits.Add(found);
        }

        PhysicsUtility.SortRaycastHitByDistance(hits);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    public void SetOwner(Node owner)
    {
        Owner = owner;
        Log.Info("shield owner " + owner.Name);
    }

    public void ActivateShield()
    {
        // Asks Exists, not HasPowerSource, so that a source without hit points that still exists
        // is switched on and refilled too.
        if (_powerSource.Exists())
        {
            _powerSource.Node.SetActive(true);
            _powerSource.EnablePowerSource();
        }

        _shieldIntegrity = _shieldIntegrityMax;
        if (_shieldIntegrity <= 0) return;

        _shieldEnabled = true;
        _shieldDestroyed = false;
        _mat.SetColor("_ShieldColour", _shieldMax);
        _collider.Enabled = true;
        onShieldActivated?.Invoke();
        AudioController.PlaySound3D(_activateShield, Node.Position);

        // The array keeps its values between hits, so marks from before the fall would show again
        // on the new shield.
        foreach (ref var colour in _colours.AsSpan()) colour.R = 0;
        _mesh.SetColors(_colours);
    }

    public void DisableShield()
    {
        _breakEffect?.Play();
        _shieldIntegrity = 0;
        _shieldEnabled = false;
        _collider.Enabled = false;
        if (HasPowerSource && _powerSource.Node.Active) _recharge = _rechargeShieldTime;
        if (Node.Active) AudioController.PlaySound3D(_deactivateShield, Camera.Main.Node.Position);
        onShieldDeactivated?.Invoke();
    }

    /// <summary>Drops the shield without the fade.</summary>
    public void DeactivateShield()
    {
        Activation = 1;
        DisableShield();
    }

    public override void Damage(Vector3 hitPos, float damage) => ShieldImpact(hitPos, damage);

    public void ShieldImpact(Vector3 hitPos, float impactSize)
    {
        if (forcefield is not null)
        {
            forcefield.Position = hitPos;
            forcefield.LocalScale = new Vector3(FlashPerImpact * impactSize);
        }

        var size = MathF.Max(impactSize, LeastImpact);
        // Wear comes first: a hit that breaks the shield, or meets one already down, leaves no
        // ripple and no new colour.
        if (!Wear(size)) return;

        Ripple(hitPos, size);
        // Two blends meet at half. With a maximum of 500, 375 left gives (375 - 250) / 250 = 0.5
        // between mid and max, and 125 left gives 0.5 between min and mid.
        var half = _shieldIntegrityMax * 0.5f;
        _mat.SetColor("_ShieldColour", _shieldIntegrity > half
            ? Color.Lerp(_shieldMid, _shieldMax, (_shieldIntegrity - half) / half)
            : Color.Lerp(_shieldMin, _shieldMid, _shieldIntegrity / half));
    }

    /// <summary>True when a ray from the point, straight away from the origin, crosses the shield an odd number of times.</summary>
    public bool IsPointInsideMeshCollider(Vector3 point)
    {
        var outward = point.Normalized();
        var inside = false;
        // A ray that leaves the shield meets its triangles from behind, so back faces must count.
        // The setting is shared by all physics queries, so the old value is put back after the
        // loop.
        var hitBackFaces = Physics.HitBackFaces;
        Physics.HitBackFaces = true;
        // Each crossing flips the answer: one gives true, two give false. The count ends at the
        // first hit on any other collider.
        while (GetRaycastHitWhileIgnoringVoxelAndShell(new Ray(point, outward), out var hit) && hit.Collider == _collider)
        {
            inside = !inside;
            point = hit.Point + outward * StepPastCrossing;
        }

        Physics.HitBackFaces = hitBackFaces;
        return inside;
    }

    public void OnCollided(Node other, Vector3 contactPoint, WeaponBase? weaponBase)
    {
        // Anything but a weapon costs 1 point, without flash or ripple. A weapon with a
        // damageRange of 4 costs 2 and scales the flash to 10.
        if (weaponBase is null) Wear(1);
        else ShieldImpact(contactPoint, weaponBase.damageRange * 0.5f);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var renderer = Node.Require<MeshRenderer>();
        _collider = Node.Require<Collider>();
        _mat = renderer.Material;
        _mesh = renderer.OwnMesh;
        _verts = _mesh.Vertices.ToArray();
        // The job uses one index for both arrays, so they need the same length. A mesh without
        // colours gets a zeroed entry for each vertex.
        _colours = _mesh.Colors.IsEmpty ? new Color[_verts.Length] : _mesh.Colors.ToArray();

        _collider.Enabled = false;
        _recharge = _rechargeShieldTime;
        if (_shieldEnabled) ActivateShield();
        if (shieldType == ShieldType.Segmented) _mat.SetFloat("_Rand", Rng.Range(0, 0.99f));
        if (Node.GetInParent<WeaponBase>() is { } carrier) SetOwner(carrier.Node);
    }

    protected override void OnFrame()
    {
        if (forcefield is not null) forcefield.LocalScale = new Vector3(Maths.Lerp(forcefield.LocalScale.X, 0, 2 * Time.Delta));
        if (_shieldDestroyed) return;

        // A raised shield also fades while its living source is inactive. With no living source it
        // stays up until something brings it down.
        if (!_shieldEnabled || (HasPowerSource && !_powerSource.IsActive)) FadeAndRecharge();
        else if (Activation > 0) Activation -= Time.Delta * _activationSpeed;
    }

    protected override void OnContactBegin(in Contact contact) =>
        OnCollided(contact.OtherNode, contact.Point, contact.OtherNode.Get<WeaponBase>());

    protected override void OnParticleHit(Node other)
    {
        var events = PhysicsUtility.particleCollisionEvents;
        ReadParticleHits(other, events);
        var weapon = other.Get<WeaponBase>();
        for (var i = 0; i < events.Count; i++) OnCollided(other, events[i].Point, weapon);
    }

    /// <summary>Lowers the integrity, and breaks the shield at none. True while it still holds.</summary>
    private bool Wear(float amount)
    {
        _shieldIntegrity = Maths.Clamp(_shieldIntegrity - amount, 0, _shieldIntegrityMax);
        // Clamp returns exactly 0 at the bottom, so the equality is reliable. The flag keeps a
        // fallen shield from breaking again.
        if (_shieldEnabled && _shieldIntegrity == 0) DisableShield();
        return _shieldEnabled;
    }

    private void Ripple(Vector3 hitPos, float size)
    {
        var job = new ShieldImpactJob
        {
            verts = _verts,
            colours = _colours,
            isSegmentedShield = shieldType == ShieldType.Segmented,
            keepDamage = _keepDamage,
            hitPos = hitPos,
            transform = Node.LocalToWorld,
            time = Time.Now * 0.5f,
            impactSize = size,
            deltaTime = Time.Delta,
        };
        // Both ways run the same Execute, and the job holds a reference to _colours, so the
        // results are in that array for the upload.
        if (JobsSettingController.instance!.areJobsEnabled) Jobs.For(_colours.Length, ref job);
        else for (var i = 0; i < _colours.Length; i++) job.Execute(i);
        _mesh.SetColors(_colours);
    }

    private void FadeAndRecharge()
    {
        Activation = _keepDamage ? 1 : Activation + Time.Delta * _activationSpeed;
        _recharge -= Time.Delta;

        if (HasPowerSource)
        {
            if (_recharge <= 0) ActivateShield();
        }
        else if (_recharge <= 1 && Activation >= 1)
        {
            _collider.Enabled = false;
            // Ends the calls to this method from OnFrame, so the achievement is reported once for
            // a fall.
            _shieldDestroyed = true;
            if (achievementForDestroy) AchievementsController.Report(AchievementType.ShieldDisabled);
        }
    }
}
