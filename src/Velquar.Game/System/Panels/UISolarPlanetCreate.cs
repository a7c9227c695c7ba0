/*
 * Runs the two screens of planet creation: the list of choices, and the details of the one picked.
 * SetPlanet fills the details from a definition, or from Earth's when the player designs the
 * planet, and each change of diameter, kind or colour source is passed on to the wireframe.
 * Creating spawns the body and then exits; going back resets the wireframe and returns to the
 * list. The numbers live in enteredMass and enteredDiameter, and the text fields only display
 * them. A null planetObject means an own design throughout.
 */
namespace Corvane.SystemVorn;

/// <summary>Offers the planets that can be created, then the details of the choice, which the wireframe previews.</summary>
public sealed class UISolarPlanetCreate : UISolarPlanet
{
    /// <summary>
    /// Codes for SetWireframePlanetType. Neither is sent when the details are left, so that the
    /// preview shows no own design.
    /// </summary>
    private const int Rocky = 0, Gas = 1, Neither = -1;

    public static UISolarPlanetCreate? Instance { get => Current.Value; set => Current.Value = value; }

    private static readonly SceneStatic<UISolarPlanetCreate> Current = new();

    internal TextField planetNameInputField = null!, planetDiameterInputField = null!, planetMassInputField = null!;
    internal Toggle moonToggle = null!, planetTypeToggle = null!;
    internal Button createButton = null!;
    internal Image colourOneImage = null!, colourTwoImage = null!;
    internal CanvasGroup screenOne = null!, screenTwo = null!;
    internal WindowTween _windowTween = null!;

    /// <summary>The mass and the kind. A definition fixes them, as it does the colours.</summary>
    internal CanvasGroup[] ownDesignOnly = [];

    internal Sprite? lockSprite, swatchSprite, ownPlanetIcon;
    internal Color defaultLockColour;
    internal (Color One, Color Two) ownColours;

    /// <summary>The choice, or none for a planet of the player's own design.</summary>
    private PlanetObject? planetObject;

    /// <summary>
    /// The last accepted values. Text that cannot be read falls back to them, and the diameter is
    /// in kilometres.
    /// </summary>
    private float enteredMass, enteredDiameter;
    /// <summary>
    /// Set by the first exit, so that a system cleared after the panel has begun to close does not
    /// run the exit again.
    /// </summary>
    private bool _exited;

    private static PlanetObject earthObject => SystemController.controller!.earthPlanetObject;

    public void SetPlanet(PlanetObject? value)
    {
        planetObject = value;
        ShowDetailScreen(true);
        var model = value ?? earthObject;
        planetNameInputField.Text = value is null ? SystemController.GetNewPlanetName() : OwnName(value);
        // Whole kilometres only, so that the field and the wireframe agree; SetDiameter then
        // clamps the value and updates both.
        SetDiameter(MathF.Truncate(model.defaultScale.X * SystemController.TenThousandMeterMultiplier));
        enteredMass = model.defaultMass;
        planetMassInputField.Text = PanelNumbers.Write(enteredMass, "0.000");
        moonToggle.IsOn = planetTypeToggle.IsOn = false;
        AllowOwnDesign(value == null);

        if (value != null)
        {
            // A ready-made planet is previewed with the texture of its own material, found by
            // planetName. An own design has no such material and gets a kind and two colours
            // instead.
            SystemController.SetWireframeTexture(Resources.Load<Material>(Body.MaterialFolder + value.planetName).GetTexture("_Texture"));
            return;
        }

        SystemController.SetWireframePlanetType(Rocky);
        SystemController.SetWireframeColours(ownColours.One, ownColours.Two);
    }

    public void StepDiameter(int direction) => SetDiameter(MathsHelper.Stepped(enteredDiameter, direction));

    public void StepMass(int direction) => SetMass(MathsHelper.Stepped(enteredMass, direction));

    public void TogglePlanetType(bool isGas)
    {
        // A ready-made planet keeps its texture, even when SetPlanet itself switches the toggle
        // off.
        if (planetObject == null) SystemController.SetWireframePlanetType(isGas ? Gas : Rocky);
    }

    public void OnButtonClickBack()
    {
        // The button can be pressed only while the details are shown, so it tells whether the
        // swatches hold the player's colours. For a ready-made planet they hold the lock colour,
        // which must not be kept. This has to come before ShowDetailScreen, which disables the
        // button.
        if (createButton.Interactable && planetObject == null) ownColours = (colourOneImage.Color, colourTwoImage.Color);
        SystemController.SetWireframeTexture(null);
        SystemController.SetWireframeScale(earthObject.defaultScale.X);
        SystemController.SetWireframePlanetType(Neither);
        ShowDetailScreen(false);
        CloseColourPicker();
    }

    public void OnButtonClickCreatePlanet()
    {
        var name = planetNameInputField.Text;
        // An own design needs a name, so an empty field gets a generated one. For a ready-made
        // planet the empty name is passed on as it is.
        if (name == "" && planetObject == null) name = SystemController.GetNewPlanetName();

        // The diameter goes along as text, but the entered mass travels only inside an own
        // design's definition.
        var body = SystemController.SpawnSystemPlanet(
            planetObject ?? DefineOwnPlanet(name), name, PanelNumbers.Write(enteredDiameter), moonToggle.IsOn);
        if (body.Get<Selectable>() == null) body.Node.Add<Selectable>();
        // Only an own design needs this. It is also what makes a save store the design, since no
        // definition could be looked up for it.
        if (planetObject == null) body.SetCustomMaterial(planetTypeToggle.IsOn);
        OnButtonClickExitCreate();
    }

    public void OnButtonClickExitCreate()
    {
        if (_exited) return;

        _exited = true;
        // Resets the wireframe and keeps the player's colours before the wireframe is switched
        // off.
        OnButtonClickBack();
        SystemController.DisableWireframe();
        _windowTween.TriggerReactiveTransition(close: true);
    }

    protected override void OnCreate()
    {
        Instance = this;
        planetDiameterInputField.EditEnded += text => SetDiameter(PanelNumbers.Read(text) ?? enteredDiameter);
        planetMassInputField.EditEnded += text => SetMass(PanelNumbers.Read(text) ?? enteredMass);
        // Must precede OnButtonClickBack, which would otherwise take the untouched swatches for
        // the player's colours and overwrite ownColours.
        createButton.Interactable = false;
        OnButtonClickBack();

        // A planet chosen on the tool bar's strip skips the list.
        if (UISolar.solar.OrNull()?.chosenPlanet is { } chosen) SetPlanet(chosen.Planet);
    }

    protected override void OnEnable() => SystemController.onClearSolarSystemHandlerE += OnButtonClickExitCreate;

    /// <summary>
    /// The event is static and would otherwise go on calling a disabled panel.
    /// </summary>
    protected override void OnDisable() => SystemController.onClearSolarSystemHandlerE -= OnButtonClickExitCreate;

    // A place that was chosen while this panel was folding up has found it still open, and waits for one.
    protected override void OnRemove()
    {
        // Covers a panel removed without its exit having run; while the scene unloads, the
        // wireframe is left alone.
        if (!Scene.IsUnloading && SystemController.controller!.createPlanetWireframe.Node.Active) SystemController.DisableWireframe();
    }

    /// <summary>A planet's name in the player's language. Left as it is, it is not a name of the player's, and follows the language.</summary>
    private static string OwnName(PlanetObject planet) =>
        UILocalisedText.ObtainTranslation(planet.jsonKey) is { Length: > 0 } translated ? translated : planet.planetName;

    /// <summary>
    /// Exactly one screen is shown at a time. The create button follows the details, and
    /// OnButtonClickBack relies on that.
    /// </summary>
    private void ShowDetailScreen(bool shown)
    {
        screenOne.SetShown(!shown);
        screenTwo.SetShown(shown);
        createButton.Interactable = shown;
    }

    /// <summary>
    /// For a ready-made planet the design controls are dimmed and the swatches show a lock. For an
    /// own design the colours last kept come back.
    /// </summary>
    private void AllowOwnDesign(bool allowed)
    {
        foreach (var group in ownDesignOnly) (group.Interactable, group.Alpha) = (allowed, allowed ? 1 : 0.45f);
        colourOneImage.Sprite = colourTwoImage.Sprite = allowed ? swatchSprite : lockSprite;
        (colourOneImage.Color, colourTwoImage.Color) = allowed ? ownColours : (defaultLockColour, defaultLockColour);
    }

    private void SetDiameter(float km)
    {
        enteredDiameter = ClampDiameter(km);
        planetDiameterInputField.Text = PanelNumbers.Write(enteredDiameter);
        // The wireframe takes the scale in the body's units, so the clamped kilometres are divided
        // by the same multiplier that SetPlanet multiplies by.
        SystemController.SetWireframeScale(enteredDiameter / SystemController.TenThousandMeterMultiplier);
    }

    private void SetMass(float mass)
    {
        enteredMass = ClampMass(mass);
        planetMassInputField.Text = PanelNumbers.GetSmartDecimalPlaces(enteredMass / SystemController.EarthMass);
    }

    /// <summary>
    /// What the player cannot choose is derived: the blend of both colours serves as atmosphere and
    /// interface colour, and the density is Earth's.
    /// </summary>
    private PlanetObject DefineOwnPlanet(string name)
    {
        var blend = SystemController.CombineColors(colourOneImage.Color, colourTwoImage.Color);
        return new PlanetObject
        {
            planetName = name,
            planetSubType = planetTypeToggle.IsOn ? PlanetObject.PlanetSubType.Gas_Giant : PlanetObject.PlanetSubType.Terrestrial_Planet,
            planetColourOne = colourOneImage.Color,
            planetColourTwo = colourTwoImage.Color,
            atmosphereColour = blend,
            uiColor = blend,
            defaultScale = new Vector3(enteredDiameter / SystemController.TenThousandMeterMultiplier),
            defaultMass = enteredMass,
            defaultDensity = earthObject.defaultDensity,
            icon = ownPlanetIcon,
        };
    }
}
