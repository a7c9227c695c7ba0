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

    [Theory, InlineData("A4", 440), InlineData("C4", 261.63f), InlineData("F#5", 739.99f), InlineData("Bb1", 58.27f)]
    public void A_named_note_sounds_at_its_pitch(string note, float hertz)
    {
        var samples = new Synth(seconds: 10).Sine(Pitch.Of(note)).Samples;

        var cycles = samples.Zip(samples.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 });
        Assert.Equal(hertz, cycles / 10f, tolerance: 0.2f);
    }

    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The step across the join is no more sudden than those on either side of it.</summary>
    private static bool JoinsSmoothly(float[] loop) =>
        MathF.Abs(loop[0] - loop[^1]) <= 1.5f * MathF.Max(LargestStep(loop[..200]), LargestStep(loop[^200..]));

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
}
