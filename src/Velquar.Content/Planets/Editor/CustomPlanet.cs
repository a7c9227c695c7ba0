using static Corvane.PlanetVorn.PlanetObject;

namespace Velquar.Content;

/// <summary>The planet that the player paints. It starts as open sea.</summary>
internal sealed class CustomPlanet : IContent
{
    public const string Name = "Custom";

    private static readonly PlanetSheet Sheet = new(Name, SystemType.Sol, PlanetSubType.Constructed_Planet, Order: 890)
    {
        Type = PlanetType.Custom,
        Surface = new("Ceres") { Clouds = new(Cover: -0.3f), SeaGloss = 1, DayLights = 0.12f, Defines = ["PAINTED"] },
        Air = (0x70A8FF, 1),
        Adjust = planet => planet.forceNoPopulation = false,
    };

    /// <summary>Shows where people live, by day too.</summary>
    public static Material PeopleMaterial => field ??= Sheet.Rock.WithFire(Sheet.Surface!.Build("CENSUS"));

    public void Register() => PlanetCatalogue.Add(Sheet);
}
