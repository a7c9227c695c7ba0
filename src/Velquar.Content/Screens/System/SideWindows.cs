/*
 * Builds the side windows, the buttons that open them and the grid they control. Every window
 * passes through Window, which records its tween in _windows, and the buttons, the exclusive
 * opening and the colour picker all rely on the order of that list. The constructor therefore
 * builds the windows before the buttons. It also fills fields of the given UISolar, which has to
 * exist first.
 */
namespace Velquar.Content;

/// <summary>The list of bodies, the grid's panel and the sky's. They stand in one place, so each closes the others.</summary>
internal sealed class SideWindows
{
    public const float ListWidth = 432;

    /// <summary>
    /// In landscape the list is a little wider than the clock above it, so that its title stands on two lines at its full size. In
    /// portrait it keeps to the clock's width, beside a body's panel: there its title has the whole width below the close button and
    /// takes a third line, and the list is as much taller, so that it shows as many entries.
    /// </summary>
    private const float BodyListWidth = 540, BodyListHeight = 980 + WindowSheet.TitleLineHeight;

    /// <summary>
    /// Step moves the windows right of the menu column and below the clock. The vertical offset is
    /// negative because positive values point up.
    /// </summary>
    public static readonly Placement Place =
        Placement.Pinned(Anchor.TopLeft, Theme.Margin + PlanetHud.Step, -Theme.Margin - PlanetHud.Step);

    /// <summary>
    /// Filled in the order of the Window calls: 0 is the body list, 1 the grid, 2 the sky and 3 the
    /// picker.
    /// </summary>
    private readonly List<WindowTween> _windows = [];

    public SideWindows(UISolar hud)
    {
        var look = new Material("Shaders/System/RadialGrid.glsl") { Blend = BlendMode.Additive, Cull = CullMode.None };
        // The quad is turned by 90 degrees to lie flat, stretched to the edge of space, and
        // inactive until the grid is shown.
        var plane = new Node("Grid Lines").With(Mesh.Quad, look).Turned(90, 0, 0).Scaled(Body.EdgeOfSpace).Inactive();
        Grid = new Node("Radial Grid").Child(plane).With(new SetGrid { gridObj = plane, gridColour = Color.Hex(0x6FA8FF) }, out var grid);

        // Created ahead of its window because the grid's button below uses it too.
        var gridPanel = new UISystemGridCustomisation();
        // The arguments are evaluated from left to right, and each call adds one tween to
        // _windows. Changing their order would make the indices below open the wrong windows.
        Root = Ui.Box("Side Windows", BodyList(hud), GridWindow(grid, gridPanel), SkyWindow(), Picker()).Fill();
        Buttons =
        [
            Opener("Bodies", "list", "SOLAR_BODIES", _windows[0]).Grouped(out hud.scenePlanetToggleCanvasGroup, shown: false),
            Opener("Grid", "radial-grid", "SOLAR_GRID", _windows[1]).OnClick(() =>
            {
                // This handler is added after the one from Opener, which has already started the
                // transition. The state therefore tells whether this click opened the panel, and a
                // click that closes it leaves the grid as it was.
                if (_windows[1].currentState == CurrentState.Expand) gridPanel.ForceGridVisible();
            }),
            Opener("Sky", "sparkles", "HUD_ENVIRONMENT", _windows[2]),
        ];
    }

    public Node Root { get; }

    public Node[] Buttons { get; }

    /// <summary>The grid itself, in the plane of the system.</summary>
    public Node Grid { get; }

    /// <summary>
    /// Makes the one entry that the HUD keeps as scenePlanetToggleObj. Its text and picture start
    /// empty, and its parts are stored in the component's fields. The disc ends at 14 + 60 = 74,
    /// and the name starts at 90.
    /// </summary>
    private static UIScenePlanetToggle Entry()
    {
        var entry = new UIScenePlanetToggle { toggle = new Toggle() };
        var portrait = Ui.Picture("Disc", Theme.Pill).Sized(60).Pin(Anchor.Left, 14).Take(out entry.disc).Child(
            Ui.Picture("Planet", null).Fill(4).Take(out entry.picture),
            Ui.Picture("Outline", new PanelSprite { Radius = 10_000, BorderWidth = 3, Hollow = true }).Fill().Take(out entry.outline));
        var name = Ui.Text("", 34).Aligned(Anchor.Left).Fill(new Insets(90, 6, 12, 6)).Take(out entry.localisedText);
        Ui.Panel("Entry", portrait, name).High(82).Out(out var row)
            .With(entry.toggle, entry, new ReadableInk { Inked = [name.Require<Label>()] }).OnToggle(entry.ToggleValueChanged);
        entry.Image = row.Require<Image>();
        return entry;
    }

    /// <summary>
    /// The shader value's name doubles as the slider's name, and min and max are the limits of that
    /// value.
    /// </summary>
    private static Node Slider(string key, string shaderValue, float min, float max) =>
        PanelRows.Setting(key, Ui.Slider(shaderValue, min, max).Wide(PanelRows.ControlWidth)
            .With(new UIIntensitySlider { shaderValue = shaderValue }));

    /// <summary>
    /// White is only the starting colour; the component ties the swatch's icon to the global shader
    /// variable of the same name.
    /// </summary>
    private static Node Swatch(string shaderColour)
    {
        var swatch = Ui.Swatch(shaderColour, Color.White);
        return swatch.With(new UIButtonTriggerColourPicker { image = swatch.Icon, globalShaderVariable = shaderColour });
    }

    private Node Opener(string name, string icon, string key, WindowTween window)
    {
        var button = Ui.IconButton(name, icon).Tip(key).With(new UIButton());
        (window.buttonImage, window.iconImage) = (button.Require<Image>(), button.Icon);
        return button.OnClick(() =>
        {
            // A window that is still shrinking counts as closed, so a second click brings it back.
            // If it is expanded, opening is false and the loop closes everything. If it is closed,
            // the loop opens it and closes the others, the picker included.
            var opening = window.CheckFullyClosed() || window.currentState == CurrentState.Shrink;
            foreach (var other in _windows) other.TriggerReactiveTransition(close: other != window || !opening);
        });
    }

    private Node Window(WindowSheet sheet, Node body)
    {
        var window = sheet.Resident(body, out var tween);
        _windows.Add(tween);
        return window;
    }

    private Node BodyList(UISolar hud)
    {
        hud.scenePlanetToggleObj = Entry();
        // Switching off is allowed, so the list can stand with no body selected.
        hud.scenePlanetsContentToggleGroup = new ToggleGroup { AllowSwitchOff = true };
        hud.scenePlanetContentPanel = Ui.Column("Entries").Spaced(8)
            .With(hud.scenePlanetsContentToggleGroup, new ScenePlanetsContentTween());
        var sheet = new WindowSheet("Body List", "SOLAR_BODIES", new Vector2(BodyListWidth, BodyListHeight))
        {
            Place = Place, Depth = -1, TitleLines = 2, PortraitTitleLines = 3,
            PortraitSize = new Vector2(ListWidth, BodyListHeight + WindowSheet.TitleLineHeight + WindowSheet.CloseRowHeight),
        };
        return Window(sheet, Ui.ScrollList("List", hud.scenePlanetContentPanel));
    }

    private Node GridWindow(SetGrid grid, UISystemGridCustomisation panel)
    {
        var sliders = Ui.Column("Sliders",
            Slider("SOLAR_GRID_FADE", SetGrid.ShaderPrefix + "Fade", 500, 8000),
            Slider("SOLAR_GRID_LINE_WIDTH", SetGrid.ShaderPrefix + "LineWidth", 0, 0.05f),
            Slider("SOLAR_GRID_RING_DISTANCE", SetGrid.ShaderPrefix + "RingDistance", 0.005f, 0.1f),
            Slider("SOLAR_GRID_RING_WIDTH", SetGrid.ShaderPrefix + "RingWidth", 0, 0.05f)).Hug();
        // Collected from the column, so a slider added there is reset without further work. The
        // colour swatch stands outside it and is not part of this list.
        panel.slidersToReset = [.. sliders.GetAllInChildren<UIIntensitySlider>()];

        var swatch = Swatch(SetGrid.ColourName).Wide(128);
        grid.gridColourElement = swatch.Icon;
        var rows = Ui.Column("Rows",
            PanelRows.Setting("SOLAR_GRID_SHOW",
                Ui.Switch("Show Grid").Take(out panel.visibilityToggle).OnToggle(panel.ToggleGridVisibility)),
            sliders,
            PanelRows.Pair(PanelRows.Setting("HUD_COLOUR", swatch),
                Ui.Row("Buttons", PanelRows.Button("Restore Grid", "SOLAR_RESTORE", "refresh", panel.OnButtonClickReset))));
        // Six rows: the switch, the four sliders, and the pair of colour and restore button. The
        // sheet's usual right-hand corner gives way to the place shared by these windows.
        return Window(PanelRows.Sheet("Grid Panel", "SOLAR_GRID", rows: 6) with { Place = Place }, rows).With(panel);
    }

    private Node SkyWindow()
    {
        var colours = Ui.Row("Colours", Swatch("NebulaColour1").Grow(), Swatch("NebulaColour2").Grow());
        var rows = Ui.Column("Rows",
            Slider("SKY_NEBULA", "NebulaIntensity", 0, 3),
            Slider("SKY_GALAXY", "GalaxyIntensity", 0, 8),
            PanelRows.Setting("OPTION_COLOURS", colours.Wide(PanelRows.ControlWidth)));
        return Window(PanelRows.Sheet("Sky Panel", "HUD_ENVIRONMENT", rows: 3) with { Place = Place }, rows);
    }

    /// <summary>It is the last of the windows, and so closes whenever another is chosen.</summary>
    private Node Picker()
    {
        // In landscape the picker stands to the right of a panel of full width. In portrait it
        // stands below a panel of six rows, the height of the grid's, so a taller panel would need
        // a larger offset here.
        var sheet = ColourWindows.PickerSheet with
        {
            Name = "Side Picker",
            Place = Place with { Position = Place.Position + new Vector2(PanelRows.Width + Theme.Gap, 0) },
            PortraitPlace = Place with { Position = Place.Position - new Vector2(0, PanelRows.Height(6) + Theme.Gap) },
        };
        var window = Window(sheet, ColourWindows.PickerBody(out var picker));
        // Window has just added the picker's tween, so the last element is its own. Another window
        // made between these two lines would break that.
        return window.With(new UISkybox { colourPicker = picker, tween = _windows[^1] });
    }
}
