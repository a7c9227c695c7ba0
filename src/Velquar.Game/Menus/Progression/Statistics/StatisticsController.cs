/*
 * Keeps integer totals in the preferences, where each static property reads and writes its own
 * key, so that no copy of a total has to be kept in step. Setting TimePlayed or PlanetsDestroyed
 * can also raise an event. OnFrame drives IterateTimePlayed, which gathers frame time and adds one
 * to TimePlayed each time more than a second has built up.
 */
namespace Corvane.Statistics;

/// <summary>The player's lifetime counters, kept in the preferences.</summary>
public sealed class StatisticsController : Singleton<StatisticsController>
{
    private const int LargestPopulation = 999_999_999;
    private const string PlanetsDestroyedKey = "StatisticPlanetsDestroyed";

    private float timeCounter;

    public delegate void TimePlayedUpdateHandler(int timePlayed);

    public delegate void PlanetDestroyedHJandler();

    public static event TimePlayedUpdateHandler? onTimePlayedUpdatedE;

    /// <summary>A planet has been destroyed after a weapon was fired at it.</summary>
    public static event PlanetDestroyedHJandler? onPlanetDestroyedE;

    /// <summary>Real seconds.</summary>
    public static int TimePlayed
    {
        get => Preferences.GetInt("StatisticTimePlayed");
        set
        {
            Preferences.SetInt("StatisticTimePlayed", value);
            // Raised after the write, so a subscriber that reads TimePlayed sees the same total as
            // it is handed.
            onTimePlayedUpdatedE?.Invoke(value);
        }
    }

    public static int PlanetsDestroyed
    {
        get => Preferences.GetInt(PlanetsDestroyedKey);
        set
        {
            Preferences.SetInt(PlanetsDestroyedKey, value);
            // Without a fired weapon the planet is counted but not announced.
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
            // A negative value, such as a sum that overflowed, is dropped and the old count stays.
            // Larger values are capped: 1,200,000,000 is stored as 999,999,999.
            if (value >= 0) Preferences.SetInt("StatisticPopulationKilled", Math.Min(value, LargestPopulation));
        }
    }

    public static int StarsDestroyed
    {
        get => Preferences.GetInt("StatisticStarsDestroyed");
        set => Preferences.SetInt("StatisticStarsDestroyed", value);
    }

    /// <summary>Sets the count without announcing a planet's end, which would be rewarded.</summary>
    public static void RestorePlanetsDestroyed(int count) => Preferences.SetInt(PlanetsDestroyedKey, count);

    public void IterateTimePlayed()
    {
        // Unscaled time keeps the clock running at full rate in slow motion and in a pause.
        if ((timeCounter += Time.UnscaledDelta) <= 1) return;

        timeCounter = 0;
        TimePlayed++;
    }

    protected override void OnFrame() => IterateTimePlayed();
}
