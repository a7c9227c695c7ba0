namespace Velquar.Content;

// The materials that the rules of balls, presents, the drill and the black holes drive.
internal static partial class Materials
{
    private const string OrdnanceShader = "Shaders/Weapons/Ordnance.glsl";
    private const string HoleShader = "Shaders/Weapons/BlackHole.glsl";

    /// <summary>Its lights throb in "_colour", out of step with other balls by "_offset".</summary>
    public static Material Ball => field ??= new Material(OrdnanceShader, "BALL");

    public static Material Egg => field ??= new Material(OrdnanceShader, "EGG");

    /// <summary>Takes "_WrappingColour" and "_RibbonColour". What is metal in the model is ribbon.</summary>
    public static Material Wrapping => field ??= new Material(OrdnanceShader, "WRAPPING");

    /// <summary>Glows from its tip backward with "_DrillGlow".</summary>
    public static Material DrillBit => field ??= new Material(OrdnanceShader, "DRILL");

    /// <summary>Blocks of stone and ore, one unit each.</summary>
    public static Material OreBlocks => field ??= new Material(OrdnanceShader, "BLOCKS");

    public static Material BlackHole => field ??= SeeThrough(BlendMode.Premultiplied, HoleShader);

    public static Material WhiteHole => field ??= SeeThrough(BlendMode.Premultiplied, HoleShader, "WHITE");
}
