namespace Corvane.Engine;

/// <summary>A volume of texels, at flat index x + width * (y + height * z).</summary>
public sealed class Texture3D(int width, int height, int depth, TextureFormat format = TextureFormat.Rgba8)
    : Texture(width, height, depth, format)
{
    /// <summary>A cube painted from each texel's centre (0 to 1) when first needed. The painter runs on several threads.</summary>
    public static Texture3D Painted(int size, Func<Vector3, Color> paint, TextureFormat format = TextureFormat.Rgba8)
    {
        var texture = new Texture3D(size, size, size, format);
        texture.PaintLater((x, y, z) => paint(new Vector3(x + 0.5f, y + 0.5f, z + 0.5f) / size));
        return texture;
    }

    public Color GetPixel(int x, int y, int z) => Read(x + Width * (y + Height * z));

    public void SetPixel(int x, int y, int z, Color color) => Write(x + Width * (y + Height * z), color);
}
