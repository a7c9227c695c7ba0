namespace Corvane.PlanetVorn;

/// <summary>Meshes a rocky planet whole at every build, and edits it in parallel jobs. Debris waits for the new surface.</summary>
public class PlanetMeshJobs : MeshBaseJobs
{
    /// <summary>Below this speed of time a cut leaves no glow, which would otherwise never fade.</summary>
    private const float SlowestHeatingTime = 0.1f;

    /// <summary>The shell heals this far behind the front of the regrowing rock.</summary>
    private const float ShellLag = 0.5f;

    public override void Init(
        MeshRenderer meshRenderer, MeshCollider meshCollider, WorldGenerator worldGenerator, Node transform, IShockwave? shockwave)
    {
        base.Init(meshRenderer, meshCollider, worldGenerator, transform, shockwave);
        var shell = PlanetController.planetShell;
        InitEditors(planet: shell.Exists() ? shell.Node : transform, useJobs: true);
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

    public override void Repair(float range, Vector3 originOfRepair, float localScaleX, float minimumRange) =>
        _terrain.Repair(originOfRepair, minimumRange, range, strength: localScaleX, shellRange: range - ShellLag);

    /// <summary>The pieces wait for the next build, so that they fly from the new surface.</summary>
    protected override void ThrowDebris(SpawnDebrisQueueData request) => _spawnDebrisQueue.Enqueue(request);

    private void SpawnQueuedDebrisPieces()
    {
        while (_spawnDebrisQueue.TryDequeue(out var request)) SpawnDebris(request);
    }
}
