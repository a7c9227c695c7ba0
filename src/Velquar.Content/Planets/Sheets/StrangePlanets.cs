/*
 * Lists the sheets that belong to the Unknown system. Spectral is a static field, because
 * GhostDonut is derived from it, and each read of the list returns that same instance beside newly
 * built sheets. Derived worlds come about in two ways: GhostDonut through a call to Variant, and
 * GingerbreadMan as a full sheet that names its base in VariantOf.
 */
using static Corvane.PlanetVorn.PlanetObject;
using static Corvane.PlanetVorn.PlanetObject.PlanetSubType;
using static Corvane.PlanetVorn.PlanetObject.SystemType;

namespace Velquar.Content;

/// <summary>Worlds of no known star: the haunted, the festive and the inexplicable.</summary>
internal static class StrangePlanets
{
    /// <summary>
    /// GhostDonut copies this rock and changes only its Heat, to 2.6, so new colours or veins given
    /// here show up in both worlds.
    /// </summary>
    private static readonly PlanetSheet Spectral = new("Spectral", Unknown, Spectral_Planet, Order: 10)
    {
        Achievement = AchievementPlanets.Spectral,
        Surface = new(PlanetMap.Spectral)
        {
            Clouds = new(0x9CF5DC, 0x2E8C86, Cover: -0.25f), Glow = 0x46FFC8, GlowStrength = 1.5f, NightLight = 0.2f,
        },
        Rock = new(0x16343A, 0x3C7A78, 0x0E1C2A) { Ember = 0x10D8A8, Flame = 0x7CFFE0, Veins = 0.4f },
        Air = (0x46FFD2, 1.2f),
        Tint = 0x5CF0C8,
    };

    /// <summary>
    /// GingerbreadMan refers to the Snowman sheet by a plain string, so the compiler will not
    /// notice if that sheet is renamed; change both together. Its Order of 31 places it directly
    /// after Snowman's 30.
    /// </summary>
    public static IEnumerable<PlanetSheet> All =>
    [
        Spectral,
        Spectral.Variant("GhostDonut", PlanetForm.Donut, PlanetType.Donut) with { Rock = Spectral.Rock with { Heat = 2.6f } },
        new("Pumpkin", Unknown, Pumpkin_Planet, Order: 20)
        {
            Form = PlanetForm.Pumpkin,
            Surface = new("Pumpkin") { Glow = 0xFFA52A, GlowStrength = 2.4f, Sheen = 0.22f, NightLight = 0.25f },
            Rock = new(0xE8851E, 0xF7B64A, 0xD9701A) { Heat = 3 },
            Tint = 0xFF8A1E,
        },
        new("Snowman", Unknown, Snow_Planet, Order: 30)
        {
            Form = PlanetForm.Snowman,
            Achievement = AchievementPlanets.Snowman,
            Surface = new("Snowman") { Sheen = 0.1f, NightLight = 0.3f },
            Rock = new(0xE4EEF8, 0xFFFFFF, 0x9CBCE0) { Sheen = 0.5f, Frozen = true, Ember = 0x2A78FF, Flame = 0xB4F0FF },
            Tint = 0xEAF4FF,
        },
        new("GingerbreadMan", Unknown, Gingerbread_Planet, Order: 31)
        {
            Form = PlanetForm.Gingerbread,
            VariantOf = "Snowman",
            Surface = new("Gingerbread") { Sheen = 0.06f, NightLight = 0.3f },
            Rock = new(0xA8642C, 0xD09652, 0x8A4C20),
            Tint = 0xC8803C,
        },
        new("Evergreen", Unknown, Snow_Planet, Order: 40)
        {
            Form = PlanetForm.Tree,
            Surface = new("Evergreen") { Glow = 0xFFD488, Sheen = 0.06f, NightLight = 0.3f },
            Rock = new(0x1E4A26, 0x3A6E34, 0x7A5230),
            Tint = 0x3CA858,
        },
        new("Blossom", Unknown, Constructed_Planet, Order: 50)
        {
            Form = PlanetForm.Blossom,
            Surface = new("Blossom") { Glow = 0xFFD98A, GlowStrength = 1.8f, Sheen = 0.25f, NightLight = 0.3f },
            Rock = RockLook.Hull with { Band = 0xC884B0 },
            Tint = 0xF08CC0,
        },
    ];
}
