/*
 * Holds a colour as four floats, with arithmetic done by converting to Vector4 and back, so the
 * operators treat alpha like the other channels. Nothing is clamped on the way, and results may
 * leave 0..1. Hue conversions and the sRGB curves work on red, green and blue; FromHsv returns
 * alpha 1, while Linear and Srgb keep the alpha they find.
 */
using System.Globalization;

namespace Corvane.Engine;

/// <summary>Four unclamped floats. The type knows no colour space: <see cref="Linear"/> converts a colour picked on a screen.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public Color(Vector3 rgb, float alpha = 1) : this(rgb.X, rgb.Y, rgb.Z, alpha) { }

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here and not the parameter's default
    /// of 1.
    /// </summary>
    public static Color Clear => default;

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 1, 0);

    public static Color Cyan => new(0, 1, 1);

    public static Color Magenta => new(1, 0, 1);

    public static implicit operator Vector4(Color c) => new(c.R, c.G, c.B, c.A);

    public static implicit operator Color(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator +(Color a, Color b) => (Vector4)a + (Vector4)b;

    public static Color operator -(Color a, Color b) => (Vector4)a - (Vector4)b;

    public static Color operator *(Color a, Color b) => (Vector4)a * (Vector4)b;

    /// <summary>Scales alpha too; <see cref="Brightened"/> does not.</summary>
    public static Color operator *(Color c, float factor) => (Vector4)c * factor;

    public static Color operator *(float factor, Color c) => c * factor;

    public static Color operator /(Color c, float divisor) => (Vector4)c / divisor;

    public static Color Lerp(Color a, Color b, float t) => a + (b - a) * Maths.Clamp01(t);

    /// <summary>
    /// The division covers alpha too, which is why it is given as 255 for opaque.
    /// </summary>
    public static Color Bytes(int r, int g, int b, int a = 255) => new Color(r, g, b, a) / 255;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);

    /// <summary>Hue, saturation and value, each 0..1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(float offset)
        {
            // Hue 0 puts red at sector 5, where the clamp gives 0 and leaves the full value; green
            // at 3 and blue at 1 both lose the saturated part. Hues outside 0..1 wrap.
            var sector = Maths.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector)));
        }

        return new Color(Channel(5), Channel(3), Channel(1));
    }

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        var max = MathF.Max(R, MathF.Max(G, B));
        var range = max - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and leaving here also avoids dividing by a zero range or maximum.
        if (range <= 0 || max <= 0) return (0, 0, max);

        // With red highest the sector can be negative: magenta gives -1, and Repeat turns -1/6
        // into a hue of about 0.833.
        var sector = max == R ? (G - B) / range : max == G ? 2 + (B - R) / range : 4 + (R - G) / range;
        return (Maths.Repeat(sector / 6, 1), range / max, max);
    }

    public readonly Vector3 ToVector3() => new(R, G, B);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Color Brightened(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>This sRGB colour as linear light.</summary>
    public readonly Color Linear() => new(Decode(R), Decode(G), Decode(B), A);

    /// <summary>This linear colour as sRGB.</summary>
    public readonly Color Srgb() => new(Encode(R), Encode(G), Encode(B), A);

    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"({R:0.###}, {G:0.###}, {B:0.###}, {A:0.###})");

    /// <summary>
    /// Small and negative values take the straight part, so Pow gets no negative base; 0.5 becomes
    /// about 0.214.
    /// </summary>
    private static float Decode(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    private static float Encode(float c) => c <= 0.0031308f ? c * 12.92f : 1.055f * MathF.Pow(c, 1 / 2.4f) - 0.055f;
}
