/*
 * Builds the controls around the planet as one canvas and wires them to the game's own UI
 * components. Register hands Build to the planet scene, and Build makes the UIPlanet and the
 * layout component before anything else. Each helper then returns the node for one group of
 * controls and writes the references it made into those two objects, or into out parameters that
 * Build passes on. Landscape and Portrait say where the layout component puts the captured groups.
 * FoldEachOther comes after the tree, because it links drawers and tabs that must exist by then.
 */
namespace Velquar.Content;

/// <summary>The controls around the planet: menus and cameras at the left, speeds below them, counters and weapons at the right.</summary>
public sealed class PlanetHud : IContent
{
    /// <summary>From one button to the next.</summary>
    internal const float Step = Theme.ButtonSize + Theme.Gap;

    private const float Margin = Theme.Margin;
    /// <summary>
    /// Both go to SetSpeed unchanged; the pause button takes the same path with 0.
    /// </summary>
    private const float SlowSpeed = 0.2f, FastSpeed = 2.5f;

    /// <summary>In landscape the weapons stand between the counters and the customise button.</summary>
    private const float AboveWeapons = 300, BelowWeapons = Margin + Step;

    /// <summary>
    /// Build needs the stage's planet, camera controller and input, so it is passed on as a
    /// callback instead of running here.
    /// </summary>
    public void Register() => PlanetScene.Extend(stage => stage.Root.Child(Build(stage)));

    private static Node Build(PlanetStage stage)
    {
        // One statement both gives the planet its UI and keeps it in a local. The helpers below
        // fill many more of its fields, so it has to exist before the canvas does.
        var hud = stage.Planet._uiPlanet = new UIPlanet
        {
            _cameraController = stage.CameraController,
            weaponCustomisationDynamicInstance = CustomisationWindow.Template,
            _menuAdFreeWindowTweenPrefab = InGameMenu.Template,
            _galleryImageSelect = ServiceWindows.PictureChoice(),
            _menuGameSettingsWindowTweenPrefab = SettingsScreen.Window,
        };
        // Only sizes and arrangements are set here. The rectangles they apply to are filled in by
        // the Take calls while the groups are built.
        var layout = new UIDynamicDeviceModePlanetVorn
        {
            landscapeResolution = Theme.Landscape,
            portraitResolution = Theme.Portrait,
            landscape = Landscape(),
            portrait = Portrait(),
        };

        // C# evaluates With before the arguments of Child, and those from left to right, so hud
        // and layout are already attached to the canvas when the first group is built.
        var canvas = Ui.Canvas("HUD").With(hud, layout, new UIDynamicMenuInstancing()).Child(
            FlightControls.Build(hud, stage.Input),
            Menus(hud, out var tools).Take(out layout.topLeftRect).Grouped(out var menus),
            Cameras(hud, out var cameras).Take(out layout.leftMiddleRect),
            Speeds(hud).Take(out layout.leftBottomRect).Grouped(out var speeds),
            Counters(hud).Take(out layout.topMiddleRect).Grouped(out var counters),
            WeaponMenu.Build(hud, layout).Grouped(out var weapons),
            RemoteChargeTemplate.Detonator().Grouped(out var detonator),
            Editor(hud, stage, out var editorTabs).Take(out layout.customGroupRect).Grouped(out var editor),
            ToolWindows.Sky(stage),
            ToolWindows.Grid(stage));
        // Takes the out values of Menus, Cameras and Editor, which are assigned only once the
        // whole Child call above has been evaluated.
        FoldEachOther(hud, editorTabs, tools, cameras);
        // The camera controls are missing from this list because Cameras hands its groups to the
        // hud in fields of their own.
        hud._objectsToFade = [menus, speeds, counters, weapons, editor];
        // The detonator is kept apart from the fading groups, so a new group has to be put into
        // the list whose treatment it needs.
        hud._shownUnlessHidden = [detonator];
        return canvas;
    }

    /// <summary>
    /// The opener of the tools' drawer goes out to the caller so that FoldEachOther can switch it.
    /// </summary>
    private static Node Menus(UIPlanet hud, out UIToggleTriggerTween tools)
    {
        // The toggle is taken first because both components attached after it need the reference.
        var menu = Ui.IconToggle("Menu", "menu-2").Tip("HUD_MENU").Lit().Take(out Toggle toggle)
            .With(new UIToggleMainMenuButton { _toggle = toggle }, out var opener).OnToggle(opener.OnToggle)
            .With(new EscapeToCloseAbsent { toggle = toggle });
        // The assignment inside With stores the component on the hud and attaches the same object
        // to the button.
        var planets = PickerButton("Planets", "world", "HUD_PLANETS", PlanetPicker.Planets)
            .With(hud.planetRootButton = new UISecretPlanetRoot(), new UIPlanetSelectMenuBtn());

        // Five entries stand in this column, and Landscape starts the camera column 5 steps down,
        // as ToolWindows.Sheet does its windows. Adding or removing an entry means changing both.
        return Ui.Column("Menus",
            menu,
            planets,
            PickerButton("Custom Planets", "brush", "HUD_CUSTOM_PLANETS", PlanetPicker.CustomPlanets).With(new UICustomSelectMenuBtn()),
            Ui.IconButton("Reset", "refresh").Tip("HUD_RESET").With(new UIButtonResetPlanetVorn()),
            Drawer("Tools", "tools", "HUD_TOOLS", out tools, ToolWindows.Buttons()))
            .Wide(Theme.ButtonSize).Hug();
    }

    private static Node PickerButton(string name, string icon, string key, UIDynamicMenuInstance picker) =>
        Ui.IconToggle(name, icon).Tip(key).Lit().Take(out Toggle toggle).OnToggle(on =>
        {
            // Switching off is ignored. Both pickers are UIPlanetSelectionMenu windows, so this
            // one check keeps either button from opening a second picker while one exists.
            if (!on || UIPlanetSelectionMenu.instance.Exists()) return;

            AudioController.PlayButtonSound();
            toggle.OpenMenu(picker);
        });

    private static Node Cameras(UIPlanet hud, out UIToggleTriggerTween opener)
    {
        var drawer = Drawer("Camera Modes", "camera", "HUD_CAMERA", out opener,
            LayoutButton("Crosshair", "crosshair", UIPlanet.UILayout.Crosshair),
            LayoutButton("Free Camera", "arrows-move", UIPlanet.UILayout.Free),
            LayoutButton("Orbital Camera", "rotate-360", UIPlanet.UILayout.Orbital));
        // The buttons start inactive inside the drawer, so a search without includeInactive would
        // miss them. Giving them the opener links each to the drawer it sits in.
        foreach (var button in drawer.GetAllInChildren<UIButtonSetCamera>(includeInactive: true)) button.triggerTween = opener;

        // The opener and the row get separate canvas groups, so that the hud can treat the button
        // and its submenu differently.
        opener.Node.Grouped(out hud._photoCanvasGroup);
        // Drawer puts its toggle first and its row second, so index 1 is the row of camera
        // buttons.
        drawer.Children[1].Grouped(out hud._photoSubMenuCanvasGroup);
        (hud.photoIcon, hud.defaultPhotoIcon) = (opener.Node.Icon, opener.Node.Icon.Sprite);

        // Hide stands below the drawer and is built after the loop above, so it has no
        // triggerTween and keeps a group of its own.
        var hide = LayoutButton("Hide", "eye-off", UIPlanet.UILayout.Hide).Take(out hud._uiHideButton)
            .Grouped(out hud._uiHideButtonGroup);
        return Ui.Column("Cameras", drawer, hide).Wide(Theme.ButtonSize).Hug();
    }

    private static Node LayoutButton(string name, string icon, UIPlanet.UILayout layout)
    {
        // The tip's key comes from the layout and not from the name: the button called Free Camera
        // gets HUD_FREE.
        var button = Ui.IconButton(name, icon).Tip("HUD_" + layout.ToString().ToUpperInvariant());
        return button.With(new UIButtonSetCamera { targetLayout = layout, image = button.Require<Image>(), icon = button.Icon });
    }

    /// <summary>A toggle that slides a row of buttons out to its right.</summary>
    private static Node Drawer(string name, string icon, string key, out UIToggleTriggerTween opener, params Node[] buttons)
    {
        // The last button has no gap after it, so three buttons take 3 * Step - Gap. The pin at
        // Step starts the row just past the toggle.
        var row = Ui.Row(name + " Row", buttons).Sized(buttons.Length * Step - Theme.Gap, Theme.ButtonSize).Pin(Anchor.Left, Step);
        // Closed is the starting state: every button is inactive at scale 0, and the cascade on
        // the toggle brings them out.
        var toggle = Ui.IconToggle(name, icon).Tip(key).With(Ui.Cascade(0.1f, [.. buttons.Select(button => button.Scaled(0).Inactive())]));
        toggle.With(opener = new UIToggleTriggerTween { icon = toggle.Icon });
        foreach (var node in buttons.Append(toggle))
        {
            // Avoid is asked anew for each tooltip, so it follows the drawer's state. The first
            // button stands for the whole row, which must therefore not be empty; a closed drawer
            // gives null, nothing to avoid.
            node.Require<UITooltip>().Avoid = _ => row.Children[0].Active ? row.UiRect.ScreenRect : null;
        }

        // The box is only one button in size, so the column around it reserves a single slot and
        // the row reaches out over whatever lies to the right.
        return Ui.Box(name + " Drawer", toggle, row.Aligned(Anchor.Left)).Sized(Theme.ButtonSize);
    }

    /// <summary>
    /// The width counts four buttons, the three speeds and the borders, and must follow if one is
    /// added.
    /// </summary>
    private static Node Speeds(UIPlanet hud) =>
        Ui.Row("Speeds",
                Speed(hud, "Pause", "player-pause", 0),
                Speed(hud, "Slow", "hourglass", SlowSpeed),
                Speed(hud, "Fast", "player-track-next", FastSpeed),
                Ui.IconButton("Borders", "map-2").Tip("HUD_BORDERS").With(new UIButton()).With(new PlanetBorders(), out var borders)
                    .Take(out Image image).OnClick(() => borders.ToggleBorders(image)))
            .Sized(4 * Step - Theme.Gap, Theme.ButtonSize);

    /// <summary>
    /// The button's own image is captured so that the hud can mark it as the chosen speed. Control
    /// is read at the click, not while building, so the controller need not exist yet when the HUD
    /// is made.
    /// </summary>
    private static Node Speed(UIPlanet hud, string name, string icon, float speed) =>
        Ui.IconButton(name, icon).Tip("HUD_" + name.ToUpperInvariant()).With(new UIButton()).Take(out Image image).OnClick(() =>
        {
            GameController.Control!.SetSpeed(speed);
            hud.UISelectSpeed(image);
        });

    private static Node Counters(UIPlanet hud)
    {
        // Alive and killed share a column of their own, which lets the hud handle the population
        // apart from the mass.
        hud._populationObject = Ui.Column("Population",
                Counter("Alive", "users", Theme.Ink, out hud._populationText),
                Counter("Killed", "skull", Theme.Danger, out hud._killedPopText))
            .Spaced(0).Hug().Grouped(out _);
        // The height is three counters of 60 and the padding of 14 above and below: 180 + 28 =
        // 208. Editor repeats the width of 480 in the offset of its button, so the two change
        // together.
        return Ui.Column("Counters", hud._populationObject, Counter("Mass", "planet", Theme.Ink, out hud._activeMass))
            .Spaced(0).Padded(new Insets(28, 14)).Backed().Sized(480, 208).With(new Button(), new UIButtonGameStatistics());
    }

    /// <summary>
    /// The label starts empty; the caller stores it in the hud, which supplies the number.
    /// </summary>
    private static Node Counter(string name, string icon, Color color, out Label value) =>
        Ui.Row(name, Ui.Glyph(icon, 46).Tinted(color), Ui.Literal("", 44).Aligned(Anchor.Right).Tinted(color).Grow().Take(out value))
            .High(60);

    /// <summary>The drawers at the left, the tools' windows and the editor's menus unfold over the same corner, so that opening one folds the others.</summary>
    private static void FoldEachOther(UIPlanet hud, Node editorTabs, UIToggleTriggerTween tools, UIToggleTriggerTween cameras)
    {
        foreach (var drawer in new[] { tools, cameras })
        {
            // Off any planet but the editor's, putting its brush down would change the planet's material.
            drawer.Node.OnToggle(on =>
            {
                // Only opening a drawer puts the editor's tools away, and only while the editor's
                // panel is in sight.
                if (on && hud._createPlanetUI.ActiveInTree) PlanetCreator.instance!.CloseOpenTools();
            });
        }

        foreach (var tab in editorTabs.Children)
        {
            tab.OnClick(() =>
            {
                // Switching a drawer off can reach the handler above only with a false value,
                // which it ignores, so the two directions do not set each other off.
                tools.Node.Require<Toggle>().IsOn = false;
                cameras.Node.Require<Toggle>().IsOn = false;
                // Without an argument no kind is spared, so all three tool windows close.
                ToolWindows.CloseWindows();
            });
        }
    }

    /// <summary>The planet editor's panel, and the button that shows it.</summary>
    private static Node Editor(UIPlanet hud, PlanetStage stage, out Node tabs) =>
        Ui.Box("Editor",
                hud._createPlanetUI = EditorPanel.Build(stage, out tabs).Inactive(),
                Ui.IconButton("Edit Planet", "palette").Tip("HUD_EDIT_PLANET").With(new UIButton()).OnClick(hud.SetCreateUI)
                    .OnClick(() => PlanetCreator.instance!.CloseOpenTools())
                    .Grouped(out hud._createUI).Pin(Anchor.TopRight, -Margin - 480 - Theme.Gap, -Margin).Scaled(0))
            .Fill();

    /// <summary>
    /// Offsets are taken from the anchors, with negative y pointing down. The weapons' parent is
    /// stretched between the bottom and the top, so its negative height leaves 300 free above and
    /// BelowWeapons below, and its width of 3 * Step holds tabs, panels and variants side by side.
    /// </summary>
    private static PlanetHudArrangement Landscape() => new()
    {
        TopLeft = new(Margin, -Margin, Anchor.TopLeft, Anchor.TopLeft),
        LeftMiddle = new(Margin, -Margin - 5 * Step, Anchor.TopLeft, Anchor.TopLeft),
        LeftBottom = new(Margin, Margin, Anchor.BottomLeft, Anchor.BottomLeft),
        TopMiddle = new(-Margin, -Margin, Anchor.TopRight, Anchor.TopRight),
        RightParent = new(new(-Margin, BelowWeapons), Anchor.BottomRight, Anchor.TopRight, Anchor.BottomRight,
            new(3 * Step, -AboveWeapons - BelowWeapons)),
        RightGroup = WeaponColumn(0),
        SubGroups = WeaponColumn(1),
        Variants = WeaponColumn(2),
        GridTop = 0,
        GridSpacing = new(0, Theme.Gap),
        VariantSpacing = new(0, Theme.Gap),
        CustomGroupPosition = Vector2.Zero,
    };

    /// <summary>
    /// Copies Landscape and replaces only what concerns the weapons: their parent spans the width
    /// less two margins, and the three lines lie above each other. A change to any other group in
    /// Landscape therefore shows here too.
    /// </summary>
    private static PlanetHudArrangement Portrait() => Landscape() with
    {
        RightParent = new(new(0, BelowWeapons + Margin), Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new(-2 * Margin, 3 * Step)),
        RightGroup = WeaponRow(0),
        SubGroups = WeaponRow(1),
        Variants = WeaponRow(2),
        GridSpacing = new(Theme.Gap, 0),
        VariantSpacing = new(Theme.Gap, 0),
    };

    /// <summary>
    /// Columns count leftwards from the right edge: the tabs at 0, the panels one step in, the
    /// variants two.
    /// </summary>
    private static HudPlacement WeaponColumn(int fromRight) =>
        new(new(-fromRight * Step, 0), Anchor.BottomRight, Anchor.TopRight, Anchor.Right, new(Theme.ButtonSize, 0));

    /// <summary>
    /// Rows count upwards, so the tabs are lowest and the variants lie 2 * Step above them.
    /// </summary>
    private static HudPlacement WeaponRow(int fromBottom) =>
        new(new(0, fromBottom * Step), Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new(0, Theme.ButtonSize));
}
