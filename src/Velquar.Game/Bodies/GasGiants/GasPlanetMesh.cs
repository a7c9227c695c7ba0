namespace Corvane.PlanetVorn;

/// <summary>Meshes a gas body cell by cell, for when jobs are switched off.</summary>
public sealed class GasPlanetMesh : GasMeshBase
{
    private protected override bool HitsSetHeat => _common.FlowsBack;

    private protected override bool HasFineMarks => false;

    public override bool RemoveTerrain(Vector3 pos, float range, float intensity, float amplitude, bool spawnDebris, bool impact)
    {
        var changed = base.RemoveTerrain(pos, range, intensity, amplitude, spawnDebris, impact);
        if (changed && !_common.IsRegenerating) mass *= _body.Node.LocalScale.X;
        return changed;
    }

    public override void CreateMeshData()
    {
        mass = 0;
        foreach (var cell in new GridBox(Vector3Int.Zero, Vector3Int.One * _body.size)) MarchCube(cell);

        var regenerated = _common.FlowsBack ? _grid.Regenerate(Time.Delta, aliveOnly: true) : 0;
        BuildMesh();
        _common.UpdateMassAndScale(regenerated);
    }

    private void MarchCube(Vector3Int cell)
    {
        var index = _body.Layout.Index(cell);
        if (!_body.voxelAlive[index]) return;

        Span<float> corners = stackalloc float[MarchingCube.Corners];
        var configuration = MarchingCube.Sample(_body.Layout, _body.density, index, _terrainSurface, corners);
        if (configuration != LookupTables.Empty) mass++;

        foreach (var edge in LookupTables.TriangleTable[configuration])
        {
            var vertex = MarchingCube.EdgePoint(cell, edge, corners, _terrainSurface) + _body.offset;
            if (_vertDict.TryAdd(vertex, _vertices.Count))
            {
                _vertices.Add(vertex);
                _vertexColours.Add(_grid.ColourOf(index));
            }

            _triangles.Add(_vertDict[vertex]);
        }
    }
}
