namespace Velquar.Content;

/// <summary>
/// The SVG files under Screens/Icons, by file name. General glyphs are added with <c>tools/add-icon NAME</c>; our own are drawn in the
/// same way: a 24 by 24 box, round strokes of 1.6 in <c>currentColor</c>.
/// </summary>
public static partial class Icons
{
    private static readonly Dictionary<string, VectorSprite> ByName = ContentFiles.In("Screens/Icons")
        .Select(path => new VectorSprite(() => ContentFiles.ReadText(path)) { Name = Path.GetFileNameWithoutExtension(path) })
        .ToDictionary(sprite => sprite.Name);

    public static IEnumerable<VectorSprite> All => ByName.Values;

    /// <summary>The same sprite every time.</summary>
    public static Sprite Get(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no icon '{name}'.");
}
