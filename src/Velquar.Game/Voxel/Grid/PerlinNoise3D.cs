namespace Corvane.PlanetVorn;

/// <summary>Noise in a volume, made from flat noise on every pair of axes.</summary>
public static class PerlinNoise3D
{
    public static float GenerateNoise(float x, float y, float z, float scale, float rand)
    {
        var a = (x + rand) / scale;
        var b = (y + rand) / scale + 1;
        var c = (z + rand) / scale + 2;
        return _perlin3DFixed(a, b) * _perlin3DFixed(a, c) * _perlin3DFixed(b, c)
            * _perlin3DFixed(b, a) * _perlin3DFixed(c, a) * _perlin3DFixed(c, b);
    }

    private static float _perlin3DFixed(float a, float b) => MathF.Sin(MathF.PI * Noise.Perlin(a, b));
}
