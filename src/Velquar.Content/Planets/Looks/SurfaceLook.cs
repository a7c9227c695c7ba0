namespace Velquar.Content;

/// <summary>How a planet's skin looks. Colours are 0xRRGGBB.</summary>
internal sealed record SurfaceLook(PlanetMap Map)
{
    public const string ShaderPath = "Shaders/Planet/Shell.glsl";

    public SurfaceLook(string map) : this(new PlanetMap(map))
    {
    }

    public CloudLook? Clouds { get; init; }

    /// <summary>The glint of the sun on whatever the map paints blue.</summary>
    public float SeaGloss { get; init; }

    /// <summary>Its glint on everything else.</summary>
    public float Sheen { get; init; }

    /// <summary>How much can be seen of the night side.</summary>
    public float NightLight { get; init; } = 0.085f;

    /// <summary>The colour of the map's glow, which shows by day and by night. Without one, the glow is the light of cities.</summary>
    public int? Glow { get; init; }

    public float GlowStrength { get; init; } = 2.6f;

    /// <summary>The share of its city lights that shows by day.</summary>
    public float DayLights { get; init; }

    public bool Borders { get; init; }

    /// <summary>Switches of the shader that all its materials have.</summary>
    public string[] Defines { get; init; } = [];

    public Material Build(params string[] defines)
    {
        var material = new Material(ShaderPath, [.. Defines, .. defines])
        {
            ["_Texture"] = Map.Colour,
            ["_Detail"] = Map.Detail,
            ["_CloudMap"] = Clouds?.Map ?? PlanetMap.Nothing,
            ["_BorderMap"] = Borders ? PlanetMap.Borders : PlanetMap.Nothing,
            ["_SeaGloss"] = SeaGloss,
            ["_Sheen"] = Sheen,
            ["_NightLight"] = NightLight,
            ["_GlowColour"] = Color.Hex(Glow ?? 0xFFC67A).Linear().Brightened(GlowStrength),
            ["_DayLights"] = DayLights,
            ["_GlowIsCities"] = Glow == null ? 1 : 0,
        };
        if (Clouds == null) return material;

        material.SetColor("_CloudColour", Color.Hex(Clouds.Thick).Linear());
        material.SetColor("_CloudShade", Color.Hex(Clouds.Thin).Linear());
        material.SetFloat("_CloudCover", Clouds.Cover);
        return material;
    }
}
