using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Corvane.Cloud;
using Corvane.Desktop;
using Corvane.Weapons;
using Jelvora.Tessark;

namespace Velquar.Tests;

/// <summary>The data folder against the world outside: kills, damage, full and read-only disks, and a second copy of the game.</summary>
public sealed class StorageTests : IDisposable
{
    private const string CustomPlanetFile = "CustomPlanetSaveGameData1";
    private const string DeviceFile = "device-id";
    private const string WeaponsKey = "CustomizableWeapon";

    /// <summary>A text that the game keeps in every file that holds texts, with letters of two bytes, of three and of four.</summary>
    private const string Name = "Größe 行星 🪐";
    private const string SystemKey = "SystemSaveGameData1";
    private const int Rounds = 120;
    private const string KillsVariable = "VELQUAR_KILLS";
    private static readonly EnvironmentProperties Keys = new("api", "hmac");

    private readonly TemporaryFolder _folder = new();
    private readonly ConcurrentQueue<(LogLevel Level, string Line)> _log = new();

    public StorageTests() => Log.Written += (level, line) => _log.Enqueue((level, line));

    /// <summary>The ways in which a file of the data folder may fail to be read.</summary>
    public enum Damage
    {
        Missing,
        Emptied,

        /// <summary>Cut short in the middle of its record, as by a disk that filled up under another program.</summary>
        Truncated,
        Garbage,
        FolderInItsPlace,
        NoPermission,
        ArrayForObject,
        TextForNumber,
        Nulls,
        HugeNumber,
        DeepNesting,

        /// <summary>Its values, and a hundred megabytes of white space after them.</summary>
        VeryLarge,

        /// <summary>A text value of bytes that are not UTF-8.</summary>
        BrokenText,

        /// <summary>A text value that escapes half of a character.</summary>
        HalfACharacter,

        /// <summary>Every text value null.</summary>
        NullTexts,

        /// <summary>What an editor may put at the start of a text file, which changes none of its values.</summary>
        ByteOrderMark,

        /// <summary>What an editor's "Unicode" writes: UTF-16 with its byte order mark, and a line end.</summary>
        Utf16,
    }

    public enum Refusal
    {
        FullDisk,
        ReadOnly,

        /// <summary>What the JSON writer throws for a text longer than it can write, which is no file failure.</summary>
        TooLarge,
    }

    /// <summary>Every file that the game keeps in the data folder and reads back.</summary>
    public static TheoryData<string, Damage> StoredFiles()
    {
        string[] files =
        [
            Preferences.FileName, Settings.FileName, DeviceFile, CustomPlanetFile, LocalGameService.FileName,
            NotificationSchedule.FileName, ServerContentStore.FileName, EventQueue.FileName,
        ];
        var rows = new TheoryData<string, Damage>();
        foreach (var file in files)
            foreach (var damage in Enum.GetValues<Damage>())
            {
                // The device's identifier is no JSON, and the settings hold only texts.
                var applies = file switch
                {
                    DeviceFile => damage <= Damage.NoPermission || damage is Damage.VeryLarge or Damage.ByteOrderMark or Damage.Utf16,
                    Settings.FileName => damage is not (Damage.TextForNumber or Damage.HugeNumber or Damage.Utf16),
                    _ => damage != Damage.Utf16,
                };
                if (applies) rows.Add(file, damage);
            }
        return rows;
    }

    public void Dispose() => _folder.Dispose();

    /// <remarks>
    /// <c>VELQUAR_KILLS="COUNT SEED"</c> runs it longer, such as <c>VELQUAR_KILLS="400 7" ./test Killing</c>, and then without the
    /// time limit of a test. It says how many kills found a file half written.
    /// </remarks>
    [Fact]
    [LongerWith(KillsVariable)]
    public void Killing_the_game_while_it_saves_leaves_the_old_or_the_new_data_never_neither()
    {
        var (kills, seed) = KillsAsked();
        var (random, midWrite) = (new Random(seed), 0);
        for (var kill = 0; kill < kills; kill++)
        {
            using var saver = FreshProcess.Start(SaveInALoop, _folder.Path);
            Assert.Equal("saving", saver.StandardOutput.ReadLine());
            Thread.Sleep(random.Next(20, 400));
            saver.Kill();
            saver.WaitForExit();

            if (Directory.GetFiles(_folder.Path, "*.tmp").Length > 0) midWrite++;
            FreshProcess.Call(ReadBackWhatWasSaved, _folder.Path);
        }

        Console.WriteLine($"Seed {seed}: {kills} kills, {midWrite} of them while a file was being written, all read back whole.");

        // The last kill's leftovers go at the next start.
        DataFolder.Open(_folder.Path);
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.tmp"));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.unreadable-*"));
    }

    [Theory]
    [MemberData(nameof(StoredFiles))]
    public void A_file_that_cannot_be_read_is_set_aside_with_one_warning_and_nothing_else_is_lost(string file, Damage damage)
    {
        FillEveryFile(_folder.Path);
        var before = Snapshot();
        var path = Path.Combine(_folder.Path, file);
        var damaged = Damaged(file, before[file], damage);
        if (damage == Damage.FolderInItsPlace)
        {
            File.Delete(path);
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        }
        else if (damaged is null) File.Delete(path);
        else File.WriteAllBytes(path, damaged);

        Console.WriteLine(FreshProcess.Call(StartAndReadEverything, $"{_folder.Path}|{file}|{damage}"));

        var aside = path + ".unreadable-1";
        if (damage == Damage.FolderInItsPlace) Assert.True(Directory.Exists(Path.Combine(Directory.Exists(aside) ? aside : path, "inside")));
        else if (damage == Damage.NoPermission) Assert.Equal(before[file], File.ReadAllBytes(File.Exists(aside) ? aside : path));
        else if (File.Exists(aside)) Assert.Equal(damaged, File.ReadAllBytes(aside));
        else if (damaged is not null && file is not (Preferences.FileName or NotificationSchedule.FileName)) Assert.Equal(damaged, File.ReadAllBytes(path));

        // The game clears the reminders whenever it runs.
        foreach (var (other, bytes) in before.Where(entry => entry.Key != file && entry.Key != NotificationSchedule.FileName))
        {
            var now = File.ReadAllBytes(Path.Combine(_folder.Path, other));
            if (other == Preferences.FileName) Assert.Superset(StoredValues(bytes), StoredValues(now));
            else Assert.True(bytes.SequenceEqual(now), $"{other} has changed");
        }
    }

    /// <summary>The encrypted records in the preferences, each damaged as a file is, and one written with another device's key.</summary>
    public static TheoryData<string, Damage> StoredRecords()
    {
        Damage[] beside = [Damage.Missing, Damage.FolderInItsPlace, Damage.NoPermission, Damage.VeryLarge, Damage.ByteOrderMark, Damage.Utf16];
        var rows = new TheoryData<string, Damage>();
        foreach (var key in new[] { WeaponsKey, SystemKey })
            foreach (var damage in Enum.GetValues<Damage>().Except(beside))
                rows.Add(key, damage);
        return rows;
    }

    /// <remarks>
    /// <see cref="Damage.Missing"/> stands for a record that another <c>device-id</c> wrote. A record that is read must be one that the
    /// game can use; one that is not must be kept when a new one is saved.
    /// </remarks>
    [Theory]
    [MemberData(nameof(StoredRecords))]
    public void A_record_that_cannot_be_used_is_said_once_and_kept_when_another_is_saved(string key, Damage damage)
    {
        FillEveryFile(_folder.Path);
        var pass = SaveGameData.GetKey()!;
        var stored = Preferences.GetString(key);
        var plain = Encoding.UTF8.GetBytes(StringCipher.Decrypt(stored, pass));
        var spoilt = damage switch
        {
            Damage.Missing => StringCipher.Encrypt(Encoding.UTF8.GetString(plain), "another device"),
            Damage.Truncated => stored[..(stored.Length / 2)],
            Damage.Garbage => Convert.ToBase64String(Damaged(Preferences.FileName, plain, damage)!),
            _ => StringCipher.Encrypt(Encoding.UTF8.GetString(Damaged(Preferences.FileName, plain, damage)!), pass),
        };
        Preferences.SetString(key, spoilt);
        Assert.True(Preferences.Save());

        Console.WriteLine(FreshProcess.Call(StartLoadAndSaveTheRecords, $"{_folder.Path}|{key}"));

        DataFolder.Open(_folder.Path);
        var kept = Preferences.KeptAside(key);
        if (kept.Length > 0) Assert.Equal(spoilt, Preferences.GetString(Assert.Single(kept)));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.unreadable-*"));
    }

    [Theory]
    [InlineData(Refusal.FullDisk)]
    [InlineData(Refusal.ReadOnly)]
    [InlineData(Refusal.TooLarge)]
    public void A_full_or_read_only_folder_is_reported_once_per_file_and_play_goes_on(Refusal refusal)
    {
        FillEveryFile(_folder.Path);
        var before = Snapshot();
        DataFolder.CreateFile = refusal switch
        {
            Refusal.FullDisk => path => new FullDisk(File.Create(path)),
            Refusal.ReadOnly => path => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
            _ => path => throw new ArgumentException("The JSON value of length 170000000 is too large and not supported."),
        };

        using var player = Player.Start(new() { Data = _folder.Path });
        for (var round = 0; round < 3; round++)
        {
            Preferences.SetInt("Round", round);
            Assert.False(SaveGameData.SaveSystemGame(1, new SystemSaveGameData { timeStamp = $"round {round}" }));
            Assert.False(SaveGameData.SaveCustomPlanet(new PlanetCreatorSaveData { population = round }, 1));
            player.Wait(seconds: 6);
        }

        var warnings = _log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Line).ToList();
        Assert.Single(warnings, line => line.Contains($"'{Preferences.FileName}'"));
        Assert.Equal(3, warnings.Count(line => line.StartsWith("failed to SaveCustomPlanet", StringComparison.Ordinal)));
        foreach (var (file, bytes) in before.Where(entry => entry.Key != NotificationSchedule.FileName))
            Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(_folder.Path, file)));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.tmp"));

        // Once there is room again, what waited is written.
        DataFolder.CreateFile = File.Create;
        player.Wait(seconds: 6);
        Assert.Contains((LogLevel.Info, $"Could write '{Preferences.FileName}' again"), _log);
        Assert.Contains(("Round", "2"), StoredValues(File.ReadAllBytes(DataFolder.PathOf(Preferences.FileName))));
    }

    [Fact]
    public void Two_copies_of_the_game_on_one_folder_keep_each_others_changes()
    {
        using var first = FreshProcess.Start(ChangeAndSaveInALoop, $"{_folder.Path}|first");
        using var second = FreshProcess.Start(ChangeAndSaveInALoop, $"{_folder.Path}|second");
        var identifiers = new[] { first, second }.Select(copy =>
        {
            var output = copy.StandardOutput.ReadToEnd();
            copy.WaitForExit();
            Assert.True(copy.ExitCode == 0, output + copy.StandardError.ReadToEnd());
            return output.Trim();
        }).ToArray();

        // One device, so each can read what the other encrypted.
        Assert.Equal(identifiers[0], identifiers[1]);
        DataFolder.Open(_folder.Path);
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.unreadable-*"));
        foreach (var copy in new[] { "first", "second" })
        {
            Assert.Equal(Rounds - 1, Preferences.GetInt($"{copy}.round"));
            Assert.All(Enumerable.Range(0, Rounds), round => Assert.True(Preferences.Has($"{copy}.{round}")));
            Assert.Equal($"{copy} {Rounds - 1}", SaveGameData.LoadSystemGame(copy == "first" ? 1 : 2)!.timeStamp);
        }

        var progress = DataFolder.ReadJson(LocalGameService.FileName, GameServiceJson.Default.DictionaryStringDouble)!;
        Assert.Equal(2 * Rounds, progress.Count);
    }

    [Fact]
    public void Records_that_another_device_id_cannot_decrypt_are_kept_and_come_back_with_it()
    {
        FillEveryFile(_folder.Path);
        var device = Path.Combine(_folder.Path, DeviceFile);
        File.Move(device, device + ".away");

        // A new identifier is made; the weapons are written over with their defaults, and the system slot with another system.
        FreshProcess.Call(SaveWithTheDefaults, _folder.Path);
        File.Move(device + ".away", device, overwrite: true);

        FreshProcess.Call(ReadBackTheFilledRecords, _folder.Path);
    }

    /// <summary>
    /// As for a player who may not read <c>device-id</c> when the game starts, and may a little later: the weapons stood at their
    /// defaults all along, so what the run would write is what it made up, not the player's settings.
    /// </summary>
    [Fact]
    public void A_device_id_that_becomes_readable_during_play_changes_neither_the_identity_nor_the_records()
    {
        FillEveryFile(_folder.Path);
        var records = (Preferences.GetString(WeaponsKey), Preferences.GetString(SystemKey));

        FreshProcess.Call(GetTheDeviceIdBackDuringPlay, _folder.Path);

        DataFolder.Open(_folder.Path);
        Assert.Equal(records, (Preferences.GetString(WeaponsKey), Preferences.GetString(SystemKey)));
        Assert.Empty(Preferences.KeptAside(WeaponsKey));
    }

    /// <summary>Each loss makes a new identifier, with which the records cannot be decrypted.</summary>
    [Fact]
    public void Losing_the_device_id_again_and_again_keeps_the_players_record_once_and_no_copies_of_defaults()
    {
        FillEveryFile(_folder.Path);
        var weapons = Preferences.GetString(WeaponsKey);
        var device = Path.Combine(_folder.Path, DeviceFile);

        for (var loss = 0; loss < 3; loss++)
        {
            File.Delete(device);
            FreshProcess.Call(OpenThePlanetMode, _folder.Path);
        }

        DataFolder.Open(_folder.Path);
        Assert.Equal(weapons, Preferences.GetString(WeaponsKey));
        Assert.Empty(Preferences.KeptAside(WeaponsKey));

        // The player's own change takes the record's place, which is kept.
        SaveGameData.SaveCustomizableWeaponData([new WeaponData { Name = "Laser", WeaponColour = Color.Blue }]);
        Assert.Equal(weapons, Preferences.GetString(Assert.Single(Preferences.KeptAside(WeaponsKey))));
    }

    [Fact]
    public void A_device_id_removed_during_play_is_made_again_with_the_key_of_what_is_saved()
    {
        FillEveryFile(_folder.Path);
        var device = Path.Combine(_folder.Path, DeviceFile);
        var identifier = File.ReadAllText(device);

        File.Delete(device);
        Assert.True(SaveGameData.SaveSystemGame(1, new SystemSaveGameData { timeStamp = "2026-06-15 12:00:00" }));

        Assert.Equal(identifier, File.ReadAllText(device));
        FreshProcess.Call(ReadBackTheFilledRecords, _folder.Path);
    }

    [Theory]
    [InlineData("a folder in its place")]
    [InlineData("no permission to read it")]
    public void Without_a_readable_device_id_nothing_is_encrypted_and_the_save_says_it_failed(string obstacle)
    {
        FillEveryFile(_folder.Path);
        var device = Path.Combine(_folder.Path, DeviceFile);
        var stored = StoredValues(File.ReadAllBytes(DataFolder.PathOf(Preferences.FileName)));
        if (obstacle == "a folder in its place")
        {
            File.Move(device, device + ".away");
            Directory.CreateDirectory(device);
        }

        FreshProcess.Call(SaveWithoutADeviceId, $"{_folder.Path}|{obstacle}");

        Assert.Superset(stored, StoredValues(File.ReadAllBytes(DataFolder.PathOf(Preferences.FileName))));
        if (Directory.Exists(device))
        {
            Directory.Delete(device);
            File.Move(device + ".away", device);
        }

        FreshProcess.Call(ReadBackTheFilledRecords, _folder.Path);
    }

    [Theory]
    [InlineData("a folder holds the first kept name", Preferences.FileName + ".unreadable-2")]
    [InlineData("the folder refuses the rename", Preferences.FileName)]
    public void A_file_that_cannot_be_read_is_never_written_over_even_when_it_cannot_be_set_aside(string obstacle, string keptAs)
    {
        byte[] damaged = [.. "{ \"ints\": { \"Unlock-Laser\": 1 "u8];
        File.WriteAllBytes(Path.Combine(_folder.Path, Preferences.FileName), damaged);
        File.WriteAllBytes(Path.Combine(_folder.Path, NotificationSchedule.FileName), damaged);
        if (obstacle == "a folder holds the first kept name")
        {
            Directory.CreateDirectory(Path.Combine(_folder.Path, Preferences.FileName + ".unreadable-1"));
            Directory.CreateDirectory(Path.Combine(_folder.Path, NotificationSchedule.FileName + ".unreadable-1"));
        }
        else
        {
            DataFolder.MoveFile = (from, to, overwrite) =>
            {
                if (to.Contains(".unreadable-", StringComparison.Ordinal)) throw new IOException("Operation not permitted");
                File.Move(from, to, overwrite);
            };
        }

        DataFolder.Open(_folder.Path);
        Assert.Empty(NotificationSchedule.Pending);
        Preferences.SetInt("Unlock-Laser", 2);
        Preferences.Save();
        new NotificationSchedule().CancelAll();

        var reminders = keptAs.Replace(Preferences.FileName, NotificationSchedule.FileName);
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(_folder.Path, keptAs)));
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(_folder.Path, reminders)));
        Assert.DoesNotContain(_log, entry => entry.Level > LogLevel.Warning);
    }

    [Theory]
    [InlineData("no permission to read it")]
    [InlineData("a folder in its place")]
    public void A_planet_slot_that_cannot_be_read_is_set_aside_and_the_slot_is_free(string obstacle)
    {
        DataFolder.Open(_folder.Path);
        var slot = SaveGameData.GetCustomPlanetSavePath(1);
        if (obstacle == "a folder in its place") Directory.CreateDirectory(Path.Combine(slot, "inside"));
        else
        {
            Assert.True(SaveGameData.SaveCustomPlanet(new PlanetCreatorSaveData { population = 1234 }, 1));
            DataFolder.OpenFile = Denying(slot);
        }

        var before = Snapshot();

        Assert.True(SaveGameData.DoesSaveCustomPlanetExists(1));
        Assert.False(SaveGameData.LoadCustomPlanet(out _, 1));
        Assert.Single(_log, entry => entry.Level == LogLevel.Warning && entry.Line.Contains($"'{CustomPlanetFile}.unreadable-1'"));
        Assert.True(SaveGameData.SaveCustomPlanet(new PlanetCreatorSaveData { population = 99 }, 1));

        if (obstacle == "a folder in its place") Assert.True(Directory.Exists(Path.Combine(slot + ".unreadable-1", "inside")));
        else Assert.Equal(before[CustomPlanetFile], File.ReadAllBytes(slot + ".unreadable-1"));
    }

    [Fact]
    public void A_huge_device_id_is_not_read_whole_but_set_aside()
    {
        const long Huge = 256L << 20;
        using (var file = File.Create(Path.Combine(_folder.Path, DeviceFile))) file.SetLength(Huge);
        DataFolder.Open(_folder.Path);

        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        Assert.Matches("^[0-9a-f]{32}$", Device.Identifier);
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, 1 << 20);
        Assert.Equal(Huge, new FileInfo(Path.Combine(_folder.Path, DeviceFile + ".unreadable-1")).Length);
    }

    /// <remarks>
    /// The shared pools keep what they lend until a collection has found it unused for some time, so whatever a save takes from
    /// them is still on the heap at the next quiet moment: for a system of this size, tens of megabytes of escaped text.
    /// </remarks>
    [Fact]
    public void A_large_system_save_leaves_nothing_of_its_size_on_the_heap()
    {
        DataFolder.Open(_folder.Path);
        Assert.True(SaveGameData.SaveSystemGame(1, LargeSystem(bodies: 1)));
        var before = GC.GetTotalMemory(forceFullCollection: true);

        // The second save reads the first back before it writes over it.
        for (var save = 0; save < 2; save++) Assert.True(SaveGameData.SaveSystemGame(1, LargeSystem(bodies: 20)));

        var stored = Preferences.GetString("SystemSaveGameData1");
        Assert.InRange(stored.Length, 4 << 20, 16 << 20);
        var rise = GC.GetTotalMemory(forceFullCollection: true) - before - 2L * stored.Length;
        Assert.InRange(rise, -(4L << 20), 4L << 20);
        Assert.Equal(20, SaveGameData.LoadSystemGame(1)!.planetBodies.Length);
    }

    /// <summary>
    /// Older files escape '+', '<' and all that is not ASCII, and one written by hand may begin with a byte order mark; now only what
    /// JSON must is escaped, and the values stay.
    /// </summary>
    [Fact]
    public void Texts_stored_with_escapes_load_as_they_were_and_are_written_back_exactly()
    {
        File.WriteAllText(
            Path.Combine(_folder.Path, Preferences.FileName),
            """{ "ints": { "a": 1 }, "floats": { "b": 0.25 }, "strings": { "c": "x\u002By\u003Cz\u00E9\n\"/" } }""",
            new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        FreshProcess.Call(ResaveTheEscapedFile, _folder.Path);

        var written = File.ReadAllText(Path.Combine(_folder.Path, Preferences.FileName));
        Assert.Contains("""
        "c": "x+y<zé\n\"/"
        """, written, StringComparison.Ordinal);
        Assert.Contains($"\"d\": \"{Base64Text()}\"", written, StringComparison.Ordinal);
        FreshProcess.Call(ReadTheResavedFile, _folder.Path);
    }

    /// <summary>Twelve kills from seed 12, unless the developer asks for others.</summary>
    private static (int Kills, int Seed) KillsAsked() =>
        Environment.GetEnvironmentVariable(KillsVariable)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            null or [] => (12, 12),
            [var count] => (int.Parse(count, CultureInfo.InvariantCulture), 12),
            [var count, var seed, ..] => (int.Parse(count, CultureInfo.InvariantCulture), int.Parse(seed, CultureInfo.InvariantCulture)),
        };

    private static void SaveInALoop(string folder)
    {
        DataFolder.Open(folder);
        Console.WriteLine("saving");
        for (var round = 1; ; round++)
        {
            // Large enough that a kill often lands in the middle of a write.
            var text = string.Concat(Enumerable.Repeat($"{round};", 40_000));
            Preferences.SetString("Text", text);
            SaveGameData.SaveSystemGame(1, new SystemSaveGameData { timeStamp = $"{round}" });
            var heights = Enumerable.Repeat(new Vector2(round), 20_000);
            SaveGameData.SaveCustomPlanet(new PlanetCreatorSaveData { population = round, vertColours = [.. heights] }, 1);
        }
    }

    private static void ReadBackWhatWasSaved(string folder)
    {
        DataFolder.Open(folder);
        if (!Preferences.Has("Text")) return;

        // Each file holds one whole round, and the two halves of the system save always agree.
        var text = Preferences.GetString("Text");
        Assert.Equal(text, string.Concat(Enumerable.Repeat(text[..(text.IndexOf(';') + 1)], 40_000)));
        Assert.Equal(SaveGameData.GetTimeStamp(1), SaveGameData.LoadSystemGame(1)!.timeStamp);
        if (SaveGameData.DoesSaveCustomPlanetExists(1))
        {
            Assert.True(SaveGameData.LoadCustomPlanet(out var planet, 1));
            Assert.All(planet.vertColours!, height => Assert.Equal(planet.population, height.X));
        }
    }

    private static void SaveWithTheDefaults(string folder)
    {
        DataFolder.Open(folder);
        Assert.Null(SaveGameData.LoadCustomizableWeaponData());
        SaveGameData.SaveCustomizableWeaponData([new WeaponData { Name = "Laser" }]);
        Assert.True(SaveGameData.SaveSystemGame(1, new SystemSaveGameData { timeStamp = "another device" }));
        Assert.Equal(Color.White, SaveGameData.LoadCustomizableWeaponData()![0].WeaponColour);
    }

    private static void SaveWithoutADeviceId(string argument)
    {
        var (folder, obstacle) = (argument.Split('|')[0], argument.Split('|')[1]);
        var warnings = new ConcurrentQueue<string>();
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Warning) warnings.Enqueue(line);
        };
        if (obstacle == "no permission to read it")
        {
            DataFolder.OpenFile = Denying(Path.Combine(folder, DeviceFile));
        }

        DataFolder.Open(folder);
        Assert.Null(SaveGameData.LoadCustomizableWeaponData());
        SaveGameData.SaveCustomizableWeaponData([new WeaponData { Name = "Laser" }]);
        Assert.False(SaveGameData.SaveSystemGame(1, new SystemSaveGameData { timeStamp = "without a key" }));

        // What is not encrypted is still saved.
        Preferences.SetInt("Round", 1);
        Assert.True(Preferences.Save());

        Assert.StartsWith($"Cannot read '{DeviceFile}': ", Assert.Single(warnings));
    }

    private static void GetTheDeviceIdBackDuringPlay(string folder)
    {
        DataFolder.OpenFile = Denying(Path.Combine(folder, DeviceFile));
        using var player = Player.Start(new() { Scene = "Planet", Data = folder }).Choose("Laser");
        var identity = Device.Identifier;

        DataFolder.OpenFile = File.OpenRead;
        WeaponController.instance.ChangeWeaponColour(Color.Blue);
        Assert.False(SaveGameData.SaveSystemGame(1, new SystemSaveGameData { timeStamp = "later" }));
        player.Wait(seconds: 6);
        Assert.Equal(identity, Device.Identifier);
    }

    private static void OpenThePlanetMode(string folder)
    {
        using var player = Player.Start(new() { Scene = "Planet", Data = folder }).Choose("Laser");
        player.Wait(seconds: 1);
    }

    /// <summary>The encrypted records that <see cref="FillEveryFile"/> saved, read back by a later run.</summary>
    private static void ReadBackTheFilledRecords(string folder)
    {
        DataFolder.Open(folder);
        Assert.Equal(Color.Red, SaveGameData.LoadCustomizableWeaponData()![0].WeaponColour);
        Assert.Equal("2026-06-15 12:00:00", SaveGameData.LoadSystemGame(1)!.timeStamp);
        Assert.Equal("2026-06-15 12:00:00", SaveGameData.GetTimeStamp(1));
        Assert.Empty(Directory.GetFiles(folder, "*.unreadable-*"));
    }

    private const string EscapedText = "x+y<zé\n\"/";

    private static void ResaveTheEscapedFile(string folder)
    {
        DataFolder.Open(folder);
        ReadTheResavedFile(folder);
        Preferences.SetString("d", Base64Text());
        Assert.True(Preferences.Save());
    }

    private static void ReadTheResavedFile(string folder)
    {
        DataFolder.Open(folder);
        Assert.Equal((1, 0.25f, EscapedText), (Preferences.GetInt("a"), Preferences.GetFloat("b"), Preferences.GetString("c")));
        if (Preferences.Has("d")) Assert.Equal(Base64Text(), Preferences.GetString("d"));
    }

    private static string Base64Text()
    {
        var bytes = new byte[3000];
        new Random(5).NextBytes(bytes);
        return Convert.ToBase64String(bytes);
    }

    /// <summary>A system of as many bodies, each with as many colours as a large planet saves.</summary>
    private static SystemSaveGameData LargeSystem(int bodies)
    {
        var random = new Random(bodies);
        return new SystemSaveGameData
        {
            timeStamp = "2026-06-15 12:00:00",
            planetBodies =
            [
                .. Enumerable.Range(1, bodies).Select(id => new PlanetBodySaveData
                {
                    id = id,
                    bodyName = $"Body {id}",
                    mass = 1,
                    localTransformScale = Vector3.One,
                    targetScale = Vector3.One,
                    rotation = Quaternion.Identity,
                    colours = [.. Enumerable.Range(0, 4000).Select(_ => new Color(random.NextSingle(), random.NextSingle(), random.NextSingle(), 1))],
                }),
            ],
        };
    }

    private static void ChangeAndSaveInALoop(string argument)
    {
        var (folder, copy) = (argument.Split('|')[0], argument.Split('|')[1]);
        DataFolder.Open(folder);
        Console.WriteLine(Device.Identifier);
        var service = new LocalGameService(() => { });
        service.SignIn(Assert.True);
        for (var round = 0; round < Rounds; round++)
        {
            Preferences.SetInt($"{copy}.round", round);
            Preferences.SetString($"{copy}.{round}", new string('x', 2000));
            Assert.True(SaveGameData.SaveSystemGame(copy == "first" ? 1 : 2, new SystemSaveGameData { timeStamp = $"{copy} {round}" }));
            service.ReportProgress($"{copy}.{round}", 100, Assert.True);
        }
    }

    /// <summary>
    /// Opens files as the disk does, but refuses one, as a missing permission would for a player who is not root. The permission goes
    /// with the file: one that the game writes in its place later is its own, and can be read.
    /// </summary>
    private static Func<string, Stream> Denying(string denied)
    {
        var held = File.Exists(denied) ? File.ReadAllBytes(denied) : null;
        return path => path == denied && (held is null || !File.Exists(path) || File.ReadAllBytes(path).SequenceEqual(held))
            ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
            : File.OpenRead(path);
    }

    /// <summary>A folder in which the game has written every file that it keeps.</summary>
    private static void FillEveryFile(string folder)
    {
        File.WriteAllText(Path.Combine(folder, Settings.FileName), """{ "storeUrl": "https://store.example/" }""");
        DataFolder.Open(folder);
        Preferences.SetFloat("musicVol", 0.25f);
        Preferences.SetInt("Unlock-Laser", 1);
        Preferences.SetString("name", Name);
        SaveGameData.SaveCustomizableWeaponData([new WeaponData { Name = "Laser", WeaponColour = Color.Red }]);
        SaveGameData.SaveSystemGame(1, new SystemSaveGameData
        {
            timeStamp = "2026-06-15 12:00:00",
            planetBodies =
            [
                new PlanetBodySaveData
                {
                    id = 1, bodyName = "Earth", customPlanetName = Name, scale = 0.5f, mass = 2.5f, localTransformScale = Vector3.One,
                    targetScale = Vector3.One, rotation = Quaternion.Identity,
                },
            ],
        });
        var planet = new PlanetCreatorSaveData { SaveVersion = 1, population = 1234, vertColours = [.. Enumerable.Repeat(new Vector2(1.5f, 0.05f), 3)] };
        Assert.True(SaveGameData.SaveCustomPlanet(planet, 1));

        var service = new LocalGameService(() => { });
        service.SignIn(_ => { });
        service.ReportProgress("explorer", 50, _ => { });
        var reminders = new NotificationSchedule();
        reminders.RegisterChannel(new NotificationChannel("news", "News", ""));
        reminders.Send(new Notification(1, "news", Name, "", "", "", new DateTime(2027, 1, 1)));
        var contents = new ServerContentStore(new TessarkLogger());
        contents.SwitchTo("u");
        contents.ProcessServerResponse(
            """{"server_contents":[{"type":"user_property","content":{"name":"group","value":"B","active":true}}]}""", 1);
        var events = new EventQueue(new TessarkLogger());
        events.Add(new Event("""{"user":"u"}""", "session", """{"n":1}""", 5, Keys));
        events.Save();
    }

    /// <summary>Loads both records, as the game does when it needs them, and saves new ones over them.</summary>
    private static void StartLoadAndSaveTheRecords(string argument)
    {
        var (folder, key) = (argument.Split('|')[0], argument.Split('|')[1]);
        var warnings = new ConcurrentQueue<string>();
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Warning) warnings.Enqueue(line);
        };

        using var player = Player.Start(new() { Data = folder });
        var weapons = SaveGameData.LoadCustomizableWeaponData();
        var system = SaveGameData.LoadSystemGame(1);
        var usable = key == WeaponsKey
            ? weapons is { } read && Array.TrueForAll(read, weapon => weapon?.Name is not null)
            : system is { planetBodies: { } bodies } && Array.TrueForAll(bodies, body => body is { IsSound: true });
        Console.WriteLine($"{key}: read {(key == WeaponsKey ? weapons is not null : system is not null)} usable {usable}; {string.Join(" / ", warnings)}");

        SaveGameData.SaveCustomizableWeaponData([new WeaponData { Name = "Laser", WeaponColour = Color.Blue }]);
        Assert.True(SaveGameData.SaveSystemGame(1, new SystemSaveGameData { timeStamp = "later" }));
        Console.WriteLine($"after saving: {string.Join(" / ", warnings)}");
        Assert.Equal(usable, Preferences.KeptAside(key).Length == 0);
    }

    /// <summary>
    /// Starts the game on a folder with one damaged file, and reads each file through the part of the game that owns it: that part
    /// reads what was stored or nothing, says so at most once, and once if the file is set aside. Every other part reads what was stored.
    /// </summary>
    private static void StartAndReadEverything(string argument)
    {
        var (folder, damaged, damage) = (argument.Split('|')[0], argument.Split('|')[1], Enum.Parse<Damage>(argument.Split('|')[2]));
        var warnings = new ConcurrentQueue<string>();
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Warning) warnings.Enqueue(line);
        };
        if (damage == Damage.NoPermission) DataFolder.OpenFile = Denying(Path.Combine(folder, damaged));

        // The game clears the reminders as it starts, so they are read first.
        DataFolder.Open(folder);
        var reminders = NotificationSchedule.Pending;
        using var player = Player.Start(new() { Data = folder });
        var weapons = SaveGameData.LoadCustomizableWeaponData();
        var system = SaveGameData.LoadSystemGame(1);
        var hasPlanet = SaveGameData.LoadCustomPlanet(out var planet, 1);
        var progress = DataFolder.ReadJson(LocalGameService.FileName, GameServiceJson.Default.DictionaryStringDouble);
        new ServerContentStore(new TessarkLogger()).SwitchTo("u");
        var events = new EventQueue(new TessarkLogger());
        events.Load(Keys);
        player.Wait(seconds: 1);
        Preferences.SetInt("Round", 2);
        Assert.True(Preferences.Save());

        var aboutIt = warnings.Where(line => line.Contains($"'{damaged}'", StringComparison.Ordinal)).ToList();
        var setAside = Path.Exists(Path.Combine(folder, damaged + ".unreadable-1"));
        Assert.True(aboutIt.Count == (setAside ? 1 : 0) || (damaged == DeviceFile && aboutIt.Count == 1), string.Join("\n", warnings));

        // A file read as if it held nothing would be written over by the next save, so it must be set aside. Where one value is
        // damaged, only that one is lost: one of those read here at most.
        var (readNothing, unread) = (false, 0);
        Stored(Color.Red, weapons?[0].WeaponColour, Preferences.FileName, DeviceFile);
        Stored<float?>(0.25f, Preferences.Has("musicVol") ? SaveGameData.GetMusicVolume() : null, Preferences.FileName);
        Stored(Name, system?.planetBodies[0].customPlanetName, Preferences.FileName, DeviceFile);
        Stored(Name, Preferences.GetString("name") is { Length: > 0 } text ? text : null, Preferences.FileName);
        Stored(1234, hasPlanet && planet.Fits(3) ? planet.population : (int?)null, CustomPlanetFile);
        Stored(50.0, progress?.GetValueOrDefault("explorer"), LocalGameService.FileName);
        Stored(Name, reminders.Count > 0 ? reminders[0].Title : null, NotificationSchedule.FileName);
        Stored("https://store.example/", Settings.Get("storeUrl") is { Length: > 0 } address ? address : null, Settings.FileName);
        Stored(1, events.TakePackage().Length is > 0 and var count ? count : (int?)null, EventQueue.FileName);

        // A null among texts by key is no text.
        var heldNothing = damage is Damage.Nulls or Damage.NullTexts && damaged is Preferences.FileName or Settings.FileName;
        if (readNothing && damage != Damage.Missing && damaged != DeviceFile && !heldNothing) Assert.True(setAside, $"{damaged} was read as nothing");
        if (damage is Damage.TextForNumber or Damage.HugeNumber or Damage.DeepNesting or Damage.BrokenText or Damage.HalfACharacter)
            Assert.True(unread <= 1, $"{unread} values of {damaged} were lost with one");

        void Stored<T>(T expected, T? actual, params string[] files)
        {
            // Not even a slot holds a byte order mark at its start.
            var harmless = damage is Damage.ByteOrderMark or Damage.Utf16 && damaged != CustomPlanetFile;
            if (files.Contains(damaged) && actual is null && !harmless)
            {
                (readNothing, unread) = (true, unread + 1);
                return;
            }

            Assert.True(Equals(expected, actual), $"{files[0]} gave {actual}, not {expected}, after {damaged} was {damage}");
        }
    }

    private Dictionary<string, byte[]> Snapshot() =>
        Directory.GetFiles(_folder.Path).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    /// <summary>What a file holds after the damage; null if there is no file. A slot's JSON is damaged within its length-prefixed text.</summary>
    private static byte[]? Damaged(string file, byte[] bytes, Damage damage)
    {
        if (damage is Damage.Missing or Damage.FolderInItsPlace) return null;
        if (damage == Damage.NoPermission) return bytes;
        if (damage == Damage.Garbage) return [.. Enumerable.Range(0, Math.Max(bytes.Length, 16)).Select(i => (byte)(i * 7919 % 251))];
        if (damage == Damage.VeryLarge && file == DeviceFile) return [.. bytes, .. new byte[100 << 20]];
        if (damage == Damage.ByteOrderMark) return [.. Encoding.UTF8.Preamble, .. bytes];
        if (damage == Damage.Utf16) return [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(Encoding.UTF8.GetString(bytes) + "\r\n")];

        var isSlot = file == CustomPlanetFile;
        if (damage == Damage.Truncated) return bytes[..(bytes.Length / 2)];

        var text = isSlot ? new BinaryReader(new MemoryStream(bytes)).ReadString() : Encoding.UTF8.GetString(bytes);
        byte[] spoilt = damage switch
        {
            Damage.Emptied => [],
            Damage.ArrayForObject => Encoding.UTF8.GetBytes(text.TrimStart().StartsWith('{') ? $"[{text}]" : $"{{\"a\": {text}}}"),
            Damage.TextForNumber => Spoil(text, value => value.GetValueKind() is JsonValueKind.Number or JsonValueKind.True, "\"7\""u8),
            Damage.Nulls => Nulled(text, _ => true),
            Damage.HugeNumber => Spoil(text, value => value.ToJsonString().Contains('.'), "1e400"u8),
            Damage.DeepNesting => Spoil(text, _ => true, Encoding.UTF8.GetBytes(new string('[', 100_000) + new string(']', 100_000))),
            Damage.VeryLarge => [.. bytes, .. Enumerable.Repeat((byte)' ', 100 << 20)],
            Damage.BrokenText => Spoil(text, value => value.GetValueKind() == JsonValueKind.String, [(byte)'"', 0xC3, 0x28, (byte)'"']),
            Damage.HalfACharacter => Spoil(text, value => value.GetValueKind() == JsonValueKind.String, "\"\\ud83e\""u8),
            _ => Nulled(text, value => value.GetValueKind() == JsonValueKind.String),
        };
        if (!isSlot || damage == Damage.VeryLarge) return spoilt;

        using var slot = new MemoryStream();
        using (var writer = new BinaryWriter(slot, Encoding.UTF8, leaveOpen: true)) writer.Write7BitEncodedInt(spoilt.Length);
        slot.Write(spoilt);
        return slot.ToArray();
    }

    /// <summary>The JSON with its first value that <paramref name="isIt"/> picks written as <paramref name="instead"/>.</summary>
    private static byte[] Spoil(string json, Func<JsonValue, bool> isIt, ReadOnlySpan<byte> instead)
    {
        const string Marker = "\u0001spoilt\u0001";
        var root = JsonNode.Parse(json)!;
        var first = Leaves(root).FirstOrDefault(isIt) ?? Leaves(root).First();
        first.ReplaceWith(Marker);
        var marked = Encoding.UTF8.GetBytes(root.ToJsonString());
        var at = marked.AsSpan().IndexOf(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(Marker)));
        return [.. marked[..at], .. instead, .. marked[(at + JsonSerializer.Serialize(Marker).Length)..]];
    }

    private static IEnumerable<JsonValue> Leaves(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => Leaves(member.Value)),
        JsonArray items => items.SelectMany(Leaves),
        JsonValue value => [value],
        _ => [],
    };

    /// <summary>The JSON with every value that <paramref name="isIt"/> picks null, in the members and items that held them.</summary>
    private static byte[] Nulled(string json, Func<JsonValue, bool> isIt)
    {
        var root = JsonNode.Parse(json)!;
        foreach (var leaf in Leaves(root).Where(isIt).ToList()) leaf.ReplaceWith<JsonNode?>(null);
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    /// <summary>Every key of a preference file with its value as it is written.</summary>
    private static HashSet<(string Key, string Value)> StoredValues(byte[] file)
    {
        using var json = JsonDocument.Parse(file);
        var entries = json.RootElement.EnumerateObject().SelectMany(kind => kind.Value.EnumerateObject());
        return [.. entries.Select(entry => (entry.Name, entry.Value.GetRawText()))];
    }

    /// <summary>A disk with no room: the first bytes go, then it refuses.</summary>
    private sealed class FullDisk(FileStream file) : Stream
    {
        private const int Room = 64;

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => file.Length;

        public override long Position { get => file.Position; set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count)
        {
            if (file.Position + count > Room) throw new IOException("No space left on device");
            file.Write(buffer, offset, count);
        }

        public override void Flush() => file.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing) file.Dispose();
            base.Dispose(disposing);
        }
    }
}
