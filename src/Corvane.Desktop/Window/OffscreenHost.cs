namespace Corvane.Desktop;

/// <summary>Draws frames on demand without a display, at the size of the <see cref="Screen"/>. The caller runs the game loop.</summary>
public sealed class OffscreenHost : IDisposable
{
    private readonly GlWindow _window = GlWindow.Offscreen();
    private readonly FrameRenderer _renderer;

    /// <exception cref="DisplayException">There is no OpenGL 3.3.</exception>
    public OffscreenHost()
    {
        _renderer = new FrameRenderer(_window.Gl, new InterfacePainter(_window.Gl));
        Graphics.Images ??= new ImageCodec();
        Graphics.ScreenReader = Capture;
    }

    /// <summary>Draws the present frame and waits until it is done.</summary>
    public void Draw()
    {
        _renderer.DrawOffscreen();
        _window.Gl.Finish();
    }

    public Texture2D Capture() => _renderer.Capture();

    /// <summary>Draws a portrait now, without waiting for a frame.</summary>
    public Texture2D Capture(Portrait portrait)
    {
        _ = portrait.Texture.Bytes;
        _renderer.DrawPortraits();
        return portrait.Texture;
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Capture().EncodePng());
    }

    /// <summary>Compiles a shader. A fault is logged as an error.</summary>
    public bool Compiles(Shader shader) => _renderer.Compiles(shader);

    public void Dispose()
    {
        Graphics.ScreenReader = null;
        _window.Dispose();
    }
}
