namespace Corvane.PlanetVorn;

/// <summary>A developer's aid: turns its object in step with the physics.</summary>
public sealed class TestSpinner : Behaviour
{
    private const float DegreesPerSecond = 50;

    protected override void OnPhysicsStep() => Node.Rotate(Vector3.Up, Time.FixedStep * DegreesPerSecond, Space.World);
}
