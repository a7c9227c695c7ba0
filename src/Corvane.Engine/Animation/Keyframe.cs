namespace Corvane.Engine;

/// <summary>
/// A value at a time in a clip. Written as a tuple: <c>(0.5f, 30, 0, 0)</c>, <c>(1, 2.5f)</c> or <c>(1, 2.5f, Ease.In)</c>.
/// </summary>
public readonly record struct Keyframe(float Time, Vector3 Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z), key.Ease);

    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, Vector3 Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new Vector3(key.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, new Vector3(key.Value), key.Ease);

    /// <summary>The value at a time, from keys in rising order. The first and last hold beyond their times.</summary>
    internal static Vector3 Sample(Keyframe[] keys, float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return Vector3.Lerp(from.Value, to.Value, Shape(to.Ease, (time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }

    private static float Shape(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.In => t * t * t,
        Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.Jump => 0,
        _ => t * t * (3 - 2 * t),
    };
}
