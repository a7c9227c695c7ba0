using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Corvane.Engine;

/// <summary>
/// Where the player's data lives, and the only way in which it is written. A write is a temporary file, a flush and a rename, so
/// a file holds either its old content or its new one, whenever the game is stopped. A file that cannot be understood is set aside
/// under another name, never overwritten. Several copies of the game may share the folder: each file is replaced whole, and a
/// file that is read, changed and written back (<see cref="Exclusively"/>) is so under the folder's lock. Every failure to read or write,
/// of whatever kind, is a warning and not an end of play.
/// </summary>
public static class DataFolder
{
    public const string LockName = "data.lock";

    /// <summary>What follows the name of a file, or of a preference, that is kept aside because it cannot be read.</summary>
    public const string AsideEnding = ".unreadable-";

    private const string TemporaryEnding = ".tmp";

    // EWOULDBLOCK of Linux and of macOS, and the two sharing failures of Windows.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private static readonly TimeSpan LockPatience = TimeSpan.FromSeconds(3);

    /// <summary>Those files whose last attempt failed, so that a folder that stays full or read-only is reported once per file.</summary>
    private static readonly HashSet<string> Failing = [];

    /// <summary>Files that cannot be read and could not be set aside either: nothing is written over them, nor are they deleted.</summary>
    private static readonly HashSet<string> Stuck = [];

    private static string? _path;

    /// <summary>A lock is held by open file, so the thread that holds it would wait for itself.</summary>
    [ThreadStatic]
    private static bool _holdsLock;

    public static bool IsOpen => _path is not null;

    public static string Path => _path ?? throw new InvalidOperationException("No data folder has been opened.");

    /// <summary>Opens a new file for writing. Tests put a disk here that is full or read-only.</summary>
    public static Func<string, Stream> CreateFile { get; set; } = File.Create;

    /// <summary>Opens a file for reading. Tests put a file here that the player may not read.</summary>
    public static Func<string, Stream> OpenFile { get; set; } = File.OpenRead;

    /// <summary>Renames a file, replacing the target or not. Tests put a folder here that refuses some names.</summary>
    public static Action<string, string, bool> MoveFile { get; set; } = File.Move;

    /// <summary>The platform's usual place for a product's data.</summary>
    public static string DefaultFor(string product) => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), product);

    /// <summary>Creates the folder if need be, and reads the preferences and settings in it.</summary>
    /// <exception cref="IOException">The folder cannot be used; the message is one line for the player.</exception>
    public static void Open(string path)
    {
        try
        {
            _path = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception exception) when (IsFileFailure(exception) || exception is ArgumentException)
        {
            throw new IOException($"Cannot use '{path}' as the data folder: {exception.Message}", exception);
        }

        lock (Failing) Failing.Clear();
        lock (Stuck) Stuck.Clear();
        Device.Forget();
        RemoveLeftovers();
        Preferences.Load();
        Settings.Load();
    }

    /// <summary>The full path of a file in the folder. A full path is returned as it is.</summary>
    public static string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Whether anything is there under the name: a file, or something else in its place that cannot be read as one.</summary>
    public static bool Exists(string name) => System.IO.Path.Exists(PathOf(name));

    /// <summary>Null if the file is missing. One that cannot be read is also set aside.</summary>
    public static byte[]? Read(string name) => Read(name, file =>
    {
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    });

    /// <summary>
    /// At most the first <paramref name="count"/> bytes, for a file that holds no more than that unless it is damaged. Null if it is
    /// missing or cannot be read, which is logged once with what follows from it. Nothing is set aside.
    /// </summary>
    public static byte[]? ReadStart(string name, int count, string consequence)
    {
        byte[]? bytes = null;
        if (!Exists(name)) return null;

        Attempt("read", name, () =>
        {
            using var file = OpenFile(PathOf(name));
            var buffer = new byte[count];
            var length = 0;
            for (int got; length < count && (got = file.Read(buffer, length, count - length)) > 0;) length += got;
            bytes = buffer[..length];
        }, consequence);
        return bytes;
    }

    /// <summary>Null if the file is missing. One that cannot be read or understood is also set aside.</summary>
    public static T? ReadJson<T>(string name, JsonTypeInfo<T> type) where T : class =>
        Read(name, file => UnpooledJson.Read(file, type) ?? throw new JsonException("It holds nothing."));

    /// <summary>
    /// The default if the file is missing. One that cannot be opened, or that <paramref name="parse"/> throws on, is set aside with a
    /// warning that gives <paramref name="context"/> and the failure's message.
    /// </summary>
    public static T? Read<T>(string name, Func<Stream, T> parse, string context = "")
    {
        if (!Exists(name)) return default;

        try
        {
            T value;
            using (var file = OpenFile(PathOf(name))) value = parse(file);
            lock (Stuck) Stuck.Remove(name);
            return value;
        }
        catch (Exception exception)
        {
            SetAside(name, context + exception.Message);
            return default;
        }
    }

    /// <summary>Escapes only what JSON must, so that long base64 values go through no pooled buffer; any reader reads the same values.</summary>
    public static bool WriteJson<T>(string name, T value, JsonTypeInfo<T> type) =>
        Write(name, file => UnpooledJson.Write(value, type, text =>
        {
            file.Write(text);
            return true;
        }, UnpooledJson.Plain));

    public static bool Write(string name, byte[] bytes) => Write(name, file => file.Write(bytes));

    /// <summary>Replaces the file whole or not at all. A failure is logged and gives false.</summary>
    public static bool Write(string name, Action<Stream> write) => Attempt("write", name, () => Replace(name, write));

    /// <summary>Like <see cref="Write(string, Action{Stream})"/>, for callers that report a failure themselves: it throws.</summary>
    public static void Replace(string name, Action<Stream> write) => Place(name, write, overwrite: true);

    /// <summary>
    /// Writes a file that must not change once made, unless it is there already: the first copy of the game to make it wins.
    /// False if it was there, or cannot be written (which is logged).
    /// </summary>
    public static bool Create(string name, byte[] bytes)
    {
        var made = false;
        Attempt("write", name, () =>
        {
            try
            {
                Place(name, file => file.Write(bytes), overwrite: false);
                made = true;
            }
            catch (IOException) when (Exists(name))
            {
            }
        });
        return made;
    }

    public static bool Delete(string name) => Attempt("delete", name, () =>
    {
        KeepIfStuck(name);
        File.Delete(PathOf(name));
    });

    /// <summary>The first of NAME.unreadable-1, -2, ... that <paramref name="isTaken"/> does not claim.</summary>
    public static string AsideName(string name, Func<string, bool> isTaken) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{name}{AsideEnding}{n}").First(candidate => !isTaken(candidate));

    /// <summary>
    /// Renames an unreadable file, so that the next save does not destroy what might still be rescued. If that fails, nothing is
    /// written over the file and it is not deleted, until it can be read again or the folder is opened anew.
    /// </summary>
    public static void SetAside(string name, string reason)
    {
        // A name free of files and of folders alike, as either would refuse the rename.
        var aside = AsideName(name, Exists);
        try
        {
            if (Directory.Exists(PathOf(name))) Directory.Move(PathOf(name), PathOf(aside));
            else MoveFile(PathOf(name), PathOf(aside), false);
            lock (Stuck) Stuck.Remove(name);
            Log.Warning($"'{name}' cannot be read and is kept as '{aside}': {reason}");
        }
        catch (Exception exception)
        {
            // Gone, as when another copy of the game has set it aside first: there is nothing left to keep.
            if (!Exists(name)) return;

            lock (Stuck)
            {
                if (Stuck.Add(name))
                    Log.Warning($"'{name}' cannot be read, nor set aside ({exception.Message}), so nothing is written over it: {reason}");
            }
        }
    }

    /// <summary>
    /// Runs the action under the folder's lock, which other copies of the game take too. Without a lock (a read-only folder, or
    /// a copy that holds it for too long) it runs all the same.
    /// </summary>
    public static void Exclusively(Action action)
    {
        if (_holdsLock)
        {
            action();
            return;
        }

        using var held = TakeLock();
        _holdsLock = true;
        try
        {
            action();
        }
        finally
        {
            _holdsLock = false;
        }
    }

    private static FileStream? TakeLock()
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException exception) when (HeldElsewhere.Contains(exception.HResult) && clock.Elapsed < LockPatience)
            {
                Thread.Sleep(2);
            }
            catch (Exception exception) when (IsFileFailure(exception))
            {
                return null;
            }
        }
    }

    private static void Place(string name, Action<Stream> write, bool overwrite)
    {
        if (overwrite) KeepIfStuck(name);

        var path = PathOf(name);

        // Named by process, so that two copies of the game never write into one file.
        var temporary = $"{path}.{Environment.ProcessId}{TemporaryEnding}";
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        try
        {
            using (var file = CreateFile(temporary))
            {
                write(file);
                if (file is FileStream onDisk) onDisk.Flush(flushToDisk: true);
                else file.Flush();
            }

            MoveFile(temporary, path, overwrite);
        }
        finally
        {
            if (File.Exists(temporary)) File.Delete(temporary);
        }
    }

    /// <summary>Removes the temporary files of copies of the game that were stopped while writing.</summary>
    private static void RemoveLeftovers()
    {
        foreach (var leftover in Directory.EnumerateFiles(Path, $"*{TemporaryEnding}"))
        {
            var writer = System.IO.Path.GetExtension(System.IO.Path.GetFileNameWithoutExtension(leftover)).TrimStart('.');
            var isProcess = int.TryParse(writer, NumberStyles.None, CultureInfo.InvariantCulture, out var id);
            if (isProcess && id != Environment.ProcessId && !IsRunning(id))
            {
                Attempt("remove", System.IO.Path.GetFileName(leftover), () => File.Delete(leftover));
            }
        }
    }

    private static bool IsRunning(int processId)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void KeepIfStuck(string name)
    {
        lock (Stuck)
        {
            if (Stuck.Contains(name)) throw new IOException("It cannot be read and could not be set aside, so it is kept as it is.");
        }
    }

    /// <summary>
    /// Runs a file operation. Any failure, whatever its kind (a full disk, a missing permission, a value too large to be written),
    /// is a warning, said once until the operation works again, and gives false.
    /// </summary>
    private static bool Attempt(string verb, string name, Action action, string consequence = "")
    {
        var attempt = $"{verb} '{name}'";
        try
        {
            action();
            lock (Failing)
            {
                if (Failing.Remove(attempt)) Log.Info($"Could {attempt} again");
            }

            return true;
        }
        catch (Exception exception)
        {
            lock (Failing)
            {
                if (Failing.Add(attempt)) Log.Warning($"Cannot {attempt}: {string.Join(' ', exception.Message, consequence).TrimEnd()}");
            }

            return false;
        }
    }
}
