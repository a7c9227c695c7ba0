namespace Corvane.Engine;

/// <summary>Keeps a mix from clipping: it turns the volume down just ahead of a peak and lets it back up slowly.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const int LookAheadFrames = 64;
    private const float Attack = 0.1f;
    private const float Release = 1 - 1 / (0.25f * AudioClip.SampleRate);

    /// <summary>A high-pass near 10 Hz: a sound frozen at a pitch of almost 0 would otherwise be a steady offset.</summary>
    private const float OffsetFollow = 0.0015f;

    /// <summary>Keeps the filters' state out of the slow denormal range during silence.</summary>
    private const float Floor = 1e-15f;

    private readonly Vector2[] _delayed = new Vector2[LookAheadFrames];
    private int _next;
    private Vector2 _offset;
    private float _envelope;
    private float _gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            _offset += (frame - _offset) * OffsetFollow + new Vector2(Floor);
            var input = frame - _offset;

            _envelope = MathF.Max(MathF.Max(MathF.Abs(input.X), MathF.Abs(input.Y)), MathF.Max(_envelope * Release, Ceiling));
            _gain += (Ceiling / _envelope - _gain) * Attack;

            frame = Vector2.Clamp(_delayed[_next] * _gain, -Vector2.One, Vector2.One);
            _delayed[_next] = input;
            _next = (_next + 1) % LookAheadFrames;
        }
    }
}
