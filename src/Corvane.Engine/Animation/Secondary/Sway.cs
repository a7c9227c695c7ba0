namespace Corvane.Engine;

/// <summary>Rocks its node to and fro about its own axes.</summary>
public sealed class Sway(Vector3 degrees, float period) : Oscillator(period)
{
    private Quaternion? _rest;

    protected override void Apply(float swing) => Node.LocalRotation = (_rest ??= Node.LocalRotation) * Quaternion.Euler(degrees * swing);
}
