namespace Corvane.SystemVorn.Controllers;

/// <summary>The controller of the system scene: its units and limits, the making of bodies, and the events that the rest follows.</summary>
[ExecutionOrder(SystemOrder.Controllers)]
public sealed partial class SystemController : Behaviour
{
    /// <summary>Diameters in kilometres.</summary>
    public const float MinScale = 1000, MaxScale = 999_999;

    /// <summary>In Earths.</summary>
    public const float MinMass = 0.00001f, MaxMass = 10_000;

    public const float MinRotation = -10, MaxRotation = 10;
    public const float MinTemperature = -250, MaxTemperature = 250;

    /// <summary>A diameter in kilometres, divided by this, is a body's scale.</summary>
    public const int TenThousandMeterMultiplier = 10_000;

    /// <summary>Stars are shown this much smaller than planets are.</summary>
    public const float SunMultiplyTransformScale = 0.4f;

    /// <summary>The Sun's radius in kilometres.</summary>
    public const float SRDivisor = 695_700;

    /// <summary>Two planets merge when their masses differ by at most this share of the greater.</summary>
    public const float BodyCollideMergeLeniance = 0.4f;

    private const string planetPrefix = "NP-";
    private const float destructionDelayTime = 0.5f;

    public static SystemController? controller { get => ControllerHeld.Value; set => ControllerHeld.Value = value; }

    private static readonly SceneStatic<SystemController> ControllerHeld = new();

    public static StarOrbital? starOrbital { get => StarOrbitalHeld.Value; set => StarOrbitalHeld.Value = value; }

    private static readonly SceneStatic<StarOrbital> StarOrbitalHeld = new();

    public Body? selectedBody;
    public PlanetObject? selectedPlanetObject;

    internal OrbitLines orbitLines = null!;
    internal OrbitalCamera orbitCamera = null!;
    internal PlanetObject earthPlanetObject = null!;
    internal PlanetObject sunPlanetObject = null!;
    internal DestroyPlanetEffect destroyPlanetEffect = null!;
    internal LayerMask starLayerMask;

    private readonly HashSet<string> MergedPlanetNames = [];

    public delegate void OnPlanetAddedHandler(Body body, PlanetObject planetObject);

    public delegate void OnClearSolarSystem();

    /// <summary>A body has been created or restored. Moons that are made for a planet are not announced.</summary>
    public static event OnPlanetAddedHandler? onPlanetAddedHandlerE;

    public static event OnClearSolarSystem? onClearSolarSystemHandlerE;

    public static float EarthMass { get; private set; }

    public static float SolarRadius { get; private set; }

    public static float SolarMass { get; private set; }

    public Camera camera => Camera.Main;

    public static void TriggerClearSolarSystemEvent() => onClearSolarSystemHandlerE?.Invoke();

    public static void OnPlanetAdded(Body? body, PlanetObject? planetObject)
    {
        if (body.Exists() && planetObject != null) onPlanetAddedHandlerE?.Invoke(body, planetObject);
    }

    /// <summary>A name that has not been given since the scene was loaded, or nothing if the number drawn has no letter left.</summary>
    public static string GetNewPlanetName()
    {
        var number = Rng.Range(1, 999);
        for (var letter = 'a'; letter <= 'z'; letter++)
        {
            var name = $"{planetPrefix}{number}{letter}";
            if (controller!.MergedPlanetNames.Add(name)) return name;
        }

        return "";
    }

    public static Color CombineColors(params Color[] colours) => colours.Aggregate((sum, colour) => sum + colour) / colours.Length;

    /// <summary>Returns true if it was already selected, and now is not.</summary>
    public static bool SelectPlanet(PlanetObject planetObject)
    {
        var again = controller!.selectedPlanetObject == planetObject;
        controller.selectedPlanetObject = again ? null : planetObject;
        if (again) OrbitalInput.controller!.SetDefault();
        return again;
    }

    public static void DestroySelectedPlanet()
    {
        controller!.selectedBody.OrNull()?.DestroyBody();
        OrbitalInput.controller!.SetDefault();
        OrbitalInput.controller.BodyOpenedForEditing = false;
    }

    public static void DestroyAllPlanets() => controller!.Run(DestroyInTurn(Scene.FindAll<Body>()));

    public static void ClearObjects()
    {
        foreach (var leftover in Scene.FindAll<DestroyOnReset>()) leftover.Node.Destroy();
    }

    public static void SetAnalytics(string system) =>
        AnalyticsController.MatchCustomEventStart(AnalyticsController.CurrentMode.System, system);

    protected override void OnCreate()
    {
        controller = this;
        EarthMass = earthPlanetObject.defaultMass;
        SolarRadius = sunPlanetObject.defaultScale.X / SunMultiplyTransformScale;
        SolarMass = sunPlanetObject.defaultMass;
    }

    protected override void OnEnable() => onClearSolarSystemHandlerE += ForgetSelection;

    protected override void OnDisable() => onClearSolarSystemHandlerE -= ForgetSelection;

    protected override void OnFirstFrame() => ScreenTransition.Instance.OrNull()?.StartFadeOutTexture();

    protected override void OnRemove() => starOrbital = null;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.M) && !Input.IsTyping) SpawnMoon(selectedBody, spawnMoon: true);
    }

    private static IEnumerator<Wait> DestroyInTurn(List<Body> allBodies)
    {
        foreach (var body in allBodies)
        {
            if (!body.Exists() || body.IsBlackHole) continue;

            body.DestroyBody();
            yield return Wait.Seconds(destructionDelayTime);
        }
    }

    private void ForgetSelection() => selectedBody = null;
}
