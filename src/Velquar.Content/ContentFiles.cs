namespace Velquar.Content;

/// <summary>The shaders, texts, fonts and pictures embedded in this project, by their path in it.</summary>
public static class ContentFiles
{
    private static readonly string[] Paths = [.. typeof(ContentFiles).Assembly.GetManifestResourceNames().Order(StringComparer.Ordinal)];

    public static bool Exists(string path) => Array.BinarySearch(Paths, path, StringComparer.Ordinal) >= 0;

    /// <summary>The paths of all files in a folder and below it, in order.</summary>
    public static IEnumerable<string> In(string folder) =>
        Paths.Where(path => path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal));

    public static Stream Open(string path) =>
        typeof(ContentFiles).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"There is no content file '{path}'.");

    public static byte[] ReadBytes(string path)
    {
        using var stream = Open(path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
