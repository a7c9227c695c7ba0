using static Corvane.PlanetVorn.PlanetObject;

namespace Corvane.PlanetVorn.Controllers;

/// <summary>Sets up and resets the planet on screen, keeps its counters, and tells everything else when it is replaced.</summary>
/// <remarks>Its death and the recognition of carved shapes each have a file of their own.</remarks>
[ExecutionOrder(PlanetOrder.Planet)]
public sealed partial class PlanetController : Singleton<PlanetController>
{
    internal const string MechanicsFolder = "PlanetVornMechanics/";
    private const int GasGiantSize = 30;

    /// <summary>The population has been wiped out, or the planet has burst.</summary>
    public static bool planetDead;

    public static float fullMass;
    public static float planetTemp;

    /// <summary>Nothing moves the planet, so this stays at the origin.</summary>
    public static Vector3 planetCentre;

    /// <summary>The parent of the voxel chunk, which the apocalypse hides.</summary>
    public static Node? voxelParent { get => VoxelParentHeld.Value; set => VoxelParentHeld.Value = value; }

    private static readonly SceneStatic<Node> VoxelParentHeld = new();

    public static PlanetObject currentPlanetStatic = null!;
    public static GasGiant? gasGiantStatic { get => GasGiantStaticHeld.Value; set => GasGiantStaticHeld.Value = value; }

    private static readonly SceneStatic<GasGiant> GasGiantStaticHeld = new();

    public static Shield? machineworldShieldStatic { get => MachineworldShieldStaticHeld.Value; set => MachineworldShieldStaticHeld.Value = value; }

    private static readonly SceneStatic<Shield> MachineworldShieldStaticHeld = new();

    public static Earth? planetShell { get => PlanetShellHeld.Value; set => PlanetShellHeld.Value = value; }

    private static readonly SceneStatic<Earth> PlanetShellHeld = new();

    /// <summary>An apocalypse or a supernova is under way, or has happened.</summary>
    public static bool apocalypse;

    public static int popCount;
    public static int killedPopCount;

    /// <summary>The planet on screen, or before the first frame the one that the scene opens with.</summary>
    internal PlanetObject? _currentPlanet;

    internal PlanetObject? _tutorialPlanet;
    internal RingSpawner? _ringSpawner;

    /// <summary>The suns, in the order of <see cref="SunKind"/>.</summary>
    internal Node[] _starIndex = [];

    internal Node? _missilePlatforms;
    internal Earth _planetShellStart = null!;
    internal WorldGenerator _worldGenerator = null!;
    internal UIPlanet? _uiPlanet;
    internal Clouds _clouds = null!;
    internal bool _alwaysCreateUIShown;

    public delegate void PlanetReset();

    public delegate void ResetStar();

    /// <summary>The planet has been replaced, or has burst.</summary>
    public static event PlanetReset? onPlanetReset;

    /// <summary>Follows <see cref="onPlanetReset"/> when a planet is set up, but not when one bursts.</summary>
    public static event ResetStar? onResetStar;

    public static bool ResettingInProgress { get; private set; }

    public static bool SettingPlanetInProgress { get; private set; }

    public static bool HasPlanetShield => machineworldShieldStatic.Exists();

    public static bool HasPowerSource => machineworldShieldStatic.Exists() && machineworldShieldStatic.HasPowerSource;

    /// <summary>The planet's voxel body, when there is one.</summary>
    public static VoxelBase? Body =>
        WorldGenerator.chunk.Exists() && WorldGenerator.chunk.voxelBase.Exists() ? WorldGenerator.chunk.voxelBase : null;

    public static bool IsShellShown => planetShell.Exists() && planetShell.Node.Active;

    private static PlanetCreator? Creator => planetShell!.Node.Get<PlanetCreator>();

    public static float GetPlanetMass() => Body?.PlanetMass ?? 0;

    public static int GetClosestPop(Vector3 position) => planetShell!.GetClosestPop(position);

    public static float GetPopCountIndex(int index) => planetShell!.GetPopValue(index);

    public static void PlanetResetEvent() => onPlanetReset?.Invoke();

    /// <summary>Raises both reset events, and sets nothing up.</summary>
    public static void LoadPlanet()
    {
        onPlanetReset?.Invoke();
        onResetStar?.Invoke();
    }

    /// <summary>Takes the counts from the shell, shows them, and books any loss as killed.</summary>
    public static void PopulationCount()
    {
        var before = popCount;
        var inhabitable = currentPlanetStatic?.planetMesh is not null;
        popCount = inhabitable ? planetShell!._population : 0;
        killedPopCount = inhabitable ? planetShell!._killedPopulation : 0;
        UIPopulationStats.UpdatePopulationStats(popCount);
        if (before > popCount) StatisticsController.PopulationKilled += before - popCount;
    }

    public void SetTutorialPlanet() => SetPlanet(_tutorialPlanet!, AnalyticsController.MatchEndReason.None);

    /// <summary>Replaces the planet on screen. One that was carved into a known shape returns as that shape instead.</summary>
    public void SetPlanet(PlanetObject planet, AnalyticsController.MatchEndReason reason)
    {
        SettingPlanetInProgress = true;
        if (AnalyticsController.MatchInProgress) AnalyticsController.MatchCustomEventStop(reason);
        CameraController.zoomValue = 1;

        var old = _currentPlanet;
        ReportLeavingAchievements(old);
        planet = FindShapeVariant(old) ?? planet;
        _missilePlatforms?.SetActive(planet.planetType == PlanetType.Earth);
        _currentPlanet = currentPlanetStatic = planet;

        BuildBody(planet, old);
        ShouldSetCloud(planet);
        ClearDamage();
        LoadPlanet();
        SetStar(planet);
        SetType(planet);
        SetGates(planet);
        PopulationCount();
        planet.moon?.Instantiate(Vector3.Zero, Quaternion.Identity, _worldGenerator.Node);
        planetShell!.ResetKilledPopCount();

        if (planet.planetType == PlanetType.CustomTexture) _uiPlanet?.ShowGallerySelect();
        SetAnalytics(planet.Name);
        UncoverScreen();
        SettingPlanetInProgress = false;
    }

    public void ResetPlanet()
    {
        ResettingInProgress = true;
        try
        {
            ReportPopulationAchievements();
            _currentPlanet = FindEventVariant(_currentPlanet!) ?? _currentPlanet;
        }
        catch (Exception exception)
        {
            Log.Error("Reset planet issue - " + exception);
        }

        SetPlanet(_currentPlanet!, AnalyticsController.MatchEndReason.Reset);
        if (_currentPlanet!.planetType == PlanetType.Custom) Creator?.ResetPlanet();
        ResettingInProgress = false;
        UncoverScreen();
    }

    public void SetAnalytics(string planetName) =>
        AnalyticsController.MatchCustomEventStart(AnalyticsController.CurrentMode.Planet, planetName);

    public void SetGates(PlanetObject planet)
    {
        if (Node.Get<GateManager>() is not { } gates) return;

        gates.ClearGates();
        gates.SpawnGates(planet.gates);
    }

    public void SetStar(PlanetObject planet)
    {
        foreach (var sun in _starIndex) sun.SetActive(false);
        if (SunOf(planet) is { } kind) _starIndex[(int)kind].SetActive(true);
    }

    /// <summary>Sets up what a planet brings with it: its shield, the planet editor's button and its ring belt.</summary>
    public void SetType(PlanetObject planet)
    {
        SetShield(planet);

        var custom = planet.planetType == PlanetType.Custom;
        if (!custom) Creator?.Leave();
        if (!_alwaysCreateUIShown)
        {
            if (custom) Creator?.ResetPlanet();
            _uiPlanet?.ForceSetCreateUIState(!custom);
        }

        if (planet.planetType == PlanetType.Belt || (custom && Creator is { ringEnabled: true })) _ringSpawner?.PopulateRing();
        else _ringSpawner?.RemoveRing();
    }

    public void ShouldSetCloud(PlanetObject planet)
    {
        if (planet.planetType != PlanetType.Custom) ShaderValues.Globals.SetColor("_AtmosphereColour", planet.atmosphereColour);
        planetShell!.SetClouds(planet.clouds);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        planetShell = _planetShellStart;
        voxelParent = _worldGenerator.Node;
    }

    protected override void OnFirstFrame()
    {
        if (_currentPlanet is not null) SetPlanet(_currentPlanet, AnalyticsController.MatchEndReason.None);
    }

    protected override void OnFrame()
    {
        if (ResettingInProgress || SettingPlanetInProgress || _currentPlanet is null) return;

        ShaderValues.Globals.SetFloat("_TimeReference", Time.Now / 20);
        PlanetDestroy();
        CheckIcePlanet();
    }

    private static SunKind? SunOf(PlanetObject planet) => planet.parentSystem switch
    {
        SystemType.Sol when planet.planetType == PlanetType.Star => null,
        SystemType.Sol when planet.planetType == PlanetType.Flat => SunKind.FlatWorld,
        SystemType.Alpha_Centauri => SunKind.AlphaCentauri,
        SystemType.Tau_Ceti => SunKind.TauCeti,
        SystemType.TRAPPIST_1 => SunKind.Trappist,
        SystemType.Unknown when planet.planetName == "Pumpkin" => SunKind.Pumpkin,
        _ => SunKind.Sol,
    };

    private static void UncoverScreen()
    {
        if (ScreenTransition.Instance.Exists()) ScreenTransition.Instance.StartFadeOutTexture();
    }

    private static Material LoadMaterial(string folder, PlanetObject planet, bool hasFallback)
    {
        var ending = hasFallback && !GraphicsController._GLES3 ? "Fallback" : "";
        return Resources.Load<Material>($"PlanetMaterials/{folder}/{planet.planetName}{ending}");
    }

    private void BuildBody(PlanetObject planet, PlanetObject? old)
    {
        if (gasGiantStatic.Exists()) gasGiantStatic.Node.Destroy();
        gasGiantStatic = null;
        voxelParent!.SetActive(true);

        var gaseous = planet.planetType is PlanetType.Gas or PlanetType.GasRing or PlanetType.Star;
        var shelled = !gaseous && planet.planetMesh is not null;
        planetShell!.Node.SetActive(shelled);

        // The shell counts its new people while it is built: from nothing, or the planet before would be booked as killed.
        popCount = 0;

        if (gaseous) BuildGasGiant(planet);
        else if (shelled) BuildShelledPlanet(planet, old);
        else BuildVoxels(planet);

        // A hidden shell still holds the people of the planet before, who must not be booked as killed here.
        popCount = shelled ? planetShell._population : 0;
    }

    private void BuildGasGiant(PlanetObject planet)
    {
        var giant = Resources.Load<Node>(MechanicsFolder + "GasGiant").Instantiate().Get<GasGiant>()!;
        giant.Node.SetActive(true);

        var material = LoadMaterial("Core", planet, hasFallback: true);
        giant.Spawn(_worldGenerator, GasGiantSize, material, planet);
        gasGiantStatic = giant;
        giant.Scale();
        _worldGenerator.CreatePlanet(planet, giant.Node, new Vector3Int(giant.sizeX, giant.sizeY, giant.sizeZ));
        Body?.LoadMaterial(material);
    }

    private void BuildShelledPlanet(PlanetObject planet, PlanetObject? old)
    {
        var material = LoadMaterial("Surface", planet, planet.hasFallback);
        planetShell!.SetChunk(planet, material, planet.planetMesh!);
        if (Creator is { } creator) creator.originalPlanetMaterial = material;

        BuildVoxels(planet);
        if (WorldGenerator.chunk.Exists())
        {
            WorldGenerator.chunk.Node.LocalScale = planetShell.Node.LocalScale;
            WorldGenerator.chunk.Node.LocalRotation = Quaternion.Identity;
        }

        if (planet.planetType == PlanetType.Custom && planet.Name == old?.Name) planetShell.SetChunkCustomReset();
    }

    private void BuildVoxels(PlanetObject planet)
    {
        _worldGenerator.CreatePlanet(planet, _worldGenerator.Node);
        planetShell!.SetRotation(planet);
    }

    private void ClearDamage()
    {
        PlanetShading.Apocalypse = PlanetShading.DamageAmount = PlanetShading.AtmosphereDamage = 0;
        planetTemp = 0;
        planetDestroyed = apocalypse = planetDead = false;
        killedPopCount = 0;
        WeaponController.celestialOnly = true;
        MasterController._weaponFired = false;
    }

    private static void SetShield(PlanetObject planet)
    {
        // The old shield goes even if the apocalypse has hidden it.
        if (machineworldShieldStatic.Exists()) machineworldShieldStatic.Node.Destroy();
        machineworldShieldStatic = null;

        if (string.IsNullOrWhiteSpace(planet.planetVornMechanic)) return;
        if (Resources.TryLoad<Node>(MechanicsFolder + planet.planetVornMechanic)?.Get<Shield>() is not { } template) return;

        var shield = template.Instantiate(template.Node.Position, Quaternion.Euler(planet.rotation));
        shield.Node.SetActive(true);
        shield.ActivateShield();
        shield.SetOwner(gasGiantStatic.Exists() ? gasGiantStatic.Node : planetShell!.Node);
        machineworldShieldStatic = shield;
    }
}
