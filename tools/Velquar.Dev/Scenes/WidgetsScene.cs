using Corvane.Tween;

namespace Velquar.Dev;

/// <summary>
/// The kit's widgets that no screen of the game uses, on one board: buttons that open, close and toggle a window that can be
/// dragged, a social row that keeps one of its panels open, a drawer that slides in, and a button that only clicks.
/// </summary>
internal static class WidgetsScene
{
    private static readonly Vector2 WindowSize = new(560, 320);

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
                        Labelled("Toggle", new UIButtonTriggerTweenToggle { windowTween = window }, lights: true)).High(Theme.ButtonSize),
                    Social(),
                    Ui.Row("Others", DrawerToggle(drawer), Click()).High(Theme.ButtonSize))
                .Pin(Anchor.TopLeft, Theme.Margin, -Theme.Margin).Wide(620).Hug()),
    ];

    /// <summary>A folded window that opens with a pop, and that the pointer can drag about within the canvas.</summary>
    private static Node Window(out WindowTween tween)
    {
        var content = Ui.Box("Content", Ui.Literal("Drag me").Fill()).Fill().Scaled(0).Inactive();
        tween = new WindowTween { rectSize = WindowSize };
        return Ui.Box("Window", content).Backed(Theme.DeepGlass, Theme.Sheet).Sized(12, 0).Pin(Anchor.Centre, 0, 0)
            .With(Ui.Pop(content), tween, new UIWindow());
    }

    private static Node Drawer(out TweenMoveUIRect tween)
    {
        tween = new TweenMoveUIRect { direction = TweenMoveUIRect.Direction.Horizontal };
        return Ui.Panel("Drawer Panel", Ui.Literal("Drawer").Fill()).Sized(300, 400).Pin(Anchor.Right, 300, 0).With(tween);
    }

    private static Node DrawerToggle(TweenMoveUIRect drawer)
    {
        var toggle = Ui.IconToggle("Drawer", "chevron-left");
        return toggle.With(new UIToggleMoveTransform { tween = drawer, icon = toggle.Find("Icon")?.Get<Image>() });
    }

    /// <summary>Two icons, each with its own panel; opening one closes the other.</summary>
    private static Node Social()
    {
        var social = new UISocialMenu();
        var buttons = new[] { ("Mail", "mail"), ("World", "world") }.Select(pair =>
        {
            var panel = Ui.Panel(pair.Item1 + " Panel", Ui.Literal(pair.Item1).Fill()).Sized(200, Theme.ButtonSize).Scaled(0).Inactive();
            var tween = Ui.Pop(panel);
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

    private static Node Labelled(string caption, UIButtonTriggerTween button, bool lights = false)
    {
        var node = Ui.TextButton(caption, Ui.Literal(caption)).Take(out Image image).With(button);
        if (lights && button is UIButtonTriggerTweenImage lit) lit.image = image;
        return node.Wide(180);
    }
}
