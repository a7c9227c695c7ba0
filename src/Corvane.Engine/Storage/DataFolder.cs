using System.Diagnostics;
using System.Globalization;
using System.IO.Hashing;
using System.Runtime.InteropServices;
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

    /// <summary>
    /// The most that is read of any file, far more than the game writes: what is larger has been damaged, and reading it whole would
    /// hold up the start for seconds and take as much memory.
    /// </summary>
    public const int MostBytes = 1 << 30;

    private const string TemporaryEnding = ".tmp";

    /// <summary>A text shorter than this is hashed at once: handing it to another core would take longer.</summary>
    private const int AsideBytes = 256 * 1024;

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

    /// <summary>The files of a folder that match a pattern. Tests put a folder here that may be used by name but not listed.</summary>
    public static Func<string, string, IEnumerable<string>> ListFiles { get; set; } = Directory.EnumerateFiles;

    /// <summary>The platform's usual place for a product's data.</summary>
    public static string DefaultFor(string product) => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), product);

    /// <summary>Creates the folder if need be, and reads the preferences and settings in it.</summary>
    /// <exception cref="IOException">The folder cannot be used; the message is one line for the player.</exception>
    public static void Open(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;

            // A folder that cannot be searched gives nothing by name: every file would seem missing, and none could be written.
            try
            {
                File.GetAttributes(System.IO.Path.Combine(folder, LockName));
            }
            catch (FileNotFoundException)
            {
            }

            _path = folder;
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
    public static byte[]? Read(string name) => Read(name, file => UnpooledJson.ReadToEnd(file).ToArray());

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
            RefuseAnyButAFile(PathOf(name));
            using var file = OpenFile(PathOf(name));
            var buffer = new byte[count];
            var length = 0;
            for (int got; length < count && (got = file.Read(buffer, length, count - length)) > 0;) length += got;
            bytes = buffer[..length];
        }, consequence);
        return bytes;
    }

    /// <summary>
    /// Null if the file is missing. One that cannot be read or understood, or that holds a text too long to be written back, is also
    /// set aside.
    /// </summary>
    public static T? ReadJson<T>(string name, JsonTypeInfo<T> type) where T : class => Read(name, file =>
    {
        var json = UnpooledJson.ReadToEnd(file).Span;
        UnpooledJson.RefuseUnwritable(json, type.Options.MaxDepth);
        return UnpooledJson.Read(json, type) ?? throw new JsonException("It holds nothing.");
    });

    /// <summary>What reads a file's values one by one: those that cannot be read are left out and said in <c>unread</c>.</summary>
    public delegate T PartParser<out T>(ReadOnlySpan<byte> utf8, List<string> unread);

    /// <summary>
    /// Null if the file is missing or cannot be read at all. Of a file whose values stand alone, those that can be read: when some
    /// cannot, the file is set aside with them (<paramref name="isPartial"/>), so that its owner writes the others anew at once and a
    /// damaged value costs the player no other. <paramref name="count"/> says how many values were read.
    /// </summary>
    public static T? ReadParts<T>(string name, PartParser<T> parse, Func<T, int> count, out bool isPartial) where T : class =>
        ReadParts(name, parse, count, out isPartial, out _);

    /// <inheritdoc cref="ReadParts{T}(string, PartParser{T}, Func{T, int}, out bool)"/>
    /// <param name="content">The fingerprint of what was read (<see cref="Fingerprint(ReadOnlySpan{byte})"/>).</param>
    public static T? ReadParts<T>(string name, PartParser<T> parse, Func<T, int> count, out bool isPartial, out byte[]? content)
        where T : class
    {
        const int Named = 3;
        var unread = new List<string>();
        byte[]? read = null;
        var parts = Read(name, file =>
        {
            var bytes = UnpooledJson.ReadToEnd(file).Span;
            read = Fingerprint(bytes);
            return parse(bytes, unread);
        });
        content = read;
        isPartial = parts is not null && unread.Count > 0;
        if (!isPartial) return parts;

        var more = unread.Count > Named ? $" and {unread.Count - Named} more" : "";
        var kept = count(parts!) is > 0 and var values ? $"; the other {values} values are kept" : "";
        SetAside(name, $"{string.Join(", ", unread.Take(Named))}{more}{kept}");
        return parts;
    }

    /// <summary>
    /// The default if the file is missing. One that cannot be opened or understood (<paramref name="parse"/> throws a
    /// <see cref="JsonException"/> or another exception of damaged data) is set aside with a warning that gives
    /// <paramref name="context"/> and the failure's message. One that another program holds is waited for a moment. Any other
    /// failure, such as a fault of the parser itself, says nothing about the file: it is left where it is, and nothing is written
    /// over it, until it can be read.
    /// </summary>
    public static T? Read<T>(string name, Func<Stream, T> parse, string context = "")
    {
        if (!Exists(name)) return default;

        var clock = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                T value;
                RefuseAnyButAFile(PathOf(name), MostBytes);
                using (var file = OpenFile(PathOf(name))) value = parse(new Bounded(file, MostBytes));
                lock (Stuck) Stuck.Remove(name);
                return value;
            }
            catch (IOException exception) when (HeldElsewhere.Contains(exception.HResult) && clock.Elapsed < LockPatience)
            {
                Thread.Sleep(20);
            }
            catch (Exception exception) when (IsDamage(exception))
            {
                SetAside(name, context + exception.Message);
                return default;
            }
            catch (Exception exception)
            {
                Keep(name, $"'{name}' cannot be read now ({exception.GetType().Name}: {exception.Message}), so nothing is written over it");
                return default;
            }
        }
    }

    /// <summary>
    /// What a file is hashed through, kept for the next one, on whichever thread: a save that allocated it each time would cost the
    /// frames around it.
    /// </summary>
    private static byte[]? _fingerprintChunk;

    /// <summary>
    /// What the file holds, to within a chance too small to matter (a 128-bit hash, quick enough to be taken at every save of a large
    /// file); null if it is missing or cannot be read.
    /// </summary>
    public static byte[]? FingerprintOf(string name)
    {
        var chunk = Interlocked.Exchange(ref _fingerprintChunk, null) ?? new byte[64 * 1024];
        try
        {
            RefuseAnyButAFile(PathOf(name), MostBytes);
            using var file = new Bounded(OpenFile(PathOf(name)), MostBytes);
            var hash = new XxHash128();
            for (int got; (got = file.Read(chunk)) > 0;) hash.Append(chunk.AsSpan(0, got));
            return hash.GetCurrentHash();
        }
        catch (Exception)
        {
            return null;
        }
        finally
        {
            _fingerprintChunk = chunk;
        }
    }

    /// <summary><see cref="FingerprintOf"/>, taken on another core while the caller goes on.</summary>
    public static Aside<byte[]?> FingerprintAside(string name) => Aside<byte[]?>.Start(() => FingerprintOf(name));

    /// <summary>The fingerprint of a file that holds these bytes.</summary>
    public static byte[] Fingerprint(ReadOnlySpan<byte> content) => XxHash128.Hash(content);

    /// <summary>Escapes only what JSON must, so that long base64 values go through no pooled buffer; any reader reads the same values.</summary>
    public static bool WriteJson<T>(string name, T value, JsonTypeInfo<T> type) =>
        WriteJson(name, value, type, null, out _, isFingerprinted: false) == true;

    /// <param name="content">The fingerprint of what was written, null if nothing was.</param>
    public static bool WriteJson<T>(string name, T value, JsonTypeInfo<T> type, out byte[]? content) =>
        WriteJson(name, value, type, null, out content) == true;

    /// <summary>
    /// Like <see cref="WriteJson{T}(string, T, JsonTypeInfo{T}, out byte[])"/>, but asks <paramref name="isCurrent"/> once the text is
    /// made, before the file is touched: if it says no, nothing is written, and it gives null, so that the caller can change the value
    /// and write again. The text takes the most time of a large save, so whatever is checked meanwhile on another core costs nothing.
    /// </summary>
    public static bool? WriteJson<T>(string name, T value, JsonTypeInfo<T> type, Func<bool>? isCurrent, out byte[]? content) =>
        WriteJson(name, value, type, isCurrent, out content, isFingerprinted: true);

    private static bool? WriteJson<T>(
        string name, T value, JsonTypeInfo<T> type, Func<bool>? isCurrent, out byte[]? content, bool isFingerprinted)
    {
        byte[]? written = null;
        var isStale = false;
        var isWritten = Attempt("write", name, () => UnpooledJson.Write(value, type, text =>
        {
            if (isCurrent?.Invoke() == false) return isStale = true;

            // A large text is hashed on another core while it is written and flushed to the disk, which is mostly waiting; the hash is
            // awaited before the text's buffer can be used again.
            var aside = isFingerprinted && text.Length >= AsideBytes ? Aside<byte[]>.Start(() => Fingerprint(text.Span)) : null;
            if (isFingerprinted && aside is null) written = Fingerprint(text.Span);
            try
            {
                Replace(name, file => file.Write(text.Span));
            }
            finally
            {
                if (aside is not null) written = aside.Result;
            }

            return true;
        }, UnpooledJson.Plain));
        content = isWritten && !isStale ? written : null;
        return isStale ? null : isWritten;
    }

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

            Keep(name, $"'{name}' cannot be read, nor set aside ({exception.Message}), so nothing is written over it: {reason}");
        }
    }

    /// <summary>Neither writes over the file nor deletes it until it has been read, and says why, once.</summary>
    private static void Keep(string name, string warning)
    {
        lock (Stuck)
        {
            if (Stuck.Add(name)) Log.Warning(warning);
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

    /// <summary>
    /// Removes the temporary files of copies of the game that were stopped while writing. A folder that may be used by name but not
    /// listed keeps them, as it keeps every other file.
    /// </summary>
    private static void RemoveLeftovers()
    {
        List<string> leftovers;
        try
        {
            leftovers = [.. ListFiles(Path, $"*{TemporaryEnding}")];
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Info($"The data folder cannot be listed, so no file left by a copy of the game that was stopped is removed: {exception.Message}");
            return;
        }

        foreach (var leftover in leftovers)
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

    /// <summary>
    /// Whether the failure comes from what the file holds or from the file itself: anything else, such as a fault of the code that
    /// reads it or a file held by another program, is no reason to set it aside.
    /// </summary>
    private static bool IsDamage(Exception exception) => exception switch
    {
        IOException io => !HeldElsewhere.Contains(io.HResult),
        _ => exception is JsonException or InvalidDataException or UnauthorizedAccessException or FormatException or OverflowException
            or System.Text.DecoderFallbackException,
    };

    /// <summary>
    /// Throws, before the file is opened, unless it is a file of no more than <paramref name="most"/> bytes: a pipe would hold up the
    /// start until another program writes to it, and a device such as /dev/zero has no end.
    /// </summary>
    /// <exception cref="InvalidDataException">It is something else, or larger.</exception>
    private static void RefuseAnyButAFile(string path, long most = long.MaxValue)
    {
        // A folder is refused as the platform refuses to open it.
        if (Kind.Of(path) is not { } kind || kind.Type == Kind.Folder) return;
        if (kind.Type != Kind.File) throw new InvalidDataException("It is no file but a pipe, a device or a socket.");
        if (kind.Length > most) throw new InvalidDataException($"It holds {kind.Length} bytes, more than any file of the game.");
    }

    /// <summary>What kind of thing a path names, following links, as the platform's own file status says.</summary>
    private static class Kind
    {
        public const int Folder = 0x4000;
        public const int File = 0x8000;
        private const int TypeMask = 0xF000;

        private static bool _isUnavailable = OperatingSystem.IsWindows();

        /// <summary>Null if that cannot be known: the path is missing or cannot be searched, or the platform does not say.</summary>
        public static (int Type, long Length)? Of(string path)
        {
            if (_isUnavailable) return null;

            try
            {
                return Stat(path, out var status) == 0 ? (status.Mode & TypeMask, status.Size) : null;
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                _isUnavailable = true;
                return null;
            }
        }

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
        private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

        /// <summary>The start of the runtime's own file status, the same on every platform; room is left for the rest.</summary>
        [StructLayout(LayoutKind.Sequential, Size = 512)]
        private struct Status
        {
            public int Flags;
            public int Mode;
            public uint Owner;
            public uint Group;
            public long Size;
        }
    }

    /// <summary>A file read no further than a number of bytes: one that grows past them while it is read is refused.</summary>
    private sealed class Bounded(Stream inner, long most) : Stream
    {
        private long _read;

        public override bool CanRead => true;

        public override bool CanSeek => inner.CanSeek;

        public override bool CanWrite => false;

        public override long Length => inner.Length;

        public override long Position { get => inner.Position; set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            var got = inner.Read(buffer);
            if ((_read += got) > most) throw new InvalidDataException($"It holds more than {most} bytes, more than any file of the game.");
            return got;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing) inner.Dispose();
            base.Dispose(disposing);
        }
    }

    private static void KeepIfStuck(string name)
    {
        lock (Stuck)
        {
            if (Stuck.Contains(name)) throw new IOException("It could not be read, nor set aside, so nothing is written over it.");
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
