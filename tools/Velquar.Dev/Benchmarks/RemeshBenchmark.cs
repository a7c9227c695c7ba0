using System.Diagnostics;

namespace Velquar.Dev;

/// <summary>What it costs to rebuild the whole standard planet, from densities to an uploaded mesh with normals and colours.</summary>
internal static class RemeshBenchmark
{
    private const int Runs = 2000;

    /// <summary>Long enough for the runtime to have optimised every step.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    [Benchmark]
    private static IEnumerable<(string, double)> Measure()
    {
        var body = StandardPlanet();
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;) body.CreateMeshData();

        yield return ("remesh_ms", Bench.Sample(Runs, () => body.CreateMeshData()).Median());
    }

    private static VoxelBase StandardPlanet()
    {
        var planet = new PlanetObject
        {
            voxelType = new VoxelTypeStandard(),
            voxelGridDimensions = new Vector3Int(31, 31, 31),
            chunkType = new Node("Chunk").With(new VoxelChunk(), new Voxel()),
        };
        var generator = Scene.Add(new Node("World Generator")).Add<WorldGenerator>();
        generator.CreatePlanet(planet, generator.Node);
        return WorldGenerator.chunk!.voxelBase;
    }
}
