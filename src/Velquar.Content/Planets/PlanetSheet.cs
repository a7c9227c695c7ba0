using static Corvane.PlanetVorn.PlanetObject;

namespace Velquar.Content;

/// <summary>
/// All that is said about one rocky planet. <see cref="PlanetCatalogue.Add"/> turns it into a definition and its materials.
/// Its name is also the key of its text ("PLANET_" and the name in capitals), of its icon and of its start values.
/// </summary>
internal sealed record PlanetSheet(string Name, SystemType System, PlanetSubType Kind, int Order)
{
    public PlanetForm Form { get; init; } = PlanetForm.Ball;
    public PlanetType Type { get; init; } = PlanetType.Basic;

    /// <summary>None on a planet of bare rock.</summary>
    public SurfaceLook? Surface { get; init; }

    public RockLook Rock { get; init; } = RockLook.Earthen;

    /// <summary>Heat rises by this much per unit towards the centre, from this radius inwards. Rock melts at about 5.</summary>
    public CoreTemp Core { get; init; } = new(temperature: 1.15f, range: 12.5f);

    /// <summary>The colour of the air as 0xRRGGBB, and how thick it is beside Earth's.</summary>
    public (int Colour, float Thickness) Air { get; init; }

    /// <summary>The colour that stands for it in lists and trails, as 0xRRGGBB.</summary>
    public int Tint { get; init; } = 0xA0A0A0;

    /// <summary>In millions. The baker spreads them over the map's cities.</summary>
    public int People { get; init; }

    public Vector3 Rotation { get; init; }
    public AchievementPlanets Achievement { get; init; }

    /// <summary>The planet beside which the picker offers this one.</summary>
    public string? VariantOf { get; init; }

    /// <summary>Sets whatever else the definition needs.</summary>
    public Action<PlanetObject>? Adjust { get; init; }

    public Color AirColour => Color.Hex(Air.Colour).Linear().WithAlpha(Air.Thickness);

    public bool HasAir => Air.Thickness > 0 && Form.Air != null;

    /// <summary>The same world in another form. It drops the achievement, or carving it would only ever bring it back.</summary>
    public PlanetSheet Variant(string name, PlanetForm form, PlanetType type) =>
        this with { Name = name, Form = form, Type = type, VariantOf = Name, Achievement = AchievementPlanets.None };

    public PlanetObject Define()
    {
        var planet = new PlanetObject
        {
            Name = Name,
            planetName = Name,
            jsonKey = "PLANET_" + Name.ToUpperInvariant(),
            icon = PlanetIcons.Of(Name),
            planetType = Type,
            planetSubType = Kind,
            parentSystem = System,
            achievementPlanet = Achievement,
            overwriteOrdering = true,
            ordering = Order,
            status = VariantOf == null ? PlanetStatus.Primary : PlanetStatus.Variant,
            variants = PlanetCatalogue.VariantsOf(Name),

            voxelType = Form.Shape,
            voxelGridDimensions = Form.Grid,
            curved = Form.Curved,
            chunkType = new Node("Chunk", Layers.Body).With(new VoxelChunk(), Form.Curved ? new VoxelCurved() : new Voxel()),
            voxelMaterial = Name,
            coreTemps = [Core],
            debris = Rock.Frozen ? DebrisTemplates.Ice : DebrisTemplates.Rock,
            rotation = Rotation,
            startCameraZoom = Form.CameraStart,

            planetMeshSource = Form.Shell,
            hasFallback = Surface != null,
            clouds = Surface?.Clouds != null,
            atmosphere = HasAir ? Form.Air!() : null,
            atmosphereColour = AirColour,
            cachePopulationAndIce = People > 0,
            forceNoPopulation = People == 0,

            uiColor = Color.Hex(Tint),
            planetColourOne = Color.Hex(Tint),
            planetColourTwo = Color.Hex(Rock.Band),
        };
        Adjust?.Invoke(planet);
        return planet;
    }
}
