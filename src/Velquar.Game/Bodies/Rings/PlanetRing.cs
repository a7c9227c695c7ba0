namespace Corvane.PlanetVorn;

/// <summary>The ring of a body in the system mode.</summary>
public sealed class PlanetRing : Behaviour;
