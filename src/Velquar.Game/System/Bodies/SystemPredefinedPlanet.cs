namespace Corvane.SystemVorn;

/// <summary>Carries a body's planet definition.</summary>
public sealed class SystemPredefinedPlanet : Component
{
    public PlanetObject planetObject = null!;
}
