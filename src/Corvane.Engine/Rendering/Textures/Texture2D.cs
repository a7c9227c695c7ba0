namespace Corvane.Engine;

/// <summary>A picture. Row 0 is its bottom edge, at v = 0.</summary>
public sealed class Texture2D(int width, int height, TextureFormat format = TextureFormat.Rgba8) : Texture(width, height, 1, format)
{
    /// <summary>A texture painted from the uv of each texel's centre when first needed. The painter runs on several threads.</summary>
    public static Texture2D Painted(int width, int height, Func<Vector2, Color> paint, TextureFormat format = TextureFormat.Rgba8)
    {
        var texture = new Texture2D(width, height, format);
        texture.PaintLater((x, y, _) => paint(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)));
        return texture;
    }

    /// <summary>A PNG, JPEG or WebP image, decoded (and scaled, if it has another size) when first needed.</summary>
    public static Texture2D FromImage(int width, int height, Func<Stream> open, TextureFormat format = TextureFormat.Srgba8)
    {
        var texture = new Texture2D(width, height, format) { Reloadable = true };
        texture.Source = () =>
        {
            using var stream = open();
            Graphics.Images?.Decode(stream, texture);
        };
        return texture;
    }

    public Color GetPixel(int x, int y) => Read(IndexOf(x, y));

    public void SetPixel(int x, int y, Color color) => Write(IndexOf(x, y), color);

    /// <summary>The stored colour at <paramref name="uv"/>, blended between the four nearest texels.</summary>
    public Color Sample(Vector2 uv)
    {
        float u = uv.X * Width - 0.5f, v = uv.Y * Height - 0.5f;
        int x = (int)MathF.Floor(u), y = (int)MathF.Floor(v);
        var below = Color.Lerp(GetPixel(x, y), GetPixel(x + 1, y), u - x);
        var above = Color.Lerp(GetPixel(x, y + 1), GetPixel(x + 1, y + 1), u - x);
        return Color.Lerp(below, above, v - y);
    }

    /// <summary>A copy of the rectangle whose bottom left texel is (x, y).</summary>
    public Texture2D Crop(int x, int y, int width, int height)
    {
        var part = new Texture2D(width, height, Format);
        for (var i = 0; i < part.TexelCount; i++) part.Write(i, GetPixel(x + i % width, y + i / width));
        return part;
    }

    public byte[] EncodePng() => (Graphics.Images ?? throw new InvalidOperationException("No image codec is installed.")).EncodePng(this);

    private int IndexOf(int x, int y) =>
        Wrapped(y, Height, Wrap == TextureWrap.Repeat) * Width + Wrapped(x, Width, Wrap != TextureWrap.Clamp);

    private static int Wrapped(int index, int size, bool repeat) => repeat ? (index % size + size) % size : Math.Clamp(index, 0, size - 1);
}
