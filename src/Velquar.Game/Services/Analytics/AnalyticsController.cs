namespace Corvane.Services;

/// <summary>Records each match: a stretch of play on one planet or system.</summary>
public sealed class AnalyticsController : Behaviour
{
    public enum CurrentMode
    {
        None,
        Planet,
        System,
    }

    public enum MatchEndReason
    {
        None,
        Reset,
        Switched_Planets,
        Returned_To_Menu,
    }

    public static bool MatchInProgress { get; private set; }

    public static void MatchCustomEventStart(CurrentMode mode, string planetName) => MatchInProgress = true;

    public static void MatchCustomEventStop(MatchEndReason reason) => MatchInProgress = false;

    public static void AddWeaponUsed(string weaponName, int count)
    {
    }

    public static void AddWeaponUsed(WeaponSpawner spawner, int count)
    {
    }
}
