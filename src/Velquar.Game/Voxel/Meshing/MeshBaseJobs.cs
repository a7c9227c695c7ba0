namespace Corvane.PlanetVorn;

/// <summary>
/// The base of the builders that mesh the whole grid at every build, with a <see cref="MarchingCubeVariables"/> of their
/// own.
/// </summary>
public abstract class MeshBaseJobs : RockMeshBase
{
    protected readonly MarchingCubeVariables _marchingCubeVariables = new();

    public override void Init(
        MeshRenderer meshRenderer, MeshCollider meshCollider, WorldGenerator worldGenerator, Node transform, IShockwave? shockwave)
    {
        base.Init(meshRenderer, meshCollider, worldGenerator, transform, shockwave);
        _marchingCubeVariables.init(_gridSize);
    }

    public override void Dispose() => DisposeNativeArray();

    /// <summary>Fills the vertex and triangle lists from a density grid. A grid without a surface has no mass.</summary>
    protected virtual void ProcessVerticesAndTriangles(float[] density)
    {
        _mass = _marchingCubeVariables.Build(density, _vertices, _triangles);
        _maxVerts = _triangles.Count;
        if (NoVertsLeft()) _mass = 0;
    }

    protected virtual void DisposeNativeArray() => _marchingCubeVariables.Dispose();
}
