using static Corvane.PlanetVorn.PlanetObject;

namespace Corvane.PlanetVorn;

/// <summary>A small carvable body that falls or orbits under the planet's pull, heats up as it loses rock, and at last detonates.</summary>
/// <remarks>This file holds its spawn and its flight.</remarks>
public sealed partial class VoxelAsteroidImplementation
{
    /// <summary>Points along each axis of the map.</summary>
    public const int Size = 11;

    /// <summary>A shell whose material has this in its name is swapped for one that cannot be taken for the planet.</summary>
    public const string MoonMaterial = "MoonWeapon";

    private const int MapSlots = 1585;
    private const float SpawnClearance = 4;
    private const float SpawnDrop = 4;
    private const float LaunchSpeed = 8;
    private const float LostBeyond = 250;
    private const int FewestVertices = 10;

    /// <summary>
    /// Seconds that a thrown body may fly touching nothing before it is doomed, as one that has flown beyond reach is. A pull that
    /// draws to a centre where no rock lies, such as a donut's, can hold a body that has struck the rock in a swing through the
    /// empty middle that never ends and never reaches that far. A swing that only passes the centre is no sign of this: on a later
    /// one the body may well strike the rock again, as one that bounces off it falls back to grind more.
    /// </summary>
    private const float LongestUntouched = 60;

    internal bool isMeteor;

    /// <summary>A moon: it is launched sideways, and physics alone steers it.</summary>
    internal bool _orbital;

    /// <summary>The centre of its shape in the map.</summary>
    internal Vector3 _chunkPos;

    internal MeshRenderer _shell = null!;
    internal Material? _earthMat;
    internal Material? _ceresMat;

    [NotCopied] private WeaponBase _weaponBase = null!;
    [NotCopied] private VoxelAsteroidJobs? _voxelAsteriodJobs;
    [NotCopied] private VoxelAsteroidSerial? _voxelAsteroidSerial;
    [NotCopied] private Mesh? _mesh;

    private float _orbitPull;
    private bool _spawned;
    private bool _initiateDestroy;
    private bool _updateChunk;

    /// <summary>Seconds since anything last touched or struck the body.</summary>
    private float _untouched;

    /// <summary>The seconds that a doomed body has left.</summary>
    private float _wait = 8;

    public Vector3 Velocity { get; set; }

    public float[] TerrainMap { get; private set; } = [];

    public Vector3[] ShellVertices { get; private set; } = [];

    /// <summary>Red is burn.</summary>
    public Color[] ShellColours { get; private set; } = [];

    public List<Vector3> Vertices { get; } = [];

    public List<int> Triangles { get; } = [];

    public Vector3 ChunkPosition => _chunkPos;

    private Node Node => _weaponBase.Node;

    private RigidBody Body => _weaponBase.Rigidbody!;

    private MeshRenderer Core => Node.Require<MeshRenderer>();

    private MeshCollider Collider => Node.Require<MeshCollider>();

    private VoxelAsteroidCarver Carver => VoxelBase.UseJobs ? _voxelAsteriodJobs ??= new(this) : _voxelAsteroidSerial ??= new(this);

    /// <summary>The weapon lends it its node, its effects and sounds, and its damage settings.</summary>
    public void Init(WeaponBase weaponBase) => _weaponBase = weaponBase;

    public void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings)
    {
        if (Physics.OverlapSphere(Node.Position, SpawnClearance, PhysicsUtility.singleCollider, LayerMask.Of(Node.Layer)) > 0)
        {
            weaponSettings?.PausedWeapons -= 1;
            Node.Destroy();
            return;
        }

        Core.Material.SetFloat("_CoreHeat", 1);
        if (!_orbital) SuitPlanet(PlanetController.currentPlanetStatic);

        Node.LookAt(hitPos);
        Node.Position -= Node.Up * SpawnDrop;
        Node.LookAt(hitPos);
        Launch();

        TerrainMap = new float[MapSlots];
        ShellVertices = _shell.OwnMesh.Vertices.ToArray();
        ShellColours = _shell.OwnMesh.Colors.ToArray();
        _mesh = new Mesh("Voxel Asteroid");
        Carver.PopulateTerrainMap();
        CreateMeshData();
        _spawned = true;
    }

    public void ApplyForce(Vector3 forcePos)
    {
        _untouched = 0;
        Body.AddForce((Node.Position - forcePos) * 5);
    }

    public void OnFrame()
    {
        if (!_spawned) return;

        if (!_orbital) Body.Velocity = Velocity;
        _initiateDestroy |= _weaponBase.HasFlownOff(LostBeyond) || (!_orbital && (_untouched += Time.Delta) > LongestUntouched);
        if (_initiateDestroy && (_wait -= Time.Delta) <= 0) Node.Destroy();
    }

    public void CheckPhysics()
    {
        if (PlanetController.Body is not { } planet) return;

        var pull = planet.PlanetMass * Time.FixedStep * _orbitPull / MathF.Max(1, Time.Scale);
        var force = (PlanetController.planetCentre - Node.Position).Normalized() * pull;
        Body.AddForce(force);
        Velocity += force / Body.Mass * Time.FixedStep;
    }

    public void OnLateFrame()
    {
        if (_updateChunk) CreateMeshData();
        _updateChunk = false;
    }

    public void Dispose() => _voxelAsteriodJobs?.Dispose();

    private void SuitPlanet(PlanetObject planet)
    {
        var isMoon = _shell.SharedMaterial?.Name.Contains(MoonMaterial) == true;
        if (planet is { planetType: PlanetType.Gas or PlanetType.GasRing or PlanetType.Star, planetName: not "Mainframe" })
        {
            if (isMoon) _shell.SharedMaterial = _earthMat;
        }
        else if (planet.planetName is "Moon" or "Pluto" or "Europa" or "Ganymede" or "Mainframe")
        {
            if (isMoon) _shell.SharedMaterial = _ceresMat;
            Core.Material.SetFloat("_CoreHeat", 0);
        }
        else if (planet.planetName == "Ceres" && isMoon)
        {
            _shell.Node.SetActive(false);
            isMeteor = true;
            Core.Material.SetFloat("_CoreHeat", 0);
        }
    }

    private void Launch()
    {
        var reach = Node.Position.Length() / 10;
        _orbitPull = reach * 0.5f;
        Body.Velocity = Velocity = _orbital ? Node.Right * reach * 1.5f : Node.Forward * LaunchSpeed;
        Body.AngularVelocity = _orbital ? new Vector3(0, -0.75f / reach, 0) : Rng.InsideUnitSphere;
    }

    private void CreateMeshData()
    {
        Carver.CreateMeshData();
        if (Vertices.Count <= FewestVertices)
        {
            Core.Enabled = Collider.Enabled = false;
            _initiateDestroy = true;
            return;
        }

        _mesh!.Clear();
        _mesh.SetVertices(Vertices.AsSpan());
        _mesh.SetTriangles(Triangles.AsSpan());
        _mesh.RecalculateNormals();
        Core.Mesh = Collider.Mesh = _mesh;
    }
}
