namespace Corvane.PlanetVorn;

/// <summary>Marks an interface element on which a press still counts as a press on the world.</summary>
public sealed class BlockRaycast : Component;
