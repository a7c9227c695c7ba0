namespace Corvane.PlanetVorn;

/// <summary>Spins a decorative planet by a fixed angle every frame.</summary>
public sealed class Planet : Behaviour
{
    internal float _planetRotate = 1;

    protected override void OnFrame() => Node.Rotate(Vector3.Up, -_planetRotate);
}
