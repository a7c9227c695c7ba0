using System.Text;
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

    public static string GetKey() => Settings.Get(PassPhrasePrefixSetting, DefaultPassPhrasePrefix) + Device.Identifier;

    /// <summary>Returns whether the save reached the disk.</summary>
    public static bool SaveSystemGame(int slot, SystemSaveGameData systemSaveGame)
    {
        Preferences.SetString(TimeStampKey(slot), systemSaveGame.timeStamp);
        return SaveEncrypted(SystemKey(slot), systemSaveGame);
    }

    public static SystemSaveGameData? LoadSystemGame(int slot) => LoadEncrypted(SystemKey(slot), RecordJson.Read<SystemSaveGameData>);

    public static string GetTimeStamp(int slot) => Preferences.GetString(TimeStampKey(slot));

    public static void SaveCustomizableWeaponData(IEnumerable<WeaponData> weaponData) =>
        SaveEncrypted(WeaponsKey, new WeaponDataContainer { weapons = [.. ByName(weaponData.Select(WeaponDataSaveData.From))] });

    public static WeaponData[]? LoadCustomizableWeaponData() => LoadEncrypted(
        WeaponsKey, json => ByName(RecordJson.Read<WeaponDataContainer>(json).weapons).Select(saved => saved.ToWeaponData()).ToArray());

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
        var json = RecordJson.Write(saveData);
        try
        {
            DataFolder.Replace(CustomPlanetFile(saveSlot), file =>
            {
                using var writer = new BinaryWriter(file, Encoding.UTF8, leaveOpen: true);
                writer.Write(json);
            });
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("failed to SaveCustomPlanet, reason: " + failure.Message);
            return false;
        }
    }

    /// <summary>A slot file that holds no planet is set aside, so that the slot shows as empty and nothing is lost.</summary>
    public static bool LoadCustomPlanet(out PlanetCreatorSaveData saveData, int saveSlot)
    {
        saveData = default;
        if (!DoesSaveCustomPlanetExists(saveSlot)) return false;

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(GetCustomPlanetSavePath(saveSlot));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("failed to LoadCustomPlanet, reason: " + failure.Message);
            return false;
        }

        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes));
            saveData = RecordJson.Read<PlanetCreatorSaveData>(reader.ReadString());
            return true;
        }
        catch (Exception failure)
        {
            saveData = default;
            DataFolder.SetAside(CustomPlanetFile(saveSlot), "failed to LoadCustomPlanet, reason: " + failure.Message);
            return false;
        }
    }

    private static string CustomPlanetFile(int saveSlot) => $"CustomPlanetSaveGameData{saveSlot}";

    private static string SystemKey(int slot) => $"SystemSaveGameData{slot}";

    private static string TimeStampKey(int slot) => $"SystemSaveGameDataTimeStamp{slot}";

    private static IEnumerable<WeaponDataSaveData> ByName(IEnumerable<WeaponDataSaveData> records) =>
        records.OrderBy(record => record.name, StringComparer.InvariantCulture);

    private static bool SaveEncrypted<T>(string key, T record)
    {
        Preferences.SetString(key, StringCipher.Encrypt(RecordJson.Write(record), GetKey()));
        return Preferences.Save();
    }

    private static T? LoadEncrypted<T>(string key, Func<string, T> parse) where T : class
    {
        var text = Preferences.GetString(key);
        if (string.IsNullOrWhiteSpace(text)) return null;

        try
        {
            return parse(StringCipher.Decrypt(text, GetKey()));
        }
        catch (Exception failure)
        {
            // Written on another device, or damaged outside the game.
            Log.Warning("Error loading System Vorn game: reason" + failure.Message);
            return null;
        }
    }
}
