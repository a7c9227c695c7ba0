/*
 * Draws a list of calls with the programs, meshes and textures that it caches across frames. Draw
 * clears the target, adds the view's values to the list, and for each call finds the program,
 * binds the material if it has changed, places the model and draws the mesh. EndFrame lets the
 * caches give back idle copies and belongs once at the end of a frame, after all its lists,
 * because the caches count their age in these calls.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// Plays a <see cref="DrawList"/> into a target. Depth is reversed and stored as floats, which keeps it exact from arm's length to the
/// edge of a planetary system.
/// </summary>
internal sealed class SceneDrawer
{
    private const string InstancedMacro = "INSTANCED";

    private readonly GL _gl;
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    /// <summary>
    /// Null marks a shader that failed, so it is neither compiled nor logged again.
    /// </summary>
    private readonly Dictionary<(Shader Shader, bool Instanced), ShaderProgram?> _programs = [];

    // Without clip control (macOS) clip depth runs from -1, which costs the far distance some precision.
    private readonly bool _depthFromZero;

    public SceneDrawer(GL gl)
    {
        _gl = gl;
        _meshes = new(_ => new GpuMesh(gl));
        // Only reloadable textures have a weight, so they stay until the budget is exceeded; the
        // others, like meshes, go after some idle time.
        _textures = new(_ => new GpuTexture(gl), texture => texture.Reloadable ? texture.ByteCount : 0);
        _depthFromZero = gl.IsExtensionPresent("GL_ARB_clip_control");
        if (_depthFromZero) gl.ClipControl(ClipControlOrigin.LowerLeft, ClipControlDepth.ZeroToOne);
        gl.Enable(EnableCap.TextureCubeMapSeamless);
    }

    public void Draw(DrawList list, RenderTarget target, Color background)
    {
        Clear(target, background);
        list.Values.SetVector("uResolution", target.Size);
        // Spread.Y is half the view's height at distance 1, so this is the height of one pixel
        // there: 0.002 for a spread of 1 over 1000 rows.
        list.Values.SetFloat("uPixelAngle", 2 * list.View.Spread.Y / target.Height);
        // Just in front of the far plane, which is at 0 or, without clip control, at -1.
        list.Values.SetFloat("uSkyDepth", _depthFromZero ? 1e-9f : -0.9999999f);
        var viewProjection = ViewProjection(list.View);

        (Material?, ShaderProgram?) bound = default;
        foreach (ref readonly var call in list.Calls)
        {
            // A call whose shader is faulty is left out, and the rest of the list is still drawn.
            if (ProgramFor(call.Material.Shader, call.Instances != null) is not { } program) continue;

            // Neighbouring calls with the same material and program share one binding, so only
            // their matrices are set anew.
            if (bound != (call.Material, program))
            {
                bound = (call.Material, program);
                Bind(call.Material, program, list.Values);
                program.SetMatrix(program.ViewProjection, viewProjection);
            }

            Place(program, call.LocalToWorld);
            _meshes[call.Mesh].Draw(call.Mesh, call.Instances);
        }
    }

    /// <summary>The compiled shader, or null if it is faulty, which is logged once.</summary>
    public ShaderProgram? ProgramFor(Shader shader, bool instanced)
    {
        if (_programs.TryGetValue((shader, instanced), out var program)) return program;

        try
        {
            var defines = instanced ? shader.Defines.Append(InstancedMacro) : shader.Defines;
            program = new ShaderProgram(_gl, new ShaderSource(shader.Path, defines, Shader.OpenFile));
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Log.Error($"The shader {shader.Name} does not compile: {exception.Message}");
        }

        return _programs[(shader, instanced)] = program;
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _textures.EndFrame();
    }

    private void Clear(RenderTarget target, Color background)
    {
        target.Bind();
        // Clearing obeys the depth mask, which the last material may have turned off.
        _gl.DepthMask(true);
        // Stays on for the whole list, since GL writes no depth while the test is off; Bind uses
        // Always for materials without a test.
        _gl.Enable(EnableCap.DepthTest);
        _gl.ClearColor(background.R, background.G, background.B, background.A);
        // Zero is the farthest depth, as depth is reversed.
        _gl.ClearDepth(0.0);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private Matrix4x4 ViewProjection(in View view)
    {
        var range = view.Far - view.Near;
        // Depth is slope + offset / z. With near 1 and far 101 these are -0.01 and 1.01, which
        // gives 1 at the near plane and 0 at the far one. The line below stretches that to run
        // from 1 to -1.
        var (slope, offset) = (-view.Near / range, view.Near * view.Far / range);
        if (!_depthFromZero) (slope, offset) = (2 * slope - 1, 2 * offset);

        var projection = new Matrix4x4 { M11 = 1 / view.Spread.X, M22 = 1 / view.Spread.Y, M33 = slope, M34 = 1, M43 = offset };
        // Vectors are rows here, so the view comes first in the product.
        return Matrix4x4.CreateLookToLeftHanded(view.Position, view.Forward, view.Up) * projection;
    }

    private void Place(ShaderProgram program, in Matrix4x4 localToWorld)
    {
        program.SetMatrix(program.Model, localToWorld);
        if (program.InverseModel >= 0 && Matrix4x4.Invert(localToWorld, out var inverse)) program.SetMatrix(program.InverseModel, inverse);

        // Fronts are clockwise in a left-handed world, and a mirroring scale turns them round.
        _gl.FrontFace(localToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    private void Bind(Material material, ShaderProgram program, ShaderValues builtIn)
    {
        program.Use();
        // The first source with a name wins, so a material overrides the built-in values, and
        // those override the globals.
        program.SetNumbers(material, builtIn, ShaderValues.Globals);
        program.BindTextures(_textures, material, builtIn, ShaderValues.Globals);

        // Nearer means greater, and equal passes so that a surface can be drawn again at the same
        // depth.
        _gl.DepthFunc(material.DepthTest ? DepthFunction.Gequal : DepthFunction.Always);
        _gl.DepthMask(material.DepthWrite);
        Switch(EnableCap.CullFace, material.Cull != CullMode.None);
        _gl.CullFace(material.Cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);
        Switch(EnableCap.Blend, material.Blend != BlendMode.Opaque);

        // The target's alpha is coverage, which a portrait needs, and light that is only added covers nothing.
        var source = material.Blend == BlendMode.Premultiplied ? BlendingFactor.One : BlendingFactor.SrcAlpha;
        var adds = material.Blend == BlendMode.Additive;
        var behind = adds ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        // Coverage of 0.5 drawn over 0.5 gives 0.5 + 0.5 * 0.5 = 0.75. For additive materials the
        // factors are zero and one, which leaves the target's alpha as it was.
        _gl.BlendFuncSeparate(source, behind, adds ? BlendingFactor.Zero : BlendingFactor.One, behind);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on) _gl.Enable(capability);
        else _gl.Disable(capability);
    }
}
