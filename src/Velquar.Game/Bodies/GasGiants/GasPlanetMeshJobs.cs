/*
 * Builds the mesh and the mass from the density grid in one call, then colours the vertices, lets
 * carved gas flow back and shrinks the body to match.
 */
namespace Corvane.PlanetVorn;

/// <summary>Meshes a gas body whole at every build. Its gas flows back at the planet's healing speed.</summary>
public sealed class GasPlanetMeshJobs : GasMeshBase
{
    private readonly MarchingCubeVariables _marchingCubeVariables = new();

    private protected override bool HitsSetHeat => _common.IsRegenerating;

    private protected override bool HasFineMarks => true;

    public override void OnPopulateChunk()
    {
        _marchingCubeVariables.init(_gridSize);
        base.OnPopulateChunk();
    }

    public override void CreateMeshData()
    {
        mass = _marchingCubeVariables.Build(_body.density, _vertices, _triangles);
        if (_triangles.Count == 0)
        {
            ClearMesh();
            return;
        }

        UpdateColourRange(_marchingCubeVariables.VertexVoxels);
        // Dead points heal too. At a healing speed of 2, a frame of 0.02 s lowers a density of 0.5
        // by 0.04, stopping at the generated value.
        _common.UpdateMassAndScale(_common.FlowsBack ? _grid.Regenerate(Time.Delta * _body.healingSpeed, aliveOnly: false) : 0);
        CameraController.zoomValue = _body.Node.LocalScale.X;
        BuildMesh();
    }

    public override void Dispose() => _marchingCubeVariables.Dispose();
}
