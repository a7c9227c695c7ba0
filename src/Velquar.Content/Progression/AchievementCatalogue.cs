/*
 * Defines the game's achievements and registers each one as a resource under its id. Feat builds a
 * definition and derives its text keys and service id from that id; Secret does the same for
 * hidden ones. Register has to run before Load, which looks a definition up by the same folder and
 * id. Unlocks.Apply loads some of them to gate planets and weapons and to attach hint pictures, so
 * it depends on these ids too.
 */
using static Corvane.Achievements.AchievementType;

namespace Velquar.Content;

/// <summary>Every achievement, in the order of the list. Its id is in players' preferences, so it must never change.</summary>
/// <remarks>The texts of "flat-earth" are FEAT_FLAT_EARTH and FEAT_FLAT_EARTH_TEXT. A level is 150 experience.</remarks>
internal sealed class AchievementCatalogue : IContent
{
    /// <summary>
    /// Each read builds a fresh list of new objects, so code that wants the registered definitions
    /// should go through Load. Entries that share a type are steps of one feat and differ in count:
    /// PlanetDestroyed has steps at 1, 5, 20 and 100.
    /// </summary>
    private static IEnumerable<Achievement> All =>
    [
        // With the least that a planet gives, the first one makes level 2.
        Feat("planets-1", PlanetDestroyed, "world-off", xp: 140),
        Feat("planets-5", PlanetDestroyed, "world-off", xp: 100, count: 5),
        Feat("planets-20", PlanetDestroyed, "world-off", xp: 200, count: 20),
        Feat("planets-100", PlanetDestroyed, "world-off", xp: 400, count: 100),
        Feat("shots-100", WeaponsFired, "target-arrow", xp: 20, count: 100),
        Feat("shots-1000", WeaponsFired, "target-arrow", xp: 50, count: 1000),
        Feat("shots-10000", WeaponsFired, "target-arrow", xp: 150, count: 10_000),
        Feat("stars-1", StarDestroyed, "sun-off", xp: 75),
        Feat("stars-10", StarDestroyed, "sun-off", xp: 150, count: 10),
        Feat("volley-20", MissilesFired, "rocket", xp: 30, count: 20),
        Feat("volley-100", MissilesFired, "radioactive", xp: 75, count: 100),
        Feat("customised", WeaponCustomised, "adjustments-horizontal", xp: 20),
        Feat("shield", ShieldDisabled, "shield-off", xp: 75),
        Feat("frozen-earth", EarthFrozen, "temperature-snow", xp: 75),
        Feat("flat-earth", EarthFlat, "shape-flat", xp: 100),
        Feat("donut-earth", EarthDonut, "shape-ring", xp: 100),
        Feat("cube-earth", EarthCube, "shape-cube", xp: 100),
        Feat("flat-mars", FlatMars, "shape-flat", xp: 75),
        Feat("cube-mars", MarsCube, "shape-cube", xp: 75),
        Feat("guarded-earth", EarthDefensiveSatelliteRing, "satellite-ring", xp: 100),
        Feat("ghost", EarthGhost, "ghost-2", xp: 100),
        Feat("boreas", BoreasNoIce, "temperature-plus", xp: 75),
        Feat("venus", VenusNoAtm, "cloud-x", xp: 75),
        Feat("year-2100", Earth2100, "calendar-time", xp: 50),
        Feat("water-world", WaterWorld, "droplet", xp: 50),
        Feat("sun-dive", SystemVornPlanetDestroyed, "sun-high", xp: 50),
        Feat("runaway-star", SystemVornSunDisappeared, "comet", xp: 75),
        Feat("supermassive", SupermassiveBlackhole, "galaxy", xp: 100),
        Feat("multiplanetary", Multiplanetary, "universe", xp: 100),
        Feat("lost-in-transit", LostInTransit, "route-off", xp: 75),
        Secret("pumpkin", PumpkinPlanet, "pumpkin", xp: 100),
        Secret("gingerbread", GingerbreadPlanet, "cookie", xp: 100),
        Secret("block-earth", EarthBlock, "blocks", xp: 100),
        Secret("ghost-donut", GhostDonut, "shape-ring", xp: 100),
        Secret("sun", SunPlanet, "sun", xp: 100),
        Secret("washington", DefenceWashington, "building-bank", xp: 50),
        Secret("moscow", DefenceMoscow, "building-castle", xp: 50),
        Secret("worm", WormDissected, "cut", xp: 75),
        Secret("volley-66", Volley66, "bomb", xp: 66),
        Secret("beast", OrderOfTheBeast666, "pentagram", xp: 150),
        Secret("elite", MemberOfTheElite1337, "code", xp: 150),
        Secret("snow-globe", SnowGlobe, "crystal-ball", xp: 75),
        Secret("pebble", Pebble, "tag", xp: 50),
        Secret("everything-must-go", EverythingMustGo, "wand", xp: 50),
        Secret("tallana", Tallana, "language", xp: 50),
        Secret("promotion", Velquar2D, "device-gamepad-2", xp: 20),
    ];

    /// <summary>
    /// Builds its path just as Register does; if one changes without the other, lookups no longer
    /// match.
    /// </summary>
    public static Achievement Load(string id) => Resources.Load<Achievement>(AchievementsController.Folder + id);

    public void Register()
    {
        // Each factory captures its own round's object and returns that same one whenever it is
        // called, instead of building a new definition. What Unlocks.Apply writes into a
        // definition, such as its hint pictures, relies on there being one object to write to.
        foreach (var achievement in All) Resources.Register(AchievementsController.Folder + achievement.uid, () => achievement);
    }

    /// <summary>
    /// Takes no count, so a secret is complete after a single occurrence.
    /// </summary>
    private static Achievement Secret(string id, AchievementType type, string icon, int xp) => Feat(id, type, icon, xp, hidden: true);

    private static Achievement Feat(string id, AchievementType type, string icon, int xp, int count = 1, bool hidden = false)
    {
        // The id "year-2100" gives FEAT_YEAR_2100 for the title, and the description adds _TEXT.
        // The invariant upper case matters for ids such as "shield": under a Turkish culture the i
        // would become a dotted capital and the key would not match.
        var key = "FEAT_" + id.Replace('-', '_').ToUpperInvariant();
        // Renaming an id moves the resource path, the service id and both text keys at once, as
        // all of them are formed from it.
        return new Achievement
        {
            uid = id,
            serviceId = "velquar." + id,
            achievementType = type,
            localised_title_key = key,
            localised_desc_key = key + "_TEXT",
            icon = Icons.Get(icon),
            completionCount = count,
            rewardedXp = xp,
            hidden = hidden,
            IsTallana = type == Tallana,
        };
    }
}
