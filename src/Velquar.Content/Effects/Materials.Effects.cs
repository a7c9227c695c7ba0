namespace Velquar.Content;

// The materials of the effects kit.
internal static partial class Materials
{
    private const string BeamShader = "Shaders/Effects/Beam.glsl";
    private const string DebrisShader = "Shaders/Effects/Debris.glsl";

    /// <summary>A whole beam on one line. See the shader for what it takes.</summary>
    public static Material WeaponBeam => field ??= BeamMaterial("CORE", "HALO");

    /// <summary>The same for <see cref="EffectMeshes.BeamStrip"/>.</summary>
    public static Material StripBeam => field ??= BeamMaterial("CORE", "HALO", "MESH");

    public static Material BeamCore => field ??= BeamMaterial("CORE");
    public static Material BeamHalo => field ??= BeamMaterial("HALO");
    public static Material FrostHalo => field ??= BeamMaterial("FROST");
    public static Material LightningBeam => field ??= BeamMaterial("LIGHTNING");

    /// <summary>Twining strands, for <see cref="EffectMeshes.BeamStrip"/>. "_Intensity" grows it.</summary>
    public static Material HelixBeam => field ??= BeamMaterial("HELIX", "MESH");

    /// <summary>Rock whose cracks glow by "_Temperature". Takes "_Color" and "_HeatColor".</summary>
    public static Material Debris => field ??= new Material(DebrisShader) { ["_Temperature"] = 0f };

    /// <summary>As <see cref="Debris"/>, for particles, which cool as they age.</summary>
    public static Material Rubble => field ??= new Material(DebrisShader, "PARTICLE");

    /// <summary>A bolt from the middle of its quad to the edge.</summary>
    public static Material Arc => field ??= Particle("ARC", cover: 0);

    /// <summary>Barely lifted, so that it stays on the ground that it runs over.</summary>
    public static Material ShockRing => field ??= new Material(ParticleRing) { ["_Lift"] = 0.08f };

    private static Material BeamMaterial(params string[] parts) => SeeThrough(BlendMode.Premultiplied, BeamShader, parts);
}
