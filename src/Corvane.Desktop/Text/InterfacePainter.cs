/*
 * Keeps a texture in step with a picture that the processor paints, and draws its covered parts
 * over a framebuffer. Draw passes Gui.Items to the raster; only when that reports a change are the
 * repainted areas copied to the texture and the covered ones made into triangles. The last draw
 * call runs on each frame and counts its vertices in _corners, so that list and the vertex buffer
 * have to agree. Resize and the uploads act on the texture and vertex array that Draw binds first.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// Lays the interface over the finished frame. It is painted by the processor and kept in a texture, so a frame in which it stands
/// still costs one draw of the tiles that it covers.
/// </summary>
public sealed unsafe class InterfacePainter : IOverlay
{
    private readonly GL _gl;
    private readonly GraphicPainter _painter;
    private readonly List<Vector2> _corners = [];
    private readonly uint _program;
    private readonly uint _texture;
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;
    private InterfaceRaster? _raster;

    public InterfacePainter(GL gl)
    {
        var typesetter = new Typesetter();
        // Gui and the painter share one instance, and so one cache of set texts.
        Gui.Typesetter = typesetter;
        (_gl, _painter) = (gl, new GraphicPainter(typesetter));
        (_program, _texture, _vertexArray, _vertexBuffer) = (Link(), gl.GenTexture(), gl.GenVertexArray(), gl.GenBuffer());
    }

    public void Draw(uint framebuffer, int width, int height)
    {
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.BindVertexArray(_vertexArray);
        // This has to come before Update: a new raster has shown nothing yet, so its first update
        // counts each visible item as changed and fills the new texture.
        if (_raster is null || (_raster.Bitmap.Width, _raster.Bitmap.Height) != (width, height)) _raster = Resize(width, height);
        if (_raster.Update(Gui.Items))
        {
            UploadPixels(_raster);
            UploadCorners(_raster);
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // The pixels are premultiplied, so the source is added whole: white at half alpha is
        // stored as 128 in all four channels and lets about half of the scene through.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.UseProgram(_program);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_corners.Count);
    }

    private InterfaceRaster Resize(int width, int height)
    {
        _raster?.Dispose();
        // With no visible items the new raster reports no change and UploadCorners is not reached;
        // old corners would then draw tiles of a texture without contents.
        _corners.Clear();
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default minifying filter needs mipmaps, and none are made here.
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return new InterfaceRaster(width, height, _painter);
    }

    private void UploadPixels(InterfaceRaster raster)
    {
        // An area's rows lie a whole bitmap row apart in memory, not an area's width.
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, raster.Bitmap.Width);
        foreach (var area in raster.Repainted)
        {
            // Counted in pixels of four bytes: left 16, top 32 in a picture 1920 wide starts at 32
            // * 1920 + 16 = 61456.
            var first = (uint*)raster.Bitmap.GetPixels() + area.Top * raster.Bitmap.Width + area.Left;
            _gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, area.Left, area.Top, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba,
                PixelType.UnsignedByte, first);
        }

        // The row length is state of the context and would skew later uploads from tightly packed
        // memory.
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    private void UploadCorners(InterfaceRaster raster)
    {
        var size = new Vector2(raster.Bitmap.Width, raster.Bitmap.Height);
        _corners.Clear();
        foreach (var area in raster.Covered)
        {
            var (min, max) = (new Vector2(area.Left, area.Top) / size, new Vector2(area.Right, area.Bottom) / size);
            // Two triangles, six corners, for each area.
            _corners.AddRange(min, new Vector2(max.X, min.Y), max, min, max, new Vector2(min.X, max.Y));
        }

        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BufferData<Vector2>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_corners), BufferUsageARB.DynamicDraw);
        _gl.EnableVertexAttribArray(0);
        _gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 0, null);
    }

    private uint Link()
    {
        const string path = "Text/Interface.glsl";
        using var reader = new StreamReader(typeof(InterfacePainter).Assembly.GetManifestResourceStream(path)!);
        var source = reader.ReadToEnd();
        var program = _gl.CreateProgram();
        foreach (var (type, stage) in new[] { (ShaderType.VertexShader, "VERTEX"), (ShaderType.FragmentShader, "FRAGMENT") })
        {
            var shader = _gl.CreateShader(type);
            // The version has to stand first, the define picks the stage out of the shared source,
            // and the line directive makes error messages count from the source's own first line.
            _gl.ShaderSource(shader, $"#version 330 core\n#define {stage}\n#line 1\n{source}");
            _gl.CompileShader(shader);
            _gl.AttachShader(program, shader);
            // An attached shader is only flagged here and lives on until the program lets go of
            // it.
            _gl.DeleteShader(shader);
        }

        _gl.LinkProgram(program);
        _gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out var linked);
        return linked != 0 ? program : throw new InvalidOperationException($"{path}: {_gl.GetProgramInfoLog(program)}");
    }
}
