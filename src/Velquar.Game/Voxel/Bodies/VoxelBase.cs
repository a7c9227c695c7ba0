/*
 * Forwards terrain, damage and repair calls to _planetMesh and shockwave calls to _shockwave, and
 * passes the frame events on to them. The order of the set-up matters: OnCreate makes both through
 * InitBehaviour, InitiailiseChunk then connects the builder to the node and the generator, and
 * PopulateChunk gives it its cells and builds the mesh. The grid's data stays in the
 * WorldGenerator, which the body and its builder share.
 */
namespace Corvane.PlanetVorn;

/// <summary>
/// The planet as weapons, ships and creatures know it. It hands every operation to its mesh builder (see <see cref="IMeshBase"/> for
/// what each does) or its shockwave, both of which the concrete body chooses once, for the life of the planet.
/// </summary>
public abstract class VoxelBase : Behaviour
{
    public const string CoreMaterials = "PlanetMaterials/Core/";

    /// <summary>
    /// Null until InitiailiseChunk has run. PopulateChunk and OnLateFrame use it without a check,
    /// so the chunk must be initialised before either.
    /// </summary>
    public WorldGenerator worldGenerator { get; private set; } = null!;

    /// <summary>
    /// Stays null for a body without a shell, so calls to it go through a null check.
    /// </summary>
    [NotCopied] protected IShockwave? _shockwave;
    [NotCopied] protected IMeshBase _planetMesh = null!;

    /// <summary>
    /// Code that changes the grid's data directly can set this itself, as VoxelChunk.StartSupernova
    /// does after rewriting the crack times.
    /// </summary>
    public bool updateChunk { get => _planetMesh.updateChunk; set => _planetMesh.updateChunk = value; }
    public float PlanetMass { get => _planetMesh.mass; set => _planetMesh.mass = value; }
    public Mesh mesh => _planetMesh.mesh;

    /// <summary>
    /// True as well when there is no controller: only an instance with areJobsEnabled set to false
    /// turns jobs off.
    /// </summary>
    internal static bool UseJobs => JobsSettingController.instance is not { areJobsEnabled: false };

    public void InitiailiseChunk(WorldGenerator generator)
    {
        worldGenerator = generator;
        // A renderer or collider already on the node is reused, so a template may bring its own.
        var renderer = Node.Get<MeshRenderer>() ?? Node.Add<MeshRenderer>();
        var collider = Node.Get<MeshCollider>() ?? Node.Add<MeshCollider>();
        // The link runs both ways: a shockwave received the builder when it was constructed, and
        // the builder receives the shockwave here, or null if there is none.
        _planetMesh.Init(renderer, collider, generator, Node, _shockwave);
    }

    /// <summary>Claims the cells and builds the first mesh.</summary>
    public virtual void PopulateChunk(List<int> voxelIndexes, int objectId)
    {
        foreach (var cell in voxelIndexes)
        {
            // Only the listed cells are reset and given to objectId; the others keep their index
            // and owner.
            worldGenerator.vertIndicesPos[cell] = -1;
            worldGenerator.voxelObjectIndex[cell] = objectId;
        }

        _planetMesh.SetVoxelIndices(voxelIndexes);
        _planetMesh.SetObjectId(objectId);
        _planetMesh.LoadMaterial(CoreMaterials + worldGenerator.currentPlanet.voxelMaterial);
        // The cells, the id and the material are in place by now. VoxelChunk reads the mesh's
        // bounds as soon as this method returns, so an override must have built the mesh by then.
        _planetMesh.OnPopulateChunk();
    }

    public bool RemoveTerrain(Vector3 pos, float range, float intensity, float amplitude, bool spawnDebris, bool impact) =>
        _planetMesh.RemoveTerrain(pos, range, intensity, amplitude, spawnDebris, impact);

    public float RemoveTerrainDensity(Vector3 pos, float range, float intensity, float amplitude, bool spawnDebris, bool impact) =>
        _planetMesh.RemoveTerrainDensity(pos, range, intensity, amplitude, spawnDebris, impact);

    public float RemoveTerrainReducedHeat(
        Vector3 pos, float range, float intensity, float amplitude, bool spawnDebris, float heatMultiplier) =>
        _planetMesh.RemoveTerrainReducedHeat(pos, range, intensity, amplitude, spawnDebris, heatMultiplier);

    public bool RemoveTerrainGauss(
        Vector3 pos, Vector3 gaussPoint, float maxDistance, float brushSize, float amplitude, bool spawnDebris, bool impact) =>
        _planetMesh.RemoveTerrainGauss(pos, gaussPoint, maxDistance, brushSize, amplitude, spawnDebris, impact);

    public void ApplyDamage(
        float damageAmount, float damageRange, float minRange, Vector3 impactPos, bool updateVerts, float amplitude,
        bool updatePopulationCount) =>
        _planetMesh.ApplyDamage(damageAmount, damageRange, minRange, impactPos, updateVerts, amplitude, updatePopulationCount);

    public void ApplyDamageGauss(Vector3 impactPos, Vector3 gaussPoint, float maxDistance) =>
        _planetMesh.ApplyDamageGauss(impactPos, gaussPoint, maxDistance);

    public void Repair(float range, Vector3 originOfRepair, float localScaleX, float minimumRange) =>
        _planetMesh.Repair(range, originOfRepair, localScaleX, minimumRange);

    public void SpawnDebris(
        int amount, Vector3 worldPosition, Vector3 massCentre, float averageTemp, float range, float intensity, float amplitude) =>
        _planetMesh.SpawnDebris(amount, worldPosition, massCentre, averageTemp, range, intensity, amplitude);

    /// <summary>
    /// Does nothing on a body without a shockwave.
    /// </summary>
    public void NewShockwave(float damageSpeed, float damageRange, Vector3 impactPos, float shockwaveEffectSize, float shockwaveSpeed) =>
        _shockwave?.NewShockwave(damageSpeed, damageRange, impactPos, shockwaveEffectSize, shockwaveSpeed);

    public void MeshDataUpdated() => _planetMesh.MeshDataUpdated();

    public virtual void CreateMeshData() => _planetMesh.CreateMeshData();

    public void UpdateMesh() => _planetMesh.UpdateMesh();

    public void LoadMaterial(Material material) => _planetMesh.LoadMaterial(material);

    /// <summary>Creates the builder and, for a body with a shell, the shockwave.</summary>
    protected abstract void InitBehaviour();

    /// <summary>
    /// A subclass that overrides this without calling the base leaves _planetMesh null, and the
    /// calls forwarded to it then throw.
    /// </summary>
    protected override void OnCreate() => InitBehaviour();

    protected override void OnFrame() => _shockwave?.OnFrame();

    protected override void OnLateFrame()
    {
        _planetMesh.OnLateFrame();
        worldGenerator.Rock.Place(Node);
    }

    protected override void OnRemove()
    {
        // The body created both objects, so it disposes of them. The check on the builder covers a
        // removal before InitBehaviour has set it.
        _planetMesh?.Dispose();
        _shockwave?.Dispose();
    }
}
