namespace Corvane.Engine;

/// <summary>The random numbers that all rules share, on the main thread. With one seed, a run repeats exactly.</summary>
public static class Rng
{
    private static Random _source = new();

    /// <summary>0 up to 1.</summary>
    public static float Value => _source.NextSingle();

    public static Vector3 OnUnitSphere => _source.OnUnitSphere();

    public static Vector3 InsideUnitSphere => _source.InsideUnitSphere();

    public static Vector2 InsideUnitCircle => _source.InsideUnitCircle();

    public static Quaternion Rotation => Quaternion.LookRotation(OnUnitSphere, OnUnitSphere);

    public static void Seed(int seed) => _source = new Random(seed);

    public static float Range(float min, float max) => _source.Range(min, max);

    /// <summary>The upper limit is excluded, unless the two are equal.</summary>
    public static int Range(int min, int max) => min <= max ? _source.Next(min, max) : _source.Next(max, min) + 1;

    public static T Pick<T>(IReadOnlyList<T> items) => items[_source.Next(items.Count)];
}

/// <summary>The same draws from a private generator, for content that must not disturb the shared one.</summary>
public static class RandomExtensions
{
    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static Vector3 OnUnitSphere(this Random random)
    {
        var height = random.Range(-1, 1);
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * radius, height, sin * radius);
    }

    public static Vector3 InsideUnitSphere(this Random random) => random.OnUnitSphere() * MathF.Cbrt(random.NextSingle());

    public static Vector2 InsideUnitCircle(this Random random)
    {
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle());
    }
}
