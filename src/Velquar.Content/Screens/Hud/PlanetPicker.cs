/*
 * Builds the two windows in which a planet is picked, each on first use and then kept. The
 * planets' window gets a tab and a scrolling page for each system, the custom one a single
 * scrolling grid. Both hand a UIPlanetSelectionMenu the same Entry, which holds the card, the page
 * dots and the arrows as templates, so a change to the card shows in both. When a window has
 * finished shrinking, its menu switches off the HUD button that opened it.
 */
using SubType = Corvane.PlanetVorn.PlanetObject.PlanetSubType;

namespace Velquar.Content;

/// <summary>The windows in which a planet is chosen: a card for each, on a page for each star system.</summary>
[BelongsToNoScene]
internal static class PlanetPicker
{
    /// <summary>
    /// The cell size of the grids in both windows. The card fills its cell, so its portrait and
    /// details are laid out for this size.
    /// </summary>
    private static readonly Vector2 Card = new(372, 440);

    /// <summary>
    /// Holds names only; BuildEntry turns them into sprites. A sub type left out here has no entry
    /// in the card's icons either.
    /// </summary>
    private static readonly Dictionary<SubType, string> TypeIcons = new()
    {
        [SubType.Ice_Planet] = "snowflake",
        [SubType.Desert_Planet] = "cactus",
        [SubType.Lava_Planet] = "flame",
        [SubType.City_Planet] = "building-skyscraper",
        [SubType.Moon] = "moon",
        [SubType.Dwarf_Planet] = "circle-dot",
        [SubType.Terrestrial_Planet] = "mountain",
        [SubType.Gas_Giant] = "gas-giant",
        [SubType.Ice_Giant] = "wind",
        [SubType.Star] = "sun",
        [SubType.Block_Planet] = "cube",
        [SubType.Gingerbread_Planet] = "cookie",
        [SubType.Snow_Planet] = "christmas-tree",
        [SubType.Spectral_Planet] = "ghost-2",
        [SubType.Constructed_Planet] = "settings-cog",
        [SubType.Pumpkin_Planet] = "pumpkin",
        [SubType.Gas_Dwarf] = "haze",
        [SubType.Eyeball_Planet] = "eye",
        [SubType.Ocean_Planet] = "ripple",
    };

    public static UIDynamicMenuInstance Planets => field ??= BuildPlanets();

    public static UIDynamicMenuInstance CustomPlanets => field ??= BuildCustom();

    /// <summary>
    /// Shared by both menus, and built when the first of them asks for it.
    /// </summary>
    private static UIPlanetSelectionMenuContainer Entry => field ??= BuildEntry();

    private static UIDynamicMenuInstance BuildPlanets()
    {
        var tabs = Ui.Row("Systems").SharedByCaptions().With(new ToggleGroup(), out var tabGroup);
        var pages = Ui.Box("Pages").Grow();
        // The collection expression runs AddSystem at once for every system, which is what fills
        // tabs and pages. The groups therefore stand in the same order as the tabs.
        var menu = new UIPlanetSelectionMenu
        {
            planetContainerObj = Entry,
            groups = [.. Enum.GetValues<PlanetObject.SystemType>().Select(system => AddSystem(system, tabs, tabGroup, pages))],
        };
        // Pages are created hidden, so one tab has to be switched on for the window to begin with
        // a page. This needs the tabs that the initializer above has just added.
        tabs.Children[0].Require<Toggle>().IsOn = true;

        var sheet =
            new WindowSheet("Planet Picker", "HUD_PLANETS", new Vector2(2020, 1270)) { PortraitSize = new Vector2(1250, 1900), Depth = 1 };
        // The out argument sets windowTween before With attaches the menu, so the menu joins the
        // window with its tween in place.
        var window = sheet.OnDemand(Ui.Column("Body", tabs, pages).Spaced(24), out menu.windowTween)
            .Child(HintsScreen.Build()).With(menu, new UISecretPlanets());
        // The HUD's button opens a picker only when it is switched on. It has to go back to off
        // after closing, or the next click would merely switch it off.
        menu.windowTween._onFinishedShrinkEvent += menu.ToggleOffPlanetSelectMenuButton;
        return window.Require<UIDynamicMenuInstance>();
    }

    private static UIDynamicMenuInstance BuildCustom()
    {
        // Uses customTransform in place of groups: the cards go into one grid without tabs.
        var menu = new UIPlanetSelectionMenu
        {
            menuType = UIPlanetSelectionMenu.MenuType.Custom,
            planetContainerObj = Entry,
            customTransform = Ui.Grid("Cards", Card),
        };
        var sheet = new WindowSheet("Custom Planet Picker", "HUD_CUSTOM_PLANETS", new Vector2(1250, 604)) { Depth = 1 };
        var window = sheet.OnDemand(Ui.ScrollList("Page", menu.customTransform), out menu.windowTween).With(menu);
        menu.windowTween._onFinishedShrinkEvent += menu.ToggleOffCustomSelectMenuButton;
        return window.Require<UIDynamicMenuInstance>();
    }

    private static UIPlanetSelectionMenu.SystemGroup AddSystem(PlanetObject.SystemType system, Node tabs, ToggleGroup tabGroup, Node pages)
    {
        // The tween and the secret root made here are attached to the tab below, so the menu's
        // group and the tab share the same objects.
        var group = new UIPlanetSelectionMenu.SystemGroup
        {
            system = system,
            subTransform = Ui.Grid("Cards", Card).Aligned(Anchor.TopLeft),
            scaleTween = Ui.Cascade(0.15f),
            root = new UISecretPlanetRoot(),
        };
        // A lazy query, run by the spread below: it loads the new planets from the catalogue and
        // keeps those whose parent is this system.
        var newPlanets = Unlocks.NewPlanets.Select(PlanetCatalogue.Load).Where(planet => planet.parentSystem == system);
        // Made before the tab, which needs the page's canvas group to show and hide it.
        pages.Child(Ui.ScrollList(system + " Page", group.subTransform).Fill().Grouped(out var page, shown: false));
        tabs.Child(Ui.Tab(system.ToString(), "SYSTEM_" + system.ToString().ToUpperInvariant(), tabGroup).Grow().With(
            group.scaleTween,
            group.root,
            new UINewPlanetRoot { highlightMaterial = Theme.Highlight, newPlanetNames = [.. newPlanets.Select(planet => planet.jsonKey)] },
            new UITogglePlanetSelectionMenuPrimary { scaleTween = group.scaleTween, parentCanvasGroup = page }));
        return group;
    }

    /// <summary>
    /// The out arguments and assignments below complete the entry's fields before With attaches it
    /// to its node; callers get the component and reach the tree through it.
    /// </summary>
    private static UIPlanetSelectionMenuContainer BuildEntry()
    {
        var entry = new UIPlanetSelectionMenuContainer
        {
            menuSetPlanetObj = BuildCard(),
            variationObj = Dot(),
            buttonsContainer = Ui.Box("Cards").Fill(),
            variationContainer = Ui.Row("Dots").Spaced(8).High(12).Pin(Anchor.Top, 0, -14),
            typeIcons = TypeIcons.ToDictionary(pair => pair.Key, pair => Icons.Get(pair.Value)),
        };
        // The arrow's button is written into the entry, and its click calls back into the same
        // entry.
        var previous = Arrow("Previous", "chevron-left", out entry.leftArrowButton).Pin(Anchor.TopLeft, 8, -100)
            .OnClick(entry.OnButtonPressScrollLeft);
        var next = Arrow("Next", "chevron-right", out entry.rightArrowButton).Pin(Anchor.TopRight, -8, -100)
            .OnClick(entry.OnButtonPressScrollRight);
        (entry.leftArrowIcon, entry.rightArrowIcon) = (previous.Icon, next.Icon);
        Ui.Box("Entry", entry.buttonsContainer, previous, next, entry.variationContainer).With(entry);
        return entry;
    }

    /// <summary>
    /// A locked button has opacity 0, so an arrow that cannot be used disappears instead of looking
    /// faded.
    /// </summary>
    private static Node Arrow(string name, string icon, out Button button) =>
        Ui.Box(name, Ui.Glyph(icon, 44)).Backed(Theme.DeepGlass, Theme.Disc).Sized(54, 96)
            .With(button = new Button { LockedOpacity = 0 }, new UIButton());

    /// <summary>
    /// Two images on purpose: the outer one only receives the colour from the rules, and PageDot
    /// passes it on to the face, which is what the player sees.
    /// </summary>
    private static Image Dot() =>
        Ui.Picture("Dot", null).Sized(12).Child(Ui.Picture("Face", Theme.Disc).Fill()).With(new PageDot()).Require<Image>();

    private static UIPlanetSelectionMenuSetPlanet BuildCard()
    {
        // Both components are created before the nodes, so that the out arguments below can fill
        // their fields.
        var card = new UIPlanetSelectionMenuSetPlanet();
        var secret = new UISecretPlanet { highlightMaterial = Theme.Highlight, lockedJsonKey = "PLANET_LOCKED" };
        var portrait = Ui.Glyph("planet-frame", 290).Pin(Anchor.Top, 0, -6).Child(
            Ui.Picture("Planet", null).Sized(240).Take(out card.planetIcon),
            secret.levelObj = Badges.Level(out secret.levelValue, size: 76),
            secret.achievementObj = Badges.Achievement(out secret.achievementIcon, size: 96));
        // The strip reaches from 16 to 156 above the card's bottom edge, which is 140: the name's
        // 56 and two details of 42. A further line needs a higher strip.
        var details = Ui.Column("Details",
                Ui.Text("", 44).High(56).Take(out card.planetNameLocalisedText),
                Detail(Ui.Glyph("mountain", 32).Take(out card.planetTypeImage), Ui.Text("", 31).Take(out card.planetTypeLocalisedText)),
                Detail(Ui.Glyph("users", 32), Ui.Literal("", 31).Take(out card.planetPopulationText)))
            .Spaced(0).Span(Anchor.BottomLeft, Anchor.BottomRight, new Insets(22, -156, 22, 16));

        // The graphics are collected here, once, so details must be complete by now; text added
        // later would not be kept readable.
        Ui.Panel("Card", portrait, details).Fill()
            .With(new Button(), secret, card, new ReadableInk { Inked = [.. details.GetAllInChildren<Graphic>()] });
        return card;
    }

    private static Node Detail(Node icon, Node text)
    {
        var faint = Theme.Ink.WithAlpha(0.8f);
        return Ui.Row("Detail", icon.Tinted(faint), text.Tinted(faint).Aligned(Anchor.Right).Grow()).Spaced(10).High(42);
    }

    /// <summary>
    /// Shows the colour that the rules give a dot. Their colour for the current one is meant for amber and would vanish on a dark card,
    /// and a single dot says nothing.
    /// </summary>
    private sealed class PageDot : Behaviour
    {
        /// <summary>
        /// Repeated every frame because the rules may recolour the outer image at any time. That
        /// image stays disabled and serves only as the source of the colour.
        /// </summary>
        protected override void OnLateFrame()
        {
            var given = Node.Require<Image>();
            // The current page is recognised by its colour alone, through an exact match with the
            // controller's selected colour.
            var current = given.Color == MasterController.Control!.selectedIconColour;
            (given.Enabled, Node.Icon.Enabled) = (false, Node.Parent!.Children.Count > 1);
            Node.Icon.Color = current ? Color.White : given.Color.WithAlpha(0.4f);
            // The current dot is stretched to 32, the others go back to 12, so the page can be
            // told by shape as well as by colour.
            Node.Wide(current ? 32 : 12);
        }
    }
}
