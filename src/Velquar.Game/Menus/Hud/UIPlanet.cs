/*
 * Keeps the HUD of the planet mode in step with the game by polling: OnFrame advances a running
 * blend of the layouts, then looks at the population and the mass and rewrites their labels when
 * the values have changed. Other methods answer buttons by opening menus, moving highlights or
 * swapping the weapons for the editor. The lit images and the editor's state are remembered here,
 * so a caller passes just the image that was pressed. Other code reaches the HUD through instance,
 * set in OnCreate.
 */
namespace Corvane.PlanetVorn;

/// <summary>The heads-up display of the planet mode: its counters, its highlights and the menus that it opens.</summary>
/// <remarks>The five layouts of its controls have a file of their own.</remarks>
public sealed partial class UIPlanet : Behaviour
{
    /// <summary>At and below this percentage the mass is shown with decimals.</summary>
    private const float PreciseMassBelow = 10;

    public static UIPlanet? instance { get => Current.Value; set => Current.Value = value; }

    private static readonly SceneStatic<UIPlanet> Current = new();

    internal CameraController _cameraController = null!;
    internal Label _activeMass = null!, _populationText = null!, _killedPopText = null!;
    internal Node _populationObject = null!;

    /// <summary>The button that opens the planet editor's panel.</summary>
    internal CanvasGroup? _createUI;

    internal Node _createPlanetUI = null!;
    internal Node _rightGroupWeapons = null!;
    internal CanvasGroup _variantsObject = null!;
    internal UISecretPlanetRoot? planetRootButton;
    internal UIDynamicMenuInstance? _galleryImageSelect;
    internal UIDynamicMenuInstance? weaponCustomisationDynamicInstance;
    internal UIDynamicMenuInstance? _menuAdFreeWindowTweenPrefab;
    internal UIDynamicMenuInstance? _menuGameSettingsWindowTweenPrefab;
    internal UIDynamicMenuInstance? planetCompletionInstance;

    private Image? _selectedPlanet;
    private Image? _currentSpeedImage;
    /// <summary>
    /// Null until the first frame, so that the first comparison differs and fills the label;
    /// _shownPopulation works the same way.
    /// </summary>
    private float? _massCheck;
    private (int Alive, int Killed)? _shownPopulation;
    private bool _createPlanetUIEnabled;

    public static string PopulationText(int population) => PopulationFormat.Of(population);

    /// <summary>
    /// The whole part is cut, not rounded: 99.9 gives "99%", while 10 gives "10.00%" and 4.6 gives
    /// "4.60%".
    /// </summary>
    public static string MassText(float percent) => percent > PreciseMassBelow ? $"{(int)percent}%" : $"{percent:F2}%";

    public void ShowGallerySelect() => this.OpenMenu(_galleryImageSelect);

    public void ShowPlanetCompletion() => this.OpenMenu(planetCompletionInstance);

    public void OnButtonClickOpenMenu() => this.OpenMenu(_menuAdFreeWindowTweenPrefab);

    public void OnButtonClickOpenSettings() => this.OpenMenu(_menuGameSettingsWindowTweenPrefab);

    public void ShowMenu(UIDynamicMenuInstancing menuPrefab) => Node.Require<UIDynamicMenuInstancing>().ShowMenu(menuPrefab);

    public void SelectWeaponCustomisationWindow()
    {
        this.OpenMenu(weaponCustomisationDynamicInstance);
        // The panel sets its instance in its own first frame, so a menu made just now cannot be
        // configured until then.
        this.WhenAlive(() => UIWeaponCustomisation.instance, panel => panel.ConfigurePane());
    }

    /// <summary>Swaps the weapons for the planet editor's panel, or back.</summary>
    public void SetCreateUI()
    {
        // The flipped state drives everything below. The variants are made transparent and let the
        // pointer through, rather than being switched off.
        var open = _createPlanetUIEnabled = !_createPlanetUIEnabled;
        _createUI?.Get<Image>()?.ShowSelected(open);
        _createPlanetUI.SetActive(open);
        _rightGroupWeapons.SetActive(!open);
        (_variantsObject.Alpha, _variantsObject.BlocksPointer) = (open ? 0 : 1, !open);
        _cameraController.SetCameraLight(open);
    }

    /// <param name="state">True hides the editor's button and closes its panel; false shows the one and opens the other.</param>
    public void ForceSetCreateUIState(bool state)
    {
        _createUI?.Node.Scaled(state ? 0 : 1);
        // SetCreateUI flips this, so the opposite of the wanted state goes in: true turns into
        // false and the panel closes, whatever it was before.
        _createPlanetUIEnabled = state;
        SetCreateUI();
    }

    /// <summary>Highlights a speed button, or none if it was highlighted already.</summary>
    public void UISelectSpeed(Image speedImage)
    {
        // With A lit, pressing A again leaves none lit, and pressing B moves the light to B. The
        // speed itself is not set here.
        _currentSpeedImage?.ShowSelected(false);
        _currentSpeedImage = speedImage == _currentSpeedImage ? null : speedImage;
        _currentSpeedImage?.ShowSelected(true);
    }

    /// <summary>Back to normal speed, with no speed button lit.</summary>
    public void ResumeNormalSpeed()
    {
        GameController.Control!.SetSpeed(1);
        _currentSpeedImage?.ShowSelected(false);
        _currentSpeedImage = null;
    }

    public void SetSelectedPlanet(Image currentPlanet)
    {
        // The old image is put out before the new one is lit, so choosing the same planet twice
        // leaves it lit.
        _selectedPlanet?.TintBackground(selected: false);
        (_selectedPlanet = currentPlanet).TintBackground(selected: true);
    }

    public void SetSelectedPlanetMenu(Image currentMenu, bool on) => currentMenu.TintBackground(on);

    public void TogglePopulationVisibility()
    {
        var group = _populationObject.Require<CanvasGroup>();
        // An alpha other than exactly 1 counts as hidden and goes to 1. The labels are still
        // written while hidden.
        group.Alpha = group.Alpha == 1 ? 0 : 1;
    }

    protected override void OnCreate()
    {
        instance = this;
        StatisticsController.onPlanetDestroyedE += ShowPlanetCompletion;
        MessageBroker<UIDeviceOrientationEnum>.Subscribe(_ => CheckOrientation(), this);
    }

    /// <summary>
    /// The event belongs to the type StatisticsController, so a handler left on it could still be
    /// called after this HUD is removed.
    /// </summary>
    protected override void OnRemove() => StatisticsController.onPlanetDestroyedE -= ShowPlanetCompletion;

    protected override void OnFrame()
    {
        if (currentLayout != targetLayout) Blend();
        // Follows Blend because it waits until the current and the target layout are equal; a
        // blend that ends in this frame lets it act at once.
        LandAfterFlight();
        ShowPopulation();
        ShowMass();
    }

    private static float MassPercent()
    {
        // Also keeps a full mass of zero out of the division below.
        if (PlanetController.apocalypse || PlanetController.fullMass <= 0) return 0;

        var percent = Rounded(PlanetController.GetPlanetMass() / PlanetController.fullMass) * 100;
        var giant = PlanetController.gasGiantStatic.OrNull();
        // A gas giant's mass share is multiplied by its share of the original scale: half the mass
        // at half the scale shows 25.
        return giant is null ? percent : percent * Rounded(giant.Node.LocalScale.X / giant.originalScale.X);
    }

    /// <summary>
    /// Three decimals make steps of a tenth of a percent, so smaller changes of mass do not rewrite
    /// the label: 0.0457 becomes 0.046, shown as "4.60%".
    /// </summary>
    private static float Rounded(float share) => (float)Math.Round(share, 3);

    private void ShowPopulation()
    {
        var counts = (PlanetController.popCount, PlanetController.killedPopCount);
        if (counts == _shownPopulation) return;

        _shownPopulation = counts;
        _populationText.Text = PopulationText(counts.popCount);
        _killedPopText.Text = PopulationText(counts.killedPopCount);
    }

    private void ShowMass()
    {
        var percent = MassPercent();
        if (percent != _massCheck) (_massCheck, _activeMass.Text) = (percent, MassText(percent));
    }
}
