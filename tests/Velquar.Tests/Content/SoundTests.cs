namespace Velquar.Tests;

public class SoundTests
{
    [Fact]
    public void No_sound_clips_clicks_is_silent_or_misstates_its_length() => Assert.All(SoundExport.AllClips, clip =>
    {
        var samples = clip.Synthesise();

        Assert.True(samples.All(sample => MathF.Abs(sample) < 1), $"{clip.Name} clips or is not a number");
        Assert.True(Loudness(samples) > 0.01f, $"{clip.Name} is all but silent");
        Assert.Equal(clip.Length, (float)samples.Length / clip.Channels / AudioClip.SampleRate, tolerance: 0.001f);
        if (clip.Name.EndsWith("Loop")) Assert.True(JoinsSmoothly(samples), $"{clip.Name} clicks as it repeats");
        else Assert.True(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.005f, $"{clip.Name} starts or stops with a click");
    });

    /// <summary>
    /// Sounds made from one recipe drift together as they are tuned; a player then hears a flame where a rocket should be.
    /// Each sound is summed up as its loudness in octave bands at its start, middle and end, and no two may share a summary.
    /// </summary>
    [Fact]
    public void No_two_sound_effects_are_near_copies_of_each_other()
    {
        var clips = SoundExport.AllClips.Where(clip => clip.Channels == 1).ToArray();
        var prints = new float[clips.Length][];
        Parallel.For(0, clips.Length, i => prints[i] = Fingerprint(clips[i].Synthesise()));

        var closest = (from a in Enumerable.Range(0, clips.Length)
                       from b in Enumerable.Range(a + 1, clips.Length - a - 1)
                       let decibels = MathF.Sqrt(prints[a].Zip(prints[b], (x, y) => (x - y) * (x - y)).Average())
                       orderby decibels
                       select (First: clips[a].Name, Second: clips[b].Name, Decibels: decibels)).First();
        Assert.True(closest.Decibels > 1.2f, $"{closest.First} and {closest.Second} differ by only {closest.Decibels:0.00} dB");
    }

    [Theory, InlineData("A4", 440), InlineData("C4", 261.63f), InlineData("F#5", 739.99f), InlineData("Bb1", 58.27f)]
    public void A_named_note_sounds_at_its_pitch(string note, float hertz)
    {
        var samples = new Synth(seconds: 10).Sine(Pitch.Of(note)).Samples;

        var cycles = samples.Zip(samples.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 });
        Assert.Equal(hertz, cycles / 10f, tolerance: 0.2f);
    }

    private static readonly float[] OctaveHertz = [63, 125, 250, 500, 1000, 2000, 4000, 8000];

    /// <summary>Decibels below the loudest cell, in each octave for each third of the sound, and then its length.</summary>
    private static float[] Fingerprint(float[] samples)
    {
        var cells = new List<float>();
        foreach (var hertz in OctaveHertz)
        {
            var band = new Signal([.. samples]).BandPass(hertz, resonance: 1.4f).Samples;
            cells.AddRange(band.Chunk(band.Length / 3 + 1).Select(third => 10 * MathF.Log10(third.Average(x => x * x) + 1e-12f)));
        }

        var loudest = cells.Max();
        return [.. cells.Select(cell => MathF.Max(cell - loudest, -60)), 6 * MathF.Log2(samples.Length / Signal.Rate)];
    }

    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The step across the join is no more sudden than those on either side of it.</summary>
    private static bool JoinsSmoothly(float[] loop) =>
        MathF.Abs(loop[0] - loop[^1]) <= 1.5f * MathF.Max(LargestStep(loop[..200]), LargestStep(loop[^200..]));

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
}
