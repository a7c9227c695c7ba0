namespace Velquar.Content;

/// <summary>A value that moves while a sound plays: a pitch, a cutoff or a loudness. A plain number is a contour that stays put.</summary>
internal readonly struct Contour(Func<float, float> valueAt)
{
    /// <summary>A decay counts as over when it has fallen by this many factors of e, which is 52 dB.</summary>
    private const float DecayDepth = 6;

    public float At(float seconds) => valueAt(seconds);

    public static implicit operator Contour(float value) => new(_ => value);

    public static Contour operator *(Contour a, Contour b) => new(t => a.At(t) * b.At(t));

    /// <summary>Moves at an even musical rate, then stays. Both ends must be above zero.</summary>
    public static Contour Glide(float from, float to, float seconds) => new(t => from * MathF.Pow(to / from, MathF.Min(t / seconds, 1)));

    /// <summary>Leaves quickly and settles slowly, like the pitch of a drum.</summary>
    public static Contour Settle(float from, float to, float seconds) => new(t => to + (from - to) * MathF.Exp(-DecayDepth * t / seconds));

    /// <summary>The loudness of something struck: up at once, then dying away.</summary>
    public static Contour Strike(float decay, float attack = 0.002f) =>
        new(t => t < attack ? t / attack : MathF.Exp(-DecayDepth * (t - attack) / decay));

    /// <summary>The loudness of something blown or bowed: up, held, and down to nothing.</summary>
    public static Contour Swell(float rise, float fall, float hold = 0) =>
        Through((0, 0), (rise, 1), (rise + hold, 1), (rise + hold + fall, 0));

    /// <summary>Swings about 1. Multiply a pitch by it for vibrato, a loudness for tremolo.</summary>
    public static Contour Wobble(float depth, float hertz) => new(t => 1 + depth * MathF.Sin(MathF.Tau * hertz * t));

    /// <summary>Wanders about 1 without repeating: the unsteadiness of a flame or a throat.</summary>
    public static Contour Flutter(float depth, float hertz) => new(t =>
    {
        var step = (int)(t * hertz);
        return 1 + depth * Ease(Scatter(step), Scatter(step + 1), t * hertz - step);
    });

    /// <summary>Eases from each point to the next, and stays on the last.</summary>
    public static Contour Through(params (float Seconds, float Value)[] points) => new(t =>
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (t < to.Seconds) return Ease(from.Value, to.Value, (t - from.Seconds) / (to.Seconds - from.Seconds));
        }

        return points[^1].Value;
    });

    /// <summary>Starts this contour again so many times a second.</summary>
    public Contour Repeated(float hertz)
    {
        var once = this;
        return new(t => once.At(t % (1 / hertz)));
    }

    private static float Ease(float from, float to, float share) => from + (to - from) * share * share * (3 - 2 * share);

    /// <summary>A fixed, random-looking number between -1 and 1 for each step.</summary>
    private static float Scatter(int step)
    {
        var bits = (uint)(step + 1) * 2654435761;
        bits = (bits ^ (bits >> 15)) * 2246822519;
        return (int)(bits ^ (bits >> 13)) / (float)int.MaxValue;
    }
}
