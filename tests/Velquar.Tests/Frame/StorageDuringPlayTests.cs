/*
 * Puts damaged, foreign, oversized or inaccessible things where the game keeps its files, and
 * checks that the game goes on, loses no value it can still know and says what happened. Most
 * tests prepare the folder first and then open it with `DataFolder.Open`; those about changes
 * during play open it, save, and alter the file behind the game's back. What the game could not
 * use is looked for under the same name with `.unreadable-1` added. The log is gathered from the
 * constructor on, so warnings given while opening count too.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text;
using System.Text.Json;
using Corvane.Cloud;
using Jelvora.Tessark;

namespace Velquar.Tests;

/// <summary>The data folder changed from outside while the game runs, and things other than files where its files should be.</summary>
public sealed class StorageDuringPlayTests : IDisposable
{
    private const string DeviceFile = "device-id";

    private readonly TemporaryFolder _folder = new();
    /// <summary>
    /// A concurrent queue, because lines may be logged from other threads while a test reads them.
    /// </summary>
    private readonly ConcurrentQueue<(LogLevel Level, string Line)> _log = new();

    public StorageDuringPlayTests() => Log.Written += (level, line) => _log.Enqueue((level, line));

    public void Dispose() => _folder.Dispose();

    private string PathOf(string name) => Path.Combine(_folder.Path, name);

    /// <summary>
    /// Evaluated anew at each use, so it includes whatever has been logged up to that moment.
    /// </summary>
    private IEnumerable<string> Warnings => _log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Line);

    /// <summary>A save reads what another copy wrote; a file that does not read whole must take nothing that the game holds.</summary>
    [Theory]
    [InlineData("emptied")]
    [InlineData("not json at all")]
    [InlineData("cut in half")]
    [InlineData("one value of another kind, and one that another copy added")]
    public void A_preferences_file_damaged_during_play_takes_nothing_away(string damage)
    {
        DataFolder.Open(_folder.Path);
        Preferences.SetInt("A", 1);
        Preferences.SetString("B", "kept");
        // Makes up most of the file, so that half of its bytes cannot be complete JSON.
        Preferences.SetString("Long", new string('x', 500));
        Assert.True(Preferences.Save());

        var file = PathOf(Preferences.FileName);
        var saved = File.ReadAllBytes(file);
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "not json at all" => "not json at all"u8.ToArray(),
            "cut in half" => saved[..(saved.Length / 2)],
            _ => """{ "ints": { "A": "one", "D": 4 }, "strings": { "B": "kept" } }"""u8.ToArray(),
        };
        File.WriteAllBytes(file, damaged);

        // Gives the save something to write; it has to merge this with both the damaged file and
        // the values in memory.
        Preferences.SetInt("C", 3);
        Assert.True(Preferences.Save());

        // The file itself is parsed, since correct values in memory would not show that they were
        // written back.
        var stored = JsonDocument.Parse(File.ReadAllBytes(file)).RootElement;
        Assert.Equal(1, stored.GetProperty("ints").GetProperty("A").GetInt32());
        Assert.Equal(3, stored.GetProperty("ints").GetProperty("C").GetInt32());
        Assert.Equal("kept", stored.GetProperty("strings").GetProperty("B").GetString());
        Assert.Equal(500, stored.GetProperty("strings").GetProperty("Long").GetString()!.Length);
        Assert.Equal((1, "kept", 3), (Preferences.GetInt("A"), Preferences.GetString("B"), Preferences.GetInt("C")));
        Assert.Equal(damaged, File.ReadAllBytes(file + ".unreadable-1"));

        // What the other copy could still say is taken in.
        if (damage.Contains("another copy")) Assert.Equal(4, Preferences.GetInt("D"));
    }

    /// <remarks>
    /// FAT, exFAT, HFS+, ext2 and ext3 keep whole seconds: the other copy's write within the same second, of the same length, has the
    /// same time as this copy's own.
    /// </remarks>
    [Fact]
    public void A_change_by_another_copy_within_the_same_second_and_of_the_same_length_is_kept()
    {
        DataFolder.Open(_folder.Path);
        Preferences.SetString("Colour", "red");
        Assert.True(Preferences.Save());

        var file = PathOf(Preferences.FileName);
        var (time, text) = (File.GetLastWriteTimeUtc(file), File.ReadAllText(file));
        // "red" and "tan" are equally long, and the time is put back below, so length and time
        // both match this copy's own write. The change shows in the content alone.
        File.WriteAllText(file, text.Replace("\"red\"", "\"tan\"", StringComparison.Ordinal));
        File.SetLastWriteTimeUtc(file, time);

        // This run changes "Round" but not "Colour", so for "Colour" the other copy's value has to
        // win.
        Preferences.SetInt("Round", 2);
        Assert.True(Preferences.Save());

        Assert.Equal("tan", Preferences.GetString("Colour"));
        Assert.Contains("\"tan\"", File.ReadAllText(file), StringComparison.Ordinal);
    }

    /// <summary>The writer refuses a text of more than 166,666,666 characters: one such value would have stopped every later save.</summary>
    [Fact]
    public void A_text_too_long_to_be_written_back_is_damage_and_every_other_value_is_saved()
    {
        using (var file = File.Create(PathOf(Preferences.FileName)))
        {
            // The opening quote of the huge text is written separately, because a raw literal
            // cannot end in a quote of its own.
            file.Write("""{ "ints": { "Unlock-Laser": 1 }, "strings": { "huge": """u8);
            file.WriteByte((byte)'"');
            // One chunk of a million is written 170 times: 170,000,000 characters, past the limit
            // of 166,666,666, without holding them all in memory here.
            var chunk = Encoding.ASCII.GetBytes(new string('a', 1_000_000));
            for (var written = 0; written < 170; written++) file.Write(chunk);
            file.Write("\" } }"u8);
        }

        DataFolder.Open(_folder.Path);

        Assert.False(Preferences.Has("huge"));
        Assert.Equal(1, Preferences.GetInt("Unlock-Laser"));
        Assert.Single(Warnings, line => line.Contains("'huge' in 'strings' cannot be read", StringComparison.Ordinal));
        // The file set aside is the whole of it: the 170,000,000 letters and fewer than a hundred
        // bytes of JSON around them.
        Assert.InRange(new FileInfo(PathOf(Preferences.FileName + ".unreadable-1")).Length, 170_000_000, 170_000_100);

        Preferences.SetInt("Round", 2);
        Assert.True(Preferences.Save());
        Assert.DoesNotContain(Warnings, line => line.Contains("Cannot write", StringComparison.Ordinal));
        Assert.Contains("\"Round\": 2", File.ReadAllText(PathOf(Preferences.FileName)), StringComparison.Ordinal);
    }

    /// <summary>A folder at mode 311 or 333: its files can be read and written by name, but it cannot be listed.</summary>
    [Fact]
    public void A_folder_that_cannot_be_listed_is_played_with_its_files_by_name()
    {
        // Looks like a half-written save of another process. It can be found by listing the
        // folder, but not by a name the game knows.
        var leftover = PathOf($"{Preferences.FileName}.999999.tmp");
        File.WriteAllText(leftover, "half");
        File.WriteAllText(PathOf(Preferences.FileName), """{ "ints": { "Unlock-Laser": 1 } }""");
        // Replaced before the folder is opened, so the very first listing is refused.
        DataFolder.ListFiles = (path, _) => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");

        DataFolder.Open(_folder.Path);
        Assert.Equal(1, Preferences.GetInt("Unlock-Laser"));
        Preferences.SetInt("Round", 2);
        Assert.True(Preferences.Save());

        // The leftover stays, as it could not be found, and that is not worth a warning to the
        // player.
        Assert.True(File.Exists(leftover));
        Assert.DoesNotContain(_log, entry => entry.Level >= LogLevel.Warning);
    }

    /// <remarks>
    /// The folder's own mode says what may be done in it, as for a player who is not root: a test run as root drops the
    /// capabilities that pass over it. Another user's folder is played with here as one of another owner that gives its own nothing.
    /// </remarks>
    [Theory]
    [InlineData("311", true)]
    [InlineData("333", true)]
    [InlineData("000", false)]
    [InlineData("700 of another user", false)]
    [UnsupportedOSPlatform("windows")]
    public void A_folder_that_cannot_be_listed_plays_by_name_and_one_that_cannot_be_searched_says_so_in_one_line(string mode, bool plays)
    {
        var data = PathOf("data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, Preferences.FileName), """{ "ints": { "TimesLoaded": 41 } }""");
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        var (isRoot, isAnothers) = (Environment.UserName == "root", mode.StartsWith("700", StringComparison.Ordinal));
        // Giving a folder away takes root. Without root, the line below gives the test's own
        // folder mode 0 instead, which shuts it out just the same.
        if (isAnothers && isRoot) Process.Start("chown", ["-R", "65534", data]).WaitForExit();
        // The mode is read as octal: "311" is 3 × 64 + 8 + 1 = 201, which is write and search for
        // the owner and search for everyone else.
        File.SetUnixFileMode(data, isAnothers ? (isRoot ? OwnerOnly : 0) : (UnixFileMode)Convert.ToInt32(mode, 8));

        var test = typeof(StorageDuringPlayTests);
        // A process of its own is needed because capabilities are dropped for a whole process, and
        // this one must still reach the folder afterwards. The arguments name the method that the
        // new process is to run, `OpenAndSave`, and its folder.
        string[] call = ["dotnet", test.Assembly.Location, FreshProcess.Verb, test.FullName!, nameof(OpenAndSave), data];
        using var player = Process.Start(new ProcessStartInfo(isRoot ? "setpriv" : call[0], isRoot ? ["--bounding-set", "-dac_override,-dac_read_search", .. call] : call[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var said = player.StandardOutput.ReadToEnd() + player.StandardError.ReadToEnd();
        player.WaitForExit();
        // Access is given back before the stored file is checked and the temporary folder is
        // removed.
        File.SetUnixFileMode(data, OwnerOnly);

        // A folder that cannot be used still ends with code 0, since `OpenAndSave` reports it and
        // returns. Another code means an exception got out, and the output is shown as the reason.
        Assert.True(player.ExitCode == 0, said);
        // Both output streams are joined in `said`, so the exact comparison also shows that
        // nothing else was printed.
        if (plays) Assert.Equal("played 41, saved", said);
        else Assert.StartsWith($"Cannot use '{data}' as the data folder: ", said, StringComparison.Ordinal);
        var stored = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(data, Preferences.FileName))).RootElement;
        // The count goes from 41 to 42 if the save went through, and a folder that could not be
        // used keeps its 41.
        Assert.Equal(plays ? 42 : 41, stored.GetProperty("ints").GetProperty("TimesLoaded").GetInt32());
    }

    /// <summary>
    /// Runs in the process started above and answers through its output.
    /// `UnauthorizedAccessException` is not an `IOException`, so a refused folder is reported here
    /// only if `DataFolder.Open` turns the refusal into one.
    /// </summary>
    private static void OpenAndSave(string folder)
    {
        try
        {
            DataFolder.Open(folder);
        }
        catch (IOException exception)
        {
            Console.Write(exception.Message);
            return;
        }

        Console.Write($"played {Preferences.GetInt("TimesLoaded")}");
        Preferences.SetInt("TimesLoaded", 42);
        Console.Write(Preferences.Save() ? ", saved" : ", not saved");
    }

    /// <summary>
    /// Four files with three things each, less the oversized identifier, plus the pipe during play:
    /// 12 rows.
    /// </summary>
    public static TheoryData<string, string> NotFiles()
    {
        var rows = new TheoryData<string, string>();
        foreach (var file in new[] { Preferences.FileName, DeviceFile, LocalGameService.FileName, EventQueue.FileName })
            foreach (var thing in new[] { "a named pipe", "a link to /dev/zero", "a file of more than a gigabyte" })
            {
                // Only the first 65 bytes of the identifier are ever read, and a longer one is set aside and made anew.
                if (file != DeviceFile || !thing.StartsWith("a file", StringComparison.Ordinal)) rows.Add(file, thing);
            }
        rows.Add(Preferences.FileName, "a named pipe, put there during play");
        return rows;
    }

    /// <summary>A pipe would hold up the start until another program wrote to it; /dev/zero never ends.</summary>
    [Theory]
    [MemberData(nameof(NotFiles))]
    public void Only_a_file_is_read_and_no_more_of_it_than_a_file_of_the_game_holds(string file, string thing)
    {
        var path = PathOf(file);
        var duringPlay = thing.EndsWith("during play", StringComparison.Ordinal);
        if (duringPlay)
        {
            DataFolder.Open(_folder.Path);
            Preferences.SetInt("A", 1);
            Assert.True(Preferences.Save());
            // The name has to be free before the pipe can be made there.
            File.Delete(path);
        }

        if (thing.StartsWith("a named pipe", StringComparison.Ordinal)) Process.Start("mkfifo", [path]).WaitForExit();
        else if (thing.Contains("/dev/zero")) File.CreateSymbolicLink(path, "/dev/zero");
        else
        {
            using var huge = File.Create(path);
            // One byte more than the limit, so the length alone is enough to refuse it.
            huge.SetLength(DataFolder.MostBytes + 1L);
        }

        // Measured from just before the first read, so that preparing the obstacle does not count.
        var (clock, allocated) = (Stopwatch.StartNew(), GC.GetTotalAllocatedBytes(precise: true));
        // The new value makes the save below look at the file again, which is by now a pipe. In
        // the other rows, opening the folder reads the preferences.
        if (duringPlay) Preferences.SetInt("B", 2);
        else DataFolder.Open(_folder.Path);
        Assert.True(Preferences.Save());
        // This and the next lines have the other three files read: the identifier, the
        // achievements and the event queue. Each row thus runs every reader, with one of them
        // meeting the obstacle.
        var identifier = Device.StoredIdentifier;
        new LocalGameService(() => { }).SignIn(Assert.True);
        var events = new EventQueue(new TessarkLogger());
        events.Load(new EnvironmentProperties("api", "hmac"));

        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 20);
        // 64 << 20 is 64 MiB, which reading the large file whole, or /dev/zero without a limit,
        // would soon pass.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, 64 << 20);
        if (file == DeviceFile)
        {
            // There, but no identifier can be read from it: nothing is encrypted until it can.
            Assert.Null(identifier);
            Assert.Single(Warnings, line => line.StartsWith($"Cannot read '{DeviceFile}': ", StringComparison.Ordinal));
            Assert.True(Path.Exists(path));
        }
        else
        {
            Assert.Single(Warnings, line => line.Contains($"'{file}' cannot be read and is kept as '{file}.unreadable-1'", StringComparison.Ordinal));
            Assert.True(Path.Exists(path + ".unreadable-1"));
        }

        // The value saved before the file was replaced survives in memory next to the new one.
        if (duringPlay) Assert.Equal((1, 2), (Preferences.GetInt("A"), Preferences.GetInt("B")));
    }

    /// <summary>Its own file keeps the achievements when the preferences are lost: one bad value must not hide the others.</summary>
    [Fact]
    public void A_game_service_file_with_one_bad_value_keeps_every_other_achievement()
    {
        const string Stored = """{ "explorer": 100, "destroyer": 100, "builder": "100", "collector": 100 }""";
        File.WriteAllText(PathOf(LocalGameService.FileName), Stored);
        DataFolder.Open(_folder.Path);

        var service = new LocalGameService(() => { });
        service.SignIn(Assert.True);

        Assert.Equal(Stored, File.ReadAllText(PathOf(LocalGameService.FileName + ".unreadable-1")));
        // Read from disk after signing in, so it shows that the good values were written to a
        // fresh file and not merely remembered.
        var kept = DataFolder.ReadJson(LocalGameService.FileName, GameServiceJson.Default.DictionaryStringDouble)!;
        Assert.Equal(["collector", "destroyer", "explorer"], kept.Keys.Order());
        Assert.All(kept.Values, percent => Assert.Equal(100, percent));
        Assert.Single(Warnings, line => line.Contains("'builder' cannot be read; the other 3 values are kept", StringComparison.Ordinal));

        // Damaged again during play, it still takes nothing away.
        File.WriteAllText(PathOf(LocalGameService.FileName), """{ "explorer": "100", "newcomer": 50 """);
        // "destroyer" stands at 100 already and "builder" was lost to its bad value, so an old and
        // a new achievement are both reported over the damaged file.
        service.ReportProgress("destroyer", 100, Assert.True);
        service.ReportProgress("builder", 100, Assert.True);
        kept = DataFolder.ReadJson(LocalGameService.FileName, GameServiceJson.Default.DictionaryStringDouble)!;
        Assert.Equal(["builder", "collector", "destroyer", "explorer", "newcomer"], kept.Keys.Order());
    }

    /// <summary>A file is set aside for what it holds, not for a fault of the code that reads it, nor while another program holds it.</summary>
    [Theory]
    [InlineData("a fault of the parser")]
    [InlineData("held by another program for a moment")]
    public void A_good_file_is_not_set_aside_for_a_failure_that_is_not_its_own(string failure)
    {
        const string Name = "CustomPlanetSaveGameData1";
        DataFolder.Open(_folder.Path);
        File.WriteAllText(PathOf(Name), "good");
        string? read;
        if (failure == "a fault of the parser")
        {
            read = DataFolder.Read<string>(Name, _ => throw new NullReferenceException("Object reference not set to an instance of an object."));
            // The content was not understood and not set aside either, so a write must be refused
            // or it would destroy the one copy.
            Assert.False(DataFolder.Write(Name, "written over"u8.ToArray()));
        }
        else
        {
            // Opened without sharing, so other attempts to open the file fail until it is let go
            // after 300 milliseconds. The read has to try again for at least that long.
            var held = new FileStream(PathOf(Name), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            _ = Task.Delay(300).ContinueWith(_ => held.Dispose(), TaskScheduler.Default);
            read = DataFolder.Read(Name, file => new StreamReader(file).ReadToEnd());
            Assert.Equal("good", read);
        }

        Assert.Equal("good", File.ReadAllText(PathOf(Name)));
        Assert.False(File.Exists(PathOf(Name + ".unreadable-1")));
        // The parser's fault leaves `read` null and is warned of once; a file that was held just
        // for a moment is read in the end and gets no warning.
        Assert.Equal(read is null ? 1 : 0, Warnings.Count(line => line.StartsWith($"'{Name}' cannot be read now", StringComparison.Ordinal)));
        Assert.DoesNotContain(Warnings, line => line.Contains("cannot be read and is kept as", StringComparison.Ordinal));
    }

    /// <summary>
    /// A queue that is there but cannot be read must not be reported as absent, and one warning has
    /// to give both where it is kept and the reason.
    /// </summary>
    [Theory]
    [InlineData("no permission to read it")]
    [InlineData("a folder in its place")]
    public void An_analytics_queue_that_cannot_be_read_is_said_to_be_set_aside_not_missing(string obstacle)
    {
        var path = PathOf(EventQueue.FileName);
        if (obstacle == "a folder in its place") Directory.CreateDirectory(path);
        else
        {
            File.WriteAllText(path, """[{"globalParametersJson":"{}","type":"session","json":"{}","timeCreated":5}]""");
            // Refuses this one path and opens others as usual. Unlike a file mode, this also holds
            // when the tests run as root.
            DataFolder.OpenFile = denied => denied == path
                ? throw new UnauthorizedAccessException($"Access to the path '{denied}' is denied.")
                : File.OpenRead(denied);
        }

        DataFolder.Open(_folder.Path);
        new EventQueue(new TessarkLogger()).Load(new EnvironmentProperties("api", "hmac"));

        Assert.DoesNotContain(_log, entry => entry.Line.Contains("File not found", StringComparison.Ordinal));
        Assert.Single(Warnings, line => line.Contains($"'{EventQueue.FileName}' cannot be read and is kept as", StringComparison.Ordinal)
            && line.Contains("Error deserializing events: ", StringComparison.Ordinal));
    }
}
