namespace Corvane.PlanetVorn;

/// <summary>What both builders of a gas body do with a hit. Gas has no shell to burn and throws no debris.</summary>
public abstract class GasMeshBase : MeshBase
{
    /// <summary>Hits nearer to the centre than this build up heat even while gas flows back.</summary>
    private const float DeepHit = 10;

    private static readonly Vector3 HalfTexel = new(0.5f);

    private protected GasGiant _body = null!;
    private protected GasGrid _grid = null!;
    private protected GasPlanetMeshCommon _common = null!;

    /// <summary>Whether a hit on the surface replaces the heat of the gas, instead of adding to it.</summary>
    private protected abstract bool HitsSetHeat { get; }

    /// <summary>Marks have a heart, freezing wipes them, and a tunnel's marks have a soft edge.</summary>
    private protected abstract bool HasFineMarks { get; }

    public override void Init(
        MeshRenderer meshRenderer, MeshCollider meshCollider, WorldGenerator worldGenerator, Node transform, IShockwave? shockwave)
    {
        base.Init(meshRenderer, meshCollider, worldGenerator, transform, shockwave);
        _body = PlanetController.gasGiantStatic ?? throw new InvalidOperationException("A gas chunk needs a gas giant above it.");
        _grid = new GasGrid(_body);
        _common = new GasPlanetMeshCommon(this, _body);
    }

    public override void OnPopulateChunk()
    {
        _grid.PopulateTerrain();
        _body.InitRing();
        if (_body.IsStar) _body._flares.RiseFrom(_mesh, _transform);
        base.OnPopulateChunk();
    }

    public override void OnLateFrame() => _common.OnLateFrame();

    public override bool RemoveTerrain(Vector3 pos, float range, float intensity, float amplitude, bool spawnDebris, bool impact)
    {
        _body._hitPoint.Position = pos;
        _body._hitPoint.LookAt(Vector3.Zero);

        var centre = ToGrid(pos);
        var changed = _grid.Carve(centre, range, amplitude, HitsSetHeat && pos.Length() >= DeepHit, out var emptied);
        mass -= emptied;
        _body.Impacts?.Damage3DTexture(centre + HalfTexel, range, HasFineMarks ? amplitude : 1, withHeart: HasFineMarks);
        if (!changed) return false;

        _common.MarkDamaged();
        _body.PlayImpactEffect(range, pos);
        return true;
    }

    public override bool RemoveTerrainGauss(
        Vector3 pos, Vector3 gaussPoint, float maxDistance, float brushSize, float amplitude, bool spawnDebris, bool impact)
    {
        _grid.Bore(ToGrid(pos), ToGrid(gaussPoint), maxDistance, brushSize, softEdged: HasFineMarks);
        _common.MarkDamaged();
        return updateChunk = true;
    }

    public override void Repair(float range, Vector3 originOfRepair, float localScaleX, float minimumRange)
    {
        var centre = ToGrid(originOfRepair);
        var repaired = _grid.Repair(centre, range, minimumRange);
        _common.chunkDamaged |= repaired > 0;
        _common.textureTime = 1;
        _common.UpdateScale(localScaleX, repaired);
        _body.Impacts?.Damage3DTexture(centre + HalfTexel, range, amplitude: -1, withHeart: false);
    }

    public override float RemoveTerrainDensity(Vector3 pos, float range, float intensity, float amplitude, bool spawnDebris, bool impact) =>
        0;

    public override float RemoveTerrainReducedHeat(
        Vector3 pos, float range, float intensity, float amplitude, bool spawnDebris, float heatMultiplier) => 0;

    public override void ApplyDamage(
        float damageAmount, float damageRange, float minRange, Vector3 impactPos, bool updateVerts, float amplitude,
        bool updatePopulationCount)
    {
    }

    public override void ApplyDamageGauss(Vector3 impactPos, Vector3 gaussPoint, float maxDistance)
    {
    }

    public override void MeshDataUpdated()
    {
    }

    public override void Dispose()
    {
    }

    /// <summary>Gives each vertex the swirl and the heat of its voxel.</summary>
    private protected void UpdateColourRange(ReadOnlySpan<int> voxels)
    {
        var colours = _vertexColours.Overwrite(voxels.Length);
        for (var i = 0; i < voxels.Length; i++) colours[i] = _grid.ColourOf(voxels[i]);
    }

    private Vector3 ToGrid(Vector3 world) => _transform.InverseTransformPoint(world) - _body.offset;
}
