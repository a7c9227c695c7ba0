/*
 * Lists the planet sheets of Alpha Centauri, Tau Ceti and TRAPPIST-1 as data, with no logic
 * besides the Adjust lambdas. The list is a computed property, so each read builds new sheets, and
 * a caller that needs stable instances must keep the ones it got. A value that an initializer
 * leaves out stays at the sheet's default. An Adjust lambda does its work when it is invoked with
 * a planet, so reading the list builds no gate routes.
 */
using static Corvane.PlanetVorn.PlanetObject;
using static Corvane.PlanetVorn.PlanetObject.PlanetSubType;
using static Corvane.PlanetVorn.PlanetObject.SystemType;

namespace Velquar.Content;

/// <summary>The worlds of the three neighbouring stars.</summary>
internal static class FarPlanets
{
    /// <summary>
    /// Order starts again at 10 under each star, so it tells sheets apart only together with the
    /// system: Oculus, Boreas and Cinder all have 10. Scree is the one sheet here without a
    /// Surface, which goes with its NoShell type. Circlet, Longhaul, Geode and Scree set no Air.
    /// </summary>
    public static IEnumerable<PlanetSheet> All =>
    [
        new("Oculus", Alpha_Centauri, Eyeball_Planet, Order: 10)
        {
            // The map's name is written apart from the sheet's own, so renaming the planet does
            // not change which map it asks for. Cover is passed by name because the cloud colours
            // stay at their defaults here, while Sirocco gives both. The rock below is a copy of
            // RockLook.Icy with another mantle, so Boreas, which uses Icy as it stands, is not
            // affected.
            Surface = new("Oculus") { Clouds = new(Cover: -0.35f), SeaGloss = 1, Sheen = 0.12f },
            Rock = RockLook.Icy with { Mantle = 0x3A2E2A },
            Air = (0x7FC8FF, 0.7f),
            Tint = 0x7FD0E0,
            People = 340,

            // Turns its open sea toward the sun, which stands still over this planet.
            Rotation = new(0, 18, 0),
            Adjust = planet => planet.gates = TrafficTemplates.Route(new(-34, 12, 16), new(-17, -1, -16)),
        },
        new("Sirocco", Alpha_Centauri, Desert_Planet, Order: 20)
        {
            Surface = new("Sirocco") { Clouds = new(0xF5E2BC, 0xE0B878, Cover: -0.3f), SeaGloss = 1 },
            Rock = new(0x9A6234, 0xE0B574, 0x4A2C20),
            Air = (0xFFCF9A, 0.7f),
            Tint = 0xE5B061,
            People = 910,
            Type = PlanetType.Shielded,
            Adjust = planet => planet.planetVornMechanic = "WorldShield",
        },
        new("Metropole", Alpha_Centauri, City_Planet, Order: 30)
        {
            Type = PlanetType.Shielded,
            Surface = new(new PlanetMap("Metropole", detailWidth: 2048)) { Clouds = new(Cover: -0.45f), Sheen = 0.2f, DayLights = 0.55f },
            Rock = RockLook.Hull,
            Air = (0xA79CFF, 0.8f),
            Tint = 0xF0B860,
            People = 214_000,
            Adjust = planet => planet.planetVornMechanic = "SegmentedShield",
        },
        new("Boreas", Tau_Ceti, Ice_Planet, Order: 10)
        {
            Type = PlanetType.Ice,
            Achievement = AchievementPlanets.Boreas,
            Surface = new("Boreas") { Clouds = new(Cover: -0.25f), SeaGloss = 1 },
            Rock = RockLook.Icy,
            Core = new(1.3f, 9),
            Air = (0x96DCFF, 0.8f),
            Tint = 0xB4E2FA,
        },
        new("Circlet", Tau_Ceti, Constructed_Planet, Order: 20)
        {
            Form = PlanetForm.Ring,
            Surface = new(new PlanetMap("Circlet", detailWidth: 2048)) { SeaGloss = 1, Sheen = 0.25f, NightLight = 0.45f, Glow = 0x7FE0FF },
            Rock = RockLook.Hull,
            Tint = 0x74C69A,
            People = 26_400,
            Adjust = planet => planet.gates = TrafficTemplates.Route(new(58, 20, 24), new(31, 4, -30)),
        },
        new("Longhaul", Tau_Ceti, Constructed_Planet, Order: 30)
        {
            Form = PlanetForm.Drum,
            Surface = new("Longhaul") { SeaGloss = 1, Sheen = 0.4f, NightLight = 0.15f, Glow = 0xFFD08A },
            Rock = RockLook.Hull,
            Rotation = new(8, 118, 0),
            Tint = 0xB8C2CC,
            People = 4_600,
        },
        new("Cinder", TRAPPIST_1, Lava_Planet, Order: 10)
        {
            Surface = new(new PlanetMap("Cinder", 1024, 2048)) { Glow = 0xFF5004, GlowStrength = 2.6f, Sheen = 0.08f },
            Rock = new(0x2A2220, 0x4A3A32, 0x221A18) { Veins = 0.5f },
            Core = new(1.3f, 15),
            Air = (0xFF6A30, 0.45f),
            Tint = 0xFF6A28,
        },
        new("Geode", TRAPPIST_1, Dwarf_Planet, Order: 20)
        {
            Form = PlanetForm.Hollow,
            Surface = new("Geode") { Glow = 0xB070FF, GlowStrength = 1.3f, Sheen = 0.15f },
            Rock = new(0x6A5A78, 0xEADFF5, 0x7A34C8) { Ember = 0xA050FF, Flame = 0xE0B0FF, Veins = 0.6f, Sheen = 0.9f },
            Tint = 0xA878E8,
        },
        new("Scree", TRAPPIST_1, Dwarf_Planet, Order: 30)
        {
            Form = PlanetForm.Rubble,
            Type = PlanetType.NoShell,
            Rock = new(0x46423E, 0xB4A894, 0x2A2624) { Sheen = 0.25f },
            Core = new(1.2f, 9),
            Tint = 0x9A8068,
        },
    ];
}
