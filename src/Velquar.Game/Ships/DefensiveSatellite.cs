namespace Corvane.PlanetVorn.Weapons;

/// <summary>A satellite that guards the planet from its post.</summary>
public sealed class DefensiveSatellite : Destroyable;
