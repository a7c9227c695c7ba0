using System.Text;
using System.Text.Json;
using Corvane.Weapons;

namespace Corvane.Utilities;

/// <summary>Stores systems and weapon settings encrypted in the preferences, the volumes beside them, and planets as files.</summary>
public static class SaveGameData
{
    /// <summary>The entry of settings.json that opens the pass phrase. Changing it makes older records unreadable.</summary>
    public const string PassPhrasePrefixSetting = "savePassPhrasePrefix";

    private const string DefaultPassPhrasePrefix = "Vq7#tarn-0x";
    private const string WeaponsKey = "CustomizableWeapon";
    private const string EffectsVolumeKey = "sfxVol";
    private const string MusicVolumeKey = "musicVol";

    private static readonly EncryptedRecord<WeaponData[]> Weapons = new(WeaponsKey, "weapon settings", json =>
        RecordJson.Read<WeaponDataContainer>(json).weapons is { } weapons && Array.TrueForAll(weapons, weapon => weapon?.name is not null)
            ? [.. ByName(weapons).Select(saved => saved.ToWeaponData())]
            : throw new JsonException("It holds a weapon without a name."));

    /// <summary>The pass phrase of the encrypted records; null while the data folder's <c>device-id</c> cannot be read.</summary>
    public static string? GetKey() => PassPhrase(Device.StoredIdentifier);

    private static string? PassPhrase(string? device) => device is null ? null : Settings.Get(PassPhrasePrefixSetting, DefaultPassPhrasePrefix) + device;

    /// <summary>
    /// Returns whether the save reached the disk. A body that a load could not build is left out, with a warning, and the others are
    /// saved: the save and the load judge a body by one rule.
    /// </summary>
    public static bool SaveSystemGame(int slot, SystemSaveGameData systemSaveGame)
    {
        var bodies = systemSaveGame.planetBodies;
        systemSaveGame.planetBodies = Buildable(bodies, $"The system saved in slot {slot} leaves out");
        if (bodies.Length > 0 && systemSaveGame.planetBodies.Length == 0) return false;

        return SystemRecord(slot).Save(systemSaveGame, () => Preferences.SetString(TimeStampKey(slot), systemSaveGame.timeStamp));
    }

    public static SystemSaveGameData? LoadSystemGame(int slot) => SystemRecord(slot).Load();

    public static string GetTimeStamp(int slot) => Preferences.GetString(TimeStampKey(slot));

    /// <summary>
    /// Settings that the player has not <paramref name="chosen"/>, such as the defaults that stand in for a record that could not be
    /// read, are written only where there is no record or where it is the one that this run read: they never take a record's place.
    /// </summary>
    public static void SaveCustomizableWeaponData(IEnumerable<WeaponData> weaponData, bool chosen = true) =>
        Weapons.Save(new WeaponDataContainer { weapons = [.. ByName(weaponData.Select(WeaponDataSaveData.From))] }, chosen: chosen);

    public static WeaponData[]? LoadCustomizableWeaponData() => Weapons.Load();

    public static bool HasCustomizableWeaponInitialised() => !string.IsNullOrWhiteSpace(Preferences.GetString(WeaponsKey));

    public static void SetSfxVolume(float volume) => Preferences.SetFloat(EffectsVolumeKey, volume);

    public static void SetMusicVolume(float volume) => Preferences.SetFloat(MusicVolumeKey, volume);

    /// <summary>Linear, 0 to 1, in spite of its name.</summary>
    public static float GetSfxLogVolume() => Preferences.GetFloat(EffectsVolumeKey, 1);

    public static float GetMusicVolume() => Preferences.GetFloat(MusicVolumeKey, 0.6f);

    public static string GetCustomPlanetSavePath(int saveSlot) => DataFolder.PathOf(CustomPlanetFile(saveSlot));

    public static bool DoesSaveCustomPlanetExists(int saveSlot) => DataFolder.IsOpen && DataFolder.Exists(CustomPlanetFile(saveSlot));

    /// <summary>Returns whether it worked. If it did not, the slot still holds what it held before.</summary>
    public static bool SaveCustomPlanet(PlanetCreatorSaveData saveData, int saveSlot)
    {
        try
        {
            var json = RecordJson.Write(saveData);
            DataFolder.Replace(CustomPlanetFile(saveSlot), file =>
            {
                using var writer = new BinaryWriter(file, Encoding.UTF8, leaveOpen: true);
                writer.Write(json);
            });
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning("failed to SaveCustomPlanet, reason: " + failure.Message);
            return false;
        }
    }

    /// <summary>
    /// A slot file that cannot be read, holds no planet or holds one that <paramref name="usable"/> refuses is set aside: the slot
    /// shows as empty, and nothing is lost when a planet is saved to it.
    /// </summary>
    public static bool LoadCustomPlanet(out PlanetCreatorSaveData saveData, int saveSlot, Predicate<PlanetCreatorSaveData>? usable = null)
    {
        var read = DoesSaveCustomPlanetExists(saveSlot) ? DataFolder.Read<PlanetCreatorSaveData?>(
            CustomPlanetFile(saveSlot),
            file =>
            {
                using var reader = new BinaryReader(file, Encoding.UTF8, leaveOpen: true);
                var planet = RecordJson.Read<PlanetCreatorSaveData>(reader.ReadString());
                return usable?.Invoke(planet) != false ? planet : throw new JsonException("It holds a planet that does not fit the editor's.");
            },
            "failed to LoadCustomPlanet, reason: ") : null;
        saveData = read ?? default;
        return read is not null;
    }

    private static string CustomPlanetFile(int saveSlot) => $"CustomPlanetSaveGameData{saveSlot}";

    private static string SystemKey(int slot) => $"SystemSaveGameData{slot}";

    private static string TimeStampKey(int slot) => $"SystemSaveGameDataTimeStamp{slot}";

    private static IEnumerable<WeaponDataSaveData> ByName(IEnumerable<WeaponDataSaveData> records) =>
        records.OrderBy(record => record.name, StringComparer.InvariantCulture);

    private static EncryptedRecord<SystemSaveGameData> SystemRecord(int slot) => new(
        SystemKey(slot),
        $"System Vorn game in slot {slot}",
        json => ReadSystem(json, slot),
        back => Preferences.SetString(TimeStampKey(slot), back.timeStamp));

    /// <summary>
    /// A system with the bodies that the game can build again; one that holds no list of bodies cannot be read, and is kept until it
    /// can. A body that cannot be built is left out, with a warning, and costs the player none of the others.
    /// </summary>
    private static SystemSaveGameData ReadSystem(string json, int slot)
    {
        if (RecordJson.Read<SystemSaveGameData>(json) is not { timeStamp: not null, planetBodies: { } bodies } system
            || (bodies.Length > 0 && !Array.Exists(bodies, body => body is { IsSound: true })))
            throw new JsonException("It holds no body that can be built.");

        system.planetBodies = Buildable(bodies, $"The system in slot {slot} is loaded without");
        return system;
    }

    /// <summary>The bodies that a load can build; those that it cannot are named in one warning.</summary>
    private static PlanetBodySaveData[] Buildable(PlanetBodySaveData[] bodies, string leavesOut)
    {
        if (Array.TrueForAll(bodies, body => body is { IsSound: true })) return bodies;

        var unsound = bodies.Where(body => body is not { IsSound: true }).Select(body => $"'{body?.bodyName}'").ToArray();
        Log.Warning($"{leavesOut} {string.Join(", ", unsound)}: a body that holds a value out of range cannot be built");
        return [.. bodies.Where(body => body is { IsSound: true })];
    }

    /// <summary>
    /// A record kept encrypted under one preference key, with this device's key. One that cannot be read with it (written with another
    /// <c>device-id</c>, or damaged) is set aside before anything is written in its place, and one set aside earlier that can be read
    /// again, as when the old <c>device-id</c> is put back, is brought back in place of the record that cannot.
    /// </summary>
    private sealed class EncryptedRecord<T>(string key, string name, Func<string, T> parse, Action<T>? broughtBack = null) where T : class
    {
        /// <summary>
        /// By key, the text that this run of the game last wrote or read there, with the pass phrase that reads it. While a key holds
        /// that text, a save need not decrypt it to know that it can be read: for a large system that takes as long as the save.
        /// </summary>
        private static readonly Dictionary<string, (string Pass, string Text)> Readable = [];

        /// <summary>
        /// False if it did not reach the disk, or if there is no key to encrypt it with. A record that is not <paramref name="chosen"/>
        /// by the player, but made up by the game, is not written over one that this run has not read or written.
        /// </summary>
        public bool Save<TRecord>(TRecord record, Action? alongside = null, bool chosen = true)
        {
            // Any other key than the one in device-id would make the record unreadable once that can be read again.
            if (PassPhrase(Device.KeepIdentifier()) is not { } pass) return false;

            if (Stored() is { } old && !IsReadable(old, pass))
            {
                if (!chosen) return false;
                if (Read(old, pass, out _) is null)
                    Log.Warning($"'{key}' cannot be read, so it is kept as '{Preferences.SetAside(key)}' before anything takes its place");
            }

            alongside?.Invoke();
            var text = RecordJson.Write(record, json => StringCipher.Encrypt(json.Span, pass));
            Preferences.SetString(key, text);
            Readable[key] = (pass, text);
            return Preferences.Save();
        }

        public T? Load()
        {
            if (Stored() is not { } text || GetKey() is not { } pass) return null;
            if (Read(text, pass, out var failure) is { } read)
            {
                Readable[key] = (pass, text);
                return read;
            }

            // Written on another device or with another device-id, or damaged outside the game.
            Log.Warning($"Error loading {name}: reason {failure!.Message}");

            foreach (var kept in Preferences.KeptAside(key))
            {
                if (Read(Preferences.GetString(kept), pass, out _) is not { } record) continue;

                var aside = Preferences.SetAside(key);
                Preferences.Rename(kept, key);
                Readable[key] = (pass, Preferences.GetString(key));
                broughtBack?.Invoke(record);
                Log.Info($"'{kept}' can be read again and is '{key}' once more; the one that cannot is kept as '{aside}'");
                return record;
            }

            return null;
        }

        /// <summary>Whether the text is the one last known to be read with the pass phrase. One that is not is forgotten.</summary>
        private bool IsReadable(string text, string pass)
        {
            if (Readable.GetValueOrDefault(key) is { Text: { } known } memory && memory.Pass == pass && (ReferenceEquals(known, text) || known == text))
                return true;

            Readable.Remove(key);
            return false;
        }

        /// <summary>The encrypted text, or null if there is none; white space is none too.</summary>
        private string? Stored() => string.IsNullOrWhiteSpace(Preferences.GetString(key)) ? null : Preferences.GetString(key);

        private T? Read(string text, string pass, out Exception? failure)
        {
            failure = null;
            try
            {
                return parse(StringCipher.Decrypt(text, pass));
            }
            catch (Exception exception)
            {
                failure = exception;
                return null;
            }
        }
    }
}
