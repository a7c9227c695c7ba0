using System.Globalization;
using System.Text;

namespace Corvane.Engine;

/// <summary>What the game needs to know about the machine. Tests set the values that they depend on.</summary>
public static class Device
{
    private const string IdentifierFile = "device-id";

    public static int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The shader model times ten. Everything that can open the window has at least 3.5.</summary>
    public static int ShaderLevel { get; set; } = 35;

    /// <summary>The user's language as a tag such as "de-DE" or "zh-Hant"; empty if unknown.</summary>
    public static string LanguageTag { get => field ??= ReadLanguageTag(); set; }

    /// <summary>
    /// Made once and kept in the data folder. The system's own identifiers change with a reinstall or a container, and saves would be lost.
    /// </summary>
    public static string Identifier { get => field ??= ReadIdentifier(); set; }

    private static string ReadLanguageTag()
    {
        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        var locale = variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return locale?.Split('.', '@')[0].Replace('_', '-') ?? CultureInfo.CurrentUICulture.Name;
    }

    private static string ReadIdentifier()
    {
        if (!DataFolder.IsOpen) return Environment.MachineName;
        if (ReadStoredIdentifier() is { } stored) return stored;
        if (DataFolder.Exists(IdentifierFile)) return Environment.MachineName;

        // Two copies of the game may start at once on a new folder: the one whose file is there first gives the identifier to both.
        var fresh = Guid.NewGuid().ToString("N");
        if (DataFolder.Create(IdentifierFile, Encoding.UTF8.GetBytes(fresh))) return fresh;
        return ReadStoredIdentifier() ?? Environment.MachineName;
    }

    /// <summary>Null if there is none, or none that can be read; a file that holds no identifier is set aside.</summary>
    private static string? ReadStoredIdentifier()
    {
        if (DataFolder.Read(IdentifierFile) is not { } bytes) return null;

        var text = Encoding.UTF8.GetString(bytes).Trim();
        if (Guid.TryParseExact(text, "N", out _)) return text;

        DataFolder.SetAside(IdentifierFile, "it holds no device identifier, so saved systems and weapon settings cannot be decrypted");
        return null;
    }
}
