namespace Corvane.PlanetVorn;

/// <summary>
/// The base of the builders of rocky planets, whether they mesh on the main thread or in jobs. Both edit the grid with a
/// <see cref="TerrainEditor"/> and paint hits on the shell with a <see cref="SurfaceDamage"/>; they differ in how they carve,
/// regrow and throw debris.
/// </summary>
public abstract class RockMeshBase : MeshBase
{
    protected Earth? _earth;
    private protected TerrainEditor _terrain = null!;
    private protected SurfaceDamage _surface = null!;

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

    /// <summary>Takes the shell of the planet and makes the editors. Craters and repairs are placed in <paramref name="planet"/>'s space.</summary>
    private protected void InitEditors(Node planet, bool useJobs)
    {
        _earth = PlanetController.planetShell;
        _terrain = new TerrainEditor(this, _transform, planet, useJobs);
        _surface = useJobs ? new SurfaceDamageJobs(this, _shockwave) : new SurfaceDamage(this, _shockwave);
    }

    private protected float Carve(in Brush brush, Vector3 pos, float intensity, bool spawnDebris)
    {
        var crater = _terrain.Carve(brush, pos);
        if (spawnDebris && crater.Pieces > 0) ThrowDebris(crater.DebrisRequest(pos, brush, intensity));
        return crater.Emptied;
    }

    /// <summary>Throws the pieces of a crater, now or once the surface that they leave has been built.</summary>
    protected abstract void ThrowDebris(SpawnDebrisQueueData request);
}
