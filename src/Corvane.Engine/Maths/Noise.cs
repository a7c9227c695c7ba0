using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>Smooth gradient noise. It has no state, so any thread may call it.</summary>
/// <remarks>
/// Textures painted at start call it millions of times in their first second, before the runtime would find it hot, so it is
/// compiled fully optimised from its first call.
/// </remarks>
public static class Noise
{
    /// <summary>About 0..1, and 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y) => 0.5f + 0.5f * Signed(new Vector3(x, y, 0));

    /// <summary>About -1..1, and 0 at whole coordinates.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Signed(Vector3 point, int seed = 0)
    {
        var cell = Vector3Int.Floor(point);
        var local = point - (Vector3)cell;
        var fade = local * local * local * (local * (local * 6 - new Vector3(15)) + new Vector3(10));

        float Corner(int x, int y, int z) => Slope(Hash(cell.X + x, cell.Y + y, cell.Z + z, seed), local - new Vector3(x, y, z));
        float Row(int y, int z) => float.Lerp(Corner(0, y, z), Corner(1, y, z), fade.X);
        float Sheet(int z) => float.Lerp(Row(0, z), Row(1, z), fade.Y);

        return float.Lerp(Sheet(0), Sheet(1), fade.Z);
    }

    /// <summary>Octaves of <see cref="Signed"/>, each twice as fine as the last; within -1..1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fractal(Vector3 point, int octaves, int seed = 0, float gain = 0.5f)
    {
        float sum = 0, total = 0, weight = 1;
        for (var octave = 0; octave < octaves; octave++, weight *= gain, point *= 2.02f)
        {
            sum += weight * Signed(point, seed + octave);
            total += weight;
        }

        return sum / total;
    }

    /// <summary>Well-mixed bits for a lattice point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static uint Hash(int x, int y, int z, int seed = 0)
    {
        var bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + (uint)seed * 0x9E3779B1;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return bits ^ bits >> 16;
    }

    /// <summary>The offset along one of the twelve directions to the edges of a cube.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Slope(uint hash, Vector3 offset)
    {
        var (u, v) = ((hash >> 2) % 3) switch
        {
            0 => (offset.X, offset.Y),
            1 => (offset.Y, offset.Z),
            _ => (offset.Z, offset.X),
        };
        return ((hash & 1) == 0 ? u : -u) + ((hash & 2) == 0 ? v : -v);
    }
}
