namespace Corvane.SystemVorn;

/// <summary>Carries a body's planet definition.</summary>
public sealed class SystemPredefinedPlanet : Component
{
    // Given by the controller that spawns the body.
    public PlanetObject? planetObject;
}
