namespace Corvane.Services;

/// <summary>Records each match: a stretch of play on one planet or system. Its operations do nothing in a scene without it.</summary>
public sealed class AnalyticsController : Singleton<AnalyticsController>
{
    private const float delayAmount = 1;

    private readonly OrderedDictionary<string, int> tempWeaponsUsed = [];
    private CurrentMode currentMode;
    private string currentPlanet = "";
    private float timer;

    public enum CurrentMode
    {
        None,
        Planet,
        System,
    }

    /// <summary>Sent by name.</summary>
    public enum MatchEndReason
    {
        None,
        Reset,
        Switched_Planets,
        Returned_To_Menu,
    }

    public static bool MatchInProgress { get; private set; }

    /// <summary>Whole game seconds.</summary>
    public long matchDuration { get; private set; }

    /// <summary>Uses by weapon icon, for the dialog at a planet's end.</summary>
    public OrderedDictionary<Sprite, int> completionWeaponsUsed { get; } = [];

    /// <summary>A match that is still running is not submitted: its tallies go on into this one.</summary>
    public static void MatchCustomEventStart(CurrentMode mode, string planet)
    {
        if (!instanceExists) return;

        (instance!.matchDuration, instance.currentMode, instance.currentPlanet) = (0, mode, planet);
        MatchInProgress = true;
    }

    public static void MatchCustomEventStop(MatchEndReason reason)
    {
        MatchInProgress = false;
        instance.OrNull()?.SubmitMatchCustomEvent(reason);
    }

    public static void AddWeaponUsed(string? name, int count)
    {
        if (instanceExists && !string.IsNullOrEmpty(name)) Tally(instance!.tempWeaponsUsed, name, count);
    }

    public static void AddWeaponUsed(WeaponSpawner spawner, int count)
    {
        if (instanceExists && spawner.icon is { } icon) Tally(instance!.completionWeaponsUsed, icon, count);
    }

    protected override void OnFrame()
    {
        if (!MatchInProgress || (timer += Time.Delta) < delayAmount) return;

        timer = 0;
        matchDuration++;
    }

    private static void Tally<T>(OrderedDictionary<T, int> uses, T key, int count) where T : notnull =>
        uses[key] = uses.GetValueOrDefault(key) + count;

    private void SubmitMatchCustomEvent(MatchEndReason reason)
    {
        List<object> weaponsUsed = tempWeaponsUsed.Count > 0 ? [tempWeaponsUsed] : [];
        TessarkController.controller?.SubmitMatchCustomEvent(matchDuration, $"{reason}", $"{currentMode}", currentPlanet, weaponsUsed);

        tempWeaponsUsed.Clear();
        completionWeaponsUsed.Clear();
        (matchDuration, currentPlanet) = (0, "");
    }
}
