using System.Runtime.CompilerServices;

namespace Velquar.Content;

/// <summary>The tiling noise behind Include/Noise.glsl, which says what the channels hold.</summary>
internal static class NoiseTextures
{
    private const int CoarseCells = 4;
    private const int FineCells = 8;
    private const int WallCells = 6;

    // Off the lattice, where gradient noise would be zero at every corner.
    private const float SliceDepth = 0.137f;

    private static readonly Vector3[] Scatter = [.. Enumerable.Range(0, 256).Select(RandomInUnitCube)];

    public static Texture2D Flat =>
        field ??= Texture2D.Painted(256, 256, uv => Channels(new Vector3(uv, SliceDepth), octaves: 5, wallLayers: 0));

    public static Texture3D Volume => field ??= Texture3D.Painted(64, point => Channels(point, octaves: 3, wallLayers: 1));

    // These run a few million times at start-up and never again, so they cannot wait for the runtime to find them hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color Channels(Vector3 point, int octaves, int wallLayers) => new(
        Fractal(point, CoarseCells, octaves, seed: 0),
        Fractal(point + new Vector3(0.375f), CoarseCells, octaves, seed: 10),
        Fractal(point + new Vector3(0.19f), FineCells, octaves - 1, seed: 20),
        WallDistance(point * WallCells, wallLayers));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Fractal(Vector3 point, int cells, int octaves, int seed)
    {
        float sum = 0, weight = 1.5f;
        for (var octave = 0; octave < octaves; octave++, cells *= 2, weight *= 0.5f)
        {
            sum += weight * Gradient((point + new Vector3(0.043f * octave)) * cells, cells - 1, seed + octave);
        }

        return 0.5f + sum * 0.85f;
    }

    /// <summary>Gradient noise whose lattice wraps at <paramref name="mask"/> + 1, a power of two.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Gradient(Vector3 point, int mask, int seed)
    {
        var (x, y, z) = ((int)point.X, (int)point.Y, (int)point.Z);
        var local = point - new Vector3(x, y, z);
        var fade = local * local * (new Vector3(3) - 2 * local);
        var sum = 0f;
        for (var corner = 0; corner < 8; corner++)
        {
            var (i, j, k) = (corner & 1, corner >> 1 & 1, corner >> 2);
            var offset = new Vector3(i, j, k);
            var slope = Scatter[Noise.Hash((x + i) & mask, (y + j) & mask, (z + k) & mask, seed) & 255] - new Vector3(0.5f);
            var weight = Vector3.Abs(Vector3.One - offset - fade);
            sum += weight.X * weight.Y * weight.Z * Vector3.Dot(slope, local - offset);
        }

        return sum;
    }

    /// <summary>How much nearer the nearest scattered point is than the next. With no layers, they lie in a plane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float WallDistance(Vector3 point, int layers)
    {
        var (x, y, z) = ((int)point.X, (int)point.Y, (int)point.Z);
        float nearest = float.MaxValue, second = float.MaxValue;
        for (var k = z - layers; k <= z + layers; k++)
        {
            for (var around = 0; around < 9; around++)
            {
                var (i, j) = (x + around % 3 - 1, y + around / 3 - 1);
                var hash = Noise.Hash((i + WallCells) % WallCells, (j + WallCells) % WallCells, (k + WallCells) % WallCells);
                var distance = ((new Vector3(i, j, k) + Scatter[hash & 255] - point) * new Vector3(1, 1, layers)).LengthSquared();
                (nearest, second) = (float.MinNative(nearest, distance), float.MinNative(second, float.MaxNative(nearest, distance)));
            }
        }

        return MathF.Sqrt(second) - MathF.Sqrt(nearest);
    }

    private static Vector3 RandomInUnitCube(int index) =>
        new Vector3(Noise.Hash(index, 1, 0), Noise.Hash(index, 2, 0), Noise.Hash(index, 3, 0)) / uint.MaxValue;
}
