/*
 * Converts numbers, vectors, colours and textures implicitly to one type, which the indexer of
 * ShaderValues stores by whether Texture is null.
 */
namespace Corvane.Engine;

/// <summary>Anything that a uniform can be given, so that one indexer takes them all.</summary>
public readonly record struct ShaderValue(Vector4 Numbers, Texture? Texture = null)
{
    /// <summary>
    /// Fills all four components, so 2 becomes (2, 2, 2, 2), whereas the shorter vectors are padded
    /// with zeros.
    /// </summary>
    public static implicit operator ShaderValue(float value) => new(new Vector4(value));
    public static implicit operator ShaderValue(Vector2 value) => new(new Vector4(value, 0, 0));
    public static implicit operator ShaderValue(Vector3 value) => new(new Vector4(value, 0));
    public static implicit operator ShaderValue(Vector4 value) => new(value);
    public static implicit operator ShaderValue(Color value) => new(new Vector4(value.R, value.G, value.B, value.A));
    public static implicit operator ShaderValue(Texture texture) => new(default, texture);
}
