namespace Corvane.PlanetVorn;

/// <summary>The order in which the planet scene's controllers run. The first planet is set up only when all the others are ready.</summary>
public static class PlanetOrder
{
    public const int Secrets = -9;
    public const int Camera = -8;
    public const int DayNight = -7;
    public const int Input = -6;
    public const int Weapons = -5;
    public const int Planet = 5;
}
