/*
 * Checks how records of the game are encrypted, compressed, stored and read back. The cipher tests
 * compare `Rijndael256` with a published vector and with a general implementation built in
 * `General`. The others save through `SaveGameData`, then load again or look at what was stored in
 * the preferences or the folder. Each test has a temporary data folder of its own, opened in the
 * constructor before anything is saved, and `_warnings` gathers what is logged from then on, so
 * that tests can also check what was said about a bad record.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Corvane.Weapons;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Velquar.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly List<string> _warnings = [];

    public SaveTests()
    {
        // Opening comes before listening, so a warning about the opening itself is not in
        // `_warnings` and cannot upset the counts below.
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

        // Padding adds a whole block to a text that already fills its blocks, so 32 bytes become
        // 64. The second block is padding chained to the first, which is why the comparisons below
        // stop at 32 bytes.
        var cipher = new byte[Rijndael256.PaddedLength(plain.Length)];
        Rijndael256.EncryptCbc(key, new byte[32], plain, cipher);

        Assert.Equal(Expected, Convert.ToHexStringLower(cipher[..32]));
        Assert.Equal(Expected, Convert.ToHexStringLower(General(encrypt: true, key, new byte[32], plain)[..32]));
    }

    /// <summary>
    /// The game's cipher must be the general one, byte for byte, every block and the padding too, both ways: records saved before it
    /// are read with it, and those it writes could be read by the general one.
    /// </summary>
    [Fact]
    public void The_cipher_is_the_general_ones_own_at_every_length()
    {
        // The fixed seed makes a failing length fail again with the same key, IV and text. Lengths
        // 0 to 69 pass the block edges at 32 and 64 with every remainder; 100,003 is 3125 blocks
        // and 3 bytes.
        var random = new Random(30);
        foreach (var length in Enumerable.Range(0, 70).Concat([1000, 100_003]))
        {
            var (key, iv, plain) = (new byte[32], new byte[32], new byte[length]);
            random.NextBytes(key);
            random.NextBytes(iv);
            random.NextBytes(plain);

            var cipher = new byte[Rijndael256.PaddedLength(length)];
            Rijndael256.EncryptCbc(key, iv, plain, cipher);
            Assert.Equal(General(encrypt: true, key, iv, plain), cipher);

            // How long the text is shows once the padding has been read, so the buffer is as long
            // as the cipher text and the returned count cuts it.
            var back = new byte[cipher.Length];
            Assert.Equal(plain, back[..Rijndael256.DecryptCbc(key, iv, cipher, back)]);
            Assert.Equal(plain, General(encrypt: false, key, iv, cipher));
            // Without its first byte the input is no longer whole blocks: for an empty text, 31
            // bytes instead of 32.
            Assert.Throws<CryptographicException>(() => Rijndael256.DecryptCbc(key, iv, cipher.AsSpan(1), new byte[cipher.Length - 1]));
        }
    }

    /// <summary>The general cipher of a 256-bit block, against which the game's own is checked.</summary>
    private static byte[] General(bool encrypt, byte[] key, byte[] iv, byte[] input)
    {
        // The engine takes its block size in bits. AES fixes the block at 128, so an AES engine
        // could not serve as the comparison.
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(256)), new Pkcs7Padding());
        cipher.Init(encrypt, new ParametersWithIV(new KeyParameter(key), iv));
        return cipher.DoFinal(input);
    }

    /// <summary>What another key decrypts nearly always ends in such padding, and must be refused rather than read.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(33, 33)]
    [InlineData(2, 7)]
    public void A_text_whose_padding_is_damaged_is_refused(byte last, byte beforeLast)
    {
        // The 64 bytes encrypt to 96. Cutting the cipher text after its first block makes
        // `plain[31]` stand where the padding length is read: 0 is too small, 33 is more than a
        // block, and 2 needs another 2 before it, not a 7. Uncut, the same cipher text has good
        // padding at its end and gives back all 64 bytes.
        var (key, iv, plain) = (new byte[32], new byte[32], new byte[64]);
        (plain[31], plain[30]) = (last, beforeLast);
        var cipher = new byte[Rijndael256.PaddedLength(plain.Length)];
        Rijndael256.EncryptCbc(key, iv, plain, cipher);

        Assert.Throws<CryptographicException>(() => Rijndael256.DecryptCbc(key, iv, cipher.AsSpan(0, 32), new byte[32]));
        Assert.Equal(plain.Length, Rijndael256.DecryptCbc(key, iv, cipher, new byte[cipher.Length]));
    }

    /// <summary>
    /// The lengths fit Base64 of the padded text and 64 further bytes. The first two texts, 0 and
    /// 14 bytes in UTF-8, fill one block: 96 bytes, 128 characters. The third has exactly 32 and
    /// takes a second block for padding: 128 bytes, 172 characters.
    /// </summary>
    [Theory]
    [InlineData("", 128)]
    [InlineData("Größe 行星", 128)]
    [InlineData("exactly thirty-two characters...", 172)]
    public void Text_survives_the_cipher_and_compression(string text, int encryptedLength)
    {
        var encrypted = StringCipher.Encrypt(text, "phrase");

        Assert.Equal(encryptedLength, encrypted.Length);
        // Equal text and phrase must still give another result each time, so a stored record
        // cannot be recognised by encrypting its text again.
        Assert.NotEqual(encrypted, StringCipher.Encrypt(text, "phrase"));
        Assert.Equal(text, StringCipher.Decrypt(encrypted, "phrase"));
        Assert.Equal(text, StringCompression.Unzip(StringCompression.Zip(text)));
    }

    [Fact]
    public void Weapon_settings_are_read_back_in_order_by_a_later_run()
    {
        SaveGameData.SaveCustomizableWeaponData(
            [new WeaponData { Name = "Laser", WeaponColour = Color.Red }, new WeaponData { Name = "Ball" }]);

        // The reading runs in another process, where nothing held in memory by the save can stand
        // in for what was stored.
        FreshProcess.Call(ReadWeaponsBack, _folder.Path);
    }

    /// <summary>
    /// Blank text counts as an empty slot and is passed over in silence, while the others each warn
    /// once. "AAAA" is valid Base64 but holds just 3 bytes. Null stands for a well-formed record
    /// encrypted with another phrase, which an attribute cannot compute.
    /// </summary>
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
        // Written past `SaveGameData`, so what the run remembers of slot 3 no longer matches what
        // is stored there.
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

        // `ReadString` expects a length in 7-bit groups and then UTF-8, which is the format being
        // checked. The reader stays open until the test ends, but shares the file for reading, so
        // the load below can open it too.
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
        // A folder where the file should be makes the write for slot 1 fail.
        Directory.CreateDirectory(SaveGameData.GetCustomPlanetSavePath(1));
        // The bytes 200 and 1 are a length prefix: 200 - 128 = 72, plus 1 × 128, is 200. One byte
        // follows instead of 200, so the text ends too early.
        File.WriteAllBytes(SaveGameData.GetCustomPlanetSavePath(2), [200, 1, (byte)'{']);

        Assert.Empty(LoggedErrors.During(() =>
        {
            Assert.False(SaveGameData.SaveCustomPlanet(default, 1));
            Assert.False(SaveGameData.LoadCustomPlanet(out _, 2));
            // The first load moved the file aside, so this one finds an empty slot and adds no
            // third warning.
            Assert.False(SaveGameData.LoadCustomPlanet(out _, 2));
        }));
        Assert.Equal(2, _warnings.Count);
        Assert.StartsWith("failed to SaveCustomPlanet, reason: ", _warnings[0]);
        Assert.Contains("'CustomPlanetSaveGameData2.unreadable-1': failed to LoadCustomPlanet, reason: ", _warnings[1]);
        Assert.Equal([200, 1, (byte)'{'], File.ReadAllBytes(SaveGameData.GetCustomPlanetSavePath(2) + ".unreadable-1"));
    }

    /// <summary>
    /// Runs in the other process, which has no data folder open yet. "Ball" is expected first
    /// although "Laser" was saved first, so the order checked is not that of saving.
    /// </summary>
    private static void ReadWeaponsBack(string folder)
    {
        DataFolder.Open(folder);
        var weapons = SaveGameData.LoadCustomizableWeaponData()!;

        Assert.Equal(["Ball", "Laser"], weapons.Select(weapon => weapon.Name));
        Assert.Equal(Color.Red, weapons[1].WeaponColour);
    }
}
