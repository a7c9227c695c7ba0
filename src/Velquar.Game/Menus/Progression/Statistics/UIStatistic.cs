/*
 * Copies the lifetime counters into labels when SetStatistics is called. While the panel is
 * enabled it also listens for the time played, so that label alone follows later changes. The
 * other labels keep their text until SetStatistics runs again.
 */
namespace Corvane.Statistics;

/// <summary>The panel of lifetime counters. The time played ticks while it is open.</summary>
public sealed class UIStatistic : Behaviour
{
    /// <summary>Millions, from which the count is no longer worth writing out.</summary>
    private const int Countless = 100_000_000;

    internal Label timePlayedItem = null!, planetsDestroyedItem = null!, starsDestroyedItem = null!, monstersSummonedItem = null!;
    internal Label populationKilledItem = null!, weaponsFiredItem = null!, shipsDestroyedItem = null!;

    public void SetStatistics()
    {
        SetTimePlayedText(StatisticsController.TimePlayed);
        SetPopulationText(StatisticsController.PopulationKilled);
        planetsDestroyedItem.Text = $"{StatisticsController.PlanetsDestroyed}";
        starsDestroyedItem.Text = $"{StatisticsController.StarsDestroyed}";
        monstersSummonedItem.Text = $"{StatisticsController.MonstersSummoned}";
        weaponsFiredItem.Text = $"{StatisticsController.WeaponsFired}";
        shipsDestroyedItem.Text = $"{StatisticsController.ShipsDestroyed}";
    }

    public void SetTimePlayedText(int timePlayed)
    {
        // Whole days are split off, so the hours stay below 24: 93,784 seconds read 1d 02:03:04.
        var time = TimeSpan.FromSeconds(timePlayed);
        timePlayedItem.Text = $"{time.Days}d {time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}";
    }

    /// <summary>
    /// From 100,000,000 upwards only the sign is shown; 99,999,999 still goes through
    /// PopulationFormat.
    /// </summary>
    public void SetPopulationText(int population) => populationKilledItem.Text = population >= Countless ? "∞" : PopulationFormat.Of(population);

    protected override void OnEnable() => StatisticsController.onTimePlayedUpdatedE += SetTimePlayedText;

    /// <summary>
    /// The event is static and would otherwise go on calling a closed panel.
    /// </summary>
    protected override void OnDisable() => StatisticsController.onTimePlayedUpdatedE -= SetTimePlayedText;
}
