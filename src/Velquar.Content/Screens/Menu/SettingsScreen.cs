/*
 * Builds the settings window on first use and keeps it for later callers. Each page is paired with
 * a tab in one toggle group, and a tab's change handler switches its page on or off, so the
 * group's single choice decides which page shows. The finished body goes into a window sheet that
 * supplies the frame, the title and the keyboard handling.
 */
namespace Velquar.Content;

/// <summary>The settings window, shown from the main menu and from inside the game.</summary>
[BelongsToNoScene]
internal static class SettingsScreen
{
    private const float TabsHeight = Theme.ButtonSize + 2 * Theme.Gap;

    public static UIDynamicMenuInstance Window => field ??= Build().Require<UIDynamicMenuInstance>();

    private static Node Build()
    {
        (string Name, string Icon, Node Page)[] pages =
        [
            ("Graphics", "photo", GraphicsPage.Build()),
            ("Sound", "volume", SoundPage.Build()),
            ("Camera", "camera", CameraPage()),
            ("Language", "language", LanguagePage.Build()),
            ("Privacy", "shield-lock", Ui.Column("Privacy Page", ConsentScreen.SettingsEntry())),
        ];

        var tabs = Ui.Row("Tabs").SharedByCaptions().Span(Anchor.TopLeft, Anchor.TopRight, new Insets(0, 0, 0, -Theme.ButtonSize));
        var group = tabs.Add(new ToggleGroup { AllowSwitchOff = false });
        var body = Ui.Box("Body", tabs);
        foreach (var (name, icon, page) in pages)
        {
            // Must be read before the tab joins the row, since an empty row is what marks the
            // first one. That tab and its page start on together, set directly here because the
            // handler is added only afterwards.
            var first = tabs.Children.Count == 0;
            var tab = Ui.Tab(name, "SETTINGS_" + name.ToUpperInvariant(), group, icon).Tinted(first ? Theme.Accent : Theme.Glass).Grow();
            tab.Require<Toggle>().IsOn = first;
            page.SetActive(first);
            tabs.Child(tab.With(new UIToggleAudio()).OnToggle(on => page.SetActive(on)));
            body.Child(page.Fill(new Insets(0, TabsHeight, 0, 0)));
        }

        // Comes after the loop, because the keyboard's starting point is put on the first tab.
        var keyboard = new MenuKeyboard { selectGameObjectOnKeyboard = tabs.Children[0].Add<UIMenuItemSetColour>() };
        // Less padding and header, the body gets 1768 by 730 in landscape and 1228 by 930 in
        // portrait: room for four and three of the language page's 390-wide buttons.
        var sheet = new WindowSheet("Settings Window", "MENU_SETTINGS", new Vector2(1840, 890))
        {
            PortraitSize = new Vector2(1300, 1090),
            Depth = 3,
            Keyboard = keyboard,
        };
        return sheet.OnDemand(body, out _);
    }

    private static Node CameraPage() => Ui.Column("Camera Page",
        CameraSpeed("SETTINGS_MOVEMENT_SPEED", "Movement Speed", new UICameraMovementSpeed()),
        CameraSpeed("SETTINGS_ROTATION_SPEED", "Rotation Speed", new UICameraRotationSpeed()),
        CameraSpeed("SETTINGS_ZOOM_SPEED", "Zoom Speed", new UICameraZoomSpeed()));

    private static Node CameraSpeed(string key, string name, UISliderSettingBase rule)
    {
        const float start = 50;
        var number = Ui.Literal("").Aligned(Anchor.Right).Wide(Theme.RowHeight).Take(out rule._ouputText);
        // The handler is added after the slider has its starting value, so the number is written
        // here from the same constant.
        rule.UpdateText(start);
        var slider = Ui.Slider(name, 1, 100, start, wholeNumbers: true).Wide(560).With(rule).OnSlide(value => rule.UpdateValue(value));
        return Ui.Setting(key, slider).Child(number);
    }
}
