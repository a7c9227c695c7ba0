namespace Corvane.PlanetVorn;

/// <summary>The carver of a small body while jobs are on. It meshes the map whole, and alone knows a meteor's shape.</summary>
internal sealed class VoxelAsteroidJobs : VoxelAsteroidCarver, IDisposable
{
    private static readonly (Vector3 Centre, float Radius)[] MeteorLobes =
        [(Vector3.Zero, 4), (new(2, 2, 0), 3), (new(-2, -1, -2), 3), (new(1, 0, 2), 2)];

    private readonly MarchingCubeVariables _marchingCubeVariables = new();

    public VoxelAsteroidJobs(VoxelAsteroidImplementation body) : base(body) => _marchingCubeVariables.init(Layout.Size);

    public override void CreateMeshData() => _marchingCubeVariables.Build(Body.TerrainMap, Body.Vertices, Body.Triangles);

    public void Dispose() => _marchingCubeVariables.Dispose();

    protected override float Shape(Vector3 offset) => Body.isMeteor
        ? MeteorLobes.Sum(lobe => Maths.Clamp(Vector3.Distance(offset, lobe.Centre) - lobe.Radius, -1, 0.5f))
        : base.Shape(offset);

    // Not the sum of the increases: the brush also lowers far, empty points to 1, which can outweigh the rock that it took.
    protected override bool CountsAsChange(bool reached, bool raised) => raised;
}
