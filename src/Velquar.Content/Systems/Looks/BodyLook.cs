namespace Velquar.Content;

/// <summary>How a body of the system mode looks. Its material is made when it is first needed.</summary>
/// <param name="Tint">What stands for it in lists and trails. With <paramref name="Shade"/>, it is what a merge mixes.</param>
/// <param name="Air">Linear; its alpha is the thickness.</param>
internal sealed record BodyLook(Func<Material> Material, Sprite Icon, Color Tint, Color Shade, Color Air = default)
{
    private const string BodyShader = "Shaders/System/Body.glsl";

    /// <summary>A planet is often seen against its star, and should not be a black disc then.</summary>
    private const float LeastNightLight = 0.13f;

    /// <summary>For a planet that the player designed or a merge made.</summary>
    public static Sprite UnknownIcon => field ??= GlobeMaps.Icon(at => GlobeMaps.TwoTone(at, Color.Hex(0x5A6C8C), Color.Hex(0xA9B4C6)));

    /// <summary>A rocky planet as the planet mode shows it.</summary>
    public static BodyLook Of(string planet) => Of(PlanetCatalogue.Sheet(planet), () => InStarlight(DecorativePlanets.Surface(planet)));

    /// <summary>A giant with the clouds that the planet mode gives it.</summary>
    public static BodyLook Giant(string planet)
    {
        var sheet = GasPlanets.Sheet(planet);
        return Of(sheet.Planet, () => Plain(sheet.Map!.Colour, GlobeMaps.Smooth, sheet.Planet.AirColour));
    }

    /// <summary>A world that only the system mode has: lowland and highland in two colours or, if it is gas, bands of them.</summary>
    public static BodyLook Painted(int low, int high, int? air = null, bool isGas = false)
    {
        var (one, two) = (Color.Hex(low), Color.Hex(high));
        var halo = air is { } colour ? Color.Hex(colour).Linear().WithAlpha(0.6f) : default;
        var icon = GlobeMaps.Icon(at => GlobeMaps.TwoTone(at, one, two, isGas));
        Material Build() => new(TwoTone(halo)) { ["_Colour1"] = one, ["_Colour2"] = two, ["_Gas"] = isGas ? 1 : 0 };
        return new(Build, icon, two, one, halo);
    }

    public static BodyLook Star(float kelvin)
    {
        var colour = StellarClasses.Colours.Evaluate(kelvin / StarOrbital.HottestKelvin).Srgb();
        return new(() => new Material("Shaders/System/Star.glsl"), GlobeMaps.Icon(_ => colour, shines: true), colour, colour);
    }

    /// <summary>Takes "_Colour1", "_Colour2" and "_Gas".</summary>
    public static Material TwoTone(Color air = default) =>
        Plain(GlobeMaps.Pattern, PlanetCatalogue.Sheet("Mercury").Surface!.Map.Detail, air, "TWO_TONE");

    public Node Atmosphere()
    {
        var air = DecorativePlanets.Air(Air).Scaled(BodyMeshes.Radius);
        air.Require<MeshRenderer>().SharedMaterial!.Shader = Shader.Load("Shaders/System/Air.glsl");
        return new Node("Atmosphere").Child(air.With(new BodyDetail()));
    }

    private static BodyLook Of(PlanetSheet sheet, Func<Material> material) =>
        new(material, PlanetIcons.Of(sheet.Name), Color.Hex(sheet.Tint), Color.Hex(sheet.Rock.Band), sheet.AirColour);

    private static Material Plain(Texture2D map, Texture2D detail, Color air, params string[] defines) => new(BodyShader, defines)
    {
        ["_Texture"] = map,
        ["_Detail"] = detail,
        ["_CloudMap"] = PlanetMap.Nothing,
        ["_BorderMap"] = PlanetMap.Nothing,
        ["_NightLight"] = LeastNightLight,
        ["_AtmosphereColour"] = air,
    };

    private static Material InStarlight(Material surface)
    {
        surface.Shader = Shader.Load(BodyShader);
        surface.SetFloat("_NightLight", MathF.Max(surface.GetFloat("_NightLight"), LeastNightLight));
        return surface;
    }
}
