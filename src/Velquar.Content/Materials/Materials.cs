namespace Velquar.Content;

/// <summary>The standard materials. Each is shared: copy one (or use <see cref="Tinted"/>) before changing it.</summary>
internal static partial class Materials
{
    private const string HullShader = "Shaders/Hull.glsl";
    private const string UnlitShader = "Shaders/Unlit.glsl";
    private const string GlowShader = "Shaders/Glow.glsl";
    private const string StripShader = "Shaders/Strip.glsl";
    private const string ParticleShader = "Shaders/Particle.glsl";

    /// <summary>Plated and lit. Takes "_Color", "_Glow", "_GlowColor", "_EmissionColor" and "_DetailScale".</summary>
    public static Material Hull => field ??= new Material(HullShader, "PANELS");

    /// <summary>As <see cref="Hull"/>, without plates.</summary>
    public static Material Lit => field ??= new Material(HullShader);

    /// <summary>As <see cref="Hull"/>, mottled like hide or stone.</summary>
    public static Material Creature => field ??= new Material(HullShader, "SKIN");

    public static Material Unlit => field ??= new Material(UnlitShader);
    public static Material Additive => field ??= SeeThrough(BlendMode.Additive, UnlitShader);

    /// <summary>A mesh of light that fades towards its outline, for flames and orbs. Takes "_Intensity" and "_Falloff".</summary>
    public static Material Glow => field ??= new Material(GlowShader) { Blend = BlendMode.Additive };

    /// <summary>A mesh of light that shows only its outline, for bubbles and fields.</summary>
    public static Material RimGlow => field ??= new Material(GlowShader, "RIM") { Blend = BlendMode.Additive };

    /// <summary>A white core in a halo of the line's colour. "_Core" is the white share of the width.</summary>
    public static Material Beam => field ??= SeeThrough(BlendMode.Additive, StripShader, "BEAM");

    public static Material Trail => field ??= SeeThrough(BlendMode.Additive, StripShader, "TRAIL");
    public static Material SmokeTrail => field ??= SeeThrough(BlendMode.Alpha, StripShader, "SMOKE");
    public static Material Line => field ??= SeeThrough(BlendMode.Alpha, StripShader);

    public static Material ParticleGlow => field ??= Particle("GLOW", cover: 0);
    public static Material ParticleSpark => field ??= Particle("SPARK", cover: 0);
    public static Material ParticleFlare => field ??= Particle("FLARE", cover: 0);
    public static Material ParticleRing => field ??= Particle("RING", cover: 0);
    public static Material ParticleFire => field ??= Particle("FIRE", cover: 0.75f);
    public static Material ParticleSmoke => field ??= Particle("SMOKE", cover: 1);
    public static Material ParticleShard => field ??= Particle("SHARD", cover: 1);

    /// <summary>A copy with another "_Color".</summary>
    public static Material Tinted(this Material material, Color color) => new(material) { Color = color };

    /// <summary>A copy of a lit material that "_Fade" takes from solid (0) to gone (1).</summary>
    public static Material Fading(this Material material) => new(material) { Blend = BlendMode.Alpha, DepthWrite = true };

    /// <summary>A copy of a lit material that burns away with "_Dissolve", and ends at "_WarpPlane", with an "_EdgeColor".</summary>
    public static Material Vanishing(this Material material) =>
        new(material) { Shader = Shader.Load(material.Shader.Path, [.. material.Shader.Defines, "VANISH"]), Cull = CullMode.None };

    public static Material Textured(Texture2D texture, BlendMode blend = BlendMode.Alpha) =>
        new(UnlitShader, "TEXTURED") { Blend = blend, Cull = CullMode.None, ["_Texture"] = texture };

    private static Material SeeThrough(BlendMode blend, string shader, params string[] defines) =>
        new(shader, defines) { Blend = blend, Cull = CullMode.None };

    private static Material Particle(string shape, float cover) =>
        new(ParticleShader, shape) { Blend = BlendMode.Premultiplied, Cull = CullMode.None, ["_Cover"] = cover };
}
