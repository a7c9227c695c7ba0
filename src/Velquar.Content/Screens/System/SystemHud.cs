/*
 * Adds the HUD to a system's stage when SystemScene runs the registered callback. Build creates
 * one UISolar and passes it to the helpers, which fill its fields and bind its methods to their
 * buttons. Groups then decide what fades together: the markers, controls and helm fade as one, and
 * the hide button stays outside them. The result is three nodes: the HUD canvas, the notices and
 * the grid.
 */
using Corvane;

namespace Velquar.Content;

/// <summary>The controls around a system: menus at the left, speeds below them, the date at the top and the tools at the right.</summary>
public sealed class SystemHud : IContent
{
    private const float Margin = Theme.Margin, Step = PlanetHud.Step;
    private const float SlowSpeed = 0.2f, FastSpeed = 10, FasterSpeed = 50;

    public void Register() => SystemScene.Extend(stage => stage.Root.Child(Build(stage)));

    private static Node[] Build(SystemStage stage)
    {
        // One instance serves the selection window, the save menu and the notices returned at the
        // end. With a second one, slots would open notices that are not in the scene.
        var saves = new SaveWindows();
        var hud = new UISolar
        {
            orbitalCamera = stage.Camera,
            _gameController = stage.Game,
            _bodyHolder = Ui.Box("Body Markers").Fill().With(new MarkerEdge()).With(new MarkerCrowd()),
            _bodyIconT = BodyMarkers.Icon(),
            _bodyIndicatorT = BodyMarkers.Arrow(),
            systemSelectInstance = SystemSelectionWindow.Build(saves),
            createPlanetInstance = CreatePlanetWindow.Build(),
            editPlanetInstance = BodyWindows.Planet(),
            editStarInstance = BodyWindows.Star(),
            waveGeneratorInstance = DeviceWindows.Generator(),
        };
        var layout = new UIDynamicDeviceModeSystemVorn();
        var side = new SideWindows(hud);
        var edges = new[] { Menus(hud, side, saves.SaveMenu()), Speeds(stage, hud), Clock(stage.Clock) };
        var controls = Ui.Box("Controls", edges)
            .Child(ToolBar.Build(stage, hud, layout).Grouped(out stage.Controller.rightPanel), side.Root).Fill().Grouped(out var scene);
        // The lists of edge and corner controls are extended in several places, here and in Helm,
        // so each step keeps what is already there instead of replacing it.
        hud._edgeControls = [.. hud._edgeControls, .. edges];
        // OfType drops the null of any window in which no sheet is found.
        var windows = side.Root.Children.Select(window => window.Find(UISolar.SheetName)).OfType<Node>();
        hud._cornerControls = [.. hud._cornerControls, .. windows, .. saves.Notices.Children];

        var hider = new UIHideElements();
        // The menu column holds seven buttons, four of its own and three from the side windows, so
        // seven steps put this one directly below them. A button added to the column must be
        // counted here.
        var hide = Button("Hide", "eye-off", "HUD_HIDE", hider.SetLayout).Take(out hider._uiHideButton)
            .Pin(Anchor.TopLeft, Margin, -Margin - 7 * Step);
        hud._edgeControls = [.. hud._edgeControls, hide];
        // The hide button is left out of this group, or it would fade with the rest and could not
        // bring them back.
        var fading = Ui.Box("Fading", hud._bodyHolder, controls, Helm(hud)).Fill().Grouped(out var faded);
        hider._objectsToFade = [faded];

        // The hide button stays at the helm too: a ship that arrives while all is hidden would otherwise leave no way back.
        hud.sceneGroups = [scene];

        // This group spans everything on the canvas, including the hide button.
        var all = Ui.Box("All", fading, hide).Fill().Grouped(out hud.systemSelectionGroup);
        var canvas = Ui.Canvas("HUD").With(hud, layout, hider).Child(all);
        Tutorials.AddTo(hud);
        // The grid is returned beside the canvas and not in it, since it is a mesh lying in the
        // system's plane.
        return [canvas, saves.Notices, side.Grid];
    }

    private static Node Menus(UISolar hud, SideWindows side, UIDynamicMenuInstance saveMenu)
    {
        // A toggle only so that Escape can press it. It does not stay on.
        var menu = Ui.IconToggle("Menu", "menu-2").Tip("HUD_MENU").Take(out Toggle toggle).With(new EscapeToCloseAbsent { toggle = toggle })
            .OnToggle(_ =>
            {
                // Set silently, because an ordinary change would raise this handler again.
                toggle.SetSilently(false);
                // The sound depends on the result, so a press that OpenMenu turns down stays
                // silent.
                if (hud.OpenMenu(InGameMenu.BesideItsButton)) AudioController.PlayButtonSound();
            });
        return Ui.Column("Menus",
                menu,
                Button("Systems", "orbits", "SOLAR_SYSTEMS", hud.OpenSystemSelection),
                Button("Save", "device-floppy", "SOLAR_SAVE", () => hud.OpenMenu(saveMenu)),
                Button("Reset", "refresh", "SOLAR_RESET", hud.ResetScene))
            .Child(side.Buttons).Wide(Theme.ButtonSize).Hug().Pin(Anchor.TopLeft, Margin, -Margin);
    }

    private static Node Speeds(SystemStage stage, UISolar hud)
    {
        // Each click first sets the game's speed and then has the HUD mark the button's image as
        // selected. Pause is simply a speed of 0.
        Node Speed(string name, string icon, string key, float speed) =>
            Button(name, icon, key, () => stage.Game.SetSpeed(speed)).Take(out Image image).OnClick(() => hud.UISelectSpeed(image));

        // Four steps include a gap after the last button, which is subtracted again.
        return Ui.Row("Speeds",
                Speed("Pause", "player-pause", "HUD_PAUSE", 0),
                Speed("Slow", "hourglass", "HUD_SLOW", SlowSpeed),
                Speed("Fast", "player-track-next", "HUD_FAST", FastSpeed),
                Speed("Faster", "fastest", "SOLAR_FASTER", FasterSpeed))
            .Sized(4 * Step - Theme.Gap, Theme.ButtonSize).Pin(Anchor.BottomLeft, Margin, Margin);
    }

    /// <summary>
    /// Stands one step to the right of the menu column. The label starts empty and is handed to the
    /// clock to be filled.
    /// </summary>
    private static Node Clock(SystemClock clock) =>
        Ui.Panel("Clock",
                Ui.Glyph("clock", 44).Tinted(Theme.FaintInk).Pin(Anchor.Left, 26),
                Ui.Literal("", 38).Aligned(Anchor.Left).Fill(new Insets(88, 8, 12, 8)).Take(out clock.clockText))
            .Sized(SideWindows.ListWidth, Theme.ButtonSize).Pin(Anchor.TopLeft, Margin + Step, -Margin);

    /// <summary>What the battleship is flown with.</summary>
    private static Node Helm(UISolar hud)
    {
        var stick = new PlayerJoystick { Keys = JoystickKeys.Wasd };
        var trigger = new HoldButton { Key = Key.Space };
        // The trigger reports to the stick's component, so steering, shooting and leaving the ship
        // all end up in one object. Space and the on-screen button share this path.
        trigger.HeldChanged += stick.OnButtonClickShootPrimary;

        Node[] parts =
        [
            Ui.Joystick("Move Stick", stick).Pin(Anchor.BottomLeft, 130, 110),
            Ui.Box("Shoot", Ui.Glyph("focus-2", 120).Tinted(Theme.InkOnAccent)).Backed(Theme.Accent, Theme.Disc).Sized(220)
                .With(trigger)
                .Pin(Anchor.BottomRight, -170, 150),
            Ui.ProgressBar("Ship Speed", out var gauge).Pin(Anchor.Bottom, 0, 110),
            Ui.TextButton("Leave Ship", "SOLAR_LEAVE_SHIP", "logout").Tinted(Theme.Glass).With(new UIButton())
                .OnClick(stick.OnButtonClickExitControls).Pin(Anchor.TopLeft, Margin, -Margin),
        ];
        hud._cornerControls = [.. hud._cornerControls, .. parts];
        // The helm starts hidden, and its group goes to the HUD as joystickGroup, apart from the
        // scene controls in sceneGroups, so the two can be shown separately.
        return Ui.Box("Helm", parts)
            .Fill().With(new UIShipIndicators { _speedIndicators = [gauge] }).Grouped(out hud.joystickGroup, shown: false);
    }

    private static Node Button(string name, string icon, string key, Action press) =>
        Ui.IconButton(name, icon).Tip(key).With(new UIButton()).OnClick(press);
}
