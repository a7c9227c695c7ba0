using System.Globalization;
using System.Text;

namespace Corvane.Engine;

/// <summary>What the game needs to know about the machine. Tests set the values that they depend on.</summary>
public static class Device
{
    private const string IdentifierFile = "device-id";

    /// <summary>32 hexadecimal digits, and room for the spaces or line ends of a file written by hand.</summary>
    private const int IdentifierRoom = 64;

    /// <summary>The identifier in UTF-16, as an editor's "Unicode" writes it, with its byte order mark.</summary>
    private const int IdentifierBytes = 2 + 2 * IdentifierRoom;

    /// <summary>The folder whose identifier has been settled, and that identifier: null if it could not be read.</summary>
    private static (string Folder, string? Identifier)? _settled;

    public static int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The shader model times ten. Everything that can open the window has at least 3.5.</summary>
    public static int ShaderLevel { get; set; } = 35;

    /// <summary>The user's language as a tag such as "de-DE" or "zh-Hant"; empty if unknown.</summary>
    public static string LanguageTag { get => field ??= ReadLanguageTag(); set; }

    /// <summary>
    /// Made once and kept in the data folder. The system's own identifiers change with a reinstall or a container, and saves would be lost.
    /// The machine's name while the data folder's identifier cannot be known. It does not change while the folder stays open.
    /// </summary>
    public static string Identifier => StoredIdentifier ?? Environment.MachineName;

    /// <summary>
    /// The identifier that the data folder's <c>device-id</c> holds, made there if there is none. It is settled when it is first asked
    /// for after the folder is opened, and kept while the folder stays open: null while no folder is open, or for as long as it stays
    /// open if the file was there but could not be read then. The key of the encrypted records, which are never encrypted with any other.
    /// </summary>
    public static string? StoredIdentifier
    {
        get
        {
            if (!DataFolder.IsOpen) return null;
            if (_settled is not { } settled || settled.Folder != DataFolder.Path) _settled = settled = (DataFolder.Path, ReadIdentifier());
            return settled.Identifier;
        }
    }

    /// <summary>The folder has been opened anew: its identifier is read again when it is next asked for.</summary>
    public static void Forget() => _settled = null;

    /// <summary>
    /// The identifier with which a record may be encrypted now. If <c>device-id</c> has gone since it was read, it is made again with
    /// the same identifier, so that the next start can read what this one wrote.
    /// </summary>
    public static string? KeepIdentifier()
    {
        if (StoredIdentifier is not { } identifier) return null;
        if (!DataFolder.Exists(IdentifierFile) && DataFolder.Create(IdentifierFile, Encoding.UTF8.GetBytes(identifier)))
            Log.Warning($"'{IdentifierFile}' had gone, and is made again with the identifier that the saved records are encrypted with");
        return identifier;
    }

    private static string ReadLanguageTag()
    {
        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        var locale = variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return locale?.Split('.', '@')[0].Replace('_', '-') ?? CultureInfo.CurrentUICulture.Name;
    }

    private static string? ReadIdentifier()
    {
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
        const string Consequence = "Saved systems and weapon settings are neither read nor saved until the game is started with it readable.";
        if (DataFolder.ReadStart(IdentifierFile, IdentifierBytes + 1, Consequence) is not { } bytes) return null;

        // An editor may begin the file with a byte order mark, of UTF-8 or of UTF-16, which is no part of the identifier.
        var text = bytes.Length <= IdentifierBytes ? new StreamReader(new MemoryStream(bytes), Encoding.UTF8, true).ReadToEnd() : "";
        text = text.Length <= IdentifierRoom ? text.TrimStart('\uFEFF').Trim() : "";
        if (Guid.TryParseExact(text, "N", out _)) return text;

        DataFolder.SetAside(IdentifierFile, "it holds no device identifier, so saved systems and weapon settings cannot be decrypted");
        return null;
    }
}
