namespace Corvane.Engine;

/// <summary>
/// One playing of one clip. The main thread keeps its time by the frame clock, so the game behaves alike with and without a device,
/// and steers it; the output thread renders it at the device's own pace.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    /// <summary>A sound whose samples come later than this joins in where it would be by now; one less late is heard whole.</summary>
    private const double LateSeconds = 0.25;

    // Written by the main thread, read by the output thread. A torn pair of gains lasts for one block and cannot be heard.
    private Vector2 _wantedGain;
    private float _pitch;
    private bool _loop;
    private volatile bool _stopped;
    private volatile bool _finished;
    private volatile bool _sought;

    // The output thread's own.
    private double _cursor = -1;
    private Vector2 _gain;

    public AudioSource Source => source;

    public bool IsOneShot => isOneShot;

    public bool IsStopped => _stopped;

    public double Seconds { get; private set; }

    public void Stop() => _stopped = true;

    public void Seek(float seconds)
    {
        Seconds = Math.Clamp(seconds, 0, clip.Length);
        _sought = true;
    }

    /// <summary>Moves the voice on by real time, and returns whether it still plays.</summary>
    public bool Advance(float realSeconds)
    {
        Seconds += realSeconds * source.Pitch;
        if (Seconds < clip.Length) return true;

        if (source.Loop && !isOneShot && clip.Length > 0)
        {
            Seconds %= clip.Length;
            return true;
        }

        _loop = false;
        _finished = true;
        source.OnFinished(this);
        return false;
    }

    public void Steer(AudioListener? listener)
    {
        _wantedGain = source.GainAt(listener) * volume;
        _pitch = source.Pitch;
        _loop = source.Loop && !isOneShot;
    }

    /// <summary>Adds the next block to the mix, and returns whether there is more to come.</summary>
    public bool Render(Span<Vector2> block)
    {
        if (clip.Samples is not { Frames: > 0 } samples) return !_stopped && !_finished;

        var stopping = _stopped;
        if (_cursor < 0 || _sought)
        {
            if (stopping) return false;
            Cue();
        }

        // Gains glide over the block, so that neither a volume change nor a stop clicks.
        var target = stopping ? Vector2.Zero : _wantedGain;
        var glide = (target - _gain) / block.Length;
        var (pitch, loop) = (_pitch, _loop);
        foreach (ref var frame in block)
        {
            if (_cursor >= samples.Frames)
            {
                if (!loop) return false;
                _cursor %= samples.Frames;
            }

            _gain += glide;
            frame += samples.Read(_cursor, loop) * _gain;
            _cursor += pitch;
        }

        return !stopping;
    }

    private void Cue()
    {
        var fromStart = !_sought && Seconds < LateSeconds;
        _sought = false;
        _cursor = fromStart ? 0 : Seconds * AudioClip.SampleRate;
        _gain = fromStart ? _wantedGain : Vector2.Zero;
    }
}
