using static Corvane.PlanetVorn.PlanetObject;

namespace Velquar.Content;

/// <summary>All that is said about one gas giant, ocean planet or star, beyond what any planet's sheet says.</summary>
/// <param name="Planet">Its name, place, air, tilt and colours of fire.</param>
/// <param name="Scale">Its size beside a standard planet. It is spent at 0.7, or at 0.35 if it is an ocean.</param>
internal sealed record GasSheet(PlanetSheet Planet, float Scale)
{
    /// <summary>The radius of the unscaled mesh.</summary>
    public const float Radius = 15;

    private const string CloudShader = "GasGiant";

    /// <summary>The camera starts this much further off, to take in a ring.</summary>
    private const float RingView = 1.5f;

    /// <summary>In Shaders/Bodies. The usual one reads a cloud map with the planet's name.</summary>
    public string Shader { get; init; } = CloudShader;

    /// <summary>The colour below the cloud tops, as 0xRRGGBB.</summary>
    public int Deep { get; init; } = 0x8A4A26;

    /// <summary>How fast holes close and the body shrinks.</summary>
    public int Healing { get; init; } = 2;

    public RingLook? Ring { get; init; }

    public string Name => Planet.Name;

    public bool IsStar => Planet.Kind == PlanetSubType.Star;

    public PlanetMap? Map => Shader == CloudShader ? field ??= new PlanetMap(Name) : null;

    public Material BuildMaterial(params string[] defines)
    {
        var material = new Material($"Shaders/Bodies/{Shader}.glsl", Ring is null ? defines : [.. defines, "RINGED"])
        {
            ["_Deep"] = Color.Hex(Deep).Linear(),
            ["_AtmosphereColour"] = Planet.AirColour,
        };
        material.SetTexture("_Texture", Map?.Colour);
        material.SetTexture("_RingTexture", Ring?.Strip);
        if (Planet.Kind == PlanetSubType.Ocean_Planet) material.SetTexture("_CloudMap", PlanetMap.Weather);
        return Planet.Rock.WithFire(material);
    }

    /// <summary>The air or the corona around a body of that radius.</summary>
    public Node Halo(float radius) => (IsStar ? Corona() : DecorativePlanets.Air(Planet.AirColour)).Scaled(radius);

    public PlanetObject Define()
    {
        var planet = Planet.Define();
        planet.planetType = IsStar ? PlanetType.Star : Ring is null ? PlanetType.Gas : PlanetType.GasRing;
        planet.chunkType = new Node("Chunk", Layers.Body).With(new VoxelChunk(), new VoxelGasGiant()).Child(Halo(Radius));
        (planet.voxelType, planet.planetMeshSource, planet.atmosphere, planet.debris) = (null, null, null, null);
        planet.scale = Scale;
        planet.healingSpeed = Healing;
        planet.startCameraZoom *= Scale * (Ring is null ? 1 : RingView);
        if (Ring is null) return planet;

        planet.chunkType.With(new RingShadow());
        planet.ringBounds = Ring.Bounds;
        planet.ringBits = Materials.ParticleShard.Tinted(Ring.Bits);
        planet.ringTex = Ring.Strip;
        return planet;
    }

    private static Node Corona() => new Node("Corona").With(
        new MeshRenderer(Mesh.Quad, new Material("Shaders/Bodies/Corona.glsl") { Blend = BlendMode.Additive, Cull = CullMode.None })
        {
            NeverCulled = true,
        });
}
