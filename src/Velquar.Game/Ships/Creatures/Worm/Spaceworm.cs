namespace Corvane.PlanetVorn.Weapons;

/// <summary>
/// A chain of pieces behind a head that eats its way through the planet. The worm's own node stays where it was summoned.
/// </summary>
/// <remarks>Its path has a file of its own, and <see cref="AISpaceworm"/> moves it.</remarks>
public sealed partial class Spaceworm : WeaponBase
{
    private const float CruisingSpeed = 2.5f;
    private const float BiteDamage = 100;
    private const float BurnReach = 2.5f;
    private const float ShieldImpactSize = 4;
    private const float ShieldRecoil = 1.5f;
    private const float ShieldSight = 3;
    private const float ShieldSearchSeconds = 0.5f;
    private const float CutRadius = 0.5f;
    private const float JointStrength = 500;

    /// <summary>The head, and then the body as far as it is still attached.</summary>
    public Node[] spacewormPieces = [];

    public RigidBody spacewormHead { get; private set; } = null!;
    public Animator? animator;
    public float speedModifier;
    public float soundDelay = 2;

    /// <summary>The head is close enough to the planet's centre to be chewing.</summary>
    public bool applyDamage;

    internal AudioClip[] wormRoar = [];
    internal ParticleEmitter? _particles;

    [NotCopied] private VoxelBase? _chunk;
    [NotCopied] private GasGiant? _gasGiant;
    private float _searchDelay;

    private Vector3 HeadForward => spacewormHead.Rotation * Vector3.Forward;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        attackPointsLeft = attackPoints;
        timeLeftBeforeGivingUp = timeBeforeGivingUpReachingAttackPoint;
        GetVoxelOrGasGiant();
        Node.LookAt(Vector3.Zero);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired: false);
        IncrementMonsterSummmoned();

        Coil(weaponSettings.WeaponCluster);
        spacewormHead = spacewormPieces[0].Require<RigidBody>();
        animator = spacewormPieces[0].Get<Animator>();
        speedModifier = CruisingSpeed;
        foreach (var piece in spacewormPieces) piece.SetActive(true);
        PlanApproach();
    }

    public void GetVoxelOrGasGiant() => (_chunk, _gasGiant) = (PlanetController.Body, PlanetController.gasGiantStatic);

    /// <summary>The head has touched something.</summary>
    public void ApplyDamage(Node collisionObject)
    {
        if (_destroyed) return;

        var struck = Struck.Identify(collisionObject);
        if (struck.Kind == StruckKind.Shield)
        {
            BounceOff(collisionObject, spacewormHead.Position);
            return;
        }

        new Blow { Power = BiteDamage }.Strike(struck);
        DamagePlanet(spacewormHead.Position + HeadForward);
    }

    /// <summary>One bite.</summary>
    public void DamagePlanet(Vector3 hitPos)
    {
        var dug = false;
        var edible = GameController.Control!._bodyMaskSurface | LayerMask.Of(Layers.Shell);
        using (var inRange = PhysicsUtility.Overlap(hitPos, damageRange, edible))
        {
            foreach (var collider in inRange) dug |= Bite(collider, hitPos);
        }

        if (dug) _particles?.Play();
        DetonateBall(hitPos);
    }

    /// <summary>Looks a little way ahead for a shield, twice a second.</summary>
    public void SearchForFood()
    {
        if (_searchDelay > 0)
        {
            _searchDelay -= Time.FixedStep;
            return;
        }

        _searchDelay = ShieldSearchSeconds;
        var mask = GameController.Control!._bodyMask;
        if (!Physics.Raycast(spacewormHead.Position, HeadForward, out var hit, ShieldSight, mask, Triggers.Ignore)) return;
        if (Struck.Identify(hit.Node).Kind == StruckKind.Shield) BounceOff(hit.Node, hit.Point);
    }

    /// <summary>Turns the head about, and sets it back from the shield.</summary>
    public void MoveAwayFromShield()
    {
        spacewormHead.MoveRotation(Quaternion.LookRotation(-HeadForward));
        spacewormHead.MovePosition(spacewormHead.Position + HeadForward * ShieldRecoil);
    }

    public void ShieldActivated()
    {
        var cut = Array.FindIndex(spacewormPieces, static piece =>
            piece.Exists() && Physics.CheckSphere(piece.Position, CutRadius, LayerMask.Of(VelquarLayerMasks.Shield)));
        if (cut >= 0) RemoveSegments(cut, shieldDamage: true);
    }

    /// <summary>Bursts one piece and lets all behind it fall loose. A piece that is no longer attached cuts nothing.</summary>
    public void RemoveSegments(int index, bool shieldDamage)
    {
        if (index >= spacewormPieces.Length) return;

        if (shieldDamage) AchievementsController.Report(AchievementType.WormDissected);
        PlayDestroyedSound();
        Burst(spacewormPieces[index]);
        if (index == 0) EnableAi = false;

        // Neighbours overlap, so one broken joint would otherwise blow the whole chain apart.
        PhysicsUtility.IgnoreCollidersWithSameGameObject(Node);
        RigidBody? ahead = null;
        foreach (var piece in spacewormPieces.AsSpan(index + 1))
        {
            if (piece.Exists()) ahead = Loosen(piece, ahead);
        }

        spacewormPieces = spacewormPieces[..index];
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Shield.onShieldActivated += ShieldActivated;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Shield.onShieldActivated -= ShieldActivated;
    }

    private static RigidBody Loosen(Node piece, RigidBody? ahead)
    {
        var body = piece.Get<RigidBody>() ?? piece.Add(new RigidBody());
        body.IsKinematic = false;
        if (ahead is not null) piece.Add(new BallJoint { ConnectedBody = ahead, BreakForce = JointStrength, BreakTorque = JointStrength });
        piece.GetInChildren<Renderer>()?.Material.SetColor("_EmissionColor", Color.Black);
        piece.Layer = Layers.Default;
        return body;
    }

    private void Burst(Node piece)
    {
        if (!piece.Exists()) return;

        CreateDestroyedEffect(piece.Position);
        piece.Destroy();
    }

    /// <summary>Each piece lies behind and beside the one before, which winds the body into a spiral.</summary>
    private void Coil(int cluster)
    {
        for (var i = 1; i < spacewormPieces.Length; i++)
        {
            var (ahead, piece) = (spacewormPieces[i - 1], spacewormPieces[i]);
            piece.Position = ahead.Position - ahead.Forward + ahead.Right - ahead.Up / (20f * cluster);
            piece.LookAt(ahead.Position);
            piece.Require<SpacewormPiece>().Initialise(this, i);
        }
    }

    /// <summary>True when rock was taken from the planet.</summary>
    private bool Bite(Collider collider, Vector3 hitPos)
    {
        var (planet, struck) = (PlanetController.Body, Struck.Identify(collider));
        if (collider.IsTrigger)
        {
            return planet?.RemoveTerrain(hitPos, damageRange, 0, amplitude, spawnDebris, paintImpacts) == true && struck.IsChunk;
        }

        if (struck.Kind == StruckKind.Surface && PlanetController.IsShellShown)
        {
            planet?.ApplyDamage(damageIntensity / 10, damageRange * BurnReach, 0, hitPos, holdToFire, amplitude, true);
        }
        else
        {
            new Blow { Station = new(hitPos, BiteDamage) }.Strike(struck);
        }

        return false;
    }

    private void BounceOff(Node shield, Vector3 point)
    {
        shield.Get<Shield>()?.ShieldImpact(point, ShieldImpactSize);

        // One touch can be reported several times, and a second turn would face the shield again.
        if (Vector3.Dot(HeadForward, shield.Position - spacewormHead.Position) > 0) MoveAwayFromShield();
        ShieldImpactLeave();
    }
}
