using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>From the engine's values to Skia's, whose y runs down.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>The rectangle mirrored so that the height <paramref name="top"/> becomes 0.</summary>
    public static SKRect ToSkia(this Rect rect, float top = 0) => SKRect.Create(rect.X, top - rect.Max.Y, rect.Width, rect.Height);

    /// <summary>From a node's mirrored space to a picture of that height.</summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m, float height) => new(m.M11, -m.M21, m.M31, -m.M12, m.M22, height - m.M32, 0, 0, 1);

    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
