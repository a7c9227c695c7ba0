/*
 * Picks the first listed season active in the current month and reports whether one matched.
 */
namespace Corvane.UI;

/// <summary>Chooses the season whose weapons the menu offers.</summary>
public sealed class UISeasonalWeaponMenu : Behaviour
{
    internal SeasonalData[] availableSeasonals = [];
    internal SeasonalData? activeSeason;

    public bool HasSeasonAvailable()
    {
        var found = Array.Find(availableSeasonals, season => CheckCurrentDate(season.activeMonths));
        // With no match, the previous season stays.
        activeSeason = found ?? activeSeason;
        return found is not null;
    }

    /// <summary>
    /// Month 3 is looked up as enum value 2.
    /// </summary>
    public static bool CheckCurrentDate(Month[] activeMonths) => activeMonths.Contains((Month)(Calendar.Now.Month - 1));
}
