namespace Corvane.Engine;

/// <summary>Floats its node to and fro along an offset.</summary>
public sealed class Bob(Vector3 offset, float period) : Oscillator(period)
{
    private Vector3? _rest;

    protected override void Apply(float swing) => Node.LocalPosition = (_rest ??= Node.LocalPosition) + offset * swing;
}
