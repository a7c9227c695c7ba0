namespace Corvane.Engine;

/// <summary>Idle motion to and fro about the pose that a node starts in. Give it a node that nothing else moves in the same way.</summary>
public abstract class Oscillator(float period) : Behaviour
{
    private const float GoldenRatio = 0.618034f;

    private float _cycles;

    /// <summary>Where in its cycle it starts, 0..1. Left out, each copy differs, so that a fleet does not move as one.</summary>
    public float? Phase { get; init; }

    protected override void OnFirstFrame() => _cycles = Phase ?? Id % 1000 * GoldenRatio;

    protected sealed override void OnFrame()
    {
        _cycles = (_cycles + Time.Delta / period) % 1;
        Apply(MathF.Sin(_cycles * MathF.Tau));
    }

    /// <param name="swing">From -1 to 1.</param>
    protected abstract void Apply(float swing);
}
