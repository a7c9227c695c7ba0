namespace Corvane.Engine;

/// <summary>A .glsl file that holds both stages, and the macros it is compiled with. See docs/shaders.md.</summary>
public sealed class Shader : Asset
{
    private static readonly Dictionary<string, Shader> Known = [];

    private Shader(string name, string path, string[] defines) => (Name, Path, Defines) = (name, path, defines);

    /// <summary>Opens a shader file or an include by its path. Nothing is read until something is drawn with it.</summary>
    public static Func<string, Stream> OpenFile { get; set; } = File.OpenRead;

    /// <summary>Every shader asked for so far.</summary>
    public static IReadOnlyCollection<Shader> All => Known.Values;

    public string Path { get; }

    /// <summary>Each is "NAME" or "NAME value".</summary>
    public IReadOnlyList<string> Defines { get; }

    /// <summary>The one shader for this path, such as "Shaders/Hull.glsl", and these macros.</summary>
    public static Shader Load(string path, params string[] defines)
    {
        var name = defines.Length == 0 ? path : $"{path} ({string.Join(", ", defines)})";
        if (!Known.TryGetValue(name, out var shader)) Known[name] = shader = new Shader(name, path, defines);
        return shader;
    }
}
