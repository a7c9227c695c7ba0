namespace Corvane.PlanetVorn;

/// <summary>The main-thread builder of a curved world. It bends the mesh after welding it, so the bend opens no cracks.</summary>
public sealed class CurvedMesh : PlanetMesh
{
    private readonly MarchingCubeVariables _marchingCubeVariables = new();

    public override void Init(
        MeshRenderer meshRenderer, MeshCollider meshCollider, WorldGenerator worldGenerator, Node transform, IShockwave? shockwave)
    {
        base.Init(meshRenderer, meshCollider, worldGenerator, transform, shockwave);
        _marchingCubeVariables.init(_gridSize);
    }

    public override void CreateMeshData()
    {
        mass = _marchingCubeVariables.Build(_worldGenerator.density, _vertices, _triangles);
        WorldCurve.Bend(_vertices.AsSpan());
        PopulateColours(_marchingCubeVariables.VertexVoxels);
        BuildMesh();
    }

    public override void Dispose() => _marchingCubeVariables.Dispose();
}
