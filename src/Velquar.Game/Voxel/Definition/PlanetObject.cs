namespace Corvane.PlanetVorn;

/// <summary>
/// Everything that makes one planet itself: its shape and look, its values as a body in orbit, and its place in the picker.
/// </summary>
public sealed class PlanetObject : Asset
{
    public enum PlanetType
    {
        Basic, Shielded, Flat, Earth, Custom, Belt, Gas, GasRing, NoShell, Donut, Cube, Star, Ice, Block, CustomTexture,
    }

    public enum PlanetSubType
    {
        Ice_Planet, Desert_Planet, Lava_Planet, City_Planet, Moon, Dwarf_Planet, Terrestrial_Planet, Gas_Giant, Ice_Giant, Star,
        Block_Planet, Gingerbread_Planet, Snow_Planet, Spectral_Planet, Constructed_Planet, Pumpkin_Planet, Gas_Dwarf,
        Eyeball_Planet, Ocean_Planet,
    }

    public enum SystemType { Sol, Alpha_Centauri, Tau_Ceti, TRAPPIST_1, Unknown }

    public enum AchievementPlanets { None, Earth, Spectral, Snowman, CubeEarth, Mars, Boreas, Venus }

    public enum PlanetStatus { Primary, Variant }

    /// <summary>One layer of heat. A positive range heats a ball around the centre, a negative one an outer shell that thick.</summary>
    public readonly record struct CoreTemp(float temperature, float range);

    // The planet mode.
    public string planetName = "";
    public PlanetType planetType;
    public AchievementPlanets achievementPlanet;
    public string voxelMaterial = "";
    public Color atmosphereColour;
    public List<CoreTemp> coreTemps = [];
    public VoxelType? voxelType;
    public Node? chunkType;
    public Vector3Int voxelGridDimensions;
    public Vector3 rotation;
    public DebrisPiece? debris;
    public Mesh? atmosphere;
    public bool clouds;
    public bool tangents;
    public bool hasFallback;
    public bool curved;
    public bool forceNoPopulation;
    public bool cachePopulationAndIce;
    public string planetVornMechanic = "";
    public Node? moon;
    public List<GateDetail> gates = [];
    public Vector3 startCameraZoom = new(0, 13.68081f, -37.58769f);

    // Gas giants and stars.
    public float effectiveTemperature;
    public float scale = 1;
    public int healingSpeed;
    public Material? ringBits;
    public Vector2 ringBounds;

    // The system mode.
    public PlanetRing? ringObj;
    public Texture2D? ringTex;
    public Node? atmosphereObj;
    public Vector3 defaultScale;
    public float defaultMass;
    public bool hasAtmosphere;
    public float defaultRotationSpeed;
    public float defaultDensity;
    public Color planetColourOne;
    public Color planetColourTwo;

    // The picker.
    public string jsonKey = "";
    public Color uiColor;
    public Sprite? icon;
    public SystemType parentSystem;
    public PlanetSubType planetSubType;
    public bool overwriteOrdering;
    public bool hidePlanet;
    public int ordering;
    public SecretType secretType = SecretType.None;
    public Achievement? secretAchievement;
    public int levelRequired;
    public PlanetStatus status;
    public List<PlanetObject>? variants;

    /// <summary>The skin shown over the rock, with start population, ice and land height in its colours. None means bare rock.</summary>
    public Mesh? planetMesh
    {
        get => field ??= planetMeshSource?.Invoke();
        set;
    }

    /// <summary>Makes <see cref="planetMesh"/> when it is first needed, so that listing the planets does not build every shell.</summary>
    public Func<Mesh>? planetMeshSource;
}
