namespace Corvane.Engine;

/// <summary>Plays one clip, and any number of one-shots over it, from the place of its node. It stops when it is switched off.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Short of 1, so that a sound to one side is still heard in the other ear.</summary>
    private const float PanWidth = 0.75f;

    [NotCopied] private Voice? _voice;
    [NotCopied] private int _oneShots;

    /// <summary>Changing the clip stops the old one.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) StopClip();
            field = value;
        }
    }

    /// <summary>The source's mixer group; <see cref="AudioSystem.DefaultGroup"/> when none.</summary>
    public AudioMixerGroup? Group { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Playback speed. Sound follows real time, so slow motion has to lower this itself.</summary>
    public float Pitch { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>0 is heard the same everywhere; 1 is panned and fades with distance.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Beyond this distance, twice as far is half as loud.</summary>
    public float MinDistance { get; set; } = 60;

    /// <summary>Beyond this distance the sound fades no further.</summary>
    public float MaxDistance { get; set; } = 400;

    public bool IsPlaying => _voice != null || _oneShots > 0;

    /// <summary>Seconds into the clip; 0 while it is not playing.</summary>
    public float PlaybackTime
    {
        get => (float)(_voice?.Seconds ?? 0);
        set => _voice?.Seek(value);
    }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        StopClip();
        if (Clip != null && IsActive) _voice = AudioSystem.Start(this, Clip, 1, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip == null || !IsActive) return;

        _oneShots++;
        AudioSystem.Start(this, clip, volume, isOneShot: true);
    }

    public void Stop()
    {
        StopClip();
        if (_oneShots > 0) AudioSystem.StopAll(this);
        _oneShots = 0;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    internal void OnFinished(Voice voice)
    {
        if (voice.IsOneShot) _oneShots--;
        else _voice = null;
    }

    /// <summary>What reaches the left and the right ear.</summary>
    internal Vector2 GainAt(AudioListener? listener)
    {
        var gain = Volume * AudioListener.Volume * ((Group ?? AudioSystem.DefaultGroup)?.Gain ?? 1);
        if (listener == null || SpatialBlend <= 0) return new Vector2(gain);

        var offset = Node.Position - listener.Node.Position;
        var distance = offset.Length();
        if (!float.IsFinite(distance)) return Vector2.Zero;

        var strength = MinDistance / MathF.Max(MinDistance, MathF.Min(distance, MaxDistance));
        var pan = Vector3.Dot(offset.Normalized(), listener.Node.Right) * PanWidth;
        var ears = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
        return gain * Vector2.Lerp(Vector2.One, ears * strength, MathF.Min(SpatialBlend, 1));
    }

    private void StopClip()
    {
        _voice?.Stop();
        _voice = null;
    }
}
