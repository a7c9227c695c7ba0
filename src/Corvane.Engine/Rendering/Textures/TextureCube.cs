namespace Corvane.Engine;

/// <summary>Six square faces, in the order +x, -x, +y, -y, +z, -z, that a shader reads by direction.</summary>
public sealed class TextureCube(int size, TextureFormat format = TextureFormat.Rgba8) : Texture(size, size, Faces, format)
{
    public const int Faces = 6;

    /// <summary>A cube painted from each texel's unit direction when first needed. The painter runs on several threads.</summary>
    public static TextureCube Painted(int size, Func<Vector3, Color> paint, TextureFormat format = TextureFormat.Rgba8)
    {
        var texture = new TextureCube(size, format) { Wrap = TextureWrap.Clamp };
        texture.PaintLater((x, y, face) => paint(Vector3.Normalize(PointOn(face, (2f * x + 1) / size - 1, (2f * y + 1) / size - 1))));
        return texture;
    }

    /// <summary>The point of a face at (s, t), each from -1 to 1, on the cube with corners at ±1.</summary>
    public static Vector3 PointOn(int face, float s, float t) => face switch
    {
        0 => new Vector3(1, -t, -s),
        1 => new Vector3(-1, -t, s),
        2 => new Vector3(s, 1, t),
        3 => new Vector3(s, -1, -t),
        4 => new Vector3(s, -t, 1),
        _ => new Vector3(-s, -t, -1),
    };
}
