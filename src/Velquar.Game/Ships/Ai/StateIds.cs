namespace Corvane.PlanetVorn.AI.States;

/// <summary>Names for the states of some ships.</summary>
public enum StateIds
{
    PlanetKiller,
    ShieldShip,
    UFO,
    OrbitalCannon,
}
