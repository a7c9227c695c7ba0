/*
 * Uploads a texture's bytes to one GL texture object and binds it to the active texture unit. Bind
 * is the way in: it compares version, filter and wrap with those last sent, and only on a
 * difference runs Upload, sets the sampling and rebuilds the mipmaps. SetSampling is static
 * because RenderTarget uses it too, for textures that have no asset behind them.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>The device's copy of a texture, uploaded again after each edit.</summary>
internal sealed unsafe class GpuTexture(GL gl) : IDisposable
{
    private readonly uint _handle = gl.GenTexture();
    /// <summary>
    /// Null before the first upload, so that the first Bind uploads whatever the version is.
    /// </summary>
    private (int Version, TextureFilter Filter, TextureWrap Wrap)? _uploaded;

    /// <summary>
    /// Acts on the texture now bound to the target. The minifying filter has to be set even without
    /// mipmaps, because GL's default expects them and would treat the texture as incomplete.
    /// </summary>
    public static void SetSampling(GL gl, TextureTarget target, TextureFilter filter, TextureWrap wrap)
    {
        var magnify = filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        var across = wrap == TextureWrap.Clamp ? GLEnum.ClampToEdge : GLEnum.Repeat;
        // Only the horizontal direction repeats when the wrap is neither Clamp nor Repeat; the
        // other two then clamp.
        var otherwise = wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var minify = filter == TextureFilter.Mipmaps ? GLEnum.LinearMipmapLinear : magnify;
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)magnify);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)minify);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)across);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)otherwise);
        gl.TexParameter(target, TextureParameterName.TextureWrapR, (int)otherwise);
    }

    public void Bind(Texture texture)
    {
        var target = texture switch
        {
            Texture3D => TextureTarget.Texture3D,
            TextureCube => TextureTarget.TextureCubeMap,
            _ => TextureTarget.Texture2D,
        };
        gl.BindTexture(target, _handle);
        if (_uploaded == (texture.Version, texture.Filter, texture.Wrap)) return;

        Upload(texture, target);
        texture.Trim();
        SetSampling(gl, target, texture.Filter, texture.Wrap);
        // Mipmaps are computed from level 0, so they come after the upload.
        if (texture.Filter == TextureFilter.Mipmaps) gl.GenerateMipmap(target);
        _uploaded = (texture.Version, texture.Filter, texture.Wrap);
    }

    public void Dispose() => gl.DeleteTexture(_handle);

    private void Upload(Texture texture, TextureTarget target)
    {
        var (stored, format, type) = texture.Format switch
        {
            TextureFormat.R8 => (InternalFormat.R8, PixelFormat.Red, PixelType.UnsignedByte),
            TextureFormat.Srgba8 => (InternalFormat.Srgb8Alpha8, PixelFormat.Rgba, PixelType.UnsignedByte),
            TextureFormat.RgbaFloat => (InternalFormat.Rgba32f, PixelFormat.Rgba, PixelType.Float),
            _ => (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte),
        };
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        // GL otherwise assumes rows padded to four bytes: an R8 row of 5 texels would be read as
        // 8.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* texels = texture.Bytes)
        {
            if (target == TextureTarget.Texture3D)
            {
                gl.TexImage3D(target, 0, stored, width, height, (uint)texture.Depth, 0, format, type, texels);
                return;
            }

            // Faces lie one after another, in GL's order from positive X. With a depth of 6, a
            // four-byte cube of side 4 has 384 bytes, so a face takes 64 and face 2 starts at 128.
            var faceBytes = texture.Bytes.Length / texture.Depth;
            var firstFace = target == TextureTarget.TextureCubeMap ? TextureTarget.TextureCubeMapPositiveX : target;
            for (var face = 0; face < texture.Depth; face++)
            {
                gl.TexImage2D(firstFace + face, 0, stored, width, height, 0, format, type, texels + faceBytes * face);
            }
        }
    }
}
