/*
 * Builds the main menu's canvas: a dark column with the logo and buttons, two empty holders for
 * social links and promotions, and a version line. Nodes are made first with their sizes, then a
 * layout component receives their rects with a portrait and a landscape position for each, and
 * moves the camera to match. The caller gets the canvas, the lower button row and both holders
 * back in one stage object, and the version label separately.
 */
using SceneName = Corvane.SceneManagement.SceneController.SceneName;

namespace Velquar.Content;

/// <summary>The logo and the ways into the game. They stand in a column: left of the planet in landscape, around it in portrait.</summary>
internal static class MainMenuScreen
{
    private const float ColumnWidth = 820;
    private const float ColumnMargin = 130;
    private const float ModeHeight = 168;

    public static MenuStage Build(Node camera, out Label version)
    {
        var planet = Mode(SceneName.Planet, "MENU_PLANET", "world");
        // Shares of 1.2 and 1 give Settings about 55% of the room left in the row. Reading the
        // settings window here builds it along with the menu, unless something asked for it
        // earlier.
        var other = Ui.Row("Other Buttons",
            Item(Ui.TextButton("Settings", "MENU_SETTINGS", "settings")).Grow(1.2f)
                .With(new UIButtonShowDynamicMenu { _dynamicInstance = SettingsScreen.Window }),
            Item(Ui.TextButton("Exit", "MENU_EXIT", "logout")).Grow().With(new UIButtonExit())).Sized(ColumnWidth, Theme.ButtonSize);
        var modes = Ui.Column("Modes", planet, Mode(SceneName.System, "MENU_SYSTEM", "planet"))
            .Sized(ColumnWidth, 2 * ModeHeight + Theme.Gap);
        var logo = Ui.Picture("Logo", Icons.Get("logo"), Theme.Ink).Sized(ColumnWidth + 20, 240);
        var column = Ui.Picture("Column", null, Color.Black).Sized(ColumnWidth + 2 * ColumnMargin, 0)
            .Child(logo, Ui.Box("Buttons", modes, other).Fill());
        column.Require<Image>().Sprite = new GradientSprite(Color.White, Color.White, Color.White, Color.Clear);

        var social = Ui.Row("Social").Aligned(Anchor.Right).Sized(ColumnWidth, Theme.ButtonSize).Pin(Anchor.BottomRight);
        var promotion = Ui.Column("Promotion").Sized(420, 0).Pin(Anchor.TopRight);
        var versionLine = Ui.Literal("", Theme.SmallText).Named("Version").Aligned(Anchor.Left).Tinted(Theme.FaintInk).Wide(400)
            .Pin(Anchor.BottomLeft, Theme.Margin, Theme.Margin).Take(out version);

        var corner = new Oriented<Vector2>(new(-Theme.Margin, Theme.Margin), new(-Theme.Margin, Theme.Margin));
        // Portrait comes first in each pair. The two button groups stay 260 apart in both
        // orientations (-660 and -920, or -20 and -280), while the logo stands 1600 above the
        // modes in portrait and 360 in landscape, which leaves the gap for the planet.
        var layout = new UIDynamicDeviceModeMainMenu
        {
            menuBack = column.Require<Image>(),
            menuBackPlacement = new(Upright(Anchor.Bottom), Upright(Anchor.BottomLeft)),
            titleLogo = logo.UiRect,
            titleLogoPosition = new(new(0, 940), new(0, 340)),
            menuButtons = modes.UiRect,
            menuButtonsPosition = new(new(0, -660), new(0, -20)),
            otherButtonsRect = other.UiRect,
            otherButtonsPosition = new(new(0, -920), new(0, -280)),
            socialRect = social.UiRect,
            socialPosition = corner,
            promotionalRect = promotion.UiRect,
            promotionalPosition = new(new(-Theme.Margin), new(-Theme.Margin)),
            _camera = camera,
            _cameraPosition = new(new(0, -3.4f, -128), new(-13, 0.5f, -74)),
        };

        var keyboard = new MenuKeyboard { selectGameObjectOnKeyboard = planet.Require<UIMenuItemSetColour>() };
        // The settings open over it, and its lit button would show through their glass.
        var menu = Ui.Box("Main Menu", column, social, promotion, versionLine).Fill().With(keyboard).Grouped(out var shown);
        // Without a window it counts as opened at 0, so a shaded window that has begun to unfold
        // covers it: one that is half unfolded brings the menu's alpha to 0.5.
        menu.With(new WindowStacking { Sheet = shown });
        return new MenuStage(Ui.Canvas("Menu Canvas").Child(menu).With(layout), other, social, promotion);
    }

    /// <summary>As high as the screen, standing on a point of its bottom edge.</summary>
    private static Placement Upright(Vector2 foot) => new(Vector2.Zero, foot, foot with { Y = 1 }, foot);

    private static Node Mode(SceneName scene, string key, string icon)
    {
        // Text starts at 92 + 2 * 40 = 172, clear of the glyph. In a height of 168, the insets
        // leave the title 84 and the hint 52, so a new mode height means new insets.
        const float glyph = 92, padding = 40, textStart = glyph + 2 * padding;
        var mark = Ui.Glyph(icon, glyph).Pin(Anchor.Left, padding);
        var title = Ui.Text(key, 64).Aligned(Anchor.Left).Fill(new Insets(textStart, 16, padding, 68));
        var hint = Ui.Text(key + "_HINT", 34).Aligned(Anchor.Left).Tinted(Theme.Ink.WithAlpha(0.7f))
            .Fill(new Insets(textStart, 96, padding, 20));

        // Whether the scene exists is checked once, while building; a mode without one keeps its
        // place but cannot be pressed.
        return Item(Ui.Panel(scene.ToString(), mark, title, hint).High(ModeHeight))
            .With(new Button { Interactable = Scene.Names.Contains(scene.ToString()) }, new UIButtonScene { sceneName = scene })
            .With(new ReadableInk { Inked = [mark.Require<Image>(), title.Require<Label>(), hint.Require<Label>()] });
    }

    public static Node Item(Node button) => button.With(new UIMenuItemSetColour { _buttonImage = button.Require<Image>() });
}
