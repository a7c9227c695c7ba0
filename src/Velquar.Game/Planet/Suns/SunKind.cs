namespace Corvane.PlanetVorn;

/// <summary>The six suns of the planet scene, of which the planet's star system chooses one.</summary>
public enum SunKind
{
    Sol,
    AlphaCentauri,
    TauCeti,
    Trappist,
    FlatWorld,
    Pumpkin,
}
