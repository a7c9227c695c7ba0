namespace Velquar.Content;

/// <summary>
/// The two baked pictures of a world, from pole to pole: its colour, and its detail (slope to the east, slope to the north, glow).
/// Planets that share a map share its textures. Widths are powers of two, or software OpenGL compiles the shader anew for them.
/// </summary>
internal sealed class PlanetMap(string name, int colourWidth = 2048, int detailWidth = 1024)
{
    public const string Folder = "Planets/Maps/";
    public const int SkyWidth = 2048;

    public static readonly PlanetMap Earth = new("Earth", detailWidth: 2048);
    public static readonly PlanetMap Mars = new("Mars");
    public static readonly PlanetMap Spectral = new("Spectral", 1024);

    /// <summary>Stands in for the clouds or the borders of a planet that has none.</summary>
    public static Texture2D Nothing => field ??= new Texture2D(2, 2, TextureFormat.R8) { Wrap = TextureWrap.Globe };

    public static Texture2D Weather => field ??= Load("Weather.webp", SkyWidth, TextureFormat.R8);

    public static Texture2D Overcast => field ??= Load("Overcast.webp", SkyWidth / 2, TextureFormat.R8);

    public static Texture2D Borders => field ??= Load("Borders.webp", SkyWidth, TextureFormat.R8);

    public string Name => name;
    public int ColourWidth => colourWidth;
    public int DetailWidth => detailWidth;
    public string ColourFile => name + ".webp";
    public string DetailFile => name + "Detail.jpg";

    public Texture2D Colour => field ??= Load(ColourFile, colourWidth, TextureFormat.Srgba8);

    public Texture2D Detail => field ??= Load(DetailFile, detailWidth, TextureFormat.Rgba8);

    private static Texture2D Load(string file, int width, TextureFormat format)
    {
        var texture = Texture2D.FromImage(width, width / 2, () => ContentFiles.Open(Folder + file), format);
        texture.Wrap = TextureWrap.Globe;
        return texture;
    }
}
