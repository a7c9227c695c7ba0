namespace Velquar.Content;

/// <summary>How a planet's inside looks. Colours are 0xRRGGBB.</summary>
/// <param name="Crust">The rock just under the skin.</param>
/// <param name="Band">The strata that run through it.</param>
/// <param name="Mantle">The rock deep down.</param>
internal sealed record RockLook(int Crust, int Band, int Mantle)
{
    public const string ShaderPath = "Shaders/Planet/Rock.glsl";

    public static readonly RockLook Earthen = new(0x5A4132, 0x9A7A58, 0x3A2E2A);
    public static readonly RockLook Rusty = new(0x7A3C22, 0xB87848, 0x40261E);
    public static readonly RockLook Grey = new(0x55524F, 0x8E8A84, 0x353334);
    public static readonly RockLook Icy = new(0x7FA9C8, 0xDDEBF4, 0x1F4A73) { Sheen = 0.5f, Frozen = true };
    public static readonly RockLook Hull = new(0x3C434D, 0x7C8794, 0x23272E) { Sheen = 0.6f };

    /// <summary>The colour of dull heat.</summary>
    public int Ember { get; init; } = 0xFF5216;

    /// <summary>The colour of full melt.</summary>
    public int Flame { get; init; } = 0xFFAA34;

    /// <summary>Scales the lasting heat, for shapes that bring too little or too much of their own.</summary>
    public float Heat { get; init; } = 1;

    /// <summary>How much the cracks glow even in cold rock.</summary>
    public float Veins { get; init; }

    public float Sheen { get; init; }

    /// <summary>Its debris is ice rather than rock, and its inside carries light into its own shade.</summary>
    public bool Frozen { get; init; }

    public Material Build(PlanetForm form, params string[] defines) => WithFire(new Material(ShaderPath, defines)
    {
        // After the skin, which hides most of it.
        Queue = RenderQueue.Opaque + 1,
        ["_Crust"] = Color.Hex(Crust).Linear(),
        ["_Band"] = Color.Hex(Band).Linear(),
        ["_Mantle"] = Color.Hex(Mantle).Linear(),
        ["_Layering"] = form.Layering,
        ["_Radius"] = form.Depth,
        ["_HeatScale"] = Heat,
        ["_Veins"] = Veins,
        ["_Sheen"] = Sheen,
        ["_Scatter"] = Frozen ? 1f : 0f,
    });

    /// <summary>Makes a material burn in this rock's colours.</summary>
    public Material WithFire(Material material)
    {
        material.SetColor("_Ember", Color.Hex(Ember).Linear());
        material.SetColor("_Flame", Color.Hex(Flame).Linear());
        return material;
    }
}
