/*
 * Marches every cell of the density grid into a new mesh at each build, counting mass on the way.
 * Carved gas then flows back by one step, and the number of healed points goes to the common part,
 * which shrinks the body and scales the mass by its size.
 */
namespace Corvane.PlanetVorn;

/// <summary>Meshes a gas body cell by cell, for when jobs are switched off.</summary>
public sealed class GasPlanetMesh : GasMeshBase
{
    private CellMarcher _cells = null!;

    private protected override bool HitsSetHeat => _common.FlowsBack;

    private protected override bool HasFineMarks => false;

    public override bool RemoveTerrain(Vector3 pos, float range, float intensity, float amplitude, bool spawnDebris, bool impact)
    {
        var changed = base.RemoveTerrain(pos, range, intensity, amplitude, spawnDebris, impact);
        if (changed && !_common.IsRegenerating) mass *= _body.Node.LocalScale.X;
        return changed;
    }

    public override void Init(
        MeshRenderer meshRenderer, MeshCollider meshCollider, WorldGenerator worldGenerator, Node transform, IShockwave? shockwave)
    {
        base.Init(meshRenderer, meshCollider, worldGenerator, transform, shockwave);
        _cells = new CellMarcher(_body.Layout, _terrainSurface, _body.offset, _vertices, _triangles, _vertDict);
    }

    public override void CreateMeshData()
    {
        mass = 0;
        _cells.Clear();
        foreach (var cell in new GridBox(Vector3Int.Zero, Vector3Int.One * _body.size)) MarchCube(_body.Layout.Index(cell));

        UpdateColourRange(_cells.VertexCells);
        // The march has already read the densities, so this step shows only in the next build. A
        // count of 0 makes UpdateMassAndScale clear chunkDamaged, which ends the rebuilds.
        var regenerated = _common.FlowsBack ? _grid.Regenerate(Time.Delta, aliveOnly: true) : 0;
        BuildMesh();
        _common.UpdateMassAndScale(regenerated);
    }

    private void MarchCube(int cell)
    {
        // Dead voxels drop out before the march, so they add neither triangles nor mass.
        if (_body.voxelAlive[cell] && _cells.MarchCube(_body.density, cell) != LookupTables.Empty) mass++;
    }
}
