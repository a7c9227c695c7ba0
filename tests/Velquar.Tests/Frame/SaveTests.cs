using System.Text.RegularExpressions;
using Corvane.Weapons;

namespace Velquar.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly List<string> _warnings = [];

    public SaveTests()
    {
        DataFolder.Open(_folder.Path);
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Warning) _warnings.Add(line);
        };
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_cipher_is_Rijndael_with_a_256_bit_block()
    {
        // Brian Gladman's vector for a 256-bit block and key. With an IV of zeroes, the first block of CBC is the bare cipher.
        var key = Convert.FromHexString("2b7e151628aed2a6abf7158809cf4f3c762e7160f38b4da56a784d9045190cfe");
        var plain = Convert.FromHexString("3243f6a8885a308d313198a2e03707344a4093822299f31d0082efa98ec4e6c8");
        const string Expected = "a49406115dfb30a40418aafa4869b7c6a886ff31602a7dd19c889dc64f7e4e7a";

        var cipher = new byte[Rijndael.PaddedLength(plain.Length)];
        Rijndael.EncryptCbc(key, new byte[32], plain, cipher);

        Assert.Equal(Expected, Convert.ToHexStringLower(cipher[..32]));
        Assert.Equal(Expected, Convert.ToHexStringLower(StringCipher.Transform(encrypt: true, key, new byte[32], plain)[..32]));
    }

    /// <summary>
    /// What the game encrypts must be what the general cipher, which decrypts it, would have written: every byte of every block, and
    /// the padding too.
    /// </summary>
    [Fact]
    public void The_encryption_is_the_general_ciphers_own_at_every_length()
    {
        var random = new Random(30);
        foreach (var length in Enumerable.Range(0, 70).Concat([1000, 100_003]))
        {
            var (key, iv, plain) = (new byte[32], new byte[32], new byte[length]);
            random.NextBytes(key);
            random.NextBytes(iv);
            random.NextBytes(plain);

            var cipher = new byte[Rijndael.PaddedLength(length)];
            Rijndael.EncryptCbc(key, iv, plain, cipher);

            Assert.Equal(StringCipher.Transform(encrypt: true, key, iv, plain), cipher);
            Assert.Equal(plain, StringCipher.Transform(encrypt: false, key, iv, cipher));
        }
    }

    [Theory]
    [InlineData("", 128)]
    [InlineData("Größe 行星", 128)]
    [InlineData("exactly thirty-two characters...", 172)]
    public void Text_survives_the_cipher_and_compression(string text, int encryptedLength)
    {
        var encrypted = StringCipher.Encrypt(text, "phrase");

        Assert.Equal(encryptedLength, encrypted.Length);
        Assert.NotEqual(encrypted, StringCipher.Encrypt(text, "phrase"));
        Assert.Equal(text, StringCipher.Decrypt(encrypted, "phrase"));
        Assert.Equal(text, StringCompression.Unzip(StringCompression.Zip(text)));
    }

    [Fact]
    public void Weapon_settings_are_read_back_in_order_by_a_later_run()
    {
        SaveGameData.SaveCustomizableWeaponData(
            [new WeaponData { Name = "Laser", WeaponColour = Color.Red }, new WeaponData { Name = "Ball" }]);

        FreshProcess.Call(ReadWeaponsBack, _folder.Path);
    }

    [Theory]
    [InlineData("   ", 0)]
    [InlineData("not base64!", 1)]
    [InlineData("AAAA", 1)]
    [InlineData(null, 1)]
    public void A_system_that_cannot_be_read_is_no_system(string? stored, int warnings)
    {
        Preferences.SetString("SystemSaveGameData2", stored ?? StringCipher.Encrypt("{}", "another device"));

        Assert.Empty(LoggedErrors.During(() => Assert.Null(SaveGameData.LoadSystemGame(2))));
        // Which record, and why, apart.
        Assert.Equal(warnings, _warnings.Count(line => Regex.IsMatch(line, @"^Error loading System Vorn game in slot 2: reason \S")));
    }

    /// <summary>A save skips decrypting the record that this run wrote or read, but not one that has changed since, as by another copy.</summary>
    [Fact]
    public void A_record_that_changed_since_this_run_read_it_is_kept_before_a_save_takes_its_place()
    {
        Assert.True(SaveGameData.SaveSystemGame(3, new SystemSaveGameData { timeStamp = "mine" }));
        Assert.Equal("mine", SaveGameData.LoadSystemGame(3)!.timeStamp);
        var theirs = StringCipher.Encrypt("""{"timeStamp":"theirs","planetBodies":[]}""", "another device");
        Preferences.SetString("SystemSaveGameData3", theirs);

        Assert.True(SaveGameData.SaveSystemGame(3, new SystemSaveGameData { timeStamp = "mine again" }));

        Assert.Equal(theirs, Preferences.GetString("SystemSaveGameData3.unreadable-1"));
        Assert.Equal("mine again", SaveGameData.LoadSystemGame(3)!.timeStamp);
    }

    [Fact]
    public void A_custom_planet_is_one_length_prefixed_JSON_text()
    {
        Assert.False(SaveGameData.LoadCustomPlanet(out _, 1));
        var planet = new PlanetCreatorSaveData { SaveVersion = 1, vertColours = [new(2, 0.5f)], groundColour = new(1, 0, 0.25f, 0) };

        Assert.True(SaveGameData.SaveCustomPlanet(planet, 1));

        using var file = new BinaryReader(File.OpenRead(Path.Combine(_folder.Path, "CustomPlanetSaveGameData1")));
        Assert.StartsWith(
            """{"SaveVersion":1,"population":0,"vertColours":[{"x":2,"y":0.5}],"groundColour":{"r":1,"g":0,"b":0.25,"a":0},""",
            file.ReadString());
        Assert.True(SaveGameData.LoadCustomPlanet(out var loaded, 1));
        Assert.Equal((planet.groundColour, planet.vertColours[0]), (loaded.groundColour, loaded.vertColours![0]));
    }

    [Fact]
    public void A_custom_planet_that_cannot_be_written_or_read_says_so_and_is_kept_aside()
    {
        Directory.CreateDirectory(SaveGameData.GetCustomPlanetSavePath(1));
        File.WriteAllBytes(SaveGameData.GetCustomPlanetSavePath(2), [200, 1, (byte)'{']);

        Assert.Empty(LoggedErrors.During(() =>
        {
            Assert.False(SaveGameData.SaveCustomPlanet(default, 1));
            Assert.False(SaveGameData.LoadCustomPlanet(out _, 2));
            Assert.False(SaveGameData.LoadCustomPlanet(out _, 2));
        }));
        Assert.Equal(2, _warnings.Count);
        Assert.StartsWith("failed to SaveCustomPlanet, reason: ", _warnings[0]);
        Assert.Contains("'CustomPlanetSaveGameData2.unreadable-1': failed to LoadCustomPlanet, reason: ", _warnings[1]);
        Assert.Equal([200, 1, (byte)'{'], File.ReadAllBytes(SaveGameData.GetCustomPlanetSavePath(2) + ".unreadable-1"));
    }

    private static void ReadWeaponsBack(string folder)
    {
        DataFolder.Open(folder);
        var weapons = SaveGameData.LoadCustomizableWeaponData()!;

        Assert.Equal(["Ball", "Laser"], weapons.Select(weapon => weapon.Name));
        Assert.Equal(Color.Red, weapons[1].WeaponColour);
    }
}
