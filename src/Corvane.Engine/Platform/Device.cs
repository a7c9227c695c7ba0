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
        if (DataFolder.Exists(IdentifierFile))
            return DataFolder.Read(IdentifierFile) is { } stored ? Encoding.UTF8.GetString(stored).Trim() : Environment.MachineName;

        var fresh = Guid.NewGuid().ToString("N");
        return DataFolder.Write(IdentifierFile, Encoding.UTF8.GetBytes(fresh)) ? fresh : Environment.MachineName;
    }
}
