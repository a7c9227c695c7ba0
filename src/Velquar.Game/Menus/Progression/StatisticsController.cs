/*
 * Maps each lifetime counter to an integer under its own preferences key, read and written on
 * every access. Most setters only store. PlanetsDestroyed may also raise an event, and
 * PopulationKilled limits what it accepts.
 */
namespace Corvane.Statistics;

/// <summary>The player's lifetime counters, kept in the preferences.</summary>
public sealed class StatisticsController : Singleton<StatisticsController>
{
    private const int LargestPopulation = 999_999_999;

    public delegate void PlanetDestroyedHJandler();

    /// <summary>A planet has been destroyed after a weapon was fired at it.</summary>
    public static event PlanetDestroyedHJandler? onPlanetDestroyedE;

    public static int PlanetsDestroyed
    {
        get => Preferences.GetInt("StatisticPlanetsDestroyed");
        set
        {
            Preferences.SetInt("StatisticPlanetsDestroyed", value);
            // The new count is stored first, so subscribers already read it. With no weapon fired
            // the count still rises, but in silence.
            if (MasterController._weaponFired) onPlanetDestroyedE?.Invoke();
        }
    }

    public static int WeaponsFired
    {
        get => Preferences.GetInt("StatisticWeaponsFired");
        set => Preferences.SetInt("StatisticWeaponsFired", value);
    }

    public static int MonstersSummoned
    {
        get => Preferences.GetInt("StatisticMonstersSummoned");
        set => Preferences.SetInt("StatisticMonstersSummoned", value);
    }

    public static int ShipsDestroyed
    {
        get => Preferences.GetInt("StatisticShipsDestroyed");
        set => Preferences.SetInt("StatisticShipsDestroyed", value);
    }

    public static int PopulationKilled
    {
        get => Preferences.GetInt("StatisticPopulationKilled");
        set
        {
            // Negative input leaves the stored count alone, which also covers a sum that wrapped
            // past the int range. The cap keeps the count at nine digits.
            if (value >= 0) Preferences.SetInt("StatisticPopulationKilled", Math.Min(value, LargestPopulation));
        }
    }

    public static int StarsDestroyed
    {
        get => Preferences.GetInt("StatisticStarsDestroyed");
        set => Preferences.SetInt("StatisticStarsDestroyed", value);
    }
}
