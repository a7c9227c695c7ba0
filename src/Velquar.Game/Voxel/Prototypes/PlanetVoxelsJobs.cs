namespace Corvane.PlanetVorn;

/// <summary>A marker for test scenes. It has no behaviour of its own.</summary>
public sealed class PlanetVoxelsJobs : Behaviour;
