/*
 * Holds the creatures' materials, each built on first use and then kept. Users share the instance,
 * so a value set on it shows on everything that wears it. A creature that changes a value by
 * itself needs its own copy, as the celestial giant makes of Starlight.
 */
namespace Velquar.Content;

// The creatures' skins. See their shaders for the values that they take.
internal static partial class Materials
{
    private const string HideShader = "Shaders/Creatures/Hide.glsl";

    /// <summary>Drawn from both sides, for the sake of wings.</summary>
    public static Material Scales => field ??= new Material(HideShader, "SCALES") { Cull = CullMode.None, ["_DetailScale"] = 0.8f };

    public static Material Chitin => field ??= new Material(HideShader, "SCALES") { ["_DetailScale"] = 0.4f };

    public static Material Fur => field ??= new Material(HideShader, "FUR") { ["_EyeGlow"] = 0f };

    public static Material AppearingFur => field ??= new Material(HideShader, "FUR", "TRANSITION") { ["_Transition"] = 0f };

    public static Material FlappingWings => field ??= new Material(HideShader, "WINGS") { Cull = CullMode.None };

    public static Material BeyondPortal => field ??= new Material(HideShader, "SCALES", "PORTAL")
    {
        ["_DetailScale"] = 0.45f,
        ["_EdgeColor"] = new Color(1.2f, 0.3f, 2.6f),
    };

    public static Material Whirlpool => field ??= SeeThrough(BlendMode.Premultiplied, "Shaders/Creatures/Portal.glsl");

    /// <summary>
    /// Writing depth while blending keeps the far limbs of a see-through body from showing through
    /// the near ones.
    /// </summary>
    public static Material Starlight => field ??=
        new Material("Shaders/Creatures/Starlight.glsl") { Blend = BlendMode.Alpha, DepthWrite = true };
}
