namespace Corvane.PlanetVorn;

/// <summary>
/// What a collider belongs to. Weapons, ships and creatures choose what a hit does by this kind: a physics layer says what collides
/// with what, and is not how a rule learns what it touched.
/// </summary>
public readonly struct Struck
{
    private readonly object? _owner;

    private Struck(StruckKind kind, Node node, object? owner = null, VoxelBase? planet = null, bool isChunk = false)
    {
        Kind = kind;
        Node = node;
        _owner = owner;
        Planet = planet;
        IsChunk = isChunk;
    }

    public StruckKind Kind { get; }

    /// <summary>The object of the collider that was hit.</summary>
    public Node Node { get; }

    /// <summary>The planet's voxel body, for the planet itself and for its surface.</summary>
    public VoxelBase? Planet { get; }

    /// <summary>
    /// The planet's chunk, of rock, gas or blocks, which area damage carves. The trigger around a gas giant's core is gas too, but
    /// not the chunk.
    /// </summary>
    public bool IsChunk { get; }

    /// <summary>Rock, gas or blocks of the planet on screen: its chunk, or the trigger round a gas giant's core.</summary>
    public bool IsPlanet => Kind is StruckKind.Rock or StruckKind.GasBody or StruckKind.BlockWorld;

    public GasGiant? Gas => _owner as GasGiant;

    public RingObject? Ring => _owner as RingObject;

    /// <summary>The shield, when the shield's object carries its rules (a ship's shield collider may not).</summary>
    public Shield? Shield => _owner as Shield;

    /// <summary>The ship that carries a shield that was hit, or none for a planet's shield.</summary>
    public ShieldShip? ShieldShip => Kind == StruckKind.Shield ? Node.GetInParent<ShieldShip>() : null;

    public ShieldPowerSource? PowerSource => _owner as ShieldPowerSource;

    /// <summary>The part of the station that takes the damage, when the piece has one.</summary>
    public DamageBase? StationPiece => Kind == StruckKind.StationPiece ? _owner as DamageBase : null;

    public IVoxelAsteroidImplementation? MovingVoxel => _owner as IVoxelAsteroidImplementation;

    public DebrisPiece? Debris => Kind == StruckKind.Debris ? _owner as DebrisPiece : null;

    /// <summary>The planet mode's sun, when its own sphere was hit rather than the front of its blast.</summary>
    public Star? Sun => _owner as Star;

    /// <summary>The system-mode body: a planet, a moon, a black hole or a star.</summary>
    public Body? SystemBody => Kind is StruckKind.SystemBody or StruckKind.BlackHole or StruckKind.Sun ? Node.Get<Body>() : null;

    public SystemMergePlanetCreator? FormingPlanet => _owner as SystemMergePlanetCreator;

    /// <summary>The weapon, ship or creature that was hit.</summary>
    public WeaponBase? Weapon => Kind == StruckKind.Weapon ? _owner as WeaponBase : null;

    /// <summary>A ball, a charge or a laser ball: what a ball's blast sets off, and what rings when a ball knocks it.</summary>
    public bool IsExplosive => Kind == StruckKind.Weapon && Node.Layer == Layers.ExplodeBall;

    public static Struck Identify(Collider collider) => Identify(collider.Node);

    /// <summary>Says what an object that was hit belongs to. The first rule that fits decides, so that the shield of a ship is a shield.</summary>
    public static Struck Identify(Node node)
    {
        if (node.Get<VoxelChunk>() is { } chunk) return OfPlanet(node, chunk.voxelBase);
        if (node.Get<GasGiant>() is { } gas) return new(StruckKind.GasBody, node, gas, PlanetController.Body);
        if (node.Get<Earth>() is not null) return new(StruckKind.Surface, node, planet: PlanetController.Body);
        if (node.Get<RingObject>() is { } ring) return new(StruckKind.Ring, node, ring);
        if (node.Layer == Layers.Shield || node.Get<Shield>() is not null) return new(StruckKind.Shield, node, node.Get<Shield>());

        // A shield ship carries the power source of its shield in its hull. It is hit as a ship while it flies, and as the planet's
        // power source once it has parked to guard the planet, which moves it to that layer.
        if (node.Layer == Layers.PowerSource) return new(StruckKind.PowerSource, node, node.Get<ShieldPowerSource>());

        if (node.Layer == Layers.Station) return new(StruckKind.StationPiece, node, node.Get<DamageBase>());
        if (node.Get<IVoxelAsteroidImplementation>() is { } body) return new(StruckKind.MovingVoxel, node, body);
        if (node.Layer == Layers.Debris) return new(StruckKind.Debris, node, node.Get<DebrisPiece>());
        if (node.Layer == Layers.Star) return new(StruckKind.Sun, node, node.Get<Star>());
        if (node.Get<Body>() is { } systemBody) return new(KindOf(systemBody), node);
        if (node.GetInParent<SystemMergePlanetCreator>() is { } forming) return new(StruckKind.FormingPlanet, node, forming);
        if (node.GetInParent<WeaponBase>() is { } weapon) return new(StruckKind.Weapon, node, weapon);
        return new(StruckKind.Nothing, node);
    }

    public override string ToString() => $"{Kind} ({Node.Name})";

    private static StruckKind KindOf(Body body) =>
        body.IsStar ? StruckKind.Sun : body.IsBlackHole ? StruckKind.BlackHole : StruckKind.SystemBody;

    private static Struck OfPlanet(Node chunk, VoxelBase body) => body switch
    {
        VoxelGasGiant => new(StruckKind.GasBody, chunk, chunk.GetInParent<GasGiant>(), body, isChunk: true),
        VoxelBlockWorld => new(StruckKind.BlockWorld, chunk, planet: body, isChunk: true),
        _ => new(StruckKind.Rock, chunk, planet: body, isChunk: true),
    };
}
