namespace Corvane.Engine;

/// <summary>A clip's samples at 16 bits, scaled to their peak. That halves the memory that music takes.</summary>
internal sealed class PackedSamples
{
    private readonly short[] _values;
    private readonly int _channels;
    private readonly float _scale;

    public PackedSamples(float[] samples, int channels)
    {
        var peak = 1e-6f;
        foreach (var sample in samples)
        {
            if (float.IsFinite(sample)) peak = MathF.Max(peak, MathF.Abs(sample));
        }

        _channels = channels;
        _scale = peak / short.MaxValue;
        _values = Array.ConvertAll(samples, sample => float.IsFinite(sample) ? (short)MathF.Round(sample / _scale) : (short)0);
        Frames = samples.Length / channels;
    }

    public int Frames { get; }

    /// <summary>Left and right at a position between two frames.</summary>
    public Vector2 Read(double position, bool loop)
    {
        var frame = (int)position;
        var next = frame + 1 < Frames ? frame + 1 : loop ? 0 : frame;
        return Vector2.Lerp(Frame(frame), Frame(next), (float)(position - frame)) * _scale;
    }

    private Vector2 Frame(int frame) => new(_values[frame * _channels], _values[frame * _channels + _channels - 1]);
}
