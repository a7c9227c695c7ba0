namespace Corvane.Engine;

/// <summary>
/// A sound made by code. Its length is known at once; its samples are made in the background, and only if there is a device to hear them.
/// </summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    private const float LongClipSeconds = 10;

    private readonly Func<float[]> _synthesise;
    private int _requested;
    private volatile PackedSamples? _samples;

    /// <param name="synthesise">Returns the interleaved samples. It runs off the main thread.</param>
    public AudioClip(string name, float seconds, int channels, Func<float[]> synthesise)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels));

        (Name, Length, Channels, _synthesise) = (name, seconds, channels, synthesise);
    }

    /// <summary>Seconds, at a pitch of 1.</summary>
    public float Length { get; }

    public int Channels { get; }

    public bool IsReady => _samples != null;

    internal PackedSamples? Samples => _samples;

    /// <summary>Starts making the samples ahead of their first use. Does nothing in a silent run.</summary>
    public void Prepare()
    {
        if (!AudioSystem.HasOutput || Interlocked.Exchange(ref _requested, 1) == 1) return;

        // Music gets a thread of its own, so that a click never waits behind it.
        var options = Length > LongClipSeconds ? TaskCreationOptions.LongRunning : TaskCreationOptions.None;
        Task.Factory.StartNew(Pack, CancellationToken.None, options, TaskScheduler.Default);
    }

    /// <summary>Makes the samples on the calling thread, for tools and tests.</summary>
    public float[] Synthesise() => _synthesise();

    private void Pack()
    {
        try
        {
            _samples = new PackedSamples(_synthesise(), Channels);
        }
        catch (Exception failure)
        {
            Log.Error($"The sound \"{Name}\" could not be made: {failure}");
        }
    }
}
