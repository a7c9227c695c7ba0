/*
 * Weighs the planet's remaining mass against its full mass to drive two outcomes. Death can be
 * undone: LiveOrDie wipes the population and burns the air, and reverses both once enough mass
 * returns. Destruction is latched in planetDestroyed, so CountDestroyed acts once however often it
 * is called. The other methods test temperature, mass and population for single feats.
 */
using static Corvane.PlanetVorn.PlanetObject;

namespace Corvane.PlanetVorn.Controllers;

// Turns lost mass into the planet's death, and judges the feats that depend on how it ends.
public sealed partial class PlanetController
{
    private const float DeadBelowMass = 0.65f;
    private const float DestroyedBelowMass = 0.25f;
    private const float AirBurnSeconds = 3;
    private const float FrozenBelowTemperature = -9000;
    private const float ThawedAboveTemperature = 5000;

    /// <summary>This planet has been counted as destroyed.</summary>
    private bool planetDestroyed;

    /// <summary>Counts the planet on screen as destroyed, unless it has been already.</summary>
    internal void CountDestroyed()
    {
        if (planetDestroyed) return;
        planetDestroyed = true;

        StatisticsController.PlanetsDestroyed++;
        AchievementsController.Report(AchievementType.PlanetDestroyed, StatisticsController.PlanetsDestroyed);
        if (currentPlanetStatic.planetType == PlanetType.Custom && Creator?.PlanetHasNoLand() == true)
        {
            AchievementsController.Report(AchievementType.WaterWorld);
        }
    }

    private void PlanetDestroy()
    {
        var mass = GetPlanetMass();
        // With a full mass of 1000, the planet is dead below 650 and destroyed below 250. An
        // apocalypse skips only the first judgement, so destruction still counts during it.
        if (!apocalypse) LiveOrDie(dead: mass < DeadBelowMass * fullMass);
        if (planetDestroyed || mass >= DestroyedBelowMass * fullMass || UITutorial.IsRunning) return;

        if (WeaponController.celestialOnly) AchievementsController.Report(AchievementType.EarthGhost);
        CountDestroyed();
    }

    private static void LiveOrDie(bool dead)
    {
        // Requiring killedPopCount keeps a planet that simply has no people from burning. A frame
        // of 0.03 s moves the damage by 0.03 / 3 = 0.01, up or down, within 0..1.
        var burning = dead || (popCount <= 0 && killedPopCount > 0);
        var damage = Maths.Clamp01(PlanetShading.AtmosphereDamage + (burning ? Time.Delta : -Time.Delta) / AirBurnSeconds);
        PlanetShading.AtmosphereDamage = PlanetShading.DamageAmount = damage;

        // Only a change of state goes further, so the population is wiped or regrown once per
        // crossing.
        if (dead == planetDead) return;
        if (dead) planetShell!.WipePopulation();
        else planetShell!.RegeneratePopulation();
        planetDead = dead;
    }

    private static void CheckIcePlanet()
    {
        if (currentPlanetStatic.planetType == PlanetType.Earth && planetTemp < FrozenBelowTemperature && GetPlanetMass() == fullMass)
        {
            AchievementsController.Report(AchievementType.EarthFrozen);
        }
    }

    private void ReportLeavingAchievements(PlanetObject? old)
    {
        // Temperature and mass come from the shared planet state, not from old, so this must run
        // while that state still describes the planet being left.
        switch (old?.achievementPlanet)
        {
            case AchievementPlanets.Boreas when planetTemp > ThawedAboveTemperature && GetPlanetMass() == fullMass:
                AchievementsController.Report(AchievementType.BoreasNoIce);
                break;
            case AchievementPlanets.Venus when GetPlanetMass() > 0.75f * fullMass && _clouds.CloudSwayedForRemoval():
                AchievementsController.Report(AchievementType.VenusNoAtm);
                break;
        }
    }

    private static void ReportPopulationAchievements()
    {
        if (popCount == 666) AchievementsController.Report(AchievementType.OrderOfTheBeast666);
        if (popCount == 1337) AchievementsController.Report(AchievementType.MemberOfTheElite1337);
    }
}
