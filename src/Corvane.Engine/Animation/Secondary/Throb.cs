namespace Corvane.Engine;

/// <summary>Swells and shrinks its node by a share of its size.</summary>
public sealed class Throb(float share, float period) : Oscillator(period)
{
    private Vector3? _rest;

    protected override void Apply(float swing) => Node.LocalScale = (_rest ??= Node.LocalScale) * (1 + share * swing);
}
