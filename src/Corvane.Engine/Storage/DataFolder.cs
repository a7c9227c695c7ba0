using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Corvane.Engine;

/// <summary>Where the player's data lives, and the only way in which it is written.</summary>
public static class DataFolder
{
    private const string TemporaryEnding = ".tmp";

    private static string? _path;

    public static bool IsOpen => _path is not null;

    public static string Path => _path ?? throw new InvalidOperationException("No data folder has been opened.");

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
    public static void Replace(string name, Action<Stream> write)
    {
        var path = PathOf(name);

        // Named by process, so that two copies of the game never write into one file.
        var temporary = $"{path}.{Environment.ProcessId}{TemporaryEnding}";
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        try
        {
            using (var file = File.Create(temporary))
            {
                write(file);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary)) File.Delete(temporary);
        }
    }

    public static bool Delete(string name) => Attempt("delete", name, () => File.Delete(PathOf(name)));

    /// <summary>Renames an unreadable file, so that the next save does not destroy what might still be rescued.</summary>
    public static void SetAside(string name, string reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.unreadable-{n}").First(candidate => !Exists(candidate));
        if (Attempt("set aside", name, () => File.Move(PathOf(name), PathOf(aside))))
            Log.Warning($"'{name}' cannot be read and is kept as '{aside}': {reason}");
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static bool Attempt(string verb, string name, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Warning($"Cannot {verb} '{name}': {exception.Message}");
            return false;
        }
    }
}
