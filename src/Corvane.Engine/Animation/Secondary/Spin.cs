namespace Corvane.Engine;

/// <summary>Keeps its node turning about its own axes: a rotor, a radar dish, a ring.</summary>
public sealed class Spin(Vector3 degreesPerSecond) : Behaviour
{
    public Vector3 DegreesPerSecond { get; set; } = degreesPerSecond;

    protected override void OnFrame() =>
        Node.LocalRotation *= Quaternion.AngleAxis(DegreesPerSecond.Length() * Time.Delta, DegreesPerSecond);
}
