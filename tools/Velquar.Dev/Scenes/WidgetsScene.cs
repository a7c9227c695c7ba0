/*
 * Lays out one canvas whose widgets are joined by direct references between their components. The
 * window and the drawer are built first, because the buttons on the board need their tweens, which
 * come back through out parameters. The other helpers each build one group and keep its wiring
 * local. Where a component needs a Toggle or Button from its own node, the node is made first and
 * the component is attached afterwards.
 */
using Corvane.Tween;

namespace Velquar.Dev;

/// <summary>
/// The kit's widgets that no screen of the game uses, on one board: buttons that open, close and toggle a window that can be
/// dragged, a social row that keeps one of its panels open, a drawer that slides in, and a button that only clicks.
/// </summary>
internal static class WidgetsScene
{
    private static readonly Vector2 WindowSize = new(560, 320);

    /// <summary>
    /// The first Child call runs before the arguments of the second, so window and drawer are
    /// already set when the board's buttons take them.
    /// </summary>
    [DevScene("Widgets")]
    private static IEnumerable<Node> Build() =>
    [
        GlobalControllersTemplate.Checker(),
        new Node("Camera").With(new Camera()),
        Ui.Canvas("Widgets").Child(Window(out var window), Drawer(out var drawer)).Child(
            Ui.Column("Board",
                    Ui.Row("Window Buttons",
                        Labelled("Open", new UIButtonTriggerTween { windowTween = window }),
                        Labelled("Close", new UIButtonTriggerTween { windowTween = window, exitTween = true }),
                        Labelled("Toggle", new UIButtonTriggerTweenToggle { windowTween = window }, lights: true),
                        Ui.TextButton("Once Asked", Ui.Literal("Once asked")).With(new UIButtonTriggerConsent { windowTween = window })
                            .Wide(240)).High(Theme.ButtonSize),
                    Social(),
                    Ui.Row("Others", DrawerToggle(drawer), Click()).High(Theme.ButtonSize))
                .Pin(Anchor.TopLeft, Theme.Margin, -Theme.Margin).Wide(860).Hug(),
            Keyboard().Pin(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
            Settings().Pin(Anchor.BottomLeft, Theme.Margin, Theme.Margin)),
    ];

    /// <summary>Three items that take the keyboard: the first when it appears, the second on Tab. The third goes up to the first.</summary>
    private static Node Keyboard()
    {
        // ToArray matters: the indexed lines below and the column must share the same three nodes,
        // and a lazy Select would build new ones each time it was read.
        var items = new[] { "First", "Second", "Third" }.Select(name =>
        {
            var item = Ui.TextButton(name, Ui.Literal(name)).Take(out Image image).Wide(240);
            return item.With(new UIMenuItemSetColour { _buttonImage = image });
        }).ToArray();
        items[0].With(new UISelectMenuItemOnEnable());
        // Explicit navigation names its targets one by one; only Up is given here, and it leads to
        // the first item.
        items[2].With(new UIButtonNavigationPlatform
        {
            _button = items[2].Require<Button>(),
            _primaryNavigationSwap = new Navigation(NavigationMode.Explicit, Up: items[0].Require<Button>()),
        });
        var highlights = Ui.Switch("Highlights", on: true);
        var column = Ui.Column("Keyboard", [.. items, highlights])
            .With(new UISelectMenuItemOnTab { _uiMenuItemSetColour = items[1].Require<UIMenuItemSetColour>() })
            .With(new UIToggleSelectMenuItemChildrens(), out var children).Wide(260).Hug();
        // This has to wait until the column exists, since children comes out of the With call that
        // attaches it there.
        highlights.OnToggle(children.EnableMenuItemSetColour);
        return column;
    }

    /// <summary>A toggle that opens a settings menu and stays locked until the menu's own button lets it go.</summary>
    private static Node Settings()
    {
        // Made ahead of its column because the Done button's click handler captures it; the last
        // With below attaches it.
        var menu = new UIDynamicMenuInstance();
        var done = Ui.TextButton("Done", Ui.Literal("Done")).With(new UIToggleOffGameSettingsMenu()).OnClick(() => menu.HideMenu(menu));
        // The column is not placed under a node here. The opener is tied to it only through menu,
        // passed as _dynamicInstance.
        Ui.Column("Settings Menu", Ui.Literal("Settings").High(Theme.ButtonSize), done.Wide(300).High(Theme.ButtonSize))
            .Backed().Padded(32).Wide(420).Hug().Pin(Anchor.BottomLeft, Theme.Margin, 160).With(menu);

        var opener = Ui.IconToggle("Settings", "settings");
        // The rule needs the Toggle on opener's own node, and the toggle's handler needs the rule,
        // hence node, then rule, then handler.
        opener.With(new UIToggleGameSettingMenuButton { _toggle = opener.Require<Toggle>(), _dynamicInstance = menu }, out var rule)
            .OnToggle(rule.OnToggle);
        var other = Ui.Switch("Game settings");
        other.With(new UIToggleGameSettingsButton { _toggle = other.Require<Toggle>() }, out var release);
        var releaser = Ui.TextButton("Switch off", Ui.Literal("Switch off")).OnClick(() => release.ToggleOff()).Wide(280);
        var main = Ui.Switch("Main menu");
        main.With(new UIToggleMainMenuButton { _toggle = main.Require<Toggle>() });
        var leave = Ui.TextButton("Leave", Ui.Literal("Leave")).With(new UIToggleOffMainMenu()).Wide(180);
        return Ui.Row("Settings Row", opener, other, releaser, main, leave).High(Theme.ButtonSize).Wide(960);
    }

    /// <summary>A folded window that opens with a pop, and that the pointer can drag about within the canvas.</summary>
    private static Node Window(out WindowTween tween)
    {
        // The content starts inactive at scale 0, which is the folded state that the pop opens
        // from.
        var content = Ui.Box("Content", Ui.Literal("Drag me").Fill()).Fill().Scaled(0).Inactive();
        tween = new WindowTween { rectSize = WindowSize };
        // The frame starts 12 wide and 0 high, while its tween holds the full 560 by 320 from
        // WindowSize.
        return Ui.Box("Window", content).Backed(Theme.DeepGlass, Theme.Sheet).Sized(12, 0).Pin(Anchor.Centre, 0, 0)
            .With(Ui.Pop(content), tween, new UIWindow());
    }

    private static Node Drawer(out TweenMoveUIRect tween)
    {
        tween = new TweenMoveUIRect { direction = TweenMoveUIRect.Direction.Horizontal };
        // The offset of 300 equals the panel's width, so it starts just beyond the right edge.
        // Change the two numbers together.
        return Ui.Panel("Drawer Panel", Ui.Literal("Drawer").Fill()).Sized(300, 400).Pin(Anchor.Right, 300, 0).With(tween);
    }

    private static Node DrawerToggle(TweenMoveUIRect drawer)
    {
        var toggle = Ui.IconToggle("Drawer", "chevron-left");
        // The icon stays null if the toggle has no child named Icon.
        return toggle.With(new UIToggleMoveTransform { tween = drawer, icon = toggle.Find("Icon")?.Get<Image>() });
    }

    /// <summary>Two icons, each with its own panel; opening one closes the other.</summary>
    private static Node Social()
    {
        // Both buttons report to this one menu, which is how opening one panel can close the
        // other.
        var social = new UISocialMenu();
        // This Select is lazy: the nodes are built when the spread in the return statement reads
        // it. Reading it a second time would build another set of panels and tweens.
        var buttons = new[] { ("Mail", "mail"), ("World", "world") }.Select(pair =>
        {
            var panel = Ui.Panel(pair.Item1 + " Panel", Ui.Literal(pair.Item1).Fill()).Sized(200, Theme.ButtonSize).Scaled(0).Inactive();
            var tween = Ui.Pop(panel);
            // The tween sits on the button's node, not on the panel it scales, which begins
            // inactive. A click hands the menu that tween and then the button's image.
            return Ui.Row(pair.Item1 + " Pair",
                Ui.IconButton(pair.Item1, pair.Item2).Take(out Image image).With(tween).OnClick(() =>
                {
                    social.ShowSocialMenu(tween);
                    social.SelectedWeaponIcon(image);
                }), panel).Wide(320);
        });
        return Ui.Column("Social", [.. buttons]).With(social).Hug();
    }

    private static Node Click()
    {
        var sound = new UIButtonSound();
        return Ui.TextButton("Click", Ui.Literal("Click")).With(sound, new UIButtonDeselectOnPressed()).OnClick(sound.PlayButtonMenuSfx)
            .Wide(200);
    }

    /// <summary>
    /// The lights flag only has an effect when the button is also a UIButtonTriggerTweenImage; it
    /// then receives the image of the very button it sits on. For other triggers the flag is
    /// ignored.
    /// </summary>
    private static Node Labelled(string caption, UIButtonTriggerTween button, bool lights = false)
    {
        var node = Ui.TextButton(caption, Ui.Literal(caption)).Take(out Image image).With(button);
        if (lights && button is UIButtonTriggerTweenImage lit) lit.image = image;
        return node.Wide(180);
    }
}
