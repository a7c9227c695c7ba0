namespace Velquar.Content;

internal sealed partial class Signal
{
    private const float Flat = 0.707f;
    private const float HighestCutoff = 18000;

    /// <summary>Added inside feedback paths: a tail that dies into denormal numbers is many times slower to work out.</summary>
    internal const float NoiseFloor = 1e-15f;

    public Signal LowPass(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, low: 1);

    public Signal BandPass(Contour hertz, float resonance = 2) => Filter(hertz, resonance, band: 1 / resonance);

    public Signal HighPass(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, high: 1);

    /// <summary>Rounds off the peaks. At 1 it warms, at 5 it tears.</summary>
    public Signal Drive(float amount)
    {
        foreach (ref var sample in Normalise(amount).Samples.AsSpan()) sample /= MathF.Sqrt(1 + sample * sample);
        return Normalise();
    }

    /// <summary>Speaks through a mouth. <paramref name="opening"/> scales its resonances: under 1 it is larger, or closing.</summary>
    public Signal Formants(Vowel vowel, Contour opening) => Copy().BandPass(opening * vowel.Low, 5)
        .Add(Copy().BandPass(opening * vowel.Middle, 7), gain: 0.7f)
        .Add(BandPass(opening * vowel.High, 9), gain: 0.35f)
        .Normalise();

    /// <summary>Repeats, each weaker than the last. A gap of a few milliseconds rings like a metal pipe.</summary>
    public Signal Echo(float gap, float feedback)
    {
        var delay = Count(gap);
        for (var i = delay; i < Samples.Length; i++) Samples[i] += Samples[i - delay] * feedback + NoiseFloor;
        return this;
    }

    /// <param name="seconds">How long the tail takes to fall by 60 dB.</param>
    /// <param name="size">Scales the hall. Two channels with slightly different sizes sound wide.</param>
    public Signal Reverb(float seconds, float wet = 0.3f, float size = 1)
    {
        var hall = new ReverbHall(seconds, size);
        foreach (ref var sample in Samples.AsSpan()) sample += wet * hall.Next(sample);
        return this;
    }

    /// <summary>A state-variable filter with trapezoidal integrators, which stays stable however fast it is swept.</summary>
    private Signal Filter(Contour hertz, float resonance, float low = 0, float band = 0, float high = 0)
    {
        var samples = Samples;
        var damping = 1 / resonance;
        float bandState = 0, lowState = 0, tuning = 0, scale = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ContourReader.Stride == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz.At(i / Rate), 1, HighestCutoff) / Rate);
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            var highs = (samples[i] + NoiseFloor - (damping + tuning) * bandState - lowState) * scale;
            var mids = bandState + tuning * highs;
            var lows = lowState + tuning * mids;
            bandState = mids + tuning * highs;
            lowState = lows + tuning * mids;
            samples[i] = low * lows + band * mids + high * highs;
        }

        return this;
    }
}
