using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Corvane.Engine;

/// <summary>
/// Where the player's data lives, and the only way in which it is written. A write is a temporary file, a flush and a rename, so
/// a file holds either its old content or its new one, whenever the game is stopped. A file that cannot be understood is set aside
/// under another name, never overwritten. Several copies of the game may share the folder: each file is replaced whole, and a
/// file that is read, changed and written back (<see cref="Exclusively"/>) is so under the folder's lock.
/// </summary>
public static class DataFolder
{
    public const string LockName = "data.lock";

    private const string TemporaryEnding = ".tmp";
    private const string AsideEnding = ".unreadable-";

    // EWOULDBLOCK of Linux and of macOS, and the two sharing failures of Windows.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private static readonly TimeSpan LockPatience = TimeSpan.FromSeconds(3);

    /// <summary>Those files whose last attempt failed, so that a folder that stays full or read-only is reported once per file.</summary>
    private static readonly HashSet<string> Failing = [];

    private static string? _path;

    /// <summary>A lock is held by open file, so the thread that holds it would wait for itself.</summary>
    [ThreadStatic]
    private static bool _holdsLock;

    public static bool IsOpen => _path is not null;

    public static string Path => _path ?? throw new InvalidOperationException("No data folder has been opened.");

    /// <summary>Opens a new file for writing. Tests put a disk here that is full or read-only.</summary>
    public static Func<string, Stream> CreateFile { get; set; } = File.Create;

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
        RemoveLeftovers();
        Preferences.Load();
        Settings.Load();
    }

    /// <summary>The full path of a file in the folder. A full path is returned as it is.</summary>
    public static string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Null if the file is missing, or cannot be opened (which is logged).</summary>
    public static byte[]? Read(string name)
    {
        byte[]? bytes = null;
        if (Exists(name)) Attempt("read", name, () => bytes = File.ReadAllBytes(PathOf(name)));
        return bytes;
    }

    /// <summary>Null if the file is missing. One that cannot be read or understood is also set aside.</summary>
    public static T? ReadJson<T>(string name, JsonTypeInfo<T> type) where T : class
    {
        if (!Exists(name)) return null;

        try
        {
            using var file = File.OpenRead(PathOf(name));
            return JsonSerializer.Deserialize(file, type) ?? throw new JsonException("It holds nothing.");
        }
        catch (Exception exception) when (IsFileFailure(exception) || exception is JsonException)
        {
            SetAside(name, exception.Message);
            return null;
        }
    }

    public static bool WriteJson<T>(string name, T value, JsonTypeInfo<T> type) => Write(name, file => JsonSerializer.Serialize(file, value, type));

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

    public static bool Delete(string name) => Attempt("delete", name, () => File.Delete(PathOf(name)));

    /// <summary>Renames an unreadable file, so that the next save does not destroy what might still be rescued.</summary>
    public static void SetAside(string name, string reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}{AsideEnding}{n}").First(candidate => !Exists(candidate));
        if (Attempt("set aside", name, () => File.Move(PathOf(name), PathOf(aside))))
            Log.Warning($"'{name}' cannot be read and is kept as '{aside}': {reason}");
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

            File.Move(temporary, path, overwrite);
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

    private static bool Attempt(string verb, string name, Action action)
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
        catch (Exception exception) when (IsFileFailure(exception))
        {
            lock (Failing)
            {
                if (Failing.Add(attempt)) Log.Warning($"Cannot {attempt}: {exception.Message}");
            }

            return false;
        }
    }
}
