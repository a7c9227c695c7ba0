/*
 * Builds the planet picker and passes the player's choice on to the game. On creation it loads the
 * definitions if none were given, reads the populations, and makes an entry for each listed
 * primary planet, either under its star system or in one custom list. Each entry makes the cards
 * of its variants itself. A card's press comes back through OnButtonPressSelectPlanet, and an
 * entry's vertical drag through HandControlToScrollRect.
 */
namespace Corvane.PlanetVorn;

/// <summary>
/// The window in which the player picks a planet: by star system, or from the custom planets. Only one is alive at a time.
/// </summary>
public sealed class UIPlanetSelectionMenu : Singleton<UIPlanetSelectionMenu>
{
    public const string planetObjectResourcePath = "Planets";

    /// <summary>Pixels.</summary>
    public const float planetButtonSwipeThresholdX = 200, planetButtonSwipeThresholdY = 100;

    /// <summary>
    /// The sort key of planets without an ordering of their own, which puts them after those with a
    /// lower one.
    /// </summary>
    private const int LastPriority = 999;

    /// <summary>The list of the open tab.</summary>
    public static ScrollView? activeScrollRect { get => ActiveScrollRectHeld.Value; set => ActiveScrollRectHeld.Value = value; }

    private static readonly SceneStatic<ScrollView> ActiveScrollRectHeld = new();

    /// <summary>
    /// Keyed by planet name and replaced each time a menu is created. The cards read it while they
    /// are being built.
    /// </summary>
    public static IReadOnlyDictionary<string, int> totalPopulationDictionary = new Dictionary<string, int>();

    internal MenuType menuType;
    internal WindowTween windowTween = null!;
    internal UIPlanetSelectionMenuContainer planetContainerObj = null!;

    /// <summary>Loaded when left empty.</summary>
    internal PlanetObject[] planetObjects = [];

    internal SystemGroup[] groups = [];
    internal Node? customTransform;

    public enum MenuType
    {
        Planet,
        Custom,
    }

    public static void OnButtonPressSelectPlanet(PlanetObject planet)
    {
        PlanetController.instance!.SetPlanet(planet, AnalyticsController.MatchEndReason.Switched_Planets);
        // The planet is set even when no menu is alive; only the closing is skipped.
        instance.OrNull()?.windowTween.TriggerReactiveTransition(close: true);
    }

    public static void HandControlToScrollRect(PointerEvent pointer)
    {
        // Without an open tab's list there is nothing to scroll, and the drag stays with the
        // entry.
        if (!activeScrollRect.Exists()) return;

        Gui.Selected = activeScrollRect.Node;
        pointer.HandDragTo(activeScrollRect.Node);
    }

    /// <summary>Whether the picker of that kind has an entry for the definition.</summary>
    public static bool Lists(MenuType type, PlanetObject planet) =>
        planet is { hidePlanet: false, status: PlanetObject.PlanetStatus.Primary } &&
        planet.planetType is PlanetObject.PlanetType.Custom or PlanetObject.PlanetType.CustomTexture == (type == MenuType.Custom);

    public void ToggleOffPlanetSelectMenuButton() => UIPlanetSelectMenuBtn.instance.OrNull()?.Get<Toggle>()?.IsOn = false;

    public void ToggleOffCustomSelectMenuButton() => UICustomSelectMenuBtn.instance.OrNull()?.Get<Toggle>()?.IsOn = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (planetObjects.Length == 0) planetObjects = Resources.LoadAll<PlanetObject>(planetObjectResourcePath);
        // Must come before the buttons are made, as each card looks up its population while it is
        // shown and would otherwise use the previous dictionary.
        totalPopulationDictionary = StartPlanetSaveManager.GetTotalPopulationDictionary();
        GeneratePlanetButtons();
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        // The field is static and would go on pointing at a list of the removed menu.
        activeScrollRect = null;
    }

    /// <summary>
    /// Orderings 5, none and 2 sort as 2, 5, 999. OrderBy is stable, so planets with equal keys
    /// keep the order of planetObjects.
    /// </summary>
    private static int PriorityOf(PlanetObject planet) => planet.overwriteOrdering ? planet.ordering : LastPriority;

    private void GeneratePlanetButtons()
    {
        var listed = planetObjects.Where(planet => Lists(menuType, planet)).ToList();
        if (menuType == MenuType.Custom)
        {
            // Custom planets have no tab, so they are neither sorted nor scaled down, and no root
            // glows for them.
            foreach (var planet in listed) CreateButton(planet, customTransform!, root: null);
            return;
        }

        foreach (var group in groups)
        {
            // A listed planet whose system matches none of the groups gets no entry.
            var members = listed.Where(planet => planet.parentSystem == group.system).OrderBy(PriorityOf).ToList();
            // Entries start at scale 0, since the tab's tween is what pops them in.
            group.scaleTween.objectsToTween = [.. members.Select(planet => CreateButton(planet, group.subTransform, group.root).Scaled(0))];
            // Opens on the tab of the planet in play, once its tween has its entries.
            if (members.Contains(PlanetController.currentPlanetStatic)) group.scaleTween.Node.Require<Toggle>().IsOn = true;
        }
    }

    private Node CreateButton(PlanetObject planet, Node parent, UISecretPlanetRoot? root)
    {
        var entry = planetContainerObj.Instantiate(parent);
        // The root has to be set before CreatePlanetButtons, which passes it on to the cards.
        entry.root = root;
        entry.CreatePlanetButtons(planet);
        return entry.Node.Named(planet.Name);
    }

    /// <summary>One star system's page.</summary>
    public sealed class SystemGroup
    {
        internal PlanetObject.SystemType system;

        /// <summary>The parent of its entries.</summary>
        internal Node subTransform = null!;

        /// <summary>On the tab's node. It pops the entries in and out.</summary>
        internal ScaleTween scaleTween = null!;

        internal UISecretPlanetRoot root = null!;
    }
}
