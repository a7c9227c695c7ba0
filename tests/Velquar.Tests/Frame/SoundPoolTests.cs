/*
 * Checks how the audio controllers share out a limited pool of sources, follow the game's speed
 * and move through the music. The constructor builds the audio node, gives it short tracks and
 * adds it to the scene. Time moves when `Pass` ticks the game loop, so a test decides which calls
 * fall within one frame.
 */
namespace Velquar.Tests;

public sealed class SoundPoolTests
{
    private static readonly AudioClip Blast = Clip("Blast", 2);

    private readonly Node _audio = AudioTemplate.Build();

    public SoundPoolTests()
    {
        var music = _audio.Require<MusicController>();
        music._mainMenuMusics = [Clip("A", 5), Clip("B", 5)];
        music._angelMonsterMusic = Clip("Special", 60);
        Scene.Add(_audio);
        Pass(0.1f);
    }

    private AudioSource MusicSource => _audio.Require<AudioController>().musicSource;

    [Fact]
    public void A_full_pool_drops_sounds_within_a_frame_and_later_cuts_off_the_oldest()
    {
        var holder = Scene.Add(new Node("Weapon"));
        // These 29 and the loop use up the pool. No frame passes between the calls, so the sounds
        // are all equally new.
        var sources = Enumerable.Range(0, 29).Select(_ => AudioController.PlaySound3D(Blast, default)).ToList();
        var engine = AudioController.CaptureAudioSource(holder, Blast, loop: true)!;

        // A loop never played a one-shot, so it counts as oldest. It must not go on following its old holder.
        Assert.Same(engine, AudioController.PlaySound3D(Blast, default));
        Assert.Same(_audio, engine.Node.Parent);
        Assert.Null(AudioController.PlaySound3D(Blast, default));

        // The 2-second clips still play after six frames, but are now old enough to be cut off.
        Pass(0.1f);
        Assert.Same(sources[1], AudioController.PlaySound3D(Blast, default));
    }

    /// <summary>
    /// Pitch follows speed, but at speed 0 it stays just above zero and the sound goes on playing,
    /// more quietly.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.2f, 0.4f)]
    [InlineData(2.5f, 2.5f, 0.4f)]
    [InlineData(0, 0.0001f, 0.1f)]
    public void A_speed_change_reaches_every_sound_even_after_one_was_destroyed(float speed, float pitch, float volume)
    {
        var holder = Scene.Add(new Node("Weapon"));
        AudioController.CaptureAudioSource(holder, Blast, loop: true);
        var survivor = AudioController.CapturePassiveAudio(_audio, Blast, loopAudio: true)!;
        holder.Destroy();
        Pass(0.1f);

        new GameController().SetSpeed(speed);

        Assert.Equal((true, pitch, volume), (survivor.IsPlaying, survivor.Pitch, survivor.Volume));
    }

    [Fact]
    public void Music_fades_in_to_the_stored_volume_and_moves_on_while_the_game_is_stopped()
    {
        // With game time stopped, the fades and the change of track must run on real time.
        Time.Scale = 0;
        var first = MusicSource.Clip;
        Pass(2);
        // A gain of 0.6 is 20 × log10(0.6) = -4.44 decibels.
        Assert.Equal(-4.44f, MusicSource.Group!.Decibels, 0.01f);

        Pass(3.2f);
        Assert.Equal(-80, MusicSource.Group.Decibels, 0.1f);

        Pass(2);
        Assert.NotSame(first, MusicSource.Clip);
        Assert.True(MusicSource.IsPlaying);
    }

    [Fact]
    public void The_special_track_holds_off_the_playlist_until_it_is_ended()
    {
        var music = _audio.Require<MusicController>();
        music.PlayAngelMonsterMusic();
        // Longer than both 5-second tracks together, so a playlist still running would have taken
        // over.
        Pass(12);
        Assert.Equal("Special", MusicSource.Clip!.Name);

        music.TransitionFromAngelMonsterMusicToPlayMusic();
        Pass(2.5f);
        Assert.NotEqual("Special", MusicSource.Clip!.Name);
        Assert.Equal(0.6f, MusicSource.Group!.Gain, 0.001f);
    }

    private static AudioClip Clip(string name, float seconds) => new(name, seconds, 1, () => []);

    /// <summary>
    /// Runs whole frames of 1/60 second, rounding up: 2.5 seconds are 150 frames, 0.01 seconds one.
    /// </summary>
    private static void Pass(float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++) GameLoop.Tick(1 / 60f);
    }
}
