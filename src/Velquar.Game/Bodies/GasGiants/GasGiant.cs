using static Corvane.PlanetVorn.PlanetObject;

namespace Corvane.PlanetVorn;

/// <summary>
/// The body of a gas giant, an ocean planet or a star: a ball of gas in a density grid of its own. The chunk that meshes it is its
/// child, so scaling this node scales the planet.
/// </summary>
public sealed class GasGiant : Behaviour
{
    private const string RingMaterials = "PlanetMaterials/Ring/";

    /// <summary>Hits nearer to the centre than this are buried in gas, and throw up nothing.</summary>
    private const float BuriedWithin = 11;

    private const float MediumImpact = 2;
    private const float LargeImpact = 5;
    private const float LeastSplash = 3;

    /// <summary>How far from the centre the blast of a burst reaches, fading on the way. A piece thrown beyond it would lie still.</summary>
    public const float BurstReach = 20;

    /// <summary>How far from its point a piece of a burst may start.</summary>
    public const float BurstScatter = 2;

    public static RingObject? ringStatic { get => RingStaticHeld.Value; set => RingStaticHeld.Value = value; }

    private static readonly SceneStatic<RingObject> RingStaticHeld = new();

    public int sizeX = 31;
    public int sizeY = 31;
    public int sizeZ = 31;

    /// <summary>The cells meshed along each axis.</summary>
    public int size;

    /// <summary>The distance from the centre, in grid units, at which the generated density is zero.</summary>
    public float sphereScale = 14.5f;

    /// <summary>Densities up to this are gas.</summary>
    public float _terrainSurface = 0.5f;

    public int healingSpeed = 1;
    public float[] density = [];

    /// <summary>The density as generated, to which carved gas flows back.</summary>
    public float[] defaultDensity = [];

    public float[] temperature = [];

    /// <summary>How much hits have stirred the clouds at each grid point.</summary>
    public float[] gasDistortion = [];

    /// <summary>The grid points that can ever lie near the surface.</summary>
    public bool[] voxelAlive = [];

    internal Node _hitPoint = null!;
    internal ParticleEmitter _gasImpactSmall = null!;
    internal ParticleEmitter _gasImpactMedium = null!;
    internal ParticleEmitter _gasImpactLarge = null!;
    internal ParticleEmitter _waterImpact = null!;
    internal RingObject _ring = null!;
    internal StarFlares _flares = null!;
    internal DebrisPiece _debris = null!;
    internal Vector3[] _debrisSpawnPos = [];
    internal LayerMask _gasGiantLayer;
    internal ApocalypseEvent starExplode = null!;
    internal Node waterSplash = null!;

    public Vector3 originalScale { get; private set; } = Vector3.One;

    public VoxelLayout Layout => new(new Vector3Int(sizeX, sizeY, sizeZ));

    public int totalSize => Layout.Count;

    /// <summary>Takes a grid point to its local position.</summary>
    public Vector3 offset => -Layout.Offset;

    public PlanetObject Planet { get; private set; } = null!;

    /// <summary>The marks of hits. Weak graphics do without.</summary>
    [field: NotCopied]
    public ImpactTexture? Impacts { get; private set; }

    public bool IsOcean => Planet.planetSubType == PlanetSubType.Ocean_Planet;

    public bool IsStar => Planet.planetType == PlanetType.Star;

    public void Spawn(WorldGenerator worldGenerator, int size, Material material, PlanetObject planet)
    {
        Planet = planet;
        Node.Euler = planet.rotation;
        Node.Layer = VelquarLayerMasks.GasGiant;
        if (Node.Get<SphereCollider>() is null) Node.Add(new SphereCollider { IsTrigger = true, Radius = sphereScale });

        this.size = size;
        healingSpeed = planet.healingSpeed;
        density = new float[totalSize];
        defaultDensity = new float[totalSize];
        temperature = new float[totalSize];
        gasDistortion = new float[totalSize];
        voxelAlive = new bool[totalSize];
        if (!GraphicsController._GLES3) return;

        Impacts = new ImpactTexture();
        material.SetTexture(ImpactTexture.Property, Impacts.texture);
    }

    public void Scale() => originalScale = Node.LocalScale = new Vector3(Planet.scale);

    protected override void OnRemove()
    {
        if (ringStatic == _ring) ringStatic = null;
    }

    /// <summary>Shows the ring of a ringed giant and the flares of a star, and hides what the planet does not have.</summary>
    public void InitRing()
    {
        ringStatic = Planet.planetType == PlanetType.GasRing ? _ring : null;
        _ring.Node.SetActive(ringStatic is not null);
        ringStatic?.SetMaterial(Resources.Load<Material>(RingMaterials + Planet.planetName), Planet.ringBits);
        ringStatic?.InitialiseRing(Planet.ringBounds);

        _flares.Node.SetActive(IsStar);
        if (IsStar) _flares.Ignite();
    }

    public void PlayImpactEffect(float impactSize, Vector3 impactPos)
    {
        var effect = impactSize switch
        {
            _ when IsOcean => impactSize > LeastSplash ? _waterImpact : null,
            _ when impactPos.Length() < BuriedWithin => null,
            < MediumImpact => _gasImpactSmall,
            < LargeImpact => _gasImpactMedium,
            _ => _gasImpactLarge,
        };
        effect?.PlayAt(impactPos);
    }

    /// <summary>The density under a position measured from the centre in grid units, or at the nearest edge of the grid.</summary>
    public float SampleTerrainOffset(int x, int y, int z)
    {
        var point = new Vector3Int(x, y, z) + Layout.Half;
        return density[Layout.Index(Vector3Int.Min(Vector3Int.Max(point, Vector3Int.Zero), Layout.Size - Vector3Int.One))];
    }

    /// <summary>Throws hot debris from each of the spawn points that the gas still reaches.</summary>
    public void ApocalypseDebris()
    {
        const float Push = 400;
        foreach (var point in _debrisSpawnPos)
        {
            if (Physics.OverlapSphere(point, BurstScatter, PhysicsUtility.singleCollider, _gasGiantLayer) == 0) continue;

            for (var left = Rng.Range(1, 5); left > 0; left--)
            {
                var piece = _debris.Instantiate(point + Rng.InsideUnitSphere * BurstScatter, Quaternion.Identity);
                piece.ChangeScale(Rng.Range(0.6f, 2));
                piece.SetTemperature(Rng.Range(2, 6));
                piece.Node.Require<RigidBody>().AddExplosionForce(Push + Rng.Range(-250, 250), Vector3.Zero, BurstReach);
            }
        }
    }

    public void DestroyOrDisable() => Node.SetActive(false);
}
