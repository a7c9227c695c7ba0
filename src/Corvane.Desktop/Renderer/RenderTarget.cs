/*
 * Owns a framebuffer with its colour and depth attachments, and serves as a place to draw, a
 * texture to sample and a source to copy or read from. Shaped must come before any other use; it
 * rebuilds the attachments only when the shape differs. Dispose returns the object to its unshaped
 * state, so it can be shaped again afterwards.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>A framebuffer that is rebuilt when asked for another size or format.</summary>
internal sealed unsafe class RenderTarget(GL gl) : IDisposable
{
    private (int Width, int Height, InternalFormat Format, bool Depth, int Samples) _shape;
    private uint _colorBuffer;
    private uint _depthBuffer;

    public uint Framebuffer { get; private set; }

    /// <summary>The colours, unless the target is multisampled.</summary>
    public uint Texture { get; private set; }

    public int Width => _shape.Width;
    public int Height => _shape.Height;
    public Vector2 Size => new(Width, Height);

    public RenderTarget Shaped(int width, int height, InternalFormat format, bool depth = false, int samples = 0)
    {
        // At least 1 by 1, so no request equals the default shape, and the first call always
        // builds.
        var shape = (Math.Max(width, 1), Math.Max(height, 1), format, depth, samples);
        if (shape == _shape) return this;

        Dispose();
        // Set before attaching, because the attachments take their size and sample count from it.
        _shape = shape;
        Framebuffer = gl.GenFramebuffer();
        // Only a rebuild binds the framebuffer, and it leaves the viewport alone, so call Bind
        // before drawing. A rebuilt target has undefined contents.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (samples > 0) _colorBuffer = AttachBuffer(FramebufferAttachment.ColorAttachment0, format);
        else AttachTexture();
        if (depth) _depthBuffer = AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f);
        return this;
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Resolves or stretches the colours into another framebuffer.</summary>
    public void CopyTo(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // At equal sizes the copy is exact. A multisampled target must be copied at its own size,
        // as GL does not resolve and stretch in one blit.
        var filter = (width, height) == (Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
    }

    /// <summary>Reads the colours back into a four-byte texture of the same size.</summary>
    public void ReadInto(Texture2D texture)
    {
        // GL cannot read pixels from a multisampled framebuffer, so such a target has to be
        // resolved with CopyTo first. Rows arrive bottom first, as textures keep them.
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, texture.EditBytes());
    }

    public void Dispose()
    {
        // Cheap to call repeatedly, as FrameRenderer does in frames without multisampling.
        if (Framebuffer == 0) return;

        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
        // GL ignores the name 0, so attachments that were never made need no check.
        gl.DeleteRenderbuffers([_colorBuffer, _depthBuffer]);
        (Framebuffer, Texture, _colorBuffer, _depthBuffer, _shape) = (0, 0, 0, 0, default);
    }

    private void AttachTexture()
    {
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        // Null only reserves storage; the pixel format and type describe no data here.
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, _shape.Format, (uint)Width, (uint)Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        GpuTexture.SetSampling(gl, TextureTarget.Texture2D, TextureFilter.Linear, TextureWrap.Clamp);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
    }

    private uint AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Colour and depth must agree in samples for the framebuffer to be complete. A count of 0
        // gives ordinary storage, as used for depth beside a texture.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)_shape.Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
