namespace Velquar.Content;

/// <summary>The bands of a ring. Radii are in texels of its damage texture, in which the planet's is <see cref="PlanetRadius"/>.</summary>
internal sealed class RingLook(params (float From, float To, int Colour, float Cover)[] bands)
{
    public const float PlanetRadius = 28.85f;

    /// <summary>The strip and the disc run from here to twice as far.</summary>
    private const float Innermost = DamageableRing.Reach / 2;

    /// <summary>The damage texture is coarse and read a little aside, so the intact part reaches this far beyond the bands.</summary>
    private const float Margin = 3;

    private const int StripWidth = 1024;

    public static RingLook Broad { get; } = new(
        (35.5f, 41, 0x8C8070, 0.35f), (41, 46, 0xCDB894, 0.85f), (46, 52, 0xEEDDBA, 0.97f), (52, 53.4f, 0x70685C, 0.1f),
        (53.4f, 58, 0xC8BCA4, 0.8f), (58.3f, 59.6f, 0xD6CCB8, 0.7f), (60.6f, 60.8f, 0xE8E4DC, 0.6f));

    /// <summary>Dark, sharp ringlets of ice and soot over a faint sheet of dust, the outermost the broadest and brightest.</summary>
    public static RingLook Narrow { get; } = new(
        (38, 55.5f, 0x3A4A54, 0.05f), (42, 42.25f, 0x8A9CA4, 0.5f), (44, 44.3f, 0x8A9CA4, 0.55f), (46.6f, 46.85f, 0x98AAB2, 0.5f),
        (49, 49.5f, 0x9AACB4, 0.6f), (53, 54, 0xA4B8C0, 0.7f));

    /// <summary>A flat ring that holds any look, with a face to either side.</summary>
    public static Mesh Disc => field ??= Annulus(new Vector2(Innermost, DamageableRing.Reach), thickness: 0);

    public Vector2 Bounds => new(bands.Min(band => band.From) - Margin, bands.Max(band => band.To) + Margin);

    /// <summary>The colour of its debris.</summary>
    public Color Bits => Color.Hex(bands.MaxBy(band => band.Cover).Colour).Linear();

    public Texture2D Strip => field ??= PaintStrip();

    public static Mesh Annulus(Vector2 radii, float thickness)
    {
        const int Steps = 64;
        return new ShellBuilder("Ring").Wrap(Steps, rows: 4, depth: 0, (longitude, along) =>
        {
            var corner = Maths.RoundToInt(along * 4) % 4;
            var profile = new Vector2(corner is 1 or 2 ? radii.Y : radii.X, corner >= 2 ? thickness / 2 : -thickness / 2);
            return new ShellPoint(ShellBuilder.Turn(profile, longitude), Vector3.Up);
        }).Build();
    }

    public Material BuildMaterial(params string[] defines) => new("Shaders/Bodies/Ring.glsl", defines)
    {
        Blend = BlendMode.Alpha, ["_RingTexture"] = Strip, ["_Density"] = 1f,
    };

    private Texture2D PaintStrip()
    {
        var strip = Texture2D.Painted(StripWidth, 1, uv => At(Innermost * (1 + uv.X)));
        strip.Wrap = TextureWrap.Clamp;
        return strip;
    }

    private Color At(float radius)
    {
        const float Feather = 0.08f;
        var colour = Bits.WithAlpha(0);
        foreach (var (from, to, tint, cover) in bands)
        {
            var inside = Maths.Edge(from - Feather, from + Feather, radius) * Maths.Edge(to + Feather, to - Feather, radius);
            colour = Color.Lerp(colour, Color.Hex(tint).Linear().WithAlpha(cover), inside);
        }

        var ringlets = Noise.Fractal(new Vector3(radius * 0.9f, 0.3f, 0.6f), octaves: 4, gain: 0.8f);
        return colour.Brightened(0.9f + ringlets * 0.9f).WithAlpha(Maths.Clamp01(colour.A * (1 + ringlets * 0.5f)));
    }
}
