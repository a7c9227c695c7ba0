using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>Draws whole frames: the scene in linear light at the render scale, the finishing pass, then the interface.</summary>
internal sealed class FrameRenderer(GL gl, IOverlay overlay)
{
    private const int PortraitOversampling = 2;

    private readonly SceneDrawer _drawer = new(gl);
    private readonly PostProcess _post = new(gl);
    private readonly DrawList _list = new();
    private readonly RenderTarget _scene = new(gl);
    private readonly RenderTarget _multisampled = new(gl);
    private readonly RenderTarget _offscreen = new(gl);
    private readonly int _maxSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);

    /// <summary>Draws the frame at the size of the <see cref="Screen"/>. Framebuffer 0 is the window.</summary>
    public void Draw(uint framebuffer)
    {
        // One a frame, so that a menu full of them opens without a stall.
        if (Portrait.TakeWaiting() is { } portrait) Draw(portrait);

        DrawScene();
        _post.Finish(_scene, framebuffer, Screen.Width, Screen.Height);
        overlay.Draw(framebuffer, Screen.Width, Screen.Height);
        _drawer.EndFrame();
    }

    public void DrawOffscreen() => Draw(_offscreen.Shaped(Screen.Width, Screen.Height, InternalFormat.Rgba8).Framebuffer);

    /// <summary>Draws the frame, with every portrait that it shows, and reads it back.</summary>
    public Texture2D Capture()
    {
        DrawOffscreen();
        if (DrawPortraits()) DrawOffscreen();

        var picture = new Texture2D(Screen.Width, Screen.Height, TextureFormat.Srgba8);
        _offscreen.ReadInto(picture);
        return picture;
    }

    /// <summary>Draws every waiting portrait, and tells whether there were any.</summary>
    public bool DrawPortraits()
    {
        var any = Portrait.AnyWaiting;
        while (Portrait.TakeWaiting() is { } portrait) Draw(portrait);
        return any;
    }

    public bool Compiles(Shader shader) => _drawer.ProgramFor(shader, instanced: false) != null;

    private void DrawScene()
    {
        var size = Vector2.Round(Screen.Size * RenderSettings.RenderScale);
        var format = RenderSettings.Hdr ? InternalFormat.Rgba16f : InternalFormat.R11fG11fB10f;
        var samples = RenderSettings.MultisampleCount is 2 or 4 or 8 ? Math.Min(RenderSettings.MultisampleCount, _maxSamples) : 0;
        _scene.Shaped((int)size.X, (int)size.Y, format, depth: samples == 0);
        if (samples == 0) _multisampled.Dispose();
        var target = samples == 0 ? _scene : _multisampled.Shaped(_scene.Width, _scene.Height, format, depth: true, samples);

        var camera = Camera.Current;
        if (camera == null) _list.Collect(default, [], []);
        else _list.Collect(camera);
        _drawer.Draw(_list, target, camera?.Background ?? Color.Black);
        if (target != _scene) target.CopyTo(_scene.Framebuffer, _scene.Width, _scene.Height);
    }

    private void Draw(Portrait portrait)
    {
        var size = portrait.Texture.Width;
        var oversampled = size * PortraitOversampling;
        using var scene = new RenderTarget(gl).Shaped(oversampled, oversampled, InternalFormat.Rgba16f, depth: true);
        using var output = new RenderTarget(gl).Shaped(size, size, InternalFormat.Rgba8);
        _drawer.Draw(portrait.Compose(), scene, Color.Clear);
        _post.FinishCutout(scene, output);
        output.ReadInto(portrait.Texture);
    }
}
