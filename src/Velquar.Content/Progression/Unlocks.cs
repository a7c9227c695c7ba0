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

    /// <summary>Each with the planet that its feat starts from, where the pictures of its hints were taken.</summary>
    public static readonly SecretPlanet[] SecretPlanets =
    [
        new("FlatEarth", "flat-earth", From: "Earth"),
        new("DonutEarth", "donut-earth", From: "Earth"),
        new("CubeEarth", "cube-earth", From: "Earth"),
        new("EarthSatelliteRing", "guarded-earth", From: "Earth"),
        new("FlatMars", "flat-mars", From: "Mars"),
        new("CubeMars", "cube-mars", From: "Mars"),
        new("Spectral", "ghost", From: "Earth"),
        new("GhostDonut", "ghost-donut", From: "Spectral"),
        new("Pumpkin", "pumpkin", From: "Earth"),
        new("Snowman", "frozen-earth", From: "Earth"),
        new("GingerbreadMan", "gingerbread", From: "Snowman"),
        new("BlockEarth", "block-earth", From: "CubeEarth"),
        new("Sun", "sun", From: "Mars"),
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
            (goal.hintImage1, goal.hintImage2, goal.hintImage3) = (HintPictures.Of(planet.Name, 1), HintPictures.Of(planet.Name, 2), HintPictures.Of(planet.Name, 3));
        }
    }

    public sealed record SecretPlanet(string Planet, string Achievement, string From);
}
