namespace Corvane.PlanetVorn;

/// <summary>The window of the custom planet's slots, in which a press either saves or loads.</summary>
public sealed class SaveLoadCustomPlanet : Behaviour
{
    private const int LeastPeopleOf2100 = 10_000;
    private const int MostPeopleOf2100 = 11_000;

    internal WindowTween[] tweens = [];
    internal SetSaveDateToText[] _setSaveDateToTexts = [];

    public bool SaveStateEnabled { get; private set; }

    /// <summary>
    /// A slot that cannot be read, or holds values that the editor could not have written, counts as empty, and its file is set aside,
    /// so that a save there loses nothing. Whether the planet fits the shell is no part of it: the shell may hold another planet now.
    /// </summary>
    public static bool TryRead(int slot, out PlanetCreatorSaveData record) =>
        SaveGameData.LoadCustomPlanet(out record, slot, planet => planet.IsSound);

    /// <summary>Whether the record can be laid over the planet that the shell holds now.</summary>
    public static bool FitsShell(in PlanetCreatorSaveData record) => record.Fits(PlanetController.planetShell.verts.Length);

    public void SetSaveState() => SetState(saving: true);

    public void SetLoadState() => SetState(saving: false);

    public void SaveOrLoadGame(int slot)
    {
        if (SaveStateEnabled)
        {
            Save(slot);
            return;
        }

        if (TryRead(slot, out var record) && FitsShell(record)) PlanetCreator.instance.LoadSaveData(record);
        foreach (var tween in tweens) tween.TriggerReactiveTransition(close: true);
    }

    private static void CheckAchievements(int population)
    {
        if (population is >= LeastPeopleOf2100 and <= MostPeopleOf2100) AchievementsController.Report(AchievementType.Earth2100);
    }

    private void SetState(bool saving)
    {
        SaveStateEnabled = saving;
        foreach (var label in _setSaveDateToTexts) label.ShowDate();
    }

    private void Save(int slot)
    {
        var record = PlanetCreator.instance.GetSaveData();
        var saved = SaveGameData.SaveCustomPlanet(record, slot);
        if (saved) CheckAchievements(record.population);
        Array.Find(_setSaveDateToTexts, label => label._saveSlot == slot)?.ShowOutcome(saved);
    }
}
