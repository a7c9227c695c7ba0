using System.Diagnostics;

namespace Velquar.Dev;

/// <summary>Cuts the fonts down to the texts. It has to be run whenever a Chinese, Japanese or Korean text changes.</summary>
internal static class FontBake
{
    // Debian's python3-fonttools belongs to the system's interpreter, which need not be the first on the path.
    private const string SystemPython = "/usr/bin/python3";

    [Bake("fonts")]
    public static void Fonts()
    {
        using var python = Process.Start(File.Exists(SystemPython) ? SystemPython : "python3", ["-B", "tools/fonts/bake_fonts.py"]);
        python.WaitForExit();
        if (python.ExitCode != 0) throw new InvalidOperationException("No fonts were baked: see the head of bake_fonts.py.");
    }
}
