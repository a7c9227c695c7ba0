namespace Velquar.Content;

/// <summary>What a new player has yet to earn. Whatever is not named here is theirs from the start.</summary>
internal static class Unlocks
{
    /// <summary>Glow in the picker until pressed, to draw the player beyond Sol.</summary>
    public static readonly string[] NewPlanets = ["Oculus", "Boreas", "Cinder"];

    /// <summary>No two at one level: they would share the mark that reveals them.</summary>
    public static readonly (int Level, string Planet)[] PlanetsByLevel =
    [
        (2, "Europa"), (3, "Sirocco"), (4, "Neptune"), (5, "Geode"), (6, "Pluto"), (7, "Circlet"), (8, "Thalassa"), (9, "Uranus"),
        (10, "Metropole"), (11, "Ceres"), (12, "Cobble"), (13, "Mallow"), (14, "Longhaul"), (15, "Ganymede"), (16, "Bastion"),
        (17, "Evergreen"), (18, "Scree"), (19, "Mainframe"), (20, "Blossom"),
    ];

    /// <summary>Only variants: the menu does not gate a weapon's own button.</summary>
    public static readonly (int Level, string Weapon)[] WeaponsByLevel =
    [
        (2, "Rainbow Laser"), (3, "Missile Swarm"), (4, "Lightning Bolt"), (5, "Dragon Egg"), (6, "Pulse Fighter"), (7, "Rainbow Sword"),
        (8, "Dark Laser"), (10, "Laser Salvo"), (12, "Block Asteroid"), (13, "Laser Fighter"), (15, "Rainbow Thrown Sword"),
        (17, "Arc Fighter"), (20, "Dark Thrown Sword"),
    ];

    public static readonly (string Achievement, string Weapon)[] WeaponsByAchievement = [("stars-1", "Flame Fighter"), ("shield", "Dark Sword")];

    /// <summary>The hints are the planet to start from, and two icons that say what to do to it.</summary>
    public static readonly SecretPlanet[] SecretPlanets =
    [
        new("FlatEarth", "flat-earth", From: "Earth", "shape-flat", "refresh"),
        new("DonutEarth", "donut-earth", From: "Earth", "shape-ring", "refresh"),
        new("CubeEarth", "cube-earth", From: "Earth", "shape-cube", "refresh"),
        new("EarthSatelliteRing", "guarded-earth", From: "Earth", "satellite-ring", "refresh"),
        new("FlatMars", "flat-mars", From: "Mars", "shape-flat", "refresh"),
        new("CubeMars", "cube-mars", From: "Mars", "shape-cube", "refresh"),
        new("Spectral", "ghost", From: "Earth", "celestial-giant", "world-off"),
        new("GhostDonut", "ghost-donut", From: "Spectral", "shape-ring", "refresh"),
        new("Pumpkin", "pumpkin", From: "Earth", "bursting-planet", "refresh"),
        new("Snowman", "frozen-earth", From: "Earth", "freeze-ray", "temperature-snow"),
        new("GingerbreadMan", "gingerbread", From: "Snowman", "bursting-planet", "refresh"),
        new("BlockEarth", "block-earth", From: "CubeEarth", "regeneration-missile", "refresh"),
        new("Sun", "sun", From: "Mars", "saucer", "ten-suns"),
    ];

    /// <summary>Writes the gates into the definitions, which all have to be registered by then.</summary>
    public static void Apply()
    {
        foreach (var (level, name) in PlanetsByLevel)
        {
            var planet = PlanetCatalogue.Load(name);
            (planet.secretType, planet.levelRequired) = (SecretType.Level, level);
        }

        foreach (var (level, name) in WeaponsByLevel)
        {
            var weapon = WeaponCatalogue.Find(name);
            (weapon.unlockType, weapon.levelRequired) = (UnlockType.Level, level);
        }

        foreach (var (id, name) in WeaponsByAchievement)
        {
            var weapon = WeaponCatalogue.Find(name);
            (weapon.unlockType, weapon.achievement) = (UnlockType.Achievement, AchievementCatalogue.Load(id));
        }

        foreach (var secret in SecretPlanets)
        {
            var (planet, goal) = (PlanetCatalogue.Load(secret.Planet), AchievementCatalogue.Load(secret.Achievement));
            (planet.secretType, planet.secretAchievement) = (SecretType.Achievement, goal);
            (goal.hintImage1, goal.hintImage2, goal.hintImage3) = (PlanetCatalogue.Load(secret.From).icon, Icons.Get(secret.Do), Icons.Get(secret.Then));
        }
    }

    public sealed record SecretPlanet(string Planet, string Achievement, string From, string Do, string Then);
}
