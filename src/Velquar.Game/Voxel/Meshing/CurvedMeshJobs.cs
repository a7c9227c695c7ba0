namespace Corvane.PlanetVorn;

/// <summary>The job builder of a curved world. It bends the mesh after welding it, so the bend opens no cracks.</summary>
public sealed class CurvedMeshJobs : PlanetMeshJobs
{
    public override void CreateMeshData()
    {
        mass = _marchingCubeVariables.Build(_worldGenerator.density, _vertices, _triangles);
        WorldCurve.Bend(_vertices.AsSpan());

        if (firstTimeLoad)
        {
            firstTimeLoad = false;
            LoadStartValues(_earth);
        }

        PopulateColours(_marchingCubeVariables.VertexVoxels);
        BuildMesh();
    }
}
