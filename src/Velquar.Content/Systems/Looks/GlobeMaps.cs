namespace Velquar.Content;

/// <summary>Maps, ring strips and icons that are painted from a function of the direction from a body's centre.</summary>
internal static class GlobeMaps
{
    private const int IconSize = 128;

    /// <summary>What TwoTone.glsl paints in two colours.</summary>
    public static Texture2D Pattern => field ??= Paint(1024, PatternAt, TextureFormat.Rgba8);

    /// <summary>The detail map of a surface with no relief and no glow.</summary>
    public static Texture2D Smooth => field ??= Paint(4, _ => new Color(0.5f, 0.5f, 0), TextureFormat.Rgba8);

    public static Texture2D Paint(int width, Func<Vector3, Color> colourAt, TextureFormat format)
    {
        var map = Texture2D.Painted(width, width / 2, uv => colourAt(Globe.Direction((uv.Y - 0.5f) * 180, (uv.X - 0.5f) * 360)), format);
        map.Wrap = TextureWrap.Globe;
        return map;
    }

    /// <summary>The pattern in two sRGB colours, near enough for an icon.</summary>
    public static Color TwoTone(Vector3 direction, Color low, Color high, bool isGas = false)
    {
        var pattern = PatternAt(direction);
        return Color.Lerp(low, high, isGas ? pattern.G : Maths.Edge(0.46f, 0.54f, pattern.R)).Brightened(0.65f + 0.6f * pattern.B);
    }

    /// <summary>A ring from its inner edge to its outer, with a dark division at each of <paramref name="gaps"/>.</summary>
    public static Texture2D RingStrip(int inner, int outer, float opacity, params float[] gaps) => Texture2D.Painted(512, 1, uv =>
    {
        var ringlets = Noise.Fractal(new Vector3(uv.X * 22, 0.5f, 0.5f), 4, gain: 0.7f);
        var density = Maths.Edge(0, 0.3f, uv.X) * Maths.Edge(1, 0.97f, uv.X) * (0.85f + 0.5f * ringlets);
        foreach (var gap in gaps) density *= Maths.Edge(0.012f, 0.028f, MathF.Abs(uv.X - gap));
        return Color.Lerp(Color.Hex(inner), Color.Hex(outer), uv.X).Brightened(1 + 0.3f * ringlets)
            .WithAlpha(Maths.Clamp01(density * opacity));
    }, TextureFormat.Srgba8);

    /// <summary>A ball lit from the upper left or, if it <paramref name="shines"/>, from within.</summary>
    public static Sprite Icon(Func<Vector3, Color> colourAt, bool shines = false) =>
        new TextureSprite(Texture2D.Painted(IconSize, IconSize, uv =>
    {
        var place = (uv * 2 - Vector2.One) / (shines ? 0.7f : 0.88f);
        var reach = place.Length();
        var normal = new Vector3(place, -MathF.Sqrt(MathF.Max(1 - reach * reach, 0))).Normalized();
        var cover = Maths.Edge(1.01f, 0.98f, reach);
        if (shines)
        {
            return Color.Lerp(colourAt(normal), Color.White, -normal.Z * 0.6f)
                .WithAlpha(MathF.Max(cover, 0.6f * Maths.Edge(1.4f, 0.9f, reach)));
        }

        var light = MathF.Max(Vector3.Dot(normal, new Vector3(-0.45f, 0.45f, -0.77f)), 0);
        return colourAt(normal).Brightened(0.2f + 0.85f * MathF.Sqrt(light)).WithAlpha(cover);
    }, TextureFormat.Srgba8));

    private static Color PatternAt(Vector3 direction)
    {
        var grain = Noise.Fractal(direction * 9, 4, seed: 5, gain: 0.6f);
        var height = Noise.Fractal(direction * 1.7f, 4, seed: 3) + grain * 0.16f;
        var latitude = direction.Y + 0.05f * Noise.Fractal(direction * new Vector3(4, 11, 4) + new Vector3(grain * 0.5f), 3, seed: 7);
        var bands = Noise.Fractal(new Vector3(latitude * 6, 0.5f, 0.5f), 4, seed: 9);
        return new Color(0.5f + height * 0.6f, Maths.Clamp01(0.5f + bands * 1.5f), 0.5f + grain * 0.5f);
    }
}
