namespace Velquar.Content;

/// <summary>What a surface of a model is made of. It travels in the vertices, so that a whole model needs one material.</summary>
/// <param name="Colour">In linear light.</param>
/// <param name="Glow">How many times its colour it gives off; above 1 it blooms.</param>
public readonly record struct Finish(Vector3 Colour, float Metal = 0, float Roughness = 0.6f, float Glow = 0)
{
    public static Finish Hull => Paint(0xB9C2CC) with { Metal = 0.3f };
    public static Finish White => Paint(0xE8EAEC);
    public static Finish Steel => Metallic(0x8E98A6);
    public static Finish Gunmetal => Metallic(0x454C58);
    public static Finish Brass => Metallic(0xD9A550);
    public static Finish Soot => Matte(0x17181C);
    public static Finish Warning => Paint(0xE2452B);
    public static Finish Amber => Paint(0xFFB03A);
    public static Finish Glass => Paint(0x10283C) with { Roughness = 0.12f };
    public static Finish Window => Lit(0xFFE2A8, 3);

    /// <summary>These take a colour as it looks on a screen, 0xRRGGBB.</summary>
    public static Finish Paint(int rgb) => new(Linear(rgb), Roughness: 0.45f);

    public static Finish Matte(int rgb) => new(Linear(rgb), Roughness: 0.9f);

    public static Finish Metallic(int rgb) => new(Linear(rgb), Metal: 0.8f, Roughness: 0.35f);

    public static Finish Lit(int rgb, float glow = 4) => new(Linear(rgb), Glow: glow);

    public static Finish Lerp(in Finish a, in Finish b, float t) => a == b ? a : new(
        Maths.Lerp(a.Colour, b.Colour, t), Maths.Lerp(a.Metal, b.Metal, t),
        Maths.Lerp(a.Roughness, b.Roughness, t), Maths.Lerp(a.Glow, b.Glow, t));

    /// <summary>Darker below 1, lighter above.</summary>
    public Finish Shaded(float factor) => this with { Colour = Colour * factor };

    private static Vector3 Linear(int rgb) => Color.Hex(rgb).Linear().ToVector3();
}
