namespace Velquar.Content;

/// <summary>The sources that a recipe starts from. Each fills the whole length of the sound, and is the same on every run.</summary>
internal sealed class Synth(float seconds, int seed = 1)
{
    private readonly Random _random = new(seed);

    public Signal Silence() => new(seconds);

    public Signal Sine(Contour hertz) => Fm(hertz, ratio: 0, depth: 0);

    /// <summary>A sine bent by another at <paramref name="ratio"/> times its pitch. Whole ratios sound reedy, others like metal.</summary>
    public Signal Fm(Contour hertz, float ratio, Contour depth)
    {
        var signal = Silence();
        var (pitch, bend) = (new ContourReader(hertz), new ContourReader(depth));
        double carrier = 0, modulator = 0;
        foreach (ref var sample in signal.Samples.AsSpan())
        {
            var step = pitch.Next() / Signal.Rate;
            var offset = ratio == 0 ? 0 : bend.Next() * MathF.Sin(MathF.Tau * Advance(ref modulator, step * ratio));
            sample = MathF.Sin(MathF.Tau * Advance(ref carrier, step) + offset);
        }

        return signal;
    }

    public Signal Saw(Contour hertz) => AddSaw(Silence(), hertz, _random.NextDouble(), 1);

    public Signal Square(Contour hertz) => AddSaw(AddSaw(Silence(), hertz, 0, 1), hertz, 0.5, -1);

    /// <summary>Three saws a little out of tune with each other, which beat like a section of strings.</summary>
    public Signal Ensemble(Contour hertz, float detune = 0.005f)
    {
        var signal = Silence();
        for (var voice = -1; voice <= 1; voice++)
        {
            AddSaw(signal, hertz * (1 + voice * detune), _random.NextDouble(), voice == 0 ? 0.6f : 0.3f);
        }

        return signal;
    }

    public Signal Hiss()
    {
        var signal = Silence();
        foreach (ref var sample in signal.Samples.AsSpan()) sample = _random.NextSingle() * 2 - 1;
        return signal;
    }

    /// <summary>Noise below a cutoff, with peaks near 1 however little is left of it.</summary>
    public Signal Rumble(Contour cutoff) => Hiss().LowPass(cutoff).LowPass(cutoff * 2).Normalise();

    /// <summary>Noise about a pitch, with peaks near 1.</summary>
    public Signal Wind(Contour hertz, float resonance = 2) => Hiss().BandPass(hertz, resonance).LowPass(hertz * 4).Normalise();

    /// <summary>Ticks at random moments that ring at a pitch: sparks, grit or splintering ice.</summary>
    public Signal Crackle(Contour perSecond, Contour hertz, float resonance = 1.5f)
    {
        var signal = Silence();
        var rate = new ContourReader(perSecond);
        foreach (ref var sample in signal.Samples.AsSpan())
        {
            if (_random.NextSingle() * Signal.Rate < rate.Next()) sample = _random.NextSingle() * 2 - 1;
        }

        return signal.BandPass(hertz, resonance).Normalise();
    }

    /// <summary>A struck note whose brightness fades before it does.</summary>
    public Signal Bell(float hertz, float decay, float ratio = 2, float brightness = 1.2f) =>
        Fm(hertz, ratio, Contour.Settle(brightness, 0.1f, decay * 0.7f)).Gain(Contour.Strike(decay, attack: 0.004f));

    /// <summary>Bells one after another, from note names such as "C5 E5 G5".</summary>
    public Signal Chime(string notes, float gap, float decay, float ratio = 2)
    {
        var signal = Silence();
        foreach (var (index, hertz) in Pitch.OfAll(notes).Index())
        {
            signal.Add(new Synth(decay * 1.5f).Bell(hertz, decay, ratio), index * gap);
        }

        return signal;
    }

    /// <summary>A sine that drops in pitch as it dies: the weight under a blow.</summary>
    public Signal Thump(float from, float to, float decay) => Sine(Contour.Settle(from, to, decay * 0.6f)).Gain(Contour.Strike(decay));

    /// <summary>Short sounds at random moments, all over by the end. Each is made from a random number between 0 and 1.</summary>
    public Signal Sprinkle(int count, float grainSeconds, Func<Synth, float, Signal> grain)
    {
        var signal = Silence();
        for (var i = 0; i < count; i++)
        {
            var made = grain(new Synth(grainSeconds, _random.Next()), _random.NextSingle());
            signal.Add(made, (i + _random.NextSingle()) / count * (seconds - grainSeconds), 0.4f + 0.6f * _random.NextSingle());
        }

        return signal;
    }

    private static Signal AddSaw(Signal signal, Contour hertz, double phase, float gain)
    {
        var pitch = new ContourReader(hertz);
        foreach (ref var sample in signal.Samples.AsSpan())
        {
            var step = pitch.Next() / Signal.Rate;
            var turn = Advance(ref phase, step);
            sample += gain * (2 * turn - 1 - RoundedCorner(turn, step));
        }

        return signal;
    }

    /// <summary>Spreads a saw's jump over two samples; a sheer one folds back as tuneless whistles.</summary>
    private static float RoundedCorner(float turn, float step)
    {
        if (turn < step) return -Squared(1 - turn / step);
        return turn > 1 - step ? Squared(1 - (1 - turn) / step) : 0;

        static float Squared(float x) => x * x;
    }

    private static float Advance(ref double phase, float step)
    {
        phase += step;
        if (phase >= 1) phase -= 1;
        return (float)phase;
    }
}
