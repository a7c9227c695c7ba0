namespace Corvane.Engine;

/// <summary>A value over time through keys given in rising order, held level before the first and after the last.</summary>
public sealed class Curve : Asset
{
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _eased;

    /// <summary>Straight lines from key to key.</summary>
    public Curve(params (float Time, float Value)[] keys) => _keys = keys;

    private Curve((float Time, float Value)[] keys, bool eased) => (_keys, _eased) = (keys, eased);

    public static Curve Constant(float value) => new((0, value));

    /// <summary>From one value at time 0 to another at time 1.</summary>
    public static Curve Linear(float from, float to) => new((0, from), (1, to));

    /// <summary>Comes to rest at every key.</summary>
    public static Curve Eased(params (float Time, float Value)[] keys) => new(keys, eased: true);

    /// <summary>Samples a function over 0..1.</summary>
    public static Curve Of(Func<float, float> function, int segments = 24) =>
        new([.. Enumerable.Range(0, segments + 1).Select(i => (float)i / segments).Select(t => (t, function(t)))]);

    public float Evaluate(float time)
    {
        var (from, to, share) = Keys.Around(_keys, time);
        return _eased ? Maths.SmoothStep(from, to, share) : from + (to - from) * share;
    }
}

internal static class Keys
{
    /// <summary>The values of the keys on either side of a time, and how far it lies between them.</summary>
    public static (T From, T To, float Share) Around<T>((float Time, T Value)[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time) next++;

        var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
        return (from.Value, to.Value, time >= to.Time ? 1 : Maths.InverseLerp(from.Time, to.Time, time));
    }
}
