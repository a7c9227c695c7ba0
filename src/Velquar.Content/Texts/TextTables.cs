using System.Text.Json;

namespace Velquar.Content;

/// <summary>
/// Joins the files under Texts/(language) into that language's two tables: the keys of the English App.json make the second, and all
/// others the first. A key that has not been translated keeps its English text.
/// </summary>
internal sealed class TextTables : IContent
{
    private const string AppFile = "Texts/English/App.json";

    public void Register()
    {
        foreach (var language in Enum.GetValues<Language>().Where(language => language != Language.Tallana))
        {
            var files = new[] { Language.English, language }.Distinct().SelectMany(FilesOf);
            var texts = new Lazy<Dictionary<string, string>>(() => Read(files));
            Resources.Register($"Localisation/{language}", () => Table(texts.Value, app: false));
            Resources.Register($"Localisation/{language}_APP", () => Table(texts.Value, app: true));
        }
    }

    /// <summary>What a language calls itself.</summary>
    public static string OwnName(Language language) => Read([$"Texts/{language}/App.json"])["LANGUAGE_NAME"];

    internal static IEnumerable<string> FilesOf(Language language) => ContentFiles.In($"Texts/{language}");

    /// <summary>Of two files with the same key, the later wins.</summary>
    internal static Dictionary<string, string> Read(IEnumerable<string> paths)
    {
        Dictionary<string, string> texts = [];
        foreach (var path in paths)
        {
            using var file = JsonDocument.Parse(ContentFiles.ReadBytes(path));
            foreach (var entry in file.RootElement.EnumerateObject()) texts[entry.Name] = entry.Value.GetString() ?? "";
        }

        return texts;
    }

    private static TextTable Table(Dictionary<string, string> texts, bool app)
    {
        var appKeys = Read([AppFile]);
        return new TextTable(texts.Where(text => appKeys.ContainsKey(text.Key) == app).ToDictionary());
    }
}
