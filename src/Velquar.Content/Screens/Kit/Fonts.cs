namespace Velquar.Content;

/// <summary>
/// The interface's type. The files are cut down to what the texts need by <c>./dev bake fonts</c>: each of the faces for Chinese,
/// Japanese and Korean holds every character of its own language's texts, in that language's forms.
/// </summary>
public sealed class Fonts : IContent
{
    private static readonly FontFace[] Natural =
    [
        Face("Jura.otf"), Face("Sans.ttf"), Face("Arabic.ttf"), Face("Hebrew.ttf"), Face("Thai.ttf"),
        Face("Chinese.otf", Language.Chinese), Face("Japanese.otf", Language.Japanese), Face("Korean.otf", Language.Korean),
    ];

    public static Font Interface { get; } = new(Natural) { Name = "Interface" };

    /// <summary>The invented language: its own letters stand for the Latin ones.</summary>
    public static Font Tallana { get; } = new([Face("Tallana.ttf"), .. Natural]) { Name = "Tallana" };

    public void Register() => Font.Default = Interface;

    private static FontFace Face(string name, Language? forms = null) =>
        new(() => ContentFiles.Open("Screens/Fonts/" + name), forms?.Tag());
}
