namespace Corvane.Engine;

/// <summary>How texels are stored. Only <see cref="Srgba8"/> is converted (to linear) when a shader reads it.</summary>
public enum TextureFormat
{
    Rgba8,
    Srgba8,
    R8,
    RgbaFloat,
}

/// <summary>What lies beyond a texture's edge.</summary>
public enum TextureWrap
{
    Repeat,
    Clamp,

    /// <summary>Repeats in u and clamps in v, as a map of a globe does.</summary>
    Globe,
}

/// <summary>How texels are blended. Mipmaps cost software OpenGL about twice as much per read.</summary>
public enum TextureFilter
{
    Linear,
    Nearest,
    Mipmaps,
}
