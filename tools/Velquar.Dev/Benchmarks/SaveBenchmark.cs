namespace Velquar.Dev;

/// <summary>
/// What a save costs the frame in which the player makes it: the weapon settings, and a system of 40 marked planets into a slot,
/// each written over one saved before, as the player does again and again.
/// </summary>
internal static class SaveBenchmark
{
    private const int Bodies = 40;
    private const int Saves = 10;

    [Benchmark]
    private static IEnumerable<(string, double)> Saving()
    {
        using var player = Player.InSystem();

        // First, while the preferences hold little else, so that their writing does not hide the weapons' own cost.
        WeaponData[] weapons = [.. WeaponCatalogue.All.Select(entry => new WeaponData { Name = entry.Name })];
        SaveGameData.SaveCustomizableWeaponData(weapons);
        var weaponSaves = Bench.Sample(Saves, () => SaveGameData.SaveCustomizableWeaponData(weapons));

        SystemBenchmark.AddEarths(Bodies - 1);

        // Every body marked, so that each keeps a colour for each vertex: the largest record that a system of so many makes.
        player.Frames(10);
        foreach (var body in Scene.FindAll<Body>()) body.DamageBody(body.Node.Position, 1);
        if (SystemSaveController.SaveGame(1) == "") throw new InvalidOperationException("The system was not saved.");

        var system = Bench.Sample(Saves, () => SystemSaveController.SaveGame(1));
        var size = Preferences.GetString("SystemSaveGameData1").Length;
        var loading = Bench.Sample(Saves, () => SaveGameData.LoadSystemGame(1));

        // Every save of the preferences now writes the system's record too.
        var weaponSavesBeside = Bench.Sample(Saves, () => SaveGameData.SaveCustomizableWeaponData(weapons));

        return
        [
            ("weapon_save_ms", weaponSaves.Median()), ("system_save_ms", system.Median()), ("system_save_max_ms", system[^1]),
            ("system_load_ms", loading.Median()), ("system_record_mb", size / 1e6), ("weapon_save_beside_system_ms", weaponSavesBeside.Median()),
        ];
    }
}
