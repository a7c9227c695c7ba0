namespace Corvane.PlanetVorn;

/// <summary>A season, and the months in which its weapons are on offer.</summary>
public sealed class SeasonalData : Asset
{
    public Season season;
    public Month[] activeMonths = [];

    public enum Season
    {
        Christmas,
    }
}
