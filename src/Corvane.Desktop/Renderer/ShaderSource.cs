using System.Text;
using System.Text.RegularExpressions;

namespace Corvane.Desktop;

/// <summary>A shader file with its includes spliced in, which remembers where each line came from.</summary>
internal sealed partial class ShaderSource
{
    private const string PreludePath = "Renderer/Shaders/Prelude.glsl";

    // The version and the stage's macro.
    private const int HeaderLines = 2;

    private readonly StringBuilder _text = new();
    private readonly List<string> _origins = [];
    private readonly List<string> _files = [];
    private readonly HashSet<string> _open = [];

    /// <exception cref="IOException">The file, or one that it includes, is missing.</exception>
    public ShaderSource(string path, IEnumerable<string> defines, Func<string, Stream> open)
    {
        foreach (var define in defines) Append($"#define {define}", path);
        Splice(PreludePath, OpenBuiltIn);
        Splice(path, open);
    }

    // Drivers write a place as "0:12(5)", "0:12" or "0(12)".
    [GeneratedRegex(@"\b0(?::(?<line>\d+)(?:\(\d+\))?|\((?<line>\d+)\))")]
    private static partial Regex Place { get; }

    [GeneratedRegex("""^\s*#include\s+"(?<path>[^"]+)"\s*""")]
    private static partial Regex Include { get; }

    public static Stream OpenBuiltIn(string path) =>
        typeof(ShaderSource).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"There is no shader '{path}'.");

    public string ForStage(string macro) => $"#version 330 core\n#define {macro}\n{_text}";

    /// <summary>Rewrites the places in a driver's log as file and line.</summary>
    public string Locate(string log) => Place.Replace(log.Trim(), match =>
        _origins.ElementAtOrDefault(int.Parse(match.Groups["line"].ValueSpan) - HeaderLines - 1) ?? match.Value);

    private static string Resolve(string from, string relative) =>
        Uri.UnescapeDataString(new Uri(new Uri($"content://shaders/{from}"), relative).AbsolutePath[1..]);

    private void Splice(string path, Func<string, Stream> open)
    {
        if (!_open.Add(path)) return;
        if (!_files.Contains(path)) _files.Add(path);

        // A guard rather than a skip, since the first include may lie in the other stage's half of the file.
        var guard = $"INCLUDED_{_files.IndexOf(path)}";
        Append($"#ifndef {guard}", path);
        Append($"#define {guard}", path);
        using var reader = new StreamReader(open(path));
        for (var number = 1; reader.ReadLine() is { } line; number++)
        {
            if (Include.Match(line) is { Success: true } include) Splice(Resolve(path, include.Groups["path"].Value), open);
            else Append(line, $"{path}:{number}");
        }

        Append("#endif", path);
        _open.Remove(path);
    }

    private void Append(string line, string origin)
    {
        _text.Append(line).Append('\n');
        _origins.Add(origin);
    }
}
