/*
 * Holds the sheets of the Sol system and derives the reshaped Earths and Marses from shared base
 * sheets. Earth and Mars are static fields, so each read of the list returns the same two
 * instances, while the other entries are built anew. Static fields are initialized from top to
 * bottom, so Earth must stay above OtherEarth, which reads it. Variants are made by calling
 * Variant on a base and then overriding single values using a with expression, which has the last
 * word.
 */
using static Corvane.PlanetVorn.PlanetObject;
using static Corvane.PlanetVorn.PlanetObject.PlanetSubType;
using static Corvane.PlanetVorn.PlanetObject.SystemType;

namespace Velquar.Content;

/// <summary>The rocky worlds of our own sun, in order outwards, and the shapes that Earth and Mars can be carved into.</summary>
internal static class SolPlanets
{
    /// <summary>
    /// Also the source of OtherEarth, so a change to its air, tint or clouds reaches the starting
    /// point of the derived Earths too. Rock and Core are not set and keep the sheet's defaults.
    /// </summary>
    public static readonly PlanetSheet Earth = new("Earth", Sol, Terrestrial_Planet, Order: 30)
    {
        Type = PlanetType.Earth,
        Achievement = AchievementPlanets.Earth,
        Surface = new(PlanetMap.Earth) { Clouds = CloudLook.White, SeaGloss = 1, NightLight = 0.045f, Borders = true },
        Air = (0x5CA4FF, 1),
        Tint = 0x4F94E8,
        People = 8085,
    };

    /// <summary>
    /// Base for the four derived Earths, without borders. The inner with is needed because Borders
    /// belongs to the surface: it copies the surface and leaves Earth's own, with borders on, as it
    /// was.
    /// </summary>
    private static readonly PlanetSheet OtherEarth = Earth with { Surface = Earth.Surface! with { Borders = false } };

    /// <summary>
    /// Kept in a field because three entries start from it: Mars itself, FlatMars and CubeMars. Its
    /// surface does not set Borders, so it needs no second base as Earth does.
    /// </summary>
    private static readonly PlanetSheet Mars = new("Mars", Sol, Desert_Planet, Order: 40)
    {
        Achievement = AchievementPlanets.Mars,
        Surface = new(PlanetMap.Mars) { Clouds = new(0xF0DCC8, 0xD9B08C, Cover: -0.62f) },
        Rock = RockLook.Rusty,
        Core = new(1.2f, 11),
        Air = (0xF0A878, 0.4f),
        Tint = 0xD9703F,
        People = 12,
    };

    /// <summary>
    /// Sheets that state an Order stand in ascending order, from 10 to 100, with derived worlds
    /// right after their base. FlatEarth replaces its clouds on a copy of OtherEarth's surface;
    /// starting from a new surface would lose the map, the sea gloss and the night light.
    /// SatelliteRing.Build and MoonTemplates.Orbiting sit inside lambdas, so they run once for each
    /// planet adjusted and not when the list is read.
    /// </summary>
    public static IEnumerable<PlanetSheet> All =>
    [
        new("Mercury", Sol, Terrestrial_Planet, Order: 10)
        {
            // Air, People, Type and Clouds are not given, so they keep their defaults.
            Surface = new("Mercury"), Rock = RockLook.Grey, Core = new(1.3f, 14), Tint = 0xA89A8A,
        },
        new("Venus", Sol, Terrestrial_Planet, Order: 20)
        {
            Achievement = AchievementPlanets.Venus,
            Surface = new("Venus") { Clouds = new(0xF7E9C4, 0xC9924A, Cover: 0.85f), Glow = 0xFF5A14 },
            Rock = new(0x6B4A26, 0xB08A44, 0x3A2A1E),
            Air = (0xFFD795, 1.1f),
            Tint = 0xE8C27A,
        },
        Earth,
        OtherEarth.Variant("FlatEarth", PlanetForm.Disc, PlanetType.Flat) with
        {
            Surface = OtherEarth.Surface! with { Clouds = new(Cover: -0.25f) }, Core = new(1.1f, 22), Air = (0x5CA4FF, 0.35f),
        },
        OtherEarth.Variant("DonutEarth", PlanetForm.Donut, PlanetType.Donut) with { Rock = RockLook.Earthen with { Heat = 2.6f } },
        OtherEarth.Variant("CubeEarth", PlanetForm.Cube, PlanetType.Cube) with
        {
            Achievement = AchievementPlanets.CubeEarth, Rotation = new(0, 32, 0), Air = (0x5CA4FF, 0.6f),
        },
        OtherEarth.Variant("EarthSatelliteRing", PlanetForm.Ball, PlanetType.Basic) with
        {
            Adjust = planet => planet.moon = SatelliteRing.Build(),
        },
        new("Moon", Sol, Moon, Order: 35)
        {
            Surface = new("Moon") { Glow = 0xFFE2B0, GlowStrength = 0.8f },
            Rock = RockLook.Grey,
            Core = new(1.4f, 9.5f),
            Rotation = new(6, 0, 0),
            Tint = 0xC4C4C4,
        },
        Mars,
        Mars.Variant("FlatMars", PlanetForm.Disc, PlanetType.Flat) with { Core = new(1.1f, 21) },
        Mars.Variant("CubeMars", PlanetForm.Cube, PlanetType.Cube) with { Rotation = new(0, 32, 0) },
        new("Ceres", Sol, Dwarf_Planet, Order: 45)
        {
            Type = PlanetType.Belt, Surface = new("Ceres"), Rock = new(0x4A4744, 0xA9B2B8, 0x2E3338), Core = new(1, 6), Tint = 0x8E8A84,
            Form = PlanetForm.Ball with { Reach = 20, Pitch = 24 },
        },
        new("Europa", Sol, Moon, Order: 53)
        {
            Surface = new("Europa") { Sheen = 0.2f }, Rock = RockLook.Icy, Core = new(1.5f, 8), Tint = 0xDCCDB4,
        },
        new("Ganymede", Sol, Moon, Order: 56)
        {
            Surface = new("Ganymede"), Rock = RockLook.Icy with { Crust = 0x6C6660 }, Core = new(1.5f, 8.5f), Tint = 0x9C9080,
        },
        new("Pluto", Sol, Dwarf_Planet, Order: 90)
        {
            Surface = new("Pluto"),
            Rock = RockLook.Icy with { Crust = 0x9A7660 },
            Core = new(1, 6),
            Air = (0x78A8FF, 0.22f),
            Tint = 0xD8B490,
            Adjust = planet => planet.moon = MoonTemplates.Orbiting(),
        },
        new("Tutorial", Sol, Terrestrial_Planet, Order: 100)
        {
            Surface = new("Haven") { Clouds = new(Cover: -0.08f), SeaGloss = 1 },
            Air = (0x62C4FF, 1),
            Tint = 0x4FC0B0,
            People = 500,
            Adjust = planet => planet.hidePlanet = true,
        },
    ];
}
