namespace Corvane.PlanetVorn;

/// <summary>Meshes a rocky planet whole at every build, and edits it in parallel jobs. Debris waits for the new surface.</summary>
public class PlanetMeshJobs : MeshBaseJobs
{
    /// <summary>Below this speed of time a cut leaves no glow, which would otherwise never fade.</summary>
    private const float SlowestHeatingTime = 0.1f;

    /// <summary>The shell heals this far behind the front of the regrowing rock.</summary>
    private const float ShellLag = 0.5f;

    protected Earth? _earth;
    private TerrainEditor _terrain = null!;
    private SurfaceDamageJobs _surface = null!;

    public override void Init(
        MeshRenderer meshRenderer, MeshCollider meshCollider, WorldGenerator worldGenerator, Node transform, IShockwave? shockwave)
    {
        base.Init(meshRenderer, meshCollider, worldGenerator, transform, shockwave);
        _earth = PlanetController.planetShell;
        _terrain = new TerrainEditor(this, transform, _earth.Exists() ? _earth.Node : transform, useJobs: true);
        _surface = new SurfaceDamageJobs(this, shockwave);
    }

    public override void OnLateFrame()
    {
        if (!updateChunk) return;

        updateChunk = false;
        CreateMeshData();
    }

    public override void CreateMeshData()
    {
        ProcessVerticesAndTriangles(_worldGenerator.density);
        if (NoVertsLeft())
        {
            ClearMesh();
            return;
        }

        if (firstTimeLoad && LoadStartValues(_earth)) firstTimeLoad = false;
        PopulateColours(_marchingCubeVariables.VertexVoxels);
        BuildMesh();
    }

    public override void BuildMesh()
    {
        base.BuildMesh();
        MeshDataUpdated();
    }

    public override void MeshDataUpdated() => SpawnQueuedDebrisPieces();

    public override float RemoveTerrainDensity(Vector3 pos, float range, float intensity, float amplitude, bool spawnDebris, bool impact)
    {
        var brush = Brush.Standard(range, amplitude);
        if (brush.Heating == Heating.Warm && Time.Scale < SlowestHeatingTime) brush = brush with { Heating = Heating.None };
        return Carve(brush, pos, intensity, spawnDebris);
    }

    public override float RemoveTerrainReducedHeat(
        Vector3 pos, float range, float intensity, float amplitude, bool spawnDebris, float heatMultiplier) =>
        Carve(Brush.ReducedHeat(range, amplitude, heatMultiplier) with { DeepestCut = 1 }, pos, intensity, spawnDebris);

    public override bool RemoveTerrainGauss(
        Vector3 pos, Vector3 gaussPoint, float maxDistance, float brushSize, float amplitude, bool spawnDebris, bool impact)
    {
        _terrain.Bore(pos, gaussPoint, maxDistance);
        return true;
    }

    public override void ApplyDamage(
        float damageAmount, float damageRange, float minRange, Vector3 impactPos, bool updateVerts, float amplitude,
        bool updatePopulationCount) =>
        _surface.ApplyDamage(damageAmount, damageRange, minRange, impactPos, amplitude);

    public override void ApplyDamageGauss(Vector3 impactPos, Vector3 gaussPoint, float maxDistance) =>
        _surface.ApplyDamageGauss(impactPos, gaussPoint, maxDistance);

    public override void Repair(float range, Vector3 originOfRepair, float localScaleX, float minimumRange) =>
        _terrain.Repair(originOfRepair, minimumRange, range, strength: localScaleX, shellRange: range - ShellLag);

    private float Carve(in Brush brush, Vector3 pos, float intensity, bool spawnDebris)
    {
        var crater = _terrain.Carve(brush, pos);
        if (spawnDebris && crater.Pieces > 0) _spawnDebrisQueue.Enqueue(crater.DebrisRequest(pos, brush, intensity));
        return crater.Emptied;
    }

    private void SpawnQueuedDebrisPieces()
    {
        while (_spawnDebrisQueue.TryDequeue(out var request)) SpawnDebris(request);
    }
}
