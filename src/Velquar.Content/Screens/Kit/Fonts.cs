namespace Velquar.Content;

/// <summary>The interface's type. The files are cut down to what the texts need by <c>./dev bake fonts</c>.</summary>
public sealed class Fonts : IContent
{
    private static readonly Func<Stream>[] Natural =
        [.. new[] { "Jura.otf", "Sans.ttf", "Arabic.ttf", "Hebrew.ttf", "Thai.ttf", "Chinese.otf", "Japanese.otf", "Korean.otf" }
            .Select(File)];

    public static Font Interface { get; } = new(Natural) { Name = "Interface" };

    /// <summary>The invented language: its own letters stand for the Latin ones.</summary>
    public static Font Tallana { get; } = new([File("Tallana.ttf"), .. Natural]) { Name = "Tallana" };

    public void Register() => Font.Default = Interface;

    private static Func<Stream> File(string name) => () => ContentFiles.Open("Screens/Fonts/" + name);
}
