namespace Corvane.Engine;

/// <summary>Everyday arithmetic. Angles are degrees, and every <c>Lerp</c> clamps, unlike those of System.Numerics.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>The lower limit is tested first, and limits in the wrong order do not throw.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * Clamp01(t);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * Clamp01(t);

    public static Vector4 Lerp(Vector4 a, Vector4 b, float t) => a + (b - a) * Clamp01(t);

    public static Color Lerp(Color a, Color b, float t) => Color.Lerp(a, b, t);

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Lerp(a, b, Clamp01(t));

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Clamp01(t));

    /// <summary>Turns the direction evenly while the length changes linearly.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        if (a.Normalized() == Vector3.Zero || b.Normalized() == Vector3.Zero) return Lerp(a, b, t);
        return Slerp(Quaternion.Identity, Quaternion.FromTo(a, b), t) * a.Normalized() * Lerp(a.Length(), b.Length(), t);
    }

    /// <summary>Where the value lies between a and b, clamped to 0..1; 0 if they are equal.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary>From a to b with an eased start and end.</summary>
    public static float SmoothStep(float a, float b, float t) => a + (b - a) * Ease(t);

    /// <summary>An S-curve from 0 to 1 as the value goes from one edge to the other.</summary>
    public static float Edge(float from, float to, float value) => Ease(InverseLerp(from, to, value));

    /// <summary>1 for zero too.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool Approximately(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    /// <summary>Wraps into 0..length, for negative values too.</summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float MoveTowards(float from, float to, float step) => MathF.Abs(to - from) <= step ? to : from + Sign(to - from) * step;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance == 0 || distance <= step ? to : from + (to - from) * (step / distance);
    }

    /// <summary>Follows a target like a critically damped spring that takes about the given time to arrive.</summary>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float seconds, float delta)
    {
        var rate = 2 / MathF.Max(seconds, 1e-4f);
        var decay = MathF.Exp(-rate * delta);
        var offset = from - to;
        var drift = (velocity + offset * rate) * delta;
        velocity = (velocity - drift * rate) * decay;
        return to + (offset + drift) * decay;
    }

    /// <inheritdoc cref="SmoothDamp(Vector3, Vector3, ref Vector3, float, float)"/>
    public static float SmoothDamp(float from, float to, ref float velocity, float seconds, float delta)
    {
        var speed = new Vector3(velocity);
        var result = SmoothDamp(new Vector3(from), new Vector3(to), ref speed, seconds, delta);
        velocity = speed.X;
        return result.X;
    }

    private static float Ease(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }
}
