namespace Velquar.Dev;

/// <summary>What a painter says of one place on a world.</summary>
/// <param name="Colour">In sRGB.</param>
/// <param name="Height">In planet radii, and exaggerated: only its slope is kept.</param>
/// <param name="Glow">0 to 1. On an inhabited world this is also where people live.</param>
internal readonly record struct Ground(Color Colour, float Height = 0, float Glow = 0)
{
    /// <summary>Paints over with 0xRRGGBB.</summary>
    public Ground Tint(int colour, float share) => Tint(Color.Hex(colour), share);

    public Ground Tint(Color colour, float share) => this with { Colour = Color.Lerp(Colour, colour, share) };

    /// <summary>Brightens by a share, or darkens by a negative one.</summary>
    public Ground Shade(float share) => this with { Colour = Colour.Brightened(1 + share) };

    public Ground Raise(float height) => this with { Height = Height + height };

    public Ground Light(float glow) => this with { Glow = MathF.Max(Glow, Maths.Clamp01(glow)) };

    /// <summary>Lays other ground over this, relief and glow included.</summary>
    public Ground Cover(Ground other, float share) =>
        new(Color.Lerp(Colour, other.Colour, share), Maths.Lerp(Height, other.Height, share), Maths.Lerp(Glow, other.Glow, share));
}
