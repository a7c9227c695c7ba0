using System.Globalization;
using System.Text;

namespace Corvane.Engine;

/// <summary>What the game needs to know about the machine. Tests set the values that they depend on.</summary>
public static class Device
{
    private const string IdentifierFile = "device-id";

    /// <summary>32 hexadecimal digits, and room for the spaces or line ends of a file written by hand.</summary>
    private const int IdentifierRoom = 64;

    private static string? _identifier;

    public static int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The shader model times ten. Everything that can open the window has at least 3.5.</summary>
    public static int ShaderLevel { get; set; } = 35;

    /// <summary>The user's language as a tag such as "de-DE" or "zh-Hant"; empty if unknown.</summary>
    public static string LanguageTag { get => field ??= ReadLanguageTag(); set; }

    /// <summary>
    /// Made once and kept in the data folder. The system's own identifiers change with a reinstall or a container, and saves would be lost.
    /// The machine's name while the data folder's identifier cannot be known.
    /// </summary>
    public static string Identifier { get => StoredIdentifier ?? Environment.MachineName; set => _identifier = value; }

    /// <summary>
    /// The identifier that the data folder's <c>device-id</c> holds, made there if there is none. Null while no folder is open, or while
    /// the file is there but cannot be read; it is then asked for again at the next call. The key of the encrypted records, which
    /// are never encrypted with any other.
    /// </summary>
    public static string? StoredIdentifier => _identifier ??= ReadIdentifier();

    private static string ReadLanguageTag()
    {
        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        var locale = variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return locale?.Split('.', '@')[0].Replace('_', '-') ?? CultureInfo.CurrentUICulture.Name;
    }

    private static string? ReadIdentifier()
    {
        if (!DataFolder.IsOpen) return null;
        if (ReadStoredIdentifier() is { } stored) return stored;

        // There, but it cannot be read (a missing permission, or a folder in its place): a new identifier would lose the records.
        if (DataFolder.Exists(IdentifierFile)) return null;

        // Two copies of the game may start at once on a new folder: the one whose file is there first gives the identifier to both.
        var fresh = Guid.NewGuid().ToString("N");
        if (DataFolder.Create(IdentifierFile, Encoding.UTF8.GetBytes(fresh))) return fresh;
        return ReadStoredIdentifier();
    }

    /// <summary>Null if there is none, or none that can be read; a file that holds no identifier is set aside.</summary>
    private static string? ReadStoredIdentifier()
    {
        const string Consequence = "Saved systems and weapon settings are not saved until it can be read.";
        if (DataFolder.ReadStart(IdentifierFile, IdentifierRoom + 1, Consequence) is not { } bytes) return null;

        // An editor may begin the file with a byte order mark, which is no part of the identifier.
        var text = bytes.Length <= IdentifierRoom ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF').Trim() : "";
        if (Guid.TryParseExact(text, "N", out _)) return text;

        DataFolder.SetAside(IdentifierFile, "it holds no device identifier, so saved systems and weapon settings cannot be decrypted");
        return null;
    }
}
