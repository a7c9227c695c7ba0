/*
 * Runs full-screen passes over a rendered scene and writes the result to a framebuffer. Finish and
 * FinishCutout both call Begin for the common GL state and settings, then Run for the passes;
 * Finish may first call SpreadBloom, which leaves its result in the first bloom target. The passes
 * share one set of values, so a value such as uWeight stays as last set until a later pass changes
 * it.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>Turns linear light into the finished picture: bloom on a chain of small targets, then one pass that tone-maps.</summary>
internal sealed class PostProcess(GL gl)
{
    private const int FirstBloomDivisor = 4;
    private const int SmallestBloomSide = 10;
    private const int MaxBloomLevels = 7;

    // How much of each wider level is added to the one above: the lower, the tighter the glow.
    private const float BloomScatter = 0.75f;

    /// <summary>
    /// These own no GL objects until they are shaped, so levels that go unused cost nothing on the
    /// device.
    /// </summary>
    private readonly RenderTarget[] _bloom = [.. Enumerable.Range(0, MaxBloomLevels).Select(_ => new RenderTarget(gl))];
    private readonly RenderTarget _unstretched = new(gl);
    private readonly uint _emptyVertexArray = gl.GenVertexArray();
    private readonly ShaderValues _values = new();

    /// <summary>
    /// Compiled on first use. A failed compile throws and stores nothing, so the next use tries
    /// again.
    /// </summary>
    private ShaderProgram Threshold => field ??= Compile("Blur", "THRESHOLD");
    private ShaderProgram Blur => field ??= Compile("Blur");
    private ShaderProgram Plain => field ??= Compile("Finish");
    private ShaderProgram Bloomed => field ??= Compile("Finish", "BLOOM");
    private ShaderProgram Cutout => field ??= Compile("Finish", "CUTOUT");

    public void Finish(RenderTarget scene, uint framebuffer, int width, int height)
    {
        Begin();
        var blooms = RenderSettings.Bloom && RenderSettings.Hdr;
        if (blooms) SpreadBloom(scene);

        // A smaller picture is finished at its own size and stretched afterwards, which is quicker and keeps bright edges smooth.
        var stretched = (scene.Width, scene.Height) != (width, height);
        if (stretched) _unstretched.Shaped(scene.Width, scene.Height, InternalFormat.Rgba8);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, stretched ? _unstretched.Framebuffer : framebuffer);
        gl.Viewport(0, 0, (uint)scene.Width, (uint)scene.Height);
        // Bound after Shaped, which on a rebuild binds its own new texture to whichever unit is
        // active.
        if (blooms) Bloomed.BindTexture("uBloom", _bloom[0].Texture);
        Run(blooms ? Bloomed : Plain, scene);
        if (stretched) _unstretched.CopyTo(framebuffer, width, height);
    }

    /// <summary>Finishes a picture on a clear background, keeping its alpha.</summary>
    public void FinishCutout(RenderTarget scene, RenderTarget output)
    {
        Begin();
        // The viewport is the output's, so a larger scene is shrunk within the pass itself.
        output.Bind();
        Run(Cutout, scene);
    }

    private ShaderProgram Compile(string name, params string[] defines) =>
        new(gl, new ShaderSource($"Renderer/Shaders/{name}.glsl", defines, ShaderSource.OpenBuiltIn));

    private void Begin()
    {
        // Undoes what the last material drawn may have left on. The vertex array is empty because
        // the passes feed no attributes, yet core GL needs one bound to draw.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(_emptyVertexArray);
        _values.SetFloat("uExposure", RenderSettings.Exposure);
        _values.SetFloat("uThreshold", RenderSettings.BloomThreshold);
        // Weights of 1, 0.75, 0.5625 and so on add up to less than 4, so a factor of 0.25 keeps
        // their sum below 1 however many levels there are.
        _values.SetFloat("uBloomIntensity", RenderSettings.BloomIntensity * (1 - BloomScatter));
    }

    private void SpreadBloom(RenderTarget scene)
    {
        var levels = 0;
        var (width, height) = (scene.Width / FirstBloomDivisor, scene.Height / FirstBloomDivisor);
        _values.SetFloat("uWeight", 1);
        // A 1920 by 1080 scene gives 480x270, 240x135, 120x67, 60x33 and 30x16, and stops before
        // 15x8. The first level is made even for a tiny scene.
        do
        {
            var source = levels == 0 ? scene : _bloom[levels - 1];
            _bloom[levels].Shaped(width, height, InternalFormat.Rgba16f).Bind();
            _values.SetVector("uReach", Vector2.One / source.Size);
            Run(levels++ == 0 ? Threshold : Blur, source);
            (width, height) = (width / 2, height / 2);
        }
        while (levels < MaxBloomLevels && Math.Min(width, height) >= SmallestBloomSide);

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        _values.SetFloat("uWeight", BloomScatter);
        // From the smallest up, so that each level already holds the wider ones when it is added
        // to the next. Bind does not clear, and the blending adds to what the way down left there.
        for (var level = levels - 1; level > 0; level--)
        {
            _bloom[level - 1].Bind();
            _values.SetVector("uReach", new Vector2(0.6f) / _bloom[level].Size);
            Run(Blur, _bloom[level]);
        }

        gl.Disable(EnableCap.Blend);
    }

    private void Run(ShaderProgram program, RenderTarget source)
    {
        program.Use();
        program.SetNumbers(_values);
        program.BindTexture("uSource", source.Texture);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
