using System.Collections.Concurrent;

namespace Corvane.Engine;

/// <summary>Mixes the playing sounds down to stereo. A device calls <see cref="Render"/> from its own thread.</summary>
public sealed class AudioOutput
{
    private const int BlockFrames = 256;

    private readonly ConcurrentQueue<Voice> _arriving = new();
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();

    /// <summary>Fills left and right samples at <see cref="AudioClip.SampleRate"/>, all within -1 to 1.</summary>
    public void Render(Span<Vector2> frames)
    {
        while (_arriving.TryDequeue(out var voice)) _voices.Add(voice);

        frames.Clear();
        for (var start = 0; start < frames.Length; start += BlockFrames)
        {
            var block = frames.Slice(start, Math.Min(BlockFrames, frames.Length - start));
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].Render(block)) _voices.RemoveAt(i);
            }
        }

        _limiter.Apply(frames);
    }

    internal void Add(Voice voice) => _arriving.Enqueue(voice);
}
