namespace Velquar.Content;

/// <summary>One channel of sound being worked on. Its methods change it in place and return it; its operators make a new one.</summary>
internal sealed partial class Signal(float[] samples)
{
    public const float Rate = AudioClip.SampleRate;

    public Signal(float seconds) : this(new float[Count(seconds)]) { }

    public float[] Samples => samples;

    public float Seconds => samples.Length / Rate;

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    /// <summary>The mix is as long as its first term.</summary>
    public static Signal operator +(Signal a, Signal b) => a.Copy().Add(b);

    public static Signal operator *(Signal signal, Contour gain) => signal.Copy().Gain(gain);

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public Signal Copy() => new([.. samples]);

    /// <summary>Mixes another signal in, from a moment on. What runs past the end is lost.</summary>
    public Signal Add(Signal other, float at = 0, float gain = 1)
    {
        var target = samples.AsSpan(Math.Min(Count(at), samples.Length));
        var source = other.Samples.AsSpan(0, Math.Min(other.Samples.Length, target.Length));
        for (var i = 0; i < source.Length; i++) target[i] += source[i] * gain;
        return this;
    }

    public Signal Gain(Contour gain)
    {
        var reader = new ContourReader(gain);
        foreach (ref var sample in samples.AsSpan()) sample *= reader.Next();
        return this;
    }

    public Signal Normalise(float peak = 1) => Peak is > 0 and var found ? Gain(peak / found) : this;

    public Signal Reverse()
    {
        Array.Reverse(samples);
        return this;
    }

    /// <summary>Brings both ends to silence, so that the sound neither starts nor stops with a click.</summary>
    public Signal Fade(float rise, float fall) => Gain(Contour.Swell(rise, fall, hold: Seconds - rise - fall));

    /// <summary>
    /// Cuts a seamless loop out of the signal.
    /// Its last <paramref name="overlap"/> seconds melt into what came just before its start.
    /// </summary>
    public Signal Loop(float start, float seconds, float overlap)
    {
        var loop = samples.AsSpan(Count(start), Count(seconds)).ToArray();
        var tail = loop.AsSpan(^Count(overlap)..);
        var leadIn = samples.AsSpan(Count(start) - tail.Length, tail.Length);

        // Tones in step add up louder than noise does; allowing for that keeps the join level.
        var likeness = MathF.Max(Dot(tail, leadIn) / MathF.Sqrt(Dot(tail, tail) * Dot(leadIn, leadIn) + float.Epsilon), -0.5f);
        for (var i = 0; i < tail.Length; i++)
        {
            var coming = (i + 1f) / tail.Length;
            var going = 1 - coming;
            tail[i] = (tail[i] * going + leadIn[i] * coming) / MathF.Sqrt(going * going + coming * coming + 2 * likeness * going * coming);
        }

        return new Signal(loop);
    }

    private static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sum = 0f;
        for (var i = 0; i < a.Length; i++) sum += a[i] * b[i];
        return sum;
    }
}
