namespace Corvane.Engine;

/// <summary>
/// A sound made by code. Its length is known at once; its samples are made in the background, and only if there is a device to hear them.
/// </summary>
/// <param name="synthesise">Returns the interleaved samples. It runs off the main thread.</param>
public sealed class AudioClip(string name, float seconds, int channels, Func<float[]> synthesise) : Asset
{
    public const int SampleRate = 44100;

    private const float LongClipSeconds = 10;

    private int _requested;
    private volatile PackedSamples? _samples;

    public new string Name => name;

    /// <summary>Seconds, at a pitch of 1.</summary>
    public float Length => seconds;

    public int Channels { get; } = channels is 1 or 2 ? channels : throw new ArgumentOutOfRangeException(nameof(channels));

    public bool IsReady => _samples != null;

    internal PackedSamples? Samples => _samples;

    /// <summary>Starts making the samples ahead of their first use. Does nothing in a silent run.</summary>
    public void Prepare()
    {
        if (!AudioSystem.HasOutput || Interlocked.Exchange(ref _requested, 1) == 1) return;

        // Music gets a thread of its own, so that a click never waits behind it.
        var options = seconds > LongClipSeconds ? TaskCreationOptions.LongRunning : TaskCreationOptions.None;
        Task.Factory.StartNew(Pack, CancellationToken.None, options, TaskScheduler.Default);
    }

    /// <summary>Makes the samples on the calling thread, for tools and tests.</summary>
    public float[] Synthesise() => synthesise();

    private void Pack()
    {
        try
        {
            _samples = new PackedSamples(synthesise(), Channels);
        }
        catch (Exception failure)
        {
            Log.Error($"The sound \"{name}\" could not be made: {failure}");
        }
    }
}
