/*
 * Tests sound sources by ticking the game loop at 60 frames a second. Without an output, the tests
 * check only how long a sound counts as playing. `AudibleTone` installs an output, and `Peaks`
 * then renders from it to measure what would be heard. It must therefore have run before `Peaks`
 * is called.
 */
namespace Velquar.Tests;

public sealed class AudioTests
{
    /// <summary>
    /// The samples for one tick, so that rendering keeps step with the game loop.
    /// </summary>
    private const int FramesPerTick = AudioClip.SampleRate / 60;

    private int _syntheses;

    [Theory]
    [InlineData(1f, 60)]
    [InlineData(0.5f, 120)]
    public void Without_a_device_a_sound_lasts_as_long_as_it_should_and_is_never_synthesised(float pitch, int ticks)
    {
        var source = Source(new AudioSource { Clip = Tone(), Pitch = pitch });
        // Stops game time, so the test also shows that sounds run on regardless.
        Time.Scale = 0;

        source.Play();
        Tick(ticks - 2);
        Assert.True(source.IsPlaying);
        // Playback time is measured in the clip's own seconds: 58 ticks at full pitch give 0.97,
        // and 118 ticks at half pitch 0.98.
        Assert.InRange(source.PlaybackTime, 0.9f, 1);

        Tick(4);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, _syntheses);
    }

    [Fact]
    public void A_loop_plays_until_its_node_is_switched_off()
    {
        var source = Source(new AudioSource { Clip = Tone(), Loop = true, PlayOnEnable = true });
        // Over three seconds, where the tone lasts one.
        Tick(200);
        Assert.True(source.IsPlaying);

        source.Node.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Groups_distance_and_direction_shape_what_is_heard()
    {
        var group = new AudioMixer().Group("effects");
        Scene.Add(new Node().With(new AudioListener()));
        var source = Source(new AudioSource { Clip = AudibleTone(), Loop = true, Group = group, SpatialBlend = 1, PlayOnEnable = true });
        var near = Peaks();
        // Source and listener are in the same place, so the tone keeps its own amplitude of 0.5.
        Assert.Equal(0.5f, near.X, 0.02f);

        source.Node.Position = new Vector3(0, 0, 2 * source.MinDistance);
        Assert.Equal(near.X / 2, Peaks().X, 0.02f);

        source.Node.Position = new Vector3(10, 0, 0);
        // Ten units to the right, the right channel (Y) must be more than twice as loud as the
        // left (X).
        Assert.True(Peaks() is var right && right.Y > 2 * right.X);

        group.Decibels = AudioMixer.ToDecibels(0);
        Assert.Equal(0, Peaks().Y, 0.001f);
    }

    [Fact]
    public void A_hundred_sounds_at_once_are_loud_but_do_not_clip()
    {
        var source = Source(new AudioSource());
        var tone = AudibleTone();
        for (var i = 0; i < 100; i++) source.PlayOneShot(tone);

        // Simply added up, a hundred tones of 0.5 would peak at 50, so the output has to hold them
        // below 1.
        Assert.InRange(Peaks().X, 0.8f, 0.99f);
    }

    private static AudioSource Source(AudioSource source) => Scene.Add(new Node().With(source)).Require<AudioSource>();

    private static void Tick(int frames)
    {
        for (var i = 0; i < frames; i++) GameLoop.Tick(1 / 60f);
    }

    /// <summary>The loudest left and right samples, once changes have settled.</summary>
    private static Vector2 Peaks()
    {
        var frames = new Vector2[FramesPerTick];
        // Each round overwrites the buffer, so the peak is taken from the eighth tick alone, when
        // earlier levels have faded out.
        for (var i = 0; i < 8; i++)
        {
            Tick(1);
            AudioSystem.Output!.Render(frames);
        }

        return frames.Aggregate(Vector2.Zero, (peak, frame) => Vector2.Max(peak, Vector2.Abs(frame)));
    }

    private AudioClip Tone() => new("Tone", 1, 1, () =>
    {
        _syntheses++;
        // One second of a sine that repeats every 100 samples, so even a single tick's buffer
        // holds its full peak.
        return [.. Enumerable.Range(0, AudioClip.SampleRate).Select(i => 0.5f * MathF.Sin(MathF.Tau * i / 100))];
    });

    private AudioClip AudibleTone()
    {
        AudioSystem.Output = new AudioOutput();
        var tone = Tone();
        tone.Prepare();
        // Preparation may finish later on another thread, so the test waits for it before anything
        // is played.
        Assert.True(SpinWait.SpinUntil(() => tone.IsReady, TimeSpan.FromSeconds(30)));
        return tone;
    }
}
